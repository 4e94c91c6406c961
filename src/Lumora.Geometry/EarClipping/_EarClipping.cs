namespace Lumora.ComputationalGeometry;

/// <summary>Cuts a counter-clockwise polygon with clockwise holes into clockwise triangles, one ear at a time.</summary>
public static class _EarClipping
{
    /// <summary>Holes are merged into the given lists. A ring that runs out of ears gives the triangles made so far.</summary>
    public static HashSet<Triangle2>? Triangulate(
        List<MyVector2>? vertices, List<List<MyVector2>>? allHoleVertices = null, bool optimizeTriangles = true)
    {
        if (vertices is not { Count: > 2 })
        {
            Log.Warning("Can't triangulate with Ear Clipping because too few vertices on the hull");
            return null;
        }

        var ring = LinkRing(EarClippingHoleMethods.MergeHolesWithHull(vertices, allHoleVertices) ?? vertices);
        var convex = ring.Where(IsVertexConvex).ToHashSet();
        var reflex = ring.Except(convex).ToHashSet();
        var ears = convex.Where(v => IsVertexEar(v, reflex)).ToHashSet();
        var triangles = new HashSet<Triangle2>();

        // A clipped ear leaves the convex corners for good, and only reflex ones join them, so by the pass after the ring's
        // last corner went no ear is left.
        for (var pass = 0; pass <= ring.Count; pass++)
        {
            if (GetEarVertex(ears, optimizeTriangles) is not { } ear)
            {
                Log.Info("Cant find ear");
                return triangles;
            }

            var (previous, next) = (ear.prevLinkedVertex, ear.nextLinkedVertex);
            var triangle = new Triangle2(ear.pos, previous.pos, next.pos);
            if (optimizeTriangles)
            {
                OptimizeTriangle(triangle, triangles);
            }
            else
            {
                triangles.Add(triangle);
            }

            if (triangles.Count == ring.Count - 2)
            {
                return triangles;
            }

            convex.Remove(ear);
            ears.Remove(ear);
            (previous.nextLinkedVertex, next.prevLinkedVertex) = (next, previous);
            ReconfigureAdjacentVertex(previous, convex, reflex, ears);
            ReconfigureAdjacentVertex(next, convex, reflex, ears);
        }

        Log.Info("Ear Clipping is stuck in an infinite loop!");
        return triangles;
    }

    /// <summary>The angle inside a counter-clockwise ring, in [0, 2π).</summary>
    public static float CalculateInteriorAngle(MyVector2 p_prev, MyVector2 p, MyVector2 p_next)
    {
        var angle = CornerAngle(p_prev, p, p_next);
        return Precise.Cross(p_prev, p, p_next) < 0 ? MathF.Tau - angle : angle;
    }

    public static float CalculateInteriorAngle(LinkedVertex v) =>
        CalculateInteriorAngle(v.prevLinkedVertex.pos, v.pos, v.nextLinkedVertex.pos);

    public static bool IsVertexConvex(MyVector2 p_prev, MyVector2 p, MyVector2 p_next) =>
        CalculateInteriorAngle(p_prev, p, p_next) < MathF.PI;

    public static bool IsVertexConvex(LinkedVertex v) => CalculateInteriorAngle(v) < MathF.PI;

    /// <summary>Whether the triangle at a vertex, taken to be convex, holds no reflex vertex but its own corners.</summary>
    public static bool IsVertexEar(LinkedVertex vertex, HashSet<LinkedVertex> reflectVertices)
    {
        var t = new Triangle2(vertex.prevLinkedVertex.pos, vertex.pos, vertex.nextLinkedVertex.pos);
        return !reflectVertices.Any(v =>
            _Intersections.PointTriangle(t, v.pos, includeBorder: true)
            && !v.pos.Equals(t.p1) && !v.pos.Equals(t.p2) && !v.pos.Equals(t.p3));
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
        FindEdgeInTriangulation(t, triangulation, out var hasNeighbour, out var neighbour, out var side);
        var (own, other) = (t.GetVertexWhichIsNotPartOfEdge(side), neighbour.GetVertexWhichIsNotPartOfEdge(side));
        if (hasNeighbour && DelaunayMethods.ShouldFlipEdge(side.p2, own, side.p1, other))
        {
            triangulation.Remove(neighbour);
            triangulation.UnionWith([new(side.p2, own, other), new(own, side.p1, other)]);
        }
        else
        {
            triangulation.Add(t);
        }
    }

    /// <summary>The side across from a triangle's largest angle, and the triangle that already has that side.</summary>
    public static void FindEdgeInTriangulation(
        Triangle2 tNew, HashSet<Triangle2> triangulation, out bool hasOppositeEdge, out Triangle2 tOpposite, out Edge2 edgeToSwap)
    {
        var (first, second) = (CornerAngle(tNew.p3, tNew.p1, tNew.p2), CornerAngle(tNew.p1, tNew.p2, tNew.p3));
        var widest = MathF.PI - first - second > float.Max(first, second) ? tNew.p3 : second > first ? tNew.p2 : tNew.p1;
        var side = edgeToSwap = tNew.FindOppositeEdgeToVertex(widest);
        var neighbour = triangulation.Where(t => t.IsEdgePartOfTriangle(side)).Cast<Triangle2?>().FirstOrDefault();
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

    /// <summary>The angle at a corner, in [0, π]; an arc cosine could not tell a straight corner from a convex one.</summary>
    internal static float CornerAngle(MyVector2 a, MyVector2 corner, MyVector2 b) =>
        (float)double.Atan2(double.Abs(Precise.Cross(a, b, corner)), MyVector2.Dot(a - corner, b - corner));

    private static List<LinkedVertex> LinkRing(List<MyVector2> vertices)
    {
        var ring = vertices.ConvertAll(p => new LinkedVertex(p));
        foreach (var (from, to) in ring.Sides())
        {
            (from.nextLinkedVertex, to.prevLinkedVertex) = (to, from);
        }

        return ring;
    }
}
