namespace Lumora;

/// <summary>Work posted from any thread, run on the game thread a batch at a time.</summary>
internal sealed class MainThreadQueue
{
    private readonly Lock gate = new();
    private readonly List<Action> posted = [];
    private readonly List<Action> batch = [];
    private volatile bool isEmpty = true;

    public void Post(Action action)
    {
        lock (gate)
        {
            posted.Add(action);
            isEmpty = false;
        }
    }

    public void Drain()
    {
        if (isEmpty)
        {
            return;
        }

        batch.Clear();
        lock (gate)
        {
            batch.AddRange(posted);
            posted.Clear();
            isEmpty = true;
        }

        // Outside the lock, so that an action can post again.
        foreach (var action in batch)
        {
            action();
        }
    }
}
