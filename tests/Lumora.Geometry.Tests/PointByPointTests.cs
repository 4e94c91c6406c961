using System.Globalization;
using System.Text.RegularExpressions;
using CsCheck;
using static Lumora.ComputationalGeometry.Tests.Flat;

namespace Lumora.ComputationalGeometry.Tests;

public class PointByPointTests
{
    /// <summary>
    /// Two sets that once lost all their faces: each triangle's circle (of radius 63 for the first) is larger than the stored
    /// super triangle.
    /// </summary>
    [Theory]
    [InlineData(0.5493368f, 0.12902379f, 0.008314128f, 0.1512941f, 0.8436918f, 0.11885539f)]
    [InlineData(0.24451876f, 0.5f, 0.35348412f, 0.5f, 0.5262526f, 0.5001f)]
    public void A_triangle_with_a_huge_circle_is_kept(params float[] xy)
    {
        using var game = new TestGame();
        var points = Points(xy).ToArray();
        var data = _Delaunay.PointByPoint([.. points], new());

        TriangulationCheck.AssertValid(data, points);
        Assert.Single(data!.faces);
        Assert.Matches("^Delaunay with sloan created a triangulation with: Faces: 1 - .* - Missed points: 0$", game.Logged[^1].Message);
    }

    /// <summary>
    /// Without faces the log says why: the points placed are on one line, or none was placed, as for points far outside the unit
    /// square that were not normalized into it.
    /// </summary>
    [Fact]
    public void Points_that_make_no_faces_say_why()
    {
        const string Why = "Can't make a delaunay with sloan because ";
        var random = new Random(1);
        var far = Enumerable.Range(0, 10_000).Select(_ => new MyVector2(Far(), Far())).ToList();
        (List<MyVector2> Points, string Message)[] cases =
        [
            (Points(0, 0, 1, 1), Why + "the points are co-linear - Missed points: 0"),
            (Points(0.1f, 0.5f, 0.3f, 0.5f, 0.9f, 0.5f), Why + "the points are co-linear - Missed points: 0"),
            (Points(0, 0, 0.25f, 0.25f, 1, 1), Why + "the points are co-linear - Missed points: 0"),
            ([.. far], Why + "no point lies inside the super triangle, which reaches only 100 from the origin: normalize the points"
                + " into the unit square - Missed points: 10000"),
            (Points(0, 0, 0.25f, 0.25f, 1, 1, 500, 0, 0, float.NaN),
                Why + "the 3 points inside the super triangle are co-linear and the other 2 are not inside it - Missed points: 2"),
        ];

        using var game = new TestGame();
        Assert.All(cases, c =>
        {
            Assert.Empty(_Delaunay.PointByPoint([.. c.Points], new())!.faces);
            Assert.Equal(new LogEntry(LogLevel.Info, c.Message), game.Logged[^1]);
        });

        float Far() => 1e6f + 1000 * random.NextSingle();
    }

    /// <summary>
    /// Points on two lines, which the curve crosses in long runs: placed in one sweep along it, each point took over all the faces
    /// that the one before it fanned out to across the gap, so the flips grew with the square of the points (81 and 149 a point
    /// for these). Placed from coarse to fine, each costs a few.
    /// </summary>
    [Fact]
    public void Points_on_two_lines_cost_a_few_flips_each()
    {
        using var game = new TestGame();
        var random = new Random(2);
        foreach (var line in (Func<int, MyVector2>[])[
            i => new(random.NextSingle(), i % 2 == 0 ? 0.3f : 0.7f),
            i => random.NextSingle() is var t && i % 2 == 0 ? new(t, t) : new(t, 1 - t)])
        {
            HashSet<MyVector2> points = [.. Enumerable.Range(0, 4_000).Select(line)];
            var data = _Delaunay.PointByPoint([.. points], new());

            TriangulationCheck.AssertValid(data, points);
            var flips = int.Parse(Regex.Match(game.Logged[^1].Message, @"Flipped egdes: (\d+)").Groups[1].Value,
                CultureInfo.InvariantCulture);
            Assert.InRange(flips, 0, 8 * points.Count);
        }
    }

    /// <summary>
    /// A point added to the square's two faces: on a side, the border's or the diagonal's, it splits that side and the face across
    /// (a border side once kept a flat face with the point on it), and the edges around it are flipped until every circle is
    /// empty. One of the two points off the middle lies on the diagonal, whichever it is. Outside the square, even by a hair, the
    /// point is missed; at a corner it changes nothing.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 0f, 3, 0)]
    [InlineData(0f, 0.5f, 3, 0)]
    [InlineData(1f, 0.75f, 3, 0)]
    [InlineData(0.5f, 0.5f, 4, 0)]
    [InlineData(0.25f, 0.25f, 4, 0)]
    [InlineData(0.75f, 0.25f, 4, 0)]
    [InlineData(0.5f, 1e-7f, 4, 0)]
    [InlineData(0.5f, -1e-7f, 2, 1)]
    [InlineData(1.5f, 0.5f, 2, 1)]
    [InlineData(1f, 1f, 2, 0)]
    [InlineData(float.NaN, 0.5f, 2, 1)]
    public void A_point_added_to_a_square_goes_where_it_lies(float x, float y, int faces, int missed)
    {
        var square = Square(0, 0, 1);
        var data = _Delaunay.PointByPoint([.. square], new())!;
        var (missedPoints, flips) = (0, 0);

        DelaunayIncrementalSloan.InsertNewPointInTriangulation(new(x, y), data, ref missedPoints, ref flips);

        Assert.Equal(missed, missedPoints);
        Assert.Equal(faces, data.faces.Count);
        TriangulationCheck.AssertValid(data, faces > 2 ? [.. square, new(x, y)] : square);
    }

    /// <summary>
    /// Points added one by one to the triangulation of the first ones, many of them on its sides or its border: those in its
    /// hull, border included, are placed and the result is their Delaunay triangulation; the others are missed.
    /// </summary>
    [Fact]
    public void Points_added_one_by_one_keep_the_triangulation_delaunay() =>
        Gen.OneOf(Clouds, Crowds.Select(crowd => crowd.Points)).Holds(points =>
        {
            var first = Enumerable.Range(3, points.Length - 2).Select(n => points[..n]).First(Exact.HasTriangulation);
            var hull = Exact.Hull(first);
            var data = _Delaunay.PointByPoint([.. first], new())!;
            var (missed, flips) = (0, 0);
            foreach (var p in points[first.Length..])
            {
                DelaunayIncrementalSloan.InsertNewPointInTriangulation(p, data, ref missed, ref flips);
            }

            var placed = points[first.Length..].Where(p => Sides(hull).All(side => Exact.OrientQuick(side.A, side.B, p) >= 0)).ToList();
            Assert.Equal(points.Length - first.Length - placed.Count, missed);
            TriangulationCheck.AssertValid(data, [.. first, .. placed]);
        });

    /// <summary>
    /// Two rows of points make a Delaunay strip of a million and twenty thousand faces (each pair a rectangle): the walk from
    /// one end to a point at the other crosses them all, where it once gave up after a million.
    /// </summary>
    [Fact]
    public void A_walk_crosses_as_many_faces_as_lie_in_its_way()
    {
        var data = new HalfEdgeData2();
        var (rightSide, last) = ((HalfEdge2?)null, (HalfEdgeFace2?)null);
        for (var i = 0; i < 510_000; i++)
        {
            var (left, right) = (i / 32768f, (i + 1) / 32768f);
            var lower = data.AddTriangle(new(left, 0), new(left, 1), new(right, 0));
            last = data.AddTriangle(new(right, 0), new(left, 1), new(right, 1));
            lower.edge.nextEdge.PairWith(rightSide);
            lower.edge.prevEdge.PairWith(last.edge.nextEdge);
            rightSide = last.edge;
        }

        using var game = new TestGame();
        var p = new MyVector2(1 / 65536f, 0.9f);

        var face = PointTriangulationIntersection.TriangulationWalk(p, last, data);

        Assert.NotNull(face);
        Assert.True(_Intersections.PointTriangle(face.Triangle, p, includeBorder: true));
        Assert.Empty(game.Logged);
    }

    /// <summary>The centre of 30,000 points on a circle has more than 10,000 faces around it, past which the count once stopped.</summary>
    [Fact]
    public void Every_far_side_around_a_point_is_pushed()
    {
        var centre = new MyVector2(0.5f, 0.5f);
        var data = _Delaunay.PointByPoint([.. Ring(30_000), centre], new())!;
        var farSides = data.faces.Where(face => face.Edges.Any(e => e.End == centre))
            .Select(face => face.Edges.Single(e => e.Start != centre && e.End != centre).oppositeEdge).OfType<HalfEdge2>().ToList();
        var stack = new Stack<HalfEdge2>();
        using var game = new TestGame();

        DelaunayIncrementalSloan.AddTrianglesOppositePToStack(centre, stack, data);

        Assert.True(farSides.Count > 10_000);
        Assert.Equal(farSides.Count, stack.Count);
        Assert.Equal(farSides.ToHashSet(), stack.ToHashSet());
        Assert.Empty(game.Logged);
    }

    private static IEnumerable<MyVector2> Ring(int count) => Enumerable.Range(0, count)
        .Select(i => new MyVector2(0.5f + 0.4f * float.Cos(float.Tau * i / count), 0.5f + 0.4f * float.Sin(float.Tau * i / count)));
}
