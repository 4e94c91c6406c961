namespace Lumora.ComputationalGeometry;

/// <summary>The library's tolerance, and its arithmetic on scalars and angles (in radians).</summary>
public static class MathUtility
{
    public const float EPSILON = 0.00001f;

    public static bool AreFloatsEqual(float a, float b) => MathF.Abs(a - b) < EPSILON;

    public static float Remap(float value, float r1_low, float r1_high, float r2_low, float r2_high) =>
        r2_low + (value - r1_low) * (r2_high - r2_low) / (r1_high - r1_low);

    /// <summary>Wraps an index around both ends of a list.</summary>
    public static int ClampListIndex(int index, int listSize) => (index % listSize + listSize) % listSize;

    public static float Det2(float x1, float x2, float y1, float y2) => x1 * y2 - x2 * y1;

    public static float Det2(MyVector2 a, MyVector2 b) => a.x * b.y - a.y * b.x;

    public static float AngleBetween(MyVector2 from, MyVector2 to, bool shouldNormalize = true) =>
        Acos(shouldNormalize ? MyVector2.Dot(MyVector2.Normalize(from), MyVector2.Normalize(to)) : MyVector2.Dot(from, to));

    public static float AngleBetween(MyVector3 from, MyVector3 to, bool shouldNormalize = true) =>
        Acos(shouldNormalize ? MyVector3.Dot(MyVector3.Normalize(from), MyVector3.Normalize(to)) : MyVector3.Dot(from, to));

    /// <summary>The turn about <paramref name="upRef"/> between two directions, in [0, 2π).</summary>
    public static float AngleFromToCCW(MyVector3 from, MyVector3 to, MyVector3 upRef)
    {
        var angle = AngleBetween(from, to);
        return MyVector3.Dot(upRef, MyVector3.Cross(from, to)) < 0 ? MathF.Tau - angle : angle;
    }

    /// <summary>The counter-clockwise turn between two directions, in (0, 2π]; they are normalized whatever the flag says.</summary>
    public static float AngleFromToCCW(MyVector2 from, MyVector2 to, bool shouldNormalize = false)
    {
        var angle = AngleBetween(from, to);
        return Det2(from, to) <= 0 ? MathF.Tau - angle : angle;
    }

    public static float AddValueToAverage(float oldAverage, float valueToAdd, float count) =>
        (oldAverage * count + valueToAdd) / (count + 1);

    /// <summary>The nearest multiple of the step, halves going to even, truncated to an integer.</summary>
    public static int RoundValue(float value, float stepValue) => (int)(MathF.Round(value / stepValue) * stepValue);

    private static float Acos(float cosine) => MathF.Acos(float.Clamp(cosine, -1, 1));
}
