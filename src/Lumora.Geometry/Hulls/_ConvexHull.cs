namespace Lumora.ComputationalGeometry;

/// <summary>
/// Convex hulls of point sets: counter-clockwise outlines in 2D and closed meshes in 3D, or null for too few or flat points.
/// </summary>
public static class _ConvexHull
{
    public static List<MyVector2>? JarvisMarch_2D(HashSet<MyVector2> points)
    {
        var copy = points.ToList();
        return CanFormConvexHull_2d(copy) ? JarvisMarchAlgorithm2D.GenerateConvexHull(copy) : null;
    }

    public static List<MyVector2>? Quickhull_2D(HashSet<MyVector2> points, bool includeColinearPoints)
    {
        var copy = points.ToList();
        return CanFormConvexHull_2d(copy) ? QuickhullAlgorithm2D.GenerateConvexHull(copy, includeColinearPoints) : null;
    }

    /// <summary>The point set is used up. Null also when the points, though not in a flat box, all lie in one plane.</summary>
    public static HalfEdgeData3? Iterative_3D(HashSet<MyVector3> points, bool removeUnwantedTriangles, Normalizer3? normalizer = null) =>
        CanFormConvexHull_3d([.. points]) && IterativeHullAlgorithm3D.GenerateConvexHull(points, removeUnwantedTriangles, normalizer) is
        { faces.Count: > 0 } hull ? hull : null;

    public static bool CanFormConvexHull_2d(List<MyVector2> points) =>
        AreEnough(points.Count >= 3) && AreSpread(new AABB2(points).IsRectangleARectangle());

    /// <summary>Refuses too few points, or a box that is exactly flat; the hull itself refuses points that share a slanted plane.</summary>
    /// <remarks>A tolerance would refuse every point set smaller than itself, though its hull is as sound as a larger one's.</remarks>
    public static bool CanFormConvexHull_3d(List<MyVector3> points) =>
        AreEnough(points.Count >= 4) && AreSpread(new AABB3(points) is var box && box.max.x > box.min.x && box.max.y > box.min.y
            && box.max.z > box.min.z);

    private static bool AreEnough(bool holds) => Require(holds, "Too few points co calculate a convex hull");

    private static bool AreSpread(bool holds) => Require(holds, "The points cant form a convex hull");

    private static bool Require(bool holds, string complaint)
    {
        if (!holds)
        {
            Log.Info(complaint);
        }

        return holds;
    }
}
