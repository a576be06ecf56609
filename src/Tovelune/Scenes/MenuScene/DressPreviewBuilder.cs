using System.Numerics;
using Tovelune.Engine.Core;
using Tovelune.Engine.Rendering;
using Tovelune.Engine.Resources;
using Tovelune.Engine.UI;
using Tovelune.Scenes.MainScene2;

namespace Tovelune.Scenes.MenuScene;

/// <summary>
/// The dress preview: the player character's clothes with the hair on top, on a soft panel at the menu's left. The
/// character's body lies under the clothes; it never changes, so only the clothes and hair are the menu's to set.
/// </summary>
internal static class DressPreviewBuilder
{
    public static readonly Vector2 Position = new(30f, 320f);
    public static readonly Vector2 Size = new(484f, 860f);

    public sealed record Views(GameObject Root, Image Clothes, Image Hair);

    public static Views Build(ResourceStore resources, GameObject parent)
    {
        var panel = Widgets.Image(parent, "DressPreview", UiKit.Load(resources, UiKit.Panel));
        panel.Transform.Place(Vector2.Zero, Position, Size);
        panel.RaycastTarget = false;
        Layer(panel.GameObject, "BodyImage").Sprite = resources.LoadTrimmedSprite(AvatarPanelBuilder.HeroBody);
        return new Views(panel.GameObject, Layer(panel.GameObject, "ClothesImage"), Layer(panel.GameObject, "HairImage"));
    }

    /// <summary>One picture of the character, filling the panel; the menu sets its sprite.</summary>
    private static Image Layer(GameObject panel, string name)
    {
        var layer = Widgets.Image(panel, name);
        layer.Transform.Fill(new Thickness(10f));
        layer.PreserveAspect = true;
        layer.RaycastTarget = false;
        return layer;
    }
}
