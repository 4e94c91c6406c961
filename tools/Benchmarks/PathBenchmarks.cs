using BenchmarkDotNet.Attributes;
using Lumora.ComputationalGeometry.MeshAlgorithms;
using Lumora.OptimizerCollider;

namespace Benchmarks;

/// <summary>
/// Douglas-Peucker on a random walk of 100,000 steps, which keeps about a fifth of its points at a tolerance of the step size, and
/// keeps them all at a tolerance of 0; and the points of a circle of 1,000,000. Both should cost little more than a pass over the
/// points per level of the reduction.
/// </summary>
[MemoryDiagnoser(displayGenColumns: false)]
public class PathBenchmarks
{
    private readonly List<Vector2> walk = Walk(100_000);

    [Benchmark(Baseline = true)]
    public object ReduceAWalk() => DouglasPeuckerReduction.DouglasPeuckerReductionPoints(walk, 0.5f);

    [Benchmark]
    public object ReduceAWalkWithoutTolerance() => DouglasPeuckerReduction.DouglasPeuckerReductionPoints(walk, 0);

    [Benchmark]
    public object CirclePoints() => Shapes.GenerateCirclePoints(default, 1, 1_000_000);

    /// <summary>Steps of up to half a unit in each coordinate.</summary>
    private static List<Vector2> Walk(int steps)
    {
        var random = new Random(5);
        List<Vector2> points = [default];
        for (var i = 1; i < steps; i++)
        {
            points.Add(points[^1] + new Vector2(random.NextSingle() - 0.5f, random.NextSingle() - 0.5f));
        }

        return points;
    }
}
