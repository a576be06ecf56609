using Tovelune.Dialogue;
using Tovelune.Dialogue.Compiler;

namespace Tovelune.StoryLint;

/// <summary>
/// Compiles a folder of stories, checks commands against the game's vocabulary, checks each language's translations
/// (markers, stale entries) and lists the lines it has not translated, can add missing line IDs, and exports or imports
/// the translators' table. At most <see cref="StoryCompiler.MaxDiagnosticsPerFile"/> diagnostics of a file are
/// printed, then how many more there are. Prints <c>file:line:col: error|warning: message</c> and returns a
/// non-zero exit code when there is any error.
/// </summary>
public static class Linter
{
    private const int ExitErrors = 1;
    private const int ExitUsage = 2;

    public static int Run(string[] args, TextWriter output)
    {
        var options = LintOptions.Parse(args, out var problem);
        if (options is null)
        {
            output.WriteLine($"error: {problem}");
            output.Write(LintOptions.Usage);
            return ExitUsage;
        }

        if (!Directory.Exists(options.Stories))
        {
            output.WriteLine($"{options.Stories}: error: no such folder");
            return ExitUsage;
        }

        var report = new Report(output, options.Stories);

        // A warning, not an error: the game's folder holds only its vocabulary until the first episode is written.
        if (Directory.GetFiles(options.Stories, "*" + StoryCompiler.FileExtension, SearchOption.AllDirectories).Length == 0)
            report.Plain(new Diagnostic(new SourceLocation(options.Stories, 0, 0), DiagnosticSeverity.Warning, $"no story files (*{StoryCompiler.FileExtension}) in this folder or under it: nothing was checked"));
        var vocabulary = LoadVocabulary(options.Vocabulary, report);
        if (options.AddLineIds)
        {
            var added = LineIdWriter.AddMissing(options.Stories, StoryCompiler.CompileFolder(options.Stories, vocabulary));
            output.WriteLine($"added {added} line ID{(added == 1 ? "" : "s")}");
        }

        var result = StoryCompiler.CompileFolder(options.Stories, vocabulary);
        foreach (var file in result.Diagnostics.GroupBy(d => d.Location.File))
        {
            foreach (var diagnostic in file)
                report.Story(diagnostic);
            if (result.Omitted.FirstOrDefault(o => o.File == file.Key) is { } omitted)
                report.Omitted(omitted);
        }

        if (result.Program is not { } program)
        {
            if (options.Table is not null)
                output.WriteLine("the stories do not compile: the translators' table needs them to");
        }
        else if (options.Table is { IsImport: true } import)
        {
            TranslatorsTable.Import(program, options.Translations!, import.Language, import.CsvPath, report);
        }
        else if (options.Table is { } export)
        {
            TranslatorsTable.Export(program, options.Translations!, export.Language, export.CsvPath, report);
        }
        else
        {
            TranslationCheck.Run(program, options.Translations, report);
        }

        output.WriteLine($"{report.Errors} error{(report.Errors == 1 ? "" : "s")}, {report.Warnings} warning{(report.Warnings == 1 ? "" : "s")}");
        return report.Errors > 0 ? ExitErrors : 0;
    }

    private static StoryVocabulary? LoadVocabulary(string? path, Report report)
    {
        if (path is null)
        {
            report.Note("no vocabulary file: commands are not checked");
            return null;
        }

        string text;
        try
        {
            text = File.ReadAllText(path);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            report.Plain(new Diagnostic(new SourceLocation(path, 0, 0), DiagnosticSeverity.Error, $"cannot read the vocabulary: {error.Message}"));
            return null;
        }

        var vocabulary = StoryVocabulary.Parse(path, text, out var problems);
        foreach (var problem in problems)
            report.Plain(problem);
        return vocabulary;
    }
}
