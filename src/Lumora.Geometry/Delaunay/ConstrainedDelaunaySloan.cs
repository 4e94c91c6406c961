namespace Lumora.ComputationalGeometry;

/// <summary>Sloan's constrained Delaunay triangulation of a counter-clockwise hull with clockwise holes, in the unit square.</summary>
public static class ConstrainedDelaunaySloan
{
    private const int MaxSteps = 100_000;

    public static HalfEdgeData2? GenerateTriangulation(
        HashSet<MyVector2>? points,
        List<MyVector2>? hull,
        HashSet<List<MyVector2>>? holes,
        bool shouldRemoveTriangles,
        HalfEdgeData2 triangleData)
    {
        var outlines = (holes ?? []).Prepend(hull).OfType<List<MyVector2>>().ToList();
        HashSet<MyVector2> allPoints = [.. points ?? [], .. outlines.SelectMany(outline => outline)];

        // A side with a point just behind it is crossed by edges of the super triangle, and could not be made once those are gone.
        if (DelaunayIncrementalSloan.GenerateTriangulation(allPoints, triangleData, whileEnclosed: ForceOutlines) is null)
        {
            return null;
        }

        if (shouldRemoveTriangles)
        {
            outlines.ForEach(outline => RemoveSuperfluousTriangles(triangleData, outline));
        }

        return triangleData;

        void ForceOutlines() => outlines.ForEach(outline => AddConstraints(triangleData, outline, shouldRemoveTriangles: false));
    }

    /// <summary>
    /// Makes every side of a closed outline an edge, and optionally removes what lies to its right; the timer is not used.
    /// </summary>
    public static HalfEdgeData2 AddConstraints(
        HalfEdgeData2 triangleData, List<MyVector2>? constraints, bool shouldRemoveTriangles, System.Diagnostics.Stopwatch? timer = null)
    {
        if (constraints is null)
        {
            return triangleData;
        }

        var corners = Corners(triangleData);
        foreach (var (from, to) in SplitAtVertices(constraints, triangleData))
        {
            if (!HasEdge(triangleData, corners, from, to))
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

    /// <summary>One half-edge of each edge that crosses the segment.</summary>
    public static Queue<HalfEdge2> FindIntersectingEdges_BruteForce(HashSet<HalfEdge2> edges, MyVector2 c_p1, MyVector2 c_p2)
    {
        var queued = new HashSet<(MyVector2, MyVector2)>();
        return new(edges.Where(e =>
            IsEdgeCrossingEdge(e.Start, e.End, c_p1, c_p2) && !queued.Contains((e.End, e.Start)) && queued.Add((e.Start, e.End))));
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

            if (IsEdgeCrossingEdge(e.Start, e.End, v_i, v_j))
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

    /// <summary>Flips the new edges, except the constraint itself, until they keep the empty-circle rule.</summary>
    public static void RestoreDelaunayTriangulation(MyVector2 c_p1, MyVector2 c_p2, List<HalfEdge2> newEdges)
    {
        for (var pass = 0; pass < MaxSteps; pass++)
        {
            var flipped = false;
            foreach (var e in newEdges.Where(e => !AreTwoEdgesTheSame(e.Start, e.End, c_p1, c_p2)))
            {
                if (DelaunayMethods.ShouldFlipEdge(e.Start, e.End, e.Apex, e.oppositeEdge!.Apex))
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

    /// <summary>The half-edges that run along an outline in its own direction.</summary>
    public static HashSet<HalfEdge2> FindAllConstraintEdges(List<MyVector2> constraints, HalfEdgeData2 triangleData)
    {
        var byStart = new PointLookup<HalfEdge2>();
        var byEnds = new Dictionary<(MyVector2, MyVector2), HalfEdge2>();
        foreach (var e in triangleData.edges)
        {
            byStart.Add(e.Start, e);
            byEnds.TryAdd((e.Start, e.End), e);
        }

        var corners = Corners(triangleData);
        var found = new HashSet<HalfEdge2>();
        foreach (var (from, to) in SplitAtVertices(constraints, triangleData))
        {
            var along = IsExact(corners, from, to) ? byEnds.GetValueOrDefault((from, to)) : Near(from, to);
            if (along is not null)
            {
                found.Add(along);
            }
        }

        return found;

        HalfEdge2? Near(MyVector2 from, MyVector2 to) => byStart.TryFind(from, e => e.End.Equals(to), out var near) ? near : null;
    }

    /// <summary>
    /// Whether a side is an edge: exactly, where both its ends are corners, since a corner nearer another than the tolerance
    /// would otherwise stand in for it, and the side would be taken as made, or its fill start on the far side of the outline.
    /// </summary>
    private static bool HasEdge(HalfEdgeData2 data, HashSet<MyVector2> corners, MyVector2 from, MyVector2 to) => IsExact(corners, from, to)
        ? data.edges.Any(e => e.Start == from && e.End == to || e.Start == to && e.End == from)
        : IsEdgeInListOfEdges(data.edges, from, to);

    private static bool IsExact(HashSet<MyVector2> corners, MyVector2 from, MyVector2 to) => corners.Contains(from) && corners.Contains(to);

    private static HashSet<MyVector2> Corners(HalfEdgeData2 data) => [.. data.vertices.Select(v => v.position)];

    /// <summary>
    /// The sides of an outline, cut wherever they pass through a vertex, since no edge can do that. A vertex nearer a corner than
    /// the tolerance is that corner to the outline: cutting both of the corner's sides at it would send the outline there and
    /// back.
    /// </summary>
    private static List<(MyVector2 From, MyVector2 To)> SplitAtVertices(List<MyVector2> outline, HalfEdgeData2 data)
    {
        var positions = data.vertices.Select(v => v.position).Distinct().ToList();
        var refined = outline.Sides().SelectMany(side => positions
            .Where(p => !p.Equals(side.From) && !p.Equals(side.To) && Precise.IsWithinSegment(side.From, side.To, p))
            .OrderBy(p => MyVector2.SqrDistance(side.From, p))
            .Prepend(side.From));
        return [.. refined.ToList().Sides()];
    }

    private static bool IsEndOf(MyVector2 p, MyVector2 a, MyVector2 b) => p.Equals(a) || p.Equals(b);
}
