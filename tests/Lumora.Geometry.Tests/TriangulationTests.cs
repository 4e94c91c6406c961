using CsCheck;
using static Lumora.ComputationalGeometry.Tests.Flat;

namespace Lumora.ComputationalGeometry.Tests;

public class TriangulationTests
{
    [Fact]
    public void Plain_triangulations_cover_the_hull() => Clouds.Holds(points =>
    {
        AssertCoversHull(_TriangulatePoints.TriangleSplitting([.. points], true), points);
        AssertCoversHull(_TriangulatePoints.VisibleEdgesTriangulation([.. points]), points);
    });

    /// <summary>
    /// Sets on which a fixed tolerance once dropped thin fan triangles, refused small sets as collinear or split a triangle at a
    /// point just outside it, each scaled from a ten-thousandth to ten thousand times: points on circles (all of them corners),
    /// scattered points, a lattice (many points on one line, and on inner sides), and points exactly on one line, or all but one
    /// of them, which is one float step off it.
    /// </summary>
    public static IEnumerable<object[]> ScaledSets { get; } =
        from set in new[] { "300 on a circle of radius 0.01", "300 on a circle of radius 1", "300 scattered", "12 x 12 lattice",
            "20 on a line", "20 on a line but one" }
        from scale in new[] { 1e-4f, 1e-2f, 1, 1e2f, 1e4f }
        select new object[] { set, scale };

    [Theory]
    [MemberData(nameof(ScaledSets))]
    public void Plain_triangulations_cover_the_hull_exactly_at_any_scale(string set, float scale)
    {
        using var game = new TestGame();
        var points = ScaledSet(set, scale);
        var collinear = Hull(points).Count < 3;

        AssertCoversHull(_TriangulatePoints.TriangleSplitting([.. points], true), points);
        Assert.Equal(collinear ? "The points cant form a convex hull" : null, game.Logged.LastOrDefault().Message);
        AssertCoversHull(_TriangulatePoints.VisibleEdgesTriangulation([.. points]), points);
        Assert.Equal(collinear ? "All points you want to triangulate a co-linear" : null, game.Logged.LastOrDefault().Message);
        var data = new HalfEdgeData2();
        Assert.Equal(collinear ? null : 0, HalfEdgeSplitting.TriangulateInto([.. points], data, () => { }));
        AssertCoversHull(collinear ? null : Triangles(data), points);
    }

    private static MyVector2[] ScaledSet(string set, float scale)
    {
        var random = new Random(7);
        List<MyVector2> points = set switch
        {
            "300 on a circle of radius 0.01" => MeshAlgorithms.Shapes.GenerateCirclePoints(new(0.5f, 0.5f), 0.01f, 300),
            "300 on a circle of radius 1" => MeshAlgorithms.Shapes.GenerateCirclePoints(default, 1, 300),
            "300 scattered" => [.. Enumerable.Range(0, 300).Select(_ => new MyVector2(random.NextSingle(), random.NextSingle()))],
            "12 x 12 lattice" => [.. Enumerable.Range(0, 144).Select(i => new MyVector2(i % 12 / 11f, i / 12 / 11f))],
            _ => [.. Enumerable.Range(0, 20).Select(i => new MyVector2(0.1f + 0.037f * i, 0))],
        };
        var scaled = points.Select(p => p * scale).ToList();
        if (set.Contains("line", StringComparison.Ordinal))
        {
            // Twice a float is exact, so the scaled points stay exactly on the line y = 2x.
            scaled = [.. scaled.Select(p => new MyVector2(p.x, 2 * p.x))];
        }

        if (set.EndsWith("but one", StringComparison.Ordinal))
        {
            scaled[10] = new(scaled[10].x, MathF.BitIncrement(scaled[10].y));
        }

        return [.. scaled.Distinct()];
    }

    /// <summary>
    /// Checks by exact signs that the triangles tile the points' hull: each has area and input points for corners, their areas
    /// add up exactly to the hull's, and every point is a corner or on a side of one and strictly inside none. Points on one line
    /// must give none.
    /// </summary>
    private static void AssertCoversHull(HashSet<Triangle2>? triangles, MyVector2[] points)
    {
        var hull = Hull(points);
        if (hull.Count < 3)
        {
            Assert.Null(triangles);
            return;
        }

        Assert.NotNull(triangles);
        var input = points.ToHashSet();
        Assert.All(triangles, t => Assert.True(Exact.Orient(t.p1, t.p2, t.p3) != 0 && input.IsSupersetOf([t.p1, t.p2, t.p3]), $"{t}"));
        var twiceHull = Enumerable.Range(1, hull.Count - 2)
            .Aggregate(BigInteger.Zero, (sum, i) => sum + Exact.Cross(hull[0], hull[i], hull[i + 1]));
        Assert.Equal(twiceHull, triangles.Aggregate(BigInteger.Zero, (sum, t) => sum + BigInteger.Abs(Exact.Cross(t.p1, t.p2, t.p3))));
        Assert.All(points, p =>
        {
            var holding = triangles.Select(t => Turns(t, p)).Where(s => s.Min() >= 0 || s.Max() <= 0).ToList();
            Assert.True(holding.Count > 0, $"{p} is in no triangle");
            Assert.True(holding.All(s => s.Contains(0)), $"{p} is strictly inside a triangle");
        });

        // Which side of each of the triangle's sides the point is on; a point outside its box is beyond one of them.
        static int[] Turns(Triangle2 t, MyVector2 p) =>
            p.x < t.MinX() || p.x > t.MaxX() || p.y < t.MinY() || p.y > t.MaxY()
                ? [1, -1]
                : [Exact.OrientQuick(t.p1, t.p2, p), Exact.OrientQuick(t.p2, t.p3, p), Exact.OrientQuick(t.p3, t.p1, p)];
    }

    /// <summary>The Delaunay methods by name, each given its own copy of the points (flipping takes the hull's out of it).</summary>
    private static readonly Dictionary<string, Func<MyVector2[], HalfEdgeData2?>> Methods = new()
    {
        ["edge flipping"] = points => _Delaunay.FlippingEdges([.. points], new()),
        ["point by point"] = points => _Delaunay.PointByPoint([.. points], new()),
    };

    [Theory]
    [InlineData("edge flipping", Kinds.JitteredLattice)]
    [InlineData("edge flipping", Kinds.NearDuplicates)]
    [InlineData("edge flipping", Kinds.OnLines)]
    [InlineData("edge flipping", Kinds.ThinTriangles)]
    [InlineData("edge flipping", Kinds.ThreeOrFour)]
    [InlineData("edge flipping", Kinds.Uniform)]
    [InlineData("point by point", Kinds.JitteredLattice)]
    [InlineData("point by point", Kinds.NearDuplicates)]
    [InlineData("point by point", Kinds.OnLines)]
    [InlineData("point by point", Kinds.ThinTriangles)]
    [InlineData("point by point", Kinds.ThreeOrFour)]
    [InlineData("point by point", Kinds.Uniform)]
    public void Every_kind_of_set_gets_an_exact_delaunay_triangulation(string method, string kind) =>
        Kinds.Of(kind).Holds(points =>
            TriangulationCheck.AssertValid(Methods[method](points), points));

    [Fact]
    public void Inserting_points_leaves_every_circumcircle_empty() => Clouds.Holds(points =>
        TriangulationCheck.AssertValid(_Delaunay.PointByPoint([.. points], new()), points));

    [Fact]
    public void Flipping_edges_leaves_every_circumcircle_empty_and_uses_every_point() => Clouds.Holds(points =>
        TriangulationCheck.AssertValid(_Delaunay.FlippingEdges([.. points], new()), points));

    /// <summary>
    /// Both Delaunay methods give exact Delaunay triangulations that tile the hull on every crowded kind (lattice, clusters, the
    /// folded set): the results are exact, so nothing less is allowed on any of them.
    /// </summary>
    [Fact]
    public void Crowded_points_are_all_corners_of_real_triangles() => Crowds.Holds(input =>
    {
        var points = input.Points;
        TriangulationCheck.AssertValid(_Delaunay.FlippingEdges([.. points], new()), points);
        TriangulationCheck.AssertValid(_Delaunay.PointByPoint([.. points], new()), points);
    });

    /// <summary>
    /// The smallest sets found on which edge flipping failed, or its check did: each once gave a wrong result logged as success,
    /// or a right one judged wrong.
    /// </summary>
    [Theory]
    [InlineData("a point beyond a hull side",
        new[] { 0.23444054f, 0.19675969f, 0.4003734f, 0.40287164f, 0.26169807f, 0.23061736f, 0.7525682f, 0.8403471f,
            0.42935497f, 0.43887082f, 0.30145144f, 0.75839216f })]
    [InlineData("points near hull sides",
        new[] { -2.5133141e-7f, -3.8925603e-7f, 0.25000048f, -1.7589488e-7f, 0.2999999f, -1.7088583e-8f, 0.39999965f, -3.6856898e-7f,
            0.7499999f, 0.94999987f, 0.8000002f, -3.8931108e-7f })]
    [InlineData("a near-duplicate pair",
        new[] { 0.0004901299f, 0.4699974f, 0.017691487f, 0.8714605f, 0.00049011386f, 0.46999732f, 0.058186755f, 0.20937103f,
            0.0068938644f, 0.5414044f })]
    [InlineData("points on a hull side nearer each other than to its ends' rounding",
        new[] { -0.5f, 0, 0.5f, 0, 0, 1, 2e-30f, 0, 1e-30f, 0 })]
    [InlineData("the same points on a hull side, given the other way round", new[] { -0.5f, 0, 0.5f, 0, 0, 1, 1e-30f, 0, 2e-30f, 0 })]
    public void Sets_that_once_failed_flip_into_exact_delaunay_triangulations(string name, float[] xy)
    {
        using var game = new TestGame();
        var points = Points(xy).ToArray();
        var data = _Delaunay.FlippingEdges([.. points], new());

        Assert.Empty(TriangulationCheck.Problems(data, points).Select(problem => $"{name}: {problem}"));
        Assert.StartsWith("Found a delaunay triangulation", game.Logged[^1].Message, StringComparison.Ordinal);

        // Every point on the outline (which the check has followed) is a corner of one face fewer than an inner point.
        Assert.Equal(2 * points.Length - data!.edges.Count(e => e.oppositeEdge is null) - 2, data.faces.Count);
    }

    /// <summary>
    /// Both Delaunay methods place points in this order, and walk from each to the next: a set crowded into a small box, spread
    /// far beyond the unit square, or far from one other point, must keep the order it has when it fills the square, or every
    /// walk grows long.
    /// </summary>
    [Fact]
    public void Points_are_ordered_along_the_curve_over_their_own_box_whatever_its_size_and_the_points_that_are_not_finite()
    {
        // Scaling by powers of two moves no point across a cell's edge. A few points that share a cell may come in any order, so
        // these lie two cells apart.
        var unit = Scatter(1, 2_000, 1 << 8);
        var order = HilbertOrder.Sort([.. unit]);
        foreach (var (scale, offset) in (ReadOnlySpan<(float, float)>)[(1f / 1024, 0.5f), (1024, 1000), (1 << 30, -1e12f)])
        {
            MyVector2 Moved(MyVector2 p) => new(offset + scale * p.x, offset + scale * p.y);
            var far = Moved(new(1e7f, 0));
            HashSet<MyVector2> moved = [.. unit.Select(Moved), new(float.NaN, 0), new(float.NegativeInfinity, float.PositiveInfinity)];

            Assert.Equal(order.Select(Moved), HilbertOrder.Sort(moved).Where(p => float.IsFinite(p.x + p.y)));
            Assert.Equal(order.Select(Moved), HilbertOrder.Sort([.. moved, far]).Where(p => float.IsFinite(p.x + p.y) && p != far));
        }
    }

    /// <summary>Each point comes in exactly one round, every round in the order along the curve, and the coarsest first.</summary>
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(16)]
    [InlineData(17)]
    [InlineData(257)]
    [InlineData(4_096)]
    [InlineData(10_000)]
    public void Coarse_to_fine_rounds_take_each_point_once_and_run_along_the_curve(int count)
    {
        MyVector2[] along = [.. Enumerable.Range(0, count).Select(i => new MyVector2(i, 0))];
        List<int> seen = [];
        var sizes = new List<int>();
        foreach (var round in HilbertOrder.CoarseToFine(along))
        {
            var start = seen.Count;
            foreach (var p in round)
            {
                seen.Add((int)p.x);
            }

            sizes.Add(seen.Count - start);
            Assert.Equal(seen[start..].Order(), seen[start..]);
        }

        Assert.Equal(Enumerable.Range(0, count), seen.Order());
        Assert.True(count < 16 || sizes[0] < 16, "the coarsest round holds fewer than 16 points");
        Assert.True(count < 16 || sizes[^1] == count - (count + 15) / 16, "the last round holds all but every 16th point");
    }

    [Fact]
    public void A_lattice_rounded_to_floats_has_four_faces_over_a_hull_of_four_corners()
    {
        var points = Points(0.85714287f, 0.71428573f, 0.5714286f, 0.42857143f, 0.71428573f, 0.5714286f, 0.42857143f, 1,
            0.14285715f, 0).ToArray();
        var data = _Delaunay.FlippingEdges([.. points], new());

        TriangulationCheck.AssertValid(data, points);
        Assert.Equal((4, 4), (Hull(points).Count, data!.faces.Count));
    }

    [Fact]
    public void Flipping_says_so_when_the_points_make_no_triangulation()
    {
        using var game = new TestGame();
        foreach (var line in (List<MyVector2>[])[
            Points(0, 0, 0.25f, 0.25f, 0.5f, 0.5f, 1, 1), Points(0.3f, 0, 0.3f, 0.5f, 0.3f, 0.7f),
            Points(1e-30f, 1e-30f, 1, 1, 1e30f, 1e30f), Points(0.1f, 0.2f, 0.2f, 0.4f, 0.4f, 0.8f, 0.8f, 1.6f)])
        {
            Assert.Null(_Delaunay.FlippingEdges([.. line], new()));
            Assert.Equal("Can't make a delaunay triangulation by flipping edges because the points are co-linear", game.Logged[^1].Message);
        }

        Assert.Null(_Delaunay.FlippingEdges([.. Points(0, 0, 1, 1)], new()));
        Assert.Equal("Too few points co calculate a convex hull", game.Logged[^1].Message);

        Assert.Null(_Delaunay.FlippingEdges([.. Points(0, 0, 0.5f, 0.5f, 1, 1, float.NaN, 0)], new()));
        Assert.Equal("Can't make a delaunay triangulation by flipping edges because the points are co-linear once the 1 points that are "
            + "not finite are left out", game.Logged[^1].Message);
        Assert.Null(_Delaunay.FlippingEdges([.. Points(0, 0, 1, 1, float.PositiveInfinity, 0, 0, float.NegativeInfinity)], new()));
        Assert.Equal("Too few points co calculate a convex hull once the 2 points that are not finite are left out",
            game.Logged[^1].Message);
    }

    /// <summary>
    /// A point with a coordinate that is not finite is no corner of any triangle: flipping leaves it out, and in the set (only the
    /// outline's points are taken out), counts it among the points left out, and triangulates the others.
    /// </summary>
    [Theory]
    [InlineData(0.5f, float.NegativeInfinity)]
    [InlineData(0.5f, float.PositiveInfinity)]
    [InlineData(float.PositiveInfinity, 0.5f)]
    [InlineData(0.5f, float.NaN)]
    public void Flipping_leaves_out_and_counts_a_point_that_is_not_finite(float x, float y)
    {
        using var game = new TestGame();
        var finite = Points(0, 0, 1, 0, 0, 1, 0.25f, 0.25f, 0.6f, 0.3f);
        foreach (var notFinite in (List<MyVector2>[])[[new(x, y)], [new(x, y), new(float.NaN, float.NegativeInfinity)]])
        {
            HashSet<MyVector2> points = [.. finite, .. notFinite];
            var data = _Delaunay.FlippingEdges(points, new());

            TriangulationCheck.AssertValid(data, finite);
            Assert.Equal(2 * finite.Count - 3 - 2, data!.faces.Count);
            Assert.Matches($"^Flipping edges left 0 flat or folded faces, 0 edges it could not flip and {notFinite.Count} points out after "
                + @"\d+ flips, so this is no delaunay triangulation$", game.Logged[^1].Message);
            Assert.Equal(finite.Skip(3).Concat(notFinite).ToHashSet(), points);
        }
    }

    [Fact]
    public void Flipping_given_faces_names_those_that_are_flat_or_anticlockwise()
    {
        using var game = new TestGame();
        var data = new HalfEdgeData2();
        data.AddTriangle(new(0, 0), new(1, 0), new(2, 0));
        data.AddTriangle(new(0, 0), new(1, 0), new(0, 1));
        data.AddTriangle(new(0, 0), new(0, 1), new(1, 0));
        DelaunayFlipEdges.FlipEdges(data);

        Assert.Equal("Flipping edges left 2 flat or folded faces, 0 edges it could not flip and 0 points out after 0 flips, so this is no "
            + "delaunay triangulation", game.Logged[^1].Message);
    }

    [Fact]
    public void Points_off_a_line_by_a_hair_make_a_real_triangle()
    {
        using var game = new TestGame();
        MyVector2[] points = [.. Points(0, 0, 0.3f, 0.300002f, 1, 1)];
        var data = _Delaunay.FlippingEdges([.. points], new());

        TriangulationCheck.AssertValid(data, points);
        Assert.Single(data!.faces);
        Assert.StartsWith("Found a delaunay triangulation", game.Logged[^1].Message, StringComparison.Ordinal);
    }

    [Fact]
    public void Points_nearer_than_the_tolerance_are_both_corners_of_real_triangles()
    {
        using var game = new TestGame();
        MyVector2[] points = [.. Square(0, 0, 1), new(0.5f, 0.5f), new(0.5f, 0.500004f)];
        var data = _Delaunay.FlippingEdges([.. points], new());

        TriangulationCheck.AssertValid(data, points);
        Assert.StartsWith("Found a delaunay triangulation", game.Logged[^1].Message, StringComparison.Ordinal);
    }

    [Fact]
    public void A_square_and_its_centre_flip_into_four_real_triangles()
    {
        var triangles = Triangles(_Delaunay.FlippingEdges([.. Square(0, 0, 1), new(0.5f, 0.5f)], new()));
        Assert.Equal([0.25, 0.25, 0.25, 0.25], triangles.Select(t => Area([t])));
    }

    [Fact]
    public void Triangles_smaller_than_the_tolerance_do_not_fold_over()
    {
        var points = Scatter(1, 10_000, 1 << 24);
        var data = _Delaunay.PointByPoint([.. points], new())!;
        AssertClockwise(Triangles(data));
        Assert.Equal(points.Length, data.vertices.DistinctBy(v => v.position).Count());
    }

    [Fact]
    public void A_point_outside_the_super_triangle_is_missed()
    {
        using var game = new TestGame();
        Assert.Equal(2, _Delaunay.PointByPoint([.. Square(0, 0, 1), new(500, 0)], new())!.faces.Count);
        Assert.EndsWith("Missed points: 1", game.Logged[^1].Message, StringComparison.Ordinal);
    }

    [Fact]
    public void Splitting_a_face_keeps_its_neighbour_and_links_the_three_parts()
    {
        var data = _Delaunay.PointByPoint([.. Square(0, 0, 1)], new())!;
        var point = new MyVector2(0.5f, 0.1f);
        HalfEdgeHelpMethods.SplitTriangleFaceAtPoint(PointTriangulationIntersection.TriangulationWalk(point, null, data)!, point, data);

        AssertClockwise(Triangles(data));
        Assert.Equal((4, 12, 8), (data.faces.Count, data.vertices.Count, data.edges.Count(e => data.edges.Contains(e.oppositeEdge!))));
    }

    [Fact]
    public void One_point_makes_no_triangulation_and_no_cells()
    {
        Assert.Null(_Delaunay.ConstrainedBySloan([default], null, null, true, new()));
        Assert.Empty(_Voronoi.DelaunyToVoronoi([default]));
    }

    [Fact]
    public void Constraints_become_edges_and_bound_what_is_kept() => Clouds.Holds(points =>
    {
        var hull = Points(0, 0, 1, 0, 1, 1, 0.5f, 0.75f, 0, 1);
        var hole = Points(0.25f, 0.25f, 0.25f, 0.5f, 0.75f, 0.5f);
        var data = _Delaunay.ConstrainedBySloan([.. points], hull, [hole], true, new())!;

        AssertClockwise(Triangles(data));
        Assert.Equal(Area(hull) + Area(hole), Area(Triangles(data)), 1e-5);
        var border = data.edges.Where(e => e.oppositeEdge is null).Sum(e => MyVector2.Distance(e.prevEdge.v.position, e.v.position));
        Assert.Equal(Sides(hull).Concat(Sides(hole)).Sum(side => MyVector2.Distance(side.A, side.B)), border, 1e-4);
    });

    [Fact]
    public void A_side_through_another_point_is_made_in_two_pieces_and_holds_the_fill()
    {
        // Outside the hull's bottom side but inside the super triangle, so the fill has somewhere to leak to.
        var data = _Delaunay.ConstrainedBySloan([new(0.5f, 0), new(0.5f, -0.5f), new(0.5f, 0.5f)], Square(0, 0, 1), null, true, new())!;

        Assert.Equal(1, Area(Triangles(data)), 1e-6);
        Assert.True(ConstrainedDelaunaySloan.IsEdgeInListOfEdges(data.edges, new(0, 0), new(0.5f, 0)));
        Assert.True(ConstrainedDelaunaySloan.IsEdgeInListOfEdges(data.edges, new(0.5f, 0), new(1, 0)));
    }

    [Fact]
    public void A_hull_side_with_a_point_just_behind_it_is_still_made() =>
        Assert.Equal(1, Area(Triangles(_Delaunay.ConstrainedBySloan([new(0.5f, 0.0005f)], Square(0, 0, 1), null, true, new()))), 1e-6);

    [Fact]
    public void Cells_on_a_sphere_are_closed()
    {
        var cells = _Voronoi.Delaunay3DToVoronoi(Solid.Hull(Solid.OnSphere(1, 40)));
        Assert.Equal(40, cells.Count);
        Assert.All(cells, cell => Assert.Equal(cell.edges.Select(e => e.p2), [.. cell.edges.Skip(1).Select(e => e.p1), cell.edges[0].p1]));
    }
}
