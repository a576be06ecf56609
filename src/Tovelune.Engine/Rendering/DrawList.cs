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

    /// <summary>
    /// Where this list draws a different picture from <paramref name="previous"/>, in canvas units: the union of the
    /// old and new bounds of every command that differs; empty when both draw the same picture. A different number of
    /// commands, background or clip changes what every command shows, so it makes the whole canvas.
    /// </summary>
    public RectF ChangedAreaSince(DrawList previous)
    {
        if (previous._commands.Count != _commands.Count || previous.Background != Background)
        {
            return CanvasFit.Area;
        }
        var area = default(RectF);
        for (var i = 0; i < _commands.Count; i++)
        {
            var now = _commands[i];
            var before = previous._commands[i];
            if (now.Equals(before))
            {
                continue;
            }
            if (IsClip(now.Kind) || IsClip(before.Kind))
            {
                return CanvasFit.Area;
            }
            area = area.Union(DrawBounds.Of(now)).Union(DrawBounds.Of(before));
        }
        return area.IsEmpty ? default : area.Intersect(CanvasFit.Area);
    }

    private static bool IsClip(DrawKind kind) => kind is DrawKind.PushClip or DrawKind.PopClip;
}
