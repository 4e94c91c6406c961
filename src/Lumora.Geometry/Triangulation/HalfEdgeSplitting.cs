namespace Lumora.ComputationalGeometry;

/// <summary>
/// The triangulation by splitting that edge flipping starts from, built straight into linked half-edges, with every face a
/// clockwise triangle that has area.
/// </summary>
/// <remarks>
/// Every decision is an exact sign (<see cref="Precise.Orient"/>), and two points are the same only when their coordinates are:
/// there is no tolerance, so no point is snapped onto a side it is only near, and the outline is the exact hull's. A point
/// exactly on a side splits it (and the face across it), any other one the face it is in. Points are placed along a Hilbert
/// curve in rounds from coarse to fine, and each is found by walking from the face of the one before, so that the start costs
/// little more than sorting; the caller may change the faces between rounds (edge flipping makes them Delaunay).
/// </remarks>
internal static class HalfEdgeSplitting
{
    /// <summary>
    /// Takes the hull's corners, and the points on its sides, out of the set and triangulates all the finite points into the data.
    /// </summary>
    /// <remarks>
    /// A point with a coordinate that is not finite belongs to no triangle: it is left out, and left in the set. Between one round
    /// of points and the next, <paramref name="betweenRounds"/> may rearrange the faces, as long as they still triangulate the
    /// points placed with clockwise faces that have area and the same border.
    /// </remarks>
    /// <returns>
    /// How many points no face could take: those that are not finite (and no others, unless the data was broken); null when the
    /// finite points all lie on one line.
    /// </returns>
    public static int? TriangulateInto(HashSet<MyVector2> points, HalfEdgeData2 data, Action betweenRounds)
    {
        var hull = Hull(points.Where(IsFinite));
        if (hull.Count < 3)
        {
            return null;
        }

        // A triangulation of n points has fewer than 2n faces, each with three half-edges and their vertices.
        var faces = 2 * points.Count;
        data.faces.EnsureCapacity(data.faces.Count + faces);
        data.edges.EnsureCapacity(data.edges.Count + 3 * faces);
        data.vertices.EnsureCapacity(data.vertices.Count + 3 * faces);
        points.ExceptWith(hull);
        var last = Fan(hull, data);
        var random = new Walker();
        var leftOut = 0;
        // A face is only ever split, so one sweep along the curve would leave thin faces from each point to the far corners of the
        // face it fell in, and the walk from one point to the next would cross more of them the more points there are (some 24 a
        // point at 100,000, 41 at a million). With the faces made Delaunay between rounds, each round's points fall into
        // well-shaped faces, 7 or 8 to a face: the walks take some 3 steps at any size, and the flips stay near the points.
        var rounds = HilbertOrder.CoarseToFine(HilbertOrder.Sort(points));
        for (var round = 0; round < rounds.Count; round++)
        {
            if (round > 0)
            {
                betweenRounds();
            }

            foreach (var p in rounds[round])
            {
                if (!IsFinite(p) || (random.Walk(p, last) ?? Scan(p, data)) is not { } face)
                {
                    leftOut++;
                    continue;
                }

                last = Insert(face, p, data, out var onOutline);
                if (onOutline)
                {
                    points.Remove(p);
                }
            }
        }

        return leftOut;
    }

    internal static bool IsFinite(MyVector2 p) => float.IsFinite(p.x) && float.IsFinite(p.y);

    /// <summary>
    /// The corners of the convex hull, anticlockwise, without those that lie exactly on the line between their neighbours.
    /// </summary>
    internal static List<MyVector2> Hull(IEnumerable<MyVector2> points)
    {
        var sorted = points.ToArray();
        Array.Sort(sorted, (a, b) => a.x != b.x ? a.x.CompareTo(b.x) : a.y.CompareTo(b.y));
        if (sorted.Length < 3)
        {
            return [.. sorted];
        }

        List<MyVector2> hull = [];
        foreach (var chain in (IEnumerable<MyVector2>[])[sorted, Enumerable.Reverse(sorted)])
        {
            var start = hull.Count;
            foreach (var p in chain)
            {
                while (hull.Count >= start + 2 && Precise.Orient(hull[^2], hull[^1], p) <= 0)
                {
                    hull.RemoveAt(hull.Count - 1);
                }

                hull.Add(p);
            }

            // Each chain ends where the other starts.
            hull.RemoveAt(hull.Count - 1);
        }

        return hull;
    }

    /// <summary>Fans the hull from its first corner in clockwise triangles, each joined to the next; returns the last.</summary>
    private static HalfEdgeFace2 Fan(List<MyVector2> hull, HalfEdgeData2 data)
    {
        HalfEdge2? previousSpoke = null;
        HalfEdgeFace2 face = null!;
        for (var i = 1; i + 1 < hull.Count; i++)
        {
            // Its first half-edge runs from hull[i] in to the fan's centre, its second out from there to hull[i + 1].
            face = data.AddTriangle(hull[0], hull[i + 1], hull[i]);
            face.edge.PairWith(previousSpoke);
            previousSpoke = face.edge.nextEdge;
        }

        return face;
    }

    /// <summary>
    /// Puts a point into the face that holds it, border included: onto the side it lies exactly on, splitting the face across
    /// too, or else into the face itself. Returns a face at the point, to walk from next.
    /// </summary>
    private static HalfEdgeFace2 Insert(HalfEdgeFace2 face, MyVector2 p, HalfEdgeData2 data, out bool onOutline)
    {
        var side = face.edge;
        for (var i = 0; i < 3; i++, side = side.nextEdge)
        {
            // The point is no corner, so it is on at most one side's line, and then strictly between that side's ends.
            if (Precise.Orient(side.Start, side.End, p) == 0)
            {
                onOutline = side.oppositeEdge is null;
                data.SplitSideInPlace(side, p);
                return face;
            }
        }

        onOutline = false;
        data.SplitInPlace(face, p);
        return face;
    }

    /// <summary>The first face with the point right of or on each of its sides, by trying them all.</summary>
    private static HalfEdgeFace2? Scan(MyVector2 p, HalfEdgeData2 data) => data.faces.FirstOrDefault(face => Holds(face, p));

    private static bool Holds(HalfEdgeFace2 face, MyVector2 p) =>
        face.Edges.All(side => Precise.Orient(side.Start, side.End, p) <= 0);

    /// <summary>
    /// Walks from face to face towards a point, across a side the point is strictly beyond. Which side it tries first is drawn at
    /// random, so that the walk can't go round in circles in a triangulation that is not Delaunay.
    /// </summary>
    private sealed class Walker
    {
        private const int MaxSteps = 1_000_000;
        private uint state = 2_463_534_242;

        /// <summary>The face that holds the point, border included; null when the walk leaves the hull or runs too long.</summary>
        public HalfEdgeFace2? Walk(MyVector2 p, HalfEdgeFace2 start)
        {
            var (from, side) = (start.edge.Start, start.edge);
            for (var i = 0; i < 3; i++, side = side.nextEdge)
            {
                var to = side.End;
                if (Precise.Orient(from, to, p) > 0)
                {
                    return Walk(p, side);
                }

                from = to;
            }

            return start;
        }

        /// <summary>Walks on across a side that the point lies beyond, from the face of the side's other half.</summary>
        private HalfEdgeFace2? Walk(MyVector2 p, HalfEdge2 beyond)
        {
            for (var step = 0; step < MaxSteps; step++)
            {
                if (beyond.oppositeEdge is not { } came)
                {
                    return null;
                }

                // The point is not beyond the side the walk came in by; of the other two, one is first at random.
                var (next, previous) = (came.nextEdge, came.prevEdge);
                var (start, end, apex) = (previous.End, came.End, next.End);
                var exit = Heads()
                    ? Precise.Orient(end, apex, p) > 0 ? next : Precise.Orient(apex, start, p) > 0 ? previous : null
                    : Precise.Orient(apex, start, p) > 0 ? previous : Precise.Orient(end, apex, p) > 0 ? next : null;
                if (exit is null)
                {
                    return came.face;
                }

                beyond = exit;
            }

            return null;
        }

        private bool Heads()
        {
            state ^= state << 13;
            state ^= state >> 17;
            state ^= state << 5;
            return (state & 1) != 0;
        }
    }
}
