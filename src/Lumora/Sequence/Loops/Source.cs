using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Lumora.Sequence;

/// <summary>An array, a span or a list behind one indexer, so that each loop is written once.</summary>
/// <remarks><typeparamref name="TForm"/> is a tag: the JIT compiles a loop for each form and drops the other form's branch.</remarks>
internal readonly ref struct Source<T, TForm>(ReadOnlySpan<T> block, List<T>? list)
    where TForm : struct
{
    private readonly ReadOnlySpan<T> block = block;

    public int Count
    {
        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        get => typeof(TForm) == typeof(Source.Growable) ? list!.Count : block.Length;
    }

    /// <summary>The elements as they are now, for work that calls nothing back.</summary>
    public ReadOnlySpan<T> Span => typeof(TForm) == typeof(Source.Growable) ? CollectionsMarshal.AsSpan(list) : block;

    public T this[int index]
    {
        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        get => typeof(TForm) == typeof(Source.Growable) ? list![index] : block[index];
    }

    public Source<T, TForm> NotEmpty() => Count > 0 ? this : throw SequenceErrors.NoElements();
}

/// <summary>Checks a container argument and wraps it for the loops.</summary>
internal static class Source
{
    /// <summary>Tags storage whose length cannot change.</summary>
    public struct Block;

    /// <summary>Tags a list, whose count is read afresh at each step because a callback may change it.</summary>
    public struct Growable;

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static Source<T, Block> Of<T>(T[] source, [CallerArgumentExpression(nameof(source))] string? name = null) =>
        new(Required(source, name), null);

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static Source<T, Block> Of<T>(Span<T> source, [CallerArgumentExpression(nameof(source))] string? name = null) =>
        Unsafe.IsNullRef(ref MemoryMarshal.GetReference(source)) ? throw new ArgumentNullException(name) : new(source, null);

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static Source<T, Growable> Of<T>(List<T> source, [CallerArgumentExpression(nameof(source))] string? name = null) =>
        new(default, Required(source, name));

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static T Required<T>(T argument, [CallerArgumentExpression(nameof(argument))] string? name = null)
        where T : class
    {
        ArgumentNullException.ThrowIfNull(argument, name);
        return argument;
    }
}
