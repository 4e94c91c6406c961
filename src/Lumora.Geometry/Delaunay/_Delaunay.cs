namespace Lumora.ComputationalGeometry;

/// <summary>Delaunay triangulations of points in the unit square, built into the given data; null for too few points.</summary>
public static class _Delaunay
{
    public static HalfEdgeData2? PointByPoint(HashSet<MyVector2> points, HalfEdgeData2 triangleData) =>
        DelaunayIncrementalSloan.GenerateTriangulation(points, triangleData);

    /// <summary>Takes the hull's points out of the set.</summary>
    public static HalfEdgeData2? FlippingEdges(HashSet<MyVector2> points, HalfEdgeData2 triangleData) =>
        DelaunayFlipEdges.GenerateTriangulation(points, triangleData);

    /// <summary>The hull runs counter-clockwise and each hole clockwise.</summary>
    public static HalfEdgeData2? ConstrainedBySloan(
        HashSet<MyVector2>? points,
        List<MyVector2>? hull,
        HashSet<List<MyVector2>>? holes,
        bool shouldRemoveTriangles,
        HalfEdgeData2 triangleData) =>
        ConstrainedDelaunaySloan.GenerateTriangulation(points, hull, holes, shouldRemoveTriangles, triangleData);
}
