namespace Lumora.ComputationalGeometry;

/// <summary>Cuts a counter-clockwise polygon with clockwise holes into clockwise triangles, one ear at a time.</summary>
public static class _EarClipping
{
    /// <summary>
    /// Holes are merged into the given lists. A ring that runs out of ears gives the triangles made so far; a hole that cannot be
    /// bridged to the outline gives none, as the ring without it would cover it.
    /// </summary>
    public static HashSet<Triangle2>? Triangulate(
        List<MyVector2>? vertices, List<List<MyVector2>>? allHoleVertices = null, bool optimizeTriangles = true)
    {
        if (vertices is not { Count: > 2 })
        {
            Log.Warning("Can't triangulate with Ear Clipping because too few vertices on the hull");
            return null;
        }

        if (allHoleVertices is { Count: > 0 })
        {
            EarClippingHoleMethods.Merge(vertices, allHoleVertices, out var allBridged);
            if (!allBridged)
            {
                return [];
            }
        }

        using var clipper = new EarClipper(vertices, optimizeTriangles);
        return clipper.Run();
    }

    /// <summary>The angle inside a counter-clockwise ring, in [0, 2π).</summary>
    public static float CalculateInteriorAngle(MyVector2 p_prev, MyVector2 p, MyVector2 p_next)
    {
        var angle = CornerAngle(p_prev, p, p_next);
        return Precise.Cross(p_prev, p, p_next) < 0 ? MathF.Tau - angle : angle;
    }

    public static float CalculateInteriorAngle(LinkedVertex v) =>
        CalculateInteriorAngle(v.prevLinkedVertex.pos, v.pos, v.nextLinkedVertex.pos);

    /// <summary>
    /// Whether the angle inside a counter-clockwise ring is below π, by the exact sign of the turn: a straight corner is not
    /// convex, and one that doubles back on itself is.
    /// </summary>
    public static bool IsVertexConvex(MyVector2 p_prev, MyVector2 p, MyVector2 p_next) => Precise.Orient(p_prev, p, p_next) switch
    {
        0 => !IsStraight(p_prev, p, p_next),
        var turn => turn > 0,
    };

    public static bool IsVertexConvex(LinkedVertex v) => IsVertexConvex(v.prevLinkedVertex.pos, v.pos, v.nextLinkedVertex.pos);

    /// <summary>Whether the triangle at a vertex, taken to be convex, holds no reflex vertex but those at its own corners.</summary>
    public static bool IsVertexEar(LinkedVertex vertex, HashSet<LinkedVertex> reflectVertices)
    {
        var (a, b, c) = (vertex.prevLinkedVertex.pos, vertex.pos, vertex.nextLinkedVertex.pos);
        return !reflectVertices.Any(v => IsInEar(a, b, c, v.pos));
    }

    /// <summary>The sharpest ear when optimizing, else the first.</summary>
    public static LinkedVertex? GetEarVertex(HashSet<LinkedVertex> earVertices, bool optimizeTriangles) =>
        optimizeTriangles ? earVertices.MinBy(CalculateInteriorAngle) : earVertices.FakePeek();

    /// <summary>Sorts a neighbour of a clipped ear anew; clipping can only make its angle smaller.</summary>
    public static void ReconfigureAdjacentVertex(
        LinkedVertex v, HashSet<LinkedVertex> convexVerts, HashSet<LinkedVertex> reflectVerts, HashSet<LinkedVertex> earVerts)
    {
        if (IsVertexConvex(v) && reflectVerts.Remove(v))
        {
            convexVerts.Add(v);
        }

        if (convexVerts.Contains(v) && IsVertexEar(v, reflectVerts))
        {
            earVerts.Add(v);
        }
        else
        {
            earVerts.Remove(v);
        }
    }

    /// <summary>Adds a triangle, flipping its long side with the neighbour there if that gives better shapes.</summary>
    public static void OptimizeTriangle(Triangle2 t, HashSet<Triangle2> triangulation)
    {
        var (widest, from, to) = SideAcrossWidestCorner(t);
        FindEdgeInTriangulation(t, triangulation, out var hasNeighbour, out var neighbour, out _);
        if (hasNeighbour && FlipsInto(widest, from, to, neighbour) is var (one, other))
        {
            triangulation.Remove(neighbour);
            triangulation.UnionWith([one, other]);
        }
        else
        {
            triangulation.Add(t);
        }
    }

    /// <summary>The side across from a triangle's largest angle, and the first triangle of the set that has that side.</summary>
    public static void FindEdgeInTriangulation(
        Triangle2 tNew, HashSet<Triangle2> triangulation, out bool hasOppositeEdge, out Triangle2 tOpposite, out Edge2 edgeToSwap)
    {
        var (_, from, to) = SideAcrossWidestCorner(tNew);
        edgeToSwap = new(from, to);
        var neighbour = triangulation.Where(t => HasSide(t, from, to)).Cast<Triangle2?>().FirstOrDefault();
        (hasOppositeEdge, tOpposite) = (neighbour.HasValue, neighbour.GetValueOrDefault());
    }

    /// <summary>The vertices met going round from the start; on links that never come back, those met before one came again.</summary>
    public static int CountLinkedVertices(LinkedVertex startVertex)
    {
        HashSet<LinkedVertex> met = [startVertex];
        for (var v = startVertex.nextLinkedVertex; v != startVertex; v = v.nextLinkedVertex)
        {
            if (!met.Add(v))
            {
                Log.Info("Stuck in infinite loop!");
                break;
            }
        }

        return met.Count;
    }

    public static void DisplayVertices(IEnumerable<LinkedVertex> vertices)
    {
        foreach (var v in vertices)
        {
            DebugLines.Draw(v.pos.ToVector3(), v.nextLinkedVertex.pos.ToVector3(), Color.White);
        }
    }

    /// <summary>
    /// Whether the corner at p lies in the angle inside a counter-clockwise ring at p, border included, by exact signs: the angle
    /// swept anticlockwise from the side to the next vertex round to the side from the previous one.
    /// </summary>
    internal static bool IsInCorner(MyVector2 p_prev, MyVector2 p, MyVector2 p_next, MyVector2 target)
    {
        var (fromNext, toPrevious) = (Precise.Orient(p, p_next, target) >= 0, Precise.Orient(p_prev, p, target) >= 0);
        return Precise.Orient(p_prev, p, p_next) switch
        {
            > 0 => fromNext && toPrevious,
            < 0 => fromNext || toPrevious,
            _ when IsStraight(p_prev, p, p_next) => fromNext,

            // Doubling back, the corner holds only the line it runs out along.
            _ => Precise.Orient(p, p_next, target) == 0 && !IsStraight(p_next, p, target),
        };
    }

    /// <summary>
    /// Whether p lies in the anticlockwise or flat triangle (a, b, c), border included, by exact signs, and is none of its corners:
    /// a point there keeps b from being an ear.
    /// </summary>
    internal static bool IsInEar(MyVector2 a, MyVector2 b, MyVector2 c, MyVector2 p) => IsInEar(
        a, b, c, new(float.Min(a.x, float.Min(b.x, c.x)), float.Min(a.y, float.Min(b.y, c.y))),
        new(float.Max(a.x, float.Max(b.x, c.x)), float.Max(a.y, float.Max(b.y, c.y))), p);

    /// <summary>The same, with the triangle's bounds already worked out, as when many points are tried against one triangle.</summary>
    internal static bool IsInEar(MyVector2 a, MyVector2 b, MyVector2 c, MyVector2 min, MyVector2 max, MyVector2 p) =>
        p.x >= min.x && p.x <= max.x && p.y >= min.y && p.y <= max.y && p != a && p != b && p != c
        && Precise.Orient(a, b, p) >= 0 && Precise.Orient(b, c, p) >= 0 && Precise.Orient(c, a, p) >= 0;

    /// <summary>
    /// The triangle's widest corner (the earlier of equal ones) and the side across from it, running on from that corner as the
    /// triangle does.
    /// </summary>
    internal static (MyVector2 Widest, MyVector2 From, MyVector2 To) SideAcrossWidestCorner(Triangle2 t)
    {
        var (first, second) = (CornerAngle(t.p3, t.p1, t.p2), CornerAngle(t.p1, t.p2, t.p3));
        return MathF.PI - first - second > float.Max(first, second) ? (t.p3, t.p1, t.p2)
            : second > first ? (t.p2, t.p3, t.p1)
            : (t.p1, t.p2, t.p3);
    }

    /// <summary>
    /// The two triangles that a clockwise triangle, of the corner own and the side (from, to), and its neighbour across that side
    /// become when the side is flipped,
    /// or null when it should stay: the flip needs the four corners to make a strictly convex quadrilateral, and the neighbour's far
    /// corner strictly inside the triangle's circle. Both are exact signs, so that a polygon flips alike at any scale.
    /// </summary>
    internal static (Triangle2, Triangle2)? FlipsInto(MyVector2 own, MyVector2 from, MyVector2 to, Triangle2 neighbour)
    {
        var other = neighbour.p1 != from && neighbour.p1 != to ? neighbour.p1
            : neighbour.p2 != from && neighbour.p2 != to ? neighbour.p2
            : neighbour.p3;
        var (a, b, c) = (to, own, from);
        var isConvex = Precise.Orient(a, c, b) * Precise.Orient(a, c, other) < 0
            && Precise.Orient(b, other, a) * Precise.Orient(b, other, c) < 0;

        // The corners a, b, c run clockwise, for which the in-circle sign is negative inside.
        return isConvex && Precise.InCircle(a, b, c, other) < 0 ? (new(a, b, other), new(b, c, other)) : null;
    }

    /// <summary>The angle at a corner, in [0, π]; an arc cosine could not tell a straight corner from a convex one.</summary>
    internal static float CornerAngle(MyVector2 a, MyVector2 corner, MyVector2 b) =>
        (float)double.Atan2(double.Abs(Precise.Cross(a, b, corner)), MyVector2.Dot(a - corner, b - corner));

    /// <summary>Whether three points on one line have the middle one strictly between the others.</summary>
    private static bool IsStraight(MyVector2 a, MyVector2 p, MyVector2 b)
    {
        // On one line the two products have the same sign, and each is exact in sign.
        var (alongX, alongY) = (((double)a.x - p.x) * ((double)b.x - p.x), ((double)a.y - p.y) * ((double)b.y - p.y));
        return (alongX != 0 ? alongX : alongY) < 0;
    }

    private static bool HasSide(Triangle2 t, MyVector2 a, MyVector2 b) =>
        Joins(t.p1, t.p2, a, b) || Joins(t.p2, t.p3, a, b) || Joins(t.p3, t.p1, a, b);

    private static bool Joins(MyVector2 p, MyVector2 q, MyVector2 a, MyVector2 b) => p == a && q == b || p == b && q == a;
}
