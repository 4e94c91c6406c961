using Engine.Rendering;
using Silk.NET.OpenGL;

namespace Engine.Desktop;

/// <summary>What a pass needs to know of the frame being drawn.</summary>
public sealed class RenderContext(GL gl)
{
    public GL Gl { get; } = gl;

    /// <summary>The size of the viewport in pixels; clip space already maps onto it.</summary>
    public Vector2 Size { get; internal set; }

    /// <summary>The camera being drawn, and null for an overlay.</summary>
    public Camera? Camera { get; internal set; }

    public Matrix4x4 ViewProjection { get; internal set; }

    /// <summary>The draw calls of the frame so far.</summary>
    public int DrawCalls { get; internal set; }

    /// <summary>The triangles of the frame so far, as far as the passes tell.</summary>
    public int Triangles { get; internal set; }

    internal DrawList DrawList { get; } = new();

    public void CountDraw(int triangles = 0)
    {
        DrawCalls++;
        Triangles += triangles;
    }
}
