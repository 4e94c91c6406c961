using BenchmarkDotNet.Attributes;
using Lumora.ComputationalGeometry;

namespace Benchmarks;

/// <summary>
/// The constrained method with an outline of many sides, beside point by point on the same points: its cost should follow the
/// edges each side crosses, not the size of the triangulation.
/// </summary>
[MemoryDiagnoser(displayGenColumns: false)]
public class ConstrainedBenchmarks
{
    private const int Sides = 4_000;
    private const float Radius = 0.45f;

    private readonly HashSet<MyVector2> inside = Inside(20_000);
    private readonly List<MyVector2> outline = RegularOutline();

    [Benchmark(Baseline = true)]
    public object? PointByPointInsideTheOutline() => _Delaunay.PointByPoint([.. inside], new());

    [Benchmark]
    public object? PointByPointWithTheOutlinesCorners() => _Delaunay.PointByPoint([.. inside, .. outline], new());

    [Benchmark]
    public object? ConstrainedByTheOutline() => _Delaunay.ConstrainedBySloan([.. inside], outline, null, true, new());

    /// <summary>Uniform points well within the outline, whose sides come no nearer the centre than cos(π / sides) of the radius.</summary>
    private static HashSet<MyVector2> Inside(int count)
    {
        var random = new Random(1);
        var points = new HashSet<MyVector2>();
        while (points.Count < count)
        {
            var p = new MyVector2(random.NextSingle(), random.NextSingle());
            if (MyVector2.Distance(p, new(0.5f, 0.5f)) < 0.449f)
            {
                points.Add(p);
            }
        }

        return points;
    }

    /// <summary>A regular outline round (0.5, 0.5), anticlockwise.</summary>
    private static List<MyVector2> RegularOutline() =>
        [.. Enumerable.Range(0, Sides).Select(i => (double)i / Sides * Math.Tau)
            .Select(angle => new MyVector2((float)(0.5 + Radius * Math.Cos(angle)), (float)(0.5 + Radius * Math.Sin(angle))))];
}
