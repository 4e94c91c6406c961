/*
 * Gives the single-precision functions of MathF and the vector types one common set of names,
 * which the other parts of Math build on. Angles are in radians. Arguments are passed on
 * unchecked, so one outside a function's domain, such as Sqrt(-1) or Acos(1.1), yields NaN instead
 * of an exception.
 */
namespace Lumora;

// Roots, powers, logarithms and trigonometry.
public static partial class Math
{
    public static float Sqrt(float value) => MathF.Sqrt(value);
    public static Vector2 Sqrt(Vector2 v) => Vector2.SquareRoot(v);
    public static Vector3 Sqrt(Vector3 v) => Vector3.SquareRoot(v);
    public static Vector4 Sqrt(Vector4 v) => Vector4.SquareRoot(v);

    /// <summary>
    /// int.MinValue has no positive counterpart, so in an unchecked context it comes back negative.
    /// </summary>
    public static int Abs(int value) => value < 0 ? -value : value;
    public static float Abs(float value) => MathF.Abs(value);
    public static Vector2 Abs(Vector2 v) => Vector2.Abs(v);
    public static Vector3 Abs(Vector3 v) => Vector3.Abs(v);
    public static Vector4 Abs(Vector4 v) => Vector4.Abs(v);

    public static float Pow(float value, float exponent) => MathF.Pow(value, exponent);
    public static float Exp(float power) => MathF.Exp(power);
    /// <summary>
    /// The base comes second: Log(8, 2) is 3.
    /// </summary>
    public static float Log(float value, float @base) => MathF.Log(value, @base);
    public static float Log(float value) => MathF.Log(value);
    public static float Log10(float value) => MathF.Log10(value);

    public static float Cos(float angRad) => MathF.Cos(angRad);
    public static float Sin(float angRad) => MathF.Sin(angRad);
    public static float Tan(float angRad) => MathF.Tan(angRad);
    /// <summary>
    /// The reciprocal functions do not guard their poles: Csc(0) is infinite, while Csc(PI) is
    /// merely huge, because PI is rounded and its sine is not quite 0.
    /// </summary>
    public static float Csc(float angRad) => 1 / Sin(angRad);
    public static float Sec(float angRad) => 1 / Cos(angRad);
    public static float Cot(float angRad) => 1 / Tan(angRad);

    public static float Acos(float value) => MathF.Acos(value);
    public static float Asin(float value) => MathF.Asin(value);
    public static float Atan(float value) => MathF.Atan(value);
    /// <summary>
    /// Takes y first and uses both signs to find the quadrant, from -PI to PI: Atan2(1, -1) is
    /// about 2.356, where Atan(-1) gives -0.785.
    /// </summary>
    public static float Atan2(float y, float x) => MathF.Atan2(y, x);

    /// <summary>The versine.</summary>
    public static float Ver(float angRad) => 1 - Cos(angRad);

    /// <summary>The coversine.</summary>
    public static float Cvs(float angRad) => 1 - Sin(angRad);

    /// <summary>The chord.</summary>
    public static float Crd(float angRad) => 2 * Sin(angRad / 2);

    public static float Cosh(float x) => MathF.Cosh(x);
    public static float Sinh(float x) => MathF.Sinh(x);
    public static float Tanh(float x) => MathF.Tanh(x);
    /// <summary>
    /// Needs at least 1; anything smaller gives NaN.
    /// </summary>
    public static float Acosh(float x) => MathF.Acosh(x);
    public static float Asinh(float x) => MathF.Asinh(x);
    /// <summary>
    /// Finite only strictly between -1 and 1: the ends give infinities.
    /// </summary>
    public static float Atanh(float x) => MathF.Atanh(x);
}
