/*
 * Returns sorted or reversed copies of arrays and lists, and reverses a source in place through
 * ReverseOrigin. Array sorts compute their keys into a separate array and let HeapSort move keys
 * and elements together; list sorts order the elements directly with a comparer built from the
 * selector. In both cases the copy is made first and HeapSort then works inside it, so the source
 * keeps its order.
 */
using System.Runtime.InteropServices;

namespace Lumora.Sequence;

public static partial class L
{
    /// <summary>A copy sorted by ascending key. Equal keys come out in no particular order.</summary>
    public static TSource[] OrderBy<TSource, TKey>(
        this TSource[] source, Func<TSource, TKey> keySelector, IComparer<TKey>? comparer = null) =>
        SortedByKeys(source, keySelector, comparer ?? Comparer<TKey>.Default);

    /// <summary>
    /// No key array is kept on this route: the comparer holds the selector, so the selector should
    /// be cheap and give the same key whenever it sees the same element.
    /// </summary>
    public static List<TSource> OrderBy<TSource, TKey>(
        this List<TSource> source, Func<TSource, TKey> keySelector, IComparer<TKey>? comparer = null) =>
        Sorted(Source.Of(source).Span, new LambdaComparer<TSource, TKey>(Source.Required(keySelector), comparer ?? Comparer<TKey>.Default));

    /// <summary>A copy sorted by descending key. Equal keys come out in no particular order.</summary>
    public static TSource[] OrderByDescending<TSource, TKey>(
        this TSource[] source, Func<TSource, TKey> keySelector, IComparer<TKey>? comparer = null) =>
        SortedByKeys(source, keySelector, (comparer ?? Comparer<TKey>.Default).Reverse());

    /// <summary>
    /// Descending order comes from a comparer that reverses the result, not from reversing a sorted
    /// list.
    /// </summary>
    public static List<TSource> OrderByDescending<TSource, TKey>(
        this List<TSource> source, Func<TSource, TKey> keySelector, IComparer<TKey>? comparer = null) =>
        Sorted(
            Source.Of(source).Span,
            new ReverseLambdaComparer<TSource, TKey>(Source.Required(keySelector), comparer ?? Comparer<TKey>.Default));

    // Reverse is no extension: list.Reverse() would silently bind to the list's own, which works in place.

    /// <summary>A copy in reverse order.</summary>
    public static T[] Reverse<T>(T[] source)
    {
        var result = NewContainer.Array(Source.Of(source).Span);
        Array.Reverse(result);
        return result;
    }

    public static T[] Reverse<T>(Span<T> source)
    {
        var result = NewContainer.Array<T>(source);
        Array.Reverse(result);
        return result;
    }

    public static List<T> Reverse<T>(List<T> source)
    {
        var result = NewContainer.List(Source.Of(source).Span);
        result.Reverse();
        return result;
    }

    /// <summary>Reverses the source itself.</summary>
    public static void ReverseOrigin<T>(this T[] source) => Array.Reverse(Source.Required(source));

    /// <summary>
    /// Binds to the framework's in-place span extension. If the Reverse above became an extension,
    /// it would be the closer match, and this line would reverse a copy and discard it.
    /// </summary>
    public static void ReverseOrigin<T>(this Span<T> source) => source.Reverse();

    public static void ReverseOrigin<T>(this List<T> source) => Source.Required(source).Reverse();

    /// <summary>
    /// For {"ccc", "a", "bb"} keyed by length, keys starts as {3, 1, 2}; sorting it to {1, 2, 3}
    /// carries result along to {"a", "bb", "ccc"}. This needs keys and result to match index by
    /// index beforehand.
    /// </summary>
    private static TSource[] SortedByKeys<TSource, TKey>(TSource[] source, Func<TSource, TKey> keySelector, IComparer<TKey> comparer)
    {
        var keys = Source.Of(source).MapToArray(Callback.Of(keySelector));
        var result = NewContainer.Array<TSource>(source);
        new HeapSort<TKey, TSource>(keys, result, comparer).Run();
        return result;
    }

    private static List<T> Sorted<T>(ReadOnlySpan<T> elements, IComparer<T> comparer)
    {
        var result = NewContainer.List(elements);
        // The elements act as their own keys, so the companion span is empty. The list must not
        // grow or shrink while its span is in use.
        new HeapSort<T, T>(CollectionsMarshal.AsSpan(result), [], comparer).Run();
        return result;
    }
}
