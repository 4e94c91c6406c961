/*
 * Picks one element from an array, span or list: the first, the last or the only one, with or
 * without a condition. The forms with a condition work in two steps: a search on the wrapped
 * source yields an index, and then MatchAt or AtOrDefault reads the element there. MatchAt serves
 * the forms that need a match, and AtOrDefault those that may fall back to the default value. The
 * plain forms skip the search and go to a fixed position, or to OnlyOrDefault for a sole element.
 */
namespace Lumora.Sequence;

public static partial class L
{
    /// <summary>The first element, or the first one that passes.</summary>
    public static T First<T>(this T[] source) => Source.Of(source).NotEmpty()[0];

    /// <summary>
    /// NotEmpty has to come before the indexer, because an empty source has no position 0.
    /// </summary>
    public static T First<T>(this Span<T> source) => Source.Of(source).NotEmpty()[0];
    public static T First<T>(this List<T> source) => Source.Of(source).NotEmpty()[0];

    /// <summary>
    /// The source is wrapped twice, once to search and once to read. The element is fetched by
    /// index after the search, so a predicate must not change the source, or another element may be
    /// returned than the one it accepted.
    /// </summary>
    public static T First<T>(this T[] source, Func<T, bool> predicate) =>
        Source.Of(source).MatchAt(Source.Of(source).FirstIndex(predicate));

    public static T First<T>(this Span<T> source, Func<T, bool> predicate) =>
        Source.Of(source).MatchAt(Source.Of(source).FirstIndex(predicate));

    /// <summary>
    /// The list form takes a Predicate&lt;T&gt; where the array and span forms take a Func&lt;T,
    /// bool&gt;. A lambda fits either, but a stored delegate of one type does not convert to the
    /// other.
    /// </summary>
    public static T First<T>(this List<T> source, Predicate<T> predicate) =>
        Source.Of(source).MatchAt(Source.Of(source).FirstIndex(predicate));

    /// <summary>The first element, or the first one that passes; the default value when there is none.</summary>
    public static T? FirstOrDefault<T>(this T[] source) => Source.Of(source).AtOrDefault(0);

    /// <summary>
    /// Index 0 lies outside an empty source, and AtOrDefault turns that into the default value.
    /// </summary>
    public static T? FirstOrDefault<T>(this Span<T> source) => Source.Of(source).AtOrDefault(0);
    /// <summary>
    /// For a value type the default is an ordinary value: a list of int that is empty and one that
    /// starts with 0 both give 0.
    /// </summary>
    public static T? FirstOrDefault<T>(this List<T> source) => Source.Of(source).AtOrDefault(0);

    /// <summary>
    /// FirstIndex may find nothing, so its result goes to AtOrDefault and not to the indexer.
    /// </summary>
    public static T? FirstOrDefault<T>(this T[] source, Func<T, bool> predicate) =>
        Source.Of(source).AtOrDefault(Source.Of(source).FirstIndex(predicate));

    public static T? FirstOrDefault<T>(this Span<T> source, Func<T, bool> predicate) =>
        Source.Of(source).AtOrDefault(Source.Of(source).FirstIndex(predicate));

    public static T? FirstOrDefault<T>(this List<T> source, Predicate<T> predicate) =>
        Source.Of(source).AtOrDefault(Source.Of(source).FirstIndex(predicate));

    /// <summary>The last element, or the last one that passes.</summary>
    public static T Last<T>(this T[] source) => Source.Of(source).NotEmpty()[^1];

    /// <summary>
    /// The index ^1 counts from the end, so for 4, 7, 9 it reads position 2. On an empty source it
    /// would point before the start, hence NotEmpty.
    /// </summary>
    public static T Last<T>(this Span<T> source) => Source.Of(source).NotEmpty()[^1];
    public static T Last<T>(this List<T> source) => Source.Of(source).NotEmpty()[^1];
    /// <summary>
    /// LastIndex finds the match nearest the end: for 1, 4, 6, 3 and a test for even numbers, that
    /// is the 6 at index 2.
    /// </summary>
    public static T Last<T>(this T[] source, Predicate<T> predicate) => Source.Of(source).MatchAt(Source.Of(source).LastIndex(predicate));

    public static T Last<T>(this Span<T> source, Predicate<T> predicate) =>
        Source.Of(source).MatchAt(Source.Of(source).LastIndex(predicate));

    public static T Last<T>(this List<T> source, Predicate<T> predicate) =>
        Source.Of(source).MatchAt(Source.Of(source).LastIndex(predicate));

    /// <summary>The last element, or the last one that passes; the default value when there is none.</summary>
    public static T? LastOrDefault<T>(this T[] source) => Source.Of(source).AtOrDefault(source.Length - 1);

    /// <summary>
    /// For an empty span this passes -1, so AtOrDefault must go on accepting negative indexes.
    /// </summary>
    public static T? LastOrDefault<T>(this Span<T> source) => Source.Of(source).AtOrDefault(source.Length - 1);
    /// <summary>
    /// Source.Of is evaluated before source.Count, so it is the first to meet a null list.
    /// </summary>
    public static T? LastOrDefault<T>(this List<T> source) => Source.Of(source).AtOrDefault(source.Count - 1);

    public static T? LastOrDefault<T>(this T[] source, Predicate<T> predicate) =>
        Source.Of(source).AtOrDefault(Source.Of(source).LastIndex(predicate));

    public static T? LastOrDefault<T>(this Span<T> source, Predicate<T> predicate) =>
        Source.Of(source).AtOrDefault(Source.Of(source).LastIndex(predicate));

    public static T? LastOrDefault<T>(this List<T> source, Predicate<T> predicate) =>
        Source.Of(source).AtOrDefault(Source.Of(source).LastIndex(predicate));

    /// <summary>The only element, or the only one that passes.</summary>
    public static T Single<T>(this T[] source) => Source.Of(source).NotEmpty().OnlyOrDefault()!;

    /// <summary>
    /// NotEmpty deals with an empty source and OnlyOrDefault with one that has too many elements,
    /// so the default value is not used as a fallback here.
    /// </summary>
    public static T Single<T>(this Span<T> source) => Source.Of(source).NotEmpty().OnlyOrDefault()!;
    public static T Single<T>(this List<T> source) => Source.Of(source).NotEmpty().OnlyOrDefault()!;

    /// <summary>
    /// OnlyIndex replaces FirstIndex because a second match matters here: for 1, 2, 3 the test x
    /// &gt; 2 picks 3, whereas x &gt; 1 has no sole match.
    /// </summary>
    public static T Single<T>(this T[] source, Func<T, bool> predicate) =>
        Source.Of(source).MatchAt(Source.Of(source).OnlyIndex(predicate));

    public static T Single<T>(this Span<T> source, Func<T, bool> predicate) =>
        Source.Of(source).MatchAt(Source.Of(source).OnlyIndex(predicate));

    public static T Single<T>(this List<T> source, Func<T, bool> predicate) =>
        Source.Of(source).MatchAt(Source.Of(source).OnlyIndex(predicate));

    /// <summary>The only element, or the only one that passes; the default value when there is none.</summary>
    public static T? SingleOrDefault<T>(this T[] source) => Source.Of(source).OnlyOrDefault();

    /// <summary>
    /// Without NotEmpty, an empty source reaches OnlyOrDefault and gives the default value.
    /// </summary>
    public static T? SingleOrDefault<T>(this Span<T> source) => Source.Of(source).OnlyOrDefault();
    public static T? SingleOrDefault<T>(this List<T> source) => Source.Of(source).OnlyOrDefault();

    /// <summary>
    /// AtOrDefault covers only the lack of a match; several matches are left to OnlyIndex.
    /// </summary>
    public static T? SingleOrDefault<T>(this T[] source, Func<T, bool> predicate) =>
        Source.Of(source).AtOrDefault(Source.Of(source).OnlyIndex(predicate));

    public static T? SingleOrDefault<T>(this Span<T> source, Func<T, bool> predicate) =>
        Source.Of(source).AtOrDefault(Source.Of(source).OnlyIndex(predicate));

    public static T? SingleOrDefault<T>(this List<T> source, Func<T, bool> predicate) =>
        Source.Of(source).AtOrDefault(Source.Of(source).OnlyIndex(predicate));
}
