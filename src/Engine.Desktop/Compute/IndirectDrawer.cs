/*
 * Issues the submitted indirect draws that a camera can see, with counts that the GPU reads from
 * each draw's argument buffer. Draw filters the list, Call binds the inputs and the geometry, and
 * ProgramFor builds the plain and shadow variants when first needed. The list is left as it is, so
 * another camera can draw it too.
 */
using Engine.Rendering;
using Silk.NET.OpenGL;

namespace Engine.Desktop;

/// <summary>Makes the frame's indirect draws for one camera: one call each, and another for a shadow.</summary>
internal sealed unsafe class IndirectDrawer(GL gl, SceneShaders shaders, Uploads uploads)
{
    private readonly Dictionary<(DrawProgram Program, bool IsShadow), FedProgram> programs = [];
    /// <summary>
    /// A core context draws nothing without a bound vertex array, even when the shader makes its
    /// positions from the vertex number alone.
    /// </summary>
    private readonly uint noVertices = gl.GenVertexArray();

    public void Draw(RenderContext context, Camera camera)
    {
        var draws = IndirectDraw.Submitted;
        if (draws.Count == 0)
        {
            return;
        }

        WorldLook.Globals.SetVector(ShaderProperty.Time, WorldLook.ShaderTime);

        // Cut-out shapes get smooth edges without blending or sorting.
        gl.Enable(EnableCap.SampleAlphaToCoverage);
        for (var i = 0; i < draws.Count; i++)
        {
            // Whoever submitted a draw may have freed its buffers since.
            var draw = draws[i];
            // The bounds are tested as a sphere around their centre: extents of (3, 4, 0) give a
            // radius of 5. A draw that fails loses its shadow as well.
            if (draw.Arguments.IsDisposed || camera.HiddenLayers.Contains(draw.Layer)
                || !context.DrawList.Sees(draw.Bounds.Center, draw.Bounds.Extents.Length()))
            {
                continue;
            }

            Call(context, draw, isShadow: false);
            if (draw.CastsShadows)
            {
                Call(context, draw, isShadow: true);
            }
        }

        gl.Disable(EnableCap.SampleAlphaToCoverage);
    }

    private void Call(RenderContext context, in IndirectDraw draw, bool isShadow)
    {
        // The draw's own values come before the material's, and both before the globals.
        ProgramFor(draw.Material.Program, isShadow).Use(draw.Properties, draw.Material.Properties, WorldLook.Globals);
        gl.BindBuffer(BufferTargetARB.DrawIndirectBuffer, draw.Arguments.Memory);
        // The arguments differ in layout: four numbers without a mesh, and five with one, which
        // add a base vertex. The null in either call is an offset of zero into the argument
        // buffer.
        if (draw.Mesh is null)
        {
            gl.BindVertexArray(noVertices);
            gl.DrawArraysIndirect(PrimitiveType.Triangles, null);
        }
        else
        {
            uploads.Of(draw.Mesh).Bind();
            gl.DrawElementsIndirect(PrimitiveType.Triangles, DrawElementsType.UnsignedInt, null);
        }

        context.CountDraw();
    }

    private FedProgram ProgramFor(DrawProgram asset, bool isShadow)
    {
        if (!programs.TryGetValue((asset, isShadow), out var program))
        {
            // GLSL wants the version line first, so the define follows it.
            var linked = shaders.BuildFrom(asset.Source, GlGpu.VersionLine + (isShadow ? "#define SHADOW\n" : ""));
            program = programs[(asset, isShadow)] = new FedProgram(gl, linked, uploads);
        }

        return program;
    }
}
