namespace Tovelune.Architecture.Tests.Metadata;

/// <summary>Which of the game's namespaces use which, each edge with the uses behind it.</summary>
public sealed class NamespaceGraph
{
    private readonly Dictionary<(string From, string To), SortedSet<string>> _edges = new();

    public IEnumerable<(string From, string To)> Edges => _edges.Keys;

    /// <summary>
    /// The uses between types of the assembly, at or under <paramref name="rootNamespace"/> (compiler-made types sit
    /// outside it).
    /// </summary>
    public static NamespaceGraph Of(AssemblyDependencies assembly, string rootNamespace)
    {
        var graph = new NamespaceGraph();
        foreach (var (user, usedTypes) in assembly.Uses.Where(type => IsUnder(type.Key.Namespace, rootNamespace)))
        {
            foreach (var used in usedTypes.Where(used => used.Assembly == assembly.Name && IsUnder(used.Namespace, rootNamespace)))
            {
                graph.Add(user.Namespace, used.Namespace, $"{user.FullName} uses {used.FullName}");
            }
        }
        return graph;
    }

    /// <summary>
    /// Adds the namespaces that source files name in using directives. Constants are copied into the code that reads
    /// them, so a file that only reads another namespace's constants leaves no trace in the built assembly.
    /// </summary>
    public void AddUsingDirectives(IEnumerable<SourceFile> files, IReadOnlySet<string> namespaces)
    {
        foreach (var file in files)
        {
            foreach (var (name, mayNameType) in file.Usings)
            {
                // A type's namespace is what comes before its name; a plain using names a namespace, which may belong
                // to another library even when it starts with a game namespace's name.
                var used = namespaces.Contains(name) || !mayNameType ? name : name[..Math.Max(0, name.LastIndexOf('.'))];
                if (namespaces.Contains(used))
                {
                    Add(file.Namespace, used, $"{file.RelativePath} has 'using {name};'");
                }
            }
        }
    }

    /// <summary>The uses that make one namespace depend on another.</summary>
    public IEnumerable<string> Evidence(string from, string to) => _edges.GetValueOrDefault((from, to)) ?? [];

    /// <summary>Pairs of namespaces that each use the other, each pair once (ordinal order).</summary>
    public List<(string First, string Second)> TwoWayPairs() =>
        _edges.Keys
            .Where(edge => string.CompareOrdinal(edge.From, edge.To) < 0 && _edges.ContainsKey((edge.To, edge.From)))
            .OrderBy(edge => edge.From, StringComparer.Ordinal).ThenBy(edge => edge.To, StringComparer.Ordinal)
            .ToList();

    /// <summary>Groups of two or more namespaces that reach each other through uses: the cycles, however long.</summary>
    public List<List<string>> Cycles()
    {
        var next = _edges.Keys.GroupBy(edge => edge.From).ToDictionary(group => group.Key, group => group.Select(edge => edge.To).ToList());
        var reach = next.Keys.ToDictionary(node => node, node => Reachable(node, next));
        return reach.Keys
            .Select(node => reach.Keys.Where(other => other == node || (reach[node].Contains(other) && reach[other].Contains(node)))
                .Order(StringComparer.Ordinal).ToList())
            .Where(group => group.Count > 1)
            .DistinctBy(group => string.Join(" ", group))
            .OrderBy(group => group[0], StringComparer.Ordinal)
            .ToList();
    }

    private void Add(string from, string to, string evidence)
    {
        if (from == to)
        {
            return;
        }
        if (!_edges.TryGetValue((from, to), out var all))
        {
            _edges[(from, to)] = all = new SortedSet<string>(StringComparer.Ordinal);
        }
        all.Add(evidence);
    }

    private static HashSet<string> Reachable(string start, Dictionary<string, List<string>> next)
    {
        var seen = new HashSet<string>();
        var pending = new Stack<string>([start]);
        while (pending.TryPop(out var node))
        {
            foreach (var target in next.GetValueOrDefault(node) ?? [])
            {
                if (seen.Add(target))
                {
                    pending.Push(target);
                }
            }
        }
        return seen;
    }

    private static bool IsUnder(string name, string root) => name == root || name.StartsWith(root + ".", StringComparison.Ordinal);
}
