/*
 * Builds shader programs on a common source text and fills the uniform block they share. BuildFrom
 * ties each program's Scene block to one binding point, and SetScene puts the buffer there, so a
 * single call serves all of them. SetScene has to run again before drawing with another camera or
 * a changed sky or fog.
 */
using System.Runtime.InteropServices;
using Engine.Rendering;
using Silk.NET.OpenGL;
using FogMode = Engine.Rendering.FogMode;

namespace Engine.Desktop;

/// <summary>Builds the world's shaders, and feeds the camera, light and fog that they share.</summary>
internal sealed class SceneShaders(GL gl)
{
    private const uint SceneBinding = 0;

    private readonly uint buffer = gl.GenBuffer();

    /// <summary>Builds both stages from one file, in which VERTEX tells them apart.</summary>
    public ShaderProgram Build(string name, string defines = "") => BuildFrom(ShaderProgram.Embedded($"{name}.glsl"), defines);

    /// <summary>Does the same for a given text, after the lines of <paramref name="header"/>.</summary>
    public ShaderProgram BuildFrom(string text, string header)
    {
        var source = ShaderProgram.Embedded("scene.glsl") + text;
        var program = new ShaderProgram(gl, header + "#define VERTEX\n" + source, header + source);
        gl.UniformBlockBinding(program.Handle, gl.GetUniformBlockIndex(program.Handle, "Scene"), SceneBinding);
        return program;
    }

    public void SetScene(Camera camera)
    {
        var (sky, globals) = (WorldLook.Sky, WorldLook.Globals);
        var (eye, forward) = (camera.Transform.Position, camera.Transform.Forward);
        // Without its translation the view only rotates, so this matrix expects positions relative
        // to the eye. Small offsets keep their precision even far from the world's origin.
        var viewProjection = camera.View with { Translation = Vector3.Zero } * camera.Projection;
        // The block's fog vector, dotted with (point - eye, 1), gives (depth - start) * scale.
        // With linear fog from 10 to 60 the scale is 0.02, so a depth of 35 gives 0.5.
        var (scale, start) = FogRamp();
        // Its vector works out to (FogHeight - point.Y) / fade: height 10, fade 4 and a point at 8
        // give 0.5. A fade of 0 or less yields a zero vector instead of a division.
        var fade = globals.GetFloat(ShaderProperty.FogFade);

        // In the order of the block in scene.glsl.
        ReadOnlySpan<Vector4> block =
        [
            viewProjection.X, viewProjection.Y, viewProjection.Z, viewProjection.W,
            new(eye, 1),
            new(sky.SunDirection.Normalized, 0),
            sky.Sun.ToVector4(),
            sky.AmbientSky.ToVector4() * WorldLook.AmbientIntensity,
            sky.AmbientGround.ToVector4() * WorldLook.AmbientIntensity,
            sky.RimLight.ToVector4(),
            new Vector4(forward, -start) * scale,
            new(WorldLook.FogMode == FogMode.Linear ? 0 : 1, WorldLook.FogMode == FogMode.ExponentialSquared ? 1 : 0, 0, 0),
            WorldLook.Horizon.ToVector4(),
            sky.Zenith.ToVector4() with { W = sky.Spread },
            fade > 0 ? new Vector4(0, -1, 0, globals.GetFloat(ShaderProperty.FogHeight) - eye.Y) / fade : Vector4.Zero,
            globals.GetColor(ShaderProperty.FogColor, WorldLook.FogColor).ToVector4(),
        ];
        // This also binds the buffer to the general uniform target, which BufferData then fills.
        gl.BindBufferBase(BufferTargetARB.UniformBuffer, SceneBinding, buffer);
        gl.BufferData(BufferTargetARB.UniformBuffer, MemoryMarshal.AsBytes(block), BufferUsageARB.StreamDraw);
    }

    /// <summary>
    /// Fog being off is tested before the mode, and its scale of 0 blanks the whole vector. The
    /// floor of 0.001 prevents a division by zero when start and end coincide.
    /// </summary>
    private static (float Scale, float Start) FogRamp() => WorldLook.FogMode switch
    {
        _ when !WorldLook.Fog => (0, 0),
        FogMode.Linear => (1 / float.Max(0.001f, WorldLook.FogEndDistance - WorldLook.FogStartDistance), WorldLook.FogStartDistance),
        _ => (WorldLook.FogDensity, 0),
    };
}
