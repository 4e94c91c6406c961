using System.Buffers;
using System.Runtime.InteropServices;

namespace Lumora.ComputationalGeometry;

/// <summary>Boolean operations on general polygons, by walking both outlines and changing between them where they cross.</summary>
public static class GreinerHormann
{
    /// <summary>No list longer than this is kept for the next clipping, so that one huge clipping does not hold its memory.</summary>
    private const int MostKept = 1 << 16;

    [ThreadStatic]
    private static (List<List<MyVector2>> Pieces, List<MyVector2> Traced)? spare;

    /// <summary>
    /// Outlines that do not cross give nothing, even when nested. A union comes as the intersection and both differences.
    /// </summary>
    /// <remarks>
    /// Crossings are decided by exact signs, with the clipping polygon taken as moved by a vanishing amount: outlines that touch
    /// then cross where the move makes them overlap, at exactly the corners where they touch, and the pieces of no area that
    /// such crossings leave are dropped with a warning.
    /// </remarks>
    public static List<List<MyVector2>> ClipPolygons(
        List<MyVector2> polyVector2, List<MyVector2> clipPolyVector2, BooleanOperation booleanOperation)
    {
        using var crossings = SideCrossings.Find(polyVector2, clipPolyVector2, out var touches);
        if (crossings.Count == 0)
        {
            // Outlines that do not cross lie each wholly inside or outside the other, so one corner tells; the corner that is
            // tried is moved with its outline, as the crossings were found, since a corner on the other outline tells nothing.
            Log.Info(IsInside(polyVector2, clipPolyVector2, shift: -1) ? "Poly is inside clip poly"
                : IsInside(clipPolyVector2, polyVector2, shift: 1) ? "Clip poly is inside poly"
                : "Polygons are not intersecting");
            if (touches)
            {
                Log.Warning("The outlines touch without crossing, so there is nothing to clip");
            }

            return [];
        }

        // Nothing outside this call sees the rings' vertices, so they are taken from and given back to the spares. Whether
        // each ring starts inside the other is asked of its first corner moved in the same way, for the same reason.
        var (first, count) = (polyVector2.Count + crossings.Count, polyVector2.Count + clipPolyVector2.Count + 2 * crossings.Count);
        var taken = ArrayPool<ClipVertex>.Shared.Rent(count);
        try
        {
            SideCrossings.Link(polyVector2, clipPolyVector2, crossings, taken,
                SideCrossings.Contains(clipPolyVector2, polyVector2[0], shift: -1),
                SideCrossings.Contains(polyVector2, clipPolyVector2[0], shift: 1));
            return Clip(taken.AsSpan(0, first), taken.AsSpan(first, count - first), booleanOperation);
        }
        finally
        {
            SpareVertices.Give(taken.AsSpan(0, count));

            // The pool's array should not keep the vertices from the spares.
            ArrayPool<ClipVertex>.Shared.Return(taken, clearArray: true);
        }
    }

    public static List<ClipVertex> InitDataStructure(List<MyVector2> polyVector)
    {
        var ring = polyVector.ConvertAll(SpareVertices.Take);
        foreach (var (from, to) in ring.Sides())
        {
            (from.next, to.prev) = (to, from);
        }

        return ring;
    }

    /// <summary>The pieces of two linked rings, each given by its vertices in order, that an operation keeps.</summary>
    private static List<List<MyVector2>> Clip(Span<ClipVertex> poly, Span<ClipVertex> clipPoly, BooleanOperation booleanOperation)
    {
        // The pieces are gathered, and each outline traced, in lists kept for the next clipping on this thread, so that a call
        // allocates only the pieces and the list it returns.
        var (result, corners) = (spare?.Pieces ?? [], spare?.Traced ?? []);
        spare = null;
        var traced = 0;
        if (booleanOperation is BooleanOperation.Intersection or BooleanOperation.Union)
        {
            AddClippedOutlines(poly, getIntersectionPolygon: true, result, shouldReverse: false, corners);
            traced++;
        }

        if (booleanOperation is BooleanOperation.Difference or BooleanOperation.ExclusiveOr or BooleanOperation.Union)
        {
            Untake(poly, clipPoly, traced++);
            AddClippedOutlines(poly, getIntersectionPolygon: false, result, shouldReverse: true, corners);
        }

        if (booleanOperation is BooleanOperation.ExclusiveOr or BooleanOperation.Union)
        {
            Untake(poly, clipPoly, traced);
            AddClippedOutlines(clipPoly, getIntersectionPolygon: false, result, shouldReverse: true, corners);
        }

        var kept = WithArea(result);
        result.Clear();
        if (corners.Capacity <= MostKept)
        {
            corners.Clear();
            spare = (result.Capacity <= MostKept ? result : [], corners);
        }

        return kept;

        // Tracing marks the crossings it takes, each with its twin on the other ring, so a later tracing starts afresh.
        static void Untake(Span<ClipVertex> poly, Span<ClipVertex> clipPoly, int tracedBefore)
        {
            if (tracedBefore > 0)
            {
                foreach (var vertex in poly)
                {
                    vertex.isTakenByFinalPolygon = false;
                }

                foreach (var vertex in clipPoly)
                {
                    vertex.isTakenByFinalPolygon = false;
                }
            }
        }
    }

    /// <summary>
    /// What <see cref="GetClippedPolygon"/> and <see cref="AddPolygonToList"/> give together, for a ring given by its vertices
    /// in order, traced straight into one list of corners for each outline.
    /// </summary>
    private static void AddClippedOutlines(
        Span<ClipVertex> poly, bool getIntersectionPolygon, List<List<MyVector2>> finalPoly, bool shouldReverse,
        List<MyVector2> traced)
    {
        // Each outline is traced into room for as many corners as the ring has vertices, then copied at its own length.
        traced.EnsureCapacity(poly.Length);
        var found = finalPoly.Count;
        foreach (var start in poly)
        {
            if (!IsUntakenEntry(start))
            {
                continue;
            }

            traced.Clear();
            var closed = TraceOutline(start, getIntersectionPolygon, output: null, traced);
            var outline = new List<MyVector2>(traced.Count);
            outline.AddRange(traced);
            if (shouldReverse)
            {
                outline.Reverse();
            }

            finalPoly.Add(outline);
            if (!closed)
            {
                Log.Info("Endless loop when creating clipped polygon");
                break;
            }
        }

        if (finalPoly.Count == found)
        {
            Log.Info("The polygons touch without one entering the other");
        }
    }

    /// <summary>Links a crossing into the side from a to b, which starts at the given vertex, in order of distance.</summary>
    public static ClipVertex InsertIntersectionVertex(MyVector2 a, MyVector2 b, MyVector2 intersectionPoint, ClipVertex currentVertex)
    {
        var alpha = MyVector2.SqrDistance(a, intersectionPoint) / MyVector2.SqrDistance(a, b);
        var before = Around(currentVertex.next, "Stuck in loop in insert intersection vertices")
            .TakeWhile(v => v.isIntersection && v.alpha <= alpha)
            .LastOrDefault(currentVertex);
        var crossing = new ClipVertex(intersectionPoint) { isIntersection = true, alpha = alpha, prev = before, next = before.next };
        before.next.prev = crossing;
        before.next = crossing;
        return crossing;
    }

    public static void MarkEntryExit(List<ClipVertex> poly, List<MyVector2> clipPolyVector) =>
        MarkEntryExit(poly[0], _Intersections.PointPolygon(clipPolyVector, poly[0].coordinate));

    private static void MarkEntryExit(ClipVertex start, bool inside)
    {
        foreach (var vertex in Around(start, "Endless loop in mark entry exit"))
        {
            if (vertex.isIntersection)
            {
                vertex.isEntry = inside = !inside;
            }
        }
    }

    /// <summary>The outlines of the ring's part inside, or else outside, the other polygon, one after another.</summary>
    public static List<ClipVertex> GetClippedPolygon(List<ClipVertex> poly, bool getIntersectionPolygon)
    {
        // The outlines mostly hold no more vertices than the ring: room for them spares copies as it grows.
        var output = new List<ClipVertex>(Reset(poly[0]));

        // Tracing only ever takes vertices, so the first entry not yet taken never lies before the last one found, and one walk
        // round the ring finds them all.
        foreach (var start in Around(poly[0], "Endless loop in find first entry vertex").Where(IsUntakenEntry))
        {
            output.LastOrDefault()?.nextPoly = start;
            if (!TraceOutline(start, getIntersectionPolygon, output, outline: null))
            {
                Log.Info("Endless loop when creating clipped polygon");
                break;
            }
        }

        if (output.Count == 0)
        {
            Log.Info("The polygons touch without one entering the other");
        }

        return output;
    }

    /// <summary>Appends the outlines that a list of vertices holds.</summary>
    public static void AddPolygonToList(List<ClipVertex> verticesToAdd, List<List<MyVector2>> finalPoly, bool shouldReverse)
    {
        for (var start = 0; start < verticesToAdd.Count;)
        {
            var end = start;
            while (end < verticesToAdd.Count - 1 && verticesToAdd[end].nextPoly is null)
            {
                end++;
            }

            var outline = new List<MyVector2>(end + 1 - start);
            for (var index = start; index <= end; index++)
            {
                outline.Add(verticesToAdd[index].coordinate);
            }

            if (shouldReverse)
            {
                outline.Reverse();
            }

            finalPoly.Add(outline);
            start = end + 1;
        }
    }

    /// <summary>Whether the first of two outlines that do not cross lies in the second.</summary>
    public static bool IsPolygonInsidePolygon(List<MyVector2> polyOne, List<MyVector2> polyTwo) =>
        polyOne.Count > 0 && polyOne.Exists(new OutlineRows(polyTwo).Contains);

    public static void ResetVertices(List<ClipVertex> poly) => Reset(poly[0]);

    public static ClipVertex? FindFirstEntryVertex(List<ClipVertex> poly) =>
        Around(poly[0], "Endless loop in find first entry vertex").FirstOrDefault(IsUntakenEntry);

    /// <summary>Marks entries in green and exits in red.</summary>
    public static void DebugEntryExit(List<ClipVertex> poly)
    {
        foreach (var crossing in Around(poly[0], "Endless loop in debug entry exit").Where(v => v.isIntersection))
        {
            TestAlgorithmsHelpMethods.DisplayPoint(crossing.coordinate.ToVector3(), 0.02f, crossing.isEntry ? Color.Green : Color.Red);
        }
    }

    /// <summary>Marks the ring's vertices, each larger than the one before.</summary>
    public static void InWhichOrderAreVerticesAdded(List<ClipVertex> poly)
    {
        foreach (var (index, vertex) in Around(poly[0], "Endless loop in debug in which orders are vertices added").Index())
        {
            TestAlgorithmsHelpMethods.DisplayPoint(vertex.coordinate.ToVector3(), 0.01f * (index + 1), Color.White);
        }
    }

    private static bool IsInside(List<MyVector2> one, List<MyVector2> other, int shift) =>
        one.Count > 0 && SideCrossings.Contains(other, one[0], shift);

    private static bool IsUntakenEntry(ClipVertex vertex) => vertex.isIntersection && vertex.isEntry && !vertex.isTakenByFinalPolygon;

    /// <summary>
    /// The pieces less the corners that repeat the one before and the tips of spikes that turn straight back, and less the
    /// pieces that this leaves with no area: what crossings at the corners where outlines touch leave behind.
    /// </summary>
    private static List<List<MyVector2>> WithArea(List<List<MyVector2>> pieces)
    {
        var kept = new List<List<MyVector2>>(pieces.Count);
        foreach (var piece in CollectionsMarshal.AsSpan(pieces))
        {
            if (WithoutSpikes(piece).Count >= 3)
            {
                kept.Add(piece);
            }
        }

        if (kept.Count < pieces.Count)
        {
            Log.Warning("Left out a piece without area, where the outlines only touch");
        }

        return kept;
    }

    /// <returns>How many vertices the ring has.</returns>
    private static int Reset(ClipVertex start)
    {
        var count = 0;
        foreach (var vertex in Around(start, "Endless loop in reset vertices"))
        {
            vertex.nextPoly = null;
            SetTaken(vertex, false);
            count++;
        }

        return count;
    }

    /// <summary>Takes repeated corners and spikes out of a piece in place, and gives it back.</summary>
    private static List<MyVector2> WithoutSpikes(List<MyVector2> piece)
    {
        var kept = 0;
        foreach (var corner in CollectionsMarshal.AsSpan(piece))
        {
            while (kept > 0 && (piece[kept - 1] == corner || kept >= 2 && IsSpike(piece[kept - 2], piece[kept - 1], corner)))
            {
                kept--;
            }

            // Only corners already read are written over.
            piece[kept++] = corner;
        }

        piece.RemoveRange(kept, piece.Count - kept);

        // The same where the piece closes, between its last corners and its first.
        var first = 0;
        while (piece.Count - first >= 3)
        {
            if (piece[first] == piece[^1] || IsSpike(piece[^2], piece[^1], piece[first]))
            {
                piece.RemoveAt(piece.Count - 1);
            }
            else if (IsSpike(piece[^1], piece[first], piece[first + 1]))
            {
                first++;
            }
            else
            {
                break;
            }
        }

        if (piece.Count - first < 3)
        {
            piece.Clear();
        }

        piece.RemoveRange(0, int.Min(first, piece.Count));
        return piece;
    }

    /// <summary>Whether a corner lies on the line of its neighbours but not between them, so the outline turns straight back.</summary>
    private static bool IsSpike(MyVector2 before, MyVector2 corner, MyVector2 after) =>
        Precise.Orient(before, corner, after) == 0 && !(IsBetween(before.x, corner.x, after.x) && IsBetween(before.y, corner.y, after.y));

    private static bool IsBetween(float before, float value, float after) =>
        before < value ? value < after : before > value ? value > after : value == after;

    /// <summary>
    /// Walks an outline from an entry, adding its vertices to <paramref name="output"/>, or else their corners to
    /// <paramref name="outline"/>.
    /// </summary>
    /// <returns>Whether the outline closed.</returns>
    private static bool TraceOutline(ClipVertex start, bool isIntersection, List<ClipVertex>? output, List<MyVector2>? outline)
    {
        SetTaken(start, true);
        var (current, forward) = (start, isIntersection);

        // Where the walk goes next hangs on where it is and which way it goes alone, so one that comes to both again goes round
        // for ever.
        var loop = new LoopMark<(ClipVertex, bool)>((current, forward));
        do
        {
            // A walk of the other ring, or an earlier one of this ring, may have closed an outline at this vertex; only this
            // walk's ends close outlines in this list.
            if (output is null)
            {
                outline!.Add(current.coordinate);
            }
            else
            {
                current.nextPoly = null;
                output.Add(current);
            }

            current = forward ? current.next : current.prev;
            if (current == start || current.neighbor == start)
            {
                return true;
            }

            if (current.neighbor is { } twin)
            {
                SetTaken(current, true);
                (current, forward) = (twin, isIntersection ? twin.isEntry : !forward);
            }
        }
        while (!loop.IsMetAgain((current, forward)));

        return false;
    }

    private static void SetTaken(ClipVertex vertex, bool taken)
    {
        vertex.isTakenByFinalPolygon = taken;
        vertex.neighbor?.isTakenByFinalPolygon = taken;
    }

    private static Walk Around(ClipVertex start, string whenEndless) => new(start, whenEndless);

    /// <summary>
    /// The vertices of a ring from one of them, each once, along the links to the next; a walk that comes round to a vertex
    /// other than its start again says so, and ends.
    /// </summary>
    private readonly struct Walk(ClipVertex start, string whenEndless) : IEnumerable<ClipVertex>
    {
        public Enumerator GetEnumerator() => new(start, whenEndless);

        IEnumerator<ClipVertex> IEnumerable<ClipVertex>.GetEnumerator() => GetEnumerator();

        System.Collections.IEnumerator System.Collections.IEnumerable.GetEnumerator() => GetEnumerator();

        public struct Enumerator(ClipVertex start, string whenEndless) : IEnumerator<ClipVertex>
        {
            private LoopMark<ClipVertex> loop = new(start);
            private bool begun;

            public ClipVertex Current { get; private set; } = null!;

            readonly object System.Collections.IEnumerator.Current => Current;

            public bool MoveNext()
            {
                if (!begun)
                {
                    (Current, begun) = (start, true);
                    return true;
                }

                var next = Current.next;
                if (next == start)
                {
                    return false;
                }

                if (loop.IsMetAgain(next))
                {
                    Log.Info(whenEndless);
                    return false;
                }

                Current = next;
                return true;
            }

            public void Reset() => (Current, begun, loop) = (null!, false, new(start));

            public readonly void Dispose()
            {
            }
        }
    }
}
