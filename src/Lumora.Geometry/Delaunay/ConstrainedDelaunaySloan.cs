namespace Lumora.ComputationalGeometry;

/// <summary>Sloan's constrained Delaunay triangulation of a counter-clockwise hull with clockwise holes, in the unit square.</summary>
/// <remarks>
/// Every decision is an exact sign or an exact equality of coordinates: a side is matched only by its own two ends, it is crossed
/// only by an edge with its ends strictly on either side of it, and a point lies on it only when it is exactly on its line. So
/// each side of a valid outline becomes an edge (in pieces, where points lie on it), and removing the faces beyond an outline
/// stops at it. A side and the edges it crosses are found by turning round its first end and walking through the faces it
/// passes, so that each side costs what it crosses, not the size of the triangulation; and every loop is bounded by what it
/// works on, so that reaching a bound can only mean broken data.
/// </remarks>
public static class ConstrainedDelaunaySloan
{
    private const string Crossing = "Can't make the constrained edges because an outline crosses itself or another";
    private const string StuckForcing = "Stuck in infinite loop when fixing constrained edges";
    private const string StuckRestoring = "Stuck in endless loop when delaunay after fixing constrained edges";
    private const string BrokenFill = "Can't remove the faces within a constraint because a face links to one outside the triangulation";

    /// <returns>Null when the points have no triangulation or an outline can't be made, which is logged.</returns>
    /// <exception cref="ArgumentException">The data is not empty.</exception>
    public static HalfEdgeData2? GenerateTriangulation(
        HashSet<MyVector2>? points,
        List<MyVector2>? hull,
        HashSet<List<MyVector2>>? holes,
        bool shouldRemoveTriangles,
        HalfEdgeData2 triangleData)
    {
        HalfEdgeData2.RequireEmpty(triangleData);
        var outlines = (holes ?? []).Prepend(hull).OfType<List<MyVector2>>().ToList();
        HashSet<MyVector2> allPoints = [.. points ?? [], .. outlines.SelectMany(outline => outline)];

        // Only the points within the super triangle are placed, so no edge can reach a corner beyond it; said before triangulating,
        // whose own line would blame the points' being on one line.
        if (!outlines.TrueForAll(outline => outline.TrueForAll(SuperTriangle.Encloses)))
        {
            return Fail("Can't make the constrained edges because a corner of an outline lies outside the super triangle, "
                + "the area that can be triangulated");
        }

        if (DelaunayIncrementalSloan.GenerateTriangulation(allPoints, triangleData) is null)
        {
            return null;
        }

        if (triangleData.faces.Count == 0)
        {
            Log.Info("Can't make a constrained delaunay triangulation because the points are co-linear");
            return null;
        }

        var starts = Starts(triangleData);
        List<List<(MyVector2 From, MyVector2 To)>> sides = [];
        foreach (var outline in outlines)
        {
            sides.Add([]);
            if (Force(outline, starts, triangleData, sides[^1]) is { } failure)
            {
                return Fail(failure, LogLevel.Warning);
            }
        }

        // A side that crosses another flips the other away, and only an outline that crosses itself or another has one; at a
        // corner they share, two outlines cross without flipping anything.
        var byEnds = ByEnds(triangleData);
        if (!sides.TrueForAll(pieces => pieces.TrueForAll(IsEdge)) || CrossAtCorners(sides))
        {
            return Fail(Crossing);
        }

        if (shouldRemoveTriangles)
        {
            for (var i = 0; i < outlines.Count; i++)
            {
                if (outlines[i].Count >= 3 && !TryRemoveWithin(triangleData, Border(sides[i], byEnds, triangleData)))
                {
                    return Fail(BrokenFill, LogLevel.Warning);
                }
            }
        }

        return triangleData;

        bool IsEdge((MyVector2 From, MyVector2 To) side) => byEnds.ContainsKey(side) || byEnds.ContainsKey((side.To, side.From));

        HalfEdgeData2? Fail(string message, LogLevel level = LogLevel.Info)
        {
            // What was built is no triangulation of the outlines, so nothing of it is left to be mistaken for one.
            triangleData.faces.Clear();
            triangleData.edges.Clear();
            triangleData.vertices.Clear();
            if (level == LogLevel.Warning)
            {
                Log.Warning(message);
            }
            else
            {
                Log.Info(message);
            }

            return null;
        }
    }

    /// <summary>
    /// Makes every side of a closed outline an edge, in pieces where it runs through vertices, and optionally removes what lies
    /// to its right; the timer is not used. Broken data is logged as a warning, and the data is then left as far as it got.
    /// </summary>
    public static HalfEdgeData2 AddConstraints(
        HalfEdgeData2 triangleData, List<MyVector2>? constraints, bool shouldRemoveTriangles, System.Diagnostics.Stopwatch? timer = null)
    {
        if (constraints is null)
        {
            return triangleData;
        }

        List<(MyVector2 From, MyVector2 To)> pieces = [];
        if (Force(constraints, Starts(triangleData), triangleData, pieces) is { } failure)
        {
            Log.Warning(failure);
        }
        else if (shouldRemoveTriangles && constraints.Count >= 3
            && !TryRemoveWithin(triangleData, Border(pieces, ByEnds(triangleData), triangleData)))
        {
            Log.Warning(BrokenFill);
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

    /// <summary>Flips the queued edges until none crosses the segment, and returns them; a warning when the flips get nowhere.</summary>
    public static List<HalfEdge2> RemoveIntersectingEdges(MyVector2 v_i, MyVector2 v_j, Queue<HalfEdge2> intersectingEdges)
    {
        List<HalfEdge2> newEdges = [];
        if (!TryRemoveIntersectingEdges(v_i, v_j, intersectingEdges, newEdges, starts: null))
        {
            Log.Warning(StuckForcing);
        }

        return newEdges;
    }

    /// <summary>
    /// Flips the new edges, except the constraint itself, until no far corner lies strictly inside the circle of the face
    /// across, by the exact sign: a fixed tolerance on squared distances answers differently from the two sides of one edge.
    /// A warning when the flips go on past what they can do on sound data.
    /// </summary>
    public static void RestoreDelaunayTriangulation(MyVector2 c_p1, MyVector2 c_p2, List<HalfEdge2> newEdges)
    {
        if (!TryRestoreDelaunay(c_p1, c_p2, newEdges, starts: null))
        {
            Log.Warning(StuckRestoring);
        }
    }

    public static void RemoveSuperfluousTriangles(HalfEdgeData2 triangleData, List<MyVector2> constraints)
    {
        if (constraints.Count >= 3 && !TryRemoveWithin(triangleData, FindAllConstraintEdges(constraints, triangleData)))
        {
            Log.Warning(BrokenFill);
        }
    }

    /// <summary>The faces to the right of an outline, flooded from its sides; null when there are none, or on broken data.</summary>
    public static HashSet<HalfEdgeFace2>? FindTrianglesWithinConstraint(HalfEdgeData2 triangleData, List<MyVector2> constraints)
    {
        var within = new HashSet<HalfEdgeFace2>();
        if (!TryFlood(triangleData, FindAllConstraintEdges(constraints, triangleData), within))
        {
            Log.Warning(BrokenFill);
            return null;
        }

        return within.Count > 0 ? within : null;
    }

    /// <summary>The half-edges that run along an outline in its own direction, matched by their exact ends.</summary>
    public static HashSet<HalfEdge2> FindAllConstraintEdges(List<MyVector2> constraints, HalfEdgeData2 triangleData) =>
        Border(Pieces(constraints, Corners(triangleData)), ByEnds(triangleData), triangleData);

    /// <summary>
    /// Makes each side of an outline an edge, piece by piece, and lists the pieces; the message of what went wrong when the
    /// data turns out broken.
    /// </summary>
    private static string? Force(
        List<MyVector2> outline, Dictionary<MyVector2, HalfEdge2> starts, HalfEdgeData2 data, List<(MyVector2 From, MyVector2 To)> pieces)
    {
        foreach (var (from, to) in outline.Sides())
        {
            // Each piece ends at a vertex nearer the side's end, so a side has fewer pieces than the data has vertices.
            for (var (at, count) = (from, 0); at != to; count++)
            {
                if (!starts.TryGetValue(at, out var outgoing))
                {
                    return "Can't make a constrained edge from " + at + ", which is no corner of the triangulation";
                }

                var crossing = new Queue<HalfEdge2>();
                if (count == starts.Count || Trace(at, to, outgoing, data, crossing) is not { } end)
                {
                    return "Can't make a constrained edge from " + at + " because the triangulation's links are broken";
                }

                List<HalfEdge2> newEdges = [];
                if (!TryRemoveIntersectingEdges(at, end, crossing, newEdges, starts))
                {
                    return StuckForcing;
                }

                if (!TryRestoreDelaunay(at, end, newEdges, starts))
                {
                    return StuckRestoring;
                }

                pieces.Add((at, end));
                at = end;
            }
        }

        return null;
    }

    /// <summary>
    /// Follows the segment from a vertex towards a point, from a half-edge that starts at the vertex: queues the edges it crosses,
    /// in order, up to the first vertex on it, and returns that vertex (the point itself, unless a vertex lies exactly on the
    /// way). Null when the turn round the vertex or the walk leaves the triangulation or goes on past its faces.
    /// </summary>
    private static MyVector2? Trace(MyVector2 from, MyVector2 to, HalfEdge2 outgoing, HalfEdgeData2 data, Queue<HalfEdge2> crossing)
    {
        if (Turn(from, to, outgoing, data.faces.Count) is not { } found)
        {
            return null;
        }

        if (found.Along is { } end)
        {
            return end;
        }

        // The crossed half-edge always runs from its end left of the segment to its end right of it.
        var e = found.Crossed!;
        for (var faces = 0; faces < data.faces.Count; faces++)
        {
            crossing.Enqueue(e);
            if (e.oppositeEdge is not { } across)
            {
                return null;
            }

            var apex = across.Apex;
            var side = Precise.Orient(from, to, apex);
            if (apex == to || side == 0)
            {
                return apex;
            }

            e = side > 0 ? across.prevEdge : across.nextEdge;
        }

        return null;
    }

    /// <summary>
    /// Turns round a vertex to the face whose corner there holds the direction of a point: either an edge runs that way, whose
    /// far end is returned, or the point lies strictly within the face's corner, whose far side is returned. Null when no face
    /// round the vertex does, within the triangulation's count of faces.
    /// </summary>
    private static (MyVector2? Along, HalfEdge2? Crossed)? Turn(MyVector2 from, MyVector2 to, HalfEdge2 outgoing, int faceCount)
    {
        // Clockwise first (the faces are clockwise, so the next edge out is across the one coming in), then, from a border,
        // anticlockwise from the start, so that every face round the vertex is met once.
        var e = outgoing;
        var clockwise = true;
        for (var faces = 0; faces <= faceCount; faces++)
        {
            var (a, b) = (e.End, e.Apex);
            var (sideOfA, sideOfB) = (Precise.Orient(from, a, to), Precise.Orient(from, b, to));
            if (sideOfA == 0 && IsSameWay(from, a, to))
            {
                return (a, null);
            }

            if (sideOfB == 0 && IsSameWay(from, b, to))
            {
                return (b, null);
            }

            if (sideOfA < 0 && sideOfB > 0)
            {
                return (null, e.nextEdge);
            }

            var next = clockwise ? e.prevEdge.oppositeEdge : e.oppositeEdge?.nextEdge;
            if (next is null && clockwise)
            {
                (clockwise, next) = (false, outgoing.oppositeEdge?.nextEdge);
            }

            if (next is null || next == outgoing)
            {
                return null;
            }

            e = next;
        }

        return null;
    }

    /// <summary>Flips the queued edges until none crosses the segment; false when the flips get nowhere.</summary>
    /// <remarks>
    /// Among the edges that cross the segment, one always has a convex quadrilateral to flip in, and a flip either takes an edge
    /// off the segment or leaves it crossing as the other diagonal. On every set tried the queue shrinks within two rounds of
    /// it; one round more than it holds edges without shrinking means the flips go back and forth, which takes data that isn't
    /// a triangulation or a segment that doesn't join two of its vertices.
    /// </remarks>
    private static bool TryRemoveIntersectingEdges(
        MyVector2 v_i, MyVector2 v_j, Queue<HalfEdge2> queue, List<HalfEdge2> newEdges, Dictionary<MyVector2, HalfEdge2>? starts)
    {
        var sinceShrunk = 0L;
        while (queue.TryDequeue(out var e))
        {
            var held = (long)queue.Count + 1;
            if (++sinceShrunk > held * (held + 1))
            {
                return false;
            }

            if (e.oppositeEdge is null)
            {
                sinceShrunk = 0;
                continue;
            }

            // The diagonals cross only in a strictly convex quadrilateral, so no flip leaves a flat triangle.
            if (Precise.SegmentsCross(e.Start, e.End, e.Apex, e.oppositeEdge.Apex))
            {
                Flip(e, starts);
            }

            if (Precise.SegmentsCross(e.Start, e.End, v_i, v_j))
            {
                queue.Enqueue(e);
            }
            else
            {
                newEdges.Add(e);
                sinceShrunk = 0;
            }
        }

        return true;
    }

    /// <summary>Flips the new edges that break the empty-circle rule until none does; false when more flips come than can be.</summary>
    /// <remarks>
    /// Each flip lowers the points lifted onto the paraboloid, so an edge flipped away never comes back; and the flips stay within
    /// the faces that the edges bound at the start. So there are at most as many flips as pairs of those faces' corners.
    /// </remarks>
    private static bool TryRestoreDelaunay(
        MyVector2 c_p1, MyVector2 c_p2, List<HalfEdge2> newEdges, Dictionary<MyVector2, HalfEdge2>? starts)
    {
        var corners = new HashSet<MyVector2>();
        foreach (var e in newEdges)
        {
            corners.UnionWith([e.Start, e.End, e.Apex, e.oppositeEdge?.Apex ?? e.Apex]);
        }

        var flipsLeft = (long)corners.Count * (corners.Count - 1) / 2;
        for (var flipped = true; flipped;)
        {
            flipped = false;
            foreach (var e in newEdges)
            {
                // The face of the half-edge is clockwise, so its corners run anticlockwise from its start through the far corner.
                if (!IsSide(e, c_p1, c_p2) && e.oppositeEdge is { } opposite && Precise.InCircle(e.Start, e.Apex, e.End, opposite.Apex) > 0)
                {
                    if (flipsLeft-- == 0)
                    {
                        return false;
                    }

                    Flip(e, starts);
                    flipped = true;
                }
            }
        }

        return true;
    }

    /// <summary>Flips an edge, and keeps the half-edges that started at its two old ends findable.</summary>
    private static void Flip(HalfEdge2 e, Dictionary<MyVector2, HalfEdge2>? starts)
    {
        // The sides that follow the edge in its two faces keep their ends through the flip.
        var (start, end, fromEnd, fromStart) = (e.Start, e.End, e.nextEdge, e.oppositeEdge!.nextEdge);
        HalfEdgeHelpMethods.FlipTriangleEdge(e);
        if (starts is not null)
        {
            starts[start] = fromStart;
            starts[end] = fromEnd;
        }
    }

    /// <summary>Removes the faces to the right of the border; false when the fill finds the data broken.</summary>
    private static bool TryRemoveWithin(HalfEdgeData2 triangleData, HashSet<HalfEdge2> border)
    {
        var within = new HashSet<HalfEdgeFace2>();
        if (!TryFlood(triangleData, border, within))
        {
            return false;
        }

        if (within.Count == 0)
        {
            Log.Info("There are no triangles to delete");
        }

        foreach (var face in within)
        {
            HalfEdgeHelpMethods.DeleteTriangleFace(face, triangleData, shouldSetOppositeToNull: true);
        }

        return true;
    }

    /// <summary>
    /// Floods the faces to the right of the border's half-edges, each face once; false when it reaches a face that the data
    /// doesn't hold, which only broken links lead to.
    /// </summary>
    private static bool TryFlood(HalfEdgeData2 triangleData, HashSet<HalfEdge2> border, HashSet<HalfEdgeFace2> within)
    {
        // An outline that runs out along a side and back has both of its half-edges: that side bounds nothing, and the faces on
        // either side of it are kept or removed together.
        border.ExceptWith([.. border.Where(e => e.oppositeEdge is { } back && border.Contains(back))]);
        var reached = border.Select(e => e.face).ToHashSet();
        var queue = new Queue<HalfEdgeFace2>(reached);
        while (queue.TryDequeue(out var face))
        {
            if (!triangleData.faces.Contains(face))
            {
                return false;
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

        return true;
    }

    /// <summary>The half-edges of the data that run along the pieces, each in the piece's direction.</summary>
    private static HashSet<HalfEdge2> Border(
        IEnumerable<(MyVector2 From, MyVector2 To)> pieces, Dictionary<(MyVector2, MyVector2), HalfEdge2> byEnds, HalfEdgeData2 data) =>
        [.. pieces.Select(side => byEnds.GetValueOrDefault(side)).OfType<HalfEdge2>().Where(data.edges.Contains)];

    /// <summary>
    /// Whether two outlines, or one outline twice, pass through a vertex they share from either side of each other to the other.
    /// Where two passes share a piece, which side they keep to is left to the rest of their way.
    /// </summary>
    private static bool CrossAtCorners(List<List<(MyVector2 From, MyVector2 To)>> sides)
    {
        var passes = new Dictionary<MyVector2, List<(MyVector2 Back, MyVector2 On)>>();
        foreach (var pieces in sides)
        {
            for (var i = 0; i < pieces.Count; i++)
            {
                var (back, at, on) = (pieces[i].From, pieces[i].To, pieces[(i + 1) % pieces.Count].To);
                if (passes.TryGetValue(at, out var through))
                {
                    if (through.Exists(pass => Cross(at, pass, (back, on))))
                    {
                        return true;
                    }

                    through.Add((back, on));
                }
                else
                {
                    passes.Add(at, [(back, on)]);
                }
            }
        }

        return false;
    }

    /// <summary>Whether the second pass through a vertex has one ray on either side of the first's two.</summary>
    private static bool Cross(MyVector2 at, (MyVector2 Back, MyVector2 On) first, (MyVector2 Back, MyVector2 On) second)
    {
        if (IsOnRay(first.Back, second.Back) || IsOnRay(first.Back, second.On)
            || IsOnRay(first.On, second.Back) || IsOnRay(first.On, second.On))
        {
            return false;
        }

        return IsWithinTurn(second.Back) != IsWithinTurn(second.On);

        bool IsOnRay(MyVector2 ray, MyVector2 p) => Precise.Orient(at, ray, p) == 0 && IsSameWay(at, ray, p);

        // Whether p lies within the turn anticlockwise from the first pass's ray back to its ray on, p on neither ray.
        bool IsWithinTurn(MyVector2 p)
        {
            var (turn, leftOfBack, rightOfOn) = (Precise.Orient(at, first.Back, first.On), Precise.Orient(at, first.Back, p) > 0,
                Precise.Orient(at, first.On, p) < 0);
            return turn switch
            {
                > 0 => leftOfBack && rightOfOn,
                < 0 => leftOfBack || rightOfOn,
                _ => IsSameWay(at, first.Back, first.On) || leftOfBack,
            };
        }
    }

    /// <summary>Whether q lies the same way from o as p does, given that the three lie on one line.</summary>
    private static bool IsSameWay(MyVector2 o, MyVector2 p, MyVector2 q) => p.x != o.x ? p.x > o.x == q.x > o.x : p.y > o.y == q.y > o.y;

    private static Dictionary<MyVector2, HalfEdge2> Starts(HalfEdgeData2 data)
    {
        var starts = new Dictionary<MyVector2, HalfEdge2>(data.edges.Count / 6);
        foreach (var e in data.edges)
        {
            starts.TryAdd(e.Start, e);
        }

        return starts;
    }

    private static Dictionary<(MyVector2, MyVector2), HalfEdge2> ByEnds(HalfEdgeData2 data)
    {
        var byEnds = new Dictionary<(MyVector2, MyVector2), HalfEdge2>(data.edges.Count);
        foreach (var e in data.edges)
        {
            byEnds.TryAdd((e.Start, e.End), e);
        }

        return byEnds;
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
