/*
 * Converts between values and fractions of a range. InverseLerp turns a value into a fraction,
 * Lerp turns a fraction into a value, and Remap chains the two to carry a value from one range to
 * another. The curves reshape a fraction in between, for easing. Vector versions work on each
 * component by itself, so the axes may have different fractions.
 */
namespace Lumora;

// Curves, interpolation and remapping. Nothing is clamped unless its name says so.
public static partial class Math
{
    /// <summary>
    /// Level at both ends, so motion starts and stops gently: 0.25 becomes 0.0625 * 2.5 = 0.156.
    /// Meant for 0 to 1; beyond that it turns back, and 2 gives -4.
    /// </summary>
    public static float Smooth01(float x) => x * x * (3 - (2 * x));
    /// <summary>
    /// Its curvature also vanishes at both ends, which makes it flatter there than Smooth01: 0.25
    /// becomes about 0.104.
    /// </summary>
    public static float Smoother01(float x) => x * x * x * ((x * ((6 * x) - 15)) + 10);
    public static float SmoothCos01(float x) => 0.5f - (0.5f * Cos(PI * x));

    /// <summary>Bends values within ±<paramref name="absmax"/> by a power curve, and leaves the others alone.</summary>
    public static float Gamma(float value, float absmax, float gamma) =>
        Abs(value) > absmax ? value : MathF.CopySign(absmax * Pow(Abs(value) / absmax, gamma), value);

    /// <summary>
    /// Weighting both ends gives exactly b at t = 1, which a + (b - a) * t can miss by rounding.
    /// Other fractions extrapolate: from 10 to 20, t = 1.5 gives 25.
    /// </summary>
    public static float Lerp(float a, float b, float t) => (b * t) + ((1 - t) * a);
    public static Vector2 Lerp(Vector2 a, Vector2 b, Vector2 t) => (b * t) + ((Vector2.One - t) * a);
    public static Vector3 Lerp(Vector3 a, Vector3 b, Vector3 t) => (b * t) + ((Vector3.One - t) * a);
    public static Vector4 Lerp(Vector4 a, Vector4 b, Vector4 t) => (b * t) + ((Vector4.One - t) * a);
    /// <summary>
    /// Position and size are blended independently.
    /// </summary>
    public static Rect Lerp(Rect a, Rect b, float t) =>
        new(Lerp(a.X, b.X, t), Lerp(a.Y, b.Y, t), Lerp(a.Width, b.Width, t), Lerp(a.Height, b.Height, t));
    public static float LerpClamped(float a, float b, float t) => Lerp(a, b, Clamp01(t));
    /// <summary>
    /// Clamps although its name does not say so, because Smooth01 bends back outside 0 to 1.
    /// </summary>
    public static float LerpSmooth(float a, float b, float t) => Lerp(a, b, Smooth01(Clamp01(t)));

    /// <summary>
    /// An empty range divides by zero and gives an infinity, or NaN if value equals a as well.
    /// InverseLerpSafe returns 0 for that case.
    /// </summary>
    public static float InverseLerp(float a, float b, float value) => (value - a) / (b - a);
    public static Vector2 InverseLerp(Vector2 a, Vector2 b, Vector2 v) => (v - a) / (b - a);
    public static Vector3 InverseLerp(Vector3 a, Vector3 b, Vector3 v) => (v - a) / (b - a);
    public static Vector4 InverseLerp(Vector4 a, Vector4 b, Vector4 v) => (v - a) / (b - a);
    public static float InverseLerpSafe(float a, float b, float value) => b - a == 0 ? 0 : InverseLerp(a, b, value);
    /// <summary>
    /// With a equal to b, a larger value gives 1 and a smaller one 0, but an equal one stays NaN,
    /// which passes through the clamp.
    /// </summary>
    public static float InverseLerpClamped(float a, float b, float value) => Clamp01(InverseLerp(a, b, value));
    public static float InverseLerpSmooth(float a, float b, float value) => Smooth01(InverseLerpClamped(a, b, value));

    /// <summary>
    /// From 0..10 to 100..200, the value 2.5 is the fraction 0.25 and becomes 125; 12 becomes 220.
    /// </summary>
    public static float Remap(float iMin, float iMax, float oMin, float oMax, float value) =>
        Lerp(oMin, oMax, InverseLerp(iMin, iMax, value));
    /// <summary>
    /// Without the cast this overload would call itself forever.
    /// </summary>
    public static float Remap(float iMin, float iMax, float oMin, float oMax, int value) => Remap(iMin, iMax, oMin, oMax, (float)value);
    public static Vector2 Remap(Vector2 iMin, Vector2 iMax, Vector2 oMin, Vector2 oMax, Vector2 value) =>
        Lerp(oMin, oMax, InverseLerp(iMin, iMax, value));
    public static Vector3 Remap(Vector3 iMin, Vector3 iMax, Vector3 oMin, Vector3 oMax, Vector3 value) =>
        Lerp(oMin, oMax, InverseLerp(iMin, iMax, value));
    public static Vector4 Remap(Vector4 iMin, Vector4 iMax, Vector4 oMin, Vector4 oMax, Vector4 value) =>
        Lerp(oMin, oMax, InverseLerp(iMin, iMax, value));
    public static Vector2 Remap(Rect iRect, Rect oRect, Vector2 iPos) => Remap(iRect.Min, iRect.Max, oRect.Min, oRect.Max, iPos);
    public static Vector3 Remap(Bounds iBounds, Bounds oBounds, Vector3 iPos) =>
        Remap(iBounds.Min, iBounds.Max, oBounds.Min, oBounds.Max, iPos);
    /// <summary>
    /// The fraction is clamped, not the output, so a reversed output range works: from 0..10 to
    /// 1..0, the value 12 gives 0.
    /// </summary>
    public static float RemapClamped(float iMin, float iMax, float oMin, float oMax, float value) =>
        Lerp(oMin, oMax, InverseLerpClamped(iMin, iMax, value));

    /// <summary>Interpolates by equal ratios instead of equal steps, as a zoom should.</summary>
    public static float Eerp(float a, float b, float t) => Pow(a, 1 - t) * Pow(b, t);

    /// <summary>
    /// Undoes Eerp: from 1 to 100, the value 10 lies at 0.5. All three must be nonzero and of the
    /// same sign.
    /// </summary>
    public static float InverseEerp(float a, float b, float v) => Log(a / v) / Log(a / b);
}
