namespace Tovelune.Engine.Input;

/// <summary>The keys the engine maps to actions. Escape is the back key.</summary>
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
}
