/*
 * Finds the smallest or largest selected value in one pass over a source, starting from the first
 * value and replacing it only on a strict improvement, which is what keeps the earliest of equals.
 * The number loops differ in how they treat NaN, and both maximum forms end in MaxFrom; Extreme
 * serves other types through their default comparer.
 */
namespace Lumora.Sequence;

/// <summary>The loops that find a smallest or largest value; among equal values the earliest stays.</summary>
internal static class Extremes
{
    extension<T, TForm>(Source<T, TForm> source) where TForm : struct
    {
        /// <summary>The first NaN met is the result.</summary>
        public TValue MinNumber<TValue, TKind>(Callback<T, TValue, TKind> selector)
            where TValue : INumber<TValue>
            where TKind : struct
        {
            // Needs at least one element, as the first value starts the search.
            var min = selector.Invoke(source[0], 0);
            for (var i = 1; i < source.Count && !TValue.IsNaN(min); i++)
            {
                var value = selector.Invoke(source[i], i);
                // Comparisons with NaN are false, so it needs its own test. In {3, NaN, 1} the NaN
                // is stored and ends the loop before 1 is read.
                if (value < min || TValue.IsNaN(value))
                {
                    min = value;
                }
            }

            return min;
        }

        // Suits values that are never NaN: a leading one would stay, since max < value is false
        // for it.
        public TValue MaxNumber<TValue, TKind>(Callback<T, TValue, TKind> selector)
            where TValue : INumber<TValue>
            where TKind : struct =>
            source.MaxFrom(1, selector.Invoke(source[0], 0), selector);

        /// <summary>NaN is the result only when there is nothing else.</summary>
        public TValue MaxSkippingNaN<TValue, TKind>(Callback<T, TValue, TKind> selector)
            where TValue : IFloatingPointIeee754<TValue>
            where TKind : struct
        {
            var first = selector.Invoke(source[0], 0);
            for (var i = 0; i < source.Count; i++)
            {
                var value = selector.Invoke(source[i], i);
                if (!TValue.IsNaN(value))
                {
                    // Later NaNs drop out in MaxFrom by failing its comparison, so {NaN, 2, NaN,
                    // 5} gives 5.
                    return source.MaxFrom(i, value, selector);
                }
            }

            return first;
        }

        /// <summary>Orders by the default comparer; nulls take no part.</summary>
        public TValue Extreme<TValue, TKind>(Callback<T, TValue, TKind> selector, bool largest) where TKind : struct
        {
            var best = selector.Invoke(source.NotEmpty()[0], 0);
            var wantedSign = largest ? 1 : -1;
            for (var i = 1; i < source.Count; i++)
            {
                var value = selector.Invoke(source[i], i);
                // A comparer may return any magnitude, hence int.Sign. A null best gives way to
                // the first value that isn't null, and stays if there is none.
                if (value is not null && (best is null || int.Sign(Comparer<TValue>.Default.Compare(value, best)) == wantedSign))
                {
                    best = value;
                }
            }

            return best;
        }

        // The max passed in must already account for the values before start.
        private TValue MaxFrom<TValue, TKind>(int start, TValue max, Callback<T, TValue, TKind> selector)
            where TValue : INumber<TValue>
            where TKind : struct
        {
            for (var i = start; i < source.Count; i++)
            {
                var value = selector.Invoke(source[i], i);
                if (max < value)
                {
                    max = value;
                }
            }

            return max;
        }
    }
}
