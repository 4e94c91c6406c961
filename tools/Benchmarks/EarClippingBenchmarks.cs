using BenchmarkDotNet.Attributes;
using BenchmarkDotNet.Configs;
using Lumora.ComputationalGeometry;

namespace Benchmarks;

/// <summary>
/// Ear clipping of a regular polygon and of a star (every other corner pulled halfway in), with and without optimizing the
/// triangles, beside point by point on the same corners: its cost should stay near point by point's, and grow with the corners
/// alone.
/// </summary>
[MemoryDiagnoser(displayGenColumns: false)]
[CategoriesColumn]
[GroupBenchmarksBy(BenchmarkLogicalGroupRule.ByCategory, BenchmarkLogicalGroupRule.ByParams)]
public class EarClippingBenchmarks
{
    private List<MyVector2> polygon = [];
    private List<MyVector2> star = [];
    private HashSet<MyVector2> polygonCorners = [];
    private HashSet<MyVector2> starCorners = [];

    [Params(1_000, 10_000)]
    public int Corners { get; set; }

    [GlobalSetup]
    public void Setup()
    {
        polygon = Ring(Corners, _ => 0.4);
        star = Ring(Corners, i => i % 2 == 0 ? 0.4 : 0.2);
        (polygonCorners, starCorners) = ([.. polygon], [.. star]);
    }

    [Benchmark(Baseline = true), BenchmarkCategory("Polygon")]
    public object? PointByPointOnThePolygonsCorners() => _Delaunay.PointByPoint(polygonCorners, new());

    [Benchmark, BenchmarkCategory("Polygon")]
    public object? EarClippingThePolygon() => _EarClipping.Triangulate(polygon, null, optimizeTriangles: false);

    [Benchmark, BenchmarkCategory("Polygon")]
    public object? EarClippingThePolygonOptimized() => _EarClipping.Triangulate(polygon, null, optimizeTriangles: true);

    [Benchmark(Baseline = true), BenchmarkCategory("Star")]
    public object? PointByPointOnTheStarsCorners() => _Delaunay.PointByPoint(starCorners, new());

    [Benchmark, BenchmarkCategory("Star")]
    public object? EarClippingTheStar() => _EarClipping.Triangulate(star, null, optimizeTriangles: false);

    [Benchmark, BenchmarkCategory("Star")]
    public object? EarClippingTheStarOptimized() => _EarClipping.Triangulate(star, null, optimizeTriangles: true);

    /// <summary>An anticlockwise ring round (0.5, 0.5), each corner at its own radius.</summary>
    private static List<MyVector2> Ring(int corners, Func<int, double> radius) =>
        [.. Enumerable.Range(0, corners).Select(i => (i, Angle: (double)i / corners * Math.Tau)).Select(c => new MyVector2(
            (float)(0.5 + radius(c.i) * Math.Cos(c.Angle)), (float)(0.5 + radius(c.i) * Math.Sin(c.Angle))))];
}
