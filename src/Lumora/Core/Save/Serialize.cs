namespace Lumora;

/// <summary>Turns values into the bytes of the save file and back. The bytes carry no types: read with the type that was written.</summary>
public static class Serialize
{
    public static byte[] ToBinary<T>(T obj, IReadOnlyList<IBinaryAdapter>? adapters = null)
    {
        var writer = new SaveWriter(adapters);
        writer.Write(obj);
        return writer.ToArray();
    }

    /// <exception cref="InvalidDataException">The bytes are not an encoded <typeparamref name="T"/>.</exception>
    public static T FromBinary<T>(byte[] serializedBytes, IReadOnlyList<IBinaryAdapter>? adapters = null)
    {
        ArgumentNullException.ThrowIfNull(serializedBytes);
        return serializedBytes.Length > 0
            ? new SaveReader(serializedBytes, adapters).Read<T>()
            : throw new InvalidDataException("There are no bytes to decode.");
    }
}
