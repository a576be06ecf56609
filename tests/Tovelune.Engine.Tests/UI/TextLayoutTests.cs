using Tovelune.Engine.Hosting.Headless;
using Tovelune.Engine.Rendering;
using Tovelune.Engine.Tests.Harness;
using Tovelune.Engine.UI;

namespace Tovelune.Engine.Tests.UI;

public sealed class TextLayoutTests
{
    private static readonly HeadlessFonts Fonts = new();

    // Headless metrics at size 10: Latin characters are 5 wide, Japanese (and emoji) 10; "|" separates the lines.
    [Theory]
    [InlineData("the quick brown fox", 50f, "the quick|brown fox")]
    [InlineData("the quick brown fox", 1000f, "the quick brown fox")]
    [InlineData("abcdefghijklmnop", 50f, "abcdefghi-|jklmnop")]
    [InlineData("a verylongwordthatdoesnotfit end", 50f, "a|verylongw-|ordthatdo-|esnotfit|end")]
    [InlineData("今日はいい天気ですね", 40f, "今日はい|い天気で|すね")]
    [InlineData("あいう。えお", 30f, "あい|う。|えお")]
    [InlineData("Hello 世界です", 50f, "Hello 世界|です")]
    [InlineData("😀😀😀😀😀", 25f, "😀😀|😀😀|😀")]
    [InlineData("😀", 5f, "😀")]
    [InlineData("世界", 5f, "世|界")]
    [InlineData("one\ntwo", 100f, "one|two")]
    [InlineData("one\r\ntwo", 100f, "one|two")]
    [InlineData("a\n\nb", 100f, "a||b")]
    [InlineData("", 100f, "")]
    // Japanese: no line starts with closing punctuation, a small kana or "ー", none ends with an opening bracket, and a
    // paragraph does not end on one lone character when a narrower measure keeps the same lines. German and Ukrainian
    // break at spaces and hyphens, and cut an overlong compound between letters with a hyphen that fits the line.
    [InlineData("新しいエピソードをお楽しみに！", 130f, "新しいエピソードをお楽し|みに！")]
    [InlineData("あいうちょっと", 40f, "あいう|ちょっと")]
    [InlineData("あいうえー", 40f, "あいう|えー")]
    [InlineData("あい「うえ」お", 30f, "あい|「う|え」お")]
    [InlineData("そうです。はい", 40f, "そうで|す。はい")]
    [InlineData("Du hast gekauft: 5 Federn!", 60f, "Du hast|gekauft: 5|Federn!")]
    [InlineData("Donaudampfschifffahrtsgesellschaft", 50f, "Donaudamp-|fschifffa-|hrtsgesel-|lschaft")]
    [InlineData("Kaffee-Haus-Besitzer", 50f, "Kaffee-|Haus-|Besitzer")]
    [InlineData("Ти купила 5 пір'їн!", 60f, "Ти купила 5|пір'їн!")]
    [InlineData("(Sorry) yes", 20f, "(So-|rry)|yes")]
    public void Text_wraps_by_the_rules_of_each_script(string text, float width, string lines)
    {
        Assert.Equal(lines, string.Join("|", TextLayout.Wrap(text, width, Fonts, "Regular", 10f)));
    }

    [Theory]
    [InlineData(true, new[] { "Tap anywhere to", "continue the", "story" })]
    [InlineData(false, new[] { "Tap anywhere to continue the story" })]
    public void A_label_draws_one_command_per_wrapped_line_and_is_as_tall_as_its_lines(bool wrap, string[] lines)
    {
        using var game = Stage.OpenCanvas(canvas =>
        {
            var label = Widgets.Label(canvas, "Hint", "Tap anywhere to continue the story", fontSize: 40f);
            label.Wrap = wrap;
            Stage.At(label.GameObject, 100f, 200f, 320f, 300f);
        });
        var label = game.Find("Hint").GetComponent<Label>()!;

        var drawn = game.Graphics.LastFrame.Where(command => command.Kind == DrawKind.Text).ToList();

        Assert.Equal(lines, drawn.Select(command => command.Text));
        Assert.Equal(lines, label.Lines);
        Assert.Equal(lines.Select((_, i) => 200f + i * 50f), drawn.Select(command => command.Position.Y));
        Assert.All(drawn, command => Assert.Equal(100f, command.Position.X));
        Assert.Equal(lines.Length * 50f, label.PreferredHeight(320f));
    }
}
