using Lumora.ComputationalGeometry.MeshAlgorithms;

namespace Lumora.ComputationalGeometry.Tests;

public class ShapeTests
{
    [Theory]
    [InlineData(1_000_000, 1)]
    [InlineData(100_000, 1e4f)]
    public void A_fine_circle_closes_with_the_same_gap_as_between_its_other_points(int resolution, float radius)
    {
        var points = Shapes.GenerateCirclePoints(default, radius, resolution);

        // Twice the rounding of a cosine times the radius: far below the gap, which is 2π / resolution of the radius.
        var worst = points.Select((p, i) => (Off: Off(p, i), Index: i)).MaxBy(each => each.Off);
        Assert.True(worst.Off < 2.5e-7 * radius, $"point {worst.Index} is {worst.Off} from its place");
        var gap = MyVector2.Distance(points[0], points[1]);
        Assert.Equal(gap, MyVector2.Distance(points[^1], points[0]), 0.1 * gap);

        double Off(MyVector2 p, int i)
        {
            var (sin, cos) = double.SinCos(-double.Tau * i / resolution);
            return double.Hypot(p.x - radius * cos, p.y - radius * sin);
        }
    }
}
