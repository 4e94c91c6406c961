namespace Engine.UI;

/// <summary>Shows and sets how far a view is scrolled: 0 is the bottom or the left, 1 the top or the right.</summary>
public sealed class Scrollbar : Control, IDragHandler
{
    private const float SmallestHandle = 0.08f;

    [Authored] private UIRect? handle;
    [Authored] private bool horizontal;
    [Authored] private float value = 1;

    private float grip;

    [Authored]
    public InspectorEvent<float> OnValueChanged { get; private set; } = new();

    public float Value
    {
        get => value;
        set
        {
            var before = this.value;
            Show(value, HandleSize);
            if (this.value != before)
            {
                OnValueChanged.Invoke(this.value);
            }
        }
    }

    /// <summary>The handle's length as a fraction of its track.</summary>
    public float HandleSize { get; private set; } = 0.2f;

    private int Axis => horizontal ? 0 : 1;

    public override void OnPointerDown(Pointer pointer)
    {
        base.OnPointerDown(pointer);

        // A press on the handle holds it where it was taken; a press beside it takes it by the middle.
        var along = TrackFraction(pointer) - value * (1 - HandleSize);
        grip = along >= 0 && along <= HandleSize ? along : HandleSize / 2;
        OnDragged(pointer);
    }

    public void OnDragStarted(Pointer pointer)
    {
    }

    public void OnDragged(Pointer pointer)
    {
        if (Responds && HandleSize < 1)
        {
            Value = (TrackFraction(pointer) - grip) / (1 - HandleSize);
        }
    }

    public void OnDragEnded(Pointer pointer)
    {
    }

    /// <summary>Follows a view without announcing it back.</summary>
    internal void Show(float position, float visibleFraction)
    {
        value = float.Clamp(position, 0, 1);
        HandleSize = float.Clamp(visibleFraction, SmallestHandle, 1);

        var (min, max) = (Vector2.Zero, Vector2.One);
        min[Axis] = value * (1 - HandleSize);
        max[Axis] = min[Axis] + HandleSize;
        handle?.AnchorMin = min;
        handle?.AnchorMax = max;
    }

    private float TrackFraction(Pointer pointer)
    {
        var track = handle?.Parent as UIRect ?? Rect;
        track.TryViewportToLocal(pointer.Position, out var local);
        return Scalar.InverseLerp(track.Rect.Min[Axis], track.Rect.Max[Axis], local[Axis]);
    }
}
