/*
 * Removes duplicates from sequences, comparing either whole elements or a key projected from each.
 * The whole-element forms pass straight to Enumerable or ParallelEnumerable. The keyed forms pass
 * their arguments through Source.Required and then hand them to DistinctIterator, which does its
 * work as the result is enumerated.
 */
namespace Lumora.Sequence;

public static partial class L
{
    // The forms without a projection are no extensions: they would be ambiguous with the standard ones they hand over to.

    /// <summary>Lazily, the first occurrence of each element.</summary>
    public static IEnumerable<TSource> Distinct<TSource>(IEnumerable<TSource> source) => Enumerable.Distinct(source);

    /// <summary>
    /// A null comparer is accepted here and means the default equality of TSource.
    /// </summary>
    public static IEnumerable<TSource> Distinct<TSource>(IEnumerable<TSource> source, IEqualityComparer<TSource>? comparer) =>
        Enumerable.Distinct(source, comparer);

    /// <summary>
    /// ParallelQuery is also an IEnumerable, so without this overload the call would bind to the
    /// sequential form and lose the parallel query.
    /// </summary>
    public static ParallelQuery<TSource> Distinct<TSource>(ParallelQuery<TSource> source) => ParallelEnumerable.Distinct(source);

    public static ParallelQuery<TSource> Distinct<TSource>(ParallelQuery<TSource> source, IEqualityComparer<TSource>? comparer) =>
        ParallelEnumerable.Distinct(source, comparer);

    /// <summary>Lazily, the first element to produce each key.</summary>
    public static IEnumerable<TSource> Distinct<TSource, TResult>(this IEnumerable<TSource> source, Func<TSource, TResult> projection) =>
        Distinct(source, projection, EqualityComparer<TResult>.Default);

    /// <summary>
    /// This is no iterator itself, so the Required calls run at the call and not at the first step
    /// of the enumeration.
    /// </summary>
    public static IEnumerable<TSource> Distinct<TSource, TResult>(
        this IEnumerable<TSource> source, Func<TSource, TResult> projection, IEqualityComparer<TResult> equalityComparer) =>
        DistinctIterator(Source.Required(source), Source.Required(projection), Source.Required(equalityComparer));

    private static IEnumerable<TSource> DistinctIterator<TSource, TResult>(
        IEnumerable<TSource> source, Func<TSource, TResult> projection, IEqualityComparer<TResult> equalityComparer)
    {
        // The set is created inside the iterator, so each enumeration starts with no keys seen.
        var alreadySeenValues = new HashSet<TResult>(equalityComparer);
        foreach (var element in source)
        {
            // The projection runs once per element. With lengths as keys, "a", "bb", "cc" yields
            // "a" and "bb".
            var value = projection(element);
            if (!alreadySeenValues.Contains(value))
            {
                yield return element;
                // This runs only when the consumer asks for the next element, since the iterator
                // pauses at the yield.
                alreadySeenValues.Add(value);
            }
        }
    }
}
