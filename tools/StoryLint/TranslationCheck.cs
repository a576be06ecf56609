using Tovelune.Dialogue;
using Tovelune.Dialogue.Compiler;

namespace Tovelune.StoryLint;

/// <summary>
/// Checks each language's table against the stories: every translation's <c>{0}</c>-style markers must match its
/// English line (errors, at the entry's file:line), entries for IDs no story has are warned about, and the IDs not
/// yet translated are counted, the first of them listed. Untranslated lines are not errors: they show in English until translated.
/// </summary>
internal static class TranslationCheck
{
    /// <summary>How many untranslated IDs are listed per language; the translators' table (--export) has them all.</summary>
    public const int MostListed = 20;

    public static void Run(StoryProgram program, string? folder, Report report)
    {
        if (folder is null)
        {
            report.Note("no translations folder: translations are not checked");
            return;
        }

        // Lines without an ID are warned about already and cannot be translated until they get one.
        var lines = program.DescribeLines().Where(l => l.HasWrittenId).ToList();
        var byId = lines.ToDictionary(l => l.Id, StringComparer.Ordinal);
        foreach (var language in LintOptions.Languages)
        {
            var translated = Check(TranslatorsTable.TablePath(folder, language), byId, report);
            var missing = lines.Where(l => !translated.Contains(l.Id)).ToList();
            report.Note($"{language}: {missing.Count} of {lines.Count} lines untranslated");
            foreach (var line in missing.Take(MostListed))
                report.Note($"  {line.Id}  ({report.Where(line.Location)})");
            if (missing.Count > MostListed)
                report.Note($"  and {missing.Count - MostListed} more (--export {language} lists every line)");
        }
    }

    /// <summary>Checks one table and gives the IDs it translates.</summary>
    private static HashSet<string> Check(string path, Dictionary<string, StoryLineInfo> lines, Report report)
    {
        var translated = new HashSet<string>(StringComparer.Ordinal);
        if (!File.Exists(path))
            return translated;
        var table = JsonStringObject.Read(path);
        if (table.Error is { } error)
        {
            report.Problem(error, DiagnosticSeverity.Error);
            return translated;
        }

        table.Texts(out var problems);
        foreach (var problem in problems)
            report.Problem(problem, DiagnosticSeverity.Error);
        foreach (var entry in table.Entries.Where(e => e.IsText))
        {
            var at = new JsonFileProblem(path, entry.Line, entry.Column, string.Empty);
            if (!lines.TryGetValue(entry.Key, out var line))
            {
                report.Problem(at with { Message = $"'{entry.Key}' is translated but no story has that line ID" }, DiagnosticSeverity.Warning);
                continue;
            }

            translated.Add(entry.Key);
            foreach (var problem in TranslationMarkers.Check(line.MarkerCount, entry.Value))
                report.Problem(at with { Message = $"'{entry.Key}': {problem} (English: \"{Report.OneLine(line.Text)}\", {report.Where(line.Location)})" }, DiagnosticSeverity.Error);
        }

        return translated;
    }
}
