namespace Lumora.FrameLoop;

/// <summary>An action, and the object under which it is registered.</summary>
public readonly record struct FrameLoopItem(object Target, Action? Action);

/// <summary>The registrations of one point of the frame, one for each target, called in the order they were made.</summary>
/// <param name="autoClear">Whether a registration is forgotten once it has run.</param>
public sealed class FrameLoopRunner(bool autoClear)
{
    private readonly List<FrameLoopItem> items = [];
    private readonly HashSet<object> targets = new(ReferenceEqualityComparer.Instance);
    private readonly List<FrameLoopItem> snapshot = [];
    private readonly List<FrameLoopItem> deferred = [];
    private bool isRunning;

    public int ItemCount => items.Count + deferred.Count;

    public void Register(object target, Action? action)
    {
        ArgumentNullException.ThrowIfNull(target);
        if (autoClear && isRunning)
        {
            // The clear that ends this run would wipe it uncalled.
            deferred.Add(new FrameLoopItem(target, action));
        }
        else if (targets.Add(target))
        {
            items.Add(new FrameLoopItem(target, action));
        }
    }

    public void Unregister(object target)
    {
        RemoveFrom(deferred, target);
        if (targets.Remove(target))
        {
            RemoveFrom(items, target);
        }
    }

    public void Run()
    {
        snapshot.AddRange(items);
        isRunning = true;
        try
        {
            foreach (var item in snapshot)
            {
                item.Action?.Invoke();
            }

            if (autoClear)
            {
                items.Clear();
                targets.Clear();
            }
        }
        finally
        {
            isRunning = false;
            snapshot.Clear();
            AdmitDeferred();
        }
    }

    public void Clear()
    {
        items.Clear();
        targets.Clear();
        deferred.Clear();
    }

    private void AdmitDeferred()
    {
        foreach (var item in deferred)
        {
            Register(item.Target, item.Action);
        }

        deferred.Clear();
    }

    private static void RemoveFrom(List<FrameLoopItem> list, object target)
    {
        for (var i = list.Count - 1; i >= 0; i--)
        {
            if (ReferenceEquals(list[i].Target, target))
            {
                list.RemoveAt(i);
            }
        }
    }
}
