/*
 * Copies a mesh into a vertex buffer and an index buffer on construction and ties both to a vertex
 * array, so that Bind alone readies it for a draw. The copy does not follow later changes to the
 * mesh: Uploads compares Version with the mesh's own, and replaces the copy when they differ.
 */
using Engine.Rendering;
using Silk.NET.OpenGL;

namespace Engine.Desktop;

/// <summary>A mesh in graphics memory, with position, normal, colour, texture coordinate and joint as attributes 0 to 4.</summary>
internal sealed unsafe class GpuMesh : IDisposable
{
    private readonly GL gl;
    private readonly uint vertexArray;
    private readonly uint vertexBuffer;
    private readonly uint indexBuffer;

    public GpuMesh(GL gl, Mesh mesh)
    {
        this.gl = gl;
        (vertexArray, vertexBuffer, indexBuffer) = (gl.GenVertexArray(), gl.GenBuffer(), gl.GenBuffer());
        (Version, IndexCount) = (mesh.Version, mesh.Triangles.Length);
        // Must come first: the vertex array records the index buffer bound after it, and the
        // attributes read from the vertex buffer that is bound when they are described.
        Bind();
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertexBuffer);
        gl.BufferData<Vertex>(BufferTargetARB.ArrayBuffer, Interleave(mesh), BufferUsageARB.StaticDraw);
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, indexBuffer);
        gl.BufferData<int>(BufferTargetARB.ElementArrayBuffer, mesh.Triangles, BufferUsageARB.StaticDraw);
        gl.DescribeFloatAttributes(3, 3, 4, 2, 1);
    }

    /// <summary>The version of the mesh that was uploaded.</summary>
    public int Version { get; }

    public int IndexCount { get; }

    public void Bind() => gl.BindVertexArray(vertexArray);

    public void Dispose()
    {
        gl.DeleteVertexArray(vertexArray);
        gl.DeleteBuffer(vertexBuffer);
        gl.DeleteBuffer(indexBuffer);
    }

    private static Vertex[] Interleave(Mesh mesh)
    {
        var joints = (mesh as JointedMesh)?.Joints ?? [];
        var vertices = new Vertex[mesh.VertexCount];
        for (var i = 0; i < vertices.Length; i++)
        {
            var color = At(mesh.Colors, i, Color.White);
            vertices[i] = new Vertex(mesh.Vertices[i], At(mesh.Normals, i), color, At(mesh.Uvs, i), At(joints, i));
        }

        return vertices;
    }

    /// <summary>
    /// Lets a mesh leave out colours, normals, texture coordinates or joints: a missing colour
    /// becomes white, the others zero.
    /// </summary>
    private static T At<T>(T[] values, int index, T fallback = default) where T : struct =>
        index < values.Length ? values[index] : fallback;

    /// <summary>
    /// The order and size of the fields must match the 3, 3, 4, 2 and 1 floats described in the
    /// constructor.
    /// </summary>
    private readonly record struct Vertex(Vector3 Position, Vector3 Normal, Color Color, Vector2 Uv, float Joint);
}
