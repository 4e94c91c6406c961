using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Engine.Desktop;

/// <summary>Stamped quads in world space, gathered into one call whether they cover or add light.</summary>
internal sealed class QuadBatch(GL gl, SceneShaders shaders)
{
    private readonly List<Vertex> vertices = [];
    private readonly uint vertexArray = gl.GenVertexArray();
    private readonly uint vertexBuffer = gl.GenBuffer();
    private ShaderProgram? program;
    private uint stamps;

    public static Vector4 Premultiply(Color color, bool additive) => new Vector4(color.R, color.G, color.B, additive ? 0 : 1) * color.A;

    public void AddStamp(int cell, Vector3 center, Vector3 right, Vector3 up, Vector4 color) =>
        AddSpan(cell, new End(center - right, up, color), new End(center + right, up, color));

    /// <summary>Stretches a stamp from one end to the other.</summary>
    public void AddSpan(int cell, in End from, in End to)
    {
        // Half a texel in, so that neighbouring stamps and the far side of the sheet don't bleed.
        const float Low = 0.5f / StampSheet.CellSize;
        const float High = 1 - Low;
        var (left, right) = ((cell + Low) / StampSheet.Cells, (cell + High) / StampSheet.Cells);
        var a = new Vertex(from.Center - from.Across, new Vector2(left, Low), from.Color);
        var b = new Vertex(from.Center + from.Across, new Vector2(left, High), from.Color);
        var c = new Vertex(to.Center + to.Across, new Vector2(right, High), to.Color);
        var d = new Vertex(to.Center - to.Across, new Vector2(right, Low), to.Color);
        vertices.AddRange(a, b, c, a, c, d);
    }

    public void Flush(RenderContext context)
    {
        if (vertices.Count == 0)
        {
            return;
        }

        gl.BindVertexArray(vertexArray);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertexBuffer);
        gl.BufferData<Vertex>(BufferTargetARB.ArrayBuffer, CollectionsMarshal.AsSpan(vertices), BufferUsageARB.StreamDraw);
        (program ??= Prepare()).Use();
        gl.BindTexture(TextureTarget.Texture2D, stamps);
        gl.DrawArrays(PrimitiveType.Triangles, 0, (uint)vertices.Count);
        context.CountDraw(vertices.Count / 3);
        vertices.Clear();
    }

    private ShaderProgram Prepare()
    {
        var size = StampSheet.CellSize;
        gl.DescribeFloatAttributes(3, 2, 4);
        stamps = gl.CreateTexture<byte>(StampSheet.Cells * size, size, PixelFormat.Red, PixelType.UnsignedByte, StampSheet.Paint());
        return shaders.Build("effect");
    }

    /// <summary>One end of a quad: its middle, the offset to one of its corners, and its premultiplied colour.</summary>
    public readonly record struct End(Vector3 Center, Vector3 Across, Vector4 Color);

    private readonly record struct Vertex(Vector3 Position, Vector2 Uv, Vector4 Color);
}
