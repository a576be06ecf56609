/*
 * Runs the lint as its command line would, with arguments in and an exit code and printed lines
 * out. The exit code is 0 when there are no errors, even if there are warnings, 1 when a story has
 * errors and 2 when the arguments are unusable. The Lint helper collects the output, whose last
 * line holds the totals after a completed check. Fixture folders are only read; tests that need to
 * write or change a story work in a temporary folder of their own.
 */
using Tovelune.StoryLint;

namespace Tovelune.Dialogue.Tests.Lint;

public class LinterTests : IDisposable
{
    private static readonly string Fixtures = Path.Combine(AppContext.BaseDirectory, "Fixtures");
    private readonly string _copy = Directory.CreateTempSubdirectory("lint-").FullName;

    public void Dispose() => Directory.Delete(_copy, recursive: true);

    /// <summary>
    /// Empty lines are dropped, so tests can reach a line by its distance from another one, and
    /// output[^1] is the last line with text.
    /// </summary>
    private static (int Exit, string[] Output) Lint(params string[] args)
    {
        var output = new StringWriter();
        var exit = Linter.Run(args, output);
        return (exit, output.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries));
    }

    [Fact]
    public void A_broken_script_fails_the_run_with_editor_style_diagnostics()
    {
        var folder = Path.Combine(Fixtures, "BrokenStories");

        var (exit, output) = Lint(folder);

        Assert.Equal(1, exit);
        Assert.Contains($"{folder}/broken.story:3:9: error: type mismatch: 'three' is not an int for background:int of <<Scene>>", output);
        Assert.Contains($"{folder}/broken.story:5:8: error: unknown jump target 'Nowhere'", output);
        Assert.Equal("2 errors, 0 warnings", output[^1]);
    }

    [Fact]
    public void A_good_folder_passes_and_lists_untranslated_lines_per_language()
    {
        var stories = Path.Combine(Fixtures, "GoodStories", "Stories");

        var (exit, output) = Lint(stories);

        Assert.Equal(0, exit);
        var uk = Array.IndexOf(output, "uk: 1 of 2 lines untranslated");
        Assert.True(uk >= 0, string.Join('\n', output));
        // The untranslated lines follow their language's heading directly, which is why the
        // heading's index is looked up first.
        Assert.Equal($"  ep1_0002  ({stories}/ep1.story:7:1)", output[uk + 1]);
        Assert.Contains("de: 0 of 2 lines untranslated", output);
        Assert.Contains("ja: 2 of 2 lines untranslated", output);
        Assert.Contains(output, l => l.EndsWith("uk.json:1:31: warning: 'gone_0001' is translated but no story has that line ID"));
        // The good folder still has warnings, for an unknown ID in a table and a line without an
        // ID, and passes with exit code 0.
        Assert.Contains(output, l => l.StartsWith($"{stories}/ep1.story:5:1: warning: this line has no ID"));
    }

    [Fact]
    public void Adding_line_ids_writes_new_unique_ids_and_keeps_everything_else()
    {
        var story = Path.Combine(_copy, "ep1.story");
        // The script mixes what a rewrite could spoil: CRLF endings, spaces at the end of a line,
        // a condition behind an option and an ID already in use further down.
        File.WriteAllText(story, "title: A\r\n---\r\nYan: One.   \r\n-> Two. <<if true>>\r\n-> Three. #line:ep1_0001\r\n===\r\n");

        var (exit, output) = Lint(_copy, "--add-line-ids");

        Assert.Equal(0, exit);
        Assert.Contains("added 2 line IDs", output);
        // No warning about missing IDs is left, so the check reflects the story with its new IDs.
        Assert.Equal("0 errors, 0 warnings", output[^1]);
        // ep1_0001 is taken by a later line, so numbering starts at ep1_0002. The tag goes before
        // the trailing spaces but after the <<if true>>.
        Assert.Equal("title: A\r\n---\r\nYan: One. #line:ep1_0002   \r\n-> Two. <<if true>> #line:ep1_0003\r\n-> Three. #line:ep1_0001\r\n===\r\n", File.ReadAllText(story));
    }

    [Fact]
    public void Adding_line_ids_never_reuses_the_number_of_a_paid_option()
    {
        var story = Path.Combine(_copy, "ep1.story");
        // The ID of the paid option has a suffix after its number. The 2 in "ep1_0002:buy_cake"
        // must still count as used, so the next free number is 3.
        File.WriteAllText(story, "title: A\n---\nYan: Tea? #line:ep1_0001\n-> Cake. #line:ep1_0002:buy_cake\n-> No.\n===\n");

        var (exit, _) = Lint(_copy, "--add-line-ids");

        Assert.Equal(0, exit);
        Assert.Equal("title: A\n---\nYan: Tea? #line:ep1_0001\n-> Cake. #line:ep1_0002:buy_cake\n-> No. #line:ep1_0003\n===\n", File.ReadAllText(story));
    }

    [Fact]
    public void Untranslated_lines_are_counted_and_only_the_first_of_them_listed()
    {
        var stories = Directory.CreateDirectory(Path.Combine(_copy, "Stories")).FullName;
        Directory.CreateDirectory(Path.Combine(_copy, "Localization", "Story"));
        File.WriteAllText(Path.Combine(stories, "ep1.story"),
            "title: A\n---\n" + string.Concat(Enumerable.Range(1, 30).Select(i => $"Line {i}. #line:many_{i:D2}\n")) + "===\n");

        var (_, output) = Lint(stories);

        var de = Array.IndexOf(output, "de: 30 of 30 lines untranslated");
        Assert.True(de >= 0, string.Join('\n', output));
        // The heading is at index de, so de + 20 is the twentieth and last line listed, and 30 -
        // 20 = 10 remain for the summary below it.
        Assert.StartsWith("  many_20  ", output[de + 20]);
        Assert.Equal("  and 10 more (--export de lists every line)", output[de + 21]);
    }

    /// <summary>The story folders that must pass: the good fixture, and the game's own once it holds stories.</summary>
    public static TheoryData<string> RealStoryFolders()
    {
        var folders = new TheoryData<string> { Path.Combine(Fixtures, "GoodStories", "Stories") };
        var root = new DirectoryInfo(AppContext.BaseDirectory);
        // Climbs from the test binaries to the folder that holds the solution file. If none is
        // found, root ends as null and only the fixture is tested.
        while (root is not null && !File.Exists(Path.Combine(root.FullName, "Tovelune.slnx")))
            root = root.Parent;
        var game = root is null ? null : Path.Combine(root.FullName, "assets", "Stories");
        // The order of the conditions matters: GetFiles throws when the folder does not exist.
        if (game is not null && Directory.Exists(game) && Directory.GetFiles(game, "*.story", SearchOption.AllDirectories).Length > 0)
            folders.Add(game);
        return folders;
    }

    [Theory]
    [MemberData(nameof(RealStoryFolders))]
    public void A_real_story_folder_passes_the_lint_with_its_vocabulary(string folder)
    {
        var (exit, output) = Lint(folder);

        // Assert.True is used so that a failure shows all the lint printed, not just two exit
        // codes.
        Assert.True(exit == 0, string.Join('\n', output));
        // Without a story file the lint still exits with 0, so the exit code alone would also
        // accept a folder in which nothing was checked.
        Assert.DoesNotContain(output, l => l.Contains("no vocabulary file") || l.Contains("no story files"));
        // Warnings are allowed: "0 errors, 3 warnings" is cut at the comma and only "0 errors" is
        // compared.
        Assert.Equal("0 errors", output[^1].Split(',')[0]);
    }

    [Fact]
    public void A_folder_with_no_story_is_reported_as_checking_nothing()
    {
        // The folder exists and is not empty, but its one file is a vocabulary, which does not
        // count as a story.
        File.WriteAllText(Path.Combine(_copy, "story.vocab"), "command Scene background:int\n");

        var (exit, output) = Lint(_copy);

        Assert.Equal(0, exit);
        // The message concerns the folder and no line in it, so its place is 0:0.
        Assert.Equal($"{_copy}:0:0: warning: no story files (*.story) in this folder or under it: nothing was checked", output[0]);
        Assert.Equal("0 errors, 1 warning", output[^1]);
    }

    /// <summary>
    /// The rows are no argument, one too many and a folder that does not exist. All give 2, which
    /// tells a wrong call apart from a story with errors.
    /// </summary>
    [Theory]
    [InlineData(new string[0], "error: no stories folder given")]
    [InlineData(new[] { "a", "b" }, "error: unexpected argument 'b'")]
    [InlineData(new[] { "/no/such/folder" }, "/no/such/folder: error: no such folder")]
    public void Bad_arguments_exit_with_a_message(string[] args, string message)
    {
        var (exit, output) = Lint(args);

        Assert.Equal(2, exit);
        Assert.Equal(message, output[0]);
    }
}
