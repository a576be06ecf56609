namespace Tovelune.Engine.Rendering;

/// <summary>The commands of one frame in drawing order, reused from frame to frame to avoid allocation.</summary>
public sealed class DrawList
{
    private readonly List<DrawCommand> _commands = new(256);

    public Color Background { get; set; } = Color.Black;

    public IReadOnlyList<DrawCommand> Commands => _commands;

    public int Count => _commands.Count;

    public void Clear() => _commands.Clear();

    public void Add(in DrawCommand command) => _commands.Add(command);

    /// <summary>True when both lists would draw the same picture.</summary>
    public bool SameAs(DrawList other)
    {
        if (other._commands.Count != _commands.Count || other.Background != Background)
        {
            return false;
        }
        for (var i = 0; i < _commands.Count; i++)
        {
            if (!_commands[i].Equals(other._commands[i]))
            {
                return false;
            }
        }
        return true;
    }
}
