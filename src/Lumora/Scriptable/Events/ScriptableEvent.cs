namespace Lumora.Scriptable;

/// <summary>A channel that announces a value.</summary>
public abstract class ScriptableEvent<T> : ListenedChannel<ScriptableEvent<T>, T>
{
    /// <summary>The value with which tools raise the channel.</summary>
    public T? debugValue;

    private readonly Subscribers<Action<T>> subscribers = new();

    public event Action<T>? OnRaised
    {
        add => subscribers.Add(value);
        remove => subscribers.Remove(value);
    }

    public override Type GetGenericType => typeof(T);

    private protected override List<EngineObject> CallbackOwners => subscribers.Owners;

    /// <summary>Calls the listener components, newest first, then the callbacks, oldest first.</summary>
    public void Raise(T param)
    {
        if (Runtime.IsPlaying)
        {
            NotifyListeners(param);
            subscribers.Callbacks?.Invoke(param);
        }
    }

    public override void Reset() => (debugLogEnabled, debugValue) = (false, default);
}
