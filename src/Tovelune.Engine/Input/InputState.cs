using System.Numerics;

namespace Tovelune.Engine.Input;

/// <summary>
/// The frame's input as the game reads it: the mouse is the first touch, Escape is the back key, and the typed text
/// and wheel of the frame. Filled by the host at the start of each frame from the backend's <see cref="RawInput"/>.
/// </summary>
public sealed class InputState
{
    private readonly List<Key> _keys = new();
    private bool _wasDown;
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

    /// <summary>Removes a key press from the frame (a focused text field took it).</summary>
    internal void Consume(Key key) => _keys.RemoveAll(pressed => pressed == key);

    internal void BeginFrame(RawInput raw)
    {
        var position = raw.PointerPosition;
        var delta = position - _lastPosition;
        TouchPhase? phase = (raw.PointerDown, _wasDown) switch
        {
            (true, false) => TouchPhase.Began,
            (true, true) => delta == Vector2.Zero ? TouchPhase.Stationary : TouchPhase.Moved,
            (false, true) => TouchPhase.Ended,
            _ => null,
        };
        TouchCount = phase is null ? 0 : 1;
        CurrentTouch = phase is { } p ? new Touch(p, position, p == TouchPhase.Began ? Vector2.Zero : delta) : default;
        PointerPosition = position;
        _wasDown = raw.PointerDown;
        _lastPosition = position;
        Wheel = raw.Wheel;
        Typed = raw.Typed.ToString();
        _keys.Clear();
        _keys.AddRange(raw.KeysPressed);
    }
}
