namespace Tovelune.Dialogue.Runtime;

/// <summary>
/// One line of text with an ID: a dialogue line or an option. The speaker is a string or a <see cref="TextTemplate"/>;
/// the text is a template when it has holes, else a span of the program's <see cref="TextPool"/>. Kept this small to
/// hold a 100,000-line story in little memory.
/// </summary>
internal readonly struct LineEntry(string id, object? speaker, TextTemplate? template, int textStart, int textLength, string[] tags, SourceLocation location)
{
    public string Id { get; } = id;

    public object? Speaker { get; } = speaker;

    /// <summary>The text when it has holes; null when it is plain and lives in the pool.</summary>
    public TextTemplate? Template { get; } = template;

    public int TextStart { get; } = textStart;

    public int TextLength { get; } = textLength;

    public string[] Tags { get; } = tags;

    public SourceLocation Location { get; } = location;

    public int SpeakerHoles => TextTemplate.HoleCount(Speaker);

    public int HoleCount => SpeakerHoles + (Template?.Holes.Length ?? 0);

    public string Text(TextPool pool, string[]? values) =>
        Template is { } template ? template.Render(values!, SpeakerHoles) : pool.Get(TextStart, TextLength);

    public string MarkedText(TextPool pool) => Template?.WithMarkers() ?? pool.Get(TextStart, TextLength);
}

/// <summary>One option of a set: its line, its condition (-1 for none) and where its body starts.</summary>
internal readonly record struct OptionEntry(int LineIndex, int ConditionIndex, int Target);

/// <summary>An option set: a run of entries in the program's option table.</summary>
internal readonly record struct OptionSetEntry(int FirstOption, int Count);

/// <summary>An expression together with the place it was written, for error reports.</summary>
internal sealed record CompiledExpression(Expression Root, SourceLocation Location);

/// <summary>A command argument: literal text, or an expression evaluated when the command runs.</summary>
internal sealed record CommandArgument(string? Text, Expression? Expression);

internal sealed record CommandEntry(string Name, CommandArgument[] Arguments, SourceLocation Location);

internal sealed record NodeEntry(string Name, int Start, IReadOnlyDictionary<string, string> Headers, SourceLocation Location);
