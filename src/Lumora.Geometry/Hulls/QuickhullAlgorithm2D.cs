using System.Buffers;
using System.Runtime.InteropServices;

namespace Lumora.ComputationalGeometry;

/// <summary>The convex hull by quickhull, which partitions one scratch copy of the points in place.</summary>
public static class QuickhullAlgorithm2D
{
    public static List<MyVector2> GenerateConvexHull(List<MyVector2> originalPoints, bool includeColinearPoints)
    {
        var points = CollectionsMarshal.AsSpan(originalPoints);
        var (p1, p2) = FindExtremesFurthestApart(points);
        var p3 = FindPointFurthestFromEdge(p1, p2, points);
        if (p3 == p1 || p3 == p2 || Precise.IsWithinSegment(p1, p2, p3))
        {
            return includeColinearPoints ? [.. originalPoints.OrderBy(p => MyVector2.SqrDistance(p1, p))] : [p1, p2];
        }

        if (_Geometry.IsTriangleOrientedClockwise(p1, p2, p3))
        {
            (p1, p2) = (p2, p1);
        }

        var hull = new List<MyVector2>();
        var scratch = ArrayPool<MyVector2>.Shared.Rent(points.Length);
        points.CopyTo(scratch);
        var rest = RemovePointsWithinTriangle(new(p1, p2, p3), scratch.AsSpan(0, points.Length));
        CreateSubConvexHUll(p1, p2, TakeRightOf(p1, p2, ref rest), hull);
        CreateSubConvexHUll(p2, p3, TakeRightOf(p2, p3, ref rest), hull);
        CreateSubConvexHUll(p3, p1, TakeRightOf(p3, p1, ref rest), hull);
        ArrayPool<MyVector2>.Shared.Return(scratch);

        RemoveMidSidePoints(hull);
        return includeColinearPoints ? AddColinearPoints(hull, originalPoints) : hull;
    }

    /// <summary>The first of the points that are furthest from the line, on either side.</summary>
    public static MyVector2 FindPointFurthestFromEdge(MyVector2 p1, MyVector2 p2, ReadOnlySpan<MyVector2> points)
    {
        var (furthest, greatest) = (default(MyVector2), -1.0);
        foreach (var p in points)
        {
            var distance = double.Abs(Precise.Cross(p, p2, p1));
            if (distance > greatest)
            {
                (furthest, greatest) = (p, distance);
            }
        }

        return furthest;
    }

    /// <summary>The hull with the points that lie along its sides, each once and in order.</summary>
    public static List<MyVector2> AddColinearPoints(List<MyVector2> pointsOnConvexHull, List<MyVector2> points)
    {
        return [.. pointsOnConvexHull.Sides().SelectMany(side => Along(side.From, side.To).Prepend(side.From)).Distinct()];

        IEnumerable<MyVector2> Along(MyVector2 a, MyVector2 b) => points
            .Where(p => MyVector2.Dot(a - p, b - p) < 0 && _Geometry.IsPoint_Left_On_Right_OfVector(a, b, p) == LeftOnRight.On)
            .OrderBy(p => MyVector2.SqrDistance(a, p));
    }

    /// <summary>The hull from <paramref name="p1"/> up to, but without, <paramref name="p3"/>, over the points right of that side.</summary>
    public static List<MyVector2> CreateSubConvexHUll(MyVector2 p1, MyVector2 p3, HashSet<MyVector2> points)
    {
        var hull = new List<MyVector2>();
        CreateSubConvexHUll(p1, p3, points.ToArray(), hull);
        return hull;
    }

    /// <summary>Removes from the set every point in the triangle, its border included.</summary>
    public static void RemovePointsWithinTriangle(Triangle2 t, HashSet<MyVector2> points) =>
        points.RemoveWhere(p => _Intersections.PointTriangle(t, p, includeBorder: true));

    public static void DisplayPoints(HashSet<MyVector2> points) =>
        TestAlgorithmsHelpMethods.DisplayPoints(points.Select(p => p.ToVector3()), 0.01f, Color.White);

    /// <summary>Appends the hull from <paramref name="p1"/> up to, but without, <paramref name="p3"/>.</summary>
    private static void CreateSubConvexHUll(MyVector2 p1, MyVector2 p3, Span<MyVector2> points, List<MyVector2> hull)
    {
        if (points.IsEmpty)
        {
            hull.Add(p1);
            return;
        }

        var p2 = FindPointFurthestFromEdge(p1, p3, points);
        var rest = RemovePointsWithinTriangle(new(p1, p2, p3), points);
        CreateSubConvexHUll(p1, p2, TakeRightOf(p1, p2, ref rest), hull);
        CreateSubConvexHUll(p2, p3, TakeRightOf(p2, p3, ref rest), hull);
    }

    private static (MyVector2, MyVector2) FindExtremesFurthestApart(ReadOnlySpan<MyVector2> points)
    {
        MyVector2 right = points[0], left = right, top = right, bottom = right;
        foreach (var p in points)
        {
            right = p.x > right.x ? p : right;
            left = p.x < left.x ? p : left;
            top = p.y > top.y ? p : top;
            bottom = p.y < bottom.y ? p : bottom;
        }

        (MyVector2 A, MyVector2 B)[] pairs = [(right, left), (right, top), (right, bottom), (left, top), (left, bottom), (top, bottom)];
        return pairs.MaxBy(pair => MyVector2.SqrDistance(pair.A, pair.B));
    }

    // This loop and the next write every point and advance by the outcome: a branch would be mispredicted half the time.
    private static Span<MyVector2> RemovePointsWithinTriangle(Triangle2 t, Span<MyVector2> points)
    {
        var kept = 0;
        foreach (var p in points)
        {
            points[kept] = p;
            kept += _Intersections.PointTriangle(t, p, includeBorder: true) ? 0 : 1;
        }

        return points[..kept];
    }

    /// <summary>Splits off the points right of a side, by sign alone: the area tolerance would call everything "on" a short side.</summary>
    private static Span<MyVector2> TakeRightOf(MyVector2 a, MyVector2 b, ref Span<MyVector2> rest)
    {
        var points = rest;
        var taken = 0;
        for (var i = 0; i < points.Length; i++)
        {
            var p = points[i];
            points[i] = points[taken];
            points[taken] = p;
            taken += Precise.Cross(a, b, p) < 0 ? 1 : 0;
        }

        rest = points[taken..];
        return points[..taken];
    }

    // When a whole side ties for furthest, the point chosen can be one from its middle.
    private static void RemoveMidSidePoints(List<MyVector2> hull)
    {
        for (var i = hull.Count - 1; i >= 0 && hull.Count > 3; i--)
        {
            if (Precise.IsWithinSegment(hull.Wrapped(i - 1), hull.Wrapped(i + 1), hull[i]))
            {
                hull.RemoveAt(i);
            }
        }
    }
}
