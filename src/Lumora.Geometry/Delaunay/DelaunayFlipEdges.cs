namespace Lumora.ComputationalGeometry;

/// <summary>The Delaunay triangulation reached by flipping the edges of an arbitrary one until none is left to flip.</summary>
public static class DelaunayFlipEdges
{
    private const int MaxPasses = 100_000;

    /// <summary>The height of a triangle, relative to its long side, below which it is no more than rounding error.</summary>
    private const float FlatRatio = 1e-6f;

    /// <returns>Null when the points have no triangle between them.</returns>
    public static HalfEdgeData2? GenerateTriangulation(HashSet<MyVector2> points, HalfEdgeData2 triangleData)
    {
        if (TriangleSplittingAlgorithm.TriangulateClockwise(points) is not { } triangles)
        {
            return null;
        }

        if (triangles.Count == 0)
        {
            Log.Info("Can't make a delaunay triangulation by flipping edges because the points are co-linear");
            return null;
        }

        triangleData.AddConnected(triangles);
        FlipEdges(triangleData);
        return triangleData;
    }

    public static void FlipEdges(HalfEdgeData2 data)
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
                Report(data, flips);
                return;
            }
        }

        Log.Info("Stuck in endless loop when flipping edges to get a Delaunay triangulation");
    }

    private static bool ShouldFlip(HalfEdge2 e) =>
        e.oppositeEdge is { } opposite && DelaunayMethods.ShouldFlipEdge(e.End, e.Apex, e.Start, opposite.Apex);

    /// <summary>
    /// Says whether the result is a triangulation: no flip takes away a face that is flat or turned over, and the empty-circle
    /// rule cannot judge one, so such a face means the points defeated the side tests.
    /// </summary>
    private static void Report(HalfEdgeData2 data, int flips)
    {
        var flat = data.faces.Count(IsFlat);
        Log.Info(flat == 0
            ? $"Found a delaunay triangulation in {flips} flips"
            : $"Flipping edges left {flat} flat or folded faces after {flips} flips, so this is no delaunay triangulation");
    }

    private static bool IsFlat(HalfEdgeFace2 face)
    {
        var (a, b, c) = face.Triangle;
        var longest = float.Max(MyVector2.SqrDistance(a, b), float.Max(MyVector2.SqrDistance(b, c), MyVector2.SqrDistance(c, a)));
        return Precise.Cross(a, b, c) >= -FlatRatio * longest;
    }
}
