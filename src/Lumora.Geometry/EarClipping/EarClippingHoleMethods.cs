namespace Lumora.ComputationalGeometry;

/// <summary>Joins holes to their boundary by bridges, after Eberly, so that one ring remains to be clipped.</summary>
public static class EarClippingHoleMethods
{
    private const string NoClosestEdge = "Couldn't find a closest edge to hole";

    /// <summary>Bridges the holes from right to left, changing all the lists; null without holes.</summary>
    public static List<MyVector2>? MergeHolesWithHull(List<MyVector2> verticesHull, List<List<MyVector2>>? allHoleVertices)
    {
        if (allHoleVertices is null or [])
        {
            return null;
        }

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
        foreach (var hole in holes.OrderByDescending(hole => hole.maxX_Vert.x))
        {
            MergeHoleWithHull(hull, hole);
        }

        return verticesHull;
    }

    public static void MergeHoleWithHull(EarClippingPolygon hull, EarClippingPolygon hole)
    {
        var outwards = new Edge2(hole.maxX_Vert, new(hull.maxX_Vert.x + 0.01f, hole.maxX_Vert.y));
        FindVisibleVertexOnHUll(hull, hole, outwards, out var closestEdge, out var visibleVertex);
        if (closestEdge < 0)
        {
            Log.Info(NoClosestEdge);
            return;
        }

        var detour = hole.Vertices;
        detour.AddRange([.. detour[..hole.maxX_ListPos], hole.maxX_Vert, visibleVertex]);
        detour.RemoveRange(0, hole.maxX_ListPos);

        var index = FindBridgehead(hull, visibleVertex, hole.maxX_Vert);
        if (index < 0)
        {
            Log.Info("Cant find corresponding pos in list");
            return;
        }

        hull.Vertices.InsertRange(index + 1, detour);
    }

    /// <summary>The first side that the line from the hole meets (or -1), and a boundary vertex that the hole can see.</summary>
    public static void FindVisibleVertexOnHUll(
        EarClippingPolygon hull, EarClippingPolygon hole, Edge2 line_hole_to_outside, out int closestEdge, out MyVector2 visibleVertex)
    {
        var from = hole.maxX_Vert;
        var (hit, nearest) = (default(MyVector2), float.PositiveInfinity);
        (closestEdge, visibleVertex) = (-1, new(-1, -1));
        foreach (var (index, (a, b)) in hull.Vertices.Sides().Index())
        {
            var side = new Edge2(a, b);
            if (a.x < from.x && b.x < from.x || !_Intersections.LineLine(line_hole_to_outside, side, includeEndPoints: true))
            {
                continue;
            }

            var point = _Intersections.GetLineLineIntersectionPoint(line_hole_to_outside, side);
            if (MyVector2.SqrDistance(from, point) is var distance && distance < nearest)
            {
                (closestEdge, hit, nearest) = (index, point, distance);
                var isVertical = MathUtility.AreFloatsEqual(a.x, b.x);
                visibleVertex = (isVertical ? MyVector2.SqrDistance(from, a) < MyVector2.SqrDistance(from, b) : a.x >= b.x) ? a : b;
            }
        }

        if (closestEdge < 0)
        {
            Log.Info(NoClosestEdge);
            return;
        }

        FindActualVisibleVertexOnHull(hull, hole, hit, ref visibleVertex);
    }

    /// <summary>When reflex vertices hide the candidate, takes the one closest in direction to the line from the hole.</summary>
    public static void FindActualVisibleVertexOnHull(
        EarClippingPolygon hull, EarClippingPolygon hole, MyVector2 intersectionVertex, ref MyVector2 visibleVertex)
    {
        var from = hole.maxX_Vert;
        var sight = new Triangle2(from, intersectionVertex, visibleVertex);
        var (bestAngle, bestDistance) = (float.PositiveInfinity, float.PositiveInfinity);
        foreach (var reflex in FindReflectVertices(hull, hole).Where(p => _Intersections.PointTriangle(sight, p, includeBorder: true)))
        {
            var angle = _EarClipping.CornerAngle(intersectionVertex, from, reflex);
            var distance = MyVector2.SqrDistance(reflex, from);
            if (angle < bestAngle)
            {
                (visibleVertex, bestAngle, bestDistance) = (reflex, angle, distance);
            }
            else if (MathUtility.AreFloatsEqual(angle, bestAngle) && distance < bestDistance)
            {
                // A tie keeps the smallest angle as the mark, so that ties cannot creep away from it one by one.
                (visibleVertex, bestDistance) = (reflex, distance);
            }
        }
    }

    /// <summary>The boundary's reflex and straight corners that are not left of the hole's right-most vertex.</summary>
    public static List<MyVector2> FindReflectVertices(EarClippingPolygon hull, EarClippingPolygon hole)
    {
        var ring = hull.Vertices;
        var reflex = ring.Where((p, i) => !_EarClipping.IsVertexConvex(ring.Wrapped(i - 1), p, ring.Wrapped(i + 1)));
        return [.. reflex.Where(p => p.x >= hole.maxX_Vert.x)];
    }

    /// <summary>Earlier bridges repeat a vertex; the new one must leave from the occurrence whose interior angle holds it.</summary>
    private static int FindBridgehead(EarClippingPolygon hull, MyVector2 vertex, MyVector2 target)
    {
        var ring = hull.Vertices;
        return Enumerable.Range(0, ring.Count).LastOrDefault(Holds, hull.GetLastListPos(vertex));

        bool Holds(int i) => ring[i].Equals(vertex)
            && _EarClipping.CalculateInteriorAngle(target, ring[i], ring.Wrapped(i + 1))
            <= _EarClipping.CalculateInteriorAngle(ring.Wrapped(i - 1), ring[i], ring.Wrapped(i + 1));
    }
}
