using Engine.Rendering;
using Silk.NET.OpenGL;

namespace Engine.Desktop;

/// <summary>Draws the sky's gradient behind the solids, above the horizon; below it, the clear colour is the sky.</summary>
internal sealed class SkyDrawer(GL gl, SceneShaders shaders)
{
    private readonly uint noVertices = gl.GenVertexArray();
    private ShaderProgram? program;

    public void Draw(RenderContext context, Camera camera)
    {
        var halfHeight = MathF.Tan(float.DegreesToRadians(camera.FieldOfView / 2));
        program ??= shaders.Build("sky");
        program.Use();
        program.Set("forward", camera.Transform.Forward);
        program.Set("right", camera.Transform.Right * halfHeight * camera.Aspect);
        program.Set("up", camera.Transform.Up * halfHeight);
        gl.BindVertexArray(noVertices);
        gl.Enable(EnableCap.ClipDistance0);
        gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
        gl.Disable(EnableCap.ClipDistance0);
        context.CountDraw(1);
    }
}
