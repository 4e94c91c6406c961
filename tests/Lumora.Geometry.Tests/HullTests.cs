using CsCheck;
using static Lumora.ComputationalGeometry.Tests.Flat;

namespace Lumora.ComputationalGeometry.Tests;

public class HullTests
{
    [Fact]
    public void Both_2D_hulls_hold_every_point_and_agree() => Clouds.Holds(points =>
    {
        var corners = _ConvexHull.Quickhull_2D([.. points], includeColinearPoints: false)!;
        var full = _ConvexHull.Quickhull_2D([.. points], includeColinearPoints: true)!;
        var wrapped = _ConvexHull.JarvisMarch_2D([.. points])!;

        Assert.All(Sides(corners), side => Assert.All(points, p => Assert.True(Cross(side.A, side.B, p) > -1e-6)));
        Assert.All(Sides(corners), side => Assert.Equal(2, corners.Count(p => Cross(side.A, side.B, p) < 1e-6)));
        var start = full.IndexOf(wrapped[0]);
        Assert.Equal(wrapped, [.. full[start..], .. full[..start]]);
    });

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

    /// <summary>Points that all equal the first one leave no guess to wrap with, however often it is drawn again.</summary>
    [Fact]
    public void Gift_wrapping_points_that_all_equal_the_start_ends_with_the_start()
    {
        using var game = new TestGame();

        Assert.Equal(Points(0, 0), JarvisMarchAlgorithm2D.GenerateConvexHull(Points(0, 0, 1e-6f, 0, 0, 1e-6f)));
        Assert.Equal(
            new LogEntry(LogLevel.Info, "Stuck in endless loop when generating convex hull with jarvis march"), Assert.Single(game.Logged));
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
}
