using System.Runtime.InteropServices;

namespace Lumora.Sequence;

/// <summary>Sums and extremes of whole numbers, a hardware vector at a time.</summary>
internal static class IntegerVectors
{
    private const int BlockLength = 1024;

    /// <summary>Throws as soon as a partial sum, taken in index order, overflows.</summary>
    public static T Sum<T>(ReadOnlySpan<T> values) where T : struct, IBinaryInteger<T>, IMinMaxValue<T>
    {
        var total = T.Zero;
        while (!values.IsEmpty)
        {
            var block = values[..int.Min(BlockLength, values.Length)];
            values = values[block.Length..];

            var vectors = MemoryMarshal.Cast<T, Vector<T>>(block);
            if (TrySumFarFromOverflow(vectors, total, out var sum))
            {
                total += sum;
                block = block[(vectors.Length * Vector<T>.Count)..];
            }

            foreach (var value in block)
            {
                total = checked(total + value);
            }
        }

        return total;
    }

    public static T Min<T>(ReadOnlySpan<T> values) where T : struct, IBinaryInteger<T> => Extreme<T, Smaller<T>>(values);

    public static T Max<T>(ReadOnlySpan<T> values) where T : struct, IBinaryInteger<T> => Extreme<T, Larger<T>>(values);

    // Lanes add out of order, which would hide an overflow that later values undo. So their sum only counts when every
    // value is too small for a block of them to carry the total out of range in any order.
    private static bool TrySumFarFromOverflow<T>(ReadOnlySpan<Vector<T>> vectors, T total, out T sum)
        where T : struct, IBinaryInteger<T>, IMinMaxValue<T>
    {
        var headroom = T.IsNegative(total) ? T.MaxValue + total : T.MaxValue - total;
        var roomPerValue = headroom / T.CreateTruncating(BlockLength);
        if (roomPerValue <= T.Zero)
        {
            sum = T.Zero;
            return false;
        }

        // A value lies in [-limit, limit) exactly when value + limit has no bit at or above 2 * limit.
        var limit = T.One << int.CreateTruncating(T.Log2(roomPerValue));
        var limits = new Vector<T>(limit);
        var sums = Vector<T>.Zero;
        var bits = Vector<T>.Zero;
        foreach (var vector in vectors)
        {
            sums += vector;
            bits |= vector + limits;
        }

        sum = Vector.Sum(sums);
        return (bits & new Vector<T>(-(limit + limit))) == Vector<T>.Zero;
    }

    private static T Extreme<T, TChoice>(ReadOnlySpan<T> values)
        where T : struct, IBinaryInteger<T>
        where TChoice : IChoice<T>
    {
        var best = values[0];
        if (values.Length < Vector<T>.Count)
        {
            foreach (var value in values)
            {
                best = TChoice.Of(best, value);
            }

            return best;
        }

        // Two chains keep the processor busy while each waits for its own last step. Their overlapping start values cover an odd
        // vector and the elements that do not fill a whole one.
        var vectors = MemoryMarshal.Cast<T, Vector<T>>(values);
        var (front, back) = (vectors[^1], new Vector<T>(values[^Vector<T>.Count..]));
        for (; vectors.Length >= 2; vectors = vectors[2..])
        {
            front = TChoice.Of(front, vectors[0]);
            back = TChoice.Of(back, vectors[1]);
        }

        var lanes = TChoice.Of(front, back);
        for (var lane = 0; lane < Vector<T>.Count; lane++)
        {
            best = TChoice.Of(best, lanes[lane]);
        }

        return best;
    }

    private interface IChoice<T>
    {
        static abstract T Of(T a, T b);

        static abstract Vector<T> Of(Vector<T> a, Vector<T> b);
    }

    private readonly struct Smaller<T> : IChoice<T> where T : INumber<T>
    {
        public static T Of(T a, T b) => T.Min(a, b);

        public static Vector<T> Of(Vector<T> a, Vector<T> b) => Vector.Min(a, b);
    }

    private readonly struct Larger<T> : IChoice<T> where T : INumber<T>
    {
        public static T Of(T a, T b) => T.Max(a, b);

        public static Vector<T> Of(Vector<T> a, Vector<T> b) => Vector.Max(a, b);
    }
}
