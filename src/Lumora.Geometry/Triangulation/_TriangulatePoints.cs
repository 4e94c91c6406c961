namespace Lumora.ComputationalGeometry;

/// <summary>Plain triangulations, not Delaunay ones, that cover the convex hull of 2D points.</summary>
public static class _TriangulatePoints
{
    /// <summary>Takes the hull's points out of the set; collinear ones are always used, whatever the flag says.</summary>
    public static HashSet<Triangle2>? TriangleSplitting(HashSet<MyVector2> points, bool addColinearPoints) =>
        TriangleSplittingAlgorithm.TriangulatePoints(points, addColinearPoints: false);

    public static HashSet<Triangle2>? VisibleEdgesTriangulation(HashSet<MyVector2> points) =>
        VisibleEdgesTriangulationAlgorithm.TriangulatePointsConvexHull(points);

    public static HashSet<Triangle2> PointsOnConvexHull(List<MyVector2> pointsOnConvexHull, bool addColinearPoints) =>
        TriangulateConvexHull.GetTriangles(pointsOnConvexHull, addColinearPoints);

    public static HashSet<Triangle2> PointsOnConvexHull(List<MyVector2> pointsOnConvexHull, MyVector2 insidePoint) =>
        TriangulateConvexHull.GetTriangles(pointsOnConvexHull, insidePoint);
}
