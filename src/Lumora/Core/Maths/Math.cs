namespace Lumora;

/// <summary>Single-precision maths for gameplay: comparisons, limits, rounding, interpolation, angles and wrapping.</summary>
public static partial class Math
{
    public const float TWO_PI = 6.2831855f;
    public const float PI = 3.1415927f;
    public const float PI_2 = 1.5707964f;
    public const float PI_3 = 1.0471976f;
    public const float PI_4 = 0.7853982f;
    public const float PI_8 = 0.3926991f;
    public const float PI_16 = 0.19634955f;
    public const float THREE_PI_2 = 4.712389f;
    public const float E = 2.7182817f;
    public const float GOLDEN_RATIO = 1.618034f;
    public const float SQRT2 = 1.4142135f;
    public const float RSQRT2 = 0.70710677f;
    public const float DEG_TO_RAD = 0.017453292f;
    public const float RAD_TO_DEG = 57.29578f;
    public const double DBL_EPSILON = 9.99999943962493E-11;
    public const float Infinity = float.PositiveInfinity;
    public const float NegativeInfinity = float.NegativeInfinity;

    /// <summary>The smallest positive float. The runtime never flushes subnormal numbers to zero.</summary>
    public const float Epsilon = float.Epsilon;

    /// <summary>Whether the two differ by less than a millionth of the larger.</summary>
    public static bool Approximately(float a, float b) => Abs(b - a) < Max(0.000001f * Max(Abs(a), Abs(b)), 8 * Epsilon);

    public static bool Approximately(Vector2 a, Vector2 b) => Approximately(a.X, b.X) && Approximately(a.Y, b.Y);

    public static bool Approximately(Vector3 a, Vector3 b) => Approximately(a.AsVector2(), b.AsVector2()) && Approximately(a.Z, b.Z);

    public static bool Approximately(Vector4 a, Vector4 b) => Approximately(a.AsVector3(), b.AsVector3()) && Approximately(a.W, b.W);

    public static bool Approximately(Color a, Color b) => Approximately(new Vector4(a.R, a.G, a.B, a.A), new Vector4(b.R, b.G, b.B, b.A));
}
