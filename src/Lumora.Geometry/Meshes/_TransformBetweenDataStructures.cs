/*
 * Rebuilds triangle data in another form and keeps no state of its own. Flat triangles are lifted
 * to 3D and then share the two 3D mesh builders, which differ in whether equal corners share a
 * vertex. Both builders rely on Corners listing three positions per triangle in a fixed order,
 * because the index list is matched to that order.
 */
using Engine.Rendering;

namespace Lumora.ComputationalGeometry;

/// <summary>Conversions between triangle sets, half-edge data and engine meshes (which get no normals).</summary>
public static class _TransformBetweenDataStructures
{
    public static HalfEdgeData2 Triangle2ToHalfEdge2(HashSet<Triangle2> triangles, HalfEdgeData2 data)
    {
        data.AddConnected(HelpMethods.OrientTrianglesClockwise(triangles));
        return data;
    }

    public static HashSet<Triangle2> HalfEdge2ToTriangle2(HalfEdgeData2 data) => [.. data.faces.Select(face => face.Triangle)];

    /// <summary>
    /// The index count must be a multiple of three, as a shorter last chunk makes c[1] or c[2]
    /// throw.
    /// </summary>
    public static HashSet<Triangle2> MeshToTriangle2(Vector2[] meshVertices, int[] meshTriangles) =>
        [.. meshTriangles.Select(index => meshVertices[index].ToMyVector2()).Chunk(3).Select(c => new Triangle2(c[0], c[1], c[2]))];

    /// <summary>A mesh with three vertices of its own for each triangle.</summary>
    public static Mesh Triangle3ToMesh(HashSet<Triangle3> triangles) =>
        EngineMesh.Create(Corners(triangles), Enumerable.Range(0, triangles.Count * 3));

    /// <summary>A mesh with one vertex for each distinct position.</summary>
    public static Mesh Triangle3ToCompressedMesh(HashSet<Triangle3> triangles)
    {
        // Two triangles with a common side have six corners but four distinct positions, so six
        // indices point into four vertices.
        var vertices = Corners(triangles).Distinct().ToList();
        var indexOf = vertices.Index().ToDictionary(entry => entry.Item, entry => entry.Index);
        return EngineMesh.Create(vertices, Corners(triangles).Select(corner => indexOf[corner]));
    }

    public static Mesh Triangles2ToMesh(HashSet<Triangle2> triangles, bool useCompressedMesh, float meshHeight = 0)
    {
        var lifted = triangles.Select(t => new Triangle3(Lift(t.p1), Lift(t.p2), Lift(t.p3))).ToHashSet();
        return useCompressedMesh ? Triangle3ToCompressedMesh(lifted) : Triangle3ToMesh(lifted);

        MyVector3 Lift(MyVector2 p) => p.ToMyVector3_Yis3D(meshHeight);
    }

    private static IEnumerable<MyVector3> Corners(HashSet<Triangle3> triangles) => triangles.SelectMany(t => new[] { t.p1, t.p2, t.p3 });
}
