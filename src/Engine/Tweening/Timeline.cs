namespace Engine.Tweening;

/// <summary>What a <see cref="Tween"/> handle points at: a reusable clock with cycles and a completion.</summary>
internal abstract class Timeline
{
    private double elapsed;
    private long cycle;

    /// <summary>Grows each time the timeline ends, which cuts off the handles given out before.</summary>
    public int Generation { get; private set; }

    public float Duration { get; protected set; }

    public int Cycles { get; set; } = 1;

    public CycleMode Mode { get; set; }

    public bool IsUnscaled { get; set; }

    public SequenceTimeline? Owner { get; set; }

    public bool IsFinished { get; private set; }

    public Action? Completed { get; set; }

    public TaskCompletionSource? Waiters { get; set; }

    public float TotalDuration => Cycles < 0 ? float.PositiveInfinity : Duration * Cycles;

    public abstract bool HasLostTarget { get; }

    public void Advance(float seconds) => Seek(elapsed + seconds);

    public void Seek(double time)
    {
        if (time >= TotalDuration)
        {
            FinishAt(Cycles - 1);
            return;
        }

        elapsed = time;
        var position = Duration > 0 ? time / Duration : 0;
        if (EnterCycle((long)position))
        {
            ShowCycle((float)(position - cycle));
        }
    }

    /// <summary>Jumps to the end; an endless timeline ends with the cycle it is in.</summary>
    public void Finish() => FinishAt(Cycles < 0 ? cycle : Cycles - 1);

    public void Rewind()
    {
        (elapsed, cycle, IsFinished) = (0, 0, false);
        BeginCycle();
    }

    public void End()
    {
        var waiters = Waiters;
        Generation++;
        (elapsed, cycle, IsFinished, Duration) = (0, 0, false, 0);
        (Cycles, Mode, IsUnscaled, Owner, Completed, Waiters) = (1, default, false, null, null, null);
        Recycle();
        waiters?.SetResult();
    }

    protected abstract void Show(float progress);

    protected abstract void Recycle();

    protected virtual void EndCycle()
    {
    }

    protected virtual void BeginCycle()
    {
    }

    private void FinishAt(long lastCycle)
    {
        var generation = Generation;
        if (IsFinished || !EnterCycle(lastCycle))
        {
            return;
        }

        IsFinished = true;
        ShowCycle(1);
        if (generation != Generation)
        {
            return;
        }

        // The handle is already dead inside the callback, which may well start the next tween in its place.
        var completed = Completed;
        if (Owner is null)
        {
            End();
        }

        completed?.Invoke();
    }

    /// <summary>False when a callback stopped the timeline on the way.</summary>
    private bool EnterCycle(long next)
    {
        var generation = Generation;
        if (next != cycle)
        {
            cycle = next;
            EndCycle();
            if (generation == Generation)
            {
                BeginCycle();
            }
        }

        return generation == Generation;
    }

    private void ShowCycle(float progress) => Show(Mode == CycleMode.BackAndForth && cycle % 2 == 1 ? 1 - progress : progress);
}
