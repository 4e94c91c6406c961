using static Lumora.ComputationalGeometry.Tests.Flat;

namespace Lumora.ComputationalGeometry.Tests;

public class DelaunayDataTests
{
    private static readonly Dictionary<string, Func<MyVector2[], HalfEdgeData2, HalfEdgeData2?>> Methods = new()
    {
        ["edge flipping"] = (points, data) => _Delaunay.FlippingEdges([.. points], data),
        ["point by point"] = (points, data) => _Delaunay.PointByPoint([.. points], data),
        ["constrained"] = (points, data) => _Delaunay.ConstrainedBySloan([.. points], Exact.Hull(points), null, true, data),
    };

    /// <summary>
    /// Building again into data that holds a triangulation once mixed the two: point by point gave 15 faces for five points, 10
    /// of them flat, logged as a triangulation, and flipping logged "-4 points out". Such data is refused, and keeps what it held.
    /// </summary>
    [Theory]
    [InlineData("edge flipping", "triangleData")]
    [InlineData("point by point", "triangulationData")]
    [InlineData("constrained", "triangleData")]
    public void Data_that_holds_a_triangulation_is_refused(string method, string parameter)
    {
        MyVector2[] points = [.. Square(0, 0, 1), new(0.5f, 0.4f)];
        var data = Methods[method](points, new())!;
        using var game = new TestGame();

        var error = Assert.Throws<ArgumentException>(() => Methods[method](points, data));

        Assert.Equal(parameter, error.ParamName);
        Assert.StartsWith("The data already holds a triangulation; it must be empty", error.Message);
        Assert.Empty(game.Logged);
        TriangulationCheck.AssertValid(data, points);
    }
}
