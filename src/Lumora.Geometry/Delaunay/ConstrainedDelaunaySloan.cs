namespace Lumora.ComputationalGeometry;

/// <summary>Sloan's constrained Delaunay triangulation of a counter-clockwise hull with clockwise holes, in the unit square.</summary>
/// <remarks>
/// Every decision is an exact sign or an exact equality of coordinates: a side is matched only by its own two ends, it is crossed
/// only by an edge with its ends strictly on either side of it, and a point lies on it only when it is exactly on its line. So
/// each side of a valid outline becomes an edge (in pieces, where points lie on it), and removing the faces beyond an outline
/// stops at it.
/// </remarks>
public static class ConstrainedDelaunaySloan
{
    private const int MaxSteps = 100_000;

    /// <returns>Null when the points have no triangulation or an outline can't be made, which is logged.</returns>
    public static HalfEdgeData2? GenerateTriangulation(
        HashSet<MyVector2>? points,
        List<MyVector2>? hull,
        HashSet<List<MyVector2>>? holes,
        bool shouldRemoveTriangles,
        HalfEdgeData2 triangleData)
    {
        var outlines = (holes ?? []).Prepend(hull).OfType<List<MyVector2>>().ToList();
        HashSet<MyVector2> allPoints = [.. points ?? [], .. outlines.SelectMany(outline => outline)];
        if (DelaunayIncrementalSloan.GenerateTriangulation(allPoints, triangleData) is null)
        {
            return null;
        }

        if (triangleData.faces.Count == 0)
        {
            Log.Info("Can't make a constrained delaunay triangulation because the points are co-linear");
            return null;
        }

        // The triangulation covers the hull of all the points, so every side of an outline lies within it.
        var corners = Corners(triangleData);
        if (!outlines.TrueForAll(outline => outline.TrueForAll(corners.Contains)))
        {
            return Fail("Can't make the constrained edges because a corner of an outline is outside the super triangle");
        }

        // A side that crosses another flips the other away, and only an outline that crosses itself or another has one.
        outlines.ForEach(outline => AddConstraints(triangleData, outline, shouldRemoveTriangles: false));
        var edges = triangleData.edges.Select(e => (e.Start, e.End)).ToHashSet();
        if (!outlines.TrueForAll(outline => Pieces(outline, corners).TrueForAll(IsEdge)))
        {
            return Fail("Can't make the constrained edges because an outline crosses itself or another");
        }

        if (shouldRemoveTriangles)
        {
            outlines.ForEach(outline => RemoveSuperfluousTriangles(triangleData, outline));
        }

        return triangleData;

        bool IsEdge((MyVector2 From, MyVector2 To) side) => edges.Contains(side) || edges.Contains((side.To, side.From));

        HalfEdgeData2? Fail(string message)
        {
            // What was built is no triangulation of the outlines, so nothing of it is left to be mistaken for one.
            triangleData.faces.Clear();
            triangleData.edges.Clear();
            triangleData.vertices.Clear();
            Log.Info(message);
            return null;
        }
    }

    /// <summary>
    /// Makes every side of a closed outline an edge, in pieces where it runs through vertices, and optionally removes what lies
    /// to its right; the timer is not used.
    /// </summary>
    public static HalfEdgeData2 AddConstraints(
        HalfEdgeData2 triangleData, List<MyVector2>? constraints, bool shouldRemoveTriangles, System.Diagnostics.Stopwatch? timer = null)
    {
        if (constraints is null)
        {
            return triangleData;
        }

        foreach (var (from, to) in Pieces(constraints, Corners(triangleData)))
        {
            if (!triangleData.edges.Any(e => IsSide(e, from, to)))
            {
                var crossing = FindIntersectingEdges_BruteForce(triangleData.edges, from, to);
                RestoreDelaunayTriangulation(from, to, RemoveIntersectingEdges(from, to, crossing));
            }
        }

        if (shouldRemoveTriangles)
        {
            RemoveSuperfluousTriangles(triangleData, constraints);
        }

        return triangleData;
    }

    public static bool IsEdgeInListOfEdges(HashSet<HalfEdge2> edges, MyVector2 p1, MyVector2 p2) =>
        edges.Any(e => AreTwoEdgesTheSame(e.Start, e.End, p1, p2));

    public static bool AreTwoEdgesTheSame(MyVector2 e1_p1, MyVector2 e1_p2, MyVector2 e2_p1, MyVector2 e2_p2) =>
        IsEndOf(e1_p1, e2_p1, e2_p2) && IsEndOf(e1_p2, e2_p1, e2_p2);

    /// <summary>Whether two segments cross away from their ends; by sign alone, since one missed crossing loses the constraint.</summary>
    public static bool IsEdgeCrossingEdge(MyVector2 e1_p1, MyVector2 e1_p2, MyVector2 e2_p1, MyVector2 e2_p2) =>
        Precise.SegmentsCross(e1_p1, e1_p2, e2_p1, e2_p2) && !IsEndOf(e1_p1, e2_p1, e2_p2) && !IsEndOf(e1_p2, e2_p1, e2_p2);

    /// <summary>One half-edge of each edge that crosses the segment, each end strictly on either side of the other.</summary>
    public static Queue<HalfEdge2> FindIntersectingEdges_BruteForce(HashSet<HalfEdge2> edges, MyVector2 c_p1, MyVector2 c_p2)
    {
        var queued = new HashSet<(MyVector2, MyVector2)>();
        return new(edges.Where(e =>
            Precise.SegmentsCross(e.Start, e.End, c_p1, c_p2) && !queued.Contains((e.End, e.Start)) && queued.Add((e.Start, e.End))));
    }

    /// <summary>Flips the queued edges until none crosses the segment, and returns them.</summary>
    public static List<HalfEdge2> RemoveIntersectingEdges(MyVector2 v_i, MyVector2 v_j, Queue<HalfEdge2> intersectingEdges)
    {
        var newEdges = new List<HalfEdge2>();
        for (var step = 0; intersectingEdges.TryDequeue(out var e); step++)
        {
            if (step == MaxSteps)
            {
                Log.Info("Stuck in infinite loop when fixing constrained edges");
                break;
            }

            if (e.oppositeEdge is null)
            {
                continue;
            }

            // The diagonals cross only in a strictly convex quadrilateral, so no flip leaves a flat triangle.
            if (Precise.SegmentsCross(e.Start, e.End, e.Apex, e.oppositeEdge.Apex))
            {
                HalfEdgeHelpMethods.FlipTriangleEdge(e);
            }

            if (Precise.SegmentsCross(e.Start, e.End, v_i, v_j))
            {
                intersectingEdges.Enqueue(e);
            }
            else
            {
                newEdges.Add(e);
            }
        }

        return newEdges;
    }

    /// <summary>
    /// Flips the new edges, except the constraint itself, until no far corner lies strictly inside the circle of the face
    /// across, by the exact sign: a fixed tolerance on squared distances answers differently from the two sides of one edge.
    /// </summary>
    public static void RestoreDelaunayTriangulation(MyVector2 c_p1, MyVector2 c_p2, List<HalfEdge2> newEdges)
    {
        for (var pass = 0; pass < MaxSteps; pass++)
        {
            var flipped = false;
            foreach (var e in newEdges)
            {
                // The face of the half-edge is clockwise, so its corners run anticlockwise from its start through the far corner.
                if (!IsSide(e, c_p1, c_p2) && e.oppositeEdge is { } opposite && Precise.InCircle(e.Start, e.Apex, e.End, opposite.Apex) > 0)
                {
                    HalfEdgeHelpMethods.FlipTriangleEdge(e);
                    flipped = true;
                }
            }

            if (!flipped)
            {
                return;
            }
        }

        Log.Info("Stuck in endless loop when delaunay after fixing constrained edges");
    }

    public static void RemoveSuperfluousTriangles(HalfEdgeData2 triangleData, List<MyVector2> constraints)
    {
        if (constraints.Count < 3)
        {
            return;
        }

        if (FindTrianglesWithinConstraint(triangleData, constraints) is not { } superfluous)
        {
            Log.Info("There are no triangles to delete");
            return;
        }

        foreach (var face in superfluous)
        {
            HalfEdgeHelpMethods.DeleteTriangleFace(face, triangleData, shouldSetOppositeToNull: true);
        }
    }

    /// <summary>The faces to the right of an outline, flooded from its sides; null when there are none.</summary>
    public static HashSet<HalfEdgeFace2>? FindTrianglesWithinConstraint(HalfEdgeData2 triangleData, List<MyVector2> constraints)
    {
        var border = FindAllConstraintEdges(constraints, triangleData);
        var reached = border.Select(e => e.face).ToHashSet();
        var queue = new Queue<HalfEdgeFace2>(reached);
        var within = new HashSet<HalfEdgeFace2>();
        while (queue.TryDequeue(out var face))
        {
            if (within.Count == MaxSteps)
            {
                Log.Info("Stuck in infinite loop when looking for triangles within constraint");
                break;
            }

            within.Add(face);
            foreach (var e in face.Edges)
            {
                if (!border.Contains(e) && e.oppositeEdge?.face is { } neighbour && reached.Add(neighbour))
                {
                    queue.Enqueue(neighbour);
                }
            }
        }

        return within.Count > 0 ? within : null;
    }

    /// <summary>The half-edges that run along an outline in its own direction, matched by their exact ends.</summary>
    public static HashSet<HalfEdge2> FindAllConstraintEdges(List<MyVector2> constraints, HalfEdgeData2 triangleData)
    {
        var byEnds = new Dictionary<(MyVector2, MyVector2), HalfEdge2>();
        foreach (var e in triangleData.edges)
        {
            byEnds.TryAdd((e.Start, e.End), e);
        }

        return [.. Pieces(constraints, Corners(triangleData)).Select(side => byEnds.GetValueOrDefault(side)).OfType<HalfEdge2>()];
    }

    private static bool IsSide(HalfEdge2 e, MyVector2 from, MyVector2 to) =>
        e.Start == from && e.End == to || e.Start == to && e.End == from;

    private static HashSet<MyVector2> Corners(HalfEdgeData2 data) => [.. data.vertices.Select(v => v.position)];

    /// <summary>
    /// The sides of an outline, cut wherever they run through a corner of the triangulation, since no edge can do that; a side
    /// that starts where it ends is none.
    /// </summary>
    private static List<(MyVector2 From, MyVector2 To)> Pieces(List<MyVector2> outline, HashSet<MyVector2> corners)
    {
        List<(MyVector2 From, MyVector2 To)> pieces = [];
        foreach (var (from, to) in outline.Sides().Where(side => side.From != side.To))
        {
            var along = corners.Where(p => IsStrictlyWithin(from, to, p)).ToList();

            // Along a line, a coordinate that differs between its ends orders its points.
            along.Sort((p, q) => from.x != to.x
                ? (from.x < to.x ? p.x.CompareTo(q.x) : q.x.CompareTo(p.x))
                : (from.y < to.y ? p.y.CompareTo(q.y) : q.y.CompareTo(p.y)));
            var start = from;
            foreach (var p in along)
            {
                pieces.Add((start, p));
                start = p;
            }

            pieces.Add((start, to));
        }

        return pieces;
    }

    /// <summary>Whether p lies exactly on the segment between a and b, and is neither of them.</summary>
    private static bool IsStrictlyWithin(MyVector2 a, MyVector2 b, MyVector2 p) =>
        (a.x != b.x ? float.Min(a.x, b.x) < p.x && p.x < float.Max(a.x, b.x) : float.Min(a.y, b.y) < p.y && p.y < float.Max(a.y, b.y))
        && Precise.Orient(a, b, p) == 0;

    private static bool IsEndOf(MyVector2 p, MyVector2 a, MyVector2 b) => p.Equals(a) || p.Equals(b);
}
