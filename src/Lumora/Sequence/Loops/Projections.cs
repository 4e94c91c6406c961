/*
 * Filters, projects, flattens and zips a source into new storage, or maps a list in place. Results
 * of unknown size gather in a Collector, which the caller must end with ToArray or ToList to get
 * the elements and give the borrowed buffer back. Results of known size are written straight into
 * an array or list. Block storage takes faster paths through spans, while other storage, whose
 * length may change during a callback, is read by index.
 */
using System.Runtime.InteropServices;

namespace Lumora.Sequence;

/// <summary>The loops that test and project elements.</summary>
internal static class Projections
{
    extension<T, TForm>(Source<T, TForm> source) where TForm : struct
    {
        public Collector<T> Filter<TKind>(Callback<T, bool, TKind> predicate) where TKind : struct
        {
            if (typeof(TForm) != typeof(Source.Block))
            {
                return source.FilterMap(predicate, Callback.Itself<T>());
            }

            // Storage of fixed length never outgrows the collector, which is as long as the source from the start.
            var kept = new Collector<T>(source.Count);
            // CopyPassing writes to the storage directly and bypasses Add, so Count has to be set
            // by hand; left at 0, the finished container would be empty.
            kept.Count = predicate.CopyPassing(source.Span, kept.Storage);
            return kept;
        }

        /// <summary>The selector is told the position its value takes in the result, not in the source.</summary>
        public Collector<TResult> FilterMap<TResult, TTest, TKind>(Callback<T, bool, TTest> predicate, Callback<T, TResult, TKind> selector)
            where TTest : struct
            where TKind : struct
        {
            var kept = new Collector<TResult>(source.Count);
            for (var i = 0; i < source.Count; i++)
            {
                var element = source[i];
                if (predicate.Invoke(element, i))
                {
                    // Count is read before Add raises it. Keeping values above 6 from {5, 8, 9}
                    // tests 8 and 9 at positions 1 and 2 but selects them at 0 and 1.
                    kept.Add(selector.Invoke(element, kept.Count));
                }
            }

            return kept;
        }

        // The selector runs for every element, also those whose value is then dropped, and both
        // callbacks are told the position in the source.
        public Collector<TResult> MapFilter<TResult, TKind>(Callback<TResult, bool, TKind> predicate, Callback<T, TResult, TKind> selector)
            where TKind : struct
        {
            var kept = new Collector<TResult>(source.Count);
            for (var i = 0; i < source.Count; i++)
            {
                var value = selector.Invoke(source[i], i);
                if (predicate.Invoke(value, i))
                {
                    kept.Add(value);
                }
            }

            return kept;
        }

        // If other storage shrinks during the loop, the slots at the end are never written, so
        // that array has to start out cleared.
        public TResult[] MapToArray<TResult, TKind>(Callback<T, TResult, TKind> selector) where TKind : struct
        {
            // Storage of fixed length has every slot written before the array is handed out, so it needn't be cleared first.
            var result = typeof(TForm) == typeof(Source.Block)
                ? GC.AllocateUninitializedArray<TResult>(source.Count)
                : new TResult[source.Count];
            source.MapInto(selector, result);
            return result;
        }

        // Count only sets the starting capacity; Add lets the list follow a source whose length
        // changes.
        public List<TResult> MapToList<TResult, TKind>(Callback<T, TResult, TKind> selector) where TKind : struct
        {
            var result = new List<TResult>(source.Count);
            for (var i = 0; i < source.Count; i++)
            {
                result.Add(selector.Invoke(source[i], i));
            }

            return result;
        }

        // The destination must be at least as long as the source; a shorter one throws.
        public void MapInto<TResult, TKind>(Callback<T, TResult, TKind> selector, Span<TResult> destination) where TKind : struct
        {
            if (typeof(TForm) == typeof(Source.Block))
            {
                selector.Fill(source.Span, destination);
                return;
            }

            for (var i = 0; i < source.Count; i++)
            {
                // A span's indexer checks its bounds before the right-hand side is evaluated, so a
                // single statement could throw on the slot before the selector had run.
                var value = selector.Invoke(source[i], i);
                destination[i] = value;
            }
        }

        /// <summary>A selector that returns no collection contributes nothing.</summary>
        public Collector<TResult> SelectMany<TInner, TResult, TKind>(Callback<T, TInner, TKind> selector, Collector<TResult> joined)
            where TInner : IReadOnlyList<TResult>
            where TKind : struct
        {
            for (var i = 0; i < source.Count; i++)
            {
                var inner = selector.Invoke(source[i], i);
                // For a null inner the comparison with a null count is false, so the loop ends at
                // once.
                for (var j = 0; j < inner?.Count; j++)
                {
                    joined.Add(inner[j]);
                }
            }

            // Add may have swapped the buffer in this copy of the struct, so the caller must go on
            // with the returned collector and drop the one it passed in.
            return joined;
        }

        // The shorter source sets the length: 3 and 5 elements give 3 results, and the last two
        // are never read.
        public TResult[] ZipToArray<TOther, TResult>(Source<TOther, TForm> second, Func<T, TOther, TResult> selector)
        {
            var result = new TResult[int.Min(source.Count, second.Count)];
            source.ZipInto(second, selector, result);
            return result;
        }

        public List<TResult> ZipToList<TOther, TResult>(Source<TOther, TForm> second, Func<T, TOther, TResult> selector)
        {
            // The list needs its full count before AsSpan, which covers only counted elements.
            // ZipInto then writes each slot before the list is handed out.
            var result = NewContainer.ListOfLength<TResult>(int.Min(source.Count, second.Count));
            source.ZipInto(second, selector, CollectionsMarshal.AsSpan(result));
            return result;
        }

        private void ZipInto<TOther, TResult>(Source<TOther, TForm> second, Func<T, TOther, TResult> selector, Span<TResult> destination)
        {
            ArgumentNullException.ThrowIfNull(selector);
            // The destination's length is the bound, so callers must size it to the smaller count
            // to keep both indexes in range.
            for (var i = 0; i < destination.Length; i++)
            {
                destination[i] = selector(source[i], second[i]);
            }
        }
    }

    /// <summary>
    /// Setting an element would invalidate a foreach over the list, hence the index. If the
    /// selector throws, the elements before i keep their new values.
    /// </summary>
    public static void MapInPlace<T, TKind>(List<T> list, Callback<T, T, TKind> selector) where TKind : struct
    {
        for (var i = 0; i < list.Count; i++)
        {
            list[i] = selector.Invoke(list[i], i);
        }
    }
}
