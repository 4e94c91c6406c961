namespace Engine.UI;

/// <summary>Sweeps a slanted band of light across the graphic of its scene object, again and again, in real time.</summary>
public sealed class ShineEffect : UIComponent
{
    private static readonly Vector2 Direction = Vector2.Normalize(new Vector2(1, -0.45f));

    [Authored] private float duration = 0.9f;
    [Authored] private float pause = 1.8f;
    [Authored] private float width = 150;
    [Authored] private float brightness = 0.8f;

    internal float Brightness => brightness;

    /// <summary>A line equation over local space whose value runs from -1 to 1 across the band; none between sweeps.</summary>
    internal Vector3? Band()
    {
        var progress = (float)(Time.UnscaledNow % (duration + pause)) / duration;
        if (progress >= 1)
        {
            return null;
        }

        var reach = (Vector2.Dot(Rect.Size, Vector2.Abs(Direction)) + width) / 2;
        var middle = Vector2.Dot(Rect.Rect.Center, Direction) + float.Lerp(-reach, reach, progress);
        return new Vector3(Direction, -middle) / (width / 2);
    }
}
