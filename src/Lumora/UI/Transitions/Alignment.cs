using Engine.UI;

namespace Lumora.UI;

/// <summary>Where a screen stands: in its place, or one whole screen to a side.</summary>
public enum Alignment
{
    Left,
    Right,
    Top,
    Bottom,
    Center,
}

/// <summary>Turns an <see cref="Alignment"/> into a position.</summary>
public static class AlgimentExtension
{
    public static Vector3 ToPosition(this Alignment alignment, UIRect rectTransform)
    {
        var direction = alignment switch
        {
            Alignment.Left => -Vector2.UnitX,
            Alignment.Right => Vector2.UnitX,
            Alignment.Top => Vector2.UnitY,
            Alignment.Bottom => -Vector2.UnitY,
            Alignment.Center => Vector2.Zero,
            _ => throw new ArgumentOutOfRangeException(nameof(alignment), alignment, null),
        };
        return new Vector3(direction * rectTransform.Rect.Size, rectTransform.LocalPosition.Z);
    }
}
