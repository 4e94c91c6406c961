using CsCheck;

namespace Lumora.ComputationalGeometry.Tests;

/// <summary>Inputs and independent measures for the 2D algorithms.</summary>
internal static class Flat
{
    private static readonly int[] Lattices = [4, 7, 100];

    /// <summary>Points in the unit square: scattered, or on a lattice where many are collinear and cocircular.</summary>
    public static Gen<MyVector2[]> Clouds { get; } = Gen.Select(Gen.Int, Gen.Int[3, 40], Gen.Int[0, 2].Select(i => Lattices[i]))
        .Select((seed, count, steps) => Scatter(seed, count, steps))
        .Where(points => points.Any(p => double.Abs(Cross(points[0], points[^1], p)) > 1e-4));

    /// <summary>Sets of a hundred points or more on a lattice of a few dozen steps, so that most share a line with others.</summary>
    public static Gen<(MyVector2[] Points, int Steps)> Crowds { get; } = Gen.Select(Gen.Int, Gen.Int[100, 400], Gen.Int[10, 30])
        .Select((seed, count, steps) => (Scatter(seed, count, steps), steps));

    public static MyVector2[] Scatter(int seed, int count, int steps)
    {
        var random = new Random(seed);
        return [.. Enumerable.Range(0, count).Select(_ => new MyVector2(Next(), Next())).Distinct()];

        float Next() => random.Next(steps + 1) / (float)steps;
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

    /// <summary>
    /// Checks that a triangulation of lattice points tiles their hull: every face a clockwise lattice triangle, every inner side
    /// shared with the face across it, and the border the hull's.
    /// </summary>
    public static void AssertTiles(HalfEdgeData2? data, MyVector2[] points, int steps)
    {
        Assert.NotNull(data);
        var hull = _ConvexHull.JarvisMarch_2D([.. points])!;

        // Twice the area of a lattice triangle is a whole number of squares of the step.
        Assert.All(Triangles(data), t => Assert.True(Cross(t.p1, t.p2, t.p3) < -0.5 / (steps * steps), $"{t} is flat or not clockwise"));
        Assert.Equal(Area(hull), Area(Triangles(data)), 1e-6);
        Assert.All(data.edges.Where(e => e.oppositeEdge is not null), e =>
        {
            Assert.Same(e, e.oppositeEdge!.oppositeEdge);
            Assert.Contains(e.oppositeEdge, data.edges);
            Assert.Equal(e.prevEdge.v.position, e.oppositeEdge.v.position);
        });
        var border = data.edges.Where(e => e.oppositeEdge is null).Sum(e => MyVector2.Distance(e.prevEdge.v.position, e.v.position));
        Assert.Equal(Sides(hull).Sum(side => MyVector2.Distance(side.A, side.B)), border, 1e-4);
        Assert.Equal(points.Length, data.vertices.DistinctBy(v => v.position).Count());
    }

    public static void AssertClockwise(IEnumerable<Triangle2> triangles) =>
        Assert.All(triangles, t => Assert.True(Cross(t.p1, t.p2, t.p3) < 0, $"{t} is not clockwise"));

    /// <summary>Checks a property on one thread, as the engine's log and random source ask.</summary>
    public static void Holds<T>(this Gen<T> inputs, Action<T> property) => inputs.Sample(property, threads: 1);
}
