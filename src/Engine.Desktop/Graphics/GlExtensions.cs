using Silk.NET.OpenGL;

namespace Engine.Desktop;

/// <summary>Runs of OpenGL calls that always go together.</summary>
internal static unsafe class GlExtensions
{
    /// <summary>Describes the bound buffer as vertices of tightly packed float attributes, numbered from 0, of these sizes.</summary>
    public static void DescribeFloatAttributes(this GL gl, params ReadOnlySpan<int> sizes)
    {
        var stride = 0;
        foreach (var size in sizes)
        {
            stride += size * sizeof(float);
        }

        for (var (index, offset) = (0, 0); index < sizes.Length; offset += sizes[index++] * sizeof(float))
        {
            gl.EnableVertexAttribArray((uint)index);
            gl.VertexAttribPointer((uint)index, sizes[index], VertexAttribPointerType.Float, false, (uint)stride, (void*)offset);
        }
    }

    /// <summary>Makes a smoothly filtered texture without mipmaps, and leaves it bound.</summary>
    public static uint CreateTexture<T>(this GL gl, int width, int height, PixelFormat format, PixelType type, ReadOnlySpan<T> pixels)
        where T : unmanaged
    {
        var texture = gl.GenTexture();
        gl.BindTexture(TextureTarget.Texture2D, texture);
        gl.TexImage2D(TextureTarget.Texture2D, 0, InternalFormat.Rgba8, (uint)width, (uint)height, 0, format, type, pixels);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMinFilter, (int)TextureMinFilter.Linear);
        return texture;
    }
}
