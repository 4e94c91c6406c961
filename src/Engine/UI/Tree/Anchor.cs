namespace Engine.UI;

/// <summary>Where in its parent a rect is held, and along which axes it grows with the parent.</summary>
public enum Anchor
{
    Center,
    Top,
    Bottom,
    Left,
    Right,
    TopLeft,
    TopRight,
    BottomLeft,
    BottomRight,
    Stretch,
    TopStretch,
    MiddleStretch,
    BottomStretch,
    LeftStretch,
    CenterStretch,
    RightStretch,
}

/// <summary>One of the nine places that content can take inside a rect.</summary>
public enum Alignment
{
    Center,
    Top,
    Bottom,
    Left,
    Right,
    TopLeft,
    TopRight,
    BottomLeft,
    BottomRight,
}

/// <summary>Anchors and alignments as fractions of a rect, measured from its bottom-left corner.</summary>
public static class AnchorFractions
{
    public static Vector2 Fraction(this Alignment alignment) => ((Anchor)alignment).Fractions().Min;

    public static (Vector2 Min, Vector2 Max) Fractions(this Anchor anchor) => anchor switch
    {
        Anchor.Top => Point(0.5f, 1),
        Anchor.Bottom => Point(0.5f, 0),
        Anchor.Left => Point(0, 0.5f),
        Anchor.Right => Point(1, 0.5f),
        Anchor.TopLeft => Point(0, 1),
        Anchor.TopRight => Point(1, 1),
        Anchor.BottomLeft => Point(0, 0),
        Anchor.BottomRight => Point(1, 0),
        Anchor.Stretch => (Vector2.Zero, Vector2.One),
        Anchor.TopStretch => Across(1),
        Anchor.MiddleStretch => Across(0.5f),
        Anchor.BottomStretch => Across(0),
        Anchor.LeftStretch => Upright(0),
        Anchor.CenterStretch => Upright(0.5f),
        Anchor.RightStretch => Upright(1),
        _ => Point(0.5f, 0.5f),
    };

    private static (Vector2, Vector2) Point(float x, float y) => (new(x, y), new(x, y));

    private static (Vector2, Vector2) Across(float y) => (new(0, y), new(1, y));

    private static (Vector2, Vector2) Upright(float x) => (new(x, 0), new(x, 1));
}
