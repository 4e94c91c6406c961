using static Lumora.ComputationalGeometry.Tests.Flat;

namespace Lumora.ComputationalGeometry.Tests;

public class PointByPointTests
{
    /// <summary>Two sets that once lost all their faces: each triangle's circle (of radius 63 for the first) is larger than the stored super triangle.</summary>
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

    [Fact]
    public void Points_on_one_line_make_no_faces_and_say_so()
    {
        using var game = new TestGame();
        foreach (var line in (List<MyVector2>[])[
            Points(0, 0, 1, 1), Points(0.1f, 0.5f, 0.3f, 0.5f, 0.9f, 0.5f), Points(0, 0, 0.25f, 0.25f, 1, 1)])
        {
            Assert.Empty(_Delaunay.PointByPoint([.. line], new())!.faces);
            Assert.Equal("Can't make a delaunay with sloan because the points are co-linear - Missed points: 0", game.Logged[^1].Message);
        }
    }
}
