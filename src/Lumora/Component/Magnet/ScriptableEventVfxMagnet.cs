using Lumora.Scriptable;

namespace Lumora.Component;

/// <summary>Announces that an amount of a currency was collected at a world position.</summary>
public class ScriptableEventVfxMagnet : ListenedChannel<ScriptableEventVfxMagnet, NoValue>
{
    private readonly Subscribers<Action<Vector3, int>> subscribers = new();

    public event Action<Vector3, int>? OnRaised
    {
        add => subscribers.Add(value);
        remove => subscribers.Remove(value);
    }

    public override Type GetGenericType => typeof(int);

    private protected override List<EngineObject> CallbackOwners => subscribers.Owners;

    /// <summary>Calls the listener components, newest first, then the callbacks, oldest first.</summary>
    public void Raise(Vector3 position, int value)
    {
        if (Runtime.IsPlaying)
        {
            NotifyListeners(default);
            subscribers.Callbacks?.Invoke(position, value);
        }
    }
}
