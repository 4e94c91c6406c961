/*
 * Builds point sets, hulls and engine meshes for tests of the 3D algorithms, and measures the
 * results. Sets from OnSphere go through Hull to half-edge data, which ToMesh turns into an engine
 * mesh. Volume and AssertClosed read a mesh as corner triples, while AssertLinked inspects the
 * half-edges themselves.
 */
using CsCheck;
using Engine.Rendering;

namespace Lumora.ComputationalGeometry.Tests;

/// <summary>Inputs and independent measures for the 3D algorithms.</summary>
internal static class Solid
{
    public static Gen<HashSet<MyVector3>> Spheres { get; } = Gen.Select(Gen.Int, Gen.Int[30, 90], OnSphere);

    public static HashSet<MyVector3> OnSphere(int seed, int count) =>
        [.. TestAlgorithmsHelpMethods.GenerateRandomPointsOnSphere(seed, 1, count).Select(p => p.ToMyVector3())];

    public static HalfEdgeData3 Hull(IEnumerable<MyVector3> points) =>
        _ConvexHull.Iterative_3D([.. points], removeUnwantedTriangles: false)!;

    public static HalfEdgeData3 Cube() => Hull(new AABB3(new Bounds(default, Vector3.One)).GetCorners());

    public static Mesh ToMesh(this HalfEdgeData3 data) =>
        data.ConvertToMyMesh("solid", MyMesh.MeshStyle.HardEdges).ConvertToEngineMesh(generateNormals: false);

    /// <summary>
    /// Sums signed tetrahedra from the origin, so the mesh must be closed, and the sign follows the
    /// winding.
    /// </summary>
    public static double Volume(Mesh mesh) => Corners(mesh).Sum(t => (double)Vector3.Dot(t[0], Vector3.Cross(t[1], t[2]))) / 6;

    /// <summary>Every edge is run as often one way as the other.</summary>
    public static void AssertClosed(Mesh mesh)
    {
        var sides = Corners(mesh).SelectMany(t => new (Vector3 A, Vector3 B)[] { (t[0], t[1]), (t[1], t[2]), (t[2], t[0]) })
            .ToLookup(s => s);
        // A lookup gives an empty group for a missing key, so a side with no partner compares 1
        // with 0.
        Assert.All(sides, same => Assert.Equal(same.Count(), sides[(same.Key.B, same.Key.A)].Count()));
    }

    public static void AssertLinked(HalfEdgeData3 data) => Assert.All(data.edges, e =>
    {
        // A null opposite fails here, so the lines below can dereference it.
        Assert.Same(e, e.oppositeEdge?.oppositeEdge);
        Assert.Contains(e.oppositeEdge!, data.edges);
        Assert.True(e.oppositeEdge!.v.position == e.prevEdge.v.position);
    });

    private static IEnumerable<Vector3[]> Corners(Mesh mesh) => mesh.Triangles.Select(i => mesh.Vertices[i]).Chunk(3);
}
