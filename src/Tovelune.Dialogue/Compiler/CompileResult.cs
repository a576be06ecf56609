namespace Tovelune.Dialogue.Compiler;

/// <summary>What a compilation gives: a program when there are no errors, and every diagnostic in file order.</summary>
public sealed class CompileResult
{
    internal CompileResult(StoryProgram? program, IReadOnlyList<Diagnostic> diagnostics, IReadOnlyList<SourceLocation> linesWithoutId, IReadOnlyList<OmittedDiagnostics> omitted)
    {
        Program = program;
        Diagnostics = diagnostics;
        LinesWithoutId = linesWithoutId;
        Omitted = omitted;
    }

    /// <summary>The program, or null when any diagnostic is an error.</summary>
    public StoryProgram? Program { get; }

    /// <summary>
    /// The errors and warnings, ordered by file, line and column: the first
    /// <see cref="StoryCompiler.MaxDiagnosticsPerFile"/> found in each file; <see cref="Omitted"/> counts the rest.
    /// </summary>
    public IReadOnlyList<Diagnostic> Diagnostics { get; }

    /// <summary>For each file with more diagnostics than were kept, how many were left out.</summary>
    public IReadOnlyList<OmittedDiagnostics> Omitted { get; }

    /// <summary>Where lines and options without a <c>#line:</c> ID are (the end of each such line is where one goes).</summary>
    public IReadOnlyList<SourceLocation> LinesWithoutId { get; }

    /// <summary>Whether a program was made: true when no diagnostic is an error.</summary>
    public bool Succeeded => Program is not null;
}
