namespace Lumora.SafeArea;

/// <summary>A side of the screen.</summary>
public enum EPosition
{
    Top,
    Bottom,
    Left,
    Right,
}

/// <summary>Stretches a rect over the strip that a cut-out takes from one side, for a backdrop behind a notch.</summary>
public sealed class UnsafeAreaComponent : SafeAreaBase
{
    public EPosition Position;

    public override void UpdateRect(Rect safeArea, int width, int height)
    {
        if (IsWholeScreen(safeArea, width, height))
        {
            ResetRect();
            return;
        }

        var screen = new Vector2(width, height);
        var (anchorMin, anchorMax) = Strip(Position, safeArea.Min / screen, safeArea.Max / screen);
        Span(anchorMin, anchorMax);
    }

    private static (Vector2 Min, Vector2 Max) Strip(EPosition position, Vector2 safeMin, Vector2 safeMax) => position switch
    {
        EPosition.Top => (new Vector2(0, safeMax.Y), Vector2.One),
        EPosition.Bottom => (Vector2.Zero, new Vector2(1, safeMin.Y)),
        EPosition.Left => (Vector2.Zero, new Vector2(safeMin.X, 1)),
        EPosition.Right => (new Vector2(safeMax.X, 0), Vector2.One),
        _ => throw new ArgumentOutOfRangeException(nameof(position), position, null),
    };
}
