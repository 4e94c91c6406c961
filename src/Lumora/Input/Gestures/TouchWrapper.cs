namespace Lumora.MobileInput;

/// <summary>The one place where this module reads the engine's touches. What it hands out is the caller's to keep.</summary>
public static class TouchWrapper
{
    public static int TouchCount => Engine.Touches.Count;

    public static bool IsFingerDown => TouchCount > 0;

    public static TouchData? Touch0 => IsFingerDown ? TouchData.From(Engine.Touches.Active[0]) : null;

    public static List<TouchData> Touches => GetTouchesFromInput();

    public static Vector2 AverageTouchPos => GetAverageTouchPositionFromInput();

    public static List<TouchData> GetTouchesFromInput() => [.. Engine.Touches.Active.ToArray().Select(TouchData.From)];

    public static Vector2 GetAverageTouchPositionFromInput()
    {
        var sum = Vector2.Zero;
        foreach (var touch in Engine.Touches.Active)
        {
            sum += touch.Position;
        }

        return IsFingerDown ? sum / TouchCount : sum;
    }

    /// <summary>Where a finger is, for those who ask every frame and must not allocate.</summary>
    internal static Vector3 PositionOf(int index) => new(Engine.Touches.Active[index].Position, 0f);
}
