/*
 * Tallies each call before forwarding it, so one that throws in the card still counts. Work is a
 * public field that can be reset between steps, while LiveBuffers runs on for the object's life.
 */
namespace Lumora.Foliage.Tests;

/// <summary>Counts what is asked of a graphics card, and passes it on if there is one.</summary>
internal sealed class WatchedGpu(IGpu? card = null) : IGpu
{
    public (int Allocations, int BytesWritten, int Reads, int Copies, int Dispatches) Work;

    public int LiveBuffers { get; private set; }

    public uint Allocate(long bytes)
    {
        Work.Allocations++;
        LiveBuffers++;
        // Without a card each buffer gets handle 0, so handles don't tell buffers apart.
        return card?.Allocate(bytes) ?? 0;
    }

    public void Free(uint memory)
    {
        LiveBuffers--;
        card?.Free(memory);
    }

    public void Write(uint memory, int offset, ReadOnlySpan<byte> bytes)
    {
        Work.BytesWritten += bytes.Length;
        card?.Write(memory, offset, bytes);
    }

    public void Read(uint memory, int offset, Span<byte> bytes)
    {
        Work.Reads++;
        // Without a card the span keeps what the caller had in it.
        card?.Read(memory, offset, bytes);
    }

    public void Copy(uint from, int fromOffset, uint to, int toOffset, int bytes)
    {
        Work.Copies++;
        card?.Copy(from, fromOffset, to, toOffset, bytes);
    }

    public void Dispatch(ComputeKernel kernel, PropertyBlock values, Vector3Int groups)
    {
        Work.Dispatches++;
        card?.Dispatch(kernel, values, groups);
    }
}
