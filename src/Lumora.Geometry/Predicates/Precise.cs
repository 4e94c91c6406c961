namespace Lumora.ComputationalGeometry;

/// <summary>
/// Tests in double precision, for decisions about topology that an absolute area tolerance gets wrong on small triangles.
/// </summary>
internal static class Precise
{
    // How far rounding can move the in-circle determinant, relative to the sum of its terms' magnitudes.
    private const double InCircleRounding = 2e-15;

    /// <summary>
    /// Twice the signed area of the triangle: positive when <paramref name="p"/> is left of the line from a to b. The differences
    /// of floats are exact in double precision, and so is the sign, which lets a triangulation decide sides without a tolerance.
    /// </summary>
    public static double Cross(MyVector2 a, MyVector2 b, MyVector2 p) =>
        Det2((double)a.x - p.x, (double)b.y - p.y, (double)a.y - p.y, (double)b.x - p.x);

    /// <summary>Whether d is inside the circle through a, b and c, either way round, by more than rounding could make it.</summary>
    public static bool IsInCircle(MyVector2 a, MyVector2 b, MyVector2 c, MyVector2 d)
    {
        var (adx, ady, bdx, bdy, cdx, cdy) =
            ((double)a.x - d.x, (double)a.y - d.y, (double)b.x - d.x, (double)b.y - d.y, (double)c.x - d.x, (double)c.y - d.y);
        var (aLift, bLift, cLift) = (adx * adx + ady * ady, bdx * bdx + bdy * bdy, cdx * cdx + cdy * cdy);
        var (bc, cb, ca, ac, ab, ba) = (bdx * cdy, cdx * bdy, cdx * ady, adx * cdy, adx * bdy, bdx * ady);
        var determinant = aLift * (bc - cb) + bLift * (ca - ac) + cLift * (ab - ba);
        var magnitude = aLift * (double.Abs(bc) + double.Abs(cb)) + bLift * (double.Abs(ca) + double.Abs(ac))
            + cLift * (double.Abs(ab) + double.Abs(ba));

        // The determinant is positive inside for an anticlockwise triangle.
        return double.Sign(Cross(a, b, c)) * determinant > InCircleRounding * magnitude;
    }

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

    /// <summary>x1·y2 − x2·y1 with the rounding of the second product put back, so that the sign is right however small it is.</summary>
    private static double Det2(double x1, double y2, double x2, double y1)
    {
        var product = x2 * y1;
        return double.FusedMultiplyAdd(x1, y2, -product) + double.FusedMultiplyAdd(-x2, y1, product);
    }
}
