using CsCheck;
using static Lumora.ComputationalGeometry.Tests.Flat;

namespace Lumora.ComputationalGeometry.Tests;

public class ConstrainedDelaunayTests
{
    private const string CrossesItself = "Can't make the constrained edges because an outline crosses itself or another";
    private const string Beyond = "Can't make the constrained edges because a corner of an outline lies outside the super triangle,"
        + " the area that can be triangulated";

    private static readonly List<MyVector2> Square = Points(0.1f, 0.1f, 0.9f, 0.1f, 0.9f, 0.9f, 0.1f, 0.9f);
    private static readonly List<MyVector2> Ell = Points(0.1f, 0.1f, 0.9f, 0.1f, 0.9f, 0.4f, 0.4f, 0.4f, 0.4f, 0.9f, 0.1f, 0.9f);

    /// <summary>
    /// A square or an L, 100 points inside it and 24 within 1e-6 to 1e-4 of a side, on either side of it: the points just
    /// outside go with the faces beyond the outline, and those just inside stay corners.
    /// </summary>
    private static readonly Gen<(List<MyVector2> Outline, MyVector2[] Points)> NearOutlines =
        Gen.Select(Gen.Int, Gen.Bool).Select((seed, isSquare) => NearOutline(seed, isSquare ? Square : Ell));

    /// <summary>
    /// A square or an L with some of four kinds of hole in the band along its lower side, which both share: one inside, two
    /// that touch at a corner, one along the outline's lower side, and a diamond that touches that side with one corner; 100
    /// points anywhere within the outline, holes included, and three exactly on each side of each hole that runs along an axis.
    /// </summary>
    private static readonly Gen<(List<MyVector2> Outline, List<List<MyVector2>> Holes, MyVector2[] Points)> Holed =
        Gen.Select(Gen.Int, Gen.Bool, Gen.Int[1, 15]).Select((seed, isSquare, kinds) => WithHoles(seed, isSquare ? Square : Ell, kinds));

    [Fact]
    public void Points_near_an_outline_leave_it_whole_and_keep_the_inside_delaunay() => NearOutlines.Holds(input =>
        AssertConstrained(
            _Delaunay.ConstrainedBySloan([.. input.Points], input.Outline, null, true, new()), input.Points, input.Outline));

    /// <summary>On every other kind of set, with the exact hull of the points as the outline.</summary>
    [Theory]
    [InlineData(Kinds.JitteredLattice)]
    [InlineData(Kinds.NearDuplicates)]
    [InlineData(Kinds.OnLines)]
    [InlineData(Kinds.ThinTriangles)]
    [InlineData(Kinds.ThreeOrFour)]
    [InlineData(Kinds.Uniform)]
    [InlineData("crowded")]
    public void The_hull_of_every_kind_of_set_is_kept_whole(string kind) =>
        (kind == "crowded" ? Crowds.Select(crowd => crowd.Points) : Kinds.Of(kind)).Holds(points =>
        {
            var hull = Exact.Hull(points);
            var data = _Delaunay.ConstrainedBySloan([.. points], hull, null, true, new());
            if (Exact.HasTriangulation(points))
            {
                AssertConstrained(data, points, hull);
            }
            else
            {
                Assert.Null(data);
            }
        });

    [Fact]
    public void Holes_inside_touching_and_along_a_side_are_left_out_exactly() => Holed.Holds(input =>
        AssertConstrained(_Delaunay.ConstrainedBySloan([.. input.Points], input.Outline, [.. input.Holes], true, new()),
            input.Points, input.Outline, input.Holes));

    /// <summary>Past the 100,000 faces after which the removal once stopped: outside a small outline, and inside a large hole.</summary>
    [Fact]
    public void Every_face_beyond_an_outline_goes_however_many_there_are()
    {
        using var game = new TestGame();
        var (few, many) = (Uniform(51_000), Uniform(70_000));
        var small = Points(0.49f, 0.49f, 0.51f, 0.49f, 0.51f, 0.51f, 0.49f, 0.51f);
        var box = Points(-0.01f, -0.01f, 1.01f, -0.01f, 1.01f, 1.01f, -0.01f, 1.01f);
        var hole = Box(0.05f, 0.05f, 0.95f, 0.95f);

        AssertConstrained(_Delaunay.ConstrainedBySloan([.. few], small, null, true, new()), few, small);
        AssertConstrained(_Delaunay.ConstrainedBySloan([.. many], box, [hole], true, new()), many, box, [hole]);
        Assert.DoesNotContain(game.Logged, entry => entry.Level == LogLevel.Warning);
    }

    /// <summary>
    /// The smallest sets found on which the constrained method once lost its outline, got stuck or left an edge unflipped.
    /// </summary>
    [Theory]
    [InlineData("a point just inside a corner of an L", new[] { 0.1f, 0.1f, 0.9f, 0.1f, 0.9f, 0.4f, 0.4f, 0.4f, 0.4f, 0.9f, 0.1f, 0.9f },
        new[] { 0.8999903f, 0.399999f })]
    [InlineData("three points near a corner",
        new[] { -0.06565764f, 0.4943936f, 0.5056064f, -0.06565762f, 0.7156256f, 0.1485664f, 0.3585856f, 0.4985984f, 0.7086176f,
            0.8556384f, 0.4943936f, 1.0656576f },
        new[] { 0.715277f, 0.14889412f, 0.71537316f, 0.14879988f, 0.7153651f, 0.14880773f })]
    [InlineData("points near the sides of a square", new[] { 0.1f, 0.1f, 0.9f, 0.1f, 0.9f, 0.9f, 0.1f, 0.9f },
        new[] { 0.82765675f, 0.667399f, 0.89989996f, 0.13098094f, 0.899954f, 0.89989996f, 0.9001f, 0.83237803f })]
    public void Sets_that_once_broke_an_outline_keep_it(string name, float[] outline, float[] inside)
    {
        using var game = new TestGame();
        var (hull, points) = (Points(outline), Points(inside).ToArray());
        var data = _Delaunay.ConstrainedBySloan([.. points], hull, null, true, new());

        AssertConstrained(data, points, hull, name: name);
        Assert.False(game.Logged.Any(entry => entry.Message.StartsWith("Stuck", StringComparison.Ordinal)), name + " got stuck");
    }

    [Fact]
    public void A_point_exactly_on_a_side_cuts_it_in_two()
    {
        MyVector2[] points = [new(0.5f, 0.1f), new(0.3f, 0.3f), new(0.35f, 0.2f)];
        var data = _Delaunay.ConstrainedBySloan([.. points], Square, null, true, new());

        AssertConstrained(data, points, Square);
        Assert.Contains(data!.edges, e => e.prevEdge.v.position == new MyVector2(0.5f, 0.1f) && e.v.position == new MyVector2(0.1f, 0.1f));
    }

    /// <summary>Outlines that no triangulation fits, each refused for its own reason, with points inside them or without.</summary>
    [Theory]
    [InlineData("a bow tie", new[] { 0.1f, 0.1f, 0.9f, 0.9f, 0.9f, 0.1f, 0.1f, 0.9f }, new float[0], new[] { 0.5f, 0.3f }, CrossesItself)]
    [InlineData("a figure eight through one of its corners",
        new[] { 0.125f, 0.125f, 0.5f, 0.5f, 0.875f, 0.875f, 0.875f, 0.125f, 0.5f, 0.5f, 0.125f, 0.875f }, new float[0], new float[0],
        CrossesItself)]
    [InlineData("a figure eight with points in both lobes",
        new[] { 0.125f, 0.125f, 0.5f, 0.5f, 0.875f, 0.875f, 0.875f, 0.125f, 0.5f, 0.5f, 0.125f, 0.875f }, new float[0],
        new[] { 0.3f, 0.5f, 0.7f, 0.5f, 0.5f, 0.3f, 0.5f, 0.7f }, CrossesItself)]
    [InlineData("a hole that leaves the hull through two points of its side", new[] { 0.1f, 0.1f, 0.9f, 0.1f, 0.9f, 0.9f, 0.1f, 0.9f },
        new[] { 0.4f, 0.1f, 0.5f, 0.2f, 0.6f, 0.1f, 0.5f, 0f }, new[] { 0.5f, 0.5f }, CrossesItself)]
    [InlineData("a triangle beyond the super triangle", new[] { 150f, 0f, 160f, 0f, 155f, 10f }, new float[0], new float[0], Beyond)]
    [InlineData("one corner beyond the super triangle", new[] { 0.1f, 0.1f, 150f, 0f, 0.5f, 0.9f }, new float[0],
        new[] { 0.2f, 0.2f, 0.8f, 0.2f, 0.5f, 0.8f }, Beyond)]
    [InlineData("points on one line", new[] { 0f, 0f, 1f, 1f }, new float[0], new[] { 0.1f, 0.1f, 0.5f, 0.5f },
        "Can't make a constrained delaunay triangulation because the points are co-linear")]
    public void An_outline_that_no_triangulation_fits_makes_nothing_and_says_why(
        string name, float[] outline, float[] hole, float[] inside, string reason)
    {
        using var game = new TestGame();
        var data = new HalfEdgeData2();

        Assert.True(_Delaunay.ConstrainedBySloan([.. Points(inside)], Points(outline), hole.Length > 0 ? [Points(hole)] : null, true, data)
            is null, name + " made a triangulation");
        Assert.True(game.Logged[^1].Message == reason, $"{name} logged {game.Logged[^1].Message}");

        // Nothing is triangulated beyond the super triangle, so nothing else is said, such as that the points lie on one line.
        Assert.True(reason != Beyond || game.Logged.Count == 1, $"{name} logged more than why");
        Assert.Empty(data.faces);
    }

    /// <summary>A side that the outline runs along and back bounds nothing: it stays an edge with faces on both sides.</summary>
    [Theory]
    [InlineData(0)]
    [InlineData(60)]
    public void An_outline_that_runs_out_along_a_slit_and_back_keeps_the_slit_as_an_inner_edge(int count)
    {
        var outline = Points(0.125f, 0.125f, 0.875f, 0.125f, 0.875f, 0.875f, 0.5f, 0.875f, 0.5f, 0.5f, 0.5f, 0.875f, 0.125f, 0.875f);
        var random = new Random(count);
        var inside = Enumerable.Range(0, count).Select(_ => new MyVector2(Within(), Within())).ToArray();
        var data = _Delaunay.ConstrainedBySloan([.. inside], outline, null, true, new());

        Assert.NotNull(data);
        AssertClockwise(Triangles(data));
        var area = data.faces.Aggregate(BigInteger.Zero, (sum, f) => sum - Exact.Cross(f.edge.prevEdge.v.position, f.edge.v.position,
            f.edge.nextEdge.v.position));
        var outlineArea = Sides(Flat.Square(0.125f, 0.125f, 0.75f))
            .Aggregate(BigInteger.Zero, (sum, side) => sum + Exact.Cross(default, side.A, side.B));
        Assert.Equal(outlineArea, area);
        Assert.Equal([.. inside, .. outline], data.vertices.Select(v => v.position).ToHashSet());
        Assert.Contains(data.edges, e =>
            e.prevEdge.v.position == new MyVector2(0.5f, 0.875f) && e.v.position == new MyVector2(0.5f, 0.5f)
            && e.oppositeEdge is not null);
        Assert.Equal(5, data.edges.Count(e => e.oppositeEdge is null));

        float Within() => 0.125f + 0.75f * random.NextSingle();
    }

    /// <summary>
    /// Sloan's flips go back and forth for ever on a segment whose ends are no vertices, as across the square's diagonal.
    /// </summary>
    [Fact]
    public void Forcing_a_segment_that_joins_no_two_vertices_stops_and_warns()
    {
        using var game = new TestGame();
        var data = _Delaunay.PointByPoint([.. Flat.Square(0, 0, 1)], new())!;
        var (from, to) = (new MyVector2(0.5f, -1), new MyVector2(0.5f, 2));

        var crossed = ConstrainedDelaunaySloan.FindIntersectingEdges_BruteForce(data.edges, from, to);
        ConstrainedDelaunaySloan.RemoveIntersectingEdges(from, to, crossed);
        Assert.Equal(new LogEntry(LogLevel.Warning, "Stuck in infinite loop when fixing constrained edges"), game.Logged[^1]);
    }

    /// <summary>
    /// Checks a constrained triangulation of points within an anticlockwise outline less clockwise holes inside it, by exact
    /// signs: every face a clockwise triangle of three distinct corners; every point strictly inside the outline and outside the
    /// holes, or on the border, a corner, and no other; every side an edge on the border (in pieces where points lie exactly on
    /// it), except where a hole runs along the outline or another hole, which leaves no border there; the faces' areas adding up
    /// exactly to the outline's less the holes'; and every inner edge, none of which is a side, locally Delaunay.
    /// </summary>
    private static void AssertConstrained(
        HalfEdgeData2? data, MyVector2[] points, List<MyVector2> outline, List<List<MyVector2>>? holes = null, string? name = null)
    {
        holes ??= [];
        if (data is null)
        {
            Assert.Fail("no triangulation of " + Context());
        }

        var rings = holes.Prepend(outline).ToList();
        HashSet<MyVector2> all = [.. points, .. rings.SelectMany(ring => ring)];
        var area = BigInteger.Zero;
        foreach (var face in data.faces)
        {
            var e = face.edge;
            var (a, b, c) = (e.prevEdge.v.position, e.v.position, e.nextEdge.v.position);
            Expect(e.nextEdge.nextEdge.nextEdge == e && new[] { a, b, c }.All(all.Contains), () => "a bad face");
            Expect(Exact.OrientQuick(a, b, c) < 0, () => $"({a}, {b}, {c}) is not clockwise");
            area -= Exact.Cross(a, b, c);
        }

        // A piece that two outlines share, once each way, has the removed faces of both on either side of it.
        var pieces = rings.SelectMany(ring => Pieces(ring, all)).ToList();
        var shared = pieces.ToHashSet();
        var borderPieces = pieces.Where(side => !shared.Contains((side.B, side.A))).ToList();
        var onBorder = borderPieces.SelectMany(side => new[] { side.A, side.B }).ToHashSet();
        var corners = data.vertices.Select(v => v.position).ToHashSet();
        foreach (var p in all)
        {
            Expect(corners.Contains(p) == (onBorder.Contains(p) || Side(outline, p) > 0 && holes.TrueForAll(hole => Side(hole, p) < 0)),
                () => $"{p} is wrongly a corner or not");
        }

        // A border that runs exactly along the outlines, around clockwise faces of their area, leaves no gap or overlap.
        var border = data.edges.Where(e => e.oppositeEdge is null).Select(e => (e.prevEdge.v.position, e.v.position)).ToHashSet();
        borderPieces.ForEach(side => Expect(border.Contains((side.B, side.A)), () => $"the side {side} is not on the border"));
        Expect(border.Count == borderPieces.Count, () => "the border leaves the outline");
        var outlinesArea = rings.SelectMany(Sides).Aggregate(BigInteger.Zero, (sum, side) => sum + Exact.Cross(default, side.A, side.B));
        Expect(area == outlinesArea, () => "the faces don't tile");
        foreach (var e in data.edges.Where(e => e.oppositeEdge is not null))
        {
            var (start, end, apex) = (e.prevEdge.v.position, e.v.position, e.nextEdge.v.position);
            var far = e.oppositeEdge!.nextEdge.v.position;
            Assert.Same(e, e.oppositeEdge.oppositeEdge);
            Assert.Equal((start, end), (e.oppositeEdge.v.position, e.oppositeEdge.prevEdge.v.position));
            Expect(Exact.InCircleQuick(start, end, apex, far) >= 0, () => $"the circle of ({start}, {end}, {apex}) holds {far}");
        }

        // The points make the message long, so that a failure can be replayed: it is only written for one.
        void Expect(bool ok, Func<string> problem)
        {
            if (!ok)
            {
                Assert.Fail(problem() + " in " + Context());
            }
        }

        string Context() => (name is null ? "" : name + ": ") + TriangulationCheck.Describe(outline)
            + string.Concat(holes.Select(hole => " less " + TriangulationCheck.Describe(hole)))
            + " around " + TriangulationCheck.Describe(points);
    }

    /// <summary>The sides of an outline, cut at the points exactly on them.</summary>
    private static IEnumerable<(MyVector2 A, MyVector2 B)> Pieces(List<MyVector2> outline, HashSet<MyVector2> points) =>
        Sides(outline).SelectMany(side =>
        {
            // Along a line, a coordinate in which its ends differ orders its points exactly, where a rounded distance can tie.
            var along = points.Where(p => p != side.A && p != side.B && Exact.IsOnSegment(side.A, side.B, p))
                .OrderBy(p => side.A.x != side.B.x ? (side.A.x < side.B.x ? p.x : -p.x) : (side.A.y < side.B.y ? p.y : -p.y))
                .Prepend(side.A).Append(side.B).ToList();
            return along.Zip(along.Skip(1));
        });

    /// <summary>1 when p is strictly inside the outline, 0 on it, −1 outside, by exact signs.</summary>
    private static int Side(List<MyVector2> outline, MyVector2 p)
    {
        var inside = false;
        foreach (var (a, b) in Sides(outline))
        {
            if (Exact.IsOnSegment(a, b, p))
            {
                return 0;
            }

            // Counts the sides that a ray to the right crosses, each end counted on the side of the ray above it.
            if (a.y > p.y != b.y > p.y && Exact.Orient(a, b, p) == (b.y > a.y ? 1 : -1))
            {
                inside = !inside;
            }
        }

        return inside ? 1 : -1;
    }

    private static (List<MyVector2>, MyVector2[]) NearOutline(int seed, List<MyVector2> outline)
    {
        var random = new Random(seed);
        List<MyVector2> points = [];
        while (points.Count < 100)
        {
            var p = new MyVector2(random.NextSingle(), random.NextSingle());
            if (Side(outline, p) > 0)
            {
                points.Add(p);
            }
        }

        foreach (var (a, b) in Enumerable.Range(0, 24).Select(_ => Sides(outline).ElementAt(random.Next(outline.Count))))
        {
            var (t, off) = (random.NextDouble(), 1e-6 * Math.Pow(100, random.NextDouble()) * (random.Next(2) * 2 - 1));
            var (dx, dy) = ((double)b.x - a.x, (double)b.y - a.y);
            var length = Math.Sqrt(dx * dx + dy * dy);
            points.Add(new((float)(a.x + t * dx - off * dy / length), (float)(a.y + t * dy + off * dx / length)));
        }

        return (outline, [.. points.Distinct()]);
    }

    private static (List<MyVector2>, List<List<MyVector2>>, MyVector2[]) WithHoles(int seed, List<MyVector2> outline, int kinds)
    {
        var random = new Random(seed);
        List<List<MyVector2>> holes = [];
        if ((kinds & 1) != 0)
        {
            var (x, y) = (Between(0.15, 0.3), Between(0.15, 0.25));
            holes.Add(Box(x, y, x + Between(0.03, 0.1), y + Between(0.03, 0.1)));
        }

        if ((kinds & 2) != 0)
        {
            var (x, y) = (Between(0.55, 0.7), Between(0.2, 0.3));
            holes.Add(Box(x - Between(0.03, 0.08), y - Between(0.03, 0.08), x, y));
            holes.Add(Box(x, y, x + Between(0.03, 0.08), y + Between(0.03, 0.08)));
        }

        if ((kinds & 4) != 0)
        {
            var x = Between(0.8, 0.84);
            holes.Add(Box(x, 0.1f, x + Between(0.02, 0.05), Between(0.15, 0.3)));
        }

        if ((kinds & 8) != 0)
        {
            var (x, halfWidth, halfHeight) = (Between(0.42, 0.45), Between(0.003, 0.01), Between(0.01, 0.05));
            holes.Add(Points(x, 0.1f, x - halfWidth, 0.1f + halfHeight, x, 0.1f + 2 * halfHeight, x + halfWidth, 0.1f + halfHeight));
        }

        List<MyVector2> points = [];
        while (points.Count < 100)
        {
            var p = new MyVector2(random.NextSingle(), random.NextSingle());
            if (Side(outline, p) > 0)
            {
                points.Add(p);
            }
        }

        // Along an axis, a point on a side is exactly on it.
        foreach (var (a, b) in holes.SelectMany(Sides).Where(side => side.A.x == side.B.x || side.A.y == side.B.y))
        {
            for (var i = 0; i < 3; i++)
            {
                var t = random.NextSingle();
                points.Add(a.x == b.x ? new(a.x, a.y + t * (b.y - a.y)) : new(a.x + t * (b.x - a.x), a.y));
            }
        }

        return (outline, holes, [.. points.Distinct()]);

        float Between(double low, double high) => (float)(low + (high - low) * random.NextDouble());
    }

    /// <summary>A clockwise box, as a hole is listed, with its corners exactly at the given coordinates.</summary>
    private static List<MyVector2> Box(float left, float bottom, float right, float top) =>
        Points(left, bottom, left, top, right, top, right, bottom);

    private static MyVector2[] Uniform(int count)
    {
        var random = new Random(3);
        return [.. Enumerable.Range(0, count).Select(_ => new MyVector2(random.NextSingle(), random.NextSingle())).Distinct()];
    }
}
