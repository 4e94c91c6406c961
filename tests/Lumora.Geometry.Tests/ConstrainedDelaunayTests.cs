using CsCheck;
using static Lumora.ComputationalGeometry.Tests.Flat;

namespace Lumora.ComputationalGeometry.Tests;

public class ConstrainedDelaunayTests
{
    private static readonly List<MyVector2> Square = Points(0.1f, 0.1f, 0.9f, 0.1f, 0.9f, 0.9f, 0.1f, 0.9f);
    private static readonly List<MyVector2> Ell = Points(0.1f, 0.1f, 0.9f, 0.1f, 0.9f, 0.4f, 0.4f, 0.4f, 0.4f, 0.9f, 0.1f, 0.9f);

    /// <summary>
    /// A square or an L, 100 points inside it and 24 within 1e-6 to 1e-4 of a side, on either side of it: the points just
    /// outside go with the faces beyond the outline, and those just inside stay corners.
    /// </summary>
    private static readonly Gen<(List<MyVector2> Outline, MyVector2[] Points)> NearOutlines =
        Gen.Select(Gen.Int, Gen.Bool).Select((seed, isSquare) => NearOutline(seed, isSquare ? Square : Ell));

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

    /// <summary>The smallest sets found on which the constrained method once lost its outline, got stuck or left an edge unflipped.</summary>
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

        AssertConstrained(data, points, hull);
        Assert.DoesNotContain(game.Logged, entry => entry.Message.StartsWith("Stuck", StringComparison.Ordinal));
        Assert.NotNull(name);
    }

    [Fact]
    public void A_point_exactly_on_a_side_cuts_it_in_two()
    {
        MyVector2[] points = [new(0.5f, 0.1f), new(0.3f, 0.3f), new(0.35f, 0.2f)];
        var data = _Delaunay.ConstrainedBySloan([.. points], Square, null, true, new());

        AssertConstrained(data, points, Square);
        Assert.Contains(data!.edges, e => e.prevEdge.v.position == new MyVector2(0.5f, 0.1f) && e.v.position == new MyVector2(0.1f, 0.1f));
    }

    [Fact]
    public void An_outline_that_crosses_itself_makes_nothing_and_says_so()
    {
        using var game = new TestGame();
        var bowTie = Points(0.1f, 0.1f, 0.9f, 0.9f, 0.9f, 0.1f, 0.1f, 0.9f);

        Assert.Null(_Delaunay.ConstrainedBySloan([new(0.5f, 0.3f)], bowTie, null, true, new()));
        Assert.Equal("Can't make the constrained edges because an outline crosses itself or another", game.Logged[^1].Message);
    }

    [Fact]
    public void Points_on_one_line_make_nothing_and_say_so()
    {
        using var game = new TestGame();

        Assert.Null(_Delaunay.ConstrainedBySloan([.. Points(0.1f, 0.1f, 0.5f, 0.5f)], Points(0, 0, 1, 1), null, true, new()));
        Assert.Equal("Can't make a constrained delaunay triangulation because the points are co-linear", game.Logged[^1].Message);
    }

    /// <summary>
    /// Checks a constrained triangulation of points within an anticlockwise outline, by exact signs: every face a clockwise
    /// triangle of three distinct corners, every point inside or on the outline a corner and none outside it, every side an edge
    /// on the border (in pieces where points lie exactly on it), the faces' areas adding up exactly to the outline's, and every
    /// inner edge, none of which is a side, locally Delaunay.
    /// </summary>
    private static void AssertConstrained(HalfEdgeData2? data, MyVector2[] points, List<MyVector2> outline)
    {
        var context = TriangulationCheck.Describe(outline) + " around " + TriangulationCheck.Describe(points);
        if (data is null)
        {
            Assert.Fail("no triangulation of " + context);
        }

        HashSet<MyVector2> all = [.. points, .. outline];
        var area = BigInteger.Zero;
        foreach (var face in data.faces)
        {
            var e = face.edge;
            var (a, b, c) = (e.prevEdge.v.position, e.v.position, e.nextEdge.v.position);
            Assert.True(e.nextEdge.nextEdge.nextEdge == e && new[] { a, b, c }.All(all.Contains), "a bad face in " + context);
            Assert.True(Exact.OrientQuick(a, b, c) < 0, $"({a}, {b}, {c}) is not clockwise in {context}");
            area -= Exact.Cross(a, b, c);
        }

        var corners = data.vertices.Select(v => v.position).ToHashSet();
        Assert.All(all, p => Assert.True(corners.Contains(p) == Side(outline, p) >= 0, $"{p} is wrongly a corner or not in {context}"));

        // A border that runs exactly along the outline, around clockwise faces of the outline's area, leaves no gap or overlap.
        var border = data.edges.Where(e => e.oppositeEdge is null).Select(e => (e.prevEdge.v.position, e.v.position)).ToHashSet();
        var pieces = Pieces(outline, all).ToList();
        Assert.All(pieces, side => Assert.True(border.Contains((side.B, side.A)), $"the side {side} is not on the border in {context}"));
        Assert.True(border.Count == pieces.Count, "the border leaves the outline in " + context);
        var outlineArea = Sides(outline).Aggregate(BigInteger.Zero, (sum, side) => sum + Exact.Cross(default, side.A, side.B));
        Assert.True(area == outlineArea, "the faces don't tile " + context);
        Assert.All(data.edges.Where(e => e.oppositeEdge is not null), e =>
        {
            var (start, end, apex) = (e.prevEdge.v.position, e.v.position, e.nextEdge.v.position);
            var far = e.oppositeEdge!.nextEdge.v.position;
            Assert.Same(e, e.oppositeEdge.oppositeEdge);
            Assert.Equal((start, end), (e.oppositeEdge.v.position, e.oppositeEdge.prevEdge.v.position));
            Assert.True(Exact.InCircleQuick(start, end, apex, far) >= 0, $"the circle of ({start}, {end}, {apex}) holds {far}: {context}");
        });
    }

    /// <summary>The sides of an outline, cut at the points exactly on them.</summary>
    private static IEnumerable<(MyVector2 A, MyVector2 B)> Pieces(List<MyVector2> outline, HashSet<MyVector2> points) =>
        Sides(outline).SelectMany(side =>
        {
            var along = points.Where(p => p != side.A && p != side.B && Exact.IsOnSegment(side.A, side.B, p))
                .OrderBy(p => double.Abs((double)p.x - side.A.x) + double.Abs((double)p.y - side.A.y))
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
}
