/*
 * Runs the lint's command entry point against a small story tree on disk and compares its exit
 * code, its printed lines and the files it leaves behind. The constructor builds a fresh temporary
 * tree, and since xUnit creates a new instance for each test case, no table or CSV leaks from one
 * case to the next; Dispose removes the tree. Tests write uk.json or uk.csv first, then call Lint,
 * then read the output or the files back. Only the theory on marker errors calls the marker check
 * directly.
 */
using System.Text;
using Tovelune.StoryLint;

namespace Tovelune.Dialogue.Tests.Lint;

/// <summary>The lint's marker check of every translation, and the translators' table: export, import, round trip.</summary>
public class TranslationTableTests : IDisposable
{
    private const string Story = """
        title: A
        ---
        Yan: Hello, {$PlayerName}, from {$Town}. #line:l1
        A line with a comma, "quotes"\nand a line break. #line:l2
        -> Go on. #line:l3
        ===

        """;

    private readonly string _root = Directory.CreateTempSubdirectory("translations-").FullName;

    public TranslationTableTests()
    {
        Directory.CreateDirectory(Stories);
        Directory.CreateDirectory(Tables);
        File.WriteAllText(Path.Combine(Stories, "ep1.story"), Story);
        File.WriteAllText(Path.Combine(Stories, "story.vocab"), "variable $PlayerName string\nvariable $Town string\n");
    }

    private string Stories => Path.Combine(_root, "Stories");

    /// <summary>
    /// The tables lie beside the Stories folder, not in it. The tests pass just the Stories path,
    /// so the lint has to find this folder from there.
    /// </summary>
    private string Tables => Path.Combine(_root, "Localization", "Story");

    private string Uk => Path.Combine(Tables, "uk.json");

    public void Dispose() => Directory.Delete(_root, recursive: true);

    /// <summary>
    /// Empty entries are dropped so that the last element is the summary line and not the empty
    /// text after the final line break.
    /// </summary>
    private static (int Exit, string[] Output) Lint(params string[] args)
    {
        var output = new StringWriter();
        var exit = Linter.Run(args, output);
        return (exit, output.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries));
    }

    [Fact]
    public void Marker_errors_of_a_translation_are_shown_with_the_table_file_and_line()
    {
        File.WriteAllText(Uk, "{\n  \"l1\": \"Привіт, {0}.\",\n  \"l2\": \"Рядок {5}\",\n  \"l3\": \"{0} {0}\",\n  // a comment, and a trailing comma\n}\n");

        var (exit, output) = Lint(Stories);

        Assert.Equal(1, exit);
        string[] expected =
        [
            $"{Uk}:2:3: error: 'l1': {{1}} is missing: the English line has it, and its value would be lost (English: \"Hello, {{0}}, from {{1}}.\", {Stories}/ep1.story:3:1)",
            $"{Uk}:3:3: error: 'l2': {{5}} is out of range: the English line has no markers",
            $"{Uk}:4:3: error: 'l3': {{0}} is out of range: the English line has no markers",
            $"{Uk}:4:3: error: 'l3': {{0}} is out of range: the English line has no markers",
        ];
        // Two of the expected lines are identical and one printed line would satisfy both, so this
        // loop can't prove that both {0} markers of l3 are reported. The total of 4 below does.
        foreach (var line in expected)
            Assert.Contains(output, l => l.StartsWith(line, StringComparison.Ordinal));
        Assert.Equal("4 errors, 0 warnings", output[^1]);
    }

    [Theory]
    [InlineData("{0} {0} {1}", "{0} is extra: it is given 2 times, the English line has it once")]
    [InlineData("{1}", "{0} is missing")]
    [InlineData("{0} {1} {2}", "{2} is out of range: the English line has {0} to {1}")]
    public void Each_kind_of_marker_error_is_named(string translation, string problem)
    {
        // The 2 is the number of markers in the English line, so {0} and {1} are valid and {2} is
        // the first one out of range.
        var problems = TranslationMarkers.Check(2, translation);

        Assert.Contains(problems, p => p.StartsWith(problem, StringComparison.Ordinal));
        // Markers may change order, because word order differs between languages, and braces
        // around anything but a number are plain text.
        Assert.Empty(TranslationMarkers.Check(2, "{1} and then {0}, {braces} kept"));
    }

    [Fact]
    public void The_translators_table_goes_out_and_comes_back_without_losing_anything()
    {
        // No story has the ID "gone". It must not appear in the export, yet it must survive the
        // import.
        File.WriteAllText(Uk, "{ \"l1\": \"Привіт, {0}, з {1}.\", \"gone\": \"Старе.\" }");
        var csv = Path.Combine(_root, "uk.csv");

        var (exported, _) = Lint(Stories, "--export", "uk", csv);

        Assert.Equal(0, exported);
        var bytes = File.ReadAllBytes(csv);
        // The file must open with the three-byte UTF-8 preamble. GetString would keep it as a
        // character, so the comparison starts at byte 3.
        Assert.Equal(Encoding.UTF8.Preamble.ToArray(), bytes[..3]);
        var table = Encoding.UTF8.GetString(bytes[3..]);
        // Rows end in CRLF while a line break inside a field stays a bare LF, and quotes inside a
        // field are doubled. The speaker has its own column, and {$PlayerName} and {$Town} appear
        // as {0} and {1}.
        Assert.Equal(
            "\"id\",\"location\",\"speaker\",\"english\",\"translation\"\r\n"
            + $"\"l1\",\"{Stories}/ep1.story:3\",\"Yan\",\"Hello, {{0}}, from {{1}}.\",\"Привіт, {{0}}, з {{1}}.\"\r\n"
            + $"\"l2\",\"{Stories}/ep1.story:4\",\"\",\"A line with a comma, \"\"quotes\"\"\nand a line break.\",\"\"\r\n"
            + $"\"l3\",\"{Stories}/ep1.story:5\",\"\",\"Go on.\",\"\"\r\n",
            table);

        // The translator fills in l2 (with a comma, quotes and a line break of its own) and leaves l3 empty.
        var filled = table.Replace("line break.\",\"\"", "line break.\",\"Рядок, \"\"лапки\"\"\nі розрив.\"", StringComparison.Ordinal);
        File.WriteAllText(csv, filled, new UTF8Encoding(encoderShouldEmitUTF8Identifier: true));
        var (imported, output) = Lint(Stories, "--import", "uk", csv);

        Assert.True(imported == 0, string.Join('\n', output));
        var json = JsonStringObject.Read(Uk);
        Assert.Null(json.Error);
        // The import writes l2 between l1 and "gone", so story lines come first and unknown IDs
        // follow. The empty cell of l3 makes no entry at all.
        Assert.Equal(
            [("l1", "Привіт, {0}, з {1}."), ("l2", "Рядок, \"лапки\"\nі розрив."), ("gone", "Старе.")],
            json.Entries.Select(e => (e.Key, e.Value)));

        // A second export must equal the filled-in table character for character, which proves
        // that quotes, commas and line breaks survive both directions.
        Lint(Stories, "--export", "uk", csv);
        Assert.Equal(filled, Encoding.UTF8.GetString(File.ReadAllBytes(csv)[3..]));
    }

    public static TheoryData<string, string> BadTables() => new()
    {
        { "\"l1\",\"Привіт, {0}.\"", "uk.csv:2:1: error: 'l1': {1} is missing" },
        { "\"l2\",\"Рядок {3}\"", "uk.csv:2:1: error: 'l2': {3} is out of range" },
        { "\"l9\",\"Хто?\"", "uk.csv:2:1: error: no story has the line ID 'l9'" },
        { "\"l3\",\"Далі.\"\r\n\"l3\",\"Ще.\"", "uk.csv:3:1: error: the line ID 'l3' is given twice: first on line 2" },
        { "\"l3\",\"Далі", "uk.csv:0:0: error: line 2: a quoted field is not closed" },
    };

    [Theory]
    [MemberData(nameof(BadTables))]
    public void An_import_with_any_problem_is_refused_and_writes_nothing(string rows, string expected)
    {
        const string Before = "{ \"l1\": \"Привіт, {0}, з {1}.\" }";
        File.WriteAllText(Uk, Before);
        var csv = Path.Combine(_root, "uk.csv");
        // Two columns are enough for an import; location, speaker and english may be missing.
        File.WriteAllText(csv, "id,translation\r\n" + rows + "\r\n");

        var (exit, output) = Lint(Stories, "--import", "uk", csv);

        Assert.Equal(1, exit);
        Assert.Contains(output, l => l.StartsWith($"{_root}/{expected}", StringComparison.Ordinal));
        // The old table must be unchanged to the character, not merely equal in content.
        Assert.Equal(Before, File.ReadAllText(Uk));
    }

    [Fact]
    public void A_table_saved_with_semicolons_and_bare_fields_imports_and_new_tables_are_made()
    {
        var csv = Path.Combine(_root, "uk.csv");
        // With semicolons as separators the comma in the l3 text is part of the field. The header
        // matches in any of these letter cases, the row with two empty fields is ignored, and
        // uk.json doesn't exist before the import.
        File.WriteAllText(csv, "ID;Translation\nl3;Далі, будь ласка.\n;\n", Encoding.UTF8);

        var (exit, output) = Lint(Stories, "--import", "uk", csv);

        Assert.True(exit == 0, string.Join('\n', output));
        Assert.Equal([("l3", "Далі, будь ласка.")], JsonStringObject.Read(Uk).Entries.Select(e => (e.Key, e.Value)));
        Assert.Contains(output, l => l.StartsWith("uk: 1 translation changed, 1 in ", StringComparison.Ordinal));
    }

    [Fact]
    public void An_import_into_a_broken_table_is_refused_so_the_table_is_not_lost()
    {
        // The CSV is fine here; the existing table is at fault, since the value of l2 is a number.
        // Writing the merged table would drop that entry.
        File.WriteAllText(Uk, "{ \"l1\": \"Привіт, {0}, з {1}.\", \"l2\": 5 }");
        var csv = Path.Combine(_root, "uk.csv");
        File.WriteAllText(csv, "id;translation\n\"l3\";\"Далі.\"\n");

        var (exit, output) = Lint(Stories, "--import", "uk", csv);

        Assert.Equal(1, exit);
        // Column 32 is where the key "l2" starts, counted in characters: the Cyrillic letters take
        // two bytes each in UTF-8, so a byte count would give more.
        Assert.Contains(output, l => l.StartsWith($"{Uk}:1:32: error: \"l2\" is not a text; it is left out: fix the table first", StringComparison.Ordinal));
        Assert.Equal("{ \"l1\": \"Привіт, {0}, з {1}.\", \"l2\": 5 }", File.ReadAllText(Uk));
    }
}
