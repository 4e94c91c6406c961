/*
 * Folds an array, span or list into one value by calling a function with the running result and
 * the next element. Each method wraps its source with Source.Of and forwards to the wrapper's
 * method of the same name, so the three containers share one implementation. Reduce uses all the
 * elements, and FilterReduce only those that a predicate accepts. Both come without a seed, with a
 * seed, and with a seed plus a final conversion of the result.
 */
namespace Lumora.Sequence;

public static partial class L
{
    /// <summary>Folds the elements, starting from the first.</summary>
    public static TSource Reduce<TSource>(this TSource[] source, Func<TSource, TSource, TSource> func) => Source.Of(source).Reduce(func);

    /// <summary>
    /// The running result is the first argument of func, so order matters for an operation such as
    /// subtraction: 10, 2, 3 gives 10 - 2 = 8, then 8 - 3 = 5.
    /// </summary>
    public static TSource Reduce<TSource>(this Span<TSource> source, Func<TSource, TSource, TSource> func) =>
        Source.Of(source).Reduce(func);

    /// <summary>
    /// With no seed, the result must have the element type, because the first element serves as the
    /// first running result.
    /// </summary>
    public static TSource Reduce<TSource>(this List<TSource> source, Func<TSource, TSource, TSource> func) =>
        Source.Of(source).Reduce(func);

    /// <summary>Folds the elements, starting from a seed.</summary>
    public static TAccumulate Reduce<TSource, TAccumulate>(
        this TSource[] source, TAccumulate seed, Func<TAccumulate, TSource, TAccumulate> func) =>
        Source.Of(source).Reduce(seed, func);

    /// <summary>
    /// A seed lets the result have another type than the elements: adding text lengths to a seed of
    /// 0 turns "ab" and "cde" into 5.
    /// </summary>
    public static TAccumulate Reduce<TSource, TAccumulate>(
        this Span<TSource> source, TAccumulate seed, Func<TAccumulate, TSource, TAccumulate> func) =>
        Source.Of(source).Reduce(seed, func);

    public static TAccumulate Reduce<TSource, TAccumulate>(
        this List<TSource> source, TAccumulate seed, Func<TAccumulate, TSource, TAccumulate> func) =>
        Source.Of(source).Reduce(seed, func);

    /// <summary>
    /// The running result may hold more than the caller wants, and resultSelector converts it at
    /// the end. With a sum and a count as the running pair, 2 and 4 end as (6, 2), from which the
    /// selector can make 3.
    /// </summary>
    public static TResult Reduce<TSource, TAccumulate, TResult>(
        this TSource[] source, TAccumulate seed, Func<TAccumulate, TSource, TAccumulate> func, Func<TAccumulate, TResult> resultSelector) =>
        Source.Of(source).Reduce(seed, func, resultSelector);

    public static TResult Reduce<TSource, TAccumulate, TResult>(
        this Span<TSource> source, TAccumulate seed,
        Func<TAccumulate, TSource, TAccumulate> func,
        Func<TAccumulate, TResult> resultSelector) =>
        Source.Of(source).Reduce(seed, func, resultSelector);

    /// <summary>
    /// The number of arguments tells the Reduce forms apart: func alone, a seed with func, or both
    /// with resultSelector.
    /// </summary>
    public static TResult Reduce<TSource, TAccumulate, TResult>(
        this List<TSource> source, TAccumulate seed,
        Func<TAccumulate, TSource, TAccumulate> func,
        Func<TAccumulate, TResult> resultSelector) =>
        Source.Of(source).Reduce(seed, func, resultSelector);

    /// <summary>Folds the elements that pass, starting from the first of them; the default value when none does.</summary>
    public static T? FilterReduce<T>(this T[] source, Func<T, bool> predicate, Func<T, T, T> func) =>
        Source.Of(source).FilterReduce(Callback.Of(predicate), func);

    /// <summary>
    /// A lambda with two parameters binds to this overload. Callback.Of accepts both shapes of
    /// predicate, so from there on both take the same path.
    /// </summary>
    public static T? FilterReduce<T>(this T[] source, Func<T, int, bool> predicate, Func<T, T, T> func) =>
        Source.Of(source).FilterReduce(Callback.Of(predicate), func);

    /// <summary>
    /// The fold starts from the first element that passes, not from the first of the source: with
    /// even numbers kept and subtraction, 5, 8, 3, 6 gives 8 - 6 = 2.
    /// </summary>
    public static T? FilterReduce<T>(this Span<T> source, Func<T, bool> predicate, Func<T, T, T> func) =>
        Source.Of(source).FilterReduce(Callback.Of(predicate), func);

    public static T? FilterReduce<T>(this Span<T> source, Func<T, int, bool> predicate, Func<T, T, T> func) =>
        Source.Of(source).FilterReduce(Callback.Of(predicate), func);

    /// <summary>
    /// For a value type, the default returned when nothing passes can equal a real result: a sum of
    /// 0 and an empty selection both give 0.
    /// </summary>
    public static T? FilterReduce<T>(this List<T> source, Func<T, bool> predicate, Func<T, T, T> func) =>
        Source.Of(source).FilterReduce(Callback.Of(predicate), func);

    public static T? FilterReduce<T>(this List<T> source, Func<T, int, bool> predicate, Func<T, T, T> func) =>
        Source.Of(source).FilterReduce(Callback.Of(predicate), func);

    /// <summary>Folds the elements that pass, starting from a seed.</summary>
    public static TAccumulate FilterReduce<TSource, TAccumulate>(
        this TSource[] source, Func<TSource, bool> predicate, TAccumulate seed, Func<TAccumulate, TSource, TAccumulate> func) =>
        Source.Of(source).FilterReduce(predicate, seed, func);

    /// <summary>
    /// The seed is the starting result and is not put to the predicate. Adding the even numbers of
    /// 5, 8, 3, 6 to a seed of 10 gives 24.
    /// </summary>
    public static TAccumulate FilterReduce<TSource, TAccumulate>(
        this Span<TSource> source, Func<TSource, bool> predicate, TAccumulate seed, Func<TAccumulate, TSource, TAccumulate> func) =>
        Source.Of(source).FilterReduce(predicate, seed, func);

    /// <summary>
    /// The seeded forms take only the predicate with one parameter and pass it on as it is, without
    /// Callback.Of.
    /// </summary>
    public static TAccumulate FilterReduce<TSource, TAccumulate>(
        this List<TSource> source, Func<TSource, bool> predicate, TAccumulate seed, Func<TAccumulate, TSource, TAccumulate> func) =>
        Source.Of(source).FilterReduce(predicate, seed, func);

    /// <summary>
    /// The three functions apply in turn: predicate chooses an element, func merges it into the
    /// running result, and resultSelector converts what is left at the end.
    /// </summary>
    public static TResult FilterReduce<TSource, TAccumulate, TResult>(
        this TSource[] source, Func<TSource, bool> predicate, TAccumulate seed,
        Func<TAccumulate, TSource, TAccumulate> func,
        Func<TAccumulate, TResult> resultSelector) =>
        Source.Of(source).FilterReduce(predicate, seed, func, resultSelector);

    public static TResult FilterReduce<TSource, TAccumulate, TResult>(
        this Span<TSource> source, Func<TSource, bool> predicate, TAccumulate seed,
        Func<TAccumulate, TSource, TAccumulate> func,
        Func<TAccumulate, TResult> resultSelector) =>
        Source.Of(source).FilterReduce(predicate, seed, func, resultSelector);

    /// <summary>
    /// TResult comes only from resultSelector, so the running type can change without affecting
    /// callers, as long as the selector still returns the same type.
    /// </summary>
    public static TResult FilterReduce<TSource, TAccumulate, TResult>(
        this List<TSource> source, Func<TSource, bool> predicate, TAccumulate seed,
        Func<TAccumulate, TSource, TAccumulate> func,
        Func<TAccumulate, TResult> resultSelector) =>
        Source.Of(source).FilterReduce(predicate, seed, func, resultSelector);
}
