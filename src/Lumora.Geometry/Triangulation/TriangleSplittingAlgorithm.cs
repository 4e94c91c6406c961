namespace Lumora.ComputationalGeometry;

/// <summary>Fans the hull, then splits the triangle under each inner point into three.</summary>
/// <remarks>
/// A point exactly on a side of the triangle under it halves that triangle instead, as a third part would have no area; the
/// triangle across that side keeps the point on its side.
/// </remarks>
public static class TriangleSplittingAlgorithm
{
    /// <summary>Takes the hull's points out of the set, and ignores the flag; null when the points have no hull.</summary>
    public static HashSet<Triangle2>? TriangulatePoints(HashSet<MyVector2> points, bool addColinearPoints) =>
        FanHull(points) is { } fan ? SplitAt(points, fan) : null;

    private static HashSet<Triangle2>? FanHull(HashSet<MyVector2> points)
    {
        // The hull's own check calls a box narrower than its tolerance flat, which would refuse every small set; only points
        // exactly on one line have no triangles.
        if (points.Count < 3)
        {
            Log.Info("Too few points co calculate a convex hull");
            return null;
        }

        var hull = JarvisMarchAlgorithm2D.GenerateConvexHull([.. points]);
        var triangles = TriangulateConvexHull.GetTriangles(hull, addColinearPoints: true);
        if (triangles.Count == 0)
        {
            Log.Info("The points cant form a convex hull");
            return null;
        }

        points.ExceptWith(hull);
        return triangles;
    }

    private static HashSet<Triangle2> SplitAt(HashSet<MyVector2> points, HashSet<Triangle2> triangles)
    {
        foreach (var p in points)
        {
            if (TriangulateConvexHull.FindContaining(triangles, p) is { } t && !TriangulateConvexHull.TrySplitSide(t, p, triangles))
            {
                triangles.Remove(t);
                triangles.UnionWith([new(t.p1, t.p2, p), new(t.p2, t.p3, p), new(t.p3, t.p1, p)]);
            }
        }

        return triangles;
    }
}
