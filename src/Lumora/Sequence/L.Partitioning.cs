/*
 * Cuts arrays, spans and lists into parts, and joins nested collections into one. Take, Skip and
 * their While forms select a stretch of the source and then copy it into a new container, so
 * changing the result does not touch the source, though reference elements are shared. Arrays and
 * spans give arrays, and lists give lists. Flatten runs through Joined, which gathers the inner
 * collections into a growing list.
 */
namespace Lumora.Sequence;

public static partial class L
{
    /// <summary>The first elements; the count is clamped to what there is.</summary>
    public static T[] Take<T>(this T[] source, int count) => NewContainer.Array(Source.Of(source).Take(count));

    /// <summary>
    /// With three elements, a count of 5 takes all three, and Skip with 5 leaves none. The copy
    /// also lets the result outlive the memory behind the span.
    /// </summary>
    public static T[] Take<T>(this Span<T> source, int count) => NewContainer.Array(Source.Of(source).Take(count));
    public static List<T> Take<T>(this List<T> source, int count) => NewContainer.List(Source.Of(source).Take(count));

    /// <summary>All but the first elements; the count is clamped to what there is.</summary>
    public static T[] Skip<T>(this T[] source, int count) => NewContainer.Array(Source.Of(source).Skip(count));

    public static T[] Skip<T>(this Span<T> source, int count) => NewContainer.Array(Source.Of(source).Skip(count));
    public static List<T> Skip<T>(this List<T> source, int count) => NewContainer.List(Source.Of(source).Skip(count));

    /// <summary>The elements before the first that fails.</summary>
    public static T[] TakeWhile<T>(this T[] source, Func<T, bool> predicate) =>
        NewContainer.Array(Source.Of(source).TakeWhile(Callback.Of(predicate)));

    /// <summary>
    /// The predicate also receives an index, which allows a stop by position as well as by value.
    /// </summary>
    public static T[] TakeWhile<T>(this T[] source, Func<T, int, bool> predicate) =>
        NewContainer.Array(Source.Of(source).TakeWhile(Callback.Of(predicate)));

    public static T[] TakeWhile<T>(this Span<T> source, Func<T, bool> predicate) =>
        NewContainer.Array(Source.Of(source).TakeWhile(Callback.Of(predicate)));

    public static T[] TakeWhile<T>(this Span<T> source, Func<T, int, bool> predicate) =>
        NewContainer.Array(Source.Of(source).TakeWhile(Callback.Of(predicate)));

    public static List<T> TakeWhile<T>(this List<T> source, Func<T, bool> predicate) =>
        NewContainer.List(Source.Of(source).TakeWhile(Callback.Of(predicate)));

    public static List<T> TakeWhile<T>(this List<T> source, Func<T, int, bool> predicate) =>
        NewContainer.List(Source.Of(source).TakeWhile(Callback.Of(predicate)));

    /// <summary>The elements from the first that fails onward.</summary>
    public static T[] SkipWhile<T>(this T[] source, Func<T, bool> predicate) =>
        NewContainer.Array(Source.Of(source).SkipWhile(Callback.Of(predicate)));

    /// <summary>
    /// Only the leading run is dropped: for {1, 2, 9, 1} with x &lt; 5 the result is {9, 1}, and
    /// the last 1 stays although it passes.
    /// </summary>
    public static T[] SkipWhile<T>(this Span<T> source, Func<T, bool> predicate) =>
        NewContainer.Array(Source.Of(source).SkipWhile(Callback.Of(predicate)));

    public static List<T> SkipWhile<T>(this List<T> source, Func<T, bool> predicate) =>
        NewContainer.List(Source.Of(source).SkipWhile(Callback.Of(predicate)));

    /// <summary>Splits the source into chunks of one size, of which only the last may be shorter.</summary>
    public static TSource[][] Chunk<TSource>(this TSource[] source, int chunkSize) => Source.Of(source).ChunkToArrays(chunkSize);

    /// <summary>
    /// Seven elements with a chunk size of 3 give chunks of 3, 3 and 1.
    /// </summary>
    public static List<List<TSource>> Chunk<TSource>(this List<TSource> source, int chunkSize) => Source.Of(source).ChunkToLists(chunkSize);
    /// <summary>
    /// Gives the array form straight from a list, without converting the list first.
    /// </summary>
    public static TSource[][] ChunkToArray<TSource>(this List<TSource> source, int chunkSize) => Source.Of(source).ChunkToArrays(chunkSize);

    /// <summary>Joins the inner collections in order.</summary>
    public static TSource[] Flatten<TSource>(this TSource[][] source) =>
        NewContainer.Array(Source.Of(Joined<TSource[], TSource>(Source.Of(source).Span)).Span);

    /// <summary>
    /// Both type arguments are spelled out because the compiler cannot infer T from the constraint
    /// on TInner. The joined list is returned as it is, whereas the array overload has to copy it
    /// once more into an array.
    /// </summary>
    public static List<TSource> Flatten<TSource>(this List<List<TSource>> source) => Joined<List<TSource>, TSource>(Source.Of(source).Span);
    public static List<TSource> Flatten<TSource>(this List<TSource[]> source) => Joined<TSource[], TSource>(Source.Of(source).Span);

    /// <summary>
    /// Accepts both arrays and lists as inner collections through the IEnumerable&lt;T&gt;
    /// constraint. {1, 2}, {} and {3} give {1, 2, 3}, and no inner collections give an empty list.
    /// </summary>
    private static List<T> Joined<TInner, T>(ReadOnlySpan<TInner> collections) where TInner : IEnumerable<T>
    {
        var result = new List<T>();
        foreach (var collection in collections)
        {
            // AddRange throws on a null inner collection, so one null entry fails the whole join
            // instead of counting as empty.
            result.AddRange(collection);
        }

        return result;
    }
}
