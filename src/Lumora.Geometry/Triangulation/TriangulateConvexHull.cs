namespace Lumora.ComputationalGeometry;

/// <summary>Fans a convex outline from its first point or from a point inside.</summary>
public static class TriangulateConvexHull
{
    public static HashSet<Triangle2> GetTriangles(List<MyVector2> pointsOnHull, bool addColinearPoints)
    {
        var triangles = pointsOnHull.Sides().Skip(1)
            .Select(side => new Triangle2(pointsOnHull[0], side.From, side.To))
            .Where(t => !IsOn(t.p1, t.p2, t.p3))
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
    public static void SplitTriangleEdge(Triangle2 t, MyVector2 p, HashSet<Triangle2> triangles)
    {
        foreach (var (from, to, apex) in (ReadOnlySpan<Triangle2>)[t, new(t.p2, t.p3, t.p1), new(t.p3, t.p1, t.p2)])
        {
            if (IsOn(from, to, p))
            {
                triangles.Remove(t);
                triangles.UnionWith([new(from, apex, p), new(to, apex, p)]);
                return;
            }
        }
    }

    internal static Triangle2? FindContaining(HashSet<Triangle2> triangles, MyVector2 p)
    {
        foreach (var t in triangles)
        {
            if (_Intersections.PointTriangle(t, p, includeBorder: true))
            {
                return t;
            }
        }

        return null;
    }

    private static bool IsOn(MyVector2 a, MyVector2 b, MyVector2 p) => _Geometry.IsPoint_Left_On_Right_OfVector(a, b, p) == LeftOnRight.On;
}
