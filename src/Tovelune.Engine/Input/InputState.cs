using System.Numerics;

namespace Tovelune.Engine.Input;

/// <summary>
/// The frame's input as the game reads it: the mouse is the first touch, Escape is the back key, and the typed text
/// and wheel of the frame. Filled by the host at the start of each frame from the backend's <see cref="RawInput"/>.
/// A touch has one phase a frame, so presses and releases that came faster than the frames are played one a frame, in
/// order: a press and its release between two frames begin the touch at the press and end it in the next frame.
/// </summary>
public sealed class InputState
{
    private readonly List<Key> _keys = new();
    private readonly Queue<PointerChange> _pendingChanges = new();
    private bool _down;
    private Vector2 _lastPosition;

    /// <summary>1 while the pointer is down and in the frame it lifts, else 0.</summary>
    public int TouchCount { get; private set; }

    public Vector2 PointerPosition { get; private set; }

    public float Wheel { get; private set; }

    public string Typed { get; private set; } = "";

    public IReadOnlyList<Key> KeysPressed => _keys;

    public bool BackPressed => WasPressed(Key.Escape);

    public bool WasPressed(Key key) => _keys.Contains(key);

    /// <exception cref="ArgumentOutOfRangeException">No touch with that index this frame.</exception>
    public Touch GetTouch(int index)
    {
        if (index != 0 || TouchCount == 0)
        {
            throw new ArgumentOutOfRangeException(nameof(index), $"There is no touch {index} this frame (touch count {TouchCount}).");
        }
        return CurrentTouch;
    }

    internal Touch CurrentTouch { get; private set; }

    /// <summary>
    /// Removes a key press from the frame: a focused text field took it, or something drawn above the screen (a
    /// full-screen card) answered it, so what lies below must not act on it too.
    /// </summary>
    public void Consume(Key key) => _keys.RemoveAll(pressed => pressed == key);

    internal void BeginFrame(RawInput raw)
    {
        foreach (var change in raw.PointerChanges)
        {
            _pendingChanges.Enqueue(change);
        }
        var position = raw.PointerPosition;
        TouchPhase? phase = null;
        if (_pendingChanges.TryDequeue(out var next))
        {
            position = next.Position;
            phase = next.Down ? TouchPhase.Began : TouchPhase.Ended;
            _down = next.Down;
        }
        else if (_down)
        {
            phase = position == _lastPosition ? TouchPhase.Stationary : TouchPhase.Moved;
        }
        var delta = phase == TouchPhase.Began ? Vector2.Zero : position - _lastPosition;
        TouchCount = phase is null ? 0 : 1;
        CurrentTouch = phase is { } p ? new Touch(p, position, delta) : default;
        PointerPosition = raw.PointerPosition;
        _lastPosition = position;
        Wheel = raw.Wheel;
        Typed = raw.Typed.ToString();
        _keys.Clear();
        _keys.AddRange(raw.KeysPressed);
    }
}
