namespace Engine;

/// <summary>The way in for input: the window or a test queues events here, and the next frame shows them.</summary>
/// <remarks>An event that would undo one of the same frame waits for the next, so a press shorter than a frame lasts one.</remarks>
public static class InputQueue
{
    private static readonly Queue<Event> events = new();

    static InputQueue() => Runtime.OnReset(events.Clear);

    private enum Kind
    {
        MouseMove,
        Button,
        Scroll,
        Key,
        Character,
        FingerDown,
        FingerMove,
        FingerUp,
        ReleaseAll,
    }

    /// <summary>Whether every queued event has been shown.</summary>
    public static bool IsEmpty => events.Count == 0;

    public static void MoveMouse(Vector2 position) => events.Enqueue(new(Kind.MouseMove, Point: position));

    public static void SetButton(MouseButton button, bool down) => events.Enqueue(new(Kind.Button, (int)button, down));

    public static void Scroll(float notches) => events.Enqueue(new(Kind.Scroll, Point: new Vector2(0, notches)));

    /// <summary>Presses or releases a key. Pressing one that is held repeats it.</summary>
    public static void SetKey(Key key, bool down) => events.Enqueue(new(Kind.Key, (int)key, down));

    public static void Type(ReadOnlySpan<char> text)
    {
        foreach (var character in text)
        {
            events.Enqueue(new(Kind.Character, character));
        }
    }

    public static void Press(Vector2 position, int finger = 0) => events.Enqueue(new(Kind.FingerDown, finger, Point: position));

    public static void Move(Vector2 position, int finger = 0) => events.Enqueue(new(Kind.FingerMove, finger, Point: position));

    public static void Release(int finger = 0) => events.Enqueue(new(Kind.FingerUp, finger));

    /// <summary>Presses in the next frame and releases in the one after.</summary>
    public static void Tap(Vector2 position, int finger = 0)
    {
        Press(position, finger);
        Release(finger);
    }

    /// <summary>Lets go of every finger, button and key, whose releases a window without focus never hears of.</summary>
    public static void ReleaseAll() => events.Enqueue(new(Kind.ReleaseAll));

    internal static void Step()
    {
        Touches.BeginFrame();
        Mouse.BeginFrame();
        Keyboard.BeginFrame();
        for (var isFirst = true; events.TryPeek(out var next) && TryApply(next, isFirst); isFirst = false)
        {
            events.Dequeue();
        }
    }

    private static bool TryApply(Event next, bool isFirstOfFrame)
    {
        switch (next.Kind)
        {
            case Kind.MouseMove:
                return Mouse.TryMove(next.Point);
            case Kind.Button:
                return Mouse.TrySet((MouseButton)next.Code, next.Down);
            case Kind.Key:
                return Keyboard.TrySet((Key)next.Code, next.Down);
            case Kind.Character:
                return Keyboard.TryType((char)next.Code);
            case Kind.FingerDown:
                return Touches.TryPress(next.Code, next.Point);
            case Kind.FingerMove:
                return Touches.TryMove(next.Code, next.Point);
            case Kind.FingerUp:
                return Touches.TryRelease(next.Code);
            case Kind.Scroll:
                Mouse.Scroll(next.Point.Y);
                return true;
            case Kind.ReleaseAll when isFirstOfFrame:
                Touches.ReleaseAll();
                Mouse.ReleaseAll();
                Keyboard.ReleaseAll();
                return true;
            default:
                return false;
        }
    }

    private readonly record struct Event(Kind Kind, int Code = 0, bool Down = false, Vector2 Point = default);
}
