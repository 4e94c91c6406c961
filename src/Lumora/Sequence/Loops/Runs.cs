/*
 * Cuts a source into its leading part, the rest after it, or chunks of a fixed size. Take and Skip
 * are the base: the While forms count the leading matches before calling them, and ChunkAt starts
 * from Skip. The spans returned lie over the source's own storage, so a list must not change its
 * count while one is in use.
 */
namespace Lumora.Sequence;

/// <summary>Finds the leading or trailing run of a source that an operation keeps.</summary>
internal static class Runs
{
    extension<T, TForm>(Source<T, TForm> source) where TForm : struct
    {
        // Clamping makes a negative count give nothing and an oversized one give everything.
        public ReadOnlySpan<T> Take(int count) => source.Span[..int.Clamp(count, 0, source.Count)];

        public ReadOnlySpan<T> Skip(int count) => source.Span[int.Clamp(count, 0, source.Count)..];

        public ReadOnlySpan<T> TakeWhile<TKind>(Callback<T, bool, TKind> predicate) where TKind : struct =>
            source.Take(source.LeadingMatches(predicate));

        public ReadOnlySpan<T> SkipWhile<TKind>(Callback<T, bool, TKind> predicate) where TKind : struct =>
            source.Skip(source.LeadingMatches(predicate));

        public int ChunkCount(int chunkSize)
        {
            ArgumentOutOfRangeException.ThrowIfNegativeOrZero(chunkSize);
            // Rounds up without adding to Count, which could overflow: 7 elements in chunks of 3
            // give 2 + 1 = 3.
            return (source.Count / chunkSize) + (source.Count % chunkSize == 0 ? 0 : 1);
        }

        public ReadOnlySpan<T> ChunkAt(int number, int chunkSize)
        {
            var rest = source.Skip(number * chunkSize);
            // The last chunk may be short: with 7 elements and a size of 3, chunk 2 holds one.
            return rest[..int.Min(chunkSize, rest.Length)];
        }

        public T[][] ChunkToArrays(int chunkSize)
        {
            var chunks = new T[source.ChunkCount(chunkSize)][];
            for (var i = 0; i < chunks.Length; i++)
            {
                chunks[i] = NewContainer.Array(source.ChunkAt(i, chunkSize));
            }

            return chunks;
        }

        public List<List<T>> ChunkToLists(int chunkSize)
        {
            var count = source.ChunkCount(chunkSize);
            var chunks = new List<List<T>>(count);
            for (var i = 0; i < count; i++)
            {
                chunks.Add(NewContainer.List(source.ChunkAt(i, chunkSize)));
            }

            return chunks;
        }

        private int LeadingMatches<TKind>(Callback<T, bool, TKind> predicate) where TKind : struct
        {
            var count = 0;
            // Count is read at each step because the predicate may change a list.
            while (count < source.Count && predicate.Invoke(source[count], count))
            {
                count++;
            }

            return count;
        }
    }
}
