/*
 * Scans a source by index for the operations that look for, count or compare elements. The index
 * searches report a miss as -1, and MatchAt or AtOrDefault then turns that index into an element,
 * an exception or a default. Count and the indexer are read at each step, so a callback that
 * alters a list is met with its current state.
 */
namespace Lumora.Sequence;

/// <summary>The loops that look for elements; a search gives an index, or -1 when it finds nothing.</summary>
internal static class Searches
{
    extension<T, TForm>(Source<T, TForm> source) where TForm : struct
    {
        public T MatchAt(int index) => index >= 0 ? source[index] : throw SequenceErrors.NoMatch();

        // As an unsigned number -1 becomes 4294967295, so one comparison turns away both a failed
        // search and an index past the end.
        public T? AtOrDefault(int index) => (uint)index < (uint)source.Count ? source[index] : default;

        // An empty source gives the default; only a second element is an error.
        public T? OnlyOrDefault() => source.Count > 1 ? throw SequenceErrors.SeveralElements() : source.AtOrDefault(0);

        public int FirstIndex(Func<T, bool> predicate)
        {
            ArgumentNullException.ThrowIfNull(predicate);
            for (var i = 0; i < source.Count; i++)
            {
                if (predicate(source[i]))
                {
                    return i;
                }
            }

            return -1;
        }

        public int FirstIndex(Predicate<T> predicate)
        {
            ArgumentNullException.ThrowIfNull(predicate);
            for (var i = 0; i < source.Count; i++)
            {
                if (predicate(source[i]))
                {
                    return i;
                }
            }

            return -1;
        }

        // Stops at the first failure, so an empty source passes.
        public bool AllPass(Predicate<T> predicate)
        {
            ArgumentNullException.ThrowIfNull(predicate);
            for (var i = 0; i < source.Count; i++)
            {
                if (!predicate(source[i]))
                {
                    return false;
                }
            }

            return true;
        }

        public int LastIndex(Predicate<T> predicate)
        {
            ArgumentNullException.ThrowIfNull(predicate);
            var i = source.Count - 1;
            // When nothing matches, i runs down to -1, which is the answer for a miss; an empty
            // source starts there.
            while (i >= 0 && !predicate(source[i]))
            {
                i--;
            }

            return i;
        }

        public int OnlyIndex(Func<T, bool> predicate)
        {
            var found = source.FirstIndex(predicate);
            // The scan resumes just after the first match and stops at a second. After a miss,
            // found + 1 is 0, so without the test on found the whole source would be searched
            // again.
            for (var i = found + 1; found >= 0 && i < source.Count; i++)
            {
                if (predicate(source[i]))
                {
                    throw SequenceErrors.SeveralMatches();
                }
            }

            return found;
        }

        public int CountMatches(Func<T, bool> predicate)
        {
            ArgumentNullException.ThrowIfNull(predicate);
            var count = 0;
            for (var i = 0; i < source.Count; i++)
            {
                if (predicate(source[i]))
                {
                    count++;
                }
            }

            return count;
        }

        public bool Contains(T value, IEqualityComparer<T>? comparer)
        {
            comparer ??= EqualityComparer<T>.Default;
            for (var i = 0; i < source.Count; i++)
            {
                if (comparer.Equals(source[i], value))
                {
                    return true;
                }
            }

            return false;
        }

        public bool SequenceEqual<TOtherForm>(Source<T, TOtherForm> other, IEqualityComparer<T>? comparer) where TOtherForm : struct
        {
            if (source.Count != other.Count)
            {
                return false;
            }

            // Span equality compares the start and length, not the elements, so a source compared
            // with itself is equal without a call to the comparer. The forms must agree first.
            if (typeof(TForm) == typeof(TOtherForm) && source.Span == other.Span)
            {
                return true;
            }

            comparer ??= EqualityComparer<T>.Default;
            for (var i = 0; i < source.Count; i++)
            {
                if (!comparer.Equals(source[i], other[i]))
                {
                    return false;
                }
            }

            return true;
        }
    }
}
