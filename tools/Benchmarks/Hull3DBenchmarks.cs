using BenchmarkDotNet.Attributes;
using BenchmarkDotNet.Configs;
using Lumora.ComputationalGeometry;

namespace Benchmarks;

/// <summary>
/// The 3D hull of points on a sphere, every one of them a corner, and the removal of flat tetrahedrons from a sphere whose faces
/// are each split in three about their middles, each beside point-by-point Delaunay of as many random points in the unit square,
/// and each at two sizes, so that both the cost against a known yardstick and the growth come from one run.
/// </summary>
/// <remarks>Removal changes the mesh, so each of its runs gets a fresh one, and a run is one call.</remarks>
[MemoryDiagnoser(displayGenColumns: false)]
[CategoriesColumn]
[GroupBenchmarksBy(BenchmarkLogicalGroupRule.ByCategory)]
[InvocationCount(1)]
public class Hull3DBenchmarks
{
    private readonly HashSet<MyVector2> plane20000 = Square(20_000);
    private readonly HashSet<MyVector2> plane7682 = Square(7_682);
    private readonly HashSet<MyVector3> sphere20000 = Sphere(20_000);
    private readonly HashSet<MyVector3> sphere2000 = Sphere(2_000);
    private readonly List<Triangle3> split15360 = Split(Sphere(2_562));
    private readonly List<Triangle3> split3840 = Split(Sphere(642));
    private HalfEdgeData3 mesh = new();

    [Benchmark(Baseline = true), BenchmarkCategory("Hull of 20,000")]
    public object? PointByPointOf20000() => _Delaunay.PointByPoint(plane20000, new());

    // The hull takes the points out of the set it is given, so every run gets a copy.
    [Benchmark, BenchmarkCategory("Hull of 20,000")]
    public object? HullOf20000() => _ConvexHull.Iterative_3D([.. sphere20000], removeUnwantedTriangles: false);

    [Benchmark, BenchmarkCategory("Hull of 20,000")]
    public object? HullOf2000() => _ConvexHull.Iterative_3D([.. sphere2000], removeUnwantedTriangles: false);

    [Benchmark(Baseline = true), BenchmarkCategory("Flat tetrahedrons of 15,360 faces")]
    public object? PointByPointOf7682() => _Delaunay.PointByPoint(plane7682, new());

    [IterationSetup(Targets = [nameof(RemoveFlatOf15360)])]
    public void Split15360() => mesh = Mesh(split15360);

    [IterationSetup(Targets = [nameof(RemoveFlatOf3840)])]
    public void Split3840() => mesh = Mesh(split3840);

    [Benchmark, BenchmarkCategory("Flat tetrahedrons of 15,360 faces")]
    public object RemoveFlatOf15360()
    {
        RemoveUnwantedTriangles.Remove(mesh);
        return mesh;
    }

    [Benchmark, BenchmarkCategory("Flat tetrahedrons of 15,360 faces")]
    public object RemoveFlatOf3840()
    {
        RemoveUnwantedTriangles.Remove(mesh);
        return mesh;
    }

    private static HashSet<MyVector2> Square(int count)
    {
        var random = new Random(1);
        return [.. Enumerable.Range(0, count).Select(_ => new MyVector2(random.NextSingle(), random.NextSingle()))];
    }

    /// <summary>Normalised Gaussian triples: points spread evenly over the unit sphere.</summary>
    private static HashSet<MyVector3> Sphere(int count)
    {
        var random = new Random(17);
        return [.. Enumerable.Range(0, count).Select(_ =>
        {
            var (x, y, z) = (Gaussian(), Gaussian(), Gaussian());
            var length = Math.Sqrt(x * x + y * y + z * z);
            return new MyVector3((float)(x / length), (float)(y / length), (float)(z / length));
        })];

        double Gaussian() => Math.Sqrt(-2 * Math.Log(1 - random.NextDouble())) * Math.Cos(Math.Tau * random.NextDouble());
    }

    /// <summary>The faces of the points' hull, each split in three about its middle.</summary>
    private static List<Triangle3> Split(HashSet<MyVector3> points) =>
    [
        .. _ConvexHull.Iterative_3D(points, removeUnwantedTriangles: false)!.faces.SelectMany(face =>
        {
            var (a, b, c) = (face.edge.v.position, face.edge.nextEdge.v.position, face.edge.prevEdge.v.position);
            var middle = (a + b + c) * (1 / 3f);
            return new Triangle3[] { new(a, b, middle), new(b, c, middle), new(c, a, middle) };
        }),
    ];

    private static HalfEdgeData3 Mesh(List<Triangle3> triangles)
    {
        var data = new HalfEdgeData3();
        triangles.ForEach(t => data.AddTriangle(t.p1, t.p2, t.p3));
        data.ConnectAllEdgesFast();
        return data;
    }
}
