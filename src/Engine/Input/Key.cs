namespace Engine;

/// <summary>The keys that can be asked about. Characters arrive as <see cref="Keyboard.Typed"/> instead.</summary>
public enum Key
{
    Enter,
    Tab,
    Space,
    Backspace,
    Delete,
    Home,
    End,
    LeftArrow,
    RightArrow,
    UpArrow,
    DownArrow,
    LeftControl,
    RightControl,
    LeftAlt,
    RightAlt,
    LeftCommand,
    RightCommand,
    KeypadPlus,
    KeypadMinus,
    KeypadEnter,
    One,
    Two,
    Three,
    A,
    C,
    V,
    X,
}
