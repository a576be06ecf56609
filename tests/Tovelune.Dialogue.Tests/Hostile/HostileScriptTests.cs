/*
 * Feeds generated, oversized scripts to the compiler and to the lint and checks that both come
 * back with ordinary errors. The theories receive only a case name and build the script inside the
 * test from HostileScripts.Cases, so a huge text never becomes a test argument. They run their
 * work through SmallStack.Run, which also turns a hang into a failure after one minute; the two
 * facts call the compiler directly. Tests that need the lint write the script into a temporary
 * folder first, because the lint reads folders while the compiler takes text.
 */
using Tovelune.Dialogue.Compiler;
using Tovelune.StoryLint;

namespace Tovelune.Dialogue.Tests.Hostile;

/// <summary>
/// Each hostile script ends in its diagnostic, compiled on a thread with a 1 MiB stack (what a desktop main thread
/// gets), and the lint run on the same file survives it and fails. A stack overflow would end the test run.
/// </summary>
public class HostileScriptTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("hostile-").FullName;

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [Theory]
    [MemberData(nameof(HostileScripts.Names), MemberType = typeof(HostileScripts))]
    public void A_hostile_script_ends_in_a_diagnostic_at_its_place(string name)
    {
        var (script, expected) = HostileScripts.Cases[name];
        var text = script();

        var result = SmallStack.Run(() => StoryCompiler.Compile([new StorySource(HostileScripts.File, text)]));

        Assert.False(result.Succeeded);
        // The expected text is a prefix and may match any of the diagnostics, so a case can fix
        // the place and the start of the message without depending on its full wording or on what
        // else is reported.
        Assert.True(
            result.Diagnostics.Any(d => d.ToString().StartsWith(expected, StringComparison.Ordinal)),
            $"{name}: expected a diagnostic starting with\n  {expected}\nbut got\n  {string.Join("\n  ", result.Diagnostics.Take(5))}");
        Assert.InRange(result.Diagnostics.Count, 1, StoryCompiler.MaxDiagnosticsPerFile);
    }

    [Theory]
    [MemberData(nameof(HostileScripts.Names), MemberType = typeof(HostileScripts))]
    public void The_lint_survives_a_hostile_script_and_fails(string name)
    {
        File.WriteAllText(Path.Combine(_folder, HostileScripts.File), HostileScripts.Cases[name].Script());
        var output = new StringWriter();

        var exit = SmallStack.Run(() => Linter.Run([_folder], output));

        var lines = output.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries);
        Assert.Equal(1, exit);
        Assert.Contains(lines, l => l.Contains(": error: ", StringComparison.Ordinal));
        // The 5 leaves room for what the lint prints beside the kept diagnostics, such as the "and
        // N more" line and the totals at the end.
        Assert.True(lines.Length <= StoryCompiler.MaxDiagnosticsPerFile + 5, $"{lines.Length} lines printed");
    }

    [Fact]
    public void A_million_diagnostics_are_counted_but_only_the_first_hundred_kept_and_printed()
    {
        var text = HostileScripts.Cases["a million diagnostics"].Script();
        File.WriteAllText(Path.Combine(_folder, HostileScripts.File), text);

        var result = StoryCompiler.Compile([new StorySource(HostileScripts.File, text)]);
        var output = new StringWriter();
        Linter.Run([_folder], output);

        // One error per '===' line, and one for the last of them, which never reaches a '---'.
        Assert.Equal(StoryCompiler.MaxDiagnosticsPerFile, result.Diagnostics.Count);
        var omitted = Assert.Single(result.Omitted);
        // With 100 diagnostics kept, 1,000,001 - 100 = 999,901 errors are left out, the number the
        // lint's summary line must show too.
        Assert.Equal((HostileScripts.File, 1_000_001 - StoryCompiler.MaxDiagnosticsPerFile, 0), (omitted.File, omitted.Errors, omitted.Warnings));
        var lines = output.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries);
        Assert.Contains($"{_folder}/{HostileScripts.File}: and 999901 more (999901 errors, 0 warnings)", lines);
        Assert.Equal("1000001 errors, 0 warnings", lines[^1]);
    }

    [Fact]
    public void A_story_sized_set_of_nodes_still_gets_its_suggestions()
    {
        // The nodes run from Node_0000 to Node_0299, enough candidates to show that a story of
        // this size does not switch the suggestions off.
        var nodes = string.Concat(Enumerable.Range(0, 300).Select(i => $"title: Node_{i:D4}\n---\nHi. #line:n{i}\n===\n"));
        // Three targets are one slip away from a node: a missing zero, a missing letter and a
        // small first letter. The fourth resembles none and must get no suggestion. "<<jump " is 7
        // characters, so each target starts at column 8.
        var script = "title: A\n---\n<<jump Node_123>>\n<<jump Nod_0299>>\n<<jump node_0042>>\n<<jump Elsewhere_entirely>>\n===\n" + nodes;

        var result = StoryCompiler.Compile([new StorySource("s.story", script)]);

        Assert.Equal(
            [
                "s.story:3:8: error: unknown jump target 'Node_123'; did you mean 'Node_0123'?",
                "s.story:4:8: error: unknown jump target 'Nod_0299'; did you mean 'Node_0299'?",
                "s.story:5:8: error: unknown jump target 'node_0042'; did you mean 'Node_0042'?",
                "s.story:6:8: error: unknown jump target 'Elsewhere_entirely'",
            ],
            result.Diagnostics.Select(d => d.ToString()));
    }
}
