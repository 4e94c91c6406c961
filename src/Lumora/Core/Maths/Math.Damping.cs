/*
 * Moves a value towards a target a little each frame, with a speed that lives in a variable of the
 * caller. That variable must be kept between calls, one for each value followed. The shorter
 * overloads pass on Time.Delta, and the angle versions only choose a nearer target before taking
 * the same step.
 */
namespace Lumora;

// Critically damped following.
public static partial class Math
{
    public static float SmoothDamp(float current, float target, ref float currentVelocity, float smoothTime, float maxSpeed = Infinity) =>
        SmoothDamp(current, target, ref currentVelocity, smoothTime, maxSpeed, Time.Delta);

    /// <summary>One step of a spring that reaches its target in about <paramref name="smoothTime"/> seconds and never passes it.</summary>
    public static float SmoothDamp(
        float current, float target, ref float currentVelocity, float smoothTime, float maxSpeed, float deltaTime)
    {
        // The floor keeps omega finite: a smoothTime of 0 gives 2 / 0.0001 = 20000.
        smoothTime = Max(0.0001f, smoothTime);
        var omega = 2 / smoothTime;
        var x = omega * deltaTime;
        // Approximates e to the power of -x: for x = 1 it gives 1 / 2.715, about 0.368.
        var decay = 1 / (1 + x + (0.48f * x * x) + (0.235f * x * x * x));
        // Limiting the distance limits the speed: from 0 to 100 with smoothTime 0.5 and maxSpeed
        // 10, this step aims only at 5.
        var change = Clamp(current - target, -maxSpeed * smoothTime, maxSpeed * smoothTime);
        var push = (currentVelocity + (omega * change)) * deltaTime;
        var next = current - change + ((change + push) * decay);

        // Rising from 0 to 10, a next of 10.2 makes both sides true, so the result stops at 10
        // with no speed left.
        var passesTarget = (target - current > 0) == (next > target);
        currentVelocity = passesTarget ? 0 : (currentVelocity - (omega * push)) * decay;
        return passesTarget ? target : next;
    }

    public static float SmoothDampAngle(
        float current, float target, ref float currentVelocity, float smoothTime, float maxSpeed = Infinity) =>
        SmoothDampAngle(current, target, ref currentVelocity, smoothTime, maxSpeed, Time.Delta);

    /// <summary>
    /// Aims at the equivalent of the target nearest to current, in radians: from 3 to -3 it heads
    /// for about 3.28. The result is not wrapped.
    /// </summary>
    public static float SmoothDampAngle(
        float current, float target, ref float currentVelocity, float smoothTime, float maxSpeed, float deltaTime) =>
        SmoothDamp(current, current + DeltaAngle(current, target), ref currentVelocity, smoothTime, maxSpeed, deltaTime);
}
