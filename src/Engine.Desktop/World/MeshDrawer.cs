/*
 * Draws each batch of a draw list with one instanced call, while the data of all instances lies in
 * one buffer that is bound as a texture. Upload must fill that buffer before Draw, which handles
 * either the opaque batches or the blended ones in a pass. Each batch's material selects a shader
 * program, which is built on first need and kept by its Variant.
 */
using System.Runtime.InteropServices;
using Engine.Rendering;
using Silk.NET.OpenGL;

namespace Engine.Desktop;

/// <summary>Draws the batches of a draw list, one instanced call each.</summary>
internal sealed unsafe class MeshDrawer(GL gl, SceneShaders shaders, Uploads uploads)
{
    private readonly uint instanceBuffer = gl.GenBuffer();
    private readonly uint instanceTexture = gl.GenTexture();
    private readonly Dictionary<Variant, ShaderProgram> programs = [];

    public void Upload(DrawList list)
    {
        gl.BindBuffer(BufferTargetARB.TextureBuffer, instanceBuffer);
        gl.BufferData<Vector4>(BufferTargetARB.TextureBuffer, CollectionsMarshal.AsSpan(list.InstanceData), BufferUsageARB.StreamDraw);
    }

    public void Draw(RenderContext context, bool opaque)
    {
        // Unit 1 is where ProgramFor points the instances sampler. Unit 0 is made active again
        // afterwards because UseMaterial binds its texture to whichever unit is active.
        gl.ActiveTexture(TextureUnit.Texture1);
        gl.BindTexture(TextureTarget.TextureBuffer, instanceTexture);
        gl.TexBuffer(TextureTarget.TextureBuffer, SizedInternalFormat.Rgba32f, instanceBuffer);
        gl.ActiveTexture(TextureUnit.Texture0);
        foreach (var batch in context.DrawList.Batches)
        {
            if ((batch.Material.Blending == Blending.Opaque) == opaque)
            {
                DrawBatch(context, batch);
            }
        }

        // The last material may have left culling on, while quads such as those of QuadBatch can
        // face either way and don't set this state themselves.
        gl.Disable(EnableCap.CullFace);
    }

    private void DrawBatch(RenderContext context, DrawBatch batch)
    {
        var mesh = uploads.Of(batch.Mesh);
        var program = UseMaterial(batch.Material);
        program.Set("first", batch.First);
        program.Set("stride", batch.Stride);
        // Mirroring reverses the winding of the triangles, so the front face has to flip with it,
        // or culling would remove the wrong side.
        gl.FrontFace(batch.IsMirrored ? FrontFaceDirection.Ccw : FrontFaceDirection.CW);
        mesh.Bind();
        gl.DrawElementsInstanced(PrimitiveType.Triangles, (uint)mesh.IndexCount, DrawElementsType.UnsignedInt, null, (uint)batch.Count);
        // Counts triangles over all instances: 36 indices drawn 10 times make 120.
        context.CountDraw(mesh.IndexCount / 3 * batch.Count);
    }

    private ShaderProgram UseMaterial(Material material)
    {
        // Gloss matters only on a lit surface, but Hollow counts even on an unlit one: Gloss 0.5
        // with Unlit set and Hollow 0 gives false.
        var perPixel = (material.Gloss > 0 && !material.Unlit) || material.Hollow > 0;
        var program = ProgramFor(new Variant(perPixel, material.MainTexture is not null, material.Blending == Blending.Opaque));
        program.Use();
        program.Set("surface", new Vector4(material.Gloss, material.Rim, material.Hollow, material.Unlit ? 0 : 1));
        program.Set("blend", new Vector2(material.Fogged ? 1 : 0, material.Blending == Blending.Additive ? 0 : 1));
        if (material.MainTexture is { } texture)
        {
            gl.BindTexture(TextureTarget.Texture2D, uploads.Of(texture));
        }

        if (material.TwoSided)
        {
            gl.Disable(EnableCap.CullFace);
        }
        else
        {
            gl.Enable(EnableCap.CullFace);
        }

        return program;
    }

    private ShaderProgram ProgramFor(Variant variant)
    {
        if (!programs.TryGetValue(variant, out var program))
        {
            program = programs[variant] = shaders.Build("mesh", variant.Defines);
            program.Use();
            // A program keeps its uniform values, so the sampler's unit is set just once, after
            // building.
            program.Set("instances", 1);
        }

        return program;
    }

    // A software renderer runs both sides of a branch, so each kind of surface gets a program of its own.
    private readonly record struct Variant(bool PerPixel, bool Textured, bool Opaque)
    {
        public string Defines => Define("PER_PIXEL", PerPixel) + Define("TEXTURED", Textured) + Define("OPAQUE", Opaque);

        private static string Define(string name, bool on) => on ? $"#define {name}\n" : "";
    }
}
