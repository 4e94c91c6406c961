namespace Engine.UI;

// The short form that content uses. It is turned into anchors and offsets once every override has been applied.
public sealed partial class UIRect : IAfterLoad
{
    [Authored] private Anchor? anchor;
    [Authored] private Vector2 at;
    [Authored] private Vector2? size;
    [Authored] private float? width;
    [Authored] private float? height;
    [Authored] private Insets margin;
    [Authored] private Vector2? pivot;

    public void OnAfterLoad() => Refresh();

    protected internal override void OnAuthored()
    {
        var (across, up) = (width ?? size?.X, height ?? size?.Y);
        if (anchor is not null || (anchorMin, anchorMax) == Anchor.Center.Fractions())
        {
            (anchorMin, anchorMax) = (anchor ?? ImpliedAnchor(across, up)).Fractions();
        }

        (autoWidth, autoHeight) = (across is null, up is null);
        pivotPoint = pivot ?? (anchorMin + anchorMax) / 2;

        Place(0, across, margin.Left, margin.Right);
        Place(1, up, margin.Bottom, margin.Top);
        Refresh();
    }

    private static Anchor ImpliedAnchor(float? across, float? up) => (across, up) switch
    {
        (null, null) => Anchor.Stretch,
        (null, _) => Anchor.MiddleStretch,
        (_, null) => Anchor.CenterStretch,
        _ => Anchor.Center,
    };

    // The anchor and margins alone say where the rect lies: choosing another pivot never moves it.
    private void Place(int axis, float? length, float lowMargin, float highMargin)
    {
        var side = anchorMin[axis];
        var isStretched = side != anchorMax[axis];
        sizeDelta[axis] = isStretched ? -lowMargin - highMargin : length ?? 0;

        var low = isStretched ? lowMargin : lowMargin * (1 - side) - (highMargin + sizeDelta[axis]) * side;
        anchoredPosition[axis] += at[axis] + low + sizeDelta[axis] * pivotPoint[axis];
    }
}
