using System.Numerics;
using Tovelune.Engine.Core;
using Tovelune.Engine.Rendering;
using Tovelune.Engine.Resources;
using Tovelune.Engine.UI;
using Tovelune.Scenes.MainScene2;

namespace Tovelune.Scenes.Preview;

/// <summary>
/// A preview of the player character, on a soft panel or standing in the screen's own picture: her body, her clothes
/// over it and her hair on top. The body never changes, so only the clothes and hair layers are the screen's to set.
/// </summary>
internal static class DressPreview
{
    public sealed record Views(GameObject Root, Image Clothes, Image Hair);

    /// <summary>The preview with its top-left corner at <paramref name="position"/> from the parent's top-left.</summary>
    public static Views Build(ResourceStore resources, GameObject parent, Vector2 position, Vector2 size, bool withPanel = true)
    {
        var panel = Widgets.Image(parent, "DressPreview", withPanel ? UiKit.Load(resources, UiKit.Panel) : null, withPanel ? null : Color.Clear);
        panel.Transform.Place(Vector2.Zero, position, size);
        panel.RaycastTarget = false;
        Layer(panel.GameObject, "BodyImage").Sprite = resources.LoadTrimmedSprite(AvatarPanelBuilder.HeroBody);
        return new Views(panel.GameObject, Layer(panel.GameObject, "ClothesImage"), Layer(panel.GameObject, "HairImage"));
    }

    /// <summary>One picture of the character, filling the panel.</summary>
    private static Image Layer(GameObject panel, string name)
    {
        var layer = Widgets.Image(panel, name);
        layer.Transform.Fill(new Thickness(10f));
        layer.PreserveAspect = true;
        layer.RaycastTarget = false;
        return layer;
    }
}
