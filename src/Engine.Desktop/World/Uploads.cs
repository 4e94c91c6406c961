using Engine.Rendering;
using Silk.NET.OpenGL;
using Texture = Engine.Rendering.Texture;

namespace Engine.Desktop;

/// <summary>The meshes and textures in graphics memory, each uploaded when it is first drawn.</summary>
internal sealed class Uploads(GL gl)
{
    private readonly GpuCache<Mesh, GpuMesh> meshes = new(mesh => new GpuMesh(gl, mesh), mesh => mesh.Dispose());
    private readonly GpuCache<Texture, uint> textures = new(
        texture => gl.CreateTexture<Color>(texture.Width, texture.Height, PixelFormat.Rgba, PixelType.Float, PixelsOf(texture)),
        gl.DeleteTexture);

    public GpuMesh Of(Mesh mesh)
    {
        if (meshes.Get(mesh).Version != mesh.Version)
        {
            meshes.Drop(mesh);
        }

        return meshes.Get(mesh);
    }

    public uint Of(Texture texture) => textures.Get(texture);

    public void Sweep()
    {
        meshes.Sweep();
        textures.Sweep();
    }

    // A kernel may read a camera's texture before the camera has drawn, so it starts out clear.
    private static Color[] PixelsOf(Texture texture) =>
        texture is TargetTexture ? new Color[texture.Width * texture.Height] : texture.Pixels;
}
