using SkiaSharp;
using Tovelune.ArtGen.Core;
using Xunit;

namespace Tovelune.ArtGen.Tests;

public class PngTests
{
    [Theory]
    [InlineData(new byte[] { 0, 0, 0, 0 }, 0)]
    [InlineData(new byte[] { 255, 255, 255, 255 }, 255)]
    [InlineData(new byte[] { 10, 20, 30, 40 }, 25)]
    [InlineData(new byte[] { 1, 2, 2, 2 }, 2)]
    public void Reduction_is_the_rounded_mean_of_each_block(byte[] block, byte expected)
    {
        using var source = new SKBitmap(new SKImageInfo(2, 2, SKColorType.Rgba8888, SKAlphaType.Premul));
        var pixels = source.GetPixelSpan();
        for (int i = 0; i < 4; i++)
        {
            // Every channel of pixel i holds block[i]: a grey, premultiplied with the same alpha, stays valid.
            pixels[i * 4] = pixels[i * 4 + 1] = pixels[i * 4 + 2] = pixels[i * 4 + 3] = block[i];
        }
        using var reduced = Png.Reduce(source, 2);
        Assert.Equal((1, 1), (reduced.Width, reduced.Height));
        Assert.Equal([expected, expected, expected, expected], reduced.GetPixelSpan().ToArray());
    }

    [Fact]
    public void Opaque_pictures_are_stored_without_alpha_and_in_64_levels()
    {
        using var bitmap = Png.Render(8, 8, c => Draw.VerticalRect(c, new SKRect(0, 0, 8, 8), new SKColor(3, 101, 250), new SKColor(77, 130, 9)));
        byte[] png = Png.EncodeOpaque(bitmap);
        // IHDR colour type (byte 25): 2 is RGB without alpha.
        Assert.Equal(2, png[25]);
        using var decoded = SKBitmap.Decode(png);
        for (int y = 0; y < 8; y++)
            for (int x = 0; x < 8; x++)
            {
                var c = decoded.GetPixel(x, y);
                Assert.All(new[] { c.Red, c.Green, c.Blue }, v => Assert.True(v % 4 == 0 || v == 255, $"{v} at {x},{y}"));
            }
    }

    [Fact]
    public void Opaque_pictures_keep_every_shade_as_a_dithered_mix_of_two_levels()
    {
        // A flat grey of every value: each 2 × 2 block of the stored picture averages to the painted value (plain
        // rounding would be off by up to two steps, which is what shows as bands in a slow gradient), and it uses at
        // most the two levels around it.
        for (int v = 0; v < 256; v++)
        {
            byte grey = (byte)v;
            using var bitmap = Png.Render(4, 4, c => c.Clear(new SKColor(grey, grey, grey)));
            using var decoded = SKBitmap.Decode(Png.EncodeOpaque(bitmap));
            for (int by = 0; by < 4; by += 2)
                for (int bx = 0; bx < 4; bx += 2)
                {
                    var block = new[] { decoded.GetPixel(bx, by), decoded.GetPixel(bx + 1, by), decoded.GetPixel(bx, by + 1), decoded.GetPixel(bx + 1, by + 1) };
                    double mean = block.Average(p => (double)p.Red);
                    Assert.True(Math.Abs(mean - v) <= 0.5, $"grey {v}: block at {bx},{by} averages {mean}");
                    Assert.All(block, p => Assert.InRange(p.Red, Math.Max(0, v - 3), Math.Min(255, v + 3)));
                    Assert.All(block, p => Assert.Equal((p.Red, p.Red), (p.Green, p.Blue)));
                }
        }
    }
}
