/*
 * Holds the shared colours and derives new ones from them. The named colours are parsed from hex
 * text when the type is initialised, so one malformed string makes the whole class unusable.
 * Darker and Lighter run through Mix, which blends channel by channel, while Alpha only swaps the
 * transparency. SKColor is a value type, so the helpers return new colours and leave the named
 * ones as they are.
 */
using SkiaSharp;

namespace Tovelune.ArtGen.Core;

/// <summary>
/// The one palette of the game: soft warm pastels with a few deep accents. Every picture takes its colours from here
/// (or mixes them), which is what keeps thirty places and fifty paintings in one style.
/// </summary>
public static class Palette
{
    public static readonly SKColor Ink = Hex("#2E2A3F");
    public static readonly SKColor InkSoft = Hex("#4A4560");
    public static readonly SKColor Cream = Hex("#FFF6EC");
    public static readonly SKColor Paper = Hex("#F7EDE2");
    public static readonly SKColor Blush = Hex("#F4B6C2");
    public static readonly SKColor Rose = Hex("#E87A90");
    public static readonly SKColor Berry = Hex("#B84A6E");
    public static readonly SKColor Coral = Hex("#F49A7D");
    public static readonly SKColor Peach = Hex("#FCCFA8");
    public static readonly SKColor Apricot = Hex("#F6B26B");
    public static readonly SKColor Honey = Hex("#F2C14E");
    public static readonly SKColor Butter = Hex("#FBE7A1");
    public static readonly SKColor Mint = Hex("#A8DCC8");
    public static readonly SKColor Sage = Hex("#8FB996");
    public static readonly SKColor Leaf = Hex("#5E9E72");
    public static readonly SKColor Forest = Hex("#3E6E57");
    public static readonly SKColor Teal = Hex("#3F8A8C");
    public static readonly SKColor Sky = Hex("#9CCBEA");
    public static readonly SKColor SkyDeep = Hex("#5B8FC9");
    public static readonly SKColor Denim = Hex("#4A6A9B");
    public static readonly SKColor Navy = Hex("#2C3E66");
    public static readonly SKColor Night = Hex("#1E2444");
    public static readonly SKColor Lilac = Hex("#C6B3E6");
    public static readonly SKColor Lavender = Hex("#9B88C9");
    public static readonly SKColor Plum = Hex("#6C4A8A");
    public static readonly SKColor Wood = Hex("#C58F62");
    public static readonly SKColor WoodDark = Hex("#8E5E3F");
    public static readonly SKColor WoodLight = Hex("#E2B98F");
    public static readonly SKColor Stone = Hex("#C9C3CF");
    public static readonly SKColor StoneDark = Hex("#8C8799");
    public static readonly SKColor White = Hex("#FFFFFF");
    public static readonly SKColor Gold = Hex("#F3C35B");
    public static readonly SKColor GoldDeep = Hex("#D49A2A");
    public static readonly SKColor Gem = Hex("#5FC3E4");
    public static readonly SKColor GemDeep = Hex("#2F86B8");

    public static SKColor Hex(string hex) => SKColor.Parse(hex);

    /// <summary>Linear mix of two colours; t = 0 gives a, t = 1 gives b.</summary>
    public static SKColor Mix(SKColor a, SKColor b, float t)
    {
        // Keeps each blended channel between the two inputs, so the byte casts below cannot
        // overflow; t = 1.4 simply gives b.
        t = Math.Clamp(t, 0f, 1f);
        return new SKColor(
            (byte)MathF.Round(a.Red + (b.Red - a.Red) * t),
            (byte)MathF.Round(a.Green + (b.Green - a.Green) * t),
            (byte)MathF.Round(a.Blue + (b.Blue - a.Blue) * t),
            (byte)MathF.Round(a.Alpha + (b.Alpha - a.Alpha) * t));
    }

    /// <summary>
    /// The dark target takes over the alpha of c, so only the colour moves and a see-through colour
    /// stays equally see-through. White at the default 0.18 becomes (217, 215, 221): red is 255 +
    /// (42 - 255) × 0.18 = 216.66, rounded to 217.
    /// </summary>
    public static SKColor Darker(SKColor c, float amount = 0.18f) => Mix(c, Hex("#2A2140").WithAlpha(c.Alpha), amount);

    public static SKColor Lighter(SKColor c, float amount = 0.25f) => Mix(c, Hex("#FFFBF4").WithAlpha(c.Alpha), amount);

    /// <summary>
    /// Replaces the alpha of c instead of multiplying it. 0.18 × 255 = 45.9 is stored as 46, and
    /// values outside 0 to 1 end at 0 or 255.
    /// </summary>
    public static SKColor Alpha(SKColor c, float alpha) => c.WithAlpha((byte)Math.Clamp(MathF.Round(alpha * 255f), 0f, 255f));
}
