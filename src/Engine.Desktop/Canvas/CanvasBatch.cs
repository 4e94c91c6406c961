/*
 * Gathers polygons into one list of vertices and one of indices, then draws them as triangles with
 * the atlas texture and a single shader program. Begin sets the matrix and the context for a pass,
 * painters fetch regions with Picture and Glyph and pass corners to Add, and Flush uploads, draws
 * and empties both lists. The atlas holds Flush as its callback, so asking for a picture or glyph
 * can itself draw what is pending, before the texture it refers to is cleared.
 */
using System.Runtime.InteropServices;
using Engine.UI;
using Silk.NET.OpenGL;

namespace Engine.Desktop;

/// <summary>Gathers what canvases paint, and draws it in one call.</summary>
internal sealed unsafe class CanvasBatch : CanvasSurface
{
    private readonly GL gl;
    private readonly CanvasAtlas atlas;
    private readonly ShaderProgram program;
    private readonly List<CanvasVertex> vertices = [];
    private readonly List<uint> indices = [];
    private readonly uint vertexArray;
    private readonly uint vertexBuffer;
    private RenderContext context = null!;
    private Matrix4x4 toClip;

    public CanvasBatch(GL gl, Rasteriser rasteriser)
    {
        this.gl = gl;
        atlas = new CanvasAtlas(gl, rasteriser, Flush);
        program = new ShaderProgram(gl, ShaderProgram.Embedded("canvas.vert"), ShaderProgram.Embedded("canvas.frag"));

        gl.BindVertexArray(vertexArray = gl.GenVertexArray());
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertexBuffer = gl.GenBuffer());
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, gl.GenBuffer());
        DescribeVertex();
    }

    public override Vector2 White => atlas.White;

    public void Begin(RenderContext frame, Matrix4x4 worldToClip)
    {
        (context, toClip) = (frame, worldToClip);
        // This can clear the atlas without calling Flush, so the lists must already have been
        // flushed when a pass begins.
        atlas.BeginFrame(frame.Size);
    }

    public override AtlasRegion Picture(Sprite sprite, int width, int height) => atlas.Picture(sprite, width, height);

    public override GlyphPicture Glyph(GlyphKey key) => atlas.Glyph(key);

    /// <summary>
    /// Cuts the polygon into a fan around its first corner, so it has to be convex. With 8 vertices
    /// already gathered, four corners give the triangles 8, 9, 10 and 8, 10, 11.
    /// </summary>
    public override void Add(ReadOnlySpan<CanvasVertex> polygon)
    {
        var first = (uint)vertices.Count;
        vertices.AddRange(polygon);
        for (var corner = first + 2; corner < vertices.Count; corner++)
        {
            indices.AddRange(first, corner - 1, corner);
        }
    }

    public void Flush()
    {
        if (indices.Count == 0)
        {
            return;
        }

        program.Use();
        program.Set("toClip", toClip);
        gl.BindTexture(TextureTarget.Texture2D, atlas.Texture);
        gl.BindVertexArray(vertexArray);
        // The vertex array remembers its index buffer but not this binding, which the upload below
        // needs.
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertexBuffer);
        gl.BufferData<CanvasVertex>(BufferTargetARB.ArrayBuffer, CollectionsMarshal.AsSpan(vertices), BufferUsageARB.StreamDraw);
        gl.BufferData<uint>(BufferTargetARB.ElementArrayBuffer, CollectionsMarshal.AsSpan(indices), BufferUsageARB.StreamDraw);
        gl.DrawElements(PrimitiveType.Triangles, (uint)indices.Count, DrawElementsType.UnsignedInt, null);
        context.CountDraw(indices.Count / 3);
        vertices.Clear();
        indices.Clear();
    }

    private void DescribeVertex()
    {
        // The order and sizes must match the fields of CanvasVertex and the shader's locations 0
        // to 4. The offsets come to 0, 12, 20, 24 and 28.
        ReadOnlySpan<(int Size, bool IsBytes)> attributes = [(3, false), (2, false), (4, true), (4, true), (1, false)];
        var (index, offset) = (0u, 0);
        foreach (var (size, isBytes) in attributes)
        {
            var type = isBytes ? VertexAttribPointerType.UnsignedByte : VertexAttribPointerType.Float;
            gl.EnableVertexAttribArray(index);
            // Passing isBytes as the normalising flag makes a byte of 255 reach the shader as 1.
            gl.VertexAttribPointer(index++, size, type, isBytes, (uint)sizeof(CanvasVertex), (void*)offset);
            offset += size * (isBytes ? 1 : sizeof(float));
        }
    }
}
