namespace Rivuzav.Engine;

/// <summary>The keys that mean something to the game; typed text arrives separately.</summary>
public enum Key
{
    Left,
    Right,
    Up,
    Down,
    Home,
    End,
    Backspace,
    Delete,
    Enter,
    Escape,
    Tab,
    Space,
    A,
    C,
    V,
    X,
}

/// <summary>A key going down or repeating, with the modifiers held.</summary>
public readonly record struct KeyStroke(Key Key, bool Shift = false, bool Control = false);
