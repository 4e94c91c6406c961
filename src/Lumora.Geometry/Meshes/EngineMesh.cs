using Engine.Rendering;

namespace Lumora.ComputationalGeometry;

/// <summary>Makes engine meshes from the library's vectors.</summary>
internal static class EngineMesh
{
    public static Mesh Create(IEnumerable<MyVector3> vertices, IEnumerable<int> triangles) =>
        new() { Vertices = [.. vertices.Select(v => v.ToVector3())], Triangles = [.. triangles] };
}
