namespace Engine.Animation;

/// <summary>
/// A number that changes over a stretch from 0 to 1. Content writes a constant, a list of evenly spaced values, or a map of
/// moments to values; the curve through them is smooth and never overshoots.
/// </summary>
internal sealed class Keyframes : IReadsContent
{
    private float[] values = [];
    private float[]? times;
    private Curve? open;

    public void Read(ContentValue value)
    {
        if (value.IsMap)
        {
            var keys = value.As<Dictionary<float, float>>().OrderBy(key => key.Key).ToList();
            (times, values) = ([.. keys.Select(key => key.Key)], [.. keys.Select(key => key.Value)]);
        }
        else
        {
            values = value.As<float[]>();
        }

        if (values.Length == 0 || times is [< 0, ..] or [.., > 1])
        {
            throw value.Error("expected at least one key, at moments from 0 to 1");
        }
    }

    public float Sample(float at) => (open ??= ToCurve(loop: false, linear: false)).Evaluate(at);

    /// <summary>In a loop the last value leads back into the first.</summary>
    public Curve ToCurve(bool loop, bool linear)
    {
        var steps = loop ? values.Length : int.Max(values.Length - 1, 1);
        List<Vector2> points = [.. values.Select((value, i) => new Vector2(times?[i] ?? (float)i / steps, value))];
        var isClosedByHand = points[^1].X - points[0].X >= 1;
        if (loop && values.Length > 1 && !isClosedByHand)
        {
            var lap = Vector2.UnitX;
            points = [points[^2] - lap, points[^1] - lap, .. points, points[0] + lap, points[1] + lap];
        }

        float Slope(int from) =>
            from < 0 || from + 1 >= points.Count ? 0 : (points[from + 1].Y - points[from].Y) / (points[from + 1].X - points[from].X);

        return new Curve([.. points.Select((point, i) => Key(point, Slope(i - 1), Slope(i), linear))]);
    }

    private static CurveKey Key(Vector2 point, float before, float after, bool linear)
    {
        // The harmonic mean is small enough to keep the curve between its keys, and is level at a peak.
        var smooth = before * after > 0 ? 2 * before * after / (before + after) : 0;
        return linear ? new CurveKey(point.X, point.Y, before, after) : new CurveKey(point.X, point.Y, smooth, smooth);
    }
}
