namespace Veldrun.Engine.Input;

/// <summary>The keys that mean something to the interface. The host sends Back when Escape is released.</summary>
public enum Key
{
    Back,
    Enter,
    Tab,
    Backspace,
    Delete,
    Left,
    Right,
    Home,
    End,
    Paste,
    SelectAll,
}
