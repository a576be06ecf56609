/*
 * Supplies two framed posters and a grey noise texture as Picture entries, each carrying the
 * method that paints it. The posters are built from the same parts as the rest of the art: Sky and
 * Outdoor for the castle, a painter borrowed from PropCatalog for the sweets, then sparkles and
 * Frame on top of both. Coordinates are absolute, so they hold only for the canvas sizes given in
 * All.
 */
using SkiaSharp;
using Tovelune.ArtGen.Core;
using Tovelune.ArtGen.Cutscenes;
using Tovelune.ArtGen.Places;

namespace Tovelune.ArtGen.Props;

/// <summary>The posters of the studio's two other games ("Ads/qesk_1", "Ads/qesk_2") and the morph map.</summary>
public static class Extras
{
    public const string MorphMap = "Effects/morph_map";

    /// <summary>
    /// Each painter starts by covering, or in Noise consists of covering, its whole canvas, which
    /// the Opaque entries rely on.
    /// </summary>
    public static IEnumerable<Picture> All(string group)
    {
        yield return new Picture("Ads/qesk_1", 900, 1200, group, CastlePoster) { Opaque = true };
        yield return new Picture("Ads/qesk_2", 900, 1200, group, SweetsPoster) { Opaque = true };
        yield return new Picture(MorphMap, 512, 512, group, Noise) { Opaque = true };
    }

    /// <summary>A fantasy adventure: a castle on a cliff under a big moon, a dragon's silhouette.</summary>
    private static void CastlePoster(SKCanvas c)
    {
        var rng = new Rng("poster-castle");
        var area = new SKRect(0, 0, 900, 1200);
        // The fractions put the sky's own moon, radius 62, at (450, 300), where the disc of radius
        // 170 drawn next covers it.
        Sky.Paint(c, rng, area, Mood.Night, 0.5f, 0.25f, 3);
        Draw.Glow(c, 450, 300, 420, Palette.Butter, 0.5f);
        Draw.Circle(c, 450, 300, 170, Palette.Butter);
        using (var dragon = Shapes.Smooth(300, 330, 380, 280, 450, 300, 560, 230, 520, 300, 600, 320, 470, 340, 420, 380, 360, 350))
            Draw.Fill(c, dragon, Palette.Night);
        Outdoor.Hills(c, rng, 0, 900, 900, 80, Palette.Hex("#2B2F5E"));
        using (var cliff = Shapes.Polygon(120, 1200, 260, 760, 640, 720, 800, 1200))
            Draw.Fill(c, cliff, Palette.Hex("#1E2244"));
        for (int i = 0; i < 5; i++)
        {
            // Towers alternate between 160 and 280 in h, so their tops stand at y = 580 and 460.
            // They all end at 760, below the cliff's sloping top edge, so no sky shows under them.
            float x = 300 + i * 70, h = 160 + (i % 2) * 120;
            Draw.Rect(c, new SKRect(x, 740 - h, x + 54, 760), Palette.Hex("#3A3F78"));
            using var roof = Shapes.Polygon(x - 10, 740 - h, x + 64, 740 - h, x + 27, 740 - h - 80);
            Draw.Fill(c, roof, Palette.Berry);
            Draw.RoundRect(c, new SKRect(x + 18, 780 - h, x + 36, 810 - h), 8, Palette.Butter);
        }
        Effects.Front(c, rng, Effect.Sparkles);
        Frame(c);
    }

    /// <summary>A sweet puzzle game: cakes, candies and hearts on a pastel checkerboard.</summary>
    private static void SweetsPoster(SKCanvas c)
    {
        var rng = new Rng("poster-sweets");
        Draw.VerticalRect(c, new SKRect(0, 0, 900, 1200), Palette.Lighter(Palette.Mint, 0.3f), Palette.Lighter(Palette.Blush, 0.3f));
        for (int y = 0; y < 12; y++)
            for (int x = 0; x < 9; x++)
                if ((x + y) % 2 == 0)
                    Draw.Rect(c, new SKRect(x * 100, y * 100, x * 100 + 100, y * 100 + 100), Palette.Alpha(Palette.White, 0.35f));
        SKColor[] candy = [Palette.Rose, Palette.Honey, Palette.Gem, Palette.Lavender, Palette.Coral, Palette.Leaf];
        for (int i = 0; i < 22; i++)
        {
            float x = rng.Range(60, 840), y = rng.Range(60, 1140), r = rng.Range(30, 56);
            SKColor col = rng.Pick(candy);
            Draw.Circle(c, x + 6, y + 8, r, Palette.Alpha(Palette.Ink, 0.15f));
            // The index picks the shape in turn, so 22 sweets give 8 hearts, 7 stars and 7 discs
            // whatever the generator returns.
            using var sweet = i % 3 == 0 ? Shapes.Heart(x, y, r * 2) : i % 3 == 1 ? Shapes.SoftStar(x, y, r, r * 0.55f) : Shapes.Circle(x, y, r);
            Draw.Shaded(c, sweet, col, r * 0.3f, 0.2f, 0.3f);
        }
        // The prop is scaled from 512 to 520 and centred across the poster: (900 - 520) / 2 = 190.
        // Restore must come before the sparkles and the frame, which use poster coordinates.
        c.Save();
        c.Translate(190, 360);
        c.Scale(520f / PropCatalog.Size);
        // The index is a zero-based position in the list, so 4 is prop number 5, the cupcakes;
        // reordering the catalogue changes the poster.
        PropCatalog.Props[4].Paint(c);
        c.Restore();
        Effects.Front(c, rng, Effect.Sparkles);
        Frame(c);
    }

    private static void Frame(SKCanvas c)
    {
        // The stroke is centred on a rectangle inset by 30, so the line covers 23 to 37 pixels
        // from the edge.
        using var stroke = Draw.StrokePaint(Palette.Alpha(Palette.White, 0.85f), 14);
        c.DrawRoundRect(new SKRect(30, 30, 870, 1170), 40, 40, stroke);
    }

    /// <summary>Soft fractal noise in grey: the morph shader reads it to decide where the blend arrives first.</summary>
    private static void Noise(SKCanvas c)
    {
        using var noise = SKShader.CreatePerlinNoiseFractalNoise(0.012f, 0.012f, 4, 7f);
        // Each colour row takes about a third of red, green and blue, which turns the coloured
        // noise grey. The last row ignores the noise's own alpha and puts a constant in its place.
        using var grey = SKColorFilter.CreateColorMatrix(
        [
            0.33f, 0.33f, 0.33f, 0, 0,
            0.33f, 0.33f, 0.33f, 0, 0,
            0.33f, 0.33f, 0.33f, 0, 0,
            0, 0, 0, 0, 1,
        ]);
        using var paint = new SKPaint { Shader = noise, ColorFilter = grey };
        c.DrawRect(new SKRect(0, 0, 512, 512), paint);
    }
}
