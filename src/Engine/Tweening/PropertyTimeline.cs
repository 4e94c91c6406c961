namespace Engine.Tweening;

/// <summary>Moves one property of a target between two values.</summary>
internal sealed class PropertyTimeline : Timeline
{
    private static readonly Stack<PropertyTimeline> spare = new();

    private object? target;
    private TweenProperty? property;
    private Vector4 end;
    private Ease ease;

    /// <summary>Read from the target when the tween begins, unless it was given.</summary>
    public Vector4? Start { get; set; }

    /// <summary>When above 0 the end value is a strength, and the property swings this often about its start and dies down.</summary>
    public float Swings { get; set; }

    /// <summary>The object whose destruction ends the tween.</summary>
    public EngineObject? Subject { get; set; }

    public override bool HasLostTarget => Subject is { IsDestroyed: true };

    public static PropertyTimeline Rent(object? target, TweenProperty? property, Vector4 end, float duration, Ease ease)
    {
        var timeline = spare.TryPop(out var used) ? used : new PropertyTimeline();
        (timeline.target, timeline.property, timeline.end, timeline.ease) = (target, property, end, ease);
        timeline.Subject = target as EngineObject;
        timeline.Duration = duration > 0 ? duration : 0;
        return timeline;
    }

    protected override void Show(float progress)
    {
        if (property is null || target is null)
        {
            return;
        }

        var start = Start ??= property.Read(target);
        var value = Swings > 0
            ? start + end * ((1 - progress) * float.SinPi(progress * Swings))
            : property.Blend(start, end, ease.Evaluate(progress));
        property.Write(target, value);
    }

    protected override void Recycle()
    {
        (target, property, Subject, Start, Swings) = (null, null, null, null, 0);
        spare.Push(this);
    }
}
