using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;
using Tovelune.Dialogue;
using Tovelune.Dialogue.Compiler;

namespace Tovelune.StoryLint;

/// <summary>
/// The translators' table: one CSV row per line ID with the English text (markers as <c>{0}</c>…), the current
/// translation and where the line is written. Exported for a language, filled in a spreadsheet, and imported back into
/// that language's JSON table after every row is checked. An import with any problem writes nothing, and an import
/// never drops a translation: a row left empty keeps the table's text, and entries for IDs no story has are kept.
/// </summary>
internal static class TranslatorsTable
{
    private const string IdColumn = "id";
    private const string TranslationColumn = "translation";
    private static readonly string[] Header = [IdColumn, "location", "speaker", "english", TranslationColumn];

    private static readonly JsonWriterOptions JsonStyle = new() { Indented = true, Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    public static string TablePath(string folder, string language) => Path.Combine(folder, language + ".json");

    /// <summary>Writes the table of a language; a translation table that cannot be read whole is an error instead.</summary>
    public static void Export(StoryProgram program, string folder, string language, string csvPath, Report report)
    {
        var tablePath = TablePath(folder, language);
        var table = ReadTable(tablePath, report);
        if (table is null)
            return;
        var rows = new List<IReadOnlyList<string>> { Header };
        foreach (var line in WrittenLines(program))
            rows.Add([line.Id, $"{report.StoryPath(line.Location.File)}:{line.Location.Line}", line.Speaker ?? string.Empty, line.Text, table.GetValueOrDefault(line.Id, string.Empty)]);
        File.WriteAllText(csvPath, Csv.Write(rows), Csv.Encoding);
        report.Note($"{language}: wrote {rows.Count - 1} lines to {csvPath}");
    }

    /// <summary>Checks a filled-in table and writes it into the language's translation table; any problem is an error, and then nothing is written.</summary>
    public static void Import(StoryProgram program, string folder, string language, string csvPath, Report report)
    {
        var rows = ReadRows(csvPath, report);
        if (rows is null)
            return;
        var lines = WrittenLines(program).ToDictionary(l => l.Id, StringComparer.Ordinal);
        var given = CheckedTranslations(rows, lines, csvPath, report);
        var tablePath = TablePath(folder, language);
        var table = ReadTable(tablePath, report);
        if (given is null || table is null)
        {
            report.Note($"{language}: nothing was written to {tablePath}");
            return;
        }

        var changed = given.Count(g => !table.TryGetValue(g.Key, out var old) || old != g.Value);
        foreach (var (id, text) in given)
            table[id] = text;
        Write(tablePath, OrderedLikeTheStories(table, lines.Keys));
        report.Note($"{language}: {changed} translation{(changed == 1 ? "" : "s")} changed, {table.Count} in {tablePath}");
    }

    private static IEnumerable<StoryLineInfo> WrittenLines(StoryProgram program) =>
        program.DescribeLines().Where(l => l.HasWrittenId);

    /// <summary>The existing table, or an empty one when there is none; null (with errors) when it cannot be kept whole.</summary>
    private static Dictionary<string, string>? ReadTable(string path, Report report)
    {
        if (!File.Exists(path))
            return new Dictionary<string, string>(StringComparer.Ordinal);
        var file = JsonStringObject.Read(path);
        if (file.Error is { } error)
        {
            report.Problem(error, DiagnosticSeverity.Error);
            return null;
        }

        var texts = file.Texts(out var problems);
        foreach (var problem in problems)
            report.Problem(problem with { Message = problem.Message + ": fix the table first, so that nothing in it is lost" }, DiagnosticSeverity.Error);
        return problems.Count == 0 ? texts : null;
    }

    private static List<Csv.Row>? ReadRows(string csvPath, Report report)
    {
        string text;
        try
        {
            text = new UTF8Encoding(false, throwOnInvalidBytes: true).GetString(File.ReadAllBytes(csvPath));
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or DecoderFallbackException)
        {
            report.Problem(new JsonFileProblem(csvPath, 0, 0, $"cannot be read as UTF-8 text: {error.Message}; save it as \"CSV UTF-8\""), DiagnosticSeverity.Error);
            return null;
        }

        var rows = Csv.Read(text, out var problem);
        if (rows is null)
            report.Problem(new JsonFileProblem(csvPath, 0, 0, problem!), DiagnosticSeverity.Error);
        return rows;
    }

    /// <summary>The translations the rows give, by ID; null when any row has a problem (each one is reported).</summary>
    private static Dictionary<string, string>? CheckedTranslations(List<Csv.Row> rows, Dictionary<string, StoryLineInfo> lines, string csvPath, Report report)
    {
        var header = rows.Count > 0 ? rows[0].Fields : [];
        var idColumn = IndexOf(header, IdColumn);
        var textColumn = IndexOf(header, TranslationColumn);
        if (idColumn < 0 || textColumn < 0)
        {
            report.Problem(new JsonFileProblem(csvPath, 1, 1, $"the first row must name the columns, with '{IdColumn}' and '{TranslationColumn}' among them (as --export writes it)"), DiagnosticSeverity.Error);
            return null;
        }

        var given = new Dictionary<string, string>(StringComparer.Ordinal);
        var rowOf = new Dictionary<string, int>(StringComparer.Ordinal);
        var failed = false;
        foreach (var row in rows.Skip(1))
        {
            void Fail(string message)
            {
                report.Problem(new JsonFileProblem(csvPath, row.Line, 1, message), DiagnosticSeverity.Error);
                failed = true;
            }

            var id = Field(row, idColumn).Trim();
            var translation = Field(row, textColumn);
            if (id.Length == 0)
            {
                if (translation.Length > 0)
                    Fail("this row has a translation but no line ID");
                continue;
            }

            if (!lines.TryGetValue(id, out var line))
            {
                Fail($"no story has the line ID '{id}': was it changed in the spreadsheet?");
                continue;
            }

            if (!rowOf.TryAdd(id, row.Line))
            {
                Fail($"the line ID '{id}' is given twice: first on line {rowOf[id]}");
                continue;
            }

            if (translation.Length == 0)
                continue;
            foreach (var problem in TranslationMarkers.Check(line.MarkerCount, translation))
                Fail($"'{id}': {problem} (English: \"{Report.OneLine(line.Text)}\")");
            given[id] = translation;
        }

        return failed ? null : given;
    }

    private static int IndexOf(IReadOnlyList<string> header, string name)
    {
        for (var i = 0; i < header.Count; i++)
        {
            if (string.Equals(header[i].Trim(), name, StringComparison.OrdinalIgnoreCase))
                return i;
        }

        return -1;
    }

    private static string Field(Csv.Row row, int column) => column < row.Fields.Count ? row.Fields[column] : string.Empty;

    /// <summary>The stories' lines first, in their order, then entries for IDs no story has, in the table's order.</summary>
    private static IEnumerable<KeyValuePair<string, string>> OrderedLikeTheStories(Dictionary<string, string> table, IEnumerable<string> storyIds)
    {
        var ids = storyIds.ToHashSet(StringComparer.Ordinal);
        foreach (var id in storyIds)
        {
            if (table.TryGetValue(id, out var text))
                yield return new(id, text);
        }

        foreach (var entry in table.Where(e => !ids.Contains(e.Key)))
            yield return entry;
    }

    /// <summary>Writes through a temporary file, so a failed write leaves the old table whole.</summary>
    private static void Write(string path, IEnumerable<KeyValuePair<string, string>> entries)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        var temporary = path + ".tmp";
        using (var stream = File.Create(temporary))
        using (var writer = new Utf8JsonWriter(stream, JsonStyle))
        {
            writer.WriteStartObject();
            foreach (var (id, text) in entries)
                writer.WriteString(id, text);
            writer.WriteEndObject();
        }

        File.Move(temporary, path, overwrite: true);
    }
}
