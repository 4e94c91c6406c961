using Lumora.Scriptable;

namespace Lumora.Component;

/// <summary>Looks for colliders on a schedule of physics steps, from a pulse until it is stopped.</summary>
public abstract class Sensor : GameComponent
{
    /// <summary>Physics steps from one check to the next.</summary>
    [Authored] protected int raycastRate = 1;
    [Authored] protected LayerMask layer;
    [Authored] protected ScriptableEventNoParam? pulseEvent;
    [Authored] protected ScriptableEventNoParam? stopEvent;

    protected bool isPlaying;

    public abstract void Pulse();

    public virtual void Stop() => isPlaying = false;

    protected virtual void Register()
    {
        pulseEvent?.OnRaised += Pulse;
        stopEvent?.OnRaised += Stop;
    }

    protected virtual void Unregister()
    {
        pulseEvent?.OnRaised -= Pulse;
        stopEvent?.OnRaised -= Stop;
    }

    protected override void OnEnabled() => Register();

    protected override void OnDisabled() => Unregister();
}
