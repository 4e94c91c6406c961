/*
 * Gathers the bytes of one value in a growing buffer: Write finds the codec, composite codecs call
 * Write again for their parts, and ToArray copies out the result.
 */
using System.Buffers;
using System.Buffers.Binary;

namespace Lumora;

/// <summary>Collects the encoding of a value.</summary>
public sealed class SaveWriter
{
    private readonly ArrayBufferWriter<byte> buffer = new(16);
    private readonly IReadOnlyList<IBinaryAdapter>? adapters;
    private int depth;

    internal SaveWriter(IReadOnlyList<IBinaryAdapter>? adapters) => this.adapters = adapters;

    public void Write<T>(T value)
    {
        // The outermost value has depth 1, so the 65th nested Write throws.
        if (++depth > Codecs.MaxDepth)
        {
            throw new NotSupportedException($"A {typeof(T).Name} that contains itself cannot be saved.");
        }

        Codecs.For<T>(adapters).Write(this, value);
        depth--;
    }

    /// <summary>The next <paramref name="length"/> bytes, for the caller to fill at once.</summary>
    internal Span<byte> Append(int length)
    {
        // GetSpan may give more than was asked for, and a later Append may move the buffer,
        // leaving this span on the old one.
        var bytes = buffer.GetSpan(length)[..length];
        buffer.Advance(length);
        return bytes;
    }

    internal void WriteCount(int count) => BinaryPrimitives.WriteInt32LittleEndian(Append(sizeof(int)), count);

    internal byte[] ToArray() => buffer.WrittenSpan.ToArray();
}
