using System.Diagnostics.CodeAnalysis;

namespace Lumora.OptimizerCollider;

/// <summary>Drops the points of a path that stay within a tolerance of the segments between those it keeps.</summary>
public sealed class DouglasPeuckerReduction : SceneComponent
{
    [return: NotNullIfNotNull(nameof(points))]
    public static List<Vector2>? DouglasPeuckerReductionPoints(List<Vector2>? points, float tolerance)
    {
        if (points is not { Count: >= 3 })
        {
            return points;
        }

        // A closed path has no chord between its ends, so the chord runs to its last corner, which must then be kept too.
        var lastCorner = int.Max(0, points.FindLastIndex(p => p != points[0]));
        List<int> kept = [0, lastCorner, points.Count - 1];
        DouglasPeuckerReductionRecursive(points, 0, lastCorner, tolerance, kept);
        return [.. kept.Distinct().Order().Select(index => points[index])];
    }

    public static void DouglasPeuckerReductionRecursive(
        List<Vector2> points, int firstPoint, int lastPoint, float tolerance, List<int> pointIndicesToKeep)
    {
        var (furthest, greatest) = (0, 0.0);
        for (var index = firstPoint + 1; index < lastPoint; index++)
        {
            // The points in between are dropped for the segment, not for the line through it: a path that doubles back
            // lies near that line far beyond the segment's ends, and a segment whose ends meet has no line at all.
            var distance = SegmentDistance(points[firstPoint], points[lastPoint], points[index]);
            if (distance > greatest)
            {
                (furthest, greatest) = (index, distance);
            }
        }

        if (greatest > tolerance && furthest != 0)
        {
            pointIndicesToKeep.Add(furthest);
            DouglasPeuckerReductionRecursive(points, firstPoint, furthest, tolerance, pointIndicesToKeep);
            DouglasPeuckerReductionRecursive(points, furthest, lastPoint, tolerance, pointIndicesToKeep);
        }
    }

    /// <summary>The distance of a point from the line through two others.</summary>
    public static float PerpendicularDistance(Vector2 point1, Vector2 point2, Vector2 point) =>
        Vector3.Cross(new(point1 - point, 0), new(point2 - point, 0)).Length() / Vector2.Distance(point1, point2);

    /// <summary>
    /// The distance of a point from the segment between two others, in doubles, which neither overflow on the squares of float
    /// coordinates nor lose their small differences, at any scale.
    /// </summary>
    private static double SegmentDistance(Vector2 start, Vector2 end, Vector2 point)
    {
        var (alongX, alongY) = ((double)end.X - start.X, (double)end.Y - start.Y);
        var (fromStartX, fromStartY) = ((double)point.X - start.X, (double)point.Y - start.Y);
        if (alongX * fromStartX + alongY * fromStartY <= 0)
        {
            return double.Sqrt(fromStartX * fromStartX + fromStartY * fromStartY);
        }

        var (fromEndX, fromEndY) = ((double)point.X - end.X, (double)point.Y - end.Y);
        if (alongX * fromEndX + alongY * fromEndY >= 0)
        {
            return double.Sqrt(fromEndX * fromEndX + fromEndY * fromEndY);
        }

        return double.Abs(alongX * fromStartY - alongY * fromStartX) / double.Sqrt(alongX * alongX + alongY * alongY);
    }
}
