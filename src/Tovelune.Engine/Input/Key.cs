namespace Tovelune.Engine.Input;

/// <summary>The keys the engine maps to actions. Escape is the back key; the digits are the number row's and the keypad's.</summary>
public enum Key
{
    Escape,
    Enter,
    Space,
    Backspace,
    Delete,
    Left,
    Right,
    Home,
    End,
    Digit1,
    Digit2,
    Digit3,
    Digit4,
    Digit5,
    Digit6,
    Digit7,
    Digit8,
    Digit9,
}
