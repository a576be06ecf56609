using Tovelune.Dialogue;
using Tovelune.Dialogue.Compiler;

namespace Tovelune.StoryLint;

/// <summary>
/// Lists, per language, the line IDs its table does not translate, and warns about table entries for IDs that no
/// story has any more. Untranslated lines are not errors: they show in English until translated.
/// </summary>
internal static class TranslationCheck
{
    public static void Run(StoryProgram program, string? folder, Report report)
    {
        if (folder is null)
        {
            report.Note("no translations folder: translations are not checked");
            return;
        }

        // Lines without an ID are warned about already and cannot be translated until they get one.
        var lines = program.DescribeLines().Where(l => l.HasWrittenId).ToList();
        var ids = lines.Select(l => l.Id).ToHashSet(StringComparer.Ordinal);
        foreach (var language in LintOptions.Languages)
        {
            var provider = new StringTableLineProvider(folder) { TextLanguage = language };
            if (provider.LoadProblem is { } problem && File.Exists(Path.Combine(folder, language + ".json")))
                report.Plain(new Diagnostic(new SourceLocation(Path.Combine(folder, language + ".json"), 0, 0), DiagnosticSeverity.Error, problem));
            var missing = lines.Where(l => !provider.TryGetText(l.Id, out _)).ToList();
            report.Note($"{language}: {missing.Count} of {lines.Count} lines untranslated");
            foreach (var line in missing)
                report.Note($"  {line.Id}  ({report.Where(line.Location)})");
            foreach (var stale in provider.TranslatedIds.Where(id => !ids.Contains(id)).Order(StringComparer.Ordinal))
                report.Plain(new Diagnostic(new SourceLocation(Path.Combine(folder, language + ".json"), 0, 0), DiagnosticSeverity.Warning, $"'{stale}' is translated but no story has that line ID"));
        }
    }
}
