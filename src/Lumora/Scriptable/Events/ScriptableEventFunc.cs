namespace Lumora.Scriptable;

/// <summary>A channel that asks whoever has subscribed for a result.</summary>
public abstract class ScriptableEventFunc<TResult> : ListenedChannel<ScriptableEventFunc<TResult>, NoValue>
{
    private readonly Subscribers<Func<TResult>> subscribers = new();

    public event Func<TResult>? OnRaised
    {
        add => subscribers.Add(value);
        remove => subscribers.Remove(value, keepDestroyedOwner: true);
    }

    private protected override List<EngineObject> CallbackOwners => subscribers.Owners;

    /// <returns>The answer of the last callback, or the default when there is none.</returns>
    public TResult? Raise()
    {
        if (!Runtime.IsPlaying)
        {
            return default;
        }

        NotifyListeners(default);
        var result = subscribers.Callbacks is { } answer ? answer() : default;
        LogAnswerers(subscribers.Callbacks);
        return result;
    }
}

/// <summary>A channel that asks for a scene object.</summary>
public class ScriptableEventGetSceneObject : ScriptableEventFunc<SceneObject>;
