namespace Tovelune.Dialogue;

/// <summary>
/// A problem met while a story runs, reported to the host instead of thrown: an unknown command, an argument that
/// does not convert, a value of the wrong kind, a loop without content. The story goes on after it, except after a
/// loop, where the dialogue stops.
/// </summary>
public sealed record DialogueError(string Message, SourceLocation? Location)
{
    public override string ToString() => Location is { } at ? $"{at}: error: {Message}" : $"error: {Message}";
}
