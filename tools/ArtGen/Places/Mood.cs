using SkiaSharp;
using Tovelune.ArtGen.Core;

namespace Tovelune.ArtGen.Places;

/// <summary>
/// The light of a picture: sky colours, the colour that light adds and the colour that shadows take. Every place
/// and painting is lit by one mood, which is what keeps the light consistent.
/// </summary>
public sealed record Mood(string Name, SKColor SkyTop, SKColor SkyBottom, SKColor Light, SKColor Shadow, float Dim, bool IsNight)
{
    public static readonly Mood Day = new("day", Palette.Hex("#7FB8E6"), Palette.Hex("#DDEFF7"), Palette.Hex("#FFF1D6"), Palette.Hex("#6E6A9A"), 0f, false);
    public static readonly Mood Morning = new("morning", Palette.Hex("#A9C9EE"), Palette.Hex("#FCE3D0"), Palette.Hex("#FFE7C4"), Palette.Hex("#7C74A6"), 0.02f, false);
    public static readonly Mood Golden = new("golden", Palette.Hex("#F3A683"), Palette.Hex("#FDE2A7"), Palette.Hex("#FFC98A"), Palette.Hex("#8A5C86"), 0.06f, false);
    public static readonly Mood Sunset = new("sunset", Palette.Hex("#6D5BA8"), Palette.Hex("#F7A38B"), Palette.Hex("#FFB07A"), Palette.Hex("#4F3F78"), 0.14f, false);
    public static readonly Mood Dusk = new("dusk", Palette.Hex("#3E4A86"), Palette.Hex("#C58BB0"), Palette.Hex("#F5B7C9"), Palette.Hex("#34305C"), 0.24f, true);
    public static readonly Mood Night = new("night", Palette.Hex("#161B3D"), Palette.Hex("#3C3F7A"), Palette.Hex("#FFD58F"), Palette.Hex("#1C1C3E"), 0.36f, true);
    public static readonly Mood Rain = new("rain", Palette.Hex("#6F7E9E"), Palette.Hex("#B7C2D3"), Palette.Hex("#E4ECF2"), Palette.Hex("#4B5474"), 0.18f, false);
    public static readonly Mood Snow = new("snow", Palette.Hex("#9FB4D6"), Palette.Hex("#E9EEF6"), Palette.Hex("#FFF6EE"), Palette.Hex("#6C7399"), 0.04f, false);

    /// <summary>A colour as seen in this light: darkened towards the shadow colour by the mood's dimness.</summary>
    public SKColor Lit(SKColor color) => Palette.Mix(color, Shadow.WithAlpha(color.Alpha), Dim);

    /// <summary>A colour far away: faded into the lower sky (aerial perspective).</summary>
    public SKColor Far(SKColor color, float distance) => Palette.Mix(Lit(color), SkyBottom.WithAlpha(color.Alpha), distance);

    /// <summary>The final light pass over a whole picture.</summary>
    public void Finish(SKCanvas canvas, SKRect area)
    {
        using (var shader = Draw.Vertical(area.Top, area.Bottom, Palette.Alpha(Light, 0.16f), Palette.Alpha(Light, 0.02f)))
        using (var paint = new SKPaint { Shader = shader, BlendMode = SKBlendMode.SoftLight })
            canvas.DrawRect(area, paint);
        Draw.Vignette(canvas, area, IsNight ? 0.42f : 0.18f);
    }
}
