namespace Rivet.Engine.Input;

/// <summary>The keys that mean something beyond the text they type.</summary>
public enum Key
{
    None,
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
}
