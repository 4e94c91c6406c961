namespace Lumora.Scriptable;

/// <summary>A channel that asks whoever has subscribed for a result.</summary>
public abstract class ScriptableEventFunc<TResult> : ScriptableEventBase, IDrawObjectsInInspector
{
    private readonly ListenerList<ScriptableEventFunc<TResult>, NoValue> listeners = new();
    private readonly Subscribers<Func<TResult>> subscribers = new();

    public event Func<TResult>? OnRaised
    {
        add => subscribers.Add(value);
        remove => subscribers.Remove(value, keepDestroyedOwner: true);
    }

    /// <returns>The answer of the last callback, or the default when there is none.</returns>
    public TResult? Raise()
    {
        if (!Runtime.IsPlaying)
        {
            return default;
        }

        listeners.Notify(this, default);
        var result = subscribers.Callbacks is { } answer ? answer() : default;
        LogAnswerers(subscribers.Callbacks);
        return result;
    }

    public void RegisterListener(EventListenerFunc<TResult> listener) => listeners.Add(listener);

    public void UnregisterListener(EventListenerFunc<TResult> listener) => listeners.Remove(listener);

    public List<EngineObject> GetAllObjects() => [.. listeners.All, .. subscribers.Owners];
}

/// <summary>A channel that asks for a scene object.</summary>
public class ScriptableEventGetSceneObject : ScriptableEventFunc<SceneObject>;
