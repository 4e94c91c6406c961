namespace Lumora.Scriptable;

/// <summary>A channel that announces that something happened.</summary>
public class ScriptableEventNoParam : ScriptableEventBase, IDrawObjectsInInspector
{
    private readonly ListenerList<ScriptableEventNoParam, NoValue> listeners = new();
    private readonly Subscribers<Action> subscribers = new();

    public event Action? OnRaised
    {
        add => subscribers.Add(value);
        remove => subscribers.Remove(value);
    }

    public override Type GetGenericType => typeof(void);

    /// <summary>Calls the listener components, newest first, then the callbacks, oldest first.</summary>
    public void Raise()
    {
        if (Runtime.IsPlaying)
        {
            listeners.Notify(this, default);
            subscribers.Callbacks?.Invoke();
        }
    }

    public void RegisterListener(EventListenerNoParam listener) => listeners.Add(listener);

    public void UnregisterListener(EventListenerNoParam listener) => listeners.Remove(listener);

    public List<EngineObject> GetAllObjects() => [.. listeners.All, .. subscribers.Owners];

    public override void Reset() => debugLogEnabled = false;
}
