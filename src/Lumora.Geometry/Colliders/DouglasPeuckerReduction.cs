using System.Diagnostics.CodeAnalysis;

namespace Lumora.OptimizerCollider;

/// <summary>Drops the points of a path that stay within a tolerance of the lines between those it keeps.</summary>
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
        var (furthest, greatest) = (0, 0f);
        for (var index = firstPoint + 1; index < lastPoint; index++)
        {
            var distance = PerpendicularDistance(points[firstPoint], points[lastPoint], points[index]);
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
}
