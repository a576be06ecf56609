using System.Text;
using Raylib_cs;
using Tovelune.Engine.Input;
using Tovelune.Engine.Rendering;
using static Raylib_cs.Raylib;

namespace Tovelune.Engine.Raylib.Input;

/// <summary>
/// Turns raylib's input state into the engine's <see cref="RawInput"/>. raylib keeps only the state of its last poll,
/// so the host calls <see cref="Collect"/> after every poll (it polls several times while it waits between frames):
/// presses, characters and wheel notches then add up until the frame takes them.
/// </summary>
public sealed class RaylibInput
{
    private bool _pressedSinceFrame;

    /// <summary>Set when F11 was pressed since the last frame: the window's, not the game's.</summary>
    public bool FullscreenToggleRequested { get; private set; }

    /// <summary>Adds what the last poll brought into <paramref name="raw"/>.</summary>
    public void Collect(RawInput raw)
    {
        var fit = CanvasFit.ForWindow(GetScreenWidth(), GetScreenHeight());
        raw.PointerPosition = fit.ToCanvas(GetMousePosition());
        _pressedSinceFrame |= IsMouseButtonPressed(MouseButton.Left);
        raw.PointerDown = IsMouseButtonDown(MouseButton.Left) || _pressedSinceFrame;
        raw.Wheel += GetMouseWheelMove();
        Span<char> units = stackalloc char[2];
        for (var character = GetCharPressed(); character != 0; character = GetCharPressed())
        {
            if (Rune.TryCreate(character, out var rune) && !Rune.IsControl(rune))
            {
                raw.Typed.Append(units[..rune.EncodeToUtf16(units)]);
            }
        }
        // The queue keeps a press even when the key was released within the same poll.
        for (var pressed = (KeyboardKey)GetKeyPressed(); pressed != KeyboardKey.Null; pressed = (KeyboardKey)GetKeyPressed())
        {
            if (pressed == KeyboardKey.F11)
            {
                FullscreenToggleRequested = true;
            }
            else if (KeyMap.ToKey(pressed) is { } key)
            {
                raw.Press(key);
            }
        }
        foreach (var (physical, key) in KeyMap.Keys)
        {
            if (IsKeyPressedRepeat(physical))
            {
                raw.Press(key);
            }
        }
    }

    /// <summary>Called once the frame has taken its input: a click shorter than a frame was reported down once.</summary>
    public void EndFrame()
    {
        _pressedSinceFrame = false;
        FullscreenToggleRequested = false;
    }
}
