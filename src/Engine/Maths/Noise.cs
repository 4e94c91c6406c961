namespace Engine;

/// <summary>Smooth randomness that is the same in every run.</summary>
public static class Noise
{
    /// <summary>Perlin's gradient noise: between 0 and 1, one half at whole coordinates, with about one hill to a unit.</summary>
    public static float Perlin(float x, float y)
    {
        var (left, bottom) = (float.Floor(x), float.Floor(y));
        var (column, row, u, v) = ((int)left, (int)bottom, x - left, y - bottom);
        var below = float.Lerp(Slope(column, row, u, v), Slope(column + 1, row, u - 1, v), Fade(u));
        var above = float.Lerp(Slope(column, row + 1, u, v - 1), Slope(column + 1, row + 1, u - 1, v - 1), Fade(u));

        // Unit gradients reach at most √½ either way.
        return 0.5f + float.Lerp(below, above, Fade(v)) * float.Sqrt(0.5f);
    }

    private static float Fade(float t) => t * t * t * (t * (t * 6 - 15) + 10);

    private static float Slope(int column, int row, float x, float y)
    {
        var hash = (uint)column * 0x9E3779B1 + (uint)row * 0x85EBCA77;
        hash = (hash ^ (hash >> 15)) * 0x2C1B3C6D;
        hash = (hash ^ (hash >> 12)) * 0x297A2D39;
        var (sin, cos) = float.SinCosPi((hash >> 24) / 128f);
        return cos * x + sin * y;
    }
}
