namespace Engine;

/// <summary>The buttons of a mouse.</summary>
public enum MouseButton
{
    Left,
    Right,
    Middle,
}

/// <summary>The mouse in this frame. Its left button also shows in <see cref="Touches"/> as finger 0.</summary>
public static class Mouse
{
    public const float WheelPerNotch = 0.1f;

    private const int Finger = 0;

    private static ButtonSet buttons;

    static Mouse() => Runtime.OnReset(() => (buttons, Position, Wheel) = (default, default, 0));

    /// <summary>In pixels of the viewport, with y up.</summary>
    public static Vector2 Position { get; private set; }

    /// <summary>How far the wheel turned away from the user in this frame, at <see cref="WheelPerNotch"/> a notch.</summary>
    public static float Wheel { get; private set; }

    public static bool IsHeld(MouseButton button) => buttons.IsHeld((int)button);

    public static bool WasPressed(MouseButton button) => buttons.WasPressed((int)button);

    internal static void BeginFrame()
    {
        buttons.BeginFrame();
        Wheel = 0;
    }

    internal static bool TryMove(Vector2 position)
    {
        if (IsHeld(MouseButton.Left) && !Touches.TryMove(Finger, position))
        {
            return false;
        }

        Position = position;
        return true;
    }

    internal static bool TrySet(MouseButton button, bool down)
    {
        if (!buttons.CanSet((int)button, down))
        {
            return false;
        }

        var movesFinger = button == MouseButton.Left && IsHeld(button) != down;
        if (movesFinger && !(down ? Touches.TryPress(Finger, Position) : Touches.TryRelease(Finger)))
        {
            return false;
        }

        buttons.Set((int)button, down);
        return true;
    }

    internal static void Scroll(float notches) => Wheel += notches * WheelPerNotch;

    internal static void ReleaseAll() => buttons.ReleaseAll();
}
