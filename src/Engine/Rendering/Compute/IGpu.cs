namespace Engine.Rendering;

/// <summary>The graphics card as a place to keep bytes and run kernels. Commands take effect in the order they are given.</summary>
public interface IGpu
{
    /// <summary>Reserves zeroed memory, and gives its handle.</summary>
    uint Allocate(long bytes);

    void Free(uint memory);

    void Write(uint memory, int offset, ReadOnlySpan<byte> bytes);

    /// <summary>Waits for all earlier commands, so it has no place in a frame.</summary>
    void Read(uint memory, int offset, Span<byte> bytes);

    void Copy(uint from, int fromOffset, uint to, int toOffset, int bytes);

    /// <summary>Runs a kernel, whose inputs come from <paramref name="values"/> or else from the global ones.</summary>
    void Dispatch(ComputeKernel kernel, PropertyBlock values, Vector3Int groups);
}
