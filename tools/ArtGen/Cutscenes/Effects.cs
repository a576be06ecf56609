/*
 * Scatters small shapes over a painting according to the flags it is given, in two passes that the
 * caller must run around the figures: Behind before they are drawn, Front after. Both passes take
 * random numbers from the caller's generator, so the order of the branches and of the draws inside
 * them decides where each shape lands. Sparkle is also open to scenes that want a few lights at a
 * chosen spot.
 */
using SkiaSharp;
using Tovelune.ArtGen.Core;
using Tovelune.ArtGen.Places;

namespace Tovelune.ArtGen.Cutscenes;

/// <summary>
/// Values are single bits so that they combine: Hearts | Rain is 65. A new effect needs an unused
/// power of two.
/// </summary>
[Flags]
public enum Effect
{
    None = 0,
    Hearts = 1,
    Petals = 2,
    Sparkles = 4,
    Bokeh = 8,
    Fireworks = 16,
    Confetti = 32,
    Rain = 64,
    Snow = 128,
    Leaves = 256,
}

/// <summary>The atmosphere laid over a painting: floating hearts, petals, lights, weather.</summary>
public static class Effects
{
    /// <summary>
    /// Scattering uses just the width and height, so shapes are spread from the canvas origin.
    /// </summary>
    private static readonly SKRect Area = PlaceCatalog.Area;

    /// <summary>Effects that belong behind the figures (in the sky or the backdrop).</summary>
    public static void Behind(SKCanvas canvas, Rng rng, Effect effects)
    {
        if (effects.HasFlag(Effect.Fireworks))
            for (int i = 0; i < 5; i++)
                Firework(canvas, rng, rng.Range(120, 960), rng.Range(160, 700), rng.Range(90, 170), rng.Pick([Palette.Rose, Palette.Honey, Palette.Gem, Palette.Lilac, Palette.Mint]));
        if (effects.HasFlag(Effect.Bokeh))
            for (int i = 0; i < 26; i++)
            {
                float r = rng.Range(20, 70);
                SKColor c = rng.Pick([Palette.Butter, Palette.Blush, Palette.Honey, Palette.Cream]);
                // The 0.8 factor keeps the centres of the lights out of the bottom fifth of the
                // picture.
                Draw.Circle(canvas, rng.Next() * Area.Width, rng.Next() * Area.Height * 0.8f, r, Palette.Alpha(c, rng.Range(0.15f, 0.35f)));
            }
    }

    /// <summary>Effects that drift in front of everything; no rain falls inside <paramref name="dry"/> (under an umbrella).</summary>
    public static void Front(SKCanvas canvas, Rng rng, Effect effects, SKPath? dry = null)
    {
        if (effects.HasFlag(Effect.Rain))
        {
            // Save and Restore confine the umbrella clip to the rain; without them snow, petals
            // and the rest would be cut out there too.
            canvas.Save();
            if (dry is not null)
                canvas.ClipPath(dry, SKClipOperation.Difference, true);
            Sky.RainStreaks(canvas, rng, Area, 200);
            canvas.Restore();
        }
        if (effects.HasFlag(Effect.Snow))
            Sky.Snowfall(canvas, rng, Area, 160);
        if (effects.HasFlag(Effect.Petals))
            for (int i = 0; i < 34; i++)
            {
                float x = rng.Next() * Area.Width, y = rng.Next() * Area.Height, s = rng.Range(14, 30);
                using var petal = Shapes.Smooth(0, -s, s * 0.55f, 0, 0, s * 0.8f, -s * 0.55f, 0);
                // Concat applies its second matrix first: the petal, built around the origin,
                // turns about its own centre and then moves to (x, y). Swapped, it would swing
                // around the canvas corner.
                petal.Transform(SKMatrix.Concat(SKMatrix.CreateTranslation(x, y), SKMatrix.CreateRotationDegrees(rng.Range(0, 360))));
                Draw.Fill(canvas, petal, Palette.Alpha(rng.Pick([Palette.Blush, Palette.Lighter(Palette.Blush, 0.4f), Palette.Rose]), 0.9f));
            }
        if (effects.HasFlag(Effect.Leaves))
            for (int i = 0; i < 30; i++)
            {
                float x = rng.Next() * Area.Width, y = rng.Next() * Area.Height, s = rng.Range(16, 30);
                using var leaf = Shapes.Smooth(0, -s, s * 0.5f, 0, 0, s, -s * 0.5f, 0);
                leaf.Transform(SKMatrix.Concat(SKMatrix.CreateTranslation(x, y), SKMatrix.CreateRotationDegrees(rng.Range(0, 360))));
                Draw.Fill(canvas, leaf, rng.Pick([Palette.Hex("#E9804F"), Palette.Hex("#F2B84B"), Palette.Hex("#C4573F")]));
            }
        if (effects.HasFlag(Effect.Hearts))
            for (int i = 0; i < 12; i++)
            {
                float s = rng.Range(30, 80);
                // A coin toss picks the left or right strip, so heart centres stay out of the
                // middle, 300 to 780.
                float x = rng.Next() < 0.5f ? rng.Range(40, 300) : rng.Range(780, 1040);
                using var heart = Shapes.Heart(x, rng.Range(200, 1400), s);
                Draw.Fill(canvas, heart, Palette.Alpha(rng.Pick([Palette.Rose, Palette.Blush, Palette.Coral]), rng.Range(0.55f, 0.9f)));
            }
        if (effects.HasFlag(Effect.Sparkles))
            for (int i = 0; i < 26; i++)
                Sparkle(canvas, rng.Next() * Area.Width, rng.Next() * Area.Height, rng.Range(10, 30), Palette.Alpha(Palette.Cream, rng.Range(0.6f, 1f)));
        if (effects.HasFlag(Effect.Confetti))
            for (int i = 0; i < 70; i++)
            {
                float x = rng.Next() * Area.Width, y = rng.Next() * Area.Height;
                using var bit = Shapes.Rect(-9, -4, 9, 4);
                // Half a turn is enough, since a rectangle looks the same after 180 degrees.
                bit.Transform(SKMatrix.Concat(SKMatrix.CreateTranslation(x, y), SKMatrix.CreateRotationDegrees(rng.Range(0, 180))));
                Draw.Fill(canvas, bit, rng.Pick([Palette.Rose, Palette.Honey, Palette.Gem, Palette.Mint, Palette.Lilac]));
            }
    }

    /// <summary>
    /// The glow goes down first so the star stays crisp on top. The small second radius makes thin
    /// spikes: 4.4 for r = 20.
    /// </summary>
    public static void Sparkle(SKCanvas canvas, float x, float y, float r, SKColor colour)
    {
        using var star = Shapes.Star(x, y, r, r * 0.22f, 4, 0);
        Draw.Glow(canvas, x, y, r * 2f, colour, 0.4f);
        Draw.Fill(canvas, star, colour);
    }

    private static void Firework(SKCanvas canvas, Rng rng, float x, float y, float r, SKColor colour)
    {
        Draw.Glow(canvas, x, y, r * 1.3f, colour, 0.35f);
        int rays = 18;
        for (int i = 0; i < rays; i++)
        {
            // Rays sit 20 degrees apart and the jitter is under 3 degrees either way, so
            // neighbours can't cross.
            float a = i * MathF.Tau / rays + rng.Range(-0.05f, 0.05f);
            float r0 = r * 0.3f, r1 = r * rng.Range(0.85f, 1.05f);
            Draw.Line(canvas, x + MathF.Cos(a) * r0, y + MathF.Sin(a) * r0, x + MathF.Cos(a) * r1, y + MathF.Sin(a) * r1, Palette.Alpha(colour, 0.9f), 5);
            // The dot sits 8 percent beyond the ray's end: at 108 from the centre when r1 is 100.
            Draw.Circle(canvas, x + MathF.Cos(a) * r1 * 1.08f, y + MathF.Sin(a) * r1 * 1.08f, 5, Palette.Lighter(colour, 0.4f));
        }
    }
}
