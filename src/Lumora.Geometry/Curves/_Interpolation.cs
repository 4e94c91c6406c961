/*
 * Reshapes a clamped parameter with an easing function and hands it to Lerp, which does the
 * blending; CubicBezierErp nests Lerp calls instead.
 */
namespace Lumora.ComputationalGeometry;

/// <summary>Blends from one value to another with easing, over a parameter that is clamped to [0, 1].</summary>
public static class _Interpolation
{
    public static float Lerp(float a, float b, float t) => (1 - Unit(t)) * a + Unit(t) * b;

    public static MyVector3 Lerp(MyVector3 a, MyVector3 b, float t) => (1 - Unit(t)) * a + Unit(t) * b;

    /// <summary>
    /// Starts fast and slows down: t = 0.5 is already about 0.71 of the way.
    /// </summary>
    public static float Sinerp(float a, float b, float t) => Lerp(a, b, MathF.Sin(Unit(t) * MathF.PI * 0.5f));

    /// <summary>
    /// Starts slowly and speeds up: t = 0.5 is about 0.29 of the way.
    /// </summary>
    public static float Coserp(float a, float b, float t) => Lerp(a, b, 1 - MathF.Cos(Unit(t) * MathF.PI * 0.5f));

    public static float Eerp(float a, float b, float t) => Ease(a, b, t, static s => s * s);

    public static float Smoothsteperp(float a, float b, float t) => Ease(a, b, t, static s => s * s * (3 - 2 * s));

    public static float Smoothersteperp(float a, float b, float t) => Ease(a, b, t, static s => s * s * s * (s * (6 * s - 15) + 10));

    /// <summary>
    /// Repeated blending between neighbours: values 0 and 1 with handles 0 and 1 give 0.15625 at t
    /// = 0.25.
    /// </summary>
    public static float CubicBezierErp(float valueA, float valueB, float handleA, float handleB, float t)
    {
        var (first, middle, last) = (Lerp(valueA, handleA, t), Lerp(handleA, handleB, t), Lerp(handleB, valueB, t));
        return Lerp(Lerp(first, middle, t), Lerp(middle, last, t), t);
    }

    /// <summary>
    /// Clamps before easing, since Lerp's own clamp comes too late: squaring t = -2 gives 4, which
    /// would land on b instead of a.
    /// </summary>
    private static float Ease(float a, float b, float t, Func<float, float> curve) => Lerp(a, b, curve(Unit(t)));

    private static float Unit(float t) => float.Clamp(t, 0, 1);
}
