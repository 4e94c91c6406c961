namespace Lumora.ComputationalGeometry;

/// <summary>The Delaunay triangulation reached by flipping the edges of an arbitrary one until none is left to flip.</summary>
public static class DelaunayFlipEdges
{
    private const int MaxPasses = 100_000;

    /// <summary>The height of a triangle, relative to its long side, below which it is no more than rounding error.</summary>
    private const float FlatRatio = 1e-6f;

    public static HalfEdgeData2? GenerateTriangulation(HashSet<MyVector2> points, HalfEdgeData2 triangleData)
    {
        if (TriangleSplittingAlgorithm.TriangulateClockwise(points) is not { } triangles)
        {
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
                Log.Info($"Found a delaunay triangulation in {flips} flips");
                return;
            }
        }

        Log.Info("Stuck in endless loop when flipping edges to get a Delaunay triangulation");
    }

    private static bool ShouldFlip(HalfEdge2 e)
    {
        if (e.oppositeEdge is not { } opposite)
        {
            return false;
        }

        if (!IsFlat(e) && !IsFlat(opposite))
        {
            return DelaunayMethods.ShouldFlipEdge(e.End, e.Apex, e.Start, opposite.Apex);
        }

        // A point on an inner edge leaves a flat triangle, which has no circumcircle and goes away when its long side is flipped.
        return (!IsFlat(e) || IsLongSide(e)) && (!IsFlat(opposite) || IsLongSide(opposite));
    }

    private static bool IsFlat(HalfEdge2 e)
    {
        var (a, b, c) = e.face.Triangle;
        var longest = float.Max(MyVector2.SqrDistance(a, b), float.Max(MyVector2.SqrDistance(b, c), MyVector2.SqrDistance(c, a)));
        return Precise.Cross(a, b, c) >= -FlatRatio * longest;
    }

    private static bool IsLongSide(HalfEdge2 e) => MyVector2.Dot(e.Start - e.Apex, e.End - e.Apex) < 0;
}
