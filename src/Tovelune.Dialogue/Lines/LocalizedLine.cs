namespace Tovelune.Dialogue;

/// <summary>A line ready to show: translated when a translation exists, holes filled, speaker split off.</summary>
/// <param name="Id">The line's ID.</param>
/// <param name="Speaker">The speaker's name, or null for narration.</param>
/// <param name="Text">The text without the speaker.</param>
/// <param name="Tags">The line's other tags.</param>
/// <param name="Location">Where the line was written.</param>
public sealed record LocalizedLine(string Id, string? Speaker, string Text, IReadOnlyList<string> Tags, SourceLocation Location);

/// <summary>An option ready to show.</summary>
/// <param name="Index">Its position in the delivered set: the number to select it by.</param>
/// <param name="Line">Its line ID, text (without speaker) and tags.</param>
/// <param name="IsAvailable">False when its condition was false; the option is delivered all the same.</param>
public sealed record LocalizedOption(int Index, LocalizedLine Line, bool IsAvailable);
