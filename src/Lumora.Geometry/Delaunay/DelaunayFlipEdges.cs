namespace Lumora.ComputationalGeometry;

/// <summary>The Delaunay triangulation reached by flipping the edges of an arbitrary one until none is left to flip.</summary>
public static class DelaunayFlipEdges
{
    private const int MaxPasses = 100_000;

    /// <returns>Null when the points have no triangle between them.</returns>
    public static HalfEdgeData2? GenerateTriangulation(HashSet<MyVector2> points, HalfEdgeData2 triangleData)
    {
        if (!_ConvexHull.CanFormConvexHull_2d([.. points]))
        {
            return null;
        }

        if (HalfEdgeSplitting.TriangulateInto(points, triangleData) is not { } leftOut)
        {
            Log.Info("Can't make a delaunay triangulation by flipping edges because the points are co-linear");
            return null;
        }

        FlipEdges(triangleData, leftOut);
        return triangleData;
    }

    public static void FlipEdges(HalfEdgeData2 data) => FlipEdges(data, leftOut: 0);

    private static void FlipEdges(HalfEdgeData2 data, int leftOut)
    {
        var flips = 0;
        for (var pass = 0; pass < MaxPasses; pass++)
        {
            var flipsBefore = flips;
            foreach (var e in data.edges.Where(ShouldFlip))
            {
                HalfEdgeHelpMethods.FlipTriangleEdge(e);
                flips++;
            }

            if (flips == flipsBefore)
            {
                Report(data, flips, leftOut);
                return;
            }
        }

        Log.Info("Stuck in endless loop when flipping edges to get a Delaunay triangulation");
    }

    /// <summary>
    /// Whether the far corner is inside the circle through the face, beyond doubt, and the flip leaves two clockwise faces with
    /// area. Each such flip brings the triangulation nearer the Delaunay one, so the passes cannot go round in circles, and
    /// four corners on one circle stay as they are. The rule holds for small faces too, which a tolerance on squared distances
    /// would leave unflipped.
    /// </summary>
    private static bool ShouldFlip(HalfEdge2 e)
    {
        if (e.oppositeEdge is not { } opposite)
        {
            return false;
        }

        var (a, b, c, d) = (e.End, e.Apex, e.Start, opposite.Apex);
        return Precise.Cross(b, c, d) < 0 && Precise.Cross(d, a, b) < 0 && Precise.IsInCircle(a, b, c, d);
    }

    /// <summary>
    /// Says whether the result is a triangulation of all the points: no flip takes away a face that is flat or turned over, and
    /// the empty-circle rule cannot judge one.
    /// </summary>
    private static void Report(HalfEdgeData2 data, int flips, int leftOut)
    {
        var folded = data.faces.Count(face => Precise.Cross(face.edge.End, face.edge.Apex, face.edge.Start) >= 0);
        Log.Info(folded == 0 && leftOut == 0
            ? $"Found a delaunay triangulation in {flips} flips"
            : $"Flipping edges left {folded} flat or folded faces and {leftOut} points out after {flips} flips, "
                + "so this is no delaunay triangulation");
    }
}
