/*
 * Builds comparers out of other comparers, for sorting by a selected key, in descending order, or
 * both. Each holds only what it was given, so its order is as consistent as the selector and
 * comparer inside it.
 */
namespace Lumora.Sequence;

// Descending order swaps the arguments. Negating the result would go wrong for int.MinValue.

internal sealed class ComparerReverser<T>(IComparer<T> wrappedComparer) : IComparer<T>
{
    private readonly IComparer<T> _wrappedComparer = wrappedComparer;

    public int Compare(T? x, T? y) => _wrappedComparer.Compare(y, x);
}

internal sealed class LambdaComparer<T, TU>(Func<T, TU> selector, IComparer<TU> comparer) : IComparer<T>
{
    private readonly IComparer<TU> _comparer = comparer;
    private readonly Func<T, TU> _selector = selector;

    /// <summary>
    /// The selector runs twice for each comparison, as no key is kept, and it receives null
    /// elements too.
    /// </summary>
    public int Compare(T? x, T? y) => _comparer.Compare(_selector(x!), _selector(y!));
}

internal sealed class ReverseLambdaComparer<T, TU>(Func<T, TU> selector, IComparer<TU> comparer) : IComparer<T>
{
    private readonly IComparer<TU> _comparer = comparer;
    private readonly Func<T, TU> _selector = selector;

    public int Compare(T? x, T? y) => _comparer.Compare(_selector(y!), _selector(x!));
}

internal static class ComparerExtensions
{
    public static IComparer<T> Reverse<T>(this IComparer<T> comparer) => new ComparerReverser<T>(comparer);
}
