/*
 * Paints weather backdrops in layers, back to front. Paint lays the gradient, adds stars and a
 * moon or a sun depending on the mood, then calls Cloud for each cloud so that they drift in front
 * of the light. The random placement comes from the caller's rng, so the order and number of draws
 * shape everything painted later with it. RainStreaks and Snowfall are separate passes that Paint
 * does not start, not even for Mood.Rain; the caller adds them after the scene they should cover.
 */
using SkiaSharp;
using Tovelune.ArtGen.Core;

namespace Tovelune.ArtGen.Places;

/// <summary>Skies: the gradient of the mood, its sun or moon, clouds, and stars at night.</summary>
public static class Sky
{
    /// <summary>
    /// sunX and sunY are fractions of the area, measured from its top left corner: 0.5 and 0.25 on
    /// a 900 × 1200 area put the light at (450, 300). Zero clouds leaves the sky clear.
    /// </summary>
    public static void Paint(SKCanvas canvas, Rng rng, SKRect area, Mood mood, float sunX = 0.72f, float sunY = 0.22f, int clouds = 4)
    {
        Draw.VerticalRect(canvas, area, mood.SkyTop, Palette.Mix(mood.SkyTop, mood.SkyBottom, 0.55f), mood.SkyBottom);
        float sx = area.Left + area.Width * sunX, sy = area.Top + area.Height * sunY;
        if (mood.IsNight)
        {
            for (int i = 0; i < 90; i++)
            {
                float x = area.Left + rng.Next() * area.Width, y = area.Top + rng.Next() * area.Height * 0.75f;
                float r = rng.Range(1.2f, 3.2f);
                Draw.Circle(canvas, x, y, r, Palette.Alpha(Palette.Cream, rng.Range(0.35f, 0.9f)));
                if (rng.Chance(0.08f))
                    Draw.Glow(canvas, x, y, r * 7, Palette.Cream, 0.5f);
            }
            // A night mood other than Mood.Night keeps its stars but gets no moon.
            if (mood == Mood.Night)
                Moon(canvas, sx, sy, 62);
        }
        else if (mood != Mood.Rain)
        {
            float r = mood == Mood.Sunset || mood == Mood.Golden ? 95 : 70;
            Draw.Glow(canvas, sx, sy, r * 5.5f, mood.Light, 0.7f);
            Draw.Circle(canvas, sx, sy, r, Palette.Lighter(mood.Light, 0.55f));
        }
        for (int i = 0; i < clouds; i++)
        {
            float cx = area.Left + area.Width * rng.Range(0.05f, 0.95f);
            float cy = area.Top + area.Height * rng.Range(0.08f, 0.42f);
            float w = rng.Range(220, 420);
            Cloud(canvas, rng, cx, cy, w, w * rng.Range(0.28f, 0.36f), mood);
        }
    }

    public static void Cloud(SKCanvas canvas, Rng rng, float cx, float cy, float w, float h, Mood mood)
    {
        SKColor top = mood.IsNight ? Palette.Mix(mood.SkyBottom, Palette.Lavender, 0.4f) : Palette.Lighter(mood.SkyBottom, 0.7f);
        SKColor under = mood.IsNight ? Palette.Mix(mood.SkyTop, mood.SkyBottom, 0.7f) : Palette.Mix(mood.SkyBottom, mood.Light, 0.45f);
        using var cloud = Shapes.Cloud(rng, cx, cy, w, h);
        Draw.Fill(canvas, cloud, Palette.Alpha(under, mood.IsNight ? 0.55f : 0.95f));
        // The lit part is the overlap of the cloud with a copy moved up and slightly left, which
        // leaves a rim of the under colour along the lower right. At w = 300 and h = 100 the copy
        // moves 9 left and 12 up.
        using var upper = Shapes.Moved(cloud, -w * 0.03f, -h * 0.12f);
        using var lit = Shapes.Intersect(cloud, upper);
        Draw.Fill(canvas, lit, Palette.Alpha(top, mood.IsNight ? 0.55f : 0.95f));
    }

    public static void Moon(SKCanvas canvas, float x, float y, float r)
    {
        Draw.Glow(canvas, x, y, r * 4.5f, Palette.Butter, 0.55f);
        using var moon = Shapes.Circle(x, y, r);
        // The bite sits up and to the right and pokes out past the rim, so the crescent is
        // thickest at its lower left.
        using var bite = Shapes.Circle(x + r * 0.45f, y - r * 0.25f, r * 0.85f);
        using var crescent = Shapes.Minus(moon, bite);
        Draw.Fill(canvas, crescent, Palette.Butter);
    }

    /// <summary>Diagonal rain streaks over everything.</summary>
    public static void RainStreaks(SKCanvas canvas, Rng rng, SKRect area, int count = 260)
    {
        using var paint = Draw.StrokePaint(Palette.Alpha(Palette.Cream, 0.35f), 3f);
        for (int i = 0; i < count; i++)
        {
            // Streaks lean left by a quarter of their length, so starts reach 200 beyond the right
            // edge to keep that side from thinning out.
            float x = area.Left + rng.Next() * (area.Width + 200), y = area.Top + rng.Next() * area.Height;
            float len = rng.Range(40, 90);
            canvas.DrawLine(x, y, x - len * 0.25f, y + len, paint);
        }
    }

    public static void Snowfall(SKCanvas canvas, Rng rng, SKRect area, int count = 220)
    {
        for (int i = 0; i < count; i++)
        {
            float x = area.Left + rng.Next() * area.Width, y = area.Top + rng.Next() * area.Height;
            Draw.Circle(canvas, x, y, rng.Range(3, 9), Palette.Alpha(Palette.White, rng.Range(0.5f, 0.95f)));
        }
    }
}
