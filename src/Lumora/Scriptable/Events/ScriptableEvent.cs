namespace Lumora.Scriptable;

/// <summary>A channel that announces a value.</summary>
public abstract class ScriptableEvent<T> : ScriptableEventBase, IDrawObjectsInInspector
{
    /// <summary>The value with which tools raise the channel.</summary>
    public T? debugValue;

    private readonly ListenerList<ScriptableEvent<T>, T> listeners = new();
    private readonly Subscribers<Action<T>> subscribers = new();

    public event Action<T>? OnRaised
    {
        add => subscribers.Add(value);
        remove => subscribers.Remove(value);
    }

    public override Type GetGenericType => typeof(T);

    /// <summary>Calls the listener components, newest first, then the callbacks, oldest first.</summary>
    public void Raise(T param)
    {
        if (Runtime.IsPlaying)
        {
            listeners.Notify(this, param);
            subscribers.Callbacks?.Invoke(param);
        }
    }

    public List<EngineObject> GetAllObjects() => [.. listeners.All, .. subscribers.Owners];

    public override void Reset() => (debugLogEnabled, debugValue) = (false, default);

    internal void RegisterListener(EventListenerGeneric<T> listener) => listeners.Add(listener);

    internal void UnregisterListener(EventListenerGeneric<T> listener) => listeners.Remove(listener);
}
