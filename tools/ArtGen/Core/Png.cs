using SkiaSharp;

namespace Tovelune.ArtGen.Core;

/// <summary>Rendering a painting into pixels, scaling it down and encoding it, all without machine-dependent steps.</summary>
public static class Png
{
    public static SKBitmap Render(int width, int height, Action<SKCanvas> paint)
    {
        var bitmap = new SKBitmap(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(SKColors.Transparent);
        paint(canvas);
        canvas.Flush();
        return bitmap;
    }

    /// <summary>
    /// Encodes an opaque painting: without an alpha channel, and with every colour channel rounded to 64 levels.
    /// Soft gradients then form runs that compress to about half the size, with no banding the eye can see.
    /// </summary>
    public static byte[] EncodeOpaque(SKBitmap bitmap)
    {
        using var opaque = new SKBitmap(new SKImageInfo(bitmap.Width, bitmap.Height, SKColorType.Rgba8888, SKAlphaType.Opaque));
        ReadOnlySpan<byte> src = bitmap.GetPixelSpan();
        Span<byte> dst = opaque.GetPixelSpan();
        for (int i = 0; i < src.Length; i += 4)
        {
            dst[i] = Level(src[i]);
            dst[i + 1] = Level(src[i + 1]);
            dst[i + 2] = Level(src[i + 2]);
            dst[i + 3] = 255;
        }
        opaque.NotifyPixelsChanged();
        return Encode(opaque);
    }

    private static byte Level(byte value) => (byte)Math.Min(255, (value + 2) & ~3);

    public static byte[] Encode(SKBitmap bitmap)
    {
        using var pixmap = bitmap.PeekPixels();
        using var data = pixmap.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.AllFilters, 9))
            ?? throw new InvalidDataException("the PNG encoder refused a picture");
        return data.ToArray();
    }

    public static SKBitmap Decode(string file) =>
        SKBitmap.Decode(file) ?? throw new InvalidDataException($"{file} is not a readable PNG picture.");

    /// <summary>
    /// Box-filter reduction by a whole factor: every output pixel is the mean of factor × factor input pixels
    /// (premultiplied), so thumbnails are exact and identical on every machine.
    /// </summary>
    public static SKBitmap Reduce(SKBitmap source, int factor)
    {
        int w = source.Width / factor, h = source.Height / factor;
        var result = new SKBitmap(new SKImageInfo(w, h, SKColorType.Rgba8888, SKAlphaType.Premul));
        ReadOnlySpan<byte> src = source.GetPixelSpan();
        Span<byte> dst = result.GetPixelSpan();
        int srcStride = source.RowBytes, dstStride = result.RowBytes, area = factor * factor;
        for (int y = 0; y < h; y++)
        {
            for (int x = 0; x < w; x++)
            {
                int r = 0, g = 0, b = 0, a = 0;
                for (int sy = 0; sy < factor; sy++)
                {
                    int row = (y * factor + sy) * srcStride + x * factor * 4;
                    for (int sx = 0; sx < factor; sx++)
                    {
                        int i = row + sx * 4;
                        r += src[i];
                        g += src[i + 1];
                        b += src[i + 2];
                        a += src[i + 3];
                    }
                }
                int o = y * dstStride + x * 4;
                dst[o] = (byte)((r + area / 2) / area);
                dst[o + 1] = (byte)((g + area / 2) / area);
                dst[o + 2] = (byte)((b + area / 2) / area);
                dst[o + 3] = (byte)((a + area / 2) / area);
            }
        }
        result.NotifyPixelsChanged();
        return result;
    }
}
