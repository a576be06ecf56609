using Tovelune.Engine.Rendering;
using Tovelune.Engine.Resources;

namespace Tovelune.Main;

/// <summary>
/// The pictures of the player character's clothes and hair by their item numbers in <see cref="GameRes"/>. Each is a
/// layer painted on the full character canvas, so it is kept trimmed to its painted part; every preview of the
/// character loads its layers here, so that the menu and the wardrobe share one copy of each.
/// </summary>
public static class DressPictures
{
    public static Sprite Clothes(ResourceStore resources, GameRes catalogue, int number) =>
        resources.LoadTrimmedSprite(catalogue.Clothes[number]);

    public static Sprite Hair(ResourceStore resources, GameRes catalogue, int number) =>
        resources.LoadTrimmedSprite(catalogue.Hair[number]);
}
