namespace Engine;

/// <summary>A point of a curve, with the slopes at which the curve arrives and leaves.</summary>
public readonly record struct CurveKey(float Time, float Value, float InSlope = 0, float OutSlope = 0);

/// <summary>
/// A cubic curve through keys, level beyond its ends. Content writes a constant, or a list of [time, value] (joined by straight lines)
/// and [time, value, inSlope, outSlope].
/// </summary>
public sealed class Curve(params CurveKey[] keys) : IReadsContent
{
    private CurveKey[] keys = keys;

    public Curve() : this([]) { }

    public IReadOnlyList<CurveKey> Keys => keys;

    public float Evaluate(float time)
    {
        var next = 0;
        while (next < keys.Length && keys[next].Time <= time)
        {
            next++;
        }

        if (next == 0 || next == keys.Length)
        {
            return keys.Length == 0 ? 0 : keys[int.Max(next - 1, 0)].Value;
        }

        var (from, to) = (keys[next - 1], keys[next]);
        var span = to.Time - from.Time;
        var t = (time - from.Time) / span;
        var slopes = t * (1 - t) * span * (((1 - t) * from.OutSlope) - (t * to.InSlope));
        return float.Lerp(from.Value, to.Value, t * t * (3 - (2 * t))) + slopes;
    }

    void IReadsContent.Read(ContentValue value)
    {
        var rows = value.IsScalar ? [[0, value.As<float>()]] : value.As<float[][]>();
        if (rows.Any(row => row.Length is not (2 or 4)))
        {
            throw value.Error("a key is [time, value] or [time, value, inSlope, outSlope]");
        }

        CurveKey At(int index)
        {
            var row = rows[int.Clamp(index, 0, rows.Length - 1)];
            return new CurveKey(row[0], row[1]);
        }
        keys = [.. rows.Select((row, i) => row.Length == 4
            ? new CurveKey(row[0], row[1], row[2], row[3])
            : new CurveKey(row[0], row[1], Slope(At(i - 1), At(i)), Slope(At(i), At(i + 1))))];
    }

    private static float Slope(CurveKey from, CurveKey to) => to.Time == from.Time ? 0 : (to.Value - from.Value) / (to.Time - from.Time);
}
