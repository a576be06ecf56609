using Tovelune.Dialogue.Runtime;

namespace Tovelune.Dialogue;

/// <summary>
/// A compiled story: every node of a folder of story files, ready to run in a <see cref="DialogueMachine"/>.
/// Made by <c>StoryCompiler</c>; immutable, so one program may serve several machines.
/// </summary>
public sealed class StoryProgram
{
    /// <summary>
    /// How the ID of a line written without <c>#line:</c> begins; the rest names its place. Such lines run, but no
    /// translation can reach them.
    /// </summary>
    public const string UnwrittenIdPrefix = "(no ID) ";

    private readonly Dictionary<string, int> _nodeIndex;

    internal StoryProgram(
        NodeEntry[] nodes,
        Instruction[] code,
        LineEntry[] lines,
        TextPool texts,
        OptionEntry[] options,
        OptionSetEntry[] optionSets,
        CommandEntry[] commands,
        CompiledExpression[] expressions,
        string[] variableNames)
    {
        Nodes = nodes;
        Code = code;
        LineTable = lines;
        Texts = texts;
        Options = options;
        OptionSets = optionSets;
        Commands = commands;
        Expressions = expressions;
        VariableNames = variableNames;
        _nodeIndex = new Dictionary<string, int>(nodes.Length, StringComparer.Ordinal);
        for (var i = 0; i < nodes.Length; i++)
            _nodeIndex[nodes[i].Name] = i;
        NodeNames = Array.ConvertAll(nodes, n => n.Name);
    }

    internal NodeEntry[] Nodes { get; }

    internal Instruction[] Code { get; }

    internal LineEntry[] LineTable { get; }

    internal TextPool Texts { get; }

    internal OptionEntry[] Options { get; }

    internal OptionSetEntry[] OptionSets { get; }

    internal CommandEntry[] Commands { get; }

    internal CompiledExpression[] Expressions { get; }

    internal string[] VariableNames { get; }

    /// <summary>The node names, in the order the files and nodes were compiled.</summary>
    public IReadOnlyList<string> NodeNames { get; }

    /// <summary>Whether a node of that exact name exists (names are case-sensitive).</summary>
    public bool HasNode(string name) => _nodeIndex.ContainsKey(name);

    /// <summary>The headers of a node (<c>title</c> and any other <c>key: value</c> lines), or null for an unknown node.</summary>
    public IReadOnlyDictionary<string, string>? GetHeaders(string node) =>
        _nodeIndex.TryGetValue(node, out var index) ? Nodes[index].Headers : null;

    /// <summary>
    /// Every line and option with its ID and its script text (holes shown as <c>{0}</c>, <c>{1}</c>…, the form the
    /// translation tables use). Built on each call; meant for tools, not for play.
    /// </summary>
    public IReadOnlyList<StoryLineInfo> DescribeLines() =>
        Array.ConvertAll(LineTable, l => new StoryLineInfo(l.Id, TextTemplate.MarkedPart(l.Speaker), l.MarkedText(Texts), l.Template?.Holes.Length ?? 0, l.Location));

    internal bool TryGetNodeIndex(string name, out int index) => _nodeIndex.TryGetValue(name, out index);
}

/// <summary>A line of a story as tools see it: its ID, speaker, text with hole markers, how many markers, and place.</summary>
public sealed record StoryLineInfo(string Id, string? Speaker, string Text, int MarkerCount, SourceLocation Location)
{
    /// <summary>Whether the script gave the line its ID with <c>#line:</c>.</summary>
    public bool HasWrittenId => !Id.StartsWith(StoryProgram.UnwrittenIdPrefix, StringComparison.Ordinal);
}
