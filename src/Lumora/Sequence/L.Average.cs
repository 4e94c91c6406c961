/*
 * Gives arrays, spans and lists of int, long, float, double and decimal a mean, either of the
 * elements themselves or of numbers that a selector draws from them. Each overload wraps its
 * source with Source.Of, calls NotEmpty, and hands over to one of the wrapper's Average methods.
 * The overloads differ in the container, in the callback and in the zero they pass, which goes
 * with the number type. Nothing is kept between calls.
 */
namespace Lumora.Sequence;

public static partial class L
{
    /// <summary>The mean of a source that is not empty.</summary>
    public static double Average(this int[] source) => Source.Of(source).NotEmpty().Average(Callback.Itself<int>(), 0L);

    /// <summary>
    /// A span cannot be passed as an IEnumerable, so it needs overloads of its own beside those for
    /// arrays and lists.
    /// </summary>
    public static double Average(this Span<int> source) => Source.Of(source).NotEmpty().Average(Callback.Itself<int>(), 0L);
    public static double Average(this List<int> source) => Source.Of(source).NotEmpty().Average(Callback.Itself<int>(), 0L);
    /// <summary>
    /// Long elements share the long zero with int, and the result is a double, so the mean of 1 and
    /// 2 is 1.5 and not 1.
    /// </summary>
    public static double Average(this long[] source) => Source.Of(source).NotEmpty().Average(Callback.Itself<long>(), 0L);
    public static double Average(this Span<long> source) => Source.Of(source).NotEmpty().Average(Callback.Itself<long>(), 0L);
    public static double Average(this List<long> source) => Source.Of(source).NotEmpty().Average(Callback.Itself<long>(), 0L);
    /// <summary>
    /// The zero passed for float elements is a double, and the cast to float applies to the
    /// finished mean, not to the single elements.
    /// </summary>
    public static float Average(this float[] source) => (float)Source.Of(source).NotEmpty().Average(Callback.Itself<float>(), 0.0);
    public static float Average(this Span<float> source) => (float)Source.Of(source).NotEmpty().Average(Callback.Itself<float>(), 0.0);
    public static float Average(this List<float> source) => (float)Source.Of(source).NotEmpty().Average(Callback.Itself<float>(), 0.0);
    /// <summary>
    /// Double elements take the same double zero as float, but the result is returned without a
    /// cast.
    /// </summary>
    public static double Average(this double[] source) => Source.Of(source).NotEmpty().Average(Callback.Itself<double>(), 0.0);
    public static double Average(this Span<double> source) => Source.Of(source).NotEmpty().Average(Callback.Itself<double>(), 0.0);
    public static double Average(this List<double> source) => Source.Of(source).NotEmpty().Average(Callback.Itself<double>(), 0.0);
    /// <summary>
    /// Decimal passes no zero and uses a separate Average overload, whose result stays decimal and
    /// so never goes through binary floating point in this method.
    /// </summary>
    public static decimal Average(this decimal[] source) => Source.Of(source).NotEmpty().Average(Callback.Itself<decimal>());
    public static decimal Average(this Span<decimal> source) => Source.Of(source).NotEmpty().Average(Callback.Itself<decimal>());
    public static decimal Average(this List<decimal> source) => Source.Of(source).NotEmpty().Average(Callback.Itself<decimal>());

    /// <summary>The mean of the selected values.</summary>
    public static double Average<T>(this T[] source, Func<T, int> selector) =>
        Source.Of(source).NotEmpty().Average(Callback.Of(selector), 0L);

    /// <summary>
    /// Callback.Of(selector) takes the place that Callback.Itself has in the plain forms, so both
    /// kinds follow the same path. A lambda that returns int binds to this overload and not to the
    /// long, float, double or decimal one, because its return type matches exactly.
    /// </summary>
    public static double Average<T>(this Span<T> source, Func<T, int> selector) =>
        Source.Of(source).NotEmpty().Average(Callback.Of(selector), 0L);

    public static double Average<T>(this List<T> source, Func<T, int> selector) =>
        Source.Of(source).NotEmpty().Average(Callback.Of(selector), 0L);

    /// <summary>
    /// A selector that yields long is averaged from a long zero, and the mean comes back as a
    /// double, which holds integers exactly only up to 2^53.
    /// </summary>
    public static double Average<T>(this T[] source, Func<T, long> selector) =>
        Source.Of(source).NotEmpty().Average(Callback.Of(selector), 0L);

    public static double Average<T>(this Span<T> source, Func<T, long> selector) =>
        Source.Of(source).NotEmpty().Average(Callback.Of(selector), 0L);

    public static double Average<T>(this List<T> source, Func<T, long> selector) =>
        Source.Of(source).NotEmpty().Average(Callback.Of(selector), 0L);

    /// <summary>
    /// As with plain float elements, the selected values go in with a double zero and only the mean
    /// is narrowed.
    /// </summary>
    public static float Average<T>(this T[] source, Func<T, float> selector) =>
        (float)Source.Of(source).NotEmpty().Average(Callback.Of(selector), 0.0);

    public static float Average<T>(this Span<T> source, Func<T, float> selector) =>
        (float)Source.Of(source).NotEmpty().Average(Callback.Of(selector), 0.0);

    public static float Average<T>(this List<T> source, Func<T, float> selector) =>
        (float)Source.Of(source).NotEmpty().Average(Callback.Of(selector), 0.0);

    public static double Average<T>(this T[] source, Func<T, double> selector) =>
        Source.Of(source).NotEmpty().Average(Callback.Of(selector), 0.0);

    public static double Average<T>(this Span<T> source, Func<T, double> selector) =>
        Source.Of(source).NotEmpty().Average(Callback.Of(selector), 0.0);

    public static double Average<T>(this List<T> source, Func<T, double> selector) =>
        Source.Of(source).NotEmpty().Average(Callback.Of(selector), 0.0);

    /// <summary>
    /// The selected decimals keep their decimal result, so the mean of 0.1 and 0.2 is exactly 0.15.
    /// </summary>
    public static decimal Average<T>(this T[] source, Func<T, decimal> selector) =>
        Source.Of(source).NotEmpty().Average(Callback.Of(selector));

    public static decimal Average<T>(this Span<T> source, Func<T, decimal> selector) =>
        Source.Of(source).NotEmpty().Average(Callback.Of(selector));

    public static decimal Average<T>(this List<T> source, Func<T, decimal> selector) =>
        Source.Of(source).NotEmpty().Average(Callback.Of(selector));
}
