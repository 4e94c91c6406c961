/*
 * Finds the largest value of an array, span or list, either of the elements themselves or of what
 * a selector returns for them. The overloads only choose a route: plain int and long go to
 * IntegerVectors as a span, float and double to MaxSkippingNaN, decimal and the selected integers
 * to MaxNumber, and other types to Extreme with largest set to true. The numeric routes pass
 * through NotEmpty first, while the Extreme routes do not. A call's route is therefore fixed at
 * compile time by the element type or the selector's return type.
 */
namespace Lumora.Sequence;

public static partial class L
{
    /// <summary>The largest number. NaN is the result only when every value is NaN.</summary>
    public static int Max(this int[] source) => IntegerVectors.Max(Source.Of(source).NotEmpty().Span);

    /// <summary>
    /// Span and List overloads repeat the array one because an extension method is looked up by its
    /// receiver type. All three reduce to the same span call, so a change to one belongs in the
    /// others too.
    /// </summary>
    public static int Max(this Span<int> source) => IntegerVectors.Max(Source.Of(source).NotEmpty().Span);
    public static int Max(this List<int> source) => IntegerVectors.Max(Source.Of(source).NotEmpty().Span);
    public static long Max(this long[] source) => IntegerVectors.Max(Source.Of(source).NotEmpty().Span);
    public static long Max(this Span<long> source) => IntegerVectors.Max(Source.Of(source).NotEmpty().Span);
    public static long Max(this List<long> source) => IntegerVectors.Max(Source.Of(source).NotEmpty().Span);
    /// <summary>
    /// NaN needs its own route because each ordered comparison with it is false, so a plain
    /// greater-than scan would depend on where the NaN stands. Skipping it gives 2 for both {NaN,
    /// 2, 1} and {2, NaN, 1}.
    /// </summary>
    public static float Max(this float[] source) => Source.Of(source).NotEmpty().MaxSkippingNaN(Callback.Itself<float>());
    public static float Max(this Span<float> source) => Source.Of(source).NotEmpty().MaxSkippingNaN(Callback.Itself<float>());
    public static float Max(this List<float> source) => Source.Of(source).NotEmpty().MaxSkippingNaN(Callback.Itself<float>());
    public static double Max(this double[] source) => Source.Of(source).NotEmpty().MaxSkippingNaN(Callback.Itself<double>());
    public static double Max(this Span<double> source) => Source.Of(source).NotEmpty().MaxSkippingNaN(Callback.Itself<double>());
    public static double Max(this List<double> source) => Source.Of(source).NotEmpty().MaxSkippingNaN(Callback.Itself<double>());
    /// <summary>
    /// Decimal has no NaN, so the plain MaxNumber route is enough. Passing Callback.Itself where
    /// the other overloads pass a selector lets both forms share one method.
    /// </summary>
    public static decimal Max(this decimal[] source) => Source.Of(source).NotEmpty().MaxNumber(Callback.Itself<decimal>());
    public static decimal Max(this Span<decimal> source) => Source.Of(source).NotEmpty().MaxNumber(Callback.Itself<decimal>());
    public static decimal Max(this List<decimal> source) => Source.Of(source).NotEmpty().MaxNumber(Callback.Itself<decimal>());

    /// <summary>The largest of the selected numbers.</summary>
    public static int Max<T>(this T[] source, Func<T, int> selector) => Source.Of(source).NotEmpty().MaxNumber(Callback.Of(selector));

    /// <summary>
    /// Selected integers do not use IntegerVectors: the numbers exist only once the selector has
    /// run, so there is no span of them to hand over.
    /// </summary>
    public static int Max<T>(this Span<T> source, Func<T, int> selector) => Source.Of(source).NotEmpty().MaxNumber(Callback.Of(selector));
    public static int Max<T>(this List<T> source, Func<T, int> selector) => Source.Of(source).NotEmpty().MaxNumber(Callback.Of(selector));
    public static long Max<T>(this T[] source, Func<T, long> selector) => Source.Of(source).NotEmpty().MaxNumber(Callback.Of(selector));
    public static long Max<T>(this Span<T> source, Func<T, long> selector) => Source.Of(source).NotEmpty().MaxNumber(Callback.Of(selector));
    public static long Max<T>(this List<T> source, Func<T, long> selector) => Source.Of(source).NotEmpty().MaxNumber(Callback.Of(selector));

    public static float Max<T>(this T[] source, Func<T, float> selector) =>
        Source.Of(source).NotEmpty().MaxSkippingNaN(Callback.Of(selector));

    public static float Max<T>(this Span<T> source, Func<T, float> selector) =>
        Source.Of(source).NotEmpty().MaxSkippingNaN(Callback.Of(selector));

    public static float Max<T>(this List<T> source, Func<T, float> selector) =>
        Source.Of(source).NotEmpty().MaxSkippingNaN(Callback.Of(selector));

    public static double Max<T>(this T[] source, Func<T, double> selector) =>
        Source.Of(source).NotEmpty().MaxSkippingNaN(Callback.Of(selector));

    public static double Max<T>(this Span<T> source, Func<T, double> selector) =>
        Source.Of(source).NotEmpty().MaxSkippingNaN(Callback.Of(selector));

    public static double Max<T>(this List<T> source, Func<T, double> selector) =>
        Source.Of(source).NotEmpty().MaxSkippingNaN(Callback.Of(selector));

    public static decimal Max<T>(this T[] source, Func<T, decimal> selector) =>
        Source.Of(source).NotEmpty().MaxNumber(Callback.Of(selector));

    public static decimal Max<T>(this Span<T> source, Func<T, decimal> selector) =>
        Source.Of(source).NotEmpty().MaxNumber(Callback.Of(selector));

    public static decimal Max<T>(this List<T> source, Func<T, decimal> selector) =>
        Source.Of(source).NotEmpty().MaxNumber(Callback.Of(selector));

    /// <summary>The largest element by the default comparer; null only when every element is.</summary>
    public static T Max<T>(this T[] source) => Source.Of(source).Extreme(Callback.Itself<T>(), largest: true);

    /// <summary>
    /// Types without a numeric overload land here, such as Span&lt;short&gt; or Span&lt;int?&gt;;
    /// for Span&lt;int&gt; the compiler prefers the non-generic overload. An empty source reaches
    /// Extreme as it is.
    /// </summary>
    public static T Max<T>(this Span<T> source) => Source.Of(source).Extreme(Callback.Itself<T>(), largest: true);
    public static T Max<T>(this List<T> source) => Source.Of(source).Extreme(Callback.Itself<T>(), largest: true);

    /// <summary>The largest selected value by the default comparer; null only when every value is.</summary>
    public static TResult Max<T, TResult>(this T[] source, Func<T, TResult> selector) =>
        Source.Of(source).Extreme(Callback.Of(selector), largest: true);

    /// <summary>
    /// A selector returning int binds to the overload above, since Func&lt;T, int&gt; is more
    /// specific than Func&lt;T, TResult&gt;. One returning a string, a short or an int? comes here
    /// and is ordered by the default comparer.
    /// </summary>
    public static TResult Max<T, TResult>(this Span<T> source, Func<T, TResult> selector) =>
        Source.Of(source).Extreme(Callback.Of(selector), largest: true);

    public static TResult Max<T, TResult>(this List<T> source, Func<T, TResult> selector) =>
        Source.Of(source).Extreme(Callback.Of(selector), largest: true);
}
