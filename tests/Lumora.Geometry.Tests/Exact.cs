namespace Lumora.ComputationalGeometry.Tests;

/// <summary>
/// Exact signs of float determinants, by a route that shares no code with the library's: every finite float is a whole multiple
/// of 2^-149, so each coordinate times 2^149 is a whole number, and the determinants of those are computed in big integers.
/// </summary>
internal static class Exact
{
    /// <summary>The exact value of a finite float, times 2^149.</summary>
    public static BigInteger Whole(float value)
    {
        Assert.True(float.IsFinite(value), $"{value} has no exact value");
        return new BigInteger(double.ScaleB(value, 149));
    }

    /// <summary>2^298 times (b − a) × (c − a): positive when c is left of a → b.</summary>
    public static BigInteger Cross(MyVector2 a, MyVector2 b, MyVector2 c)
    {
        var (ax, ay) = (Whole(a.x), Whole(a.y));
        return (Whole(b.x) - ax) * (Whole(c.y) - ay) - (Whole(b.y) - ay) * (Whole(c.x) - ax);
    }

    /// <summary>+1 when a, b, c run anticlockwise, −1 clockwise, 0 on one line.</summary>
    public static int Orient(MyVector2 a, MyVector2 b, MyVector2 c) => Cross(a, b, c).Sign;

    /// <summary><see cref="Orient"/>, first tried in double precision with a margin a thousand times wider than rounding needs.</summary>
    public static int OrientQuick(MyVector2 a, MyVector2 b, MyVector2 c)
    {
        var (left, right) = (((double)b.x - a.x) * ((double)c.y - a.y), ((double)b.y - a.y) * ((double)c.x - a.x));
        return double.Abs(left - right) > 1e-12 * (double.Abs(left) + double.Abs(right)) ? double.Sign(left - right) : Orient(a, b, c);
    }

    /// <summary>+1 when d is strictly inside the circle through anticlockwise a, b, c; 0 on it; the sign swaps for clockwise.</summary>
    public static int InCircle(MyVector2 a, MyVector2 b, MyVector2 c, MyVector2 d)
    {
        var (dx, dy) = (Whole(d.x), Whole(d.y));
        var (adx, ady, bdx, bdy, cdx, cdy) =
            (Whole(a.x) - dx, Whole(a.y) - dy, Whole(b.x) - dx, Whole(b.y) - dy, Whole(c.x) - dx, Whole(c.y) - dy);
        return ((adx * adx + ady * ady) * (bdx * cdy - cdx * bdy) + (bdx * bdx + bdy * bdy) * (cdx * ady - adx * cdy)
            + (cdx * cdx + cdy * cdy) * (adx * bdy - bdx * ady)).Sign;
    }

    /// <summary>
    /// <see cref="InCircle"/>, first tried in double precision with a margin a thousand times wider than rounding needs, for the
    /// many tests of a triangulation's circles.
    /// </summary>
    public static int InCircleQuick(MyVector2 a, MyVector2 b, MyVector2 c, MyVector2 d)
    {
        var (adx, ady, bdx, bdy, cdx, cdy) =
            ((double)a.x - d.x, (double)a.y - d.y, (double)b.x - d.x, (double)b.y - d.y, (double)c.x - d.x, (double)c.y - d.y);
        var (aLift, bLift, cLift) = (adx * adx + ady * ady, bdx * bdx + bdy * bdy, cdx * cdx + cdy * cdy);
        var determinant = aLift * (bdx * cdy - cdx * bdy) + bLift * (cdx * ady - adx * cdy) + cLift * (adx * bdy - bdx * ady);
        var permanent = aLift * (double.Abs(bdx * cdy) + double.Abs(cdx * bdy)) + bLift * (double.Abs(cdx * ady) + double.Abs(adx * cdy))
            + cLift * (double.Abs(adx * bdy) + double.Abs(bdx * ady));
        return double.Abs(determinant) > 1e-12 * permanent ? double.Sign(determinant) : InCircle(a, b, c, d);
    }

    /// <summary>
    /// The convex hull's corners, anticlockwise from the lowest-leftmost point, by the monotone chain on exact signs: no corner
    /// lies on the line between its neighbours. Fewer than three corners when the points are all on one line.
    /// </summary>
    public static List<MyVector2> Hull(IEnumerable<MyVector2> points)
    {
        var sorted = points.Distinct().OrderBy(p => p.x).ThenBy(p => p.y).ToList();
        if (sorted.Count < 3)
        {
            return sorted;
        }

        List<MyVector2> hull = [];
        foreach (var chain in (List<MyVector2>[])[sorted, [.. Enumerable.Reverse(sorted)]])
        {
            var start = hull.Count;
            foreach (var p in chain)
            {
                while (hull.Count >= start + 2 && OrientQuick(hull[^2], hull[^1], p) <= 0)
                {
                    hull.RemoveAt(hull.Count - 1);
                }

                hull.Add(p);
            }

            hull.RemoveAt(hull.Count - 1);
        }

        return hull;
    }

    /// <summary>Whether the points have a triangulation: three distinct points not all on one line.</summary>
    public static bool HasTriangulation(IEnumerable<MyVector2> points) => Hull(points).Count >= 3;

    /// <summary>Whether p lies on the closed segment from a to b, exactly.</summary>
    public static bool IsOnSegment(MyVector2 a, MyVector2 b, MyVector2 p) =>
        OrientQuick(a, b, p) == 0 && float.Min(a.x, b.x) <= p.x && p.x <= float.Max(a.x, b.x)
        && float.Min(a.y, b.y) <= p.y && p.y <= float.Max(a.y, b.y);
}
