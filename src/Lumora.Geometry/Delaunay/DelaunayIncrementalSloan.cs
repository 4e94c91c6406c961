namespace Lumora.ComputationalGeometry;

/// <summary>Sloan's Delaunay triangulation: each point splits the face it falls in, and the edges around it are flipped.</summary>
/// <remarks>
/// Every side and circle is decided by exact signs, with the super triangle's corners infinitely far out
/// (<see cref="SuperTriangle"/>): no corner lies inside the circle of real points, so the faces left when the corners go are
/// the Delaunay triangulation of all the points placed, over their whole hull.
/// </remarks>
public static class DelaunayIncrementalSloan
{
    /// <summary>Triangulates points in the unit square into empty data; a point outside the super triangle is missed.</summary>
    /// <returns>Null for fewer than two points; no faces when the points placed lie on one line.</returns>
    /// <exception cref="ArgumentException">The data is not empty.</exception>
    public static HalfEdgeData2? GenerateTriangulation(HashSet<MyVector2> points, HalfEdgeData2 triangulationData)
    {
        HalfEdgeData2.RequireEmpty(triangulationData);
        var data = triangulationData;
        if (points.Count <= 1)
        {
            Log.Info("Can make a delaunay with sloan with less than 2 points");
            return null;
        }

        var faceCount = 2 * points.Count + 1;
        data.faces.EnsureCapacity(faceCount);
        data.edges.EnsureCapacity(3 * faceCount);
        data.vertices.EnsureCapacity(3 * faceCount);
        _TransformBetweenDataStructures.Triangle2ToHalfEdge2([SuperTriangle.Corners], data);

        var (missed, flipped) = (0, 0);
        var stack = new Stack<HalfEdge2>();
        var latest = data.faces.Last();
        foreach (var round in HilbertOrder.CoarseToFine(HilbertOrder.Sort(points)))
        {
            foreach (var p in round)
            {
                if (SuperTriangle.Encloses(p) && Insert(p, latest, data, stack, ref flipped) is { } face)
                {
                    latest = face;
                }
                else
                {
                    missed++;
                }
            }
        }

        RemoveSuperTriangle(SuperTriangle.Corners, data);
        Log.Info(data.faces.Count == 0
            ? WhyNoFaces(points.Count - missed, missed)
            : $"Delaunay with sloan created a triangulation with: Faces: {data.faces.Count} - Vertices: {data.vertices.Count}"
                + $" - Edges: {data.edges.Count} - Flipped egdes: {flipped} - Missed points: {missed}");
        return data;
    }

    /// <summary>
    /// Adds one point to a triangulation and flips the edges around it; a point outside it, or not finite, counts as missed, and
    /// one at a corner changes nothing.
    /// </summary>
    public static void InsertNewPointInTriangulation(MyVector2 p, HalfEdgeData2 data, ref int missedPoints, ref int flippedEdges)
    {
        var nearby = float.IsFinite(p.x) && float.IsFinite(p.y) ? PointTriangulationIntersection.TriangulationWalk(p, null, data) : null;
        if (nearby is null || Insert(p, nearby, data, [], ref flippedEdges) is null)
        {
            missedPoints++;
        }
    }

    /// <summary>Pushes the far sides of the edges that surround the vertex at a point.</summary>
    public static void AddTrianglesOppositePToStack(MyVector2 p, Stack<HalfEdge2> stack, HalfEdgeData2 data) =>
        PushSurroundingEdges(data.vertices.First(v => v.position.Equals(p)), stack, data.faces.Count);

    /// <summary>Removes every face with a corner exactly at one of the triangle's.</summary>
    public static void RemoveSuperTriangle(Triangle2 superTriangle, HalfEdgeData2 data)
    {
        var (a, b, c) = superTriangle;
        var corners = data.vertices.Where(v => v.position == a || v.position == b || v.position == c);
        foreach (var face in corners.Select(v => v.edge.face).ToHashSet())
        {
            HalfEdgeHelpMethods.DeleteTriangleFace(face, data, shouldSetOppositeToNull: true);
        }
    }

    /// <summary>Why no face was made: faces need three placed points off one line, and a missed point is never placed.</summary>
    private static string WhyNoFaces(int placed, int missed) => (placed, missed) switch
    {
        (_, 0) => "Can't make a delaunay with sloan because the points are co-linear - Missed points: 0",
        (0, _) => "Can't make a delaunay with sloan because no point lies inside the super triangle, which reaches only 100 from the"
            + $" origin: normalize the points into the unit square - Missed points: {missed}",
        _ => $"Can't make a delaunay with sloan because the {placed} points inside the super triangle are co-linear and the other"
            + $" {missed} are not inside it - Missed points: {missed}",
    };

    /// <returns>A face at the new point, or null when no face holds the point.</returns>
    private static HalfEdgeFace2? Insert(MyVector2 p, HalfEdgeFace2 start, HalfEdgeData2 data, Stack<HalfEdge2> stack, ref int flipped)
    {
        if (Locate(p, start, data.faces.Count, out var onSide) is not { } face)
        {
            return null;
        }

        if (Place(p, face, onSide, data) is not { } pivot)
        {
            return face;
        }

        PushSurroundingEdges(pivot, stack, data.faces.Count);

        // Each flip gives the point one more of the faces there are and pushes two sides: more pops than that means broken links.
        var maxPops = 2 * data.faces.Count + 4;
        for (var pops = 0; stack.TryPop(out var e); pops++)
        {
            if (pops == maxPops)
            {
                Log.Info("Stuck in infinite loop when restoring delaunay in incremental sloan algorithm");
                stack.Clear();
            }
            // The face across is clockwise, so its corners run anticlockwise from the edge's start through the far corner.
            else if (SuperTriangle.IsInCircle(e.Start, e.Apex, e.End, p))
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

    /// <summary>
    /// Puts a point into the face that holds it: onto the side it lies exactly on, splitting the face across too (on a border
    /// side, a face split in three would leave a flat one that no flip can mend), or else into the face itself.
    /// </summary>
    /// <returns>The vertex at the point; null when the point is a corner of the face already.</returns>
    private static HalfEdgeVertex2? Place(MyVector2 p, HalfEdgeFace2 face, HalfEdge2? onSide, HalfEdgeData2 data)
    {
        var e = face.edge;
        if (p == e.Start || p == e.End || p == e.Apex)
        {
            return null;
        }

        if (onSide is null)
        {
            return data.SplitInPlace(face, p);
        }

        data.SplitSideInPlace(onSide, p);
        return onSide.v;
    }

    /// <summary>
    /// The face that holds the point, on or inside its sides, found by walking across a side the point lies beyond, and the side
    /// it lies exactly on, if any; null only when the walk leaves the triangulation. In a Delaunay triangulation such a walk never
    /// goes round in circles, so it takes at most as many steps as there are faces.
    /// </summary>
    /// <remarks>
    /// Signs are exact, and take the super triangle's corners as infinitely far. The point lies strictly inside the side the walk
    /// came in by, so only the other two are asked; in the face that holds it, their signs also tell whether it is on one of them
    /// (unless it is a corner, it lies on at most one side's line).
    /// </remarks>
    private static HalfEdgeFace2? Locate(MyVector2 p, HalfEdgeFace2 face, int faces, out HalfEdge2? onSide)
    {
        HalfEdge2? cameIn = null;
        for (var step = 0; step < int.Max(faces, 1); step++)
        {
            (onSide, var side) = (null, face.edge);
            HalfEdge2? exit = null;
            for (var i = 0; i < 3 && exit is null; i++, side = side.nextEdge)
            {
                if (side == cameIn)
                {
                    continue;
                }

                // Faces are clockwise, so a point left of a side is on the far side of it.
                var sign = SuperTriangle.Orient(side.Start, side.End, p);
                exit = sign > 0 ? side : null;
                onSide = sign == 0 ? side : onSide;
            }

            if (exit is null)
            {
                return face;
            }

            if (exit.oppositeEdge is not { } across)
            {
                onSide = null;
                return null;
            }

            (cameIn, face) = (across, across.face);
        }

        Log.Warning("Stuck in endless loop when walking in triangulation");
        onSide = null;
        return null;
    }

    /// <remarks>No vertex has more faces around it than there are, so going round takes at most that many steps.</remarks>
    private static void PushSurroundingEdges(HalfEdgeVertex2 pivot, Stack<HalfEdge2> stack, int faces)
    {
        // Each face around has a far side of its own, so only a side pushed before this call can come up twice.
        var pushed = stack.Count == 0 ? null : stack.ToHashSet();
        var outgoing = pivot.edge;
        for (var step = 0; step < faces; step++)
        {
            if (outgoing.nextEdge.oppositeEdge is { } farSide && pushed?.Contains(farSide) != true)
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
