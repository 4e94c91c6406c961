using CsCheck;
using static Lumora.ComputationalGeometry.Tests.Flat;

namespace Lumora.ComputationalGeometry.Tests;

public class TriangulationTests
{
    [Fact]
    public void Plain_triangulations_cover_the_hull() => Clouds.Holds(points =>
    {
        var area = Area(_ConvexHull.JarvisMarch_2D([.. points])!);
        Assert.Equal(area, Area(_TriangulatePoints.TriangleSplitting([.. points], true)!), 1e-5);
        Assert.Equal(area, Area(_TriangulatePoints.VisibleEdgesTriangulation([.. points])!), 1e-5);
    });

    [Fact]
    public void Inserting_points_leaves_every_circumcircle_empty() => Clouds.Holds(points =>
        AssertDelaunay(_Delaunay.PointByPoint([.. points], new())!, points));

    [Fact]
    public void Flipping_edges_leaves_every_circumcircle_empty_and_uses_every_point() => Clouds.Holds(points =>
    {
        var data = _Delaunay.FlippingEdges([.. points], new())!;
        var hull = _ConvexHull.JarvisMarch_2D([.. points])!;
        AssertDelaunay(data, points);
        Assert.Equal(2 * points.Length - hull.Count - 2, data.faces.Count);
        Assert.Equal(hull.Count, data.edges.Count(e => e.oppositeEdge is null));
    });

    [Fact]
    public void Crowded_points_are_all_corners_of_real_triangles() => Crowds.Holds(input =>
    {
        var (points, flat) = input;
        var flipped = _Delaunay.FlippingEdges([.. points], new());
        AssertTiles(flipped, points, flat);
        AssertDelaunay(flipped!, points);

        // Its fixed super triangle may leave thin slivers along the hull, which the border of the hull then misses.
        var inserted = _Delaunay.PointByPoint([.. points], new());
        AssertCorners(inserted, points);
        AssertDelaunay(inserted!, points);

        // The outline is cut through the points within the tolerance of it, and what lies beyond such a cut goes.
        var hull = Hull(points);
        var constrained = _Delaunay.ConstrainedBySloan([.. points], hull, null, true, new());
        AssertCorners(constrained, points);
        var cut = Sides(hull).Sum(side => MyVector2.Distance(side.A, side.B)) * MathUtility.EPSILON / 2;
        Assert.InRange(Area(Triangles(constrained)), Area(hull) - cut, Area(hull) + 1e-6);
    });

    [Fact]
    public void Flipping_says_so_when_the_points_make_no_triangulation()
    {
        using var game = new TestGame();
        foreach (var line in (List<MyVector2>[])[Points(0, 0, 0.25f, 0.25f, 0.5f, 0.5f, 1, 1), Points(0, 0, 0.3f, 0.300002f, 1, 1)])
        {
            Assert.Null(_Delaunay.FlippingEdges([.. line], new()));
            Assert.Equal("Can't make a delaunay triangulation by flipping edges because the points are co-linear", game.Logged[^1].Message);
        }
    }

    [Fact]
    public void Points_nearer_than_the_tolerance_are_both_corners_of_real_triangles()
    {
        using var game = new TestGame();
        MyVector2[] points = [.. Square(0, 0, 1), new(0.5f, 0.5f), new(0.5f, 0.500004f)];
        var data = _Delaunay.FlippingEdges([.. points], new());

        AssertTiles(data, points, 0);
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
    public void No_site_is_nearer_to_a_cell_corner_than_its_own() => Gen.OneOf(Clouds, Crowds.Select(crowd => crowd.Points)).Holds(sites =>
    {
        foreach (var edge in _Voronoi.DelaunyToVoronoi([.. sites]).SelectMany(cell => cell.edges))
        {
            Assert.Equal(sites.Min(site => MyVector2.Distance(site, edge.p1)), MyVector2.Distance(edge.sitePos, edge.p1), 1e-4);
        }
    });

    [Fact]
    public void Cells_on_a_sphere_are_closed()
    {
        var cells = _Voronoi.Delaunay3DToVoronoi(Solid.Hull(Solid.OnSphere(1, 40)));
        Assert.Equal(40, cells.Count);
        Assert.All(cells, cell => Assert.Equal(cell.edges.Select(e => e.p2), [.. cell.edges.Skip(1).Select(e => e.p1), cell.edges[0].p1]));
    }

    private static void AssertDelaunay(HalfEdgeData2 data, MyVector2[] points)
    {
        AssertClockwise(Triangles(data));
        foreach (var t in Triangles(data))
        {
            var center = _Geometry.CalculateCircleCenter(t.p1, t.p2, t.p3);
            Assert.Equal(MyVector2.Distance(center, t.p1), points.Min(p => MyVector2.Distance(center, p)), 2e-3);
        }
    }
}
