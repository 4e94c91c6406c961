namespace Lumora;

/// <summary>Draws indices at random, each in proportion to its weight.</summary>
public sealed class Bag
{
    private readonly float[] cumulativeWeights;
    private readonly float totalWeight;

    public Bag(float[] weights)
    {
        cumulativeWeights = new float[weights.Length];
        for (var i = 0; i < weights.Length; i++)
        {
            cumulativeWeights[i] = totalWeight += weights[i];
        }
    }

    /// <returns>An index, or -1 when the bag has no weights.</returns>
    public int Take()
    {
        var draw = Rng.Range(0f, totalWeight);
        var last = cumulativeWeights.Length - 1;
        for (var (lo, hi) = (0, last); lo < hi;)
        {
            var middle = (lo + hi) / 2;
            if (draw > cumulativeWeights[middle])
            {
                lo = middle + 1;
            }
            else if (draw >= (middle == 0 ? 0 : cumulativeWeights[middle - 1]))
            {
                return middle;
            }
            else
            {
                hi = middle;
            }
        }

        return last;
    }
}

/// <summary>Draws indices into an array at random, by a weight that each element has.</summary>
public sealed class Bag<T>(T[] sources, Func<T, float> selector)
{
    private readonly Bag bag = new([.. sources.Select(selector)]);

    /// <inheritdoc cref="Bag.Take"/>
    public int Take() => bag.Take();
}
