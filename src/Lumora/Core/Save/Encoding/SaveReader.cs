using System.Buffers.Binary;

namespace Lumora;

/// <summary>Reads bytes that may be damaged or hostile, never reading, allocating or recursing beyond what they justify.</summary>
public sealed class SaveReader
{
    private readonly byte[] bytes;
    private readonly IReadOnlyList<IBinaryAdapter>? adapters;
    private int position;
    private int depth;

    // Elements that take no bytes cannot be bounded by the input's length, so one allowance covers the whole input.
    private int emptyElementsLeft = 1 << 16;

    internal SaveReader(byte[] bytes, IReadOnlyList<IBinaryAdapter>? adapters) => (this.bytes, this.adapters) = (bytes, adapters);

    private int Remaining => bytes.Length - position;

    public T Read<T>()
    {
        if (++depth > Codecs.MaxDepth)
        {
            throw Malformed("The values are nested too deeply");
        }

        var value = Codecs.For<T>(adapters).Read(this);
        depth--;
        return value;
    }

    internal ReadOnlySpan<byte> Take(long length)
    {
        if (length < 0 || length > Remaining)
        {
            throw Malformed($"A length of {length} does not fit the data");
        }

        position += (int)length;
        return bytes.AsSpan(position - (int)length, (int)length);
    }

    internal int ReadCount() => BinaryPrimitives.ReadInt32LittleEndian(Take(sizeof(int)));

    /// <summary>The fewest bytes that a <typeparamref name="T"/> takes. With adapters about, it may take none.</summary>
    internal int MinSizeOf<T>() => adapters is { Count: > 0 } ? 0 : Codecs.BuiltIn<T>().MinSize;

    /// <summary>Refuses a number of elements that the remaining bytes cannot hold.</summary>
    internal int CheckCount(int count, int elementSize)
    {
        if (count < 0 || count > (elementSize > 0 ? Remaining / elementSize : emptyElementsLeft))
        {
            throw Malformed($"A count of {count} does not fit the data");
        }

        emptyElementsLeft -= elementSize > 0 ? 0 : count;
        return count;
    }

    internal InvalidDataException Malformed(string reason) => new($"{reason} (at byte {position}).");
}
