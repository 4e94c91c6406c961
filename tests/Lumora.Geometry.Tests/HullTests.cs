using CsCheck;
using static Lumora.ComputationalGeometry.Tests.Flat;

namespace Lumora.ComputationalGeometry.Tests;

public class HullTests
{
    /// <summary>The 2D hulls by name, and whether each gives the points along the sides as well as the corners.</summary>
    private static readonly (string Name, bool Along, Func<HashSet<MyVector2>, List<MyVector2>?> Of)[] Hulls2D =
    [
        ("quickhull", false, points => _ConvexHull.Quickhull_2D(points, includeColinearPoints: false)),
        ("quickhull with collinear points", true, points => _ConvexHull.Quickhull_2D(points, includeColinearPoints: true)),
        ("gift wrapping", true, _ConvexHull.JarvisMarch_2D),
    ];

    /// <summary>The sets drawn for the property below: each kind of the triangulators', and the plain and crowded lattices.</summary>
    private static readonly Dictionary<string, Gen<MyVector2[]>> Sets =
        new(Kinds.All.Select(kind => KeyValuePair.Create(kind, Kinds.Of(kind))))
        {
            ["lattices and scatter"] = Clouds,
            ["crowds"] = Crowds.Select(crowd => crowd.Points),
        };

    /// <summary>The same sets shrunk, blown up, or moved to where a float's step is 1/16, which rounds them to a coarse lattice.</summary>
    private static readonly Func<MyVector2, MyVector2>[] Moves =
        [p => p, p => p * 1e-4f, p => p * 1e-2f, p => p * 1e2f, p => p * 1e4f, p => new(p.x + 1e6f, p.y + 1e6f)];

    [Theory]
    [InlineData(Kinds.JitteredLattice)]
    [InlineData(Kinds.NearDuplicates)]
    [InlineData(Kinds.OnLines)]
    [InlineData(Kinds.ThinTriangles)]
    [InlineData(Kinds.ThreeOrFour)]
    [InlineData(Kinds.Uniform)]
    [InlineData("lattices and scatter")]
    [InlineData("crowds")]
    public void Every_2D_hull_is_the_exact_outline_of_the_points(string set) =>
        Gen.Select(Sets[set], Gen.Int[0, Moves.Length - 1]).Holds(draw => AssertExactHulls([.. draw.Item1.Select(Moves[draw.Item2])]));

    /// <summary>
    /// Sets on which the hulls once called a point within a fixed distance of a side "on" it: a corner just outside the unit
    /// square's bottom side, a point just inside it, and points on a circle, which all are corners however close together; each
    /// as it is and scaled, where only the scale differs.
    /// </summary>
    [Theory]
    [InlineData("corner below a side", 1e-4f, 5)]
    [InlineData("corner below a side", 1e-2f, 5)]
    [InlineData("corner below a side", 1f, 5)]
    [InlineData("corner below a side", 1e2f, 5)]
    [InlineData("corner below a side", 1e4f, 5)]
    [InlineData("point above a side", 1e-4f, 4)]
    [InlineData("point above a side", 1e-2f, 4)]
    [InlineData("point above a side", 1f, 4)]
    [InlineData("point above a side", 1e2f, 4)]
    [InlineData("point above a side", 1e4f, 4)]
    [InlineData("100 evenly on a circle", 1e-4f, 100)]
    [InlineData("100 evenly on a circle", 1e-3f, 100)]
    [InlineData("100 evenly on a circle", 1f, 100)]
    [InlineData("100 evenly on a circle", 1e4f, 100)]
    [InlineData("5,000 randomly on a circle", 1f, 4801)]
    [InlineData("100,000 in a square", 1f, 34)]
    public void Each_2D_hull_is_exact_at_any_scale(string set, float scale, int corners)
    {
        var points = Fixture(set).Select(p => p * scale).ToHashSet();

        Assert.Equal(corners, Hull([.. points]).Count);
        AssertExactHulls(points);
    }

    /// <summary>A list, unlike a set, can hold a point twice; the outline holds it once.</summary>
    [Fact]
    public void Copies_of_points_in_a_list_come_out_once()
    {
        var lattice = Enumerable.Range(0, 9).Select(i => new MyVector2(i % 3 / 2f, i / 3 / 2f)).ToList();
        var outline = Points(0, 0, 0.5f, 0, 1, 0, 1, 0.5f, 1, 1, 0.5f, 1, 0, 1, 0, 0.5f);

        Assert.Equal(outline, JarvisMarchAlgorithm2D.GenerateConvexHull([.. lattice, .. lattice]));
        var hull = QuickhullAlgorithm2D.GenerateConvexHull([.. lattice, .. lattice], includeColinearPoints: true);
        var start = hull.IndexOf(outline[0]);
        Assert.Equal(outline, [.. hull[start..], .. hull[..start]]);
    }

    /// <summary>Copies of one point leave nothing to wrap with; points apart by less than the tolerance are still a triangle.</summary>
    [Fact]
    public void Gift_wrapping_copies_of_one_point_gives_that_point_and_says_so()
    {
        using var game = new TestGame();

        Assert.Equal(Points(0, 0), JarvisMarchAlgorithm2D.GenerateConvexHull(Points(0, 0, 0, 0, 0, 0)));
        Assert.Equal(Points(0, 0, 1e-6f, 0, 0, 1e-6f), JarvisMarchAlgorithm2D.GenerateConvexHull(Points(0, 0, 1e-6f, 0, 0, 1e-6f)));
        var logged = Assert.Single(game.Logged);
        Assert.Equal(new LogEntry(LogLevel.Info, "All the points lie at the start, so the convex hull is that one point"), logged);
    }

    [Fact]
    public void A_tie_for_the_furthest_point_leaves_no_mid_side_corner()
    {
        var points = Points(2, 1, 0, 0, 4, 0, 1, 1, 3, 1);
        Assert.Equal(Points(0, 0, 4, 0, 3, 1, 1, 1), _ConvexHull.Quickhull_2D([.. points], false));
        Assert.Equal(Points(0, 0, 4, 0, 3, 1, 2, 1, 1, 1), _ConvexHull.Quickhull_2D([.. points], true));
    }

    [Fact]
    public void Too_few_or_flat_points_are_refused_but_a_diagonal_passes()
    {
        Assert.Null(_ConvexHull.JarvisMarch_2D([.. Points(0, 0, 1, 1)]));
        Assert.Null(_ConvexHull.Quickhull_2D([.. Points(0, 0, 1, 0, 2, 0)], true));
        Assert.Null(_ConvexHull.Iterative_3D([.. Square(0, 0, 1).Select(p => p.ToMyVector3_Yis3D())], false));
        Assert.Equal(Points(0, 0, 1, 1, 2, 2), _ConvexHull.JarvisMarch_2D([.. Points(1, 1, 0, 0, 2, 2)]));
        Assert.Equal(Points(2, 2, 0, 0), _ConvexHull.Quickhull_2D([.. Points(1, 1, 0, 0, 2, 2)], false));
    }

    [Fact]
    public void The_3D_hull_is_closed_and_holds_every_point() => Gen.Select(Gen.Int, Gen.Bool).Holds(input =>
    {
        var (random, steps) = (new Random(input.Item1), input.Item2 ? 3 : 1000);
        var points = Enumerable.Range(0, 60).Select(_ => new MyVector3(Next(), Next(), Next())).ToList();
        var hull = Solid.Hull(points);

        Solid.AssertLinked(hull);
        foreach (var face in hull.faces)
        {
            // The plane's normal is the face's own: three points nearly on a line have no sound normal in single precision.
            var plane = new Plane3(face.edge.v.position, face.edge.v.normal);
            Assert.True(points.Max(p => _Geometry.GetSignedDistanceFromPointToPlane(p, plane)) < 1e-3f);
        }

        float Next() => random.Next(steps + 1) / (float)steps;
    });

    [Fact]
    public void A_point_above_a_face_of_fifty_thousand_triangles_sees_them_all()
    {
        // A pyramid standing on its point, whose top is a grid of 51,200 triangles in one plane.
        const int Cells = 160;
        var pyramid = new HalfEdgeData3();
        var top = new HashSet<HalfEdgeFace3>();
        for (var i = 0; i < Cells; i++)
        {
            for (var j = 0; j < Cells; j++)
            {
                top.Add(pyramid.AddTriangle(Grid(i, j), Grid(i, j + 1), Grid(i + 1, j)));
                top.Add(pyramid.AddTriangle(Grid(i + 1, j), Grid(i, j + 1), Grid(i + 1, j + 1)));
            }
        }

        var rim = Enumerable.Range(0, Cells).SelectMany(k => new[]
        {
            (Grid(k, 0), Grid(k + 1, 0)), (Grid(Cells, k), Grid(Cells, k + 1)),
            (Grid(k + 1, Cells), Grid(k, Cells)), (Grid(0, k + 1), Grid(0, k)),
        }).ToList();
        foreach (var (a, b) in rim)
        {
            pyramid.AddTriangle(a, b, new MyVector3(0.5f, -1, 0.5f));
        }

        pyramid.ConnectAllEdgesFast();
        IterativeHullAlgorithm3D.FindVisibleTrianglesAndBorderEdgesFromPoint(new(0.5f, 2, 0.5f), pyramid, out var visible, out var border);

        Assert.Equal(2 * Cells * Cells, visible.Count);
        Assert.Equal(top, visible);
        Assert.Equal(rim.Select(side => (side.Item2, side.Item1)).ToHashSet(), border.Select(e => (e.Start, e.End)).ToHashSet());

        static MyVector3 Grid(int i, int j) => new(i / (float)Cells, 1, j / (float)Cells);
    }

    private static IEnumerable<MyVector2> Fixture(string set) => set switch
    {
        "corner below a side" => [.. Square(0, 0, 1), new(0.5f, -9e-6f)],
        "point above a side" => [.. Square(0, 0, 1), new(0.5f, 9e-6f)],
        "100 evenly on a circle" => Enumerable.Range(0, 100).Select(i => OnCircle(i * float.Tau / 100)),
        "5,000 randomly on a circle" => Drawn(2, 5000, random => OnCircle((float)(random.NextDouble() * double.Tau))),
        "100,000 in a square" => Drawn(1, 100_000, random => new(random.NextSingle(), random.NextSingle())),
        _ => throw new ArgumentOutOfRangeException(nameof(set), set, null),
    };

    private static MyVector2 OnCircle(float angle) => new(float.Cos(angle), float.Sin(angle));

    private static List<MyVector2> Drawn(int seed, int count, Func<Random, MyVector2> draw)
    {
        var random = new Random(seed);
        return [.. Enumerable.Range(0, count).Select(_ => draw(random))];
    }

    /// <summary>
    /// Checks each 2D hull against the hull found by exact signs: its corners anticlockwise, and for the hulls with collinear points
    /// also every point on a side, in order along it. A set that lies on one line gives its two ends, or all of it in order, from
    /// either end; one whose box is flat, or of fewer than three points, gives none.
    /// </summary>
    private static void AssertExactHulls(HashSet<MyVector2> points)
    {
        var corners = Hull([.. points]);
        var line = corners.Count < 3;
        List<MyVector2> outline = line
            ? [.. points.OrderBy(p => p.x).ThenBy(p => p.y)]
            : [.. corners.SelectMany((a, i) => Along(a, corners[(i + 1) % corners.Count]))];
        foreach (var (name, along, of) in Hulls2D)
        {
            var hull = of([.. points]);
            if (points.Count < 3 || IsFlat(p => p.x) || IsFlat(p => p.y))
            {
                Assert.Null(hull);
                continue;
            }

            Assert.NotNull(hull);
            var start = int.Max(hull.IndexOf(corners[0]), 0);
            List<MyVector2> turned =
                line ? [.. hull[0] == outline[0] ? hull : Enumerable.Reverse(hull)] : [.. hull[start..], .. hull[..start]];
            Assert.Equal(Text(name, along ? outline : line ? [outline[0], outline[^1]] : corners), Text(name, turned));
        }

        IEnumerable<MyVector2> Along(MyVector2 a, MyVector2 b) => points
            .Where(p => p != b && Exact.IsOnSegment(a, b, p))
            .OrderBy(p => a.x != b.x ? double.Abs((double)p.x - a.x) : double.Abs((double)p.y - a.y));

        bool IsFlat(Func<MyVector2, float> axis) => MathUtility.AreFloatsEqual(points.Max(axis), points.Min(axis));

        static string Text(string name, IEnumerable<MyVector2> ring) => $"{name}: {string.Join(' ', ring)}";
    }
}
