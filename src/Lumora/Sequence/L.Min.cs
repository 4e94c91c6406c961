/*
 * Finds the smallest value of an array, span or list, of the elements or of what a selector
 * returns for them. Plain int and long go to IntegerVectors as a span; float, double, decimal and
 * the selected numbers go to MinNumber; other types go to Extreme with largest set to false. The
 * numeric routes call NotEmpty before they search, the Extreme routes do not. Unlike the maximum,
 * float and double need no separate NaN route here, because a NaN is allowed to win.
 */
namespace Lumora.Sequence;

public static partial class L
{
    /// <summary>The smallest number. A NaN is the result as soon as it is met.</summary>
    public static int Min(this int[] source) => IntegerVectors.Min(Source.Of(source).NotEmpty().Span);

    /// <summary>
    /// The integer overloads need a contiguous span, which arrays, spans and lists can each supply
    /// through Source. That is why only the forms without a selector take this route.
    /// </summary>
    public static int Min(this Span<int> source) => IntegerVectors.Min(Source.Of(source).NotEmpty().Span);
    public static int Min(this List<int> source) => IntegerVectors.Min(Source.Of(source).NotEmpty().Span);
    public static long Min(this long[] source) => IntegerVectors.Min(Source.Of(source).NotEmpty().Span);
    public static long Min(this Span<long> source) => IntegerVectors.Min(Source.Of(source).NotEmpty().Span);
    public static long Min(this List<long> source) => IntegerVectors.Min(Source.Of(source).NotEmpty().Span);
    /// <summary>
    /// .NET's default ordering puts NaN below every number, and a minimum that yields NaN agrees
    /// with it: {3, NaN, 1} gives NaN here, while Max gives 3 for the same values. Replacing
    /// MinNumber by a variant that skips NaN would change results for callers.
    /// </summary>
    public static float Min(this float[] source) => Source.Of(source).NotEmpty().MinNumber(Callback.Itself<float>());
    public static float Min(this Span<float> source) => Source.Of(source).NotEmpty().MinNumber(Callback.Itself<float>());
    public static float Min(this List<float> source) => Source.Of(source).NotEmpty().MinNumber(Callback.Itself<float>());
    public static double Min(this double[] source) => Source.Of(source).NotEmpty().MinNumber(Callback.Itself<double>());
    public static double Min(this Span<double> source) => Source.Of(source).NotEmpty().MinNumber(Callback.Itself<double>());
    public static double Min(this List<double> source) => Source.Of(source).NotEmpty().MinNumber(Callback.Itself<double>());
    /// <summary>
    /// Decimal shares MinNumber with the floating-point types; having no NaN, it cannot meet the
    /// early result that the summary describes.
    /// </summary>
    public static decimal Min(this decimal[] source) => Source.Of(source).NotEmpty().MinNumber(Callback.Itself<decimal>());
    public static decimal Min(this Span<decimal> source) => Source.Of(source).NotEmpty().MinNumber(Callback.Itself<decimal>());
    public static decimal Min(this List<decimal> source) => Source.Of(source).NotEmpty().MinNumber(Callback.Itself<decimal>());

    /// <summary>The smallest of the selected numbers.</summary>
    public static int Min<T>(this T[] source, Func<T, int> selector) => Source.Of(source).NotEmpty().MinNumber(Callback.Of(selector));

    /// <summary>
    /// Selected integers go through MinNumber one value at a time, since the selector's results are
    /// not laid out in memory as a span.
    /// </summary>
    public static int Min<T>(this Span<T> source, Func<T, int> selector) => Source.Of(source).NotEmpty().MinNumber(Callback.Of(selector));
    public static int Min<T>(this List<T> source, Func<T, int> selector) => Source.Of(source).NotEmpty().MinNumber(Callback.Of(selector));
    public static long Min<T>(this T[] source, Func<T, long> selector) => Source.Of(source).NotEmpty().MinNumber(Callback.Of(selector));
    public static long Min<T>(this Span<T> source, Func<T, long> selector) => Source.Of(source).NotEmpty().MinNumber(Callback.Of(selector));
    public static long Min<T>(this List<T> source, Func<T, long> selector) => Source.Of(source).NotEmpty().MinNumber(Callback.Of(selector));
    public static float Min<T>(this T[] source, Func<T, float> selector) => Source.Of(source).NotEmpty().MinNumber(Callback.Of(selector));

    /// <summary>
    /// Once a selected value is NaN nothing smaller can follow, so callers should not rely on the
    /// selector running for the remaining elements. Keep side effects out of it.
    /// </summary>
    public static float Min<T>(this Span<T> source, Func<T, float> selector) =>
        Source.Of(source).NotEmpty().MinNumber(Callback.Of(selector));

    public static float Min<T>(this List<T> source, Func<T, float> selector) =>
        Source.Of(source).NotEmpty().MinNumber(Callback.Of(selector));

    public static double Min<T>(this T[] source, Func<T, double> selector) => Source.Of(source).NotEmpty().MinNumber(Callback.Of(selector));

    public static double Min<T>(this Span<T> source, Func<T, double> selector) =>
        Source.Of(source).NotEmpty().MinNumber(Callback.Of(selector));

    public static double Min<T>(this List<T> source, Func<T, double> selector) =>
        Source.Of(source).NotEmpty().MinNumber(Callback.Of(selector));

    public static decimal Min<T>(this T[] source, Func<T, decimal> selector) =>
        Source.Of(source).NotEmpty().MinNumber(Callback.Of(selector));

    public static decimal Min<T>(this Span<T> source, Func<T, decimal> selector) =>
        Source.Of(source).NotEmpty().MinNumber(Callback.Of(selector));

    public static decimal Min<T>(this List<T> source, Func<T, decimal> selector) =>
        Source.Of(source).NotEmpty().MinNumber(Callback.Of(selector));

    /// <summary>The smallest element by the default comparer; null only when every element is.</summary>
    public static T Min<T>(this T[] source) => Source.Of(source).Extreme(Callback.Itself<T>(), largest: false);

    /// <summary>
    /// Reached by element types without a numeric overload, for example string, DateTime or int?.
    /// Only the largest flag separates this call from the one in Max, so the two share their
    /// handling of nulls and of an empty source.
    /// </summary>
    public static T Min<T>(this Span<T> source) => Source.Of(source).Extreme(Callback.Itself<T>(), largest: false);
    public static T Min<T>(this List<T> source) => Source.Of(source).Extreme(Callback.Itself<T>(), largest: false);

    /// <summary>The smallest selected value by the default comparer; null only when every value is.</summary>
    public static TResult Min<T, TResult>(this T[] source, Func<T, TResult> selector) =>
        Source.Of(source).Extreme(Callback.Of(selector), largest: false);

    /// <summary>
    /// Chosen when the selector's return type is none of the five numeric ones above. A lambda
    /// returning a byte also lands here and yields a byte: the exact match on TResult beats the
    /// widening to int.
    /// </summary>
    public static TResult Min<T, TResult>(this Span<T> source, Func<T, TResult> selector) =>
        Source.Of(source).Extreme(Callback.Of(selector), largest: false);

    public static TResult Min<T, TResult>(this List<T> source, Func<T, TResult> selector) =>
        Source.Of(source).Extreme(Callback.Of(selector), largest: false);
}
