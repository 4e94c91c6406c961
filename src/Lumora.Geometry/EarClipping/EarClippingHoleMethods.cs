namespace Lumora.ComputationalGeometry;

/// <summary>Joins holes to their boundary by bridges, after Eberly, so that one ring remains to be clipped.</summary>
/// <remarks>
/// Every choice that shapes the ring (which side the ray from a hole meets first, which corners lie in its view, which copy of a
/// vertex the bridge leaves from) is made by exact signs, so that a polygon and the same polygon scaled or moved are bridged alike.
/// </remarks>
public static class EarClippingHoleMethods
{
    private const string NoClosestEdge = "Couldn't find a closest edge to hole";
    private const string NotTriangulated = ", so the hole is not inside the outline and nothing is triangulated";

    /// <summary>Bridges the holes from right to left, changing all the lists; null without holes.</summary>
    public static List<MyVector2>? MergeHolesWithHull(List<MyVector2> verticesHull, List<List<MyVector2>>? allHoleVertices) =>
        allHoleVertices is null or [] ? null : Merge(verticesHull, allHoleVertices, out _);

    /// <summary>Bridges a hole into the boundary; a hole that cannot be bridged is left out, with a warning.</summary>
    public static void MergeHoleWithHull(EarClippingPolygon hull, EarClippingPolygon hole) => Bridge(hull, hole);

    /// <summary>
    /// The first side that the ray to the right of the hole's right-most vertex meets (or -1), and a boundary vertex that the hole
    /// can see. The ray starts at the line's first point, which is that vertex.
    /// </summary>
    public static void FindVisibleVertexOnHUll(
        EarClippingPolygon hull, EarClippingPolygon hole, Edge2 line_hole_to_outside, out int closestEdge, out MyVector2 visibleVertex)
    {
        var from = line_hole_to_outside.p1;
        visibleVertex = new(-1, -1);
        var hit = FirstHit(hull.Vertices, from);
        closestEdge = hit.Side;
        if (hit.Side < 0)
        {
            Log.Warning(NoClosestEdge + ": no side of the outline lies to the right of the hole's right-most vertex" + NotTriangulated);
            return;
        }

        if (hit.Faces is false)
        {
            closestEdge = -1;
            Log.Warning(NoClosestEdge + ": the nearest side to the right of the hole's right-most vertex faces away from it"
                + NotTriangulated);
            return;
        }

        visibleVertex = hit.Vertex;
        if (hit.Faces is true)
        {
            visibleVertex = NearestInView(hull, hole, from, hit);
        }
    }

    /// <summary>
    /// When reflex vertices lie in the view from the hole to the side's crossing and the candidate, takes the one closest in
    /// direction to the line to the crossing; a tie in direction goes to the nearer.
    /// </summary>
    public static void FindActualVisibleVertexOnHull(
        EarClippingPolygon hull, EarClippingPolygon hole, MyVector2 intersectionVertex, ref MyVector2 visibleVertex)
    {
        var (from, crossing, candidate) = (hole.maxX_Vert, intersectionVertex, visibleVertex);
        var turn = Precise.Orient(from, crossing, candidate);
        var ahead = ((double)crossing.x - from.x, (double)crossing.y - from.y);
        visibleVertex = Nearest(FindReflectVertices(hull, hole), from, ahead, candidate, r =>
            turn * Precise.Orient(from, crossing, r) >= 0 && turn * Precise.Orient(crossing, candidate, r) >= 0
            && turn * Precise.Orient(candidate, from, r) >= 0);
    }

    /// <summary>The boundary's reflex and straight corners that are not left of the hole's right-most vertex.</summary>
    public static List<MyVector2> FindReflectVertices(EarClippingPolygon hull, EarClippingPolygon hole)
    {
        var ring = hull.Vertices;
        var reflex = ring.Where((p, i) => !_EarClipping.IsVertexConvex(ring.Wrapped(i - 1), p, ring.Wrapped(i + 1)));
        return [.. reflex.Where(p => p.x >= hole.maxX_Vert.x)];
    }

    /// <summary>The merged ring, the hull's own list; <paramref name="allBridged"/> is false when a hole could not be bridged.</summary>
    internal static List<MyVector2> Merge(List<MyVector2> verticesHull, List<List<MyVector2>> allHoleVertices, out bool allBridged)
    {
        var holes = new List<EarClippingPolygon>();
        foreach (var vertices in allHoleVertices)
        {
            if (vertices is { Count: >= 3 })
            {
                holes.Add(new(new(vertices)) { id = holes.Count + 1 });
            }
            else
            {
                Log.Info("The hole doesn't have enough vertices");
            }
        }

        var hull = new EarClippingPolygon(new(verticesHull));
        allBridged = true;
        foreach (var hole in holes.OrderByDescending(hole => hole.maxX_Vert.x))
        {
            allBridged &= Bridge(hull, hole);
        }

        return verticesHull;
    }

    private static bool Bridge(EarClippingPolygon hull, EarClippingPolygon hole)
    {
        var outwards = new Edge2(hole.maxX_Vert, new(hull.maxX_Vert.x + 0.01f, hole.maxX_Vert.y));
        FindVisibleVertexOnHUll(hull, hole, outwards, out var closestEdge, out var visibleVertex);
        if (closestEdge < 0)
        {
            return false;
        }

        var detour = hole.Vertices;
        detour.AddRange([.. detour[..hole.maxX_ListPos], hole.maxX_Vert, visibleVertex]);
        detour.RemoveRange(0, hole.maxX_ListPos);

        var index = FindBridgehead(hull.Vertices, visibleVertex, hole.maxX_Vert);
        if (index < 0)
        {
            Log.Warning("Cant find corresponding pos in list: no copy of the vertex the hole sees has the hole inside its corner"
                + NotTriangulated);
            return false;
        }

        hull.Vertices.InsertRange(index + 1, detour);
        return true;
    }

    /// <summary>
    /// The side that the ray from a point to the right meets nearest, and where: at a vertex, which the point then sees, or inside
    /// the side, which then faces the point (its inside is on the point's side) or not. Side is -1 when the ray meets none.
    /// </summary>
    /// <remarks>
    /// Ties in distance go to a vertex, then to a side that faces the point (the two sides of an earlier bridge lie on each other),
    /// then to the first side.
    /// </remarks>
    private static Hit FirstHit(List<MyVector2> ring, MyVector2 from)
    {
        var best = new Hit(-1, default, default, default, null);
        for (var i = 0; i < ring.Count; i++)
        {
            var (a, b) = (ring[i], ring.Wrapped(i + 1));
            if (HitOf(i, a, b, from) is { } hit && (best.Side < 0 || IsBefore(hit, best, from.y)))
            {
                best = hit;
            }
        }

        return best;
    }

    private static Hit? HitOf(int side, MyVector2 a, MyVector2 b, MyVector2 from)
    {
        var level = from.y;
        if (a.y == level && b.y == level)
        {
            // Along the ray: it meets the nearer end, unless the point lies on the side itself.
            var (near, far) = a.x <= b.x ? (a, b) : (b, a);
            return far.x < from.x ? null : near.x >= from.x ? AtVertex(near) : AtVertex(far);
        }

        if (float.Min(a.y, b.y) > level || float.Max(a.y, b.y) < level)
        {
            return null;
        }

        // Rising, the side has the ray's start on its left exactly when it meets the ray to the right of it.
        var rising = b.y > a.y;
        var turn = Precise.Orient(a, b, from);
        if (rising ? turn < 0 : turn > 0)
        {
            return null;
        }

        return a.y == level ? AtVertex(a) : b.y == level ? AtVertex(b) : new Hit(side, a, b, default, rising);

        Hit AtVertex(MyVector2 v) => new(side, a, b, v, null);
    }

    /// <summary>Whether the ray meets <paramref name="hit"/> nearer than <paramref name="best"/>, or as near and preferred.</summary>
    private static bool IsBefore(Hit hit, Hit best, float level)
    {
        var order = CompareAlongRay(hit, best, level);
        return order != 0 ? order < 0 : hit.Faces is null ? best.Faces is not null : hit.Faces is true && best.Faces is false;
    }

    /// <summary>The sign of the distance to one hit less that to the other, both on the ray's level.</summary>
    private static int CompareAlongRay(Hit one, Hit other, float level) => (one.Faces, other.Faces) switch
    {
        (null, null) => one.Vertex.x.CompareTo(other.Vertex.x),
        (not null, null) => CrossingBeyond(one, other.Vertex),
        (null, not null) => -CrossingBeyond(other, one.Vertex),
        _ => Precise.CompareLevelCrossings(one.A, one.B, other.A, other.B, level),
    };

    /// <summary>The sign of x − p.x, where x is where the side crosses the level of p.</summary>
    private static int CrossingBeyond(Hit hit, MyVector2 p) => (hit.B.y > hit.A.y ? 1 : -1) * Precise.Orient(hit.A, hit.B, p);

    /// <summary>
    /// Eberly's view: the triangle from the hole's vertex to the crossing and on to the side's end furthest right. Any reflex
    /// vertex in it hides that end, and the one closest in direction to the ray is seen.
    /// </summary>
    private static MyVector2 NearestInView(EarClippingPolygon hull, EarClippingPolygon hole, MyVector2 from, Hit hit)
    {
        var (a, b) = (hit.A, hit.B);

        // On an upright side the end nearer the ray is taken.
        var end = a.x == b.x
            ? (double.Abs((double)a.y - from.y) < double.Abs((double)b.y - from.y) ? a : b)
            : a.x > b.x ? a : b;
        var (above, forward) = (end.y > from.y ? 1 : -1, end == b ? 1 : -1);
        return Nearest(FindReflectVertices(hull, hole), from, (1, 0), end, r =>
            above * double.Sign((double)r.y - from.y) >= 0 && above * forward * Precise.Orient(a, b, r) >= 0
            && above * Precise.Orient(end, from, r) >= 0);
    }

    /// <summary>
    /// Of the candidates in view, the one at the smallest angle to the direction ahead, a tie within the tolerance going to the
    /// nearer one; the fallback when none is in view.
    /// </summary>
    private static MyVector2 Nearest(
        List<MyVector2> candidates, MyVector2 from, (double X, double Y) ahead, MyVector2 fallback, Func<MyVector2, bool> inView)
    {
        var (best, bestAngle, bestDistance) = (fallback, double.PositiveInfinity, double.PositiveInfinity);
        foreach (var r in candidates)
        {
            if (!inView(r))
            {
                continue;
            }

            var (x, y) = ((double)r.x - from.x, (double)r.y - from.y);
            var angle = double.Atan2(double.Abs(ahead.X * y - ahead.Y * x), ahead.X * x + ahead.Y * y);
            var distance = x * x + y * y;
            if (angle < bestAngle)
            {
                (best, bestAngle, bestDistance) = (r, angle, distance);
            }
            else if (double.Abs(angle - bestAngle) < MathUtility.EPSILON && distance < bestDistance)
            {
                // A tie keeps the smallest angle as the mark, so that ties cannot creep away from it one by one.
                (best, bestDistance) = (r, distance);
            }
        }

        return best;
    }

    /// <summary>
    /// Earlier bridges repeat a vertex; the new one must leave from the copy whose corner holds the target, and the last such
    /// copy is taken. -1 when no copy's corner holds it: the target is outside the ring there.
    /// </summary>
    private static int FindBridgehead(List<MyVector2> ring, MyVector2 vertex, MyVector2 target)
    {
        for (var i = ring.Count - 1; i >= 0; i--)
        {
            if (ring[i] == vertex && _EarClipping.IsInCorner(ring.Wrapped(i - 1), ring[i], ring.Wrapped(i + 1), target))
            {
                return i;
            }
        }

        return -1;
    }

    /// <summary>
    /// Where the ray meets a side: at <see cref="Vertex"/> when <see cref="Faces"/> is null, else inside the side from A to B, which
    /// faces the ray's start or not.
    /// </summary>
    private readonly record struct Hit(int Side, MyVector2 A, MyVector2 B, MyVector2 Vertex, bool? Faces);
}
