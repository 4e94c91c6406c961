namespace Engine.UI;

/// <summary>A transform with a rectangle that is held to its parent's rectangle by two anchors; y points up.</summary>
public sealed partial class UIRect : Transform
{
    [Authored] private Vector2 anchorMin = new(0.5f);
    [Authored] private Vector2 anchorMax = new(0.5f);
    [Authored] private Vector2 pivotPoint = new(0.5f);
    [Authored] private Vector2 anchoredPosition;
    [Authored] private Vector2 sizeDelta = new(100);
    [Authored] private bool autoWidth;
    [Authored] private bool autoHeight;

    private Rect rect = new(-50, -50, 100, 100);

    public Vector2 AnchorMin { get => anchorMin; set => Change(ref anchorMin, value); }

    public Vector2 AnchorMax { get => anchorMax; set => Change(ref anchorMax, value); }

    /// <summary>The point that the rect turns and scales about, as a fraction of its size.</summary>
    public Vector2 Pivot { get => pivotPoint; set => Change(ref pivotPoint, value); }

    /// <summary>The pivot's offset from the anchors.</summary>
    public Vector2 AnchoredPosition { get => anchoredPosition; set => Change(ref anchoredPosition, value); }

    /// <summary>How much larger the rect is than the space between its anchors: its size, where they coincide.</summary>
    public Vector2 SizeDelta
    {
        get => sizeDelta;
        set
        {
            autoWidth &= value.X == sizeDelta.X;
            autoHeight &= value.Y == sizeDelta.Y;
            Change(ref sizeDelta, value);
        }
    }

    /// <summary>The bottom-left corner's offset from the lower anchor.</summary>
    public Vector2 OffsetMin { get => anchoredPosition - sizeDelta * pivotPoint; set => SetOffsets(value, OffsetMax); }

    /// <summary>The top-right corner's offset from the upper anchor.</summary>
    public Vector2 OffsetMax { get => anchoredPosition + sizeDelta * (Vector2.One - pivotPoint); set => SetOffsets(OffsetMin, value); }

    /// <summary>The rectangle in local space, whose origin is the pivot.</summary>
    public Rect Rect => rect;

    public Vector2 Size { get => rect.Size; set => SizeDelta = value - AnchorSpan; }

    public override Vector3 LocalPosition
    {
        get => base.LocalPosition;
        set
        {
            anchoredPosition = new Vector2(value.X, value.Y) - AnchorPoint;
            base.LocalPosition = value;
        }
    }

    private Rect ParentRect => Parent is UIRect parent ? parent.rect : default;

    private Vector2 AnchorSpan => (anchorMax - anchorMin) * ParentRect.Size;

    private Vector2 AnchorPoint => ParentRect.Min + (anchorMin + (anchorMax - anchorMin) * pivotPoint) * ParentRect.Size;

    /// <summary>Makes an empty scene object that has a rect.</summary>
    public static UIRect Create(string name, Transform? parent = null) => (UIRect)SceneObject.Create<UIRect>(name, parent).Transform;

    /// <summary>Runs the layout of everything under this rect at once, instead of at the end of the frame.</summary>
    public void LayOutNow() => LayoutPass.Run(this);

    /// <summary>Where a viewport point falls in local space; depth is ignored, so a rect scaled flat still has an answer.</summary>
    public bool TryViewportToLocal(Vector2 point, out Vector2 local)
    {
        var isVisible = TryFlatWorldToLocal(out var toLocal);
        local = isVisible ? Vector2.Transform(point, toLocal) : default;
        return isVisible;
    }

    public bool ContainsViewportPoint(Vector2 point) => TryViewportToLocal(point, out var local) && rect.Contains(local);

    /// <summary>A point of the rect in world space (viewport pixels, on a screen canvas); (0.5, 0.5) is its middle.</summary>
    public Vector3 WorldPoint(Vector2 fraction) => PointToWorld(new Vector3(rect.Min + rect.Size * fraction, 0));

    /// <summary>Maps only x and y back from the world, as a canvas may be scaled flat along z.</summary>
    internal bool TryFlatWorldToLocal(out Matrix3x2 toLocal)
    {
        var m = LocalToWorld;
        return Matrix3x2.Invert(new Matrix3x2(m.M11, m.M12, m.M21, m.M22, m.M41, m.M42), out toLocal);
    }

    /// <summary>Whether the size along an axis was left open, for a layout to choose.</summary>
    internal bool IsAutoSized(int axis) => axis == 0 ? autoWidth : autoHeight;

    internal void Resize(int axis, float length)
    {
        var resized = sizeDelta;
        resized[axis] = length - AnchorSpan[axis];
        Change(ref sizeDelta, resized);
    }

    /// <summary>Places the rect along an axis, <paramref name="start"/> being the distance from the parent's left or top edge.</summary>
    internal void PlaceAlong(int axis, float start, float length)
    {
        anchorMin[axis] = anchorMax[axis] = axis;
        sizeDelta[axis] = length;
        anchoredPosition[axis] = axis == 0 ? start + length * pivotPoint.X : -start - length * (1 - pivotPoint.Y);
        Refresh();
    }

    protected override void OnEnabled() => LayoutPass.RequestFromParent(this);

    protected override void OnDisabled() => LayoutPass.RequestFromParent(this);

    protected override void OnParentChanged() => Refresh();

    protected override void OnChildrenChanged() => LayoutPass.Request(this);

    private void SetOffsets(Vector2 min, Vector2 max)
    {
        anchoredPosition = min + (max - min) * pivotPoint;
        sizeDelta = max - min;
        Refresh();
    }

    private void Change(ref Vector2 setting, Vector2 value)
    {
        if (setting == value)
        {
            return;
        }

        setting = value;
        Refresh();
    }

    private void Refresh()
    {
        base.LocalPosition = new Vector3(AnchorPoint + anchoredPosition, base.LocalPosition.Z);

        var extent = AnchorSpan + sizeDelta;
        var corner = -extent * pivotPoint;
        if (extent == rect.Size && corner == rect.Min)
        {
            return;
        }

        rect = new Rect(corner, extent);
        LayoutPass.Request(this);
        for (var i = 0; i < ChildCount; i++)
        {
            (GetChild(i) as UIRect)?.Refresh();
        }
    }
}
