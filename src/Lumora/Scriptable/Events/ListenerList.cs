namespace Lumora.Scriptable;

/// <summary>The listener components of a channel, which may come and go while they are being called.</summary>
internal sealed class ListenerList<TChannel, TValue>
    where TChannel : ScriptableEventBase
{
    // During a raise a removal leaves a gap, so that no position shifts under the walk.
    private readonly List<ChannelListener<TChannel, TValue>?> slots = [];
    private int raisesUnderWay;

    public IEnumerable<EngineObject> All => slots.OfType<EngineObject>();

    public void Add(ChannelListener<TChannel, TValue> listener)
    {
        if (!slots.Contains(listener))
        {
            slots.Add(listener);
        }
    }

    public void Remove(ChannelListener<TChannel, TValue> listener)
    {
        if (slots.IndexOf(listener) is >= 0 and var index)
        {
            slots[index] = null;
            CloseGaps();
        }
    }

    /// <summary>Calls the listeners, the most recently registered first.</summary>
    public void Notify(TChannel channel, TValue value)
    {
        raisesUnderWay++;
        try
        {
            for (var i = slots.Count - 1; i >= 0; i--)
            {
                slots[i]?.OnEventRaised(channel, value, channel.DebugLogEnabled);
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
            slots.RemoveAll(static listener => listener is null);
        }
    }
}
