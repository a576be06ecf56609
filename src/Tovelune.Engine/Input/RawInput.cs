using System.Numerics;

namespace Tovelune.Engine.Input;

/// <summary>
/// What the backend read from the devices since the last frame, already in canvas units. The host fills one of
/// these before each frame; the engine turns it into touches, key presses and typed text.
/// </summary>
public sealed class RawInput
{
    private readonly List<Key> _keysPressed = new();

    public Vector2 PointerPosition { get; set; }

    /// <summary>
    /// Whether the primary button (or a finger) is down now, or went down since the last frame: a click shorter than a
    /// frame is reported down for one frame and up the next, so it is never lost.
    /// </summary>
    public bool PointerDown { get; set; }

    /// <summary>Wheel movement in notches; positive scrolls the content up (towards earlier rows).</summary>
    public float Wheel { get; set; }

    /// <summary>Characters typed, in order (no control characters).</summary>
    public System.Text.StringBuilder Typed { get; } = new();

    /// <summary>Keys pressed since the last frame, key repeats included, in order.</summary>
    public IReadOnlyList<Key> KeysPressed => _keysPressed;

    public void Press(Key key) => _keysPressed.Add(key);

    /// <summary>Clears the one-frame parts (wheel, typed text, key presses); the pointer state stays.</summary>
    public void ClearFrameEvents()
    {
        Wheel = 0f;
        Typed.Clear();
        _keysPressed.Clear();
    }
}
