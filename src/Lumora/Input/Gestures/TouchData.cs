namespace Lumora.MobileInput;

/// <summary>One finger, in pixels of the screen.</summary>
public class TouchData
{
    public Vector3 Position { get; set; }

    public int FingerId { get; set; } = -1;

    public static TouchData From(Touch touch) => new() { Position = new Vector3(touch.Position, 0f), FingerId = touch.FingerId };
}
