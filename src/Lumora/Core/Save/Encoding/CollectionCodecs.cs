/*
 * Encodes reference values that may be null: TokenCodec settles presence with one byte, so its
 * subclasses only ever write content that exists. The collections store a count and then their
 * elements, which, apart from a blob's raw bytes, go back through the writer or reader and so obey
 * adapters and the depth limit. Reading checks the count against the input before allocating.
 */
namespace Lumora;

/// <summary>A value that can be absent: a token byte, then the content if there is any.</summary>
internal abstract class TokenCodec<T> : Codec<T?>
    where T : class
{
    private const byte Present = 0;
    private const byte Absent = 1;

    /// <summary>
    /// A null takes the token alone, so one byte is all that can be counted on.
    /// </summary>
    public sealed override int MinSize => 1;

    public sealed override void Write(SaveWriter writer, T? value)
    {
        writer.Append(1)[0] = value is null ? Absent : Present;
        if (value is not null)
        {
            WriteContent(writer, value);
        }
    }

    public sealed override T? Read(SaveReader reader) => reader.Take(1)[0] switch
    {
        Present => ReadContent(reader),
        Absent => null,
        var token => throw reader.Malformed($"The token {token} is unknown"),
    };

    protected abstract void WriteContent(SaveWriter writer, T value);

    protected abstract T ReadContent(SaveReader reader);
}

/// <summary>The same bytes as any other array, copied in one piece.</summary>
internal sealed class BlobCodec : TokenCodec<byte[]>
{
    protected override void WriteContent(SaveWriter writer, byte[] value)
    {
        writer.WriteCount(value.Length);
        value.CopyTo(writer.Append(value.Length));
    }

    /// <summary>
    /// Take refuses a negative or overlong count before ToArray allocates.
    /// </summary>
    protected override byte[] ReadContent(SaveReader reader) => reader.Take(reader.ReadCount()).ToArray();
}

internal sealed class ArrayCodec<T> : TokenCodec<T[]>
{
    protected override void WriteContent(SaveWriter writer, T[] value)
    {
        // An int[] of 5 and 6 takes 13 bytes: the token, the count 2 in four bytes, and four for
        // each element.
        writer.WriteCount(value.Length);
        Array.ForEach(value, writer.Write);
    }

    protected override T[] ReadContent(SaveReader reader)
    {
        // Without adapters, 8 bytes left allow an int[] at most 2 elements; a larger count throws
        // before the allocation.
        var array = new T[reader.CheckCount(reader.ReadCount(), reader.MinSizeOf<T>())];
        for (var i = 0; i < array.Length; i++)
        {
            array[i] = reader.Read<T>();
        }

        return array;
    }
}

internal sealed class ListCodec<T> : TokenCodec<List<T>>
{
    protected override void WriteContent(SaveWriter writer, List<T> value)
    {
        writer.WriteCount(value.Count);
        value.ForEach(writer.Write);
    }

    protected override List<T> ReadContent(SaveReader reader)
    {
        // Unlike an array's, a list's negative count means "empty".
        var count = reader.CheckCount(int.Max(reader.ReadCount(), 0), reader.MinSizeOf<T>());
        var list = new List<T>(count);
        while (list.Count < count)
        {
            list.Add(reader.Read<T>());
        }

        return list;
    }
}

internal sealed class DictionaryCodec<TKey, TValue> : TokenCodec<Dictionary<TKey, TValue>>
    where TKey : notnull
{
    protected override void WriteContent(SaveWriter writer, Dictionary<TKey, TValue> value)
    {
        writer.WriteCount(value.Count);
        foreach (var pair in value)
        {
            writer.Write(pair.Key);
            writer.Write(pair.Value);
        }
    }

    protected override Dictionary<TKey, TValue> ReadContent(SaveReader reader)
    {
        // An entry takes at least its smallest key and value: 4 + 1 = 5 bytes for a string and a
        // byte[], so 100 bytes left allow 20 entries.
        var count = reader.CheckCount(reader.ReadCount(), reader.MinSizeOf<TKey>() + reader.MinSizeOf<TValue>());
        var dictionary = new Dictionary<TKey, TValue>(count);
        while (dictionary.Count < count)
        {
            // A repeated key adds nothing, so without the throw Count would fall behind and the
            // loop would read on into the bytes after the dictionary.
            if (reader.Read<TKey>() is not { } key || !dictionary.TryAdd(key, reader.Read<TValue>()))
            {
                throw reader.Malformed("A key is absent or repeated");
            }
        }

        return dictionary;
    }
}
