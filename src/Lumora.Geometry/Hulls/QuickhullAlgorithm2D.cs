using System.Buffers;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Lumora.ComputationalGeometry;

/// <summary>
/// The convex hull by quickhull, which partitions one scratch copy of the points in place. Sides are decided by exact signs, so
/// that every point lies left of or on each side of the hull, and a point is a corner exactly when the outline turns there.
/// </summary>
public static class QuickhullAlgorithm2D
{
    public static List<MyVector2> GenerateConvexHull(List<MyVector2> originalPoints, bool includeColinearPoints)
    {
        var points = CollectionsMarshal.AsSpan(originalPoints);
        var (p1, p2) = FindExtremesFurthestApart(points);
        var p3 = FindPointFurthestFromEdge(p1, p2, points);
        var turn = Precise.Orient(p1, p2, p3);
        if (turn == 0)
        {
            // The point furthest from the line lies on it, and so does every other.
            return includeColinearPoints ? [.. originalPoints.Distinct().OrderBy(p => Precise.Along(p1, p2, p))] : [p1, p2];
        }

        if (turn < 0)
        {
            (p1, p2) = (p2, p1);
        }

        // A point right of none of the triangle's sides lies in it or on its border, and so is no corner.
        var hull = new List<MyVector2>();
        var scratch = ArrayPool<MyVector2>.Shared.Rent(points.Length);
        points.CopyTo(scratch);
        var all = scratch.AsSpan(0, points.Length);
        var rest = all;
        var first = TakeRightOf(p1, p2, ref rest);
        CreateSubConvexHUll(p1, p2, first, rest, includeColinearPoints, hull);
        rest = rest[..KeepUnlessPlainlyWithin(p2, p3, p1, rest)];
        var second = TakeRightOf(p2, p3, ref rest);
        CreateSubConvexHUll(p2, p3, second, all[(first.Length + second.Length)..], includeColinearPoints, hull);
        var third = TakeRightOf(p3, p1, ref rest);
        CreateSubConvexHUll(p3, p1, third, all[(first.Length + second.Length + third.Length)..], includeColinearPoints, hull);
        ArrayPool<MyVector2>.Shared.Return(scratch);

        if (!includeColinearPoints)
        {
            RemoveMidSidePoints(hull);
        }

        return hull;
    }

    /// <summary>
    /// The point furthest from the line, on either side: on each side the first of the furthest, compared exactly, and of those
    /// two the further. (0, 0) when there are no points.
    /// </summary>
    public static MyVector2 FindPointFurthestFromEdge(MyVector2 p1, MyVector2 p2, ReadOnlySpan<MyVector2> points)
    {
        if (points.IsEmpty)
        {
            return default;
        }

        var (right, left) = (new Furthest(p1), new Furthest(p2));
        var (dx, dy) = ((double)p2.x - p1.x, (double)p2.y - p1.y);
        foreach (var p in points)
        {
            var (across, along) = (dy * ((double)p.x - p1.x), dx * ((double)p.y - p1.y));
            var error = Precise.CrossRounding * (double.Abs(across) + double.Abs(along));
            right.Consider(p1, p2, p, across - along, error);
            left.Consider(p2, p1, p, along - across, error);
        }

        // Either lies on the hull, so rounding may choose between the two.
        var (r, l) = (right.Point, left.Point);
        return double.Abs(Precise.Cross(p1, p2, l)) > double.Abs(Precise.Cross(p1, p2, r)) ? l : r;
    }

    /// <summary>The hull with the points that lie exactly on its sides, each once and in order.</summary>
    public static List<MyVector2> AddColinearPoints(List<MyVector2> pointsOnConvexHull, List<MyVector2> points)
    {
        List<MyVector2> outline = [];
        foreach (var (a, b) in pointsOnConvexHull.Sides())
        {
            outline.Add(a);
            AddPointsBetween(a, b, CollectionsMarshal.AsSpan(points), outline);
        }

        return [.. outline.Distinct()];
    }

    /// <summary>
    /// The hull from <paramref name="p1"/> up to, but without, <paramref name="p3"/>, over the points right of that side.
    /// </summary>
    public static List<MyVector2> CreateSubConvexHUll(MyVector2 p1, MyVector2 p3, HashSet<MyVector2> points)
    {
        var hull = new List<MyVector2>();
        CreateSubConvexHUll(p1, p3, points.ToArray(), [], along: false, hull);
        return hull;
    }

    /// <summary>Removes from the set every point in the triangle or within the library's tolerance of its border.</summary>
    public static void RemovePointsWithinTriangle(Triangle2 t, HashSet<MyVector2> points) =>
        points.RemoveWhere(p => _Intersections.PointTriangle(t, p, includeBorder: true));

    public static void DisplayPoints(HashSet<MyVector2> points) =>
        TestAlgorithmsHelpMethods.DisplayPoints(points.Select(p => p.ToVector3()), 0.01f, Color.White);

    /// <summary>
    /// Appends the hull from <paramref name="p1"/> up to, but without, <paramref name="p3"/>, over the points right of that side;
    /// when <paramref name="along"/> is set and no point is right of it, also the points on it, which lie among
    /// <paramref name="others"/>: the caller's points that it hands on to neither of its new sides.
    /// </summary>
    private static void CreateSubConvexHUll(
        MyVector2 p1, MyVector2 p3, Span<MyVector2> points, ReadOnlySpan<MyVector2> others, bool along, List<MyVector2> hull)
    {
        if (points.IsEmpty)
        {
            hull.Add(p1);
            if (along)
            {
                AddPointsBetween(p1, p3, others, hull);
            }

            return;
        }

        // Most points lie plainly in the triangle, and one pass over both new sides at once leaves them behind; the points it
        // keeps at the front, the few near or beyond a side, are split by sign. The others stay in the span for the sides to see.
        var p2 = FurthestRightOf(p1, p3, points);
        var kept = KeepUnlessPlainlyWithin(p1, p2, p3, points);
        var rest = points[..kept];
        var first = TakeRightOf(p1, p2, ref rest);
        CreateSubConvexHUll(p1, p2, first, points[first.Length..], along, hull);
        var second = TakeRightOf(p2, p3, ref rest);
        CreateSubConvexHUll(p2, p3, second, points[(first.Length + second.Length)..], along, hull);
    }

    /// <summary>
    /// Moves to the front the points that may lie right of the side from p1 to p2 or the side from p2 to p3, and gives their
    /// count; the points behind them lie right of neither. Both depths are worked out from p2, which shares their differences.
    /// </summary>
    private static int KeepUnlessPlainlyWithin(MyVector2 p1, MyVector2 p2, MyVector2 p3, Span<MyVector2> points)
    {
        var (dx1, dy1, dx2, dy2) = ((double)p2.x - p1.x, (double)p2.y - p1.y, (double)p3.x - p2.x, (double)p3.y - p2.y);
        var kept = 0;
        for (var i = 0; i < points.Length; i++)
        {
            var p = points[i];
            points[i] = points[kept];
            points[kept] = p;
            var (ex, ey) = ((double)p.x - p2.x, (double)p.y - p2.y);
            var (across1, along1, across2, along2) = (dy1 * ex, dx1 * ey, dy2 * ex, dx2 * ey);
            var within1 = across1 - along1 + Precise.CrossRounding * (double.Abs(across1) + double.Abs(along1)) <= 0;
            var within2 = across2 - along2 + Precise.CrossRounding * (double.Abs(across2) + double.Abs(along2)) <= 0;
            kept += within1 & within2 ? 0 : 1;
        }

        return kept;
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

    /// <summary>The first of the points furthest right of the line from a to b, or a when none is right of it.</summary>
    private static MyVector2 FurthestRightOf(MyVector2 a, MyVector2 b, ReadOnlySpan<MyVector2> points)
    {
        var furthest = new Furthest(a);
        var (dx, dy) = ((double)b.x - a.x, (double)b.y - a.y);
        foreach (var p in points)
        {
            var (across, along) = (dy * ((double)p.x - a.x), dx * ((double)p.y - a.y));
            furthest.Consider(a, b, p, across - along, Precise.CrossRounding * (double.Abs(across) + double.Abs(along)));
        }

        return furthest.Point;
    }

    /// <summary>Splits off the points right of a side, by sign alone: the area tolerance would call everything "on" a short side.</summary>
    private static Span<MyVector2> TakeRightOf(MyVector2 a, MyVector2 b, ref Span<MyVector2> rest)
    {
        // The loop writes every point and advances by the outcome: a branch on it would be mispredicted half the time, while the
        // branch to the exact sign, for a point too near the line for doubles, is nearly never taken.
        var points = rest;
        var taken = 0;
        var (dx, dy) = ((double)b.x - a.x, (double)b.y - a.y);
        for (var i = 0; i < points.Length; i++)
        {
            var p = points[i];
            points[i] = points[taken];
            points[taken] = p;
            var (across, along) = (dy * ((double)p.x - a.x), dx * ((double)p.y - a.y));
            var depth = across - along;
            if (double.Abs(depth) >= Precise.CrossRounding * (double.Abs(across) + double.Abs(along)))
            {
                taken += depth > 0 ? 1 : 0;
            }
            else
            {
                taken += IsRightOf(a, b, p) ? 1 : 0;
            }
        }

        rest = points[taken..];
        return points[..taken];
    }

    [MethodImpl(MethodImplOptions.NoInlining)]
    private static bool IsRightOf(MyVector2 a, MyVector2 b, MyVector2 p) => Precise.Orient(a, b, p) < 0;

    // When a whole side ties for furthest, the point chosen can be one from its middle, and so can an extreme.
    private static void RemoveMidSidePoints(List<MyVector2> hull)
    {
        for (var i = hull.Count - 1; i >= 0 && hull.Count > 3; i--)
        {
            if (Precise.Orient(hull.Wrapped(i - 1), hull.Wrapped(i + 1), hull[i]) == 0)
            {
                hull.RemoveAt(i);
            }
        }
    }

    /// <summary>
    /// The point found so far that lies furthest right of a line, with its depth, twice the area it spans with the line, in
    /// doubles. Only the furthest point is sure to lie on the hull, as one that rounding takes for it may lie just inside, so a
    /// near tie is settled exactly; of points exactly as far, the first stays.
    /// </summary>
    private struct Furthest(MyVector2 start)
    {
        private double depth, error;

        public MyVector2 Point { get; private set; } = start;

        /// <summary>Takes p when it lies further right of the line from a to b than the point so far, given its depth and error.</summary>
        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        public void Consider(MyVector2 a, MyVector2 b, MyVector2 p, double pDepth, double pError)
        {
            if (pDepth + pError < depth - error)
            {
                return;
            }

            if (pDepth - pError > depth + error || Precise.CompareLeft(a, b, Point, p) > 0)
            {
                (Point, depth, error) = (p, pDepth, pError);
            }
        }
    }

    /// <summary>Appends the points that lie exactly on the side from a to b, strictly between its ends, in order along it.</summary>
    private static void AddPointsBetween(MyVector2 a, MyVector2 b, ReadOnlySpan<MyVector2> points, List<MyVector2> outline)
    {
        var start = outline.Count;
        var low = new MyVector2(float.Min(a.x, b.x), float.Min(a.y, b.y));
        var high = new MyVector2(float.Max(a.x, b.x), float.Max(a.y, b.y));
        foreach (var p in points)
        {
            // The side's box turns away nearly every point in one test, without a branch on each bound to be mispredicted; in the
            // box, a point is strictly between the ends when it differs from both on an axis on which they differ.
            var inBox = (low.x <= p.x) & (p.x <= high.x) & (low.y <= p.y) & (p.y <= high.y);
            if (inBox && (a.x != b.x ? p.x != a.x && p.x != b.x : p.y != a.y && p.y != b.y) && Precise.Orient(a, b, p) == 0)
            {
                outline.Add(p);
            }
        }

        if (outline.Count - start > 1)
        {
            var order = Comparer<MyVector2>.Create((p, q) => Precise.Along(a, b, p).CompareTo(Precise.Along(a, b, q)));
            outline.Sort(start, outline.Count - start, order);

            // Copies of a point, which a list may hold, now lie side by side.
            var kept = start + 1;
            for (var i = start + 1; i < outline.Count; i++)
            {
                if (outline[i] != outline[kept - 1])
                {
                    outline[kept++] = outline[i];
                }
            }

            outline.RemoveRange(kept, outline.Count - kept);
        }
    }
}
