namespace Lumora.ComputationalGeometry;

/// <summary>The Delaunay triangulation reached by flipping the edges of an arbitrary one until none is left to flip.</summary>
/// <remarks>
/// Every decision is an exact sign of the float points (<see cref="Precise"/>): the start is the exact splitting of
/// <see cref="HalfEdgeSplitting"/>, and an edge flips when the far corner is strictly inside the circle through its face. The
/// edges to look at are kept on a stack, as in Lawson's algorithm: all of them at first, then the four outer sides of each
/// flipped pair. The splitting places its points in rounds from coarse to fine, and the edges are flipped after each round as
/// after the last, so that each round splits the well-shaped faces of a Delaunay triangulation rather than the thin ones that
/// splitting alone leaves. The tolerant <see cref="DelaunayMethods.ShouldFlipEdge"/> is left to its other callers.
/// </remarks>
public static class DelaunayFlipEdges
{
    /// <summary>
    /// Triangulates the finite points, and takes those on the hull's outline out of the set; a point with a coordinate that is not
    /// finite is left out of the triangulation (and in the set), and counted as such.
    /// </summary>
    /// <returns>Null when the finite points have no triangle between them: fewer than three, or all exactly on one line.</returns>
    /// <exception cref="ArgumentException">The data is not empty.</exception>
    public static HalfEdgeData2? GenerateTriangulation(HashSet<MyVector2> points, HalfEdgeData2 triangleData)
    {
        HalfEdgeData2.RequireEmpty(triangleData);
        var count = points.Count;
        var notFinite = count - points.Count(HalfEdgeSplitting.IsFinite);
        var because = notFinite == 0 ? "" : $" once the {notFinite} points that are not finite are left out";
        if (count - notFinite < 3)
        {
            Log.Info("Too few points co calculate a convex hull" + because);
            return null;
        }

        var flipper = new Flipper(triangleData);
        if (HalfEdgeSplitting.TriangulateInto(points, triangleData, flipper.FlipAll) is not { } leftOut)
        {
            Log.Info("Can't make a delaunay triangulation by flipping edges because the points are co-linear" + because);
            return null;
        }

        flipper.FlipAll();
        flipper.Report(count, leftOut);
        return triangleData;
    }

    public static void FlipEdges(HalfEdgeData2 data)
    {
        var flipper = new Flipper(data);
        flipper.FlipAll();
        flipper.Report(points: null, leftOut: 0);
    }

    /// <summary>Flips a triangulation's edges until none is left to flip, and counts the flips over all the times it is asked to.</summary>
    private sealed class Flipper(HalfEdgeData2 data)
    {
        private readonly Stack<HalfEdge2> stack = new();
        private long flips;

        /// <summary>
        /// What the last pass left as it is: the border, the faces that are not clockwise, and the edges it could not flip.
        /// </summary>
        private int border, folded, stuck;

        /// <summary>Set when flipping ran into its bound, which only broken links can reach; it then flips no more.</summary>
        private bool endless;

        public void FlipAll()
        {
            if (endless)
            {
                return;
            }

            // One pass over the faces finds every inner edge, once, and what the flips leave as it is: the border, and the faces
            // that are not clockwise (a flip only makes clockwise ones).
            stack.EnsureCapacity(data.edges.Count / 2);
            (border, folded, stuck) = (0, 0, 0);
            foreach (var face in data.faces)
            {
                var e = face.edge;
                folded += Precise.Orient(e.End, e.Apex, e.Start) >= 0 ? 1 : 0;
                for (var side = 0; side < 3; side++, e = e.nextEdge)
                {
                    if (e.oppositeEdge is not { } opposite)
                    {
                        border++;
                    }
                    else if (e.GetHashCode() <= opposite.GetHashCode())
                    {
                        stack.Push(e);
                    }
                }
            }

            // A flip takes away an edge that is not locally Delaunay, and such an edge never comes back, so a triangulation of n
            // points needs fewer flips than there are pairs of them (a disk of faces has (faces + border + 2) / 2 corners).
            var corners = (data.faces.Count + border + 2L) / 2;
            var (flipsHere, maxFlips) = (0L, corners * (corners - 1) / 2);
            while (stack.TryPop(out var e))
            {
                switch (Judge(e))
                {
                    case Edge.Delaunay:
                        continue;
                    case Edge.Stuck:
                        stuck++;
                        continue;
                }

                if (flipsHere == maxFlips)
                {
                    Log.Info("Stuck in endless loop when flipping edges to get a Delaunay triangulation");
                    stack.Clear();
                    endless = true;
                    return;
                }

                var opposite = e.oppositeEdge!;
                var (next, previous, oppositeNext, oppositePrevious) = (e.nextEdge, e.prevEdge, opposite.nextEdge, opposite.prevEdge);
                HalfEdgeHelpMethods.FlipTriangleEdge(e);
                flipsHere++;
                foreach (var side in (ReadOnlySpan<HalfEdge2>)[next, previous, oppositeNext, oppositePrevious])
                {
                    if (side.oppositeEdge is not null)
                    {
                        stack.Push(side);
                    }
                }
            }

            flips += flipsHere;

            // A flip may have turned a folded face clockwise.
            folded = folded == 0 ? 0 : data.faces.Count(face => Precise.Orient(face.edge.End, face.edge.Apex, face.edge.Start) >= 0);
        }

        /// <summary>Logs the outcome of the last pass, unless flipping gave up and has said so.</summary>
        public void Report(int? points, int leftOut)
        {
            if (!endless)
            {
                DelaunayFlipEdges.Report(data.faces.Count, border, folded, flips, stuck, points, leftOut);
            }
        }
    }

    /// <summary>
    /// Whether the far corner is strictly inside the circle through the face, so that the edge is not locally Delaunay, and if so
    /// whether the flip leaves two clockwise faces with area (it always should: such an edge's two faces make a convex
    /// quadrilateral). Each flip brings the triangulation nearer the Delaunay one, so flipping ends, and four corners on one circle
    /// stay as they are.
    /// </summary>
    private static Edge Judge(HalfEdge2 e)
    {
        if (e.oppositeEdge is not { } opposite)
        {
            return Edge.Delaunay;
        }

        // The face (a, b, c) is clockwise, so a point inside its circle has a negative in-circle sign.
        var (a, b, c, d) = (e.End, e.Apex, e.Start, opposite.Apex);
        if (Precise.InCircle(a, b, c, d) >= 0)
        {
            return Edge.Delaunay;
        }

        return Precise.Orient(b, c, d) < 0 && Precise.Orient(d, a, b) < 0 ? Edge.ToFlip : Edge.Stuck;
    }

    /// <summary>
    /// Says whether the result is a Delaunay triangulation of all the points: every face clockwise by the exact sign, no edge left
    /// that is not locally Delaunay (every edge is judged again after each change to its faces, which makes every circle empty),
    /// and, when the point count is known, none left out and as many faces as a triangulation of them with this border has.
    /// </summary>
    private static void Report(int faces, int border, int folded, long flips, int stuck, int? points, int leftOut)
    {
        // Each point that is a corner takes two faces, so faces are missing only for points out beyond those known to be left out.
        var missing = points is { } n ? 2 * (n - leftOut) - border - 2 - faces : 0;
        Log.Info(folded == 0 && stuck == 0 && leftOut == 0 && missing == 0
            ? $"Found a delaunay triangulation in {flips} flips"
            : $"Flipping edges left {folded} flat or folded faces, {stuck} edges it could not flip and {leftOut + missing / 2} points "
                + $"out after {flips} flips, so this is no delaunay triangulation");
    }

    private enum Edge
    {
        Delaunay,
        ToFlip,
        Stuck,
    }
}
