using System.Numerics;
using Tovelune.Engine.Core;
using Tovelune.Engine.Resources;
using Tovelune.Entities;
using Tovelune.Main;
using Tovelune.Scenes.Preview;

namespace Tovelune.Scenes.MenuScene;

/// <summary>
/// The menu's dress preview, at its left, with the episode list beside it at the same height: the clothes and the hair
/// the player wears are set here, with the scene, so that preparing the menu ahead finds these pictures too.
/// </summary>
internal static class DressPreviewBuilder
{
    public static readonly Vector2 Position = new(30f, 320f);
    public static readonly Vector2 Size = new(484f, 860f);

    public static void Build(ResourceStore resources, GameObject parent, Game game, GameRes catalogue)
    {
        var views = DressPreview.Build(resources, parent, Position, Size);
        views.Clothes.Sprite = DressPictures.Clothes(resources, catalogue, game.PlayerClothes);
        views.Hair.Sprite = DressPictures.Hair(resources, catalogue, game.PlayerHair);
    }
}
