namespace Lumora.ComputationalGeometry;

/// <summary>Fans the hull, then splits the triangle under each inner point into three.</summary>
public static class TriangleSplittingAlgorithm
{
    /// <summary>Takes the hull's points out of the set, and ignores the flag; null when the points have no hull.</summary>
    public static HashSet<Triangle2>? TriangulatePoints(HashSet<MyVector2> points, bool addColinearPoints) =>
        FanHull(points) is { } fan ? SplitAt(points, fan) : null;

    private static HashSet<Triangle2>? FanHull(HashSet<MyVector2> points)
    {
        if (_ConvexHull.JarvisMarch_2D(points) is not { } hull)
        {
            return null;
        }

        points.ExceptWith(hull);
        return TriangulateConvexHull.GetTriangles(hull, addColinearPoints: true);
    }

    private static HashSet<Triangle2> SplitAt(HashSet<MyVector2> points, HashSet<Triangle2> triangles)
    {
        foreach (var p in points)
        {
            if (TriangulateConvexHull.FindContaining(triangles, p) is { } t)
            {
                triangles.Remove(t);
                triangles.UnionWith([new(t.p1, t.p2, p), new(t.p2, t.p3, p), new(t.p3, t.p1, p)]);
            }
        }

        return triangles;
    }
}
