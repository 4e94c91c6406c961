/*
 * Filters and projects arrays, spans and lists, singly or combined, and also flattens projections
 * and zips two sources. Most overloads wrap the source with Source.Of and the delegate with
 * Callback.Of, which lets plain and index-aware delegates run through the same methods. Results
 * whose size is known beforehand are written by MapToArray or MapToList; those whose size depends
 * on the data are collected and then turned into an array or a list. MapOrigin is the exception
 * that writes to the source itself instead of returning something new.
 */
namespace Lumora.Sequence;

public static partial class L
{
    /// <summary>The elements that pass.</summary>
    public static T[] Filter<T>(this T[] source, Func<T, bool> predicate) => Source.Of(source).Filter(Callback.Of(predicate)).ToArray();

    /// <summary>
    /// How many elements pass is known only at the end, so the matches are gathered first and
    /// ToArray produces the array afterwards.
    /// </summary>
    public static T[] Filter<T>(this T[] source, Func<T, int, bool> predicate) =>
        Source.Of(source).Filter(Callback.Of(predicate)).ToArray();

    public static T[] Filter<T>(this Span<T> source, Func<T, bool> predicate) => Source.Of(source).Filter(Callback.Of(predicate)).ToArray();

    public static T[] Filter<T>(this Span<T> source, Func<T, int, bool> predicate) =>
        Source.Of(source).Filter(Callback.Of(predicate)).ToArray();

    /// <summary>
    /// Uses the list's own FindAll, which is why the parameter is a Predicate&lt;T&gt;. A lambda
    /// fits either delegate type, but a variable of type Func&lt;T, bool&gt; does not convert
    /// implicitly and has to be passed as its Invoke method.
    /// </summary>
    public static List<T> Filter<T>(this List<T> source, Predicate<T> predicate) =>
        Source.Required(source).FindAll(Source.Required(predicate));

    public static List<T> Filter<T>(this List<T> source, Func<T, int, bool> predicate) =>
        Source.Of(source).Filter(Callback.Of(predicate)).ToList();

    /// <summary>Every element, projected.</summary>
    public static TResult[] Map<T, TResult>(this T[] source, Func<T, TResult> selector) =>
        Source.Of(source).MapToArray(Callback.Of(selector));

    public static TResult[] Map<T, TResult>(this T[] source, Func<T, int, TResult> selector) =>
        Source.Of(source).MapToArray(Callback.Of(selector));

    public static TResult[] Map<T, TResult>(this Span<T> source, Func<T, TResult> selector) =>
        Source.Of(source).MapToArray(Callback.Of(selector));

    public static TResult[] Map<T, TResult>(this Span<T> source, Func<T, int, TResult> selector) =>
        Source.Of(source).MapToArray(Callback.Of(selector));

    /// <summary>
    /// One result per element means that the result has the length of the source, so nothing has to
    /// be gathered and converted as in Filter.
    /// </summary>
    public static List<TResult> Map<T, TResult>(this List<T> source, Func<T, TResult> selector) =>
        Source.Of(source).MapToList(Callback.Of(selector));

    public static List<TResult> Map<T, TResult>(this List<T> source, Func<T, int, TResult> selector) =>
        Source.Of(source).MapToList(Callback.Of(selector));

    /// <summary>Replaces every element of the source itself by its projection.</summary>
    public static void MapOrigin<T>(this T[] source, Func<T, T> selector) => Source.Of(source).MapInto(Callback.Of(selector), source);

    /// <summary>
    /// The source is passed twice, as input and as destination. Each slot is computed from its own
    /// old value, so {1, 2, 3} with (x, i) =&gt; x * i becomes {0, 2, 6}. A selector that reads
    /// other slots of the same array may see values that were already replaced.
    /// </summary>
    public static void MapOrigin<T>(this T[] source, Func<T, int, T> selector) => Source.Of(source).MapInto(Callback.Of(selector), source);
    /// <summary>
    /// The span is a view of the caller's memory, so the new values show up in whatever array or
    /// buffer it covers.
    /// </summary>
    public static void MapOrigin<T>(this Span<T> source, Func<T, T> selector) => Source.Of(source).MapInto(Callback.Of(selector), source);

    public static void MapOrigin<T>(this Span<T> source, Func<T, int, T> selector) =>
        Source.Of(source).MapInto(Callback.Of(selector), source);

    /// <summary>
    /// A list is handed over as the list itself, not through Source.Of as arrays and spans are. The
    /// selector should not add or remove elements while it runs.
    /// </summary>
    public static void MapOrigin<T>(this List<T> source, Func<T, T> selector) =>
        Projections.MapInPlace(Source.Required(source), Callback.Of(selector));

    public static void MapOrigin<T>(this List<T> source, Func<T, int, T> selector) =>
        Projections.MapInPlace(Source.Required(source), Callback.Of(selector));

    /// <summary>The elements that pass, projected. An index-aware selector gets the position in the result.</summary>
    public static TResult[] FilterMap<T, TResult>(this T[] source, Func<T, bool> predicate, Func<T, TResult> selector) =>
        Source.Of(source).FilterMap(Callback.Of(predicate), Callback.Of(selector)).ToArray();

    /// <summary>
    /// Positions in the result differ from those in the source once something is dropped: if {10,
    /// 15, 20} is filtered to the even numbers, the selector gets 0 for 10 and 1 for 20, not 2.
    /// </summary>
    public static TResult[] FilterMap<T, TResult>(this T[] source, Func<T, int, bool> predicate, Func<T, int, TResult> selector) =>
        Source.Of(source).FilterMap(Callback.Of(predicate), Callback.Of(selector)).ToArray();

    public static TResult[] FilterMap<T, TResult>(this Span<T> source, Func<T, bool> predicate, Func<T, TResult> selector) =>
        Source.Of(source).FilterMap(Callback.Of(predicate), Callback.Of(selector)).ToArray();

    public static TResult[] FilterMap<T, TResult>(this Span<T> source, Func<T, int, bool> predicate, Func<T, int, TResult> selector) =>
        Source.Of(source).FilterMap(Callback.Of(predicate), Callback.Of(selector)).ToArray();

    /// <summary>
    /// The predicate sees the original element, so the selector may rely on what it checked, for
    /// example that a value is not null.
    /// </summary>
    public static List<TResult> FilterMap<T, TResult>(this List<T> source, Func<T, bool> predicate, Func<T, TResult> selector) =>
        Source.Of(source).FilterMap(Callback.Of(predicate), Callback.Of(selector)).ToList();

    public static List<TResult> FilterMap<T, TResult>(this List<T> source, Func<T, int, bool> predicate, Func<T, int, TResult> selector) =>
        Source.Of(source).FilterMap(Callback.Of(predicate), Callback.Of(selector)).ToList();

    /// <summary>The projections that pass.</summary>
    public static TResult[] MapFilter<T, TResult>(this T[] source, Func<T, TResult> selector, Func<TResult, bool> predicate) =>
        Source.Of(source).MapFilter(Callback.Of(predicate), Callback.Of(selector)).ToArray();

    /// <summary>
    /// The inner MapFilter takes the predicate first and the selector second, the reverse of this
    /// method's own parameters. Keep that swap when adding an overload. The predicate judges the
    /// projected value, not the source element.
    /// </summary>
    public static TResult[] MapFilter<T, TResult>(this T[] source, Func<T, int, TResult> selector, Func<TResult, int, bool> predicate) =>
        Source.Of(source).MapFilter(Callback.Of(predicate), Callback.Of(selector)).ToArray();

    public static TResult[] MapFilter<T, TResult>(this Span<T> source, Func<T, TResult> selector, Func<TResult, bool> predicate) =>
        Source.Of(source).MapFilter(Callback.Of(predicate), Callback.Of(selector)).ToArray();

    public static TResult[] MapFilter<T, TResult>(
        this Span<T> source, Func<T, int, TResult> selector, Func<TResult, int, bool> predicate) =>
        Source.Of(source).MapFilter(Callback.Of(predicate), Callback.Of(selector)).ToArray();

    /// <summary>
    /// Choose this over FilterMap when the test needs the projected value, as in parsing first and
    /// keeping what parsed; the selector then has to cope with elements that are later dropped.
    /// </summary>
    public static List<TResult> MapFilter<T, TResult>(this List<T> source, Func<T, TResult> selector, Func<TResult, bool> predicate) =>
        Source.Of(source).MapFilter(Callback.Of(predicate), Callback.Of(selector)).ToList();

    public static List<TResult> MapFilter<T, TResult>(
        this List<T> source, Func<T, int, TResult> selector, Func<TResult, int, bool> predicate) =>
        Source.Of(source).MapFilter(Callback.Of(predicate), Callback.Of(selector)).ToList();

    /// <summary>The collections that the elements project to, joined.</summary>
    public static TResult[] SelectMany<TSource, TResult>(this TSource[] source, Func<TSource, TResult[]> selector) =>
        Source.Of(source).SelectMany(Callback.Of(selector), new Collector<TResult>(source.Length)).ToArray();

    /// <summary>
    /// The Collector is given the number of source elements, not of results: three elements that
    /// project to 2, 0 and 5 values pass 3, while seven values come out. The receiver is evaluated
    /// first, so source.Length is read only after Source.Of has returned.
    /// </summary>
    public static TResult[] SelectMany<TSource, TResult>(this TSource[] source, Func<TSource, int, TResult[]> selector) =>
        Source.Of(source).SelectMany(Callback.Of(selector), new Collector<TResult>(source.Length)).ToArray();

    public static TResult[] SelectMany<TSource, TResult>(this Span<TSource> source, Func<TSource, TResult[]> selector) =>
        Source.Of(source).SelectMany(Callback.Of(selector), new Collector<TResult>(source.Length)).ToArray();

    public static TResult[] SelectMany<TSource, TResult>(this Span<TSource> source, Func<TSource, int, TResult[]> selector) =>
        Source.Of(source).SelectMany(Callback.Of(selector), new Collector<TResult>(source.Length)).ToArray();

    /// <summary>
    /// For list sources the selector returns lists, for arrays and spans it returns arrays; the
    /// result has the same kind of container as the inner collections.
    /// </summary>
    public static List<TResult> SelectMany<TSource, TResult>(this List<TSource> source, Func<TSource, List<TResult>> selector) =>
        Source.Of(source).SelectMany(Callback.Of(selector), new Collector<TResult>(source.Count)).ToList();

    public static List<TResult> SelectMany<TSource, TResult>(this List<TSource> source, Func<TSource, int, List<TResult>> selector) =>
        Source.Of(source).SelectMany(Callback.Of(selector), new Collector<TResult>(source.Count)).ToList();

    /// <summary>Combines two sources pairwise, as far as the shorter goes.</summary>
    public static TR[] ZipF<T, TU, TR>(this T[] first, TU[] second, Func<T, TU, TR> selector) =>
        Source.Of(first).ZipToArray(Source.Of(second), selector);

    /// <summary>
    /// The selector is passed on bare, without Callback.Of, because it takes two elements and no
    /// index.
    /// </summary>
    public static TR[] ZipF<T, TU, TR>(this Span<T> first, Span<TU> second, Func<T, TU, TR> selector) =>
        Source.Of(first).ZipToArray(Source.Of(second), selector);

    /// <summary>
    /// Surplus elements of the longer list are ignored: {1, 2, 3} and {10, 20} added pairwise give
    /// {11, 22}. Callers that need equal lengths must check them beforehand.
    /// </summary>
    public static List<TR> ZipF<T, TU, TR>(this List<T> first, List<TU> second, Func<T, TU, TR> selector) =>
        Source.Of(first).ZipToList(Source.Of(second), selector);
}
