using System.Numerics;
using Tovelune.Engine.Core;
using Tovelune.Engine.Rendering;
using Tovelune.Engine.Resources;
using Tovelune.Engine.UI;
using Tovelune.Entities;
using Tovelune.Main;
using Tovelune.Scenes.MainScene2;

namespace Tovelune.Scenes.MenuScene;

/// <summary>
/// The dress preview: the player character's body, the clothes and the hair the player wears, on a soft panel at the
/// menu's left. They are set here, with the scene, so a preparation of the menu finds these pictures too.
/// </summary>
internal static class DressPreviewBuilder
{
    public static readonly Vector2 Position = new(30f, 320f);
    public static readonly Vector2 Size = new(484f, 860f);

    public static void Build(ResourceStore resources, GameObject parent, Game game, GameRes catalogue)
    {
        var panel = Widgets.Image(parent, "DressPreview", UiKit.Load(resources, UiKit.Panel));
        panel.Transform.Place(Vector2.Zero, Position, Size);
        panel.RaycastTarget = false;
        Layer(panel.GameObject, "BodyImage").Sprite = resources.LoadTrimmedSprite(AvatarPanelBuilder.HeroBody);
        Layer(panel.GameObject, "ClothesImage").Sprite = resources.LoadTrimmedSprite(catalogue.Clothes[game.PlayerClothes]);
        Layer(panel.GameObject, "HairImage").Sprite = resources.LoadTrimmedSprite(catalogue.Hair[game.PlayerHair]);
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
