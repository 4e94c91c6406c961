/*
 * Turns the engine's trigger callbacks into actions that other components, such as DameTaken,
 * subscribe to, and switches the collider on and off.
 */
using Engine.Physics;

namespace Fletchway;

/// <summary>Passes on what its object's trigger reports.</summary>
public class CollisionComponent : GameComponent, ITriggerListener
{
    public Action<Collider>? ActionTriggerEnter;
    public Action<Collider>? ActionTriggerStay;
    public Action<Collider>? ActionTriggerExit;

    /// <summary>
    /// Looked up on first read and kept; a missing collider is looked for again on the next read.
    /// </summary>
    public Collider? Col => field ??= GetComponent<Collider>();

    public void Active() => Col?.Enabled = true;

    public void Disable() => Col?.Enabled = false;

    void ITriggerListener.OnTriggerEntered(Collider other) => ActionTriggerEnter?.Invoke(other);

    void ITriggerListener.OnTriggerStayed(Collider other) => ActionTriggerStay?.Invoke(other);

    void ITriggerListener.OnTriggerExited(Collider other) => ActionTriggerExit?.Invoke(other);
}
