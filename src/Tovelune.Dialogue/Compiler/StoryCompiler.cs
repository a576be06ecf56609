using Tovelune.Dialogue.Compiler.Syntax;

namespace Tovelune.Dialogue.Compiler;

/// <summary>
/// Compiles story files into one <see cref="StoryProgram"/>. A broken script is data, not an exception: every
/// problem comes back as a <see cref="Diagnostic"/>, and no program is made while any of them is an error.
/// </summary>
public static class StoryCompiler
{
    /// <summary>The extension of story files.</summary>
    public const string FileExtension = ".story";

    /// <summary>
    /// How deep anything may nest: brackets and operators in an expression, and options and <c>&lt;&lt;if&gt;&gt;</c>s
    /// in a node. Deeper text is an error diagnostic, so no pass of the compiler or the runtime recurses further.
    /// </summary>
    public const int MaxNesting = 200;

    /// <summary>How many diagnostics of one file a compilation keeps; the rest are only counted.</summary>
    public const int MaxDiagnosticsPerFile = 100;

    /// <summary>
    /// Compiles the given files together: nodes in any file may jump to nodes in any other. Never throws on any text.
    /// </summary>
    /// <param name="sources">The files, in the order their nodes should be listed.</param>
    /// <param name="vocabulary">When given, commands are checked against it and its variables' kinds are known.</param>
    public static CompileResult Compile(IEnumerable<StorySource> sources, StoryVocabulary? vocabulary = null)
    {
        ArgumentNullException.ThrowIfNull(sources);
        var diagnostics = new DiagnosticBag();
        var nodes = new List<NodeSyntax>();
        try
        {
            foreach (var source in sources)
                nodes.AddRange(Parser.ParseFile(source.FileName, source.Text ?? string.Empty, diagnostics));
            var checker = new Checker(nodes, vocabulary, diagnostics);
            checker.Run();
            var program = diagnostics.HasErrors ? null : new Emitter().Emit(checker.UniqueNodes);
            return new CompileResult(program, Sorted(diagnostics), checker.LinesWithoutId, diagnostics.Omitted);
        }
        catch (Exception error) when (error is not OutOfMemoryException)
        {
            // A fault of the compiler itself; the writer still gets a message instead of a crash.
            diagnostics.Error(new SourceLocation("?", 0, 0), $"internal compiler error: {error.Message}");
            return new CompileResult(null, Sorted(diagnostics), [], diagnostics.Omitted);
        }
    }

    /// <summary>
    /// Compiles every <c>.story</c> file under a folder (sub-folders included, in ordinal path order). Diagnostics
    /// name files by their path relative to the folder. A folder or file that cannot be read, or a file that is not
    /// UTF-8 (or UTF-16 with a byte-order mark) text, is an error diagnostic.
    /// </summary>
    public static CompileResult CompileFolder(string folder, StoryVocabulary? vocabulary = null)
    {
        var sources = new List<StorySource>();
        var problems = new List<Diagnostic>();
        try
        {
            foreach (var path in Directory.GetFiles(folder, "*" + FileExtension, SearchOption.AllDirectories).Order(StringComparer.Ordinal))
            {
                var name = Path.GetRelativePath(folder, path).Replace('\\', '/');
                if (StoryText.TryDecode(name, File.ReadAllBytes(path), out var text, out _, out var problem))
                    sources.Add(new StorySource(name, text));
                else
                    problems.Add(problem!);
            }
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or ArgumentException)
        {
            problems.Add(new Diagnostic(new SourceLocation(folder, 0, 0), DiagnosticSeverity.Error, $"cannot read the stories: {error.Message}"));
        }

        var result = Compile(sources, vocabulary);
        if (problems.Count == 0)
            return result;
        return new CompileResult(null, [.. problems, .. result.Diagnostics], result.LinesWithoutId, result.Omitted);
    }

    private static List<Diagnostic> Sorted(DiagnosticBag diagnostics) =>
        [.. diagnostics.Items.OrderBy(d => d.Location.File, StringComparer.Ordinal).ThenBy(d => d.Location.Line).ThenBy(d => d.Location.Column)];
}
