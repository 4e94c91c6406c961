/*
 * Folds a source from left to right into one value, with or without a seed, a predicate and a
 * final projection. Callbacks are checked before any element is read, and the overloads with a
 * result selector delegate to those without one. Block storage is walked as a span where Reduce
 * allows it; otherwise elements are read by index.
 */
namespace Lumora.Sequence;

/// <summary>The loops that fold a source into one value.</summary>
internal static class Folds
{
    extension<T, TForm>(Source<T, TForm> source) where TForm : struct
    {
        // The first element is the seed, so a lone element comes back without a call to func. With
        // subtraction, {10, 3, 2} goes 10, 7, 5.
        public T Reduce(Func<T, T, T> func)
        {
            ArgumentNullException.ThrowIfNull(func);
            var result = source.NotEmpty()[0];
            if (typeof(TForm) == typeof(Source.Block))
            {
                // Storage that keeps its length lets the loop run over the span without a bounds check a step.
                foreach (var item in source.Span[1..])
                {
                    result = func(result, item);
                }

                return result;
            }

            // Other storage may change length while func runs, so Count is read again at each
            // step.
            for (var i = 1; i < source.Count; i++)
            {
                result = func(result, source[i]);
            }

            return result;
        }

        // An empty source returns the seed untouched.
        public TAccumulate Reduce<TAccumulate>(TAccumulate seed, Func<TAccumulate, T, TAccumulate> func)
        {
            ArgumentNullException.ThrowIfNull(func);
            if (typeof(TForm) == typeof(Source.Block))
            {
                foreach (var item in source.Span)
                {
                    seed = func(seed, item);
                }

                return seed;
            }

            for (var i = 0; i < source.Count; i++)
            {
                seed = func(seed, source[i]);
            }

            return seed;
        }

        // Both callbacks are checked up front, so a null resultSelector is refused before func has
        // run. On an empty source it receives the seed.
        public TResult Reduce<TAccumulate, TResult>(
            TAccumulate seed, Func<TAccumulate, T, TAccumulate> func, Func<TAccumulate, TResult> resultSelector)
        {
            ArgumentNullException.ThrowIfNull(func);
            ArgumentNullException.ThrowIfNull(resultSelector);
            return resultSelector(source.Reduce(seed, func));
        }

        // When nothing passes, the result is the default of T, which for an int is 0 and not null.
        public T? FilterReduce<TKind>(Callback<T, bool, TKind> predicate, Func<T, T, T> func) where TKind : struct
        {
            ArgumentNullException.ThrowIfNull(func);
            T? result = default;
            var started = false;
            for (var i = 0; i < source.Count; i++)
            {
                var element = source[i];
                if (predicate.Invoke(element, i))
                {
                    // The flag marks the first passing element, because result can't: null or zero
                    // may be a genuine value. Adding the even numbers of {1, 4, 6} stores 4, then
                    // makes 10.
                    result = started ? func(result!, element) : element;
                    started = true;
                }
            }

            return result;
        }

        public TAccumulate FilterReduce<TAccumulate>(Func<T, bool> predicate, TAccumulate seed, Func<TAccumulate, T, TAccumulate> func)
        {
            ArgumentNullException.ThrowIfNull(func);
            ArgumentNullException.ThrowIfNull(predicate);
            for (var i = 0; i < source.Count; i++)
            {
                // One read serves both callbacks, so func gets the very value that was tested.
                var element = source[i];
                if (predicate(element))
                {
                    seed = func(seed, element);
                }
            }

            return seed;
        }

        // The resultSelector also runs when nothing passes, and then receives the seed.
        public TResult FilterReduce<TAccumulate, TResult>(
            Func<T, bool> predicate, TAccumulate seed, Func<TAccumulate, T, TAccumulate> func, Func<TAccumulate, TResult> resultSelector)
        {
            ArgumentNullException.ThrowIfNull(func);
            ArgumentNullException.ThrowIfNull(predicate);
            ArgumentNullException.ThrowIfNull(resultSelector);
            return resultSelector(source.FilterReduce(predicate, seed, func));
        }
    }
}
