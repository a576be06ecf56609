/*
 * Pairs physical keys with engine keys in one table that RaylibInput.Collect uses twice: through
 * ToKey for each press taken from raylib's queue, and by walking the rows to find held keys that
 * repeat.
 */
using Raylib_cs;
using Tovelune.Engine.Input;

namespace Tovelune.Engine.Raylib.Input;

/// <summary>The keyboard keys that mean each engine key (the keypad's Enter and digits are Enter and the digits too).</summary>
internal static class KeyMap
{
    /// <summary>
    /// Each physical key has one row, while an engine key may have two, so a new row brings both
    /// first presses and repeats to the game.
    /// </summary>
    public static readonly (KeyboardKey Physical, Key Key)[] Keys =
    [
        (KeyboardKey.Escape, Key.Escape),
        (KeyboardKey.Enter, Key.Enter),
        (KeyboardKey.KpEnter, Key.Enter),
        (KeyboardKey.Space, Key.Space),
        (KeyboardKey.Backspace, Key.Backspace),
        (KeyboardKey.Delete, Key.Delete),
        (KeyboardKey.Left, Key.Left),
        (KeyboardKey.Right, Key.Right),
        (KeyboardKey.Home, Key.Home),
        (KeyboardKey.End, Key.End),
        (KeyboardKey.One, Key.Digit1),
        (KeyboardKey.Kp1, Key.Digit1),
        (KeyboardKey.Two, Key.Digit2),
        (KeyboardKey.Kp2, Key.Digit2),
        (KeyboardKey.Three, Key.Digit3),
        (KeyboardKey.Kp3, Key.Digit3),
        (KeyboardKey.Four, Key.Digit4),
        (KeyboardKey.Kp4, Key.Digit4),
        (KeyboardKey.Five, Key.Digit5),
        (KeyboardKey.Kp5, Key.Digit5),
        (KeyboardKey.Six, Key.Digit6),
        (KeyboardKey.Kp6, Key.Digit6),
        (KeyboardKey.Seven, Key.Digit7),
        (KeyboardKey.Kp7, Key.Digit7),
        (KeyboardKey.Eight, Key.Digit8),
        (KeyboardKey.Kp8, Key.Digit8),
        (KeyboardKey.Nine, Key.Digit9),
        (KeyboardKey.Kp9, Key.Digit9),
    ];

    /// <summary>
    /// Scans the rows in order until one matches: Kp3 gives Digit3, just as Three does.
    /// </summary>
    public static Key? ToKey(KeyboardKey physical)
    {
        foreach (var (candidate, key) in Keys)
        {
            if (candidate == physical)
            {
                return key;
            }
        }
        // A key without a row, such as Tab or Zero, gives null, and Collect then drops the press.
        return null;
    }
}
