namespace Tovelune.Dialogue.Compiler;

/// <summary>
/// Collects diagnostics during a compilation, keeping the first <see cref="StoryCompiler.MaxDiagnosticsPerFile"/> of
/// each file and counting the rest, so a badly broken file cannot fill the memory with messages.
/// </summary>
internal sealed class DiagnosticBag
{
    private readonly List<Diagnostic> _items = [];
    private readonly Dictionary<string, int> _keptPerFile = new(StringComparer.Ordinal);
    private readonly Dictionary<string, OmittedDiagnostics> _omitted = new(StringComparer.Ordinal);

    public bool HasErrors { get; private set; }

    public IReadOnlyList<Diagnostic> Items => _items;

    /// <summary>What was left out, per file, in file order.</summary>
    public IReadOnlyList<OmittedDiagnostics> Omitted => [.. _omitted.Values.OrderBy(o => o.File, StringComparer.Ordinal)];

    public void Error(SourceLocation at, string message)
    {
        HasErrors = true;
        Add(new Diagnostic(at, DiagnosticSeverity.Error, message));
    }

    public void Warning(SourceLocation at, string message) =>
        Add(new Diagnostic(at, DiagnosticSeverity.Warning, message));

    private void Add(Diagnostic diagnostic)
    {
        var file = diagnostic.Location.File ?? string.Empty;
        var kept = _keptPerFile.GetValueOrDefault(file);
        if (kept < StoryCompiler.MaxDiagnosticsPerFile)
        {
            _keptPerFile[file] = kept + 1;
            _items.Add(diagnostic);
            return;
        }

        var omitted = _omitted.GetValueOrDefault(file) ?? new OmittedDiagnostics(file, 0, 0);
        _omitted[file] = diagnostic.IsError ? omitted with { Errors = omitted.Errors + 1 } : omitted with { Warnings = omitted.Warnings + 1 };
    }
}
