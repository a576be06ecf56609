using System.Text.RegularExpressions;

namespace Tovelune.Architecture.Tests.Metadata;

/// <summary>
/// A C# file's declared namespace and the namespaces its using directives bring in. A "using static" names a type and
/// an alias may, so for those the namespace may also be the name without its last part.
/// </summary>
public sealed partial record SourceFile(string RelativePath, string Namespace, IReadOnlyList<UsingDirective> Usings)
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
        var usings = UsingPattern().Matches(text)
            .Select(match => new UsingDirective(match.Groups["name"].Value, match.Groups["static"].Success || match.Groups["alias"].Success))
            .ToList();
        return new SourceFile(relativePath, declared.Success ? declared.Groups["name"].Value : "", usings);
    }

    private static bool IsBuildOutput(string path) =>
        path.Split('/', '\\')[0] is "bin" or "obj";

    [GeneratedRegex(@"^\s*namespace\s+(?<name>[\w.]+)", RegexOptions.Multiline)]
    private static partial Regex NamespaceDeclaration();

    [GeneratedRegex(@"^\s*(global\s+)?using\s+(?<static>static\s+)?(?<alias>\w+\s*=\s*)?(?<name>[\w.]+)\s*;", RegexOptions.Multiline)]
    private static partial Regex UsingPattern();
}

/// <summary>The name after "using"; <paramref name="MayNameType"/> for "using static" and aliases.</summary>
public sealed record UsingDirective(string Name, bool MayNameType);
