/*
 * Totals the numbers of an array, span or list, taken straight from the elements or after a test,
 * a projection or both. Each method wraps its container with Source.Of and hands it to a shared
 * loop, keeping no state between calls. Plain int and long totals go to IntegerVectors.Sum, which
 * works through blocks of up to 1024 values, tries hardware vectors first and falls back to
 * checked addition one value at a time. The others pass callbacks and a typed zero, which sets the
 * type of the running total: double for float, with one cast back at the end.
 */
namespace Lumora.Sequence;

public static partial class L
{
    /// <summary>The total. Whole numbers throw as soon as a partial sum overflows, and floats add up as doubles.</summary>
    public static int Sum(this int[] source) => IntegerVectors.Sum(Source.Of(source).Span);

    /// <summary>
    /// The running total is itself an int, so {int.MaxValue, 1, -1} throws at the second element
    /// although the three together would fit. An empty source never enters the loop and gives 0.
    /// </summary>
    public static int Sum(this Span<int> source) => IntegerVectors.Sum(Source.Of(source).Span);
    public static int Sum(this List<int> source) => IntegerVectors.Sum(Source.Of(source).Span);
    /// <summary>
    /// From a total of 0, the headroom 2^63 - 1 divided by 1024 is 2^53 - 1, whose Log2 is 52, so a
    /// block's vector sum counts when the values in it lie in [-2^52, 2^52). The same steps give
    /// [-2^20, 2^20) for int.
    /// </summary>
    public static long Sum(this long[] source) => IntegerVectors.Sum(Source.Of(source).Span);
    public static long Sum(this Span<long> source) => IntegerVectors.Sum(Source.Of(source).Span);
    public static long Sum(this List<long> source) => IntegerVectors.Sum(Source.Of(source).Span);
    /// <summary>
    /// Adding 1f twice to 16777216f would leave it unchanged in float arithmetic; the double total
    /// reaches 16777218, which a float can hold. A total beyond the range of float turns into an
    /// infinity in the cast and doesn't throw.
    /// </summary>
    public static float Sum(this float[] source) => (float)Source.Of(source).Sum(Callback.Itself<float>(), 0.0);
    public static float Sum(this Span<float> source) => (float)Source.Of(source).Sum(Callback.Itself<float>(), 0.0);
    public static float Sum(this List<float> source) => (float)Source.Of(source).Sum(Callback.Itself<float>(), 0.0);
    /// <summary>
    /// Callback.Itself carries no delegate: its Identity tag makes Invoke return the element
    /// itself, so the loop written for selectors also serves plain numbers.
    /// </summary>
    public static double Sum(this double[] source) => Source.Of(source).Sum(Callback.Itself<double>(), 0.0);
    public static double Sum(this Span<double> source) => Source.Of(source).Sum(Callback.Itself<double>(), 0.0);
    public static double Sum(this List<double> source) => Source.Of(source).Sum(Callback.Itself<double>(), 0.0);
    /// <summary>
    /// IntegerVectors.Sum asks for a binary integer type, which decimal is not. Decimal addition
    /// throws on overflow by itself, with or without a checked context.
    /// </summary>
    public static decimal Sum(this decimal[] source) => Source.Of(source).Sum(Callback.Itself<decimal>(), 0m);
    public static decimal Sum(this Span<decimal> source) => Source.Of(source).Sum(Callback.Itself<decimal>(), 0m);
    public static decimal Sum(this List<decimal> source) => Source.Of(source).Sum(Callback.Itself<decimal>(), 0m);

    /// <summary>The total of the selected values.</summary>
    public static int Sum<T>(this T[] source, Func<T, int> selector) => Source.Of(source).Sum(Callback.Of(selector), 0);

    /// <summary>
    /// Callback.Of takes the name it reports from the argument expression, so the parameter's name
    /// is what a caller sees when the selector is null.
    /// </summary>
    public static int Sum<T>(this Span<T> source, Func<T, int> selector) => Source.Of(source).Sum(Callback.Of(selector), 0);
    public static int Sum<T>(this List<T> source, Func<T, int> selector) => Source.Of(source).Sum(Callback.Of(selector), 0);
    /// <summary>
    /// A lambda that returns int converts to all five selector types, and the compiler takes the
    /// int overload as the closest. To get a long total the lambda itself must return long, as in x
    /// =&gt; (long)x.Size; assigning the result to a long comes too late.
    /// </summary>
    public static long Sum<T>(this T[] source, Func<T, long> selector) => Source.Of(source).Sum(Callback.Of(selector), 0L);
    public static long Sum<T>(this Span<T> source, Func<T, long> selector) => Source.Of(source).Sum(Callback.Of(selector), 0L);
    public static long Sum<T>(this List<T> source, Func<T, long> selector) => Source.Of(source).Sum(Callback.Of(selector), 0L);
    public static float Sum<T>(this T[] source, Func<T, float> selector) => (float)Source.Of(source).Sum(Callback.Of(selector), 0.0);
    public static float Sum<T>(this Span<T> source, Func<T, float> selector) => (float)Source.Of(source).Sum(Callback.Of(selector), 0.0);
    public static float Sum<T>(this List<T> source, Func<T, float> selector) => (float)Source.Of(source).Sum(Callback.Of(selector), 0.0);
    /// <summary>
    /// A lambda returning float binds to the float overload, which rounds the finished total.
    /// Returning double from the lambda keeps the precision of the running total.
    /// </summary>
    public static double Sum<T>(this T[] source, Func<T, double> selector) => Source.Of(source).Sum(Callback.Of(selector), 0.0);
    public static double Sum<T>(this Span<T> source, Func<T, double> selector) => Source.Of(source).Sum(Callback.Of(selector), 0.0);
    public static double Sum<T>(this List<T> source, Func<T, double> selector) => Source.Of(source).Sum(Callback.Of(selector), 0.0);
    /// <summary>
    /// Decimal converts implicitly to none of the other number types, so a lambda that returns one
    /// fits only the decimal overloads.
    /// </summary>
    public static decimal Sum<T>(this T[] source, Func<T, decimal> selector) => Source.Of(source).Sum(Callback.Of(selector), 0m);
    public static decimal Sum<T>(this Span<T> source, Func<T, decimal> selector) => Source.Of(source).Sum(Callback.Of(selector), 0m);
    public static decimal Sum<T>(this List<T> source, Func<T, decimal> selector) => Source.Of(source).Sum(Callback.Of(selector), 0m);

    /// <summary>The total of the elements that pass.</summary>
    public static int FilterSum(this int[] source, Func<int, bool> predicate) =>
        Source.Of(source).FilterSum(predicate, Callback.Itself<int>(), 0);

    /// <summary>
    /// A predicate has to see the elements one by one, so this doesn't use IntegerVectors, whose
    /// lanes add whole vectors untested. {5, -2, 7} with x =&gt; x &gt; 0 gives 12.
    /// </summary>
    public static int FilterSum(this Span<int> source, Func<int, bool> predicate) =>
        Source.Of(source).FilterSum(predicate, Callback.Itself<int>(), 0);

    public static int FilterSum(this List<int> source, Func<int, bool> predicate) =>
        Source.Of(source).FilterSum(predicate, Callback.Itself<int>(), 0);

    public static long FilterSum(this long[] source, Func<long, bool> predicate) =>
        Source.Of(source).FilterSum(predicate, Callback.Itself<long>(), 0L);

    public static long FilterSum(this Span<long> source, Func<long, bool> predicate) =>
        Source.Of(source).FilterSum(predicate, Callback.Itself<long>(), 0L);

    public static long FilterSum(this List<long> source, Func<long, bool> predicate) =>
        Source.Of(source).FilterSum(predicate, Callback.Itself<long>(), 0L);

    /// <summary>
    /// The predicate receives the element as a float, before it is widened for the total. The cast
    /// applies to the result of the whole call chain, not to the source.
    /// </summary>
    public static float FilterSum(this float[] source, Func<float, bool> predicate) =>
        (float)Source.Of(source).FilterSum(predicate, Callback.Itself<float>(), 0.0);

    public static float FilterSum(this Span<float> source, Func<float, bool> predicate) =>
        (float)Source.Of(source).FilterSum(predicate, Callback.Itself<float>(), 0.0);

    public static float FilterSum(this List<float> source, Func<float, bool> predicate) =>
        (float)Source.Of(source).FilterSum(predicate, Callback.Itself<float>(), 0.0);

    /// <summary>
    /// A single NaN that passes makes the total NaN; a predicate such as x =&gt; !double.IsNaN(x)
    /// keeps it out.
    /// </summary>
    public static double FilterSum(this double[] source, Func<double, bool> predicate) =>
        Source.Of(source).FilterSum(predicate, Callback.Itself<double>(), 0.0);

    public static double FilterSum(this Span<double> source, Func<double, bool> predicate) =>
        Source.Of(source).FilterSum(predicate, Callback.Itself<double>(), 0.0);

    public static double FilterSum(this List<double> source, Func<double, bool> predicate) =>
        Source.Of(source).FilterSum(predicate, Callback.Itself<double>(), 0.0);

    /// <summary>
    /// Decimal sums keep their scale, and the seed 0m has none to add: 1.50m and 2.50m give 4.00m.
    /// </summary>
    public static decimal FilterSum(this decimal[] source, Func<decimal, bool> predicate) =>
        Source.Of(source).FilterSum(predicate, Callback.Itself<decimal>(), 0m);

    public static decimal FilterSum(this Span<decimal> source, Func<decimal, bool> predicate) =>
        Source.Of(source).FilterSum(predicate, Callback.Itself<decimal>(), 0m);

    public static decimal FilterSum(this List<decimal> source, Func<decimal, bool> predicate) =>
        Source.Of(source).FilterSum(predicate, Callback.Itself<decimal>(), 0m);

    /// <summary>The total of the values selected from the elements that pass.</summary>
    public static int FilterSum<T>(this T[] source, Func<T, bool> predicate, Func<T, int> selector) =>
        Source.Of(source).FilterSum(predicate, Callback.Of(selector), 0);

    /// <summary>
    /// Arguments are evaluated before the call, so a null selector is refused before the loop gets
    /// to look at the predicate.
    /// </summary>
    public static int FilterSum<T>(this Span<T> source, Func<T, bool> predicate, Func<T, int> selector) =>
        Source.Of(source).FilterSum(predicate, Callback.Of(selector), 0);

    public static int FilterSum<T>(this List<T> source, Func<T, bool> predicate, Func<T, int> selector) =>
        Source.Of(source).FilterSum(predicate, Callback.Of(selector), 0);

    /// <summary>
    /// The selector's return type alone decides between the number types, as the predicate has the
    /// same shape in all of them.
    /// </summary>
    public static long FilterSum<T>(this T[] source, Func<T, bool> predicate, Func<T, long> selector) =>
        Source.Of(source).FilterSum(predicate, Callback.Of(selector), 0L);

    public static long FilterSum<T>(this Span<T> source, Func<T, bool> predicate, Func<T, long> selector) =>
        Source.Of(source).FilterSum(predicate, Callback.Of(selector), 0L);

    public static long FilterSum<T>(this List<T> source, Func<T, bool> predicate, Func<T, long> selector) =>
        Source.Of(source).FilterSum(predicate, Callback.Of(selector), 0L);

    public static float FilterSum<T>(this T[] source, Func<T, bool> predicate, Func<T, float> selector) =>
        (float)Source.Of(source).FilterSum(predicate, Callback.Of(selector), 0.0);

    public static float FilterSum<T>(this Span<T> source, Func<T, bool> predicate, Func<T, float> selector) =>
        (float)Source.Of(source).FilterSum(predicate, Callback.Of(selector), 0.0);

    public static float FilterSum<T>(this List<T> source, Func<T, bool> predicate, Func<T, float> selector) =>
        (float)Source.Of(source).FilterSum(predicate, Callback.Of(selector), 0.0);

    public static double FilterSum<T>(this T[] source, Func<T, bool> predicate, Func<T, double> selector) =>
        Source.Of(source).FilterSum(predicate, Callback.Of(selector), 0.0);

    public static double FilterSum<T>(this Span<T> source, Func<T, bool> predicate, Func<T, double> selector) =>
        Source.Of(source).FilterSum(predicate, Callback.Of(selector), 0.0);

    public static double FilterSum<T>(this List<T> source, Func<T, bool> predicate, Func<T, double> selector) =>
        Source.Of(source).FilterSum(predicate, Callback.Of(selector), 0.0);

    /// <summary>
    /// Another number type would need twelve overloads to match: three containers, each with and
    /// without a predicate and with and without a selector.
    /// </summary>
    public static decimal FilterSum<T>(this T[] source, Func<T, bool> predicate, Func<T, decimal> selector) =>
        Source.Of(source).FilterSum(predicate, Callback.Of(selector), 0m);

    public static decimal FilterSum<T>(this Span<T> source, Func<T, bool> predicate, Func<T, decimal> selector) =>
        Source.Of(source).FilterSum(predicate, Callback.Of(selector), 0m);

    public static decimal FilterSum<T>(this List<T> source, Func<T, bool> predicate, Func<T, decimal> selector) =>
        Source.Of(source).FilterSum(predicate, Callback.Of(selector), 0m);
}
