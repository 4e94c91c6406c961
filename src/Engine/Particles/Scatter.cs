namespace Engine.Particles;

/// <summary>The random draws of effects. They have a source of their own, so that restyling a spark never changes a seeded run.</summary>
internal static class Scatter
{
    private static Random random = new(1);

    static Scatter() => Runtime.OnReset(() => random = new Random(1));

    public static float Within(Interval interval) => float.Lerp(interval.Min, interval.Max, random.NextSingle());

    public static T OneOf<T>(T[] choices) => choices[random.Next(choices.Length)];

    public static Vector3 InBox(Vector3 size) =>
        size * (new Vector3(random.NextSingle(), random.NextSingle(), random.NextSingle()) - new Vector3(0.5f));

    /// <summary>A unit vector that strays from <paramref name="axis"/> by some of <paramref name="degrees"/>.</summary>
    public static Vector3 InCone(Vector3 axis, Interval degrees)
    {
        axis = axis.Normalized;
        var side = Vector3.Cross(axis, MathF.Abs(axis.Y) < 0.9f ? Vector3.UnitY : Vector3.UnitX).Normalized;
        var along = Within(new Interval(float.CosPi(degrees.Min / 180), float.CosPi(degrees.Max / 180)));
        var (sin, cos) = float.SinCosPi(2 * random.NextSingle());
        return axis * along + (side * cos + Vector3.Cross(axis, side) * sin) * MathF.Sqrt(float.Max(0, 1 - along * along));
    }

    /// <summary>The same within the x-y plane.</summary>
    public static Vector3 InFan(Vector3 axis, Interval degrees)
    {
        var stray = float.DegreesToRadians(Within(degrees)) * (random.Next(2) * 2 - 1);
        var (sin, cos) = float.SinCos(MathF.Atan2(axis.Y, axis.X) + stray);
        return new Vector3(cos, sin, 0);
    }
}
