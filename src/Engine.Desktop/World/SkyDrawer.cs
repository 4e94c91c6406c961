using Engine.Rendering;
using Silk.NET.OpenGL;

namespace Engine.Desktop;

/// <summary>Fills what the solids left uncovered with the sky's gradient.</summary>
internal sealed class SkyDrawer(GL gl, SceneShaders shaders)
{
    private readonly uint noVertices = gl.GenVertexArray();
    private ShaderProgram? program;

    public void Draw(RenderContext context, Camera camera)
    {
        var sky = RenderSettings.Sky;
        var halfHeight = MathF.Tan(float.DegreesToRadians(camera.FieldOfView / 2));
        program ??= shaders.Build("sky");
        program.Use();
        program.Set("forward", camera.Transform.Forward);
        program.Set("right", camera.Transform.Right * halfHeight * camera.Aspect);
        program.Set("up", camera.Transform.Up * halfHeight);
        program.Set("horizon", RenderSettings.Fog ? RenderSettings.FogColor : sky.Horizon);
        program.Set("zenith", sky.Zenith);
        program.Set("spread", sky.Spread);
        gl.BindVertexArray(noVertices);
        gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
        context.CountDraw(1);
    }
}
