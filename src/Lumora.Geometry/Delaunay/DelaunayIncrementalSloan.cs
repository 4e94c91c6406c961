namespace Lumora.ComputationalGeometry;

/// <summary>Sloan's Delaunay triangulation: each point splits the face it falls in, and the edges around it are flipped.</summary>
public static class DelaunayIncrementalSloan
{
    private const int MaxFacesAround = 10_000;
    private const int MaxPops = 1_000_000;

    private static readonly Triangle2 SuperTriangle = new(new(-100, -100), new(100, -100), new(0, 100));

    public static HalfEdgeData2? GenerateTriangulation(HashSet<MyVector2> points, HalfEdgeData2 triangulationData) =>
        GenerateTriangulation(points, triangulationData, whileEnclosed: null);

    /// <summary>Adds one point to a triangulation; a point outside it counts as missed.</summary>
    public static void InsertNewPointInTriangulation(MyVector2 p, HalfEdgeData2 data, ref int missedPoints, ref int flippedEdges)
    {
        var nearby = PointTriangulationIntersection.TriangulationWalk(p, null, data);
        if (nearby is null || Insert(p, nearby, data, [], ref flippedEdges) is null)
        {
            missedPoints++;
        }
    }

    /// <summary>Pushes the far sides of the edges that surround the vertex at a point.</summary>
    public static void AddTrianglesOppositePToStack(MyVector2 p, Stack<HalfEdge2> stack, HalfEdgeData2 data) =>
        PushSurroundingEdges(data.vertices.First(v => v.position.Equals(p)), stack);

    public static void RemoveSuperTriangle(Triangle2 superTriangle, HalfEdgeData2 data)
    {
        var (a, b, c) = superTriangle;
        var corners = data.vertices.Where(v => v.position.Equals(a) || v.position.Equals(b) || v.position.Equals(c));
        foreach (var face in corners.Select(v => v.edge.face).ToHashSet())
        {
            HalfEdgeHelpMethods.DeleteTriangleFace(face, data, shouldSetOppositeToNull: true);
        }
    }

    /// <summary>
    /// Triangulates, calling <paramref name="whileEnclosed"/> when all points are in and the super triangle still surrounds them.
    /// </summary>
    internal static HalfEdgeData2? GenerateTriangulation(HashSet<MyVector2> points, HalfEdgeData2 data, Action? whileEnclosed)
    {
        if (points.Count <= 1)
        {
            Log.Info("Can make a delaunay with sloan with less than 2 points");
            return null;
        }

        var faceCount = data.faces.Count + 2 * points.Count + 1;
        data.faces.EnsureCapacity(faceCount);
        data.edges.EnsureCapacity(3 * faceCount);
        data.vertices.EnsureCapacity(3 * faceCount);
        _TransformBetweenDataStructures.Triangle2ToHalfEdge2([SuperTriangle], data);

        var (missed, flipped) = (0, 0);
        var stack = new Stack<HalfEdge2>();
        var latest = data.faces.Last();
        foreach (var p in HilbertOrder.Sort(points))
        {
            if (_Intersections.PointTriangle(SuperTriangle, p, includeBorder: false)
                && Insert(p, latest, data, stack, ref flipped) is { } face)
            {
                latest = face;
            }
            else
            {
                missed++;
            }
        }

        whileEnclosed?.Invoke();
        RemoveSuperTriangle(SuperTriangle, data);
        Log.Info($"Delaunay with sloan created a triangulation with: Faces: {data.faces.Count} - Vertices: {data.vertices.Count}"
            + $" - Edges: {data.edges.Count} - Flipped egdes: {flipped} - Missed points: {missed}");
        return data;
    }

    /// <returns>A face at the new point, or null when no face holds the point.</returns>
    private static HalfEdgeFace2? Insert(MyVector2 p, HalfEdgeFace2 start, HalfEdgeData2 data, Stack<HalfEdge2> stack, ref int flipped)
    {
        // With any tolerance the walk can stop beside the right face, and splitting that one folds the triangulation over.
        if (PointTriangulationIntersection.Walk(p, start, tolerance: 0) is not { } face)
        {
            return null;
        }

        var pivot = data.SplitInPlace(face, p);
        PushSurroundingEdges(pivot, stack);
        for (var pops = 0; stack.TryPop(out var e); pops++)
        {
            if (pops == MaxPops)
            {
                Log.Info("Stuck in infinite loop when restoring delaunay in incremental sloan algorithm");
                stack.Clear();
            }
            else if (DelaunayMethods.ShouldFlipEdgeStable(e.End, e.Start, e.Apex, p))
            {
                // Only the two sides that the flip uncovers are new to the point.
                PushFarSide(e.nextEdge, stack);
                PushFarSide(e.prevEdge, stack);
                HalfEdgeHelpMethods.FlipTriangleEdge(e);
                flipped++;
            }
        }

        return pivot.edge.face;
    }

    private static void PushSurroundingEdges(HalfEdgeVertex2 pivot, Stack<HalfEdge2> stack)
    {
        var outgoing = pivot.edge;
        for (var step = 0; step <= MaxFacesAround; step++)
        {
            if (outgoing.nextEdge.oppositeEdge is { } farSide && !stack.Contains(farSide))
            {
                stack.Push(farSide);
            }

            outgoing = outgoing.oppositeEdge?.nextEdge;
            if (outgoing is null || outgoing == pivot.edge)
            {
                return;
            }
        }

        Log.Info("Stuck in endless loop when finding opposite edges in Delaunay Sloan");
    }

    private static void PushFarSide(HalfEdge2 e, Stack<HalfEdge2> stack)
    {
        if (e.oppositeEdge is { } farSide)
        {
            stack.Push(farSide);
        }
    }
}
