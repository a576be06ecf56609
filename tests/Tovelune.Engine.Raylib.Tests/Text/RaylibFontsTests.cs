/*
 * Checks text measuring and the choice of glyphs in RaylibFonts, with the real font files.
 * CanvasScale turns canvas units into screen pixels: glyphs are rasterised at size times scale,
 * and widths come back divided by the scale. A test that uses the scale therefore sets it before
 * it measures. Measuring or Require fills an atlas, which TryGetGlyph then reads.
 */
using Tovelune.Engine.Diagnostics;
using Tovelune.Engine.Hosting;
using Tovelune.Engine.Raylib.Text;
using Tovelune.Engine.Timing;

namespace Tovelune.Engine.Raylib.Tests.Text;

/// <summary>Measuring rasterises glyphs on the CPU only, so these run without a window.</summary>
public sealed class RaylibFontsTests : IDisposable
{
    /// <summary>
    /// Receives what the constructor's font loading and later measuring log, so a test can demand
    /// that nothing was reported.
    /// </summary>
    private readonly MemoryLogSink _logLines = new();
    private readonly RaylibFonts _fonts;

    public RaylibFontsTests()
    {
        _fonts = new RaylibFonts(Path.Combine(AssetsFolder.Locate(), "Fonts"), new Log(new ManualClock(DateTime.UnixEpoch), _logLines));
    }

    public void Dispose() => _fonts.Dispose();

    /// <summary>
    /// Splitting a line must not change its width, so nothing may be added or rounded at the join.
    /// The last case holds a character outside the basic plane, which takes two UTF-16 units.
    /// </summary>
    [Theory]
    [InlineData("Regular", "Hello, ", "world!")]
    [InlineData("Bold", "Привіт, ", "світе! Їжак ґанок є")]
    [InlineData("Regular", "こんにちは、", "東京の冒険")]
    [InlineData("Regular", "Mixed ", "текст と日本語 𠮟")]
    public void A_line_measures_as_the_sum_of_its_parts_in_whole_screen_pixels(string font, string first, string second)
    {
        _fonts.CanvasScale = 0.5f;

        var whole = _fonts.MeasureWidth(font, first + second, 40f);
        var parts = _fonts.MeasureWidth(font, first, 40f) + _fonts.MeasureWidth(font, second, 40f);

        Assert.True(whole > 0f);
        Assert.Equal(parts, whole, 3);
        // Whole pixels at the window's scale: the width is what is drawn, glyph by glyph on the pixel grid.
        Assert.Equal(MathF.Round(whole * 0.5f), whole * 0.5f, 3);
    }

    [Theory]
    [InlineData(0.5f)]
    [InlineData(1f)]
    [InlineData(2f)]
    public void A_font_size_is_the_em_so_a_kanji_is_one_size_wide_at_any_scale(float scale)
    {
        _fonts.CanvasScale = scale;

        // The tolerance is half a screen pixel in canvas units: 1 at scale 0.5, but 0.25 at scale
        // 2. The next line has ten characters and so ten times the tolerance.
        Assert.Equal(40f, _fonts.MeasureWidth("Regular", "東", 40f), 0.5f / scale);
        Assert.Equal(400f, _fonts.MeasureWidth("Regular", "日本語の文字列です。", 40f), 5f / scale);
    }

    [Theory]
    [InlineData("Regular", "їієґЇІЄҐ")]
    [InlineData("Bold", "їієґЇІЄҐ")]
    [InlineData("Regular", "ぁゖァヺー々〆")]
    [InlineData("Bold", "𠮟塡剝頰")]
    public void Every_letter_of_the_three_scripts_has_its_own_glyph(string font, string letters)
    {
        var atlas = _fonts.AtlasFor(font, 40f, out _)!;
        // The question mark is requested too, because it stands in for characters no font has; a
        // letter that shares its place in the atlas has no glyph of its own.
        atlas.Require(letters + "?");
        Assert.True(atlas.TryGetGlyph('?', out var question));

        foreach (var letter in new Codepoints(letters))
        {
            Assert.True(atlas.TryGetGlyph(letter, out var glyph));
            Assert.True(glyph.Width > 0, $"U+{letter:X4} has no bitmap");
            Assert.NotEqual((question.AtlasX, question.AtlasY), (glyph.AtlasX, glyph.AtlasY));
        }
    }

    [Theory]
    [InlineData("Regular")]
    [InlineData("Bold")]
    public void An_ideographic_space_is_one_em_of_blank_never_a_question_mark(string font)
    {
        var atlas = _fonts.AtlasFor(font, 40f, out _)!;
        atlas.Require("\u3000?");

        Assert.Equal(40f, _fonts.MeasureWidth(font, "\u3000", 40f), 1f);
        Assert.True(atlas.TryGetGlyph(0x3000, out var space));
        // No bitmap, although the character still advances the line by one em.
        Assert.Equal(0, space.Width);
    }

    [Fact]
    public void Characters_no_font_has_are_drawn_as_a_question_mark_and_control_characters_as_nothing()
    {
        var question = _fonts.MeasureWidth("Regular", "?", 40f);
        var atlas = _fonts.AtlasFor("Regular", 40f, out _)!;
        // Works without Require, since measuring "?" above at the same font and size already put
        // it into this atlas.
        Assert.True(atlas.TryGetGlyph('?', out var questionGlyph));

        Assert.Equal(question, _fonts.MeasureWidth("Regular", "😀", 40f));
        Assert.True(atlas.TryGetGlyph(0x1F600, out var emoji));
        Assert.Equal(questionGlyph, emoji);
        // An unassigned code point and a lone surrogate each count as one question mark.
        Assert.Equal(question * 2, _fonts.MeasureWidth("Regular", "\u0378\uD800", 40f));
        Assert.Equal(0f, _fonts.MeasureWidth("Regular", "\t\u0001", 40f));
    }

    [Fact]
    public void An_unknown_font_name_is_regular_and_bold_is_its_own_face()
    {
        const string text = "Wide bold words";

        Assert.Equal(_fonts.MeasureWidth("Regular", text, 40f), _fonts.MeasureWidth("Fancy", text, 40f));
        Assert.True(_fonts.MeasureWidth("Bold", text, 40f) > _fonts.MeasureWidth("Regular", text, 40f));
        // Falling back to Regular is silent: an unknown name leaves no line in the log.
        Assert.Empty(_logLines.Lines);
    }

    [Theory]
    [InlineData(0.5f, 40f)]
    [InlineData(1f, 40f)]
    [InlineData(0.37f, 24f)]
    public void Line_height_is_the_latin_faces_ascender_to_descender_at_the_rasterised_size(float scale, float size)
    {
        _fonts.CanvasScale = scale;
        // Noto Sans: ascender 1069, descender -293 per 1000 units.
        var expectedPixels = MathF.Round(MathF.Round(size * scale) * 1.362f);

        Assert.Equal(expectedPixels / scale, _fonts.LineHeight("Regular", size), 3);
    }

    [Fact]
    public void Missing_font_files_are_reported_and_text_measures_as_nothing()
    {
        var lines = new MemoryLogSink();
        using var fonts = new RaylibFonts(Path.Combine(Path.GetTempPath(), "no-fonts-here"), new Log(new ManualClock(DateTime.UnixEpoch), lines));

        Assert.Equal(0f, fonts.MeasureWidth("Regular", "text", 40f));
        // An exact count, so measuring must not report the missing files again.
        Assert.Equal(4, lines.Lines.Count(line => line.Contains("Cannot read the font file")));
    }
}
