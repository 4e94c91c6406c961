/*
 * Moves one number towards an end value by evaluating the exact solution of a damped spring at the
 * time gathered so far, instead of summing small steps. Evaluate advances that time, picks one of
 * three formulas by the damping ratio and stores the value and velocity, from which UpdateEndValue
 * can start the next motion.
 */
namespace Lumora.Spring;

/// <summary>A spring on one number, solved in closed form, so that the result doesn't depend on the frame rate.</summary>
public class SpringFloat : BaseSpring<float>
{
    private float duration;

    public override void Reset() => duration = CurrentValue = CurrentVelocity = InitialVelocity = 0f;

    /// <summary>
    /// The formulas count time from the start value, so a new motion begins at the current value
    /// with the clock at 0.
    /// </summary>
    public override void UpdateEndValue(float value, float velocity) =>
        (StartValue, EndValue, InitialVelocity, duration) = (CurrentValue, value, velocity, 0f);

    public override float Evaluate(float deltaTime)
    {
        duration += deltaTime;
        // The defaults give 26 / (2 * sqrt(1 * 169)) = 1, the critical case; a damping of 13 would
        // give 0.5, which overshoots.
        float zeta = Damping / (2f * MathF.Sqrt(Mass * Stiffness));
        float omega = MathF.Sqrt(Stiffness / Mass);
        float x0 = EndValue - StartValue;
        var (remaining, rate) = zeta switch
        {
            < 1f => UnderDamped(zeta, omega, x0),
            > 1f => OverDamped(zeta, omega, x0),
            _ => CriticallyDamped(omega, x0),
        };
        CurrentValue = EndValue - remaining;
        // The distance left shrinks while the value rises, hence the minus sign.
        CurrentVelocity = -rate;
        return CurrentValue;
    }

    // Each form gives the distance still to go and its rate of change.
    private (float Remaining, float Rate) UnderDamped(float zeta, float omega, float x0)
    {
        float alpha = omega * zeta;
        float ringing = omega * MathF.Sqrt(1f - zeta * zeta);
        // Makes the rate at time 0, ringing * b - alpha * x0, equal to -InitialVelocity.
        float b = (alpha * x0 - InitialVelocity) / ringing;
        var (sin, cos) = ((float)double.Sin(ringing * duration), (float)double.Cos(ringing * duration));
        float decay = Decay(alpha);
        float remaining = decay * (x0 * cos + b * sin);
        return (remaining, decay * ringing * (b * cos - x0 * sin) - alpha * remaining);
    }

    private (float Remaining, float Rate) OverDamped(float zeta, float omega, float x0)
    {
        float alpha = omega * zeta;
        float spread = omega * MathF.Sqrt(zeta * zeta - 1f);
        // Splits x0 into a fast and a slow decay whose combined rate at time 0 is
        // -InitialVelocity.
        float c = (InitialVelocity + (spread - alpha) * x0) / (2f * spread);
        var (fast, slow) = (c * Decay(alpha + spread), (x0 - c) * Decay(alpha - spread));
        return (fast + slow, -(alpha + spread) * fast - (alpha - spread) * slow);
    }

    private (float Remaining, float Rate) CriticallyDamped(float omega, float x0)
    {
        float slope = omega * x0 - InitialVelocity;
        float decay = Decay(omega);
        float remaining = (x0 + duration * slope) * decay;
        return (remaining, slope * decay - omega * remaining);
    }

    private float Decay(float perSecond) => (float)double.Exp(-perSecond * duration);
}
