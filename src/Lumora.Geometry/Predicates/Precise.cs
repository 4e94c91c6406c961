namespace Lumora.ComputationalGeometry;

/// <summary>
/// Tests in double precision, for decisions about topology that an absolute area tolerance gets wrong on small triangles.
/// </summary>
internal static class Precise
{
    /// <summary>Twice the signed area of the triangle: positive when <paramref name="p"/> is left of the line from a to b.</summary>
    public static double Cross(MyVector2 a, MyVector2 b, MyVector2 p) =>
        ((double)a.x - p.x) * ((double)b.y - p.y) - ((double)a.y - p.y) * ((double)b.x - p.x);

    /// <summary>Whether each segment has its ends strictly on either side of the other.</summary>
    public static bool SegmentsCross(MyVector2 a1, MyVector2 a2, MyVector2 b1, MyVector2 b2) =>
        Cross(a1, a2, b1) * Cross(a1, a2, b2) < 0 && Cross(b1, b2, a1) * Cross(b1, b2, a2) < 0;

    /// <summary>Whether <paramref name="p"/> is strictly between a and b, and nearer than the tolerance to their line.</summary>
    public static bool IsWithinSegment(MyVector2 a, MyVector2 b, MyVector2 p) =>
        MyVector2.Dot(a - p, b - p) < 0 && double.Abs(Cross(a, b, p)) < MathUtility.EPSILON * MyVector2.Distance(a, b);

    /// <summary>The circumcenter of a triangle, relative to its corner <paramref name="a"/>.</summary>
    public static (double X, double Y) CircumcenterFrom(MyVector2 a, MyVector2 b, MyVector2 c)
    {
        var (bx, by, cx, cy) = ((double)b.x - a.x, (double)b.y - a.y, (double)c.x - a.x, (double)c.y - a.y);
        var (b2, c2, d) = (bx * bx + by * by, cx * cx + cy * cy, 2 * (bx * cy - cx * by));
        return ((cy * b2 - by * c2) / d, (bx * c2 - cx * b2) / d);
    }
}
