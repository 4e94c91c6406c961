namespace Lumora;

/// <summary>What all pools share: the list of what is lent out, and clearing on scene loads.</summary>
public abstract class PoolAsset<T> : DataAsset, IPoolCleaner
    where T : class
{
    /// <summary>A note for whoever edits the content.</summary>
    public string? developerDescription;

    [Authored] private ResetType resetOn = ResetType.SceneLoaded;

    /// <summary>Whether lent objects are remembered, which <see cref="ReturnAllSpawned"/> needs.</summary>
    [Authored] private bool isCacheSpawned;

    private readonly List<T> objectsSpawned = [];

    protected override void OnEnabled() => Scenes.SceneLoaded += OnSceneLoaded;

    protected override void OnDisabled()
    {
        Clear();
        Scenes.SceneLoaded -= OnSceneLoaded;
    }

    public virtual void Return(T member)
    {
        objectsSpawned.Remove(member);
        if (!IsGone(member))
        {
            Store(member);
        }
    }

    public virtual void Return(List<T> members) => Array.ForEach([.. members], Return);

    public virtual void Return(T[] members) => Array.ForEach([.. members], Return);

    public virtual void ReturnAllSpawned() => Return(objectsSpawned);

    void IPoolCleaner.InternalClearPool() => Clear();

    /// <summary>Destroys the idle objects.</summary>
    protected abstract void CleanPool();

    private protected abstract void Store(T member);

    private protected abstract void ForgetIdle();

    /// <summary>Drops what the pool holds of objects that were destroyed with a scene.</summary>
    private protected virtual void ForgetDestroyed() => objectsSpawned.RemoveAll(IsGone);

    private protected T Lend(T member)
    {
        if (isCacheSpawned)
        {
            objectsSpawned.Add(member);
        }

        return member;
    }

    /// <summary>The most recently returned object that was not destroyed with its scene since.</summary>
    private protected static T? PopLive(Stack<T> idle)
    {
        while (idle.TryPop(out var member))
        {
            if (!IsGone(member))
            {
                return member;
            }
        }

        return null;
    }

    /// <summary>Takes out of a stack of idle objects those destroyed with their scene, keeping the order of the others.</summary>
    private protected static void DropGone(Stack<T> idle)
    {
        if (idle.Any(IsGone))
        {
            var kept = idle.Where(member => !IsGone(member)).Reverse().ToArray();
            idle.Clear();
            Array.ForEach(kept, idle.Push);
        }
    }

    private protected static bool IsGone(T member) => member is EngineObject { IsDestroyed: true };

    private void Clear()
    {
        CleanPool();
        ForgetIdle();
    }

    private void OnSceneLoaded(Scene scene, LoadMode mode)
    {
        ForgetDestroyed();
        if (resetOn.Matches(mode))
        {
            Clear();
        }
    }
}
