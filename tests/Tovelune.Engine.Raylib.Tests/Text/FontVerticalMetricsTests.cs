/*
 * Checks that FontVerticalMetrics.TryRead finds the vertical metrics in the raw bytes of the
 * shipped .ttf and .otf fonts, and that it answers null for bytes it cannot read.
 */
using Tovelune.Engine.Hosting;
using Tovelune.Engine.Raylib.Text;

namespace Tovelune.Engine.Raylib.Tests.Text;

public class FontVerticalMetricsTests
{
    /// <summary>
    /// Values are in font units; the descender is negative because it lies below the baseline.
    /// </summary>
    [Theory]
    [InlineData("NotoSans-Regular-Subset.ttf", 1000, 1069, -293, 0)]
    [InlineData("NotoSans-Bold-Subset.ttf", 1000, 1069, -293, 0)]
    [InlineData("NotoSansCJKjp-Regular-Subset.otf", 1000, 1160, -288, 0)]
    [InlineData("NotoSansCJKjp-Bold-Subset.otf", 1000, 1160, -288, 0)]
    public void Reads_the_shipped_fonts(string file, int unitsPerEm, int ascender, int descender, int lineGap)
    {
        var metrics = FontVerticalMetrics.TryRead(File.ReadAllBytes(Path.Combine(AssetsFolder.Locate(), "Fonts", file)));

        Assert.Equal(new FontVerticalMetrics(unitsPerEm, ascender, descender, lineGap), metrics);
    }

    [Fact]
    public void Bytes_that_are_not_a_whole_font_give_nothing()
    {
        var font = File.ReadAllBytes(Path.Combine(AssetsFolder.Locate(), "Fonts", "NotoSans-Regular-Subset.ttf"));

        Assert.Null(FontVerticalMetrics.TryRead([]));
        Assert.Null(FontVerticalMetrics.TryRead("not a font at all, just some text"u8));
        // The start of a real font, cut short: what it announces lies past the end of the span, so
        // looking at the first bytes alone is not enough.
        Assert.Null(FontVerticalMetrics.TryRead(font.AsSpan(0, 200)));
    }
}
