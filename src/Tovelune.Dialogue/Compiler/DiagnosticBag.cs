namespace Tovelune.Dialogue.Compiler;

/// <summary>Collects diagnostics during a compilation.</summary>
internal sealed class DiagnosticBag
{
    private readonly List<Diagnostic> _items = [];

    public bool HasErrors { get; private set; }

    public IReadOnlyList<Diagnostic> Items => _items;

    public void Error(SourceLocation at, string message)
    {
        HasErrors = true;
        _items.Add(new Diagnostic(at, DiagnosticSeverity.Error, message));
    }

    public void Warning(SourceLocation at, string message) =>
        _items.Add(new Diagnostic(at, DiagnosticSeverity.Warning, message));
}
