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
    /// Encodes an opaque painting: without an alpha channel, and with every colour channel in 64 levels. Each pixel is
    /// rounded up or down by a fixed 2 × 2 threshold pattern (ordered dithering), so the soft gradients of skies, glows
    /// and blurred backdrops keep their in-between shades as a fine even mix of the two nearest levels instead of
    /// breaking into visible bands. The pattern depends only on the pixel's place, so a painting always encodes to
    /// the same bytes. Rows are stored with PNG's "sub" filter, which packs the dithered mixes best.
    /// </summary>
    public static byte[] EncodeOpaque(SKBitmap bitmap)
    {
        using var opaque = new SKBitmap(new SKImageInfo(bitmap.Width, bitmap.Height, SKColorType.Rgba8888, SKAlphaType.Opaque));
        Quantise(bitmap, opaque);
        return Encode(opaque, SKPngEncoderFilterFlags.Sub);
    }

    /// <summary>Writes the source's colours in 64 dithered levels and full alpha into a bitmap of the same size.</summary>
    private static void Quantise(SKBitmap source, SKBitmap target)
    {
        ReadOnlySpan<byte> src = source.GetPixelSpan();
        Span<byte> dst = target.GetPixelSpan();
        int srcStride = source.RowBytes, dstStride = target.RowBytes;
        for (int y = 0; y < source.Height; y++)
        {
            for (int x = 0; x < source.Width; x++)
            {
                int s = y * srcStride + x * 4, d = y * dstStride + x * 4, t = Pattern[(y & 1) * 2 + (x & 1)];
                dst[d] = Level(src[s], t);
                dst[d + 1] = Level(src[s + 1], t);
                dst[d + 2] = Level(src[s + 2], t);
                dst[d + 3] = 255;
            }
        }
        target.NotifyPixelsChanged();
    }

    /// <summary>
    /// The 2 × 2 ordered-dither thresholds, in sixteenths of a level: 0, 2, 3 and 1 quarters, each diagonal neighbour
    /// two quarters from the next. The 8-bit painting has four shades between two stored levels, and the four
    /// thresholds render each of them exactly.
    /// </summary>
    private static readonly int[] Pattern = [0, 8, 12, 4];

    /// <summary>
    /// One channel in 64 levels (multiples of 4, and 255 for white): a value 4k + r becomes 4k + 4 where 4r + t reaches
    /// 16 and 4k elsewhere, so of the four pixels of the pattern r are rounded up and a patch keeps its mean.
    /// </summary>
    internal static byte Level(byte value, int threshold) =>
        value == 255 ? value : (byte)Math.Min(255, ((value * 4 + threshold) >> 4) << 2);

    public static byte[] Encode(SKBitmap bitmap) => Encode(bitmap, SKPngEncoderFilterFlags.AllFilters);

    private static byte[] Encode(SKBitmap bitmap, SKPngEncoderFilterFlags filters)
    {
        using var pixmap = bitmap.PeekPixels();
        using var data = pixmap.Encode(new SKPngEncoderOptions(filters, 9))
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
