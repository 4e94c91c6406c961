namespace Lumora.Scriptable;

/// <summary>A channel with listener components, which may come and go while they are being called.</summary>
public abstract class ListenedChannel<TSelf, TValue> : ScriptableEventBase, IDrawObjectsInInspector
    where TSelf : ListenedChannel<TSelf, TValue>
{
    // During a raise a removal leaves a gap, so that no position shifts under the walk.
    private readonly List<ChannelListener<TSelf, TValue>?> listeners = [];
    private int raisesUnderWay;

    private protected abstract List<EngineObject> CallbackOwners { get; }

    public void RegisterListener(ChannelListener<TSelf, TValue> listener)
    {
        if (!listeners.Contains(listener))
        {
            listeners.Add(listener);
        }
    }

    public void UnregisterListener(ChannelListener<TSelf, TValue> listener)
    {
        if (listeners.IndexOf(listener) is >= 0 and var index)
        {
            listeners[index] = null;
            CloseGaps();
        }
    }

    public virtual List<EngineObject> GetAllObjects() => [.. listeners.OfType<EngineObject>(), .. CallbackOwners];

    /// <summary>Calls the listeners, the most recently registered first.</summary>
    private protected void NotifyListeners(TValue value)
    {
        raisesUnderWay++;
        try
        {
            for (var i = listeners.Count - 1; i >= 0; i--)
            {
                listeners[i]?.OnEventRaised((TSelf)this, value, debugLogEnabled);
            }
        }
        finally
        {
            raisesUnderWay--;
            CloseGaps();
        }
    }

    private void CloseGaps()
    {
        if (raisesUnderWay == 0)
        {
            listeners.RemoveAll(static listener => listener is null);
        }
    }
}
