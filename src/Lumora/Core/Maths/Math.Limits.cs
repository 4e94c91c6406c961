/*
 * Keeps values within bounds and picks extremes. Clamping a vector treats each component
 * separately and returns a vector, whereas Min and Max of a vector reduce it to a single
 * component. The overloads with a fixed number of arguments are plain comparisons, and those
 * taking an array handle longer lists. They differ in how they treat NaN, so swapping one for
 * another can change results.
 */
namespace Lumora;

// Clamping, minima and maxima.
public static partial class Math
{
    /// <summary>
    /// The lower bound is tested first and reversed bounds do not throw: Clamp(5, 10, 0) gives 10,
    /// and Clamp(15, 10, 0) gives 0.
    /// </summary>
    public static int Clamp(int value, int min, int max) => value < min ? min : value > max ? max : value;
    /// <summary>
    /// NaN fails both comparisons and is returned as it is.
    /// </summary>
    public static float Clamp(float value, float min, float max) => value < min ? min : value > max ? max : value;
    public static Vector2 Clamp(Vector2 v, Vector2 min, Vector2 max) => new(Clamp(v.X, min.X, max.X), Clamp(v.Y, min.Y, max.Y));
    public static Vector3 Clamp(Vector3 v, Vector3 min, Vector3 max) =>
        new(Clamp(v.X, min.X, max.X), Clamp(v.Y, min.Y, max.Y), Clamp(v.Z, min.Z, max.Z));
    public static Vector4 Clamp(Vector4 v, Vector4 min, Vector4 max) =>
        new(Clamp(v.X, min.X, max.X), Clamp(v.Y, min.Y, max.Y), Clamp(v.Z, min.Z, max.Z), Clamp(v.W, min.W, max.W));

    public static float Clamp01(float value) => Clamp(value, 0f, 1f);
    public static Vector2 Clamp01(Vector2 v) => Clamp(v, Vector2.Zero, Vector2.One);
    public static Vector3 Clamp01(Vector3 v) => Clamp(v, Vector3.Zero, Vector3.One);
    public static Vector4 Clamp01(Vector4 v) => Clamp(v, Vector4.Zero, Vector4.One);

    /// <summary>
    /// AngleBetween relies on this: rounding can push a dot product slightly past 1, where Acos
    /// would give NaN.
    /// </summary>
    public static float ClampNeg1To1(float value) => Clamp(value, -1f, 1f);
    public static Vector2 ClampNeg1To1(Vector2 v) => Clamp(v, -Vector2.One, Vector2.One);
    public static Vector3 ClampNeg1To1(Vector3 v) => Clamp(v, -Vector3.One, Vector3.One);
    public static Vector4 ClampNeg1To1(Vector4 v) => Clamp(v, -Vector4.One, Vector4.One);

    public static int Min(int a, int b) => a < b ? a : b;
    public static int Min(int a, int b, int c) => Min(Min(a, b), c);
    public static int Min(int a, int b, int c, int d) => Min(Min(a, b), Min(c, d));
    /// <summary>
    /// A comparison with NaN is false, so b wins: Min(NaN, 1) is 1, but Min(1, NaN) is NaN. The
    /// float Max behaves alike.
    /// </summary>
    public static float Min(float a, float b) => a < b ? a : b;
    public static float Min(float a, float b, float c) => Min(Min(a, b), c);
    public static float Min(float a, float b, float c, float d) => Min(Min(a, b), Min(c, d));
    /// <summary>
    /// Returns the smallest component, unlike Vector2.Min, which compares two vectors.
    /// </summary>
    public static float Min(Vector2 v) => Min(v.X, v.Y);
    public static float Min(Vector3 v) => Min(v.X, v.Y, v.Z);
    public static float Min(Vector4 v) => Min(v.X, v.Y, v.Z, v.W);

    public static int Max(int a, int b) => a > b ? a : b;
    public static int Max(int a, int b, int c) => Max(Max(a, b), c);
    public static int Max(int a, int b, int c, int d) => Max(Max(a, b), Max(c, d));
    public static float Max(float a, float b) => a > b ? a : b;
    public static float Max(float a, float b, float c) => Max(Max(a, b), c);
    public static float Max(float a, float b, float c, float d) => Max(Max(a, b), Max(c, d));
    public static float Max(Vector2 v) => Max(v.X, v.Y);
    public static float Max(Vector3 v) => Max(v.X, v.Y, v.Z);
    public static float Max(Vector4 v) => Max(v.X, v.Y, v.Z, v.W);

    /// <summary>
    /// Two to four separate arguments go to the overloads above. An empty array gives the value
    /// that any other number would replace, where Enumerable.Min would throw.
    /// </summary>
    public static int Min(params int[] values) => values.Length == 0 ? int.MaxValue : Enumerable.Min(values);
    public static int Max(params int[] values) => values.Length == 0 ? int.MinValue : Enumerable.Max(values);

    /// <summary>The smallest element, or NaN if any element is NaN.</summary>
    public static float Min(params float[] values)
    {
        // Also the result for an empty array.
        var smallest = float.MaxValue;
        foreach (var value in values)
        {
            // MathF.Min passes NaN on, unlike the Min of two floats above, so one NaN stays to the
            // end.
            smallest = MathF.Min(smallest, value);
        }

        return smallest;
    }

    /// <summary>The largest element, ignoring NaN unless there is nothing else. There must be at least one.</summary>
    public static float Max(params float[] values)
    {
        // Starting from a real element leaves NaN as the result only if all are NaN. An empty
        // array throws here.
        var largest = values[0];
        foreach (var value in values)
        {
            // MaxNumber prefers the number over NaN: NaN and 2 give 2.
            largest = float.MaxNumber(largest, value);
        }

        return largest;
    }
}
