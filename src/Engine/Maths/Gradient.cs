/*
 * Holds colour stops and blends the two around a position. Evaluate relies on at least one stop
 * and on ascending positions, which reading from content ensures by sorting maps and refusing
 * empty input.
 */
namespace Engine;

/// <summary>Colours blended along 0 to 1. Content writes one colour, an evenly spread list, or a map of position to colour.</summary>
public sealed class Gradient(params (float Position, Color Color)[] stops) : IReadsContent
{
    private (float Position, Color Color)[] stops = stops;

    public Gradient() : this((0, Color.White)) { }

    public Color Evaluate(float position)
    {
        for (var i = 1; i < stops.Length; i++)
        {
            // Below the first stop, InverseLerp clamps to 0 and so gives the first colour.
            if (position < stops[i].Position)
            {
                var (from, to) = (stops[i - 1], stops[i]);
                return Color.Lerp(from.Color, to.Color, Scalar.InverseLerp(from.Position, to.Position, position));
            }
        }

        return stops[^1].Color;
    }

    void IReadsContent.Read(ContentValue value)
    {
        // At least 1, so that a single colour lands at 0 instead of 0/0; three colours land at 0,
        // 0.5 and 1.
        var last = value.IsList ? int.Max(value.Items.Count - 1, 1) : 1;
        stops = value.IsMap
            ? [.. value.Pairs.Select(pair => (Position: pair.Key.As<float>(), pair.Value.As<Color>())).OrderBy(stop => stop.Position)]
            : [.. value.OneOrMany.Select((color, i) => (i / (float)last, color.As<Color>()))];
        if (stops.Length == 0)
        {
            throw value.Error("a gradient needs a colour");
        }
    }
}
