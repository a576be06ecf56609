namespace Tovelune.Dialogue.Compiler;

public enum DiagnosticSeverity
{
    Warning,
    Error,
}

/// <summary>A message about a story file, with the place it refers to; prints as <c>file:line:col: error: message</c>.</summary>
public sealed record Diagnostic(SourceLocation Location, DiagnosticSeverity Severity, string Message)
{
    public bool IsError => Severity == DiagnosticSeverity.Error;

    public override string ToString() =>
        $"{Location}: {(IsError ? "error" : "warning")}: {Message}";
}
