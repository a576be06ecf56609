/*
 * Decodes a PNG in three steps: it walks the chunks for the size and the compressed data, inflates
 * that data, and undoes the row filters. Read does the first two and hands the raw rows to
 * Unfilter, which uses Paeth for filter type 4. An unsupported format or a wrong amount of data
 * fails the calling test.
 */
using System.Buffers.Binary;
using System.IO.Compression;
using System.Text;
using Tovelune.Engine.Rendering;

namespace Tovelune.Tests.Harness;

/// <summary>Reads a PNG file of 8-bit RGBA pixels (any row filter, not interlaced) back into pixels, checking every chunk's length.</summary>
internal static class PngPixels
{
    public static PixelImage Read(string path)
    {
        var bytes = File.ReadAllBytes(path);
        Assert.True(bytes.AsSpan(0, 8).SequenceEqual(new byte[] { 137, 80, 78, 71, 13, 10, 26, 10 }), $"{path} does not start as a PNG file.");
        int width = 0, height = 0;
        using var data = new MemoryStream();
        for (var at = 8; at < bytes.Length;)
        {
            // A chunk is a four-byte length, a four-byte type, the body and a four-byte checksum,
            // hence the step of 12 + length below.
            var length = BinaryPrimitives.ReadInt32BigEndian(bytes.AsSpan(at));
            var type = Encoding.ASCII.GetString(bytes, at + 4, 4);
            var body = bytes.AsSpan(at + 8, length);
            if (type == "IHDR")
            {
                width = BinaryPrimitives.ReadInt32BigEndian(body);
                height = BinaryPrimitives.ReadInt32BigEndian(body[4..]);
                Assert.True(body[8] == 8 && body[9] == 6 && body[12] == 0, "Only 8-bit RGBA pictures without interlacing are read here.");
            }
            else if (type == "IDAT")
            {
                // The compressed stream may be split over several IDAT chunks, so the bodies are
                // joined before inflating.
                data.Write(body);
            }
            at += 12 + length;
        }
        data.Position = 0;
        using var zlib = new ZLibStream(data, CompressionMode.Decompress);
        using var raw = new MemoryStream();
        zlib.CopyTo(raw);
        return new PixelImage(width, height, Unfilter(raw.ToArray(), width, height));
    }

    private static byte[] Unfilter(byte[] raw, int width, int height)
    {
        var stride = width * 4;
        // Each row starts with one filter byte: a picture of 2 by 1 pixels has 8 + 1 = 9 raw
        // bytes.
        Assert.Equal((stride + 1) * height, raw.Length);
        var pixels = new byte[stride * height];
        for (var y = 0; y < height; y++)
        {
            var filter = raw[y * (stride + 1)];
            for (var x = 0; x < stride; x++)
            {
                var value = raw[y * (stride + 1) + 1 + x];
                // Neighbours are read from the restored pixels, four bytes back for the same
                // channel; those outside the picture count as 0.
                int left = x >= 4 ? pixels[y * stride + x - 4] : 0;
                int up = y > 0 ? pixels[(y - 1) * stride + x] : 0;
                int upLeft = x >= 4 && y > 0 ? pixels[(y - 1) * stride + x - 4] : 0;
                var predicted = filter switch
                {
                    0 => 0,
                    1 => left,
                    2 => up,
                    3 => (left + up) / 2,
                    4 => Paeth(left, up, upLeft),
                    _ => throw new InvalidDataException($"Row {y} has the unknown filter {filter}."),
                };
                // The sum wraps at 256, as the filters require: 200 + 100 gives 44.
                pixels[y * stride + x] = (byte)(value + predicted);
            }
        }
        return pixels;
    }

    /// <summary>
    /// Picks the neighbour nearest to a + b - c, with ties going to a, then b. For 10, 20 and 15
    /// the estimate is 15, so c is returned.
    /// </summary>
    private static int Paeth(int a, int b, int c)
    {
        var p = a + b - c;
        var (pa, pb, pc) = (Math.Abs(p - a), Math.Abs(p - b), Math.Abs(p - c));
        return pa <= pb && pa <= pc ? a : pb <= pc ? b : c;
    }
}
