namespace Engine;

/// <summary>The arithmetic on single floats that the standard library lacks.</summary>
public static class Scalar
{
    public const float DegToRad = float.Pi / 180;
    public const float RadToDeg = 180 / float.Pi;

    /// <summary>Unlike the standard clamp, this accepts limits that cross; the minimum is tested first.</summary>
    public static float Clamp(float value, float min, float max) => value < min ? min : value > max ? max : value;

    public static float Clamp01(float value) => Clamp(value, 0, 1);

    /// <summary>Interpolates with <paramref name="t"/> clamped to [0, 1].</summary>
    public static float Lerp(float from, float to, float t) => float.Lerp(from, to, Clamp01(t));

    /// <summary>Where the value lies between the two, in [0, 1]; 0 when they are equal.</summary>
    public static float InverseLerp(float from, float to, float value) => from == to ? 0 : Clamp01((value - from) / (to - from));

    public static float MoveTowards(float current, float target, float maxStep) =>
        float.Abs(target - current) <= maxStep ? target : current + (float.CopySign(1, target - current) * maxStep);

    /// <summary>Wraps into [0, length], also from below.</summary>
    public static float Repeat(float value, float length) => Clamp(value - (float.Floor(value / length) * length), 0, length);

    /// <summary>The shortest turn from one angle to another, in degrees.</summary>
    public static float DeltaAngle(float from, float to)
    {
        var turn = Repeat(to - from, 360);
        return turn > 180 ? turn - 360 : turn;
    }

    public static bool Approximately(float a, float b) =>
        float.Abs(b - a) < float.Max(1e-6f * float.Max(float.Abs(a), float.Abs(b)), float.Epsilon * 8);
}
