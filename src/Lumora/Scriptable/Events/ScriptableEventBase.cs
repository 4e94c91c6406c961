namespace Lumora.Scriptable;

/// <summary>The base of event channels: assets through which one component tells or asks others that it does not know.</summary>
public abstract class ScriptableEventBase : ScriptableBase
{
    [Authored] protected bool debugLogEnabled;

    public bool DebugLogEnabled => debugLogEnabled;

    /// <summary>Logs the functions that answered a request, if this channel is being debugged.</summary>
    private protected void LogAnswerers(Delegate? callbacks)
    {
        if (!debugLogEnabled)
        {
            return;
        }

        foreach (var callback in Delegate.EnumerateInvocationList(callbacks))
        {
            Log.Info(DebugText.Call(this, callback.Method.Name), (callback.Target as SceneComponent).OrNull()?.SceneObject);
        }
    }
}
