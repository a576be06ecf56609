/*
 * Pins down the text and position of the compiler's diagnostics. Each broken script is compiled as
 * t.story and must yield a message with the expected file, line, column and wording. A separate
 * test covers the warning for lines without an ID, and the last one compiles single statements
 * against a small vocabulary of commands and typed variables.
 */
using Tovelune.Dialogue.Compiler;

namespace Tovelune.Dialogue.Tests.Compiler;

public class DiagnosticsTests
{
    private const string Node = "title: A\n---\n";

    public static TheoryData<string, string> BrokenScripts() => new()
    {
        { Node + "Hi. #line:a\n<<jump Nowhere>>\n===\n", "t.story:4:8: error: unknown jump target 'Nowhere'" },
        { Node + "Hi. #line:a\n<<jump a>>\n===\n", "t.story:4:8: error: unknown jump target 'a'; did you mean 'A'?" },
        { Node + "Hi. #line:a\n===\ntitle: A\n---\nHo. #line:b\n===\n", "t.story:5:8: error: a second node named 'A': the first is at t.story:1:8" },
        { Node + "Hi. #line:x\nHo. #line:x\n===\n", "t.story:4:5: error: duplicate line ID 'x': it is already used at t.story:3:5" },
        { Node + "Hi. #line:a\n    Deeper. #line:b\n===\n", "t.story:4:5: error: bad indentation: this line is indented 4 spaces, but the lines above it are at 0" },
        { Node + "-> One #line:a\n    Body. #line:b\n  Half. #line:c\n===\n", "t.story:5:3: error: bad indentation: this line is indented 2 spaces, but the lines above it are at 0" },
        { Node + "\tTabbed. #line:a\n===\n", "t.story:3:1: error: bad indentation: this line is indented with a tab" },
        { Node + "<<if true>>\n    Hi. #line:a\n===\n", "t.story:3:1: error: <<if>> is not closed" },
        { Node + "<<endif>>\n===\n", "t.story:3:1: error: <<endif>> without an <<if>> above it" },
        { Node + "<<if true>>\n<<else>>\n<<else>>\n<<endif>>\n===\n", "t.story:5:1: error: a second <<else>> for the <<if>> on line 3" },
        { Node + "<<set $n to 1>>\n<<set $n to \"one\">>\n===\n", "t.story:4:13: error: type mismatch: $n holds a number (set at t.story:3:7), but is given a string here" },
        { Node + "<<set $n to 1>>\n<<if $n == \"one\">>\n<<endif>>\n===\n", "t.story:4:9: error: type mismatch: '==' compares a number with a string" },
        { Node + "<<set $n to 1>>\n-> Go <<if $n + 1>> #line:a\n===\n", "t.story:4:12: error: type mismatch: an option's condition must be true or false, but this gives a number" },
        { Node + "<<if 1 = 1>>\n<<endif>>\n===\n", "t.story:3:8: error: '=' is not a comparison: write '==' to compare" },
        { Node + "<<if $a <>>\n<<endif>>\n===\n", "t.story:3:10: error: the expression ends too early" },
        { Node + "<<if visited(\"B\")>>\n<<endif>>\n===\n", "t.story:3:14: error: visited(\"B\") names no node" },
        { Node + "<<Scene 3>> and more\n===\n", "t.story:3:13: error: text after '>>'" },
        { Node + "<<Scene 3\n===\n", "t.story:3:1: error: '<<' is not closed" },
        { Node + "Hello {$name. #line:a\n===\n", "t.story:3:7: error: this '{' is not closed" },
        { Node + "Hello <<stop>> #line:a\n===\n", "t.story:3:7: error: a command cannot share a line with text" },
        { Node + "I am #1 here. #line:a\n===\n", "t.story:3:9: error: 'here.' follows a tag" },
        { Node + "Hi. #line:a #line:b\n===\n", "t.story:3:13: error: a second line ID on one line" },
        { "title: A\nHi. #line:a\n===\n", "t.story:2:1: error: expected a header such as 'title: Episode_1', or '---'" },
        { "title: A\n---\nHi. #line:a\n", "t.story:1:8: error: node 'A' is not closed: add '===' after its last line" },
        { "title: A\n---\nYan: Hi. #line:a\ntitle: B\n---\nHo. #line:b\n===\n", "t.story:4:1: error: node 'A' is not closed: add '===' before the next node begins" },
        { "mood: calm\n---\nHi. #line:a\n===\n", "t.story:1:1: error: this node has no 'title:' header" },
        { "title: Two words\n---\n===\n", "t.story:1:8: error: 'Two words' is not a node name" },
        { Node + "<<set Price to 3>>\n===\n", "t.story:3:7: error: <<set>> needs a variable" },
    };

    /// <summary>
    /// Only the start of a message has to match, and other diagnostics may stand beside it, so a
    /// row need not list every consequence of its mistake.
    /// </summary>
    [Theory]
    [MemberData(nameof(BrokenScripts))]
    public void Broken_script_gets_a_diagnostic_at_the_exact_place(string script, string expected)
    {
        var result = StoryCompiler.Compile([new StorySource("t.story", script)]);

        Assert.False(result.Succeeded);
        // Lists what was reported instead, since a bare false would not show whether the wording
        // or the position differs.
        Assert.True(
            result.Diagnostics.Any(d => d.ToString().StartsWith(expected, StringComparison.Ordinal)),
            $"expected a diagnostic starting with\n  {expected}\nbut got\n  {string.Join("\n  ", result.Diagnostics)}");
    }

    [Fact]
    public void Line_without_an_id_is_a_warning_and_its_end_is_where_the_id_goes()
    {
        // Both the spoken line and the option lack an ID, so each should give one location.
        var result = StoryCompiler.Compile([new StorySource("t.story", Node + "Yan: Hi.\n-> Go\n===\n")]);

        // A missing ID must not stop compilation; All would also pass on an empty list, so the
        // locations below are what prove the lines were noticed.
        Assert.True(result.Succeeded);
        Assert.All(result.Diagnostics, d => Assert.Equal(DiagnosticSeverity.Warning, d.Severity));
        // The column is one past the last character: 'Yan: Hi.' has 8 characters, giving 9, and
        // '-> Go' has 5, giving 6.
        Assert.Equal([new SourceLocation("t.story", 3, 9), new SourceLocation("t.story", 4, 6)], result.LinesWithoutId);
    }

    public static TheoryData<string, string> VocabularyViolations() => new()
    {
        { "<<Scen 3>>", "t.story:3:1: error: unknown command <<Scen>>; did you mean 'Scene'?" },
        { "<<Scene>>", "t.story:3:1: error: <<Scene>> takes 1 argument (<<Scene background:int>>), but 0 are given" },
        { "<<Scene three>>", "t.story:3:9: error: type mismatch: 'three' is not an int for background:int of <<Scene>>" },
        { "<<Cutscene 2 yes>>", "t.story:3:14: error: type mismatch: 'yes' is not a bool for hair:bool of <<Cutscene>>" },
        { "<<Scene {$PlayerName}>>", "t.story:3:9: error: type mismatch: this expression gives a string, but background:int of <<Scene>> needs an int" },
        { "<<set $PlayerName to 3>>", "t.story:3:22: error: type mismatch: $PlayerName holds a string (the vocabulary says so), but is given a number here" },
    };

    [Theory]
    [MemberData(nameof(VocabularyViolations))]
    public void Commands_and_seeded_variables_are_checked_against_the_vocabulary(string statement, string expected)
    {
        var vocabulary = StoryVocabulary.Parse("v.vocab", "command Scene background:int\ncommand Cutscene index:int hair:bool\nvariable $PlayerName string\n", out var problems);
        // Checked before compiling, so a mistake in the vocabulary text fails here and not as a
        // puzzling missing diagnostic.
        Assert.Empty(problems);

        var result = StoryCompiler.Compile([new StorySource("t.story", Node + statement + "\n===\n")], vocabulary);

        // Cuts each message to the length of the expected one and compares for equality, which
        // amounts to a prefix match but lets Contains print the candidates on failure. Math.Min
        // keeps the cut within messages shorter than that.
        Assert.Contains(expected, result.Diagnostics.Select(d => d.ToString()).Select(s => s[..Math.Min(s.Length, expected.Length)]));
    }
}
