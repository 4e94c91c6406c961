namespace Lumora;

/// <summary>The running timers. A new one joins at the next step, so a callback can start timers freely.</summary>
internal sealed class TimerList
{
    private readonly List<DelayHandle> active = [];
    private readonly List<DelayHandle> pending = [];

    public DelayHandle Add(DelayHandle timer)
    {
        pending.Add(timer);
        return timer;
    }

    public void Step()
    {
        active.AddRange(pending);
        pending.Clear();
        foreach (var timer in active)
        {
            timer.Update();
        }

        active.RemoveAll(static timer => timer.IsDone);
    }

    public void CancelAll()
    {
        active.ForEach(static timer => timer.Cancel());
        pending.ForEach(static timer => timer.Cancel());
    }

    public void PauseAll() => active.ForEach(static timer => timer.Pause());

    public void ResumeAll() => active.ForEach(static timer => timer.Resume());
}
