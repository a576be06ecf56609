using Tovelune.Dialogue;
using Tovelune.Engine.UI;
using Tovelune.Entities;
using Tovelune.Tests.Harness;
using Tovelune.Tests.Story;
using Xunit.Abstractions;

namespace Tovelune.Tests.Stories;

/// <summary>
/// Every line of the game's stories fits the story scene's dialogue panel, in English and in every language that has
/// a story table, spoken by a player with the longest name allowed: nothing clipped, nothing shrunk below the floor.
/// </summary>
public sealed class StoryLinesFitTests(ITestOutputHelper output)
{
    private static readonly string LongestName = new('W', Constants.PlayerNameMaxLength);

    public static TheoryData<string> Languages =>
    [
        .. TextFit.LanguageCodes.Where(code => code == "en"
            || File.Exists(StoryGame.InRepository("assets", "Localization", "Story", code + ".json"))),
    ];

    [Theory]
    [MemberData(nameof(Languages))]
    public void Every_line_fits_the_dialogue_panel(string language)
    {
        using var story = new StoryGame(game => game.Episode = 1, stories: GameStories.Folder);
        story.Game.RunUntil(() => story.Manager.Runner is { CanContinue: true }, what: "the first line");
        var lines = new StringTableLineProvider(StoryGame.InRepository("assets", "Localization", "Story")) { TextLanguage = language };
        var text = story.Manager.LineView.NpcTextView;
        var name = story.Manager.LineView.NpcNameView;
        var fonts = story.Game.Host.Graphics.Fonts;
        var misfits = new List<string>();
        var smallest = float.MaxValue;
        foreach (var line in GameStories.Program.DescribeLines())
        {
            text.Text = Shown(lines, line, language);
            name.Text = line.Speaker is "{0}" ? LongestName : line.Speaker ?? "";
            story.Manager.NpcNameField.SetActive(name.Text.Length > 0);
            story.Game.RunFrames(1);
            smallest = Math.Min(smallest, text.DrawnFontSize);
            misfits.AddRange(TextFit.Overflowing(name.Text.Length > 0 ? [text, name] : [text], fonts).Select(misfit => $"{line.Location}: {misfit}"));
        }
        output.WriteLine($"{language}: smallest size drawn {smallest} (floor {text.MinFontSize})");
        Expect.None(misfits);
    }

    /// <summary>The line's text in the language, with the player's name (the longest allowed) for its values.</summary>
    private static string Shown(StringTableLineProvider lines, StoryLineInfo line, string language)
    {
        var template = language != "en" && lines.TryGetText(line.Id, out var translated) ? translated : line.Text;
        for (var marker = 0; marker < line.MarkerCount; marker++)
        {
            template = template.Replace("{" + marker + "}", LongestName, StringComparison.Ordinal);
        }
        return template;
    }
}
