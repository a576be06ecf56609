/*
 * Checks the translation of physical keys to the engine's keys: number row and keypad meet in the
 * same digit, and a key without a meaning gives null.
 */
using Raylib_cs;
using Tovelune.Engine.Input;
using Tovelune.Engine.Raylib.Input;

namespace Tovelune.Engine.Raylib.Tests.Input;

public sealed class KeyMapTests
{
    [Theory]
    [InlineData(KeyboardKey.One, Key.Digit1)]
    [InlineData(KeyboardKey.Five, Key.Digit5)]
    [InlineData(KeyboardKey.Nine, Key.Digit9)]
    [InlineData(KeyboardKey.Kp1, Key.Digit1)]
    [InlineData(KeyboardKey.Kp9, Key.Digit9)]
    [InlineData(KeyboardKey.KpEnter, Key.Enter)]
    public void The_number_row_and_the_keypad_give_the_same_digit(KeyboardKey physical, Key key) =>
        Assert.Equal(key, KeyMap.ToKey(physical));

    /// <summary>
    /// Zero is left out on both the row and the keypad, so the digits start at 1.
    /// </summary>
    [Theory]
    [InlineData(KeyboardKey.Zero)]
    [InlineData(KeyboardKey.Kp0)]
    [InlineData(KeyboardKey.A)]
    public void Keys_the_game_does_not_read_map_to_nothing(KeyboardKey physical) => Assert.Null(KeyMap.ToKey(physical));
}
