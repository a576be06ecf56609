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
}
