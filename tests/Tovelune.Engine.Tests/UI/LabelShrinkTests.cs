using Tovelune.Engine.Rendering;
using Tovelune.Engine.Tests.Harness;
using Tovelune.Engine.UI;

namespace Tovelune.Engine.Tests.UI;

/// <summary>Text that does not fit its label wraps, then shrinks down to the label's floor, and is never cut.</summary>
public sealed class LabelShrinkTests
{
    // Headless metrics: a Latin character is half its size wide, a Japanese one its size; a line is 1.25 sizes tall.
    [Theory]
    [InlineData("short", true, 320f, 100f, 40f, 40f, "short")]
    [InlineData("Tap anywhere to continue the story", true, 320f, 100f, 35.4f, 35.6f, "Tap anywhere to|continue the story")]
    [InlineData("Ruzudez Eziver", false, 200f, 100f, 28.4f, 28.6f, "Ruzudez Eziver")]
    [InlineData("今日はいい天気ですね", true, 200f, 60f, 23.9f, 24.1f, "今日はいい天気で|すね")]
    // One word too wide for the line: cut in two it would fit the height, but it shrinks and stays whole; words that
    // wrap whole keep the full size.
    [InlineData("БЕЗКОШТОВНО", true, 200f, 100f, 36.2f, 36.4f, "БЕЗКОШТОВНО")]
    [InlineData("Get free gems", true, 200f, 100f, 39.9f, 40.1f, "Get free|gems")]
    public void Text_that_does_not_fit_is_drawn_at_the_largest_size_that_fits(string text, bool wrap, float width, float height,
        float low, float high, string lines)
    {
        var label = Draw(text, wrap, width, height, minFontSize: 20f, out var drawn);

        Assert.InRange(label.DrawnFontSize, low, high);
        Assert.Equal(lines, string.Join("|", label.Lines));
        Assert.All(drawn, command => Assert.Equal(label.DrawnFontSize, command.FontSize, 3));
        Assert.True(label.Lines.Count * label.DrawnFontSize * 1.25f <= height + 0.01f);
    }

    [Fact]
    public void At_the_floor_the_text_is_drawn_whole_even_when_it_still_overflows()
    {
        const string text = "one two three four five six seven eight nine ten eleven twelve";

        var label = Draw(text, wrap: true, 100f, 40f, minFontSize: 20f, out var drawn);

        Assert.Equal(20f, label.DrawnFontSize);
        Assert.Equal(text, string.Join(" ", drawn.Select(command => command.Text)));
    }

    [Fact]
    public void A_word_too_long_even_at_the_floor_is_cut_at_the_largest_size_that_fits()
    {
        var label = Draw("Unbreakablewordhere", wrap: true, 100f, 100f, minFontSize: 20f, out var drawn);

        Assert.InRange(label.DrawnFontSize, 20f, 40f);
        Assert.True(label.Lines.Count > 1);
        // No letter is lost: every cut line ends with the hyphen the cut adds.
        Assert.All(drawn.SkipLast(1), command => Assert.EndsWith("-", command.Text));
        Assert.Equal("Unbreakablewordhere", string.Concat(drawn.Select(command => command.Text!.TrimEnd('-'))));
        Assert.True(label.Lines.Count * label.DrawnFontSize * 1.25f <= 100.01f);
    }

    [Fact]
    public void Without_a_floor_the_size_never_changes()
    {
        var label = Draw("Tap anywhere to continue the story", wrap: true, 320f, 100f, minFontSize: null, out var drawn);

        Assert.Equal(40f, label.DrawnFontSize);
        Assert.Equal(3, drawn.Count);
        Assert.Equal(150f, label.PreferredHeight(320f));
    }

    [Fact]
    public void A_shorter_text_afterwards_grows_back_to_the_full_size()
    {
        using var game = Stage.OpenCanvas(canvas =>
        {
            var label = Widgets.Label(canvas, "Line", "Tap anywhere to continue the story", fontSize: 40f);
            label.MinFontSize = 20f;
            Stage.At(label.GameObject, 0f, 0f, 320f, 100f);
        });
        var label = game.Find("Line").GetComponent<Label>()!;
        Assert.True(label.DrawnFontSize < 40f);

        label.Text = "Yes.";
        game.RunFrames(1);

        Assert.Equal(40f, label.DrawnFontSize);
    }

    private static Label Draw(string text, bool wrap, float width, float height, float? minFontSize, out List<DrawCommand> drawn)
    {
        using var game = Stage.OpenCanvas(canvas =>
        {
            var label = Widgets.Label(canvas, "Line", text, fontSize: 40f);
            label.Wrap = wrap;
            label.MinFontSize = minFontSize;
            Stage.At(label.GameObject, 0f, 0f, width, height);
        });
        drawn = game.Graphics.LastFrame.Where(command => command.Kind == DrawKind.Text).ToList();
        return game.Find("Line").GetComponent<Label>()!;
    }
}
