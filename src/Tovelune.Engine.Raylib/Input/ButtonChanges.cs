using System.Numerics;
using Tovelune.Engine.Input;
using Tovelune.Engine.Rendering;

namespace Tovelune.Engine.Raylib.Input;

/// <summary>
/// The left button's presses and releases as the window system delivered them, with the pointer's window position at
/// each, kept until the next collect hands them to the engine in order.
/// </summary>
internal sealed class ButtonChanges
{
    private readonly List<(bool Down, Vector2 WindowPosition)> _changes = new();

    public void Add(bool down, Vector2 windowPosition) => _changes.Add((down, windowPosition));

    /// <summary>Plays the changes into <paramref name="raw"/> and forgets them.</summary>
    public void MoveTo(RawInput raw, CanvasFit fit)
    {
        foreach (var (down, windowPosition) in _changes)
        {
            raw.PointerPosition = fit.ToCanvas(windowPosition);
            raw.PointerDown = down;
        }
        _changes.Clear();
    }
}
