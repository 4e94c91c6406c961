using System.Runtime.InteropServices;

namespace Engine.Rendering;

/// <summary>What a buffer on the graphics card is for.</summary>
public enum GpuBufferKind
{
    Structured,

    /// <summary>Filled by a kernel: shaders see a <c>uint</c> counter, and right after it the elements.</summary>
    Append,

    /// <summary>The counts of an <see cref="IndirectDraw"/>.</summary>
    Arguments,
}

/// <summary>Elements on the graphics card, packed without padding; shaders declare it as a storage block of its property's name.</summary>
public sealed class GpuBuffer(IGpu gpu, int count, int stride, GpuBufferKind kind = GpuBufferKind.Structured) : IDisposable
{
    public int Count => count;

    public int Stride => stride;

    public bool IsDisposed { get; private set; }

    internal uint Memory
    {
        get => IsDisposed ? throw new ObjectDisposedException(nameof(GpuBuffer)) : field;
    } = gpu.Allocate((long)count * stride + StartOf(kind));

    public void Write<T>(ReadOnlySpan<T> elements) where T : unmanaged
    {
        var bytes = MemoryMarshal.AsBytes(elements);
        ArgumentOutOfRangeException.ThrowIfGreaterThan(bytes.Length, (long)count * stride, nameof(elements));
        gpu.Write(Memory, StartOf(kind), bytes);
    }

    /// <summary>Fetches the elements, of an append buffer those appended so far. It stalls the card: this is for tools and tests.</summary>
    public T[] Read<T>() where T : unmanaged
    {
        var filled = count;
        if (kind == GpuBufferKind.Append)
        {
            gpu.Read(Memory, 0, MemoryMarshal.AsBytes(new Span<int>(ref filled)));
        }

        var bytes = new byte[int.Min(filled, count) * stride];
        gpu.Read(Memory, StartOf(kind), bytes);
        return MemoryMarshal.Cast<byte, T>(bytes).ToArray();
    }

    public void ResetCounter() => gpu.Write(CounterMemory(), 0, [0, 0, 0, 0]);

    /// <summary>Copies the counter into another buffer, without it leaving the card.</summary>
    public void CopyCounterTo(GpuBuffer target, int byteOffset) => gpu.Copy(CounterMemory(), 0, target.Memory, byteOffset, sizeof(uint));

    public void Dispose()
    {
        if (!IsDisposed)
        {
            gpu.Free(Memory);
            IsDisposed = true;
        }
    }

    private static int StartOf(GpuBufferKind kind) => kind == GpuBufferKind.Append ? sizeof(uint) : 0;

    private uint CounterMemory() =>
        kind == GpuBufferKind.Append ? Memory : throw new InvalidOperationException("Only an append buffer has a counter.");
}
