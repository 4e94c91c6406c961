/*
 * Turns the state that Raylib holds after a poll into ordered calls on InputQueue: pointer and
 * buttons, then the wheel, keys and text. Forward runs once after each poll, and rebuilds presses
 * that began and ended between two polls, which the last state alone would not show.
 */
using System.Text;
using Raylib_cs;
using NativeButton = Raylib_cs.MouseButton;

namespace Engine.Desktop;

/// <summary>Passes the window's mouse and keyboard on to the engine's input queue.</summary>
internal sealed class WindowInput
{
    /// <summary>
    /// Built once; a Key without a native namesake or a case in NativeKey makes this initializer
    /// throw.
    /// </summary>
    private static readonly (Key Key, KeyboardKey Native)[] Keys = [.. Enum.GetValues<Key>().Select(key => (key, NativeKey(key)))];

    private static readonly (MouseButton Button, NativeButton Native)[] Buttons =
        [(MouseButton.Left, NativeButton.Left), (MouseButton.Right, NativeButton.Right), (MouseButton.Middle, NativeButton.Middle)];

    /// <summary>
    /// The last position queued, so that a mouse at rest queues nothing.
    /// </summary>
    private Vector2 pointer;

    /// <summary>Queues what the last poll brought; <paramref name="press"/> is where it found the left button going down.</summary>
    public void Forward(Vector2? press, Vector2 mouse)
    {
        if (press is { } point)
        {
            // The release first makes this a new press even if the queue still holds the button
            // down, and the move puts it where the click happened.
            InputQueue.SetButton(MouseButton.Left, false);
            MovePointer(point);
            InputQueue.SetButton(MouseButton.Left, true);
        }

        MovePointer(mouse);
        foreach (var (button, native) in Buttons)
        {
            bool changed = Raylib.IsMouseButtonPressed(native) || Raylib.IsMouseButtonReleased(native);
            // After a peeked press the left button is always settled: a tap that is already over
            // queues up, down, up.
            if (changed || (press is not null && button == MouseButton.Left))
            {
                InputQueue.SetButton(button, Raylib.IsMouseButtonDown(native));
            }
        }

        if (Raylib.GetMouseWheelMoveV().Y is var notches and not 0)
        {
            InputQueue.Scroll(notches);
        }

        ForwardKeys();
        ForwardText();
    }

    private void MovePointer(Vector2 point)
    {
        if (point != pointer)
        {
            InputQueue.MoveMouse(pointer = point);
        }
    }

    private static void ForwardKeys()
    {
        // Presses come from a queue, which also holds those that ended within the frame.
        Span<bool> pressed = stackalloc bool[Keys.Length];
        while ((KeyboardKey)Raylib.GetKeyPressed() is var next and not KeyboardKey.Null)
        {
            for (var i = 0; i < Keys.Length; i++)
            {
                if (Keys[i].Native == next)
                {
                    // A key pressed twice within a frame gives up, down, up, down, so both presses
                    // are seen.
                    InputQueue.SetKey(Keys[i].Key, false);
                    InputQueue.SetKey(Keys[i].Key, pressed[i] = true);
                }
            }
        }

        for (var i = 0; i < Keys.Length; i++)
        {
            var (key, native) = Keys[i];
            if (Raylib.IsKeyPressedRepeat(native))
            {
                InputQueue.SetKey(key, true);
            }

            // The second test ends a tap that was over before the poll finished, which would
            // otherwise leave the key held.
            if (Raylib.IsKeyReleased(native) || (pressed[i] && Raylib.IsKeyUp(native)))
            {
                InputQueue.SetKey(key, false);
            }
        }
    }

    private static void ForwardText()
    {
        // A code point takes at most two chars: U+1F600 becomes a surrogate pair, while an invalid
        // code gives an empty span.
        Span<char> text = stackalloc char[2];
        while (Raylib.GetCharPressed() is var code and not 0)
        {
            InputQueue.Type(text[..(Rune.TryCreate(code, out var rune) ? rune.EncodeToUtf16(text) : 0)]);
        }
    }

    /// <summary>
    /// Only names that differ are listed; the rest must match exactly, or Enum.Parse throws.
    /// </summary>
    private static KeyboardKey NativeKey(Key key) => key switch
    {
        Key.LeftArrow => KeyboardKey.Left,
        Key.RightArrow => KeyboardKey.Right,
        Key.UpArrow => KeyboardKey.Up,
        Key.DownArrow => KeyboardKey.Down,
        Key.LeftCommand => KeyboardKey.LeftSuper,
        Key.RightCommand => KeyboardKey.RightSuper,
        Key.KeypadPlus => KeyboardKey.KpAdd,
        Key.KeypadMinus => KeyboardKey.KpSubtract,
        Key.KeypadEnter => KeyboardKey.KpEnter,
        _ => Enum.Parse<KeyboardKey>(key.ToString()),
    };
}
