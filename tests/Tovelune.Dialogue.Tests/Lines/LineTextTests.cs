/*
 * Plays one short story and checks the speaker and text that reach the view, with and without a
 * translation table. Play sets the variables, runs the story to its end and returns the view
 * together with a flag set by the story's last command. Tests of translations write a language's
 * JSON table into a temporary folder, point a StringTableLineProvider at it and pass that to Play.
 * What is shown must come from the table where it has a usable text for the line's ID, and from
 * the script otherwise.
 */
using System.Text;
using Tovelune.Dialogue.Tests.Runner;

namespace Tovelune.Dialogue.Tests.Lines;

public class LineTextTests : IDisposable
{
    private const string Greeting = """
        title: A
        ---
        {$PlayerName}: Hi, {$PlayerName}! #line:greet
        Yan: You owe {$Price} gems. #line:owe
        Yan: Untranslated. #line:rest
        <<Done>>
        ===
        """;

    private readonly string _folder = Directory.CreateTempSubdirectory("story-tables-").FullName;

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    /// <summary>
    /// The variables, the handler and the view must be in place before StartDialogue, because the
    /// whole story runs inside that call: the view reports at once and AutoContinue moves on. This
    /// is why done can be read straight afterwards.
    /// </summary>
    private (TestView View, bool Done) Play(string playerName, ILineProvider? provider = null)
    {
        var runner = new DialogueRunner(Stories.Compile(Greeting), lineProvider: provider) { AutoContinue = true };
        runner.VariableStorage.SetString("$PlayerName", playerName);
        runner.VariableStorage.SetNumber("$Price", 20);
        var done = false;
        runner.AddCommandHandler("Done", () => done = true);
        var view = new TestView(reportsAtOnce: true);
        runner.AddView(view);
        runner.StartDialogue("A");
        return (view, done);
    }

    /// <summary>
    /// The second and third names contain what would be holes, commands, tags or an ID in a script.
    /// A value is put in after the script is parsed, so it must come out character for character.
    /// </summary>
    [Theory]
    [InlineData("Anna")]
    [InlineData("A:{$x}<<stop>>#t")]
    [InlineData("{0}\\: #line:evil")]
    public void Speaker_and_text_show_an_interpolated_name_exactly_and_it_changes_nothing_else(string name)
    {
        var (view, done) = Play(name);

        var greet = view.Lines[0];
        Assert.Equal((name, $"Hi, {name}!", "greet"), (greet.Speaker, greet.Text, greet.Id));
        Assert.Empty(greet.Tags);
        // All three lines still arrive with their own IDs, so a "<<stop>>" or "#line:evil" in the
        // name was not acted on.
        Assert.Equal(["greet", "owe", "rest"], view.Lines.Select(l => l.Id));
        Assert.True(done);
    }

    [Fact]
    public void A_translation_is_used_by_line_id_with_holes_filled_and_missing_lines_fall_back_to_the_script()
    {
        File.WriteAllText(Path.Combine(_folder, "uk.json"), """{ "greet": "Привіт, {0}!", "owe": "Ти винен {0} самоцвітів." }""", Encoding.UTF8);
        var provider = new StringTableLineProvider(_folder) { TextLanguage = "uk" };

        // The name itself looks like two holes. Filling "Привіт, {0}!" must give "Привіт, {1}{0}!"
        // and not fill the result a second time.
        var (view, _) = Play("{1}{0}", provider);

        Assert.Null(provider.LoadProblem);
        // The table translates only the text; the speaker still comes from the script. "rest" has
        // no entry and keeps its script text, which does not count as a load problem.
        Assert.Equal(
            [("{1}{0}", "Привіт, {1}{0}!"), ("Yan", "Ти винен 20 самоцвітів."), ("Yan", "Untranslated.")],
            view.Lines.Select(l => (l.Speaker, l.Text)));
    }

    /// <summary>
    /// The rows are a missing file, JSON cut short, an array, and a table where one value is a
    /// number. Only the last keeps its good entry: "greet" falls back to the script while "owe" is
    /// translated, and the problem is reported all the same.
    /// </summary>
    [Theory]
    [InlineData("de", null, "You owe 20 gems.")]
    [InlineData("fr", "{ \"greet\": ", "You owe 20 gems.")]
    [InlineData("es", "[\"greet\"]", "You owe 20 gems.")]
    [InlineData("pt", "{ \"greet\": 5, \"owe\": \"Deves {0}.\" }", "Deves 20.")]
    public void A_missing_or_broken_table_is_reported_and_its_lines_fall_back_to_the_script(string language, string? table, string owe)
    {
        if (table is not null)
            File.WriteAllText(Path.Combine(_folder, language + ".json"), table);
        var provider = new StringTableLineProvider(_folder) { TextLanguage = language };

        var (view, _) = Play("Anna", provider);

        Assert.NotNull(provider.LoadProblem);
        Assert.Equal(("Hi, Anna!", owe), (view.Lines[0].Text, view.Lines[1].Text));
    }

    [Fact]
    public void Switching_back_to_the_script_language_drops_the_translation()
    {
        File.WriteAllText(Path.Combine(_folder, "ja.json"), """{ "greet": "こんにちは、{0}！" }""");
        var provider = new StringTableLineProvider(_folder) { TextLanguage = "ja" };
        // No en.json exists in the folder, so the script's own text must be shown and the lines
        // must still count as available.
        provider.TextLanguage = "en";

        var (view, _) = Play("Anna", provider);

        Assert.Equal("Hi, Anna!", view.Lines[0].Text);
        Assert.True(provider.LinesAvailable);
    }
}
