/*
 * Computes pictures pixel by pixel instead of loading them. Each picture method allocates an array
 * of four bytes a pixel, derives a colour from every pixel's position, stores it through Put and
 * wraps the finished array in a PixelImage. The methods share no state, so they can be called in
 * any order.
 */
using Tovelune.Engine.Rendering;

namespace Tovelune.Scenes.EngineShowcase;

/// <summary>Pictures the showcase paints in code, so it shows every control even without the game's art.</summary>
internal static class ShowcaseArt
{
    /// <summary>A tall dusk gradient, stretched over the whole canvas.</summary>
    public static PixelImage Sky()
    {
        // One column is enough because the colour changes only downwards; the row number therefore
        // serves as the pixel index for Put.
        const int height = 256;
        var top = new Color(0.16f, 0.13f, 0.32f);
        var middle = new Color(0.55f, 0.32f, 0.52f);
        var bottom = new Color(0.98f, 0.68f, 0.55f);
        var pixels = new byte[height * 4];
        for (var y = 0; y < height; y++)
        {
            // Dividing by height - 1 lets the last row reach 1 and so the full bottom colour.
            var t = y / (height - 1f);
            // The middle colour lies at 0.6: row 51 has t = 0.2, a third of the way from top to
            // middle; row 204 has t = 0.8, half way from middle to bottom.
            var color = t < 0.6f ? Mix(top, middle, t / 0.6f) : Mix(middle, bottom, (t - 0.6f) / 0.4f);
            Put(pixels, y, color);
        }
        return new PixelImage(1, height, pixels);
    }

    /// <summary>A white rounded rectangle whose corners are 48 pixels: a nine-slice panel with borders of 48.</summary>
    public static PixelImage RoundedPanel(int size = 160, int radius = 48)
    {
        var pixels = new byte[size * size * 4];
        for (var y = 0; y < size; y++)
        {
            for (var x = 0; x < size; x++)
            {
                // How far the pixel lies outside the corner centres, zero between them. With the
                // defaults the centres are at 48 and 111, so x = 0 gives 48 and x = 130 gives 19.
                var dx = Math.Max(0, Math.Max(radius - x, x - (size - 1 - radius)));
                var dy = Math.Max(0, Math.Max(radius - y, y - (size - 1 - radius)));
                var distance = MathF.Sqrt(dx * dx + dy * dy);
                // The half-pixel offset softens the rim: distance 47 gives 1, 48 gives 0.5 and 49
                // gives 0.
                var coverage = Math.Clamp(radius - distance + 0.5f, 0f, 1f);
                Put(pixels, y * size + x, new Color(1f, 1f, 1f, coverage));
            }
        }
        return new PixelImage(size, size, pixels);
    }

    /// <summary>A soft round sparkle: white in the middle, fading to clear.</summary>
    public static PixelImage Sparkle(int size = 64)
    {
        var pixels = new byte[size * size * 4];
        var centre = (size - 1) / 2f;
        for (var y = 0; y < size; y++)
        {
            for (var x = 0; x < size; x++)
            {
                var dx = MathF.Abs(x - centre) / centre;
                var dy = MathF.Abs(y - centre) / centre;
                var glow = MathF.Max(0f, 1f - MathF.Sqrt(dx * dx + dy * dy));
                // Two thin arms along the axes: each reaches zero an eighth of the half-width off
                // its axis and fades linearly towards its tip.
                var cross = MathF.Max(MathF.Max(0f, 1f - dx * 8f) * (1f - dy), MathF.Max(0f, 1f - dy * 8f) * (1f - dx));
                Put(pixels, y * size + x, new Color(1f, 0.97f, 0.9f, Math.Clamp(glow * glow + cross * 0.8f, 0f, 1f)));
            }
        }
        return new PixelImage(size, size, pixels);
    }

    /// <summary>Concentric coloured rings: a picture whose ripple through the shader is easy to see.</summary>
    public static PixelImage Rings(int size = 256)
    {
        var pixels = new byte[size * size * 4];
        var centre = (size - 1) / 2f;
        for (var y = 0; y < size; y++)
        {
            for (var x = 0; x < size; x++)
            {
                var distance = MathF.Sqrt((x - centre) * (x - centre) + (y - centre) * (y - centre)) / centre;
                // Eight rings fit between centre and edge, cycling through three colours: distance
                // 0.5 gives 4, and 4 % 3 picks colour 1.
                var band = (int)(distance * 8f) % 3;
                var color = band switch
                {
                    0 => new Color(0.98f, 0.62f, 0.71f),
                    1 => new Color(0.55f, 0.78f, 0.93f),
                    _ => new Color(0.99f, 0.89f, 0.6f),
                };
                // The corners lie beyond distance 1 and become clear, leaving a disc.
                Put(pixels, y * size + x, color.WithAlpha(distance <= 1f ? 1f : 0f));
            }
        }
        return new PixelImage(size, size, pixels);
    }

    private static Color Mix(Color a, Color b, float t) =>
        new(a.R + (b.R - a.R) * t, a.G + (b.G - a.G) * t, a.B + (b.B - a.B) * t, a.A + (b.A - a.A) * t);

    /// <summary>
    /// Takes a pixel index, not a byte offset, and writes red, green, blue, alpha. Channels must
    /// lie in 0 to 1; the cast truncates, so 0.5 becomes 127.
    /// </summary>
    private static void Put(byte[] pixels, int index, Color color)
    {
        pixels[index * 4] = (byte)(color.R * 255f);
        pixels[index * 4 + 1] = (byte)(color.G * 255f);
        pixels[index * 4 + 2] = (byte)(color.B * 255f);
        pixels[index * 4 + 3] = (byte)(color.A * 255f);
    }
}
