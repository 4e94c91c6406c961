using BenchmarkDotNet.Attributes;
using BenchmarkDotNet.Configs;
using Lumora.ComputationalGeometry;
using NetTopologySuite.Algorithm;
using NetTopologySuite.Geometries;
using NetTopologySuite.Triangulate;

namespace Benchmarks;

/// <summary>Delaunay triangulation and the convex hull beside NetTopologySuite's, on the same random points in the unit square.</summary>
[MemoryDiagnoser(displayGenColumns: false)]
[CategoriesColumn]
[GroupBenchmarksBy(BenchmarkLogicalGroupRule.ByCategory)]
public class GeometryBenchmarks
{
    private readonly (HashSet<MyVector2> Ours, Coordinate[] Theirs) sites = Scatter(10_000);
    private readonly (HashSet<MyVector2> Ours, Coordinate[] Theirs) cloud = Scatter(100_000);

    [Benchmark(Baseline = true), BenchmarkCategory("Delaunay of 10,000")]
    public object NetTopologySuiteDelaunay()
    {
        var builder = new DelaunayTriangulationBuilder();
        builder.SetSites(sites.Theirs);
        return builder.GetSubdivision();
    }

    [Benchmark, BenchmarkCategory("Delaunay of 10,000")]
    public object? PointByPoint() => _Delaunay.PointByPoint(sites.Ours, new());

    [Benchmark(Baseline = true), BenchmarkCategory("Hull of 100,000")]
    public object NetTopologySuiteHull() => new ConvexHull(cloud.Theirs, GeometryFactory.Default).GetConvexHull();

    [Benchmark, BenchmarkCategory("Hull of 100,000")]
    public object? Quickhull() => _ConvexHull.Quickhull_2D(cloud.Ours, includeColinearPoints: false);

    private static (HashSet<MyVector2>, Coordinate[]) Scatter(int count)
    {
        var random = new Random(1);
        var points = Enumerable.Range(0, count).Select(_ => new MyVector2(random.NextSingle(), random.NextSingle())).ToHashSet();
        return (points, [.. points.Select(p => new Coordinate(p.x, p.y))]);
    }
}
