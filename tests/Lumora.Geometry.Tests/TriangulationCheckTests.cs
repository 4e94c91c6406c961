/*
 * Feeds TriangulationCheck.Problems right and deliberately damaged half-edge data, and looks for
 * key words in the messages it returns. Problems stops early when a face is wrong, so damage meant
 * for a later check must leave the remaining faces sound.
 */
using static Lumora.ComputationalGeometry.Tests.Flat;

namespace Lumora.ComputationalGeometry.Tests;

/// <summary>The validator itself: it passes a right triangulation and names what is wrong with a spoilt one.</summary>
public class TriangulationCheckTests
{
    /// <summary>
    /// The point (0.5, 0) lies within the square's bottom side, so the border must pass through a
    /// point that is no hull corner.
    /// </summary>
    private static readonly MyVector2[] SquareAndCentre = [.. Square(0, 0, 1), new(0.5f, 0.5f), new(0.5f, 0)];

    [Fact]
    public void A_right_triangulation_has_no_problems() =>
        Assert.Empty(TriangulationCheck.Problems(_Delaunay.PointByPoint([.. SquareAndCentre], new()), SquareAndCentre));

    [Fact]
    public void A_missing_face_leaves_a_point_out_and_the_hull_uncovered()
    {
        var data = _Delaunay.PointByPoint([.. SquareAndCentre], new())!;
        var face = data.faces.First(f => f.Edges.Any(e => e.v.position == new MyVector2(1, 1)));
        foreach (var e in face.Edges)
        {
            e.oppositeEdge?.oppositeEdge = null;
            // Half-edges left behind would count as belonging to no face, and Problems would
            // return before it compares area and border.
            data.edges.Remove(e);
            data.vertices.Remove(e.v);
        }

        data.faces.Remove(face);
        var problems = TriangulationCheck.Problems(data, SquareAndCentre);
        Assert.Contains(problems, p => p.Contains("hull's area", StringComparison.Ordinal));
        Assert.Contains(problems, p => p.StartsWith("the border", StringComparison.Ordinal));
    }

    [Fact]
    public void A_face_turned_over_or_a_point_in_a_circle_is_named()
    {
        var data = _Delaunay.PointByPoint([.. SquareAndCentre], new())!;
        // Moving the centre below the bottom side turns the faces on it over.
        foreach (var v in data.vertices.Where(v => v.position == new MyVector2(0.5f, 0.5f)))
        {
            v.position = new(0.5f, -0.01f);
        }

        // The list must hold the moved position, or the corner would be reported as no input point
        // before its turn is tested.
        MyVector2[] moved = [.. Square(0, 0, 1), new(0.5f, -0.01f), new(0.5f, 0)];
        Assert.Contains(TriangulationCheck.Problems(data, moved), p => p.Contains("anticlockwise", StringComparison.Ordinal));

        // A thin rhombus cut along its long diagonal: each face's circle holds the far corner.
        MyVector2[] rhombus = [new(0, 0), new(0.5f, -0.1f), new(1, 0), new(0.5f, 0.1f)];
        var wrong = _TransformBetweenDataStructures.Triangle2ToHalfEdge2(
            [new(rhombus[0], rhombus[3], rhombus[2]), new(rhombus[0], rhombus[2], rhombus[1])], new());
        Assert.Empty(TriangulationCheck.Problems(wrong, rhombus, delaunay: false));
        // The circle through (0, 0), (0.5, 0.1) and (1, 0) has centre (0.5, -1.2) and radius 1.3,
        // and (0.5, -0.1) is only 1.1 from that centre.
        Assert.Contains(TriangulationCheck.Problems(wrong, rhombus), p => p.Contains("circle", StringComparison.Ordinal));
    }

    /// <summary>
    /// The exact hull has fewer than three corners here, so null data is accepted.
    /// </summary>
    [Fact]
    public void Points_on_one_line_must_give_none() =>
        Assert.Empty(TriangulationCheck.Problems(null, [new(0, 0), new(0.25f, 0.25f), new(1, 1)]));
}
