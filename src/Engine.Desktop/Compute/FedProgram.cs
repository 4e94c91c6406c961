/*
 * Asks a linked program once, when constructed, which uniforms and storage blocks it has, and
 * looks up a value for each of them on every Use. FindUniforms and FindStorageBlocks turn names
 * into property ids, so no name is looked up while drawing. Use leaves the program, its textures
 * and its buffers bound, and the draw or dispatch has to follow before anything rebinds them.
 */
using System.Text;
using Engine.Rendering;
using Silk.NET.OpenGL;
using Texture = Engine.Rendering.Texture;

namespace Engine.Desktop;

/// <summary>A program whose uniforms and storage blocks are filled, by name, from property blocks.</summary>
/// <remarks>A float or vector that no block holds keeps the value it is declared with, and a missing texture reads as clear.</remarks>
internal sealed unsafe class FedProgram
{
    private static readonly Texture Clear = new() { Pixels = [Color.Clear] };

    private readonly GL gl;
    private readonly ShaderProgram program;
    private readonly Uploads uploads;
    private readonly List<Uniform> uniforms = [];
    /// <summary>
    /// A block's place in this list is also its binding number.
    /// </summary>
    private readonly List<(int Property, string Name)> storageBlocks = [];

    public FedProgram(GL gl, ShaderProgram program, Uploads uploads)
    {
        (this.gl, this.program, this.uploads) = (gl, program, uploads);
        FindUniforms();
        FindStorageBlocks();
    }

    /// <summary>Makes the program current, with each input taken from the first of <paramref name="sources"/> that holds it.</summary>
    public void Use(params ReadOnlySpan<PropertyBlock> sources)
    {
        program.Use();
        var nextUnit = 0;
        foreach (var uniform in uniforms)
        {
            switch (uniform.Type)
            {
                case UniformType.Sampler2D:
                    var texture = First(sources, uniform.Property, static (block, id) => block.GetTexture(id).OrNull());
                    // Binding acts on the selected unit, so the unit is chosen first. Samplers get
                    // units 0, 1, 2 and so on, in the order of the uniforms.
                    gl.ActiveTexture(TextureUnit.Texture0 + nextUnit);
                    gl.BindTexture(TextureTarget.Texture2D, uploads.Of(texture ?? Clear));
                    program.Set(uniform.Name, nextUnit++);
                    break;
                case UniformType.Int:
                    program.Set(uniform.Name, First(sources, uniform.Property, static (block, id) => block.GetInt(id)) ?? 0);
                    break;
                case UniformType.FloatMat4:
                    program.Set(uniform.Name, First(sources, uniform.Property, static (block, id) => block.GetMatrix(id)) ?? default);
                    break;
                case UniformType.Float:
                    program.Set(uniform.Name, VectorOf(uniform, sources).X);
                    break;
                default:
                    // Only a vec4 gets here, as FindUniforms refuses the types not named in this
                    // switch.
                    program.Set(uniform.Name, VectorOf(uniform, sources));
                    break;
            }
        }

        // Code such as CanvasBatch.Flush binds its texture without choosing a unit, and relies on
        // unit 0 being selected.
        gl.ActiveTexture(TextureUnit.Texture0);
        for (var binding = 0; binding < storageBlocks.Count; binding++)
        {
            var (property, name) = storageBlocks[binding];
            // Unlike a uniform, a storage block has no value to fall back on, so a missing buffer
            // stops the draw or dispatch.
            var buffer = First(sources, property, static (block, id) => block.GetBuffer(id))
                ?? throw new InvalidOperationException($"A program needs the buffer '{name}', which is not set.");
            gl.BindBufferBase(BufferTargetARB.ShaderStorageBuffer, (uint)binding, buffer.Memory);
        }
    }

    /// <summary>
    /// Gives the first value that isn't the default. That default is null for what is asked for
    /// here, so an int that was set to 0 still counts as held.
    /// </summary>
    private static T? First<T>(ReadOnlySpan<PropertyBlock> sources, int property, Func<PropertyBlock, int, T?> get)
    {
        foreach (var source in sources)
        {
            var value = get(source, property);
            if (!EqualityComparer<T?>.Default.Equals(value, default))
            {
                return value;
            }
        }

        return default;
    }

    /// <summary>
    /// Each block's fallback is the answer of the blocks after it, and the last one's is the
    /// declared value. With blocks A and B, A's value wins, then B's, then the shader's own.
    /// </summary>
    private static Vector4 VectorOf(Uniform uniform, ReadOnlySpan<PropertyBlock> sources) =>
        sources.IsEmpty ? uniform.Declared : sources[0].GetVector(uniform.Property, VectorOf(uniform, sources[1..]));

    private void FindUniforms()
    {
        for (uint index = 0; index < gl.GetProgram(program.Handle, ProgramPropertyARB.ActiveUniforms); index++)
        {
            var name = gl.GetActiveUniform(program.Handle, index, out _, out var type);
            var location = gl.GetUniformLocation(program.Handle, name);
            if (location < 0)
            {
                // A member of the scene's block.
                continue;
            }

            var declared = Vector4.Zero;
            if (type is UniformType.Float or UniformType.FloatVec4)
            {
                // Writes one float or four, starting at X, so a plain float leaves the rest zero.
                // It has to happen before the first Use, which overwrites the declared values in
                // the program.
                gl.GetUniform(program.Handle, location, &declared.X);
            }
            else if (type is not (UniformType.Int or UniformType.FloatMat4 or UniformType.Sampler2D))
            {
                // Refusing the type here makes a shader fail when it is built, not when it is
                // first used.
                throw new NotSupportedException($"The uniform '{name}' must be an int, a float, a vec4, a mat4 or a sampler2D.");
            }

            uniforms.Add(new Uniform(ShaderProperty.Id(name), name, type, declared));
        }
    }

    private void FindStorageBlocks()
    {
        // The room includes the closing zero, so a name may have up to 255 characters. The
        // returned length leaves the zero out.
        const int LongestName = 256;
        var text = stackalloc byte[LongestName];
        gl.GetProgramInterface(program.Handle, ProgramInterface.ShaderStorageBlock, ProgramInterfacePName.ActiveResources, out var count);
        for (uint index = 0; index < count; index++)
        {
            uint length;
            gl.GetProgramResourceName(program.Handle, ProgramInterface.ShaderStorageBlock, index, LongestName, &length, text);
            // Binds each block to its own index, which is what lets Use take the list position as
            // the binding.
            gl.ShaderStorageBlockBinding(program.Handle, index, index);
            var name = Encoding.ASCII.GetString(text, (int)length);
            storageBlocks.Add((ShaderProperty.Id(name), name));
        }
    }

    /// <summary>
    /// Declared is read from the program for a float or a vec4 only, and is zero for other types.
    /// </summary>
    private readonly record struct Uniform(int Property, string Name, UniformType Type, Vector4 Declared);
}
