using Tovelune.Dialogue.Runtime;

namespace Tovelune.Dialogue;

/// <summary>
/// A line as the machine delivers it: its ID, and its speaker and text in the script's own language with the
/// <c>{expression}</c> holes already filled. The speaker was split from the text when the script was compiled, so a
/// value such as a player name can never change where the speaker ends.
/// </summary>
public readonly struct DialogueLine
{
    private readonly StoryProgram _program;
    private readonly int _index;
    private readonly string[]? _values;

    internal DialogueLine(StoryProgram program, int index, string[]? values)
    {
        _program = program;
        _index = index;
        _values = values;
    }

    private ref readonly LineEntry Entry => ref _program.LineTable[_index];

    /// <summary>The line's ID from its <c>#line:</c> tag.</summary>
    public string Id => Entry.Id;

    /// <summary>The speaker's name, or null for narration.</summary>
    public string? Speaker => TextTemplate.RenderPart(Entry.Speaker, _values, 0);

    /// <summary>The text without the speaker.</summary>
    public string Text => Entry.Text(_program.Texts, _values);

    /// <summary>The values of the text's holes, in order (the speaker's are not included); empty when there are none.</summary>
    public ReadOnlySpan<string> TextValues
    {
        get
        {
            return _values is null ? ReadOnlySpan<string>.Empty : _values.AsSpan(Entry.SpeakerHoles);
        }
    }

    /// <summary>The line's other tags, without their <c>#</c> (the <c>#line:</c> tag is not among them).</summary>
    public IReadOnlyList<string> Tags => Entry.Tags;

    /// <summary>Where the line was written.</summary>
    public SourceLocation Location => Entry.Location;
}
