namespace Engine.Physics;

/// <summary>A component that hears, at each physics step, what touches a collider on its object when either is a trigger.</summary>
public interface ITriggerListener
{
    /// <summary>The two began to touch, or one was switched on inside the other.</summary>
    void OnTriggerEntered(Collider other);

    void OnTriggerStayed(Collider other)
    {
    }

    /// <summary>The two moved apart. Switching one of them off ends the contact without this call.</summary>
    void OnTriggerExited(Collider other)
    {
    }
}
