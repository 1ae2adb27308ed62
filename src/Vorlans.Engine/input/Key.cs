namespace Engine;

/// <summary>The keys that a text field understands.</summary>
public enum Key
{
    Backspace,
    Delete,
    Left,
    Right,
    Home,
    End,
    Enter,
    Tab,
    Escape,
    Paste,
}
