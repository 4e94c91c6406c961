namespace Lumora.ComputationalGeometry;

/// <summary>Fans a convex outline from its first point or from a point inside.</summary>
/// <remarks>
/// Flat, on a side and inside are decided by exact signs (<see cref="Precise.Orient"/>): a fixed tolerance would call the thin
/// fan triangles of a small or finely divided outline flat and drop them, leaving part of the outline bare.
/// </remarks>
public static class TriangulateConvexHull
{
    public static HashSet<Triangle2> GetTriangles(List<MyVector2> pointsOnHull, bool addColinearPoints)
    {
        var triangles = pointsOnHull.Sides().Skip(1)
            .Select(side => new Triangle2(pointsOnHull[0], side.From, side.To))
            .Where(t => Precise.Orient(t.p1, t.p2, t.p3) != 0)
            .ToHashSet();

        if (addColinearPoints)
        {
            foreach (var p in pointsOnHull.Except(triangles.SelectMany(t => new[] { t.p1, t.p2, t.p3 })).ToList())
            {
                if (FindContaining(triangles, p) is { } t)
                {
                    SplitTriangleEdge(t, p, triangles);
                }
            }
        }

        return triangles;
    }

    public static HashSet<Triangle2> GetTriangles(List<MyVector2> points, MyVector2 pointInside) =>
        [.. points.Sides().Select(side => new Triangle2(pointInside, side.From, side.To))];

    /// <summary>Halves a triangle at a point on one of its sides; the halves are wound opposite ways.</summary>
    public static void SplitTriangleEdge(Triangle2 t, MyVector2 p, HashSet<Triangle2> triangles) => TrySplitSide(t, p, triangles);

    /// <summary>Whether the point lay exactly on the line of a side, and so halved the triangle.</summary>
    internal static bool TrySplitSide(Triangle2 t, MyVector2 p, HashSet<Triangle2> triangles)
    {
        foreach (var (from, to, apex) in (ReadOnlySpan<Triangle2>)[t, new(t.p2, t.p3, t.p1), new(t.p3, t.p1, t.p2)])
        {
            if (Precise.Orient(from, to, p) == 0)
            {
                triangles.Remove(t);
                triangles.UnionWith([new(from, apex, p), new(to, apex, p)]);
                return true;
            }
        }

        return false;
    }

    /// <summary>The first triangle that holds the point, border included, whichever way it is wound.</summary>
    internal static Triangle2? FindContaining(HashSet<Triangle2> triangles, MyVector2 p)
    {
        foreach (var t in triangles)
        {
            // Most triangles lie wholly to one side of the point, which a few comparisons tell.
            if ((p.x < t.p1.x && p.x < t.p2.x && p.x < t.p3.x) || (p.x > t.p1.x && p.x > t.p2.x && p.x > t.p3.x)
                || (p.y < t.p1.y && p.y < t.p2.y && p.y < t.p3.y) || (p.y > t.p1.y && p.y > t.p2.y && p.y > t.p3.y))
            {
                continue;
            }

            var first = Precise.Orient(t.p1, t.p2, p);
            var second = Precise.Orient(t.p2, t.p3, p);
            if (first * second >= 0 && Precise.Orient(t.p3, t.p1, p) is var third && third * first >= 0 && third * second >= 0)
            {
                return t;
            }
        }

        return null;
    }
}
