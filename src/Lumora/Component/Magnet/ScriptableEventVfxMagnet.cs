using Lumora.Scriptable;

namespace Lumora.Component;

/// <summary>Announces that an amount of a currency was collected at a world position.</summary>
public class ScriptableEventVfxMagnet : ScriptableEventBase, IDrawObjectsInInspector
{
    private readonly ListenerList<ScriptableEventVfxMagnet, NoValue> listeners = new();
    private readonly Subscribers<Action<Vector3, int>> subscribers = new();

    public event Action<Vector3, int>? OnRaised
    {
        add => subscribers.Add(value);
        remove => subscribers.Remove(value);
    }

    public override Type GetGenericType => typeof(int);

    /// <summary>Calls the listener components, newest first, then the callbacks, oldest first.</summary>
    public void Raise(Vector3 position, int value)
    {
        if (Runtime.IsPlaying)
        {
            listeners.Notify(this, default);
            subscribers.Callbacks?.Invoke(position, value);
        }
    }

    public void RegisterListener(EventListenerVfxMagnet listener) => listeners.Add(listener);

    public void UnregisterListener(EventListenerVfxMagnet listener) => listeners.Remove(listener);

    public virtual List<EngineObject> GetAllObjects() => [.. listeners.All, .. subscribers.Owners];
}
