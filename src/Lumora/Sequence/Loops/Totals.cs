/*
 * Adds up what a selector makes of each element, starting from the total passed in. That argument
 * also fixes TTotal, so the caller picks the accumulator's width through it. Both averages divide
 * the result of Sum by the count.
 */
namespace Lumora.Sequence;

/// <summary>The loops that add numbers up, in an accumulator whose type the starting total chooses.</summary>
internal static class Totals
{
    extension<T, TForm>(Source<T, TForm> source) where TForm : struct
    {
        public TTotal Sum<TValue, TKind, TTotal>(Callback<T, TValue, TKind> selector, TTotal total)
            where TValue : INumberBase<TValue>
            where TKind : struct
            where TTotal : INumberBase<TTotal>
        {
            for (var i = 0; i < source.Count; i++)
            {
                // Only the addition is checked, not the conversion, so TTotal must be able to hold
                // each TValue. Two values of int.MaxValue make 4294967294 in a long total but
                // overflow an int one.
                total = checked(total + TTotal.CreateTruncating(selector.Invoke(source[i], i)));
            }

            return total;
        }

        public TTotal FilterSum<TValue, TKind, TTotal>(Func<T, bool> predicate, Callback<T, TValue, TKind> selector, TTotal total)
            where TValue : INumberBase<TValue>
            where TKind : struct
            where TTotal : INumberBase<TTotal>
        {
            for (var i = 0; i < source.Count; i++)
            {
                // Read once, so that the predicate and the selector see the same element even if a
                // list changes between them.
                var element = source[i];
                if (predicate(element))
                {
                    total = checked(total + TTotal.CreateTruncating(selector.Invoke(element, i)));
                }
            }

            return total;
        }

        public double Average<TValue, TKind, TTotal>(Callback<T, TValue, TKind> selector, TTotal total)
            where TValue : INumberBase<TValue>
            where TKind : struct
            where TTotal : INumberBase<TTotal> =>
            double.CreateTruncating(source.Sum(selector, total)) / source.Count;

        // An empty source throws DivideByZeroException here, whereas the double form gives NaN for
        // a zero total.
        public decimal Average<TKind>(Callback<T, decimal, TKind> selector) where TKind : struct =>
            source.Sum(selector, 0m) / source.Count;
    }
}
