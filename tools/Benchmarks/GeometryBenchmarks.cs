using BenchmarkDotNet.Attributes;
using BenchmarkDotNet.Configs;
using Lumora.ComputationalGeometry;
using NetTopologySuite.Algorithm;
using NetTopologySuite.Geometries;
using NetTopologySuite.Triangulate;

namespace Benchmarks;

/// <summary>
/// Delaunay triangulation and the convex hulls beside NetTopologySuite's, on the same random points in the unit square, the two
/// Delaunay methods on lattice and clustered points, and on 100,000 points spread over the unit square, crowded into a small box
/// or scaled far beyond it, whose costs should grow with the number of points alone.
/// </summary>
[MemoryDiagnoser(displayGenColumns: false)]
[CategoriesColumn]
[GroupBenchmarksBy(BenchmarkLogicalGroupRule.ByCategory)]
public class GeometryBenchmarks
{
    private readonly (HashSet<MyVector2> Ours, Coordinate[] Theirs) sites = Scatter(10_000);
    private readonly (HashSet<MyVector2> Ours, Coordinate[] Theirs) cloud = Scatter(100_000);
    private readonly HashSet<MyVector2> lattice = Lattice(400, 30);
    private readonly HashSet<MyVector2> clusters = Clusters(0.0005);
    private readonly HashSet<MyVector2> crowded = Squeezed(Scatter(100_000).Item1, 0.001f, 0.5f);
    private readonly HashSet<MyVector2> scaled = Squeezed(Scatter(100_000).Item1, 1000, 500);

    [Benchmark(Baseline = true), BenchmarkCategory("Delaunay of 10,000")]
    public object NetTopologySuiteDelaunay()
    {
        var builder = new DelaunayTriangulationBuilder();
        builder.SetSites(sites.Theirs);
        return builder.GetSubdivision();
    }

    [Benchmark, BenchmarkCategory("Delaunay of 10,000")]
    public object? PointByPoint() => _Delaunay.PointByPoint(sites.Ours, new());

    // Flipping takes the hull's points out of the set it is given, so every run gets a copy.
    [Benchmark, BenchmarkCategory("Delaunay of 10,000")]
    public object? FlippingEdges() => _Delaunay.FlippingEdges([.. sites.Ours], new());

    [Benchmark(Baseline = true), BenchmarkCategory("Delaunay of 100,000")]
    public object? PointByPointOf100000() => _Delaunay.PointByPoint(cloud.Ours, new());

    [Benchmark, BenchmarkCategory("Delaunay of 100,000")]
    public object? PointByPointInASmallBox() => _Delaunay.PointByPoint(crowded, new());

    // Outside the unit square, where point by point misses nearly every point, so this times the misses.
    [Benchmark, BenchmarkCategory("Delaunay of 100,000")]
    public object? PointByPointScaledUp() => _Delaunay.PointByPoint(scaled, new());

    [Benchmark, BenchmarkCategory("Delaunay of 100,000")]
    public object? FlippingOf100000() => _Delaunay.FlippingEdges([.. cloud.Ours], new());

    [Benchmark, BenchmarkCategory("Delaunay of 100,000")]
    public object? FlippingInASmallBox() => _Delaunay.FlippingEdges([.. crowded], new());

    [Benchmark, BenchmarkCategory("Delaunay of 100,000")]
    public object? FlippingScaledUp() => _Delaunay.FlippingEdges([.. scaled], new());

    [Benchmark(Baseline = true), BenchmarkCategory("Delaunay of 400")]
    public object? FlippingOnALattice() => _Delaunay.FlippingEdges([.. lattice], new());

    [Benchmark, BenchmarkCategory("Delaunay of 400")]
    public object? FlippingInClusters() => _Delaunay.FlippingEdges([.. clusters], new());

    [Benchmark, BenchmarkCategory("Delaunay of 400")]
    public object? PointByPointOnALattice() => _Delaunay.PointByPoint([.. lattice], new());

    [Benchmark, BenchmarkCategory("Delaunay of 400")]
    public object? PointByPointInClusters() => _Delaunay.PointByPoint([.. clusters], new());

    [Benchmark(Baseline = true), BenchmarkCategory("Hull of 100,000")]
    public object NetTopologySuiteHull() => new ConvexHull(cloud.Theirs, GeometryFactory.Default).GetConvexHull();

    [Benchmark, BenchmarkCategory("Hull of 100,000")]
    public object? Quickhull() => _ConvexHull.Quickhull_2D(cloud.Ours, includeColinearPoints: false);

    [Benchmark, BenchmarkCategory("Hull of 100,000")]
    public object? QuickhullWithCollinearPoints() => _ConvexHull.Quickhull_2D(cloud.Ours, includeColinearPoints: true);

    [Benchmark, BenchmarkCategory("Hull of 100,000")]
    public object? GiftWrappingHull() => _ConvexHull.JarvisMarch_2D(cloud.Ours);

    /// <summary>Points on a lattice, most of them sharing lines and circles with others.</summary>
    private static HashSet<MyVector2> Lattice(int count, int steps)
    {
        var random = new Random(1);
        var points = new HashSet<MyVector2>();
        while (points.Count < count)
        {
            points.Add(new(random.Next(steps + 1) / (float)steps, random.Next(steps + 1) / (float)steps));
        }

        return points;
    }

    /// <summary>Ten points around each of 40 centres, as along a mesh or a collider outline.</summary>
    private static HashSet<MyVector2> Clusters(double spread)
    {
        var random = new Random(1);
        return [.. Enumerable.Range(0, 40).SelectMany(_ => Around(0.05 + 0.9 * random.NextDouble(), 0.05 + 0.9 * random.NextDouble()))];

        IEnumerable<MyVector2> Around(double x, double y) => Enumerable.Range(0, 10).Select(_ => new MyVector2(Near(x), Near(y))).ToList();

        float Near(double centre) => (float)(centre + spread * (2 * random.NextDouble() - 1));
    }

    /// <summary>The points scaled about the unit square's centre and moved so that its centre lands on the given one.</summary>
    private static HashSet<MyVector2> Squeezed(HashSet<MyVector2> points, float scale, float centre) =>
        [.. points.Select(p => new MyVector2(centre + scale * (p.x - 0.5f), centre + scale * (p.y - 0.5f)))];

    private static (HashSet<MyVector2>, Coordinate[]) Scatter(int count)
    {
        var random = new Random(1);
        var points = Enumerable.Range(0, count).Select(_ => new MyVector2(random.NextSingle(), random.NextSingle())).ToHashSet();
        return (points, [.. points.Select(p => new Coordinate(p.x, p.y))]);
    }
}
