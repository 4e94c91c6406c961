using Engine.Rendering;
using Silk.NET.OpenGL;

namespace Engine.Desktop;

/// <summary>What the drawers need to know of the frame being drawn.</summary>
internal sealed class RenderContext(GL gl)
{
    public GL Gl { get; } = gl;

    /// <summary>The size of the viewport in pixels; clip space already maps onto it.</summary>
    public Vector2 Size { get; set; }

    public Matrix4x4 ViewProjection { get; set; }

    /// <summary>The draw calls of the frame so far.</summary>
    public int DrawCalls { get; set; }

    /// <summary>The triangles of the frame so far, without those of indirect draws.</summary>
    public int Triangles { get; set; }

    public DrawList DrawList { get; } = new();

    public void CountDraw(int triangles = 0)
    {
        DrawCalls++;
        Triangles += triangles;
    }
}
