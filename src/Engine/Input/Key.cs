namespace Engine;

/// <summary>The keys that can be asked about. Characters arrive as <see cref="Keyboard.Typed"/> instead.</summary>
public enum Key
{
    Escape,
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
    LeftShift,
    RightShift,
    LeftControl,
    RightControl,
    LeftAlt,
    RightAlt,
    LeftCommand,
    RightCommand,
    KeypadPlus,
    KeypadMinus,
    KeypadEnter,
    A,
    C,
    V,
    X,
}
