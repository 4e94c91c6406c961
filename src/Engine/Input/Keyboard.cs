using System.Runtime.InteropServices;

namespace Engine;

/// <summary>The keys and the text typed in this frame.</summary>
public static class Keyboard
{
    private static readonly List<char> typed = [];
    private static ButtonSet keys;
    private static ulong repeated;

    static Keyboard() => Runtime.OnReset(() =>
    {
        keys = default;
        BeginFrame();
    });

    public static ReadOnlySpan<char> Typed => CollectionsMarshal.AsSpan(typed);

    /// <summary>Whether the key that makes shortcuts such as paste is held: Control, or Command on a Mac.</summary>
    public static bool IsShortcutHeld =>
        IsHeld(Key.LeftControl) || IsHeld(Key.RightControl) || IsHeld(Key.LeftCommand) || IsHeld(Key.RightCommand);

    public static bool IsHeld(Key key) => keys.IsHeld((int)key);

    public static bool WasPressed(Key key) => keys.WasPressed((int)key);

    /// <summary>Whether the key went down in this frame, or the system repeated it because it is being held.</summary>
    public static bool WasRepeated(Key key) => (repeated >> (int)key & 1) != 0;

    internal static void BeginFrame()
    {
        keys.BeginFrame();
        repeated = 0;
        typed.Clear();
    }

    // Text and key presses never share a frame: a reader could not tell whether a backspace came before or after a letter.
    internal static bool TrySet(Key key, bool down)
    {
        if (!keys.CanSet((int)key, down) || (down ? typed.Count > 0 || WasRepeated(key) : repeated != 0))
        {
            return false;
        }

        keys.Set((int)key, down);
        repeated |= down ? 1UL << (int)key : 0;
        return true;
    }

    internal static bool TryType(char character)
    {
        if (repeated != 0)
        {
            return false;
        }

        typed.Add(character);
        return true;
    }

    internal static void ReleaseAll() => keys.ReleaseAll();
}
