/*
 * Answers questions about arrays, spans and lists without building a changed copy: whether
 * something exists, passes, is contained or matches another sequence, and how many elements pass.
 * The methods wrap their input with Source.Of and pass the delegate or comparer on to it, with
 * optional comparers handed over even when null. SequenceCompare stands apart, since it loops here
 * and returns an array of comparison results.
 */
namespace Lumora.Sequence;

public static partial class L
{
    /// <summary>Whether there is an element, or one that passes.</summary>
    public static bool Any<TSource>(this TSource[] source) => Source.Of(source).Count > 0;

    public static bool Any<TSource>(this Span<TSource> source) => Source.Of(source).Count > 0;
    public static bool Any<TSource>(this List<TSource> source) => Source.Of(source).Count > 0;
    /// <summary>
    /// FirstIndex returns a position, and a match in the first slot is position 0, so the test has
    /// to be &gt;= 0; with &gt; 0 a match at the start would be missed.
    /// </summary>
    public static bool Any<TSource>(this TSource[] source, Predicate<TSource> predicate) => Source.Of(source).FirstIndex(predicate) >= 0;

    public static bool Any<TSource>(this Span<TSource> source, Predicate<TSource> predicate) =>
        Source.Of(source).FirstIndex(predicate) >= 0;

    public static bool Any<TSource>(this List<TSource> source, Predicate<TSource> predicate) =>
        Source.Of(source).FirstIndex(predicate) >= 0;

    /// <summary>Whether no element fails.</summary>
    public static bool AllF<TSource>(this TSource[] source, Predicate<TSource> predicate) => Source.Of(source).AllPass(predicate);

    /// <summary>
    /// An empty source gives true, because no element in it can fail. Callers that also need an
    /// element to exist must combine this with Any.
    /// </summary>
    public static bool AllF<TSource>(this Span<TSource> source, Predicate<TSource> predicate) => Source.Of(source).AllPass(predicate);
    public static bool AllF<TSource>(this List<TSource> source, Predicate<TSource> predicate) => Source.Of(source).AllPass(predicate);

    /// <summary>Whether an element equals the value.</summary>
    public static bool Contains<TSource>(this TSource[] source, TSource value, IEqualityComparer<TSource>? comparer = null) =>
        Source.Of(source).Contains(value, comparer);

    public static bool Contains<TSource>(this Span<TSource> source, TSource value, IEqualityComparer<TSource>? comparer = null) =>
        Source.Of(source).Contains(value, comparer);

    /// <summary>
    /// Calling list.Contains(value) without a comparer binds to the list's own method, since
    /// instance methods win over extensions. This overload is reached when a comparer is given or
    /// when it is called as a static method.
    /// </summary>
    public static bool Contains<TSource>(this List<TSource> source, TSource value, IEqualityComparer<TSource>? comparer = null) =>
        Source.Of(source).Contains(value, comparer);

    /// <summary>How many elements pass.</summary>
    public static int Count<T>(this T[] source, Func<T, bool> predicate) => Source.Of(source).CountMatches(predicate);

    /// <summary>
    /// Takes a Func&lt;T, bool&gt;, whereas Any and AllF take a Predicate&lt;T&gt;, so one stored
    /// delegate variable does not fit both.
    /// </summary>
    public static int Count<T>(this Span<T> source, Func<T, bool> predicate) => Source.Of(source).CountMatches(predicate);
    public static int Count<T>(this List<T> source, Func<T, bool> predicate) => Source.Of(source).CountMatches(predicate);

    /// <summary>Whether both hold equal elements in the same order.</summary>
    public static bool SequenceEqual<T>(this T[] first, T[] second, IEqualityComparer<T>? comparer = null) =>
        Source.Of(first).SequenceEqual(Source.Of(second), comparer);

    /// <summary>
    /// The mixed overloads compare across container types without copying either side. An array
    /// against a span has no overload of its own; taking the array's AsSpan leads to the span pair.
    /// </summary>
    public static bool SequenceEqual<T>(this T[] first, List<T> second, IEqualityComparer<T>? comparer = null) =>
        Source.Of(first).SequenceEqual(Source.Of(second), comparer);

    public static bool SequenceEqual<T>(this List<T> first, T[] second, IEqualityComparer<T>? comparer = null) =>
        Source.Of(first).SequenceEqual(Source.Of(second), comparer);

    public static bool SequenceEqual<T>(this Span<T> first, Span<T> second, IEqualityComparer<T>? comparer = null) =>
        Source.Of(first).SequenceEqual(Source.Of(second), comparer);

    public static bool SequenceEqual<T>(this Span<T> first, List<T> second, IEqualityComparer<T>? comparer = null) =>
        Source.Of(first).SequenceEqual(Source.Of(second), comparer);

    public static bool SequenceEqual<T>(this List<T> first, Span<T> second, IEqualityComparer<T>? comparer = null) =>
        Source.Of(first).SequenceEqual(Source.Of(second), comparer);

    public static bool SequenceEqual<T>(this List<T> first, List<T> second, IEqualityComparer<T>? comparer = null) =>
        Source.Of(first).SequenceEqual(Source.Of(second), comparer);

    /// <summary>The comparison of each pair of elements of two arrays of one length.</summary>
    public static int[] SequenceCompare<T>(this T[] first, T[] second, IComparer<T>? comparer = null)
    {
        // Unequal lengths throw instead of comparing the common part, and this check is what keeps
        // second[i] in bounds below, as result takes its length from first.
        if (Source.Required(first).Length != Source.Required(second).Length)
        {
            throw new NotSupportedException();
        }

        comparer ??= Comparer<T>.Default;
        var result = new int[first.Length];
        for (var i = 0; i < result.Length; i++)
        {
            // The comparer's value is stored unchanged, so only its sign is dependable with a
            // custom comparer. With the default one, {1, 5, 3} against {2, 5, 1} gives {-1, 0, 1}.
            result[i] = comparer.Compare(first[i], second[i]);
        }

        return result;
    }
}
