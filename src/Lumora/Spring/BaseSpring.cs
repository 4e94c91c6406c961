namespace Lumora.Spring;

/// <summary>A damped mass on its way from a start value to an end value. The defaults are critically damped.</summary>
public abstract class BaseSpring<T>
    where T : struct
{
    public virtual float Damping { get; set; } = 26f;

    public virtual float Mass { get; set; } = 1f;

    public virtual float Stiffness { get; set; } = 169f;

    public virtual T StartValue { get; set; }

    public virtual T EndValue { get; set; }

    public virtual T InitialVelocity { get; set; }

    public virtual T CurrentValue { get; set; }

    public virtual T CurrentVelocity { get; set; }

    /// <summary>Zeroes the time, the velocities and the current value, but keeps both ends.</summary>
    public abstract void Reset();

    /// <summary>Heads for a new end from where it is, keeping its momentum.</summary>
    public virtual void UpdateEndValue(T value) => UpdateEndValue(value, CurrentVelocity);

    public abstract void UpdateEndValue(T value, T velocity);

    public abstract T Evaluate(float deltaTime);
}
