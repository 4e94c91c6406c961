namespace Lumora.Scriptable;

/// <summary>A channel that passes a value to whoever has subscribed, and asks for a result.</summary>
public abstract class ScriptableEventFuncT_TResult<T, TResult> : ListenedChannel<ScriptableEventFuncT_TResult<T, TResult>, T>
{
    /// <summary>The value with which tools raise the channel.</summary>
    public T? debugValue;

    private readonly Subscribers<Func<T, TResult>> subscribers = new();

    public event Func<T, TResult>? OnRaised
    {
        add => subscribers.Add(value);
        remove => subscribers.Remove(value, keepDestroyedOwner: true);
    }

    public override Type GetGenericType => typeof(T);

    private protected override List<EngineObject> CallbackOwners => subscribers.Owners;

    /// <returns>The answer of the last callback, or the default when there is none.</returns>
    public TResult? Raise(T param)
    {
        if (!Runtime.IsPlaying)
        {
            return default;
        }

        NotifyListeners(param);
        var result = subscribers.Callbacks is { } answer ? answer(param) : default;
        LogAnswerers(subscribers.Callbacks);
        return result;
    }
}
