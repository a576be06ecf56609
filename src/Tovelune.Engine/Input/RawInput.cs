using System.Numerics;

namespace Tovelune.Engine.Input;

/// <summary>
/// What the backend read from the devices since the last frame, already in canvas units. The host fills one of
/// these before each frame; the engine turns it into touches, key presses and typed text.
/// </summary>
public sealed class RawInput
{
    private readonly List<Key> _keysPressed = new();
    private readonly List<PointerChange> _pointerChanges = new();
    private bool _pointerDown;

    public Vector2 PointerPosition { get; set; }

    /// <summary>
    /// Whether the primary button (or a finger) is down. Every change is kept, in order, with the pointer position at
    /// the time, so a press and its release between two frames still reach the game as a press and then a release.
    /// </summary>
    public bool PointerDown
    {
        get => _pointerDown;
        set
        {
            if (value != _pointerDown)
            {
                _pointerDown = value;
                _pointerChanges.Add(new PointerChange(value, PointerPosition));
            }
        }
    }

    /// <summary>Wheel movement in notches; positive scrolls the content up (towards earlier rows).</summary>
    public float Wheel { get; set; }

    /// <summary>Characters typed, in order (no control characters).</summary>
    public System.Text.StringBuilder Typed { get; } = new();

    /// <summary>Keys pressed since the last frame, key repeats included, in order; a key already released counts.</summary>
    public IReadOnlyList<Key> KeysPressed => _keysPressed;

    /// <summary>The presses and releases since the last frame, in order.</summary>
    public IReadOnlyList<PointerChange> PointerChanges => _pointerChanges;

    public void Press(Key key) => _keysPressed.Add(key);

    /// <summary>Clears the one-frame parts (wheel, typed text, key presses, pointer changes); the pointer state stays.</summary>
    public void ClearFrameEvents()
    {
        Wheel = 0f;
        Typed.Clear();
        _keysPressed.Clear();
        _pointerChanges.Clear();
    }
}

/// <summary>The primary button went down (or up) at a canvas point.</summary>
public readonly record struct PointerChange(bool Down, Vector2 Position);
