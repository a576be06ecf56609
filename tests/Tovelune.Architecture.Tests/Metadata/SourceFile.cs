using System.Text.RegularExpressions;

namespace Tovelune.Architecture.Tests.Metadata;

/// <summary>
/// A C# file's declared namespace and the names its using directives bring in: namespaces, or the types of
/// "using static" and aliases.
/// </summary>
public sealed partial record SourceFile(string RelativePath, string Namespace, IReadOnlyList<string> Usings)
{
    /// <summary>The files of a project folder (build output left out), paths relative to <paramref name="root"/>.</summary>
    public static List<SourceFile> ReadAll(string folder, string root) =>
        Directory.EnumerateFiles(folder, "*.cs", SearchOption.AllDirectories)
            .Where(path => !IsBuildOutput(Path.GetRelativePath(folder, path)))
            .Select(path => Parse(Path.GetRelativePath(root, path).Replace('\\', '/'), File.ReadAllText(path)))
            .ToList();

    /// <summary>Reads a file-scoped or block namespace; a file without one is in the global namespace.</summary>
    public static SourceFile Parse(string relativePath, string text)
    {
        var declared = NamespaceDeclaration().Match(text);
        var usings = UsingDirective().Matches(text).Select(match => match.Groups["name"].Value).ToList();
        return new SourceFile(relativePath, declared.Success ? declared.Groups["name"].Value : "", usings);
    }

    private static bool IsBuildOutput(string path) =>
        path.Split('/', '\\')[0] is "bin" or "obj";

    [GeneratedRegex(@"^\s*namespace\s+(?<name>[\w.]+)", RegexOptions.Multiline)]
    private static partial Regex NamespaceDeclaration();

    [GeneratedRegex(@"^\s*(global\s+)?using\s+(static\s+)?(\w+\s*=\s*)?(?<name>[\w.]+)\s*;", RegexOptions.Multiline)]
    private static partial Regex UsingDirective();
}
