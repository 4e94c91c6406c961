namespace Lumora.Scriptable;

/// <summary>A channel that passes a value to whoever has subscribed, and asks for a result.</summary>
public abstract class ScriptableEventFuncT_TResult<T, TResult> : ScriptableEventBase, IDrawObjectsInInspector
{
    /// <summary>The value with which tools raise the channel.</summary>
    public T? debugValue;

    private readonly ListenerList<ScriptableEventFuncT_TResult<T, TResult>, T> listeners = new();
    private readonly Subscribers<Func<T, TResult>> subscribers = new();

    public event Func<T, TResult>? OnRaised
    {
        add => subscribers.Add(value);
        remove => subscribers.Remove(value, keepDestroyedOwner: true);
    }

    public override Type GetGenericType => typeof(T);

    /// <returns>The answer of the last callback, or the default when there is none.</returns>
    public TResult? Raise(T param)
    {
        if (!Runtime.IsPlaying)
        {
            return default;
        }

        listeners.Notify(this, param);
        var result = subscribers.Callbacks is { } answer ? answer(param) : default;
        LogAnswerers(subscribers.Callbacks);
        return result;
    }

    public void RegisterListener(EventListenerFuncT_TResult<T, TResult> listener) => listeners.Add(listener);

    public void UnregisterListener(EventListenerFuncT_TResult<T, TResult> listener) => listeners.Remove(listener);

    public List<EngineObject> GetAllObjects() => [.. listeners.All, .. subscribers.Owners];
}
