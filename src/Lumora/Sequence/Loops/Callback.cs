using System.Runtime.CompilerServices;

namespace Lumora.Sequence;

/// <summary>A plain callback, an index-aware one or none at all behind one call, without a closure.</summary>
/// <remarks><typeparamref name="TKind"/> is a tag, folded away by the JIT like the form of a <see cref="Source{T, TForm}"/>.</remarks>
internal readonly struct Callback<T, TResult, TKind>(Func<T, TResult>? plain, Func<T, int, TResult>? indexed)
    where TKind : struct
{
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public TResult Invoke(T element, int index)
    {
        if (typeof(TKind) == typeof(Callback.Identity))
        {
            return Unsafe.As<T, TResult>(ref element);
        }

        return typeof(TKind) == typeof(Callback.Indexed) ? indexed!(element, index) : plain!(element);
    }

    /// <summary>Copies the elements for which this test returns true, in order, and tells how many it copied.</summary>
    /// <remarks>Only for a test, whose result is a truth value.</remarks>
    public int CopyPassing(ReadOnlySpan<T> source, Span<T> destination)
    {
        var kept = 0;
        if (typeof(TKind) == typeof(Callback.Plain))
        {
            var test = (Func<T, bool>)(object)plain!;
            foreach (var element in source)
            {
                if (test(element))
                {
                    destination[kept++] = element;
                }
            }
        }
        else
        {
            for (var i = 0; i < source.Length; i++)
            {
                if (Invoke(source[i], i) is true)
                {
                    destination[kept++] = source[i];
                }
            }
        }

        return kept;
    }

    /// <summary>Writes the result for each element at the element's position.</summary>
    public void Fill(ReadOnlySpan<T> source, Span<TResult> destination)
    {
        // A delegate held in a local lets the JIT check its target once, outside the loop.
        destination = destination[..source.Length];
        if (typeof(TKind) == typeof(Callback.Plain))
        {
            var call = plain!;
            for (var i = 0; i < source.Length; i++)
            {
                destination[i] = call(source[i]);
            }
        }
        else if (typeof(TKind) == typeof(Callback.Indexed))
        {
            var call = indexed!;
            for (var i = 0; i < source.Length; i++)
            {
                destination[i] = call(source[i], i);
            }
        }
        else
        {
            for (var i = 0; i < source.Length; i++)
            {
                destination[i] = Invoke(source[i], i);
            }
        }
    }
}

/// <summary>Checks a callback argument and wraps it for the loops.</summary>
internal static class Callback
{
    public struct Plain;

    public struct Indexed;

    public struct Identity;

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static Callback<T, TResult, Plain> Of<T, TResult>(
        Func<T, TResult> callback, [CallerArgumentExpression(nameof(callback))] string? name = null) =>
        new(Source.Required(callback, name), null);

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static Callback<T, TResult, Indexed> Of<T, TResult>(
        Func<T, int, TResult> callback, [CallerArgumentExpression(nameof(callback))] string? name = null) =>
        new(null, Source.Required(callback, name));

    /// <summary>Stands in for the selector of a form that takes none.</summary>
    public static Callback<T, T, Identity> Itself<T>() => default;
}
