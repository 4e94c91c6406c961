using System.Runtime.InteropServices;
using System.Runtime.Intrinsics;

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
        int width = Vector<T>.Count;
        if (values.Length < width)
        {
            foreach (var value in values)
            {
                best = TChoice.Of(best, value);
            }

            return best;
        }

        // The last vector overlaps the one before it where the length is no multiple of the width, which an extreme allows.
        ref var first = ref MemoryMarshal.GetReference(values);
        var last = (nuint)(values.Length - width);
        var lanes = Vector.LoadUnsafe(ref first, last);
        for (nuint at = 0; at < last; at += (nuint)width)
        {
            lanes = TChoice.Of(lanes, Vector.LoadUnsafe(ref first, at));
        }

        return Fold<T, TChoice>(lanes, best);
    }

    // The lanes of a wide vector are read through memory; those of a 128-bit one straight from the register.
    private static T Fold<T, TChoice>(Vector<T> lanes, T best)
        where T : struct, IBinaryInteger<T>
        where TChoice : IChoice<T>
    {
        if (Vector<T>.Count == Vector256<T>.Count)
        {
            var wide = lanes.AsVector256();
            var half = TChoice.Of(wide.GetLower(), wide.GetUpper());
            for (var lane = 0; lane < Vector128<T>.Count; lane++)
            {
                best = TChoice.Of(best, half[lane]);
            }

            return best;
        }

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

        static abstract Vector128<T> Of(Vector128<T> a, Vector128<T> b);
    }

    private readonly struct Smaller<T> : IChoice<T> where T : INumber<T>
    {
        public static T Of(T a, T b) => T.Min(a, b);

        public static Vector<T> Of(Vector<T> a, Vector<T> b) => Vector.Min(a, b);

        public static Vector128<T> Of(Vector128<T> a, Vector128<T> b) => Vector128.Min(a, b);
    }

    private readonly struct Larger<T> : IChoice<T> where T : INumber<T>
    {
        public static T Of(T a, T b) => T.Max(a, b);

        public static Vector<T> Of(Vector<T> a, Vector<T> b) => Vector.Max(a, b);

        public static Vector128<T> Of(Vector128<T> a, Vector128<T> b) => Vector128.Max(a, b);
    }
}
