using System.Globalization;
using Tovelune.Engine.Rendering;
using Tovelune.Engine.Resources;
using Tovelune.Entities;

namespace Tovelune.Scenes.WardrobeScene;

/// <summary>
/// The wardrobe's own pictures: the icon of every clothes item and hair style, by item number, and the room behind the
/// preview. There is one icon per item of the full price lists, so every listed item has a price to take.
/// </summary>
internal static class WardrobeKit
{
    /// <summary>The catalogue's background number of the dressing room.</summary>
    public const int Background = 20;

    public static string ClothesIcon(int number) => "UI/wardrobe/clothes_" + number.ToString(CultureInfo.InvariantCulture);

    public static string HairIcon(int number) => "UI/wardrobe/hair_" + number.ToString(CultureInfo.InvariantCulture);

    public static int ClothesCount => Constants.ClothesPrice.Length - 1;

    public static int HairCount => Constants.HairsPrice.Length - 1;

    /// <summary>The clothes' icons by item number; entry 0, never listed, repeats item 1 as the catalogue does.</summary>
    public static Sprite[] ClothesIcons(ResourceStore resources) => Icons(resources, ClothesCount, ClothesIcon);

    /// <summary>The hair styles' icons by item number; entry 0, never listed, repeats item 1 as the catalogue does.</summary>
    public static Sprite[] HairIcons(ResourceStore resources) => Icons(resources, HairCount, HairIcon);

    private static Sprite[] Icons(ResourceStore resources, int count, Func<int, string> path)
    {
        var icons = new Sprite[count + 1];
        for (var number = 1; number <= count; number++)
        {
            icons[number] = resources.LoadSprite(path(number));
        }
        icons[0] = icons[1];
        return icons;
    }
}
