namespace Tovelune.Dialogue.Compiler;

/// <summary>How serious a diagnostic is: an error stops the program from being made, a warning does not.</summary>
public enum DiagnosticSeverity
{
    Warning,
    Error,
}

/// <summary>A message about a story file, with the place it refers to; prints as <c>file:line:col: error: message</c>.</summary>
public sealed record Diagnostic(SourceLocation Location, DiagnosticSeverity Severity, string Message)
{
    /// <summary>Whether this is an error.</summary>
    public bool IsError => Severity == DiagnosticSeverity.Error;

    public override string ToString() =>
        $"{Location}: {(IsError ? "error" : "warning")}: {Message}";
}

/// <summary>How many diagnostics of one file were left out past <see cref="StoryCompiler.MaxDiagnosticsPerFile"/>.</summary>
public sealed record OmittedDiagnostics(string File, int Errors, int Warnings)
{
    /// <summary>All of them.</summary>
    public int Count => Errors + Warnings;
}
