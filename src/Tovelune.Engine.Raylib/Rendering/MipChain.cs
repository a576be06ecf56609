using Raylib_cs;
using static Raylib_cs.Raylib;

namespace Tovelune.Engine.Raylib.Rendering;

/// <summary>
/// The smaller copies of a picture, made in memory (on any thread) the way the driver makes them: each level half the
/// one above, rounded down (never below one pixel), each of its pixels the bilinear sample of the level above at that
/// pixel's centre, which for an even size is the mean of two by two pixels. Uploaded with the picture, they spare the
/// driver's own mipmap pass at the first draw, which on a software renderer costs milliseconds a picture.
/// </summary>
internal static unsafe class MipChain
{
    /// <summary>How many levels a picture of that size has, itself included, down to one pixel.</summary>
    public static int LevelCount(int width, int height) => 1 + (int)Math.Log2(Math.Max(width, height));

    /// <summary>The 8-bit RGBA picture with every level below it, in one block as raylib uploads it; the picture given is freed.</summary>
    public static Image Add(Image picture)
    {
        if (picture.Format != PixelFormat.UncompressedR8G8B8A8)
        {
            throw new ArgumentException($"Mipmaps are made of 8-bit RGBA pictures, not {picture.Format}.", nameof(picture));
        }
        var levels = LevelCount(picture.Width, picture.Height);
        var total = 0L;
        for (var level = 0; level < levels; level++)
        {
            total += (long)LevelWidth(picture.Width, level) * LevelHeight(picture.Height, level) * 4;
        }
        var block = (byte*)MemAlloc((uint)total);
        var levelBytes = (long)picture.Width * picture.Height * 4;
        Buffer.MemoryCopy(picture.Data, block, total, levelBytes);
        var source = block;
        for (var level = 1; level < levels; level++)
        {
            var target = source + (long)LevelWidth(picture.Width, level - 1) * LevelHeight(picture.Height, level - 1) * 4;
            Halve(source, LevelWidth(picture.Width, level - 1), LevelHeight(picture.Height, level - 1),
                target, LevelWidth(picture.Width, level), LevelHeight(picture.Height, level));
            source = target;
        }
        var width = picture.Width;
        var height = picture.Height;
        UnloadImage(picture);
        return new Image { Data = block, Width = width, Height = height, Mipmaps = levels, Format = PixelFormat.UncompressedR8G8B8A8 };
    }

    private static int LevelWidth(int width, int level) => Math.Max(width >> level, 1);

    private static int LevelHeight(int height, int level) => Math.Max(height >> level, 1);

    /// <summary>
    /// One level from the one above: at each target pixel's centre, the clamped bilinear sample of the source, worked in
    /// whole numbers as the driver does it: weights in 256ths, each row's pair blended and rounded, then the two rows.
    /// </summary>
    private static void Halve(byte* source, int sourceWidth, int sourceHeight, byte* target, int width, int height)
    {
        Span<int> left = stackalloc int[width];
        Span<int> right = stackalloc int[width];
        Span<int> across = stackalloc int[width];
        for (var x = 0; x < width; x++)
        {
            (left[x], right[x], across[x]) = Taps(x, width, sourceWidth);
        }
        for (var y = 0; y < height; y++)
        {
            var (top, bottom, down) = Taps(y, height, sourceHeight);
            var topRow = source + (long)top * sourceWidth * 4;
            var bottomRow = source + (long)bottom * sourceWidth * 4;
            var row = target + (long)y * width * 4;
            for (var x = 0; x < width; x++)
            {
                var a = topRow + left[x] * 4;
                var b = topRow + right[x] * 4;
                var c = bottomRow + left[x] * 4;
                var d = bottomRow + right[x] * 4;
                var weight = across[x];
                for (var channel = 0; channel < 4; channel++)
                {
                    var upper = Blend(a[channel], b[channel], weight);
                    var lower = Blend(c[channel], d[channel], weight);
                    row[x * 4 + channel] = (byte)Blend(upper, lower, down);
                }
            }
        }
    }

    private static int Blend(int from, int to, int weight) => from + (((to - from) * weight + 128) >> 8);

    /// <summary>The two source pixels a target pixel's centre falls between (clamped to the edge) and its weight of the second, in 256ths.</summary>
    private static (int First, int Second, int Weight) Taps(int target, int targetSize, int sourceSize)
    {
        var centre = ((target + 0.5f) * sourceSize / targetSize - 0.5f) * 256f;
        var fixedPoint = (int)MathF.Round(centre);
        var first = fixedPoint >> 8;
        return (Math.Clamp(first, 0, sourceSize - 1), Math.Clamp(first + 1, 0, sourceSize - 1), fixedPoint & 255);
    }
}
