using System.Buffers;
using System.Runtime.CompilerServices;

namespace Lumora.Sequence;

/// <summary>Gathers a result of unknown size in borrowed storage, so that only the finished container is allocated.</summary>
internal ref struct Collector<T>(int expectedCount)
{
    private T[] buffer = ArrayPool<T>.Shared.Rent(expectedCount);

    public int Count { get; set; }

    /// <summary>The borrowed storage, at least as long as the expected count, for a caller that fills it itself.</summary>
    public readonly Span<T> Storage => buffer;

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public void Add(T element)
    {
        if ((uint)Count >= (uint)buffer.Length)
        {
            buffer = Enlarged(buffer);
        }

        buffer[Count++] = element;
    }

    /// <summary>Ends the collector and hands over its elements.</summary>
    public readonly T[] ToArray()
    {
        var result = NewContainer.Array<T>(buffer.AsSpan(0, Count));
        GiveBack(buffer, Count);
        return result;
    }

    /// <inheritdoc cref="ToArray"/>
    public readonly List<T> ToList()
    {
        var result = NewContainer.List<T>(buffer.AsSpan(0, Count));
        GiveBack(buffer, Count);
        return result;
    }

    private static T[] Enlarged(T[] full)
    {
        var larger = ArrayPool<T>.Shared.Rent(checked((full.Length * 2) + 1));
        full.CopyTo(larger, 0);
        GiveBack(full, full.Length);
        return larger;
    }

    private static void GiveBack(T[] borrowed, int used)
    {
        if (RuntimeHelpers.IsReferenceOrContainsReferences<T>())
        {
            Array.Clear(borrowed, 0, used);
        }

        ArrayPool<T>.Shared.Return(borrowed);
    }
}
