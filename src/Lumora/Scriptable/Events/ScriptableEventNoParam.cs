namespace Lumora.Scriptable;

/// <summary>A channel that announces that something happened.</summary>
public class ScriptableEventNoParam : ListenedChannel<ScriptableEventNoParam, NoValue>
{
    private readonly Subscribers<Action> subscribers = new();

    public event Action? OnRaised
    {
        add => subscribers.Add(value);
        remove => subscribers.Remove(value);
    }

    public override Type GetGenericType => typeof(void);

    private protected override List<EngineObject> CallbackOwners => subscribers.Owners;

    /// <summary>Calls the listener components, newest first, then the callbacks, oldest first.</summary>
    public void Raise()
    {
        if (Runtime.IsPlaying)
        {
            NotifyListeners(default);
            subscribers.Callbacks?.Invoke();
        }
    }

    public override void Reset() => debugLogEnabled = false;
}
