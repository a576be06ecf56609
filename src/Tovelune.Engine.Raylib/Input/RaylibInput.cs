using System.Text;
using Raylib_cs;
using Tovelune.Engine.Diagnostics;
using Tovelune.Engine.Input;
using Tovelune.Engine.Rendering;
using static Raylib_cs.Raylib;

namespace Tovelune.Engine.Raylib.Input;

/// <summary>
/// Turns raylib's input state into the engine's <see cref="RawInput"/>. raylib keeps only the state of its last poll,
/// so the host calls <see cref="Collect"/> after every poll (it polls several times while it waits between frames):
/// presses, characters and wheel notches then add up until the frame takes them. The left button's presses and
/// releases come from <see cref="GlfwButtonHook"/> where it can be installed, so none is lost between two polls.
/// </summary>
public sealed class RaylibInput
{
    private readonly ButtonChanges? _buttonChanges;

    /// <summary>Reads the open window's input; call once the window is open.</summary>
    public RaylibInput(ILog log)
    {
        var changes = new ButtonChanges();
        _buttonChanges = GlfwButtonHook.TryInstall(changes, log) ? changes : null;
    }

    /// <summary>Set when F11 was pressed since the last frame: the window's, not the game's.</summary>
    public bool FullscreenToggleRequested { get; private set; }

    /// <summary>Adds what the last poll brought into <paramref name="raw"/>.</summary>
    public void Collect(RawInput raw)
    {
        var fit = CanvasFit.ForWindow(GetScreenWidth(), GetScreenHeight());
        _buttonChanges?.MoveTo(raw, fit);
        raw.PointerPosition = fit.ToCanvas(GetMousePosition());
        if (_buttonChanges is null)
        {
            raw.PointerDown = IsMouseButtonDown(MouseButton.Left);
        }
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

    /// <summary>Called once the frame has taken its input.</summary>
    public void EndFrame() => FullscreenToggleRequested = false;
}
