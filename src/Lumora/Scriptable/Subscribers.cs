namespace Lumora.Scriptable;

/// <summary>The callbacks of an event, together with the engine objects that they belong to.</summary>
internal sealed class Subscribers<TCallback>
    where TCallback : Delegate
{
    public TCallback? Callbacks { get; private set; }

    public List<EngineObject> Owners { get; } = [];

    public void Add(TCallback? callback)
    {
        Callbacks = (TCallback?)Delegate.Combine(Callbacks, callback);

        // A destroyed owner left in the list would keep its whole scene in memory.
        Owners.RemoveAll(static listed => listed.IsDestroyed);
        if (callback?.Target is EngineObject { IsDestroyed: false } owner && !Owners.Contains(owner))
        {
            Owners.Add(owner);
        }
    }

    public void Remove(TCallback? callback, bool keepDestroyedOwner = false)
    {
        Callbacks = (TCallback?)Delegate.Remove(Callbacks, callback);
        if (callback?.Target is EngineObject owner && !(keepDestroyedOwner && owner.IsDestroyed))
        {
            Owners.Remove(owner);
        }
    }
}
