using Tovelune.Dialogue;
using Tovelune.Dialogue.Compiler;

namespace Tovelune.StoryLint;

/// <summary>Prints diagnostics with paths a terminal or an editor can open, and counts them.</summary>
internal sealed class Report(TextWriter output, string storiesFolder)
{
    public int Errors { get; private set; }

    public int Warnings { get; private set; }

    /// <summary>A diagnostic about a story file, whose name is relative to the stories folder.</summary>
    public void Story(Diagnostic diagnostic) =>
        Plain(diagnostic with { Location = diagnostic.Location with { File = StoryPath(diagnostic.Location.File) } });

    public void Plain(Diagnostic diagnostic)
    {
        if (diagnostic.IsError)
            Errors++;
        else
            Warnings++;
        output.WriteLine(diagnostic);
    }

    /// <summary>A problem in a table or a CSV file, which is named as given.</summary>
    public void Problem(JsonFileProblem problem, DiagnosticSeverity severity) =>
        Plain(new Diagnostic(new SourceLocation(problem.File, problem.Line, problem.Column), severity, problem.Message));

    /// <summary>Diagnostics of one story file that the compiler counted but did not keep.</summary>
    public void Omitted(OmittedDiagnostics omitted)
    {
        Errors += omitted.Errors;
        Warnings += omitted.Warnings;
        output.WriteLine($"{StoryPath(omitted.File)}: and {omitted.Count} more ({omitted.Errors} error{(omitted.Errors == 1 ? "" : "s")}, {omitted.Warnings} warning{(omitted.Warnings == 1 ? "" : "s")})");
    }

    public void Note(string text) => output.WriteLine(text);

    /// <summary>Text quoted in a message, with its line breaks written as \n so that a message stays one line.</summary>
    public static string OneLine(string text) => text.Replace("\r", "\\r", StringComparison.Ordinal).Replace("\n", "\\n", StringComparison.Ordinal);

    public string StoryPath(string file) => Path.Combine(storiesFolder, file).Replace('\\', '/');

    public string Where(SourceLocation location) => $"{StoryPath(location.File)}:{location.Line}:{location.Column}";
}
