namespace Engine.UI;

/// <summary>A component that knows how large its rect would like to be.</summary>
public interface ILayoutSource
{
    /// <param name="axis">0 for the width; 1 for the height, which may depend on the present width.</param>
    float PreferredSize(int axis);
}

/// <summary>Runs layouts and fitters at the end of a frame in which something that they depend on changed.</summary>
internal static class LayoutPass
{
    private static readonly List<UIRect> Pending = [];
    private static bool isRunning;

    static LayoutPass() => Runtime.OnReset(Pending.Clear);

    /// <summary>Notes that a rect's size, children or contents changed.</summary>
    public static void Request(UIRect rect)
    {
        if (isRunning || !rect.IsLive)
        {
            return;
        }

        var top = rect;
        while (top.Parent is UIRect parent && GroupOn(parent) is not null)
        {
            top = parent;
        }

        if ((GroupOn(top) is not null || FitterOn(top) is not null) && !Pending.Contains(top))
        {
            Pending.Add(top);
        }
    }

    public static void RequestFromParent(UIRect rect)
    {
        if (rect.Parent is UIRect parent)
        {
            Request(parent);
        }
    }

    public static void RunPending()
    {
        foreach (var rect in Pending)
        {
            if (rect.IsAlive())
            {
                Run(rect);
            }
        }

        Pending.Clear();
    }

    /// <summary>Widths are settled before heights, since wrapped text and grids grow taller as they get narrower.</summary>
    public static void Run(UIRect root)
    {
        isRunning = true;
        try
        {
            for (var axis = 0; axis < 2; axis++)
            {
                Fit(root, axis);
                Arrange(root, axis);
            }
        }
        finally
        {
            isRunning = false;
        }
    }

    /// <summary>The size that a rect's group or text asks for, if it has either.</summary>
    public static float? ContentSize(UIRect rect, int axis) =>
        ((ILayoutSource?)GroupOn(rect) ?? (rect.GetComponent<Label>() is { Enabled: true } label ? label : null))?.PreferredSize(axis);

    private static LayoutGroup? GroupOn(UIRect rect) => rect.GetComponent<LayoutGroup>() is { Enabled: true } group ? group : null;

    private static ContentFitter? FitterOn(UIRect rect) => rect.GetComponent<ContentFitter>() is { Enabled: true } fitter ? fitter : null;

    private static void Fit(UIRect rect, int axis)
    {
        for (var i = 0; i < rect.ChildCount; i++)
        {
            if (rect.GetChild(i) is UIRect { SceneObject.IsSwitchedOn: true } child)
            {
                Fit(child, axis);
            }
        }

        FitterOn(rect)?.Fit(axis);
    }

    private static void Arrange(UIRect rect, int axis)
    {
        GroupOn(rect)?.Arrange(axis);
        for (var i = 0; i < rect.ChildCount; i++)
        {
            if (rect.GetChild(i) is UIRect { SceneObject.IsSwitchedOn: true } child)
            {
                Arrange(child, axis);
            }
        }
    }
}
