using CsCheck;

namespace Lumora.ComputationalGeometry.Tests;

/// <summary>Inputs and independent measures for the 2D algorithms.</summary>
internal static class Flat
{
    private static readonly int[] Lattices = [4, 7, 100];
    private static readonly double[] Spreads = [0.005, 0.0005];

    // Static fields are set in order, so this comes before the generators that use it.
    private static readonly MyVector2[] Folded = [.. Points(
        0, 0, 1, 0, 1, 1, 0, 1, 0.5701505f, 0.40728602f, 0.5631729f, 0.41382596f, 0.8747651f, 0.66594654f, 0.8777778f, 0.6613007f,
        0.8754451f, 0.664942f, 0.8754763f, 0.66244423f, 0.6034871f, 0.55813694f, 0.60217917f, 0.5636767f)];

    /// <summary>Points in the unit square: scattered, or on a lattice where many are collinear and cocircular.</summary>
    public static Gen<MyVector2[]> Clouds { get; } = Gen.Select(Gen.Int, Gen.Int[3, 40], Gen.Int[0, 2].Select(i => Lattices[i]))
        .Select((seed, count, steps) => Scatter(seed, count, steps))
        .Where(points => points.Any(p => double.Abs(Cross(points[0], points[^1], p)) > 1e-4));

    /// <summary>
    /// Crowded sets of up to 400 points: on a lattice of a few dozen steps, where most points share a line or a circle with
    /// others; in clusters around 40 centres, tight or very tight, as along a mesh or a collider outline; and a dozen points that
    /// once folded a face.
    /// </summary>
    public static Gen<(string Kind, MyVector2[] Points)> Crowds { get; } = Gen.OneOf(
        Gen.Select(Gen.Int, Gen.Int[100, 400], Gen.Int[10, 30]).Select((seed, count, steps) => ("lattice", Scatter(seed, count, steps))),
        Gen.Select(Gen.Int, Gen.Int[0, 1].Select(i => Spreads[i])).Select((seed, spread) => ("clusters", Clusters(seed, spread))),
        Gen.Const(("folded", Folded)));

    public static MyVector2[] Scatter(int seed, int count, int steps)
    {
        var random = new Random(seed);
        return [.. Enumerable.Range(0, count).Select(_ => new MyVector2(Next(), Next())).Distinct()];

        float Next() => random.Next(steps + 1) / (float)steps;
    }

    /// <summary>Ten points around each of 40 centres, each coordinate within the spread of its centre's.</summary>
    public static MyVector2[] Clusters(int seed, double spread)
    {
        var random = new Random(seed);
        return [.. Enumerable.Range(0, 40)
            .SelectMany(_ => Around(0.05 + 0.9 * random.NextDouble(), 0.05 + 0.9 * random.NextDouble())).Distinct()];

        IEnumerable<MyVector2> Around(double x, double y) => Enumerable.Range(0, 10).Select(_ => new MyVector2(Near(x), Near(y))).ToList();

        float Near(double centre) => (float)(centre + spread * (2 * random.NextDouble() - 1));
    }

    public static List<MyVector2> Points(params float[] xy) => [.. xy.Chunk(2).Select(p => new MyVector2(p[0], p[1]))];

    public static List<MyVector2> Square(float x, float y, float side) => Points(x, y, x + side, y, x + side, y + side, x, y + side);

    public static List<MyVector2> Hole(float x, float y, float side) => [.. Enumerable.Reverse(Square(x, y, side))];

    public static IEnumerable<(MyVector2 A, MyVector2 B)> Sides(List<MyVector2> ring) =>
        ring.Select((p, i) => (p, ring[(i + 1) % ring.Count]));

    public static double Cross(MyVector2 a, MyVector2 b, MyVector2 p) =>
        ((double)b.x - a.x) * ((double)p.y - a.y) - ((double)b.y - a.y) * ((double)p.x - a.x);

    public static double Area(List<MyVector2> ring) => Sides(ring).Sum(side => Cross(default, side.A, side.B)) / 2;

    public static double Area(IEnumerable<Triangle2> triangles) => triangles.Sum(t => double.Abs(Cross(t.p1, t.p2, t.p3))) / 2;

    public static HashSet<Triangle2> Triangles(HalfEdgeData2? data) => _TransformBetweenDataStructures.HalfEdge2ToTriangle2(data!);

    /// <summary>The convex hull's corners, anticlockwise, by exact signs: a measure that shares no code with the library.</summary>
    public static List<MyVector2> Hull(MyVector2[] points) => Exact.Hull(points);

    /// <summary>Checks that every face is clockwise, with area, and that the points are the corners of the faces.</summary>
    public static void AssertCorners(HalfEdgeData2? data, MyVector2[] points)
    {
        Assert.NotNull(data);
        AssertClockwise(Triangles(data));
        Assert.Equal(points.ToHashSet(), data.vertices.Select(v => v.position).ToHashSet());
    }

    /// <summary>Checks that every triangle is turned clockwise by the exact sign.</summary>
    public static void AssertClockwise(IEnumerable<Triangle2> triangles) =>
        Assert.All(triangles, t => Assert.True(Exact.OrientQuick(t.p1, t.p2, t.p3) < 0, $"{t} is not clockwise"));

    /// <summary>Checks a property on one thread, as the engine's log and random source ask.</summary>
    public static void Holds<T>(this Gen<T> inputs, Action<T> property) => inputs.Sample(property, threads: 1);
}
