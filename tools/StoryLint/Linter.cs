using Tovelune.Dialogue;
using Tovelune.Dialogue.Compiler;

namespace Tovelune.StoryLint;

/// <summary>
/// Compiles a folder of stories, checks commands against the game's vocabulary, lists the lines each language has
/// not translated, and can add missing line IDs. Prints <c>file:line:col: error|warning: message</c> and returns a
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
        var vocabulary = LoadVocabulary(options.Vocabulary, report);
        if (options.AddLineIds)
        {
            var added = LineIdWriter.AddMissing(options.Stories, StoryCompiler.CompileFolder(options.Stories, vocabulary));
            output.WriteLine($"added {added} line ID{(added == 1 ? "" : "s")}");
        }

        var result = StoryCompiler.CompileFolder(options.Stories, vocabulary);
        foreach (var diagnostic in result.Diagnostics)
            report.Story(diagnostic);
        if (result.Program is { } program)
            TranslationCheck.Run(program, options.Translations, report);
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
