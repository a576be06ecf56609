/*
 * Checks how GlyphAtlas places glyphs: they must keep place and pixels while the atlas grows, and
 * must not share pixels. Both tests take an atlas from RaylibFonts for a font and size, call
 * Require to put characters in, and only then look them up with TryGetGlyph.
 */
using Tovelune.Engine.Diagnostics;
using Tovelune.Engine.Hosting;
using Tovelune.Engine.Raylib.Text;
using Tovelune.Engine.Timing;

namespace Tovelune.Engine.Raylib.Tests.Text;

public sealed class GlyphAtlasTests : IDisposable
{
    private readonly RaylibFonts _fonts = new(Path.Combine(AssetsFolder.Locate(), "Fonts"), new Log(new ManualClock(DateTime.UnixEpoch)));

    public void Dispose() => _fonts.Dispose();

    [Fact]
    public void Glyphs_keep_their_place_and_pixels_when_new_characters_make_the_atlas_grow()
    {
        _fonts.CanvasScale = 1f;
        var atlas = _fonts.AtlasFor("Regular", 48f, out _)!;
        var before = Snapshot(atlas, "Ag?");
        var sizeBefore = atlas.Size;

        // 600 further characters at 48 pixels force the atlas to grow, which the changed size
        // confirms; without growth the comparison below would prove little.
        atlas.Require(File.ReadAllText(Path.Combine(AssetsFolder.Locate(), "Fonts", "kanji.txt")).AsSpan(0, 600));

        Assert.NotEqual(sizeBefore, atlas.Size);
        Assert.Equal(before, Snapshot(atlas, "Ag?"));
        // Rules out blank glyphs, which would also compare as equal.
        Assert.All(before, glyph => Assert.True(glyph.Ink > 0));
    }

    [Fact]
    public void Each_glyph_has_its_own_pixels_in_the_atlas()
    {
        _fonts.CanvasScale = 1f;
        var atlas = _fonts.AtlasFor("Bold", 30f, out _)!;
        const string text = "Жи東京あ";
        atlas.Require(text);

        var rects = new List<GlyphSlot>();
        foreach (var codepoint in new Codepoints(text))
        {
            Assert.True(atlas.TryGetGlyph(codepoint, out var glyph));
            rects.Add(glyph);
        }

        for (var i = 0; i < rects.Count; i++)
        {
            // Starts after i, so each pair is compared once: five glyphs make ten pairs.
            for (var j = i + 1; j < rects.Count; j++)
            {
                var (a, b) = (rects[i], rects[j]);
                // Two boxes overlap only if they do so on both axes. The comparisons are strict,
                // so boxes that merely touch are allowed.
                Assert.False(a.AtlasX < b.AtlasX + b.Width && b.AtlasX < a.AtlasX + a.Width && a.AtlasY < b.AtlasY + b.Height && b.AtlasY < a.AtlasY + a.Height);
            }
        }
    }

    /// <summary>
    /// Pairs each glyph's slot with a checksum of its pixels. Coverage is weighted by x + 7y, so
    /// pixels that move within the atlas change the sum: full coverage of 255 adds 4335 at (3, 2)
    /// but 5865 at (2, 3).
    /// </summary>
    private static List<(GlyphSlot Slot, long Ink)> Snapshot(GlyphAtlas atlas, string text)
    {
        atlas.Require(text);
        var glyphs = new List<(GlyphSlot, long)>();
        foreach (var codepoint in new Codepoints(text))
        {
            Assert.True(atlas.TryGetGlyph(codepoint, out var glyph));
            long ink = 0;
            for (var y = glyph.AtlasY; y < glyph.AtlasY + glyph.Height; y++)
            {
                for (var x = glyph.AtlasX; x < glyph.AtlasX + glyph.Width; x++)
                {
                    ink += atlas.CoverageAt(x, y) * (x + 7L * y);
                }
            }
            glyphs.Add((glyph, ink));
        }
        return glyphs;
    }
}
