namespace Lumora.ComputationalGeometry;

/// <summary>A piece of a mesh that equals only itself, and whose hash is its serial number.</summary>
public abstract class SerialHashed
{
    // Threads may race for a number, which costs at worst a collision.
    private static int lastSerial;

    private readonly int serial = ++lastSerial;

    /// <summary>Pieces made one after another fill a set's buckets in order, where the runtime's random hashes miss the cache.</summary>
    public sealed override int GetHashCode() => serial;
}
