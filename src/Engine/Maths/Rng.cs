namespace Engine;

/// <summary>The game's seeded random source.</summary>
public static class Rng
{
    private const int FloatSteps = 1 << 24;

    private static Random source = new(0);

    /// <summary>A float in [0, 1], both ends included.</summary>
    public static float Value => source.Next(FloatSteps + 1) / (float)FloatSteps;

    public static Vector2 InDisc
    {
        get
        {
            var (sin, cos) = float.SinCos(Range(0, float.Tau));
            return new Vector2(cos, sin) * float.Sqrt(Value);
        }
    }

    public static Vector3 OnSphere
    {
        get
        {
            var height = Range(-1f, 1f);
            var (sin, cos) = float.SinCos(Range(0, float.Tau));
            return new Vector3(new Vector2(cos, sin) * float.Sqrt(1 - (height * height)), height);
        }
    }

    public static Vector3 InBall => OnSphere * float.Cbrt(Value);

    public static void Seed(int seed) => source = new Random(seed);

    /// <summary>An int from the minimum up to but not including the maximum; an empty range gives the minimum.</summary>
    public static int Range(int min, int max) => max <= min ? min : source.Next(min, max);

    /// <summary>A float between the two, both included.</summary>
    public static float Range(float min, float max) => float.Lerp(min, max, Value);
}
