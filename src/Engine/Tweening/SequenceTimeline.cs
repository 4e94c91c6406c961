/*
 * Plays a group of timelines on one clock. Add gives each step a start time and stretches Duration
 * to cover it; Show turns progress back into seconds and seeks the steps whose start has come. The
 * steps have this sequence as Owner, so the runner passes over them, and Recycle ends them.
 */
namespace Engine.Tweening;

/// <summary>Plays other timelines, each from its own moment on.</summary>
internal sealed class SequenceTimeline : Timeline
{
    private static readonly Stack<SequenceTimeline> spare = new();

    private readonly List<(Timeline Timeline, float Start)> steps = [];
    private float lastChainStart;

    public override bool HasLostTarget => steps.Exists(static step => step.Timeline.HasLostTarget);

    public static SequenceTimeline Rent() => spare.TryPop(out var used) ? used : new SequenceTimeline();

    public void Add(Timeline step, bool afterTheRest)
    {
        if (step.Owner is not null || step.Cycles < 0)
        {
            throw new InvalidOperationException("A sequence cannot take an endless tween, or one that is already in a sequence.");
        }

        // Chaining 2 s, grouping 3 s and chaining 1 s gives starts 0, 0 and 3, and a Duration of
        // 4.
        lastChainStart = afterTheRest ? Duration : lastChainStart;
        step.Owner = this;
        steps.Add((step, lastChainStart));
        Duration = float.Max(Duration, lastChainStart + step.TotalDuration);
    }

    protected override void Show(float progress)
    {
        // Infinity finishes the steps even if rounding would leave the product just short of an
        // end.
        var time = progress >= 1 ? double.PositiveInfinity : progress * Duration;
        var generation = Generation;
        // A step's callback may stop the sequence, which clears the list and raises Generation.
        for (var i = 0; generation == Generation && i < steps.Count; i++)
        {
            if (time >= steps[i].Start)
            {
                steps[i].Timeline.Seek(time - steps[i].Start);
            }
        }
    }

    protected override void EndCycle() => Show(1);

    protected override void BeginCycle() => steps.ForEach(static step => step.Timeline.Rewind());

    protected override void Recycle()
    {
        steps.ForEach(static step => step.Timeline.End());
        steps.Clear();
        lastChainStart = 0;
        spare.Push(this);
    }
}
