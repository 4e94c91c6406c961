/*
 * Scrolls a content rect by writing its anchored position, along the enabled axes only. Drags, the
 * wheel, the bar and the normalized position all end in MoveTo, with Limits giving the range that
 * each is measured against. Once a frame OnLateFrame settles layout, then either measures the
 * speed of a drag or lets Coast glide and spring back, and last updates the bar and announces any
 * movement.
 */
namespace Engine.UI;

/// <summary>When a scroll view shows its bar.</summary>
public enum ScrollbarVisibility
{
    WhenNeeded,
    Always,
    Never,
}

/// <summary>Moves a content rect inside its parent by drag, wheel or bar; it glides on, and springs back from the ends.</summary>
public class ScrollView : UIComponent, IDragHandler, IWheelHandler
{
    private const float WheelStep = 140;
    private const float SpringRate = 14;
    private const float RestSpeed = 4;

    [Authored] private bool inertia = true;
    [Authored] private bool elastic = true;

    /// <summary>The fraction of its speed that a glide keeps after a second.</summary>
    [Authored] private float glide = 0.1f;

    private Pointer? dragger;
    private Vector2 dragOffset;
    /// <summary>
    /// The position at the end of the last late frame, used both to measure drag speed and to
    /// notice movement.
    /// </summary>
    private Vector2 lastPosition;

    [Authored]
    public UIRect Content { get; private set; } = null!;

    [Authored]
    public bool Horizontal { get; set; }

    [Authored]
    public bool Vertical { get; set; } = true;

    [Authored]
    public Scrollbar? Scrollbar { get; private set; }

    [Authored]
    public ScrollbarVisibility ScrollbarVisibility { get; set; }

    /// <summary>Announces the normalized position after each frame in which the content moved.</summary>
    [Authored]
    public InspectorEvent<Vector2> OnValueChanged { get; private set; } = new();

    /// <summary>Canvas units a second.</summary>
    public Vector2 Velocity { get; set; }

    public UIRect Viewport => (UIRect)Content.Parent!;

    /// <summary>(0, 0) shows the content's bottom-left corner, (1, 1) its top-right.</summary>
    public Vector2 NormalizedPosition
    {
        get => new(Fraction(0), Fraction(1));
        set
        {
            // Limits reads sizes, so pending layout has to run before it.
            LayoutPass.RunPending();
            var (least, most) = Limits();
            Velocity = Vector2.Zero;
            MoveTo(most + (least - most) * value);
        }
    }

    public float VerticalPosition { get => Fraction(1); set => NormalizedPosition = NormalizedPosition with { Y = value }; }

    private int MainAxis => Vertical ? 1 : 0;

    public void OnDragStarted(Pointer pointer)
    {
        // The grip is taken where the pointer was before its latest move, so that this move also
        // counts once OnDragged runs.
        if (Viewport.TryViewportToLocal(pointer.Position - pointer.Delta, out var local))
        {
            (dragger, dragOffset, Velocity) = (pointer, Content.AnchoredPosition - local, Vector2.Zero);
        }
    }

    public void OnDragged(Pointer pointer)
    {
        if (pointer != dragger || !Viewport.TryViewportToLocal(pointer.Position, out var local))
        {
            return;
        }

        var wanted = local + dragOffset;
        var excess = wanted - Confine(wanted);
        // Resistance grows with the overshoot: 100 units past the end of a 400-unit viewport give
        // 50 / 1.25 = 40, and the give stays below half the viewport. Max keeps an empty viewport
        // from dividing by zero.
        var give = elastic ? excess * 0.5f / (Vector2.One + Vector2.Abs(excess) / Vector2.Max(Viewport.Size, Vector2.One)) : Vector2.Zero;
        MoveTo(wanted - excess + give);
    }

    public void OnDragEnded(Pointer pointer) => dragger = pointer == dragger ? null : dragger;

    public void OnWheel(float notches)
    {
        var position = Content.AnchoredPosition;
        position[MainAxis] += notches * (Vertical ? -WheelStep : WheelStep);
        Velocity = Vector2.Zero;
        MoveTo(Confine(position));
    }

    /// <summary>
    /// The value goes to both axes, and MoveTo drops the one that does not scroll. ShowScrollbar
    /// uses Scrollbar.Show, which raises no event, so the two do not loop.
    /// </summary>
    protected override void OnCreated() => Scrollbar?.OnValueChanged.AddListener(value => NormalizedPosition = new Vector2(value));

    protected override void OnDisabled() => (dragger, Velocity) = (null, Vector2.Zero);

    protected internal override void OnLateFrame()
    {
        LayoutPass.RunPending();

        // Real time, since lists are also scrolled while the game is paused.
        var seconds = Time.UnscaledDelta;
        if (dragger is null)
        {
            Coast(seconds);
        }
        else if (inertia && seconds > 0)
        {
            // Blending evens out jerky input: a 1/60 s frame takes a third of the new speed, one
            // of 50 ms or more takes it whole. Without inertia the zero from the drag's start
            // stays, so nothing glides on release.
            Velocity = Vector2.Lerp(Velocity, (Content.AnchoredPosition - lastPosition) / seconds, float.Min(seconds * 20, 1));
        }

        ShowScrollbar();
        if (Content.AnchoredPosition != lastPosition)
        {
            // Stored before the event, so that a move made by a listener is noticed in the next
            // frame.
            lastPosition = Content.AnchoredPosition;
            OnValueChanged.Invoke(NormalizedPosition);
        }
    }

    private void Coast(float seconds)
    {
        var position = Content.AnchoredPosition + Velocity * seconds;
        var excess = position - Confine(position);
        var spring = elastic ? MathF.Exp(-SpringRate * seconds) : 0;
        var velocity = Velocity;
        for (var axis = 0; axis < 2; axis++)
        {
            // Powers of the elapsed time make the slowing independent of frame rate. Past an end
            // the spring takes over; when not elastic it is 0, which stops the axis and removes
            // the whole excess at once.
            velocity[axis] *= excess[axis] == 0 ? MathF.Pow(glide, seconds) : spring * spring;
            velocity[axis] = float.Abs(velocity[axis]) < RestSpeed ? 0 : velocity[axis];
            // An overshoot of 100 is about 79 after 1/60 s; the last half unit is dropped at once,
            // since the decay alone would not reach zero.
            position[axis] -= float.Abs(excess[axis]) < 0.5f ? excess[axis] : excess[axis] * (1 - spring);
        }

        Velocity = velocity;
        MoveTo(position);
    }

    private void ShowScrollbar()
    {
        if (Scrollbar is null)
        {
            return;
        }

        var visible = Viewport.Size[MainAxis] / float.Max(Content.Size[MainAxis], 1);
        Scrollbar.Show(Fraction(MainAxis), visible);
        Scrollbar.SceneObject.SetActive(
            ScrollbarVisibility == ScrollbarVisibility.WhenNeeded ? visible < 0.999f : ScrollbarVisibility == ScrollbarVisibility.Always);
    }

    private void MoveTo(Vector2 position) =>
        Content.AnchoredPosition = new Vector2(
            Horizontal ? position.X : Content.AnchoredPosition.X,
            Vertical ? position.Y : Content.AnchoredPosition.Y);

    private Vector2 Confine(Vector2 position)
    {
        var (least, most) = Limits();
        return Vector2.Clamp(position, least, most);
    }

    /// <summary>The anchored positions between which the content covers the viewport; if too small, it rests by its pivot.</summary>
    private (Vector2 Least, Vector2 Most) Limits()
    {
        // The offset between local and anchored position, which turns bounds found in the
        // viewport's space into anchored ones.
        var origin = new Vector2(Content.LocalPosition.X, Content.LocalPosition.Y) - Content.AnchoredPosition;
        // Content smaller than the viewport counts as equally large, so both limits coincide.
        // Content 1000 high in a viewport of 400 gets a range of 600.
        var size = Vector2.Max(Content.Size, Viewport.Size);
        var most = Viewport.Rect.Min + size * Content.Pivot - origin;
        return (most - (size - Viewport.Size), most);
    }

    private float Fraction(int axis)
    {
        var (least, most) = Limits();
        var range = most[axis] - least[axis];
        // With nothing to scroll, the axis number doubles as the answer: 0 for the left, 1 for the
        // top.
        return range > 0.01f ? (most[axis] - Content.AnchoredPosition[axis]) / range : axis;
    }
}
