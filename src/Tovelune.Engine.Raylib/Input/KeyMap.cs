/*
 * Holds the pairs of physical and engine keys in one table, which can be walked directly or
 * searched from the physical side through the lookup.
 */
using Raylib_cs;
using Tovelune.Engine.Input;

namespace Tovelune.Engine.Raylib.Input;

/// <summary>The keyboard keys that mean each engine key (the keypad's Enter is Enter too).</summary>
internal static class KeyMap
{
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
    ];

    /// <summary>
    /// Returns the first match, so a physical key should be listed once; null means the engine has
    /// no use for the key.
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
        return null;
    }
}
