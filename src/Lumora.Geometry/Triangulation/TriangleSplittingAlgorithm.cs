namespace Lumora.ComputationalGeometry;

/// <summary>Fans the hull, then splits the triangle under each inner point into three.</summary>
public static class TriangleSplittingAlgorithm
{
    /// <summary>Takes the hull's points out of the set, and ignores the flag; null when the points have no hull.</summary>
    public static HashSet<Triangle2>? TriangulatePoints(HashSet<MyVector2> points, bool addColinearPoints) =>
        FanHull(points) is { } fan ? SplitAt(points, fan) : null;

    /// <summary>
    /// The same, clockwise throughout and with no triangle without area: a point on a side splits the triangles on both sides of it.
    /// </summary>
    internal static HashSet<Triangle2>? TriangulateClockwise(HashSet<MyVector2> points) =>
        FanHull(points) is { } fan ? SplitAtSides(points, HelpMethods.OrientTrianglesClockwise(fan)) : null;

    private static HashSet<Triangle2>? FanHull(HashSet<MyVector2> points)
    {
        if (_ConvexHull.JarvisMarch_2D(points) is not { } hull)
        {
            return null;
        }

        points.ExceptWith(hull);
        return TriangulateConvexHull.GetTriangles(hull, addColinearPoints: true);
    }

    private static HashSet<Triangle2> SplitAt(HashSet<MyVector2> points, HashSet<Triangle2> triangles)
    {
        foreach (var p in points)
        {
            if (TriangulateConvexHull.FindContaining(triangles, p) is { } t)
            {
                triangles.Remove(t);
                triangles.UnionWith([new(t.p1, t.p2, p), new(t.p2, t.p3, p), new(t.p3, t.p1, p)]);
            }
        }

        return triangles;
    }

    private static HashSet<Triangle2> SplitAtSides(HashSet<MyVector2> points, HashSet<Triangle2> triangles)
    {
        foreach (var p in points)
        {
            if (FindHolding(triangles, p) is not var (t, onSide))
            {
                continue;
            }

            triangles.Remove(t);
            if (onSide is not var (from, to, apex))
            {
                triangles.UnionWith([new(t.p1, t.p2, p), new(t.p2, t.p3, p), new(t.p3, t.p1, p)]);
                continue;
            }

            // The triangle beyond runs the same side the other way, and the halves of both keep their winding.
            triangles.UnionWith([new(from, p, apex), new(p, to, apex)]);
            if (FindWithSide(triangles, to, from) is var (beyond, far))
            {
                triangles.Remove(beyond);
                triangles.UnionWith([new(to, p, far), new(p, from, far)]);
            }
        }

        return triangles;
    }

    /// <summary>
    /// The first clockwise triangle with the point right of or on each side, and the side that the point is on, turned to run
    /// from its first corner to its second. The sides are measured in double precision: barycentric weights in single precision
    /// lose points that lie on the long side of a thin triangle.
    /// </summary>
    private static (Triangle2 Triangle, Triangle2? Side)? FindHolding(HashSet<Triangle2> triangles, MyVector2 p)
    {
        foreach (var t in triangles)
        {
            var sides = Turns(t);
            var (nearest, least) = (0, double.PositiveInfinity);
            for (var i = 0; i < sides.Length && least >= -MathUtility.EPSILON; i++)
            {
                var right = -Precise.Cross(sides[i].p1, sides[i].p2, p);
                (nearest, least) = right < least ? (i, right) : (nearest, least);
            }

            if (least >= -MathUtility.EPSILON)
            {
                // Near a corner the point is within reach of two sides, and lies on the nearer.
                return (t, least <= MathUtility.EPSILON ? sides[nearest] : null);
            }
        }

        return null;
    }

    private static (Triangle2 Triangle, MyVector2 Apex)? FindWithSide(HashSet<Triangle2> triangles, MyVector2 from, MyVector2 to)
    {
        foreach (var t in triangles)
        {
            foreach (var side in Turns(t))
            {
                if (side.p1.Equals(from) && side.p2.Equals(to))
                {
                    return (t, side.p3);
                }
            }
        }

        return null;
    }

    /// <summary>The triangle started at each of its corners in turn, which keeps its winding.</summary>
    private static Triangle2[] Turns(Triangle2 t) => [t, new(t.p2, t.p3, t.p1), new(t.p3, t.p1, t.p2)];
}
