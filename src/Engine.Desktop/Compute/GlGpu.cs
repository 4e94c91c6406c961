/*
 * Handles buffers by their OpenGL names and runs kernels as compute programs, each built at its
 * first dispatch and kept for later ones. Its calls need the context to be current on the calling
 * thread.
 */
using Engine.Rendering;
using Silk.NET.OpenGL;

namespace Engine.Desktop;

/// <summary>Buffers and kernels on the window's own OpenGL context.</summary>
internal sealed unsafe class GlGpu(GL gl, Uploads uploads) : IGpu
{
    public const string VersionLine = "#version 430 core\n";

    /// <summary>
    /// Drawing doesn't use these two binding points, so moving data leaves the bound vertex array
    /// and its index buffer alone.
    /// </summary>
    private const BufferTargetARB Source = BufferTargetARB.CopyReadBuffer;
    private const BufferTargetARB Target = BufferTargetARB.CopyWriteBuffer;

    private readonly Dictionary<ComputeKernel, FedProgram> programs = [];

    public static GlGpu? TryOpen(GL gl, Uploads uploads)
    {
        var version = new Version(gl.GetInteger(GetPName.MajorVersion), gl.GetInteger(GetPName.MinorVersion));
        // Compute shaders and storage blocks came with OpenGL 4.3, so a 4.1 context gives null.
        return version >= new Version(4, 3) ? new GlGpu(gl, uploads) : null;
    }

    public uint Allocate(long bytes)
    {
        var memory = gl.GenBuffer();
        gl.BindBuffer(Target, memory);
        gl.BufferData(Target, (nuint)bytes, null, BufferUsageARB.DynamicCopy);
        // New storage has undefined contents. Clearing with no data writes zeros, and the one-byte
        // format suits a buffer of any length.
        gl.ClearBufferData((GLEnum)Target, GLEnum.R8, GLEnum.Red, GLEnum.UnsignedByte, null);
        return memory;
    }

    public void Free(uint memory) => gl.DeleteBuffer(memory);

    public void Write(uint memory, int offset, ReadOnlySpan<byte> bytes)
    {
        gl.BindBuffer(Target, memory);
        gl.BufferSubData(Target, offset, bytes);
    }

    public void Read(uint memory, int offset, Span<byte> bytes)
    {
        gl.BindBuffer(Source, memory);
        gl.GetBufferSubData(Source, offset, bytes);
    }

    public void Copy(uint from, int fromOffset, uint to, int toOffset, int bytes)
    {
        gl.BindBuffer(Source, from);
        gl.BindBuffer(Target, to);
        gl.CopyBufferSubData((GLEnum)Source, (GLEnum)Target, fromOffset, toOffset, (nuint)bytes);
    }

    public void Dispatch(ComputeKernel kernel, PropertyBlock values, Vector3Int groups)
    {
        if (!programs.TryGetValue(kernel, out var program))
        {
            // The kernel is a function without parameters, called from a generated main. Groups
            // are sized along x only: a size of 64 with 10 groups along x and one along y and z
            // runs it 640 times.
            var entry = $"\nlayout(local_size_x = {kernel.GroupSize}) in;\nvoid main() {{ {kernel.Name}(); }}\n";
            var linked = new ShaderProgram(gl, [(ShaderType.ComputeShader, VersionLine + kernel.Source + entry)]);
            program = programs[kernel] = new FedProgram(gl, linked, uploads);
        }

        program.Use(values, WorldLook.Globals);
        gl.DispatchCompute((uint)groups.X, (uint)groups.Y, (uint)groups.Z);
        // Makes the kernel's writes visible to later storage reads, to Read, Write and Copy, and
        // to indirect draw arguments. Using the buffer in another way, such as for vertices, would
        // need a further bit.
        gl.MemoryBarrier(
            MemoryBarrierMask.ShaderStorageBarrierBit | MemoryBarrierMask.BufferUpdateBarrierBit | MemoryBarrierMask.CommandBarrierBit);
    }
}
