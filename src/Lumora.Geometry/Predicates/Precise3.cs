using System.Runtime.CompilerServices;

namespace Lumora.ComputationalGeometry;

/// <summary>
/// The exact sign of the 3D orientation determinant of float points, for the hull's decisions about which faces a point sees,
/// which a tolerance gets wrong on small, flat or crowded point sets.
/// </summary>
/// <remarks>
/// As in the 2D tests, the determinant is first evaluated in double precision, and its sign is trusted when the value is further
/// from zero than rounding could have moved it; the bound also covers the rounding of the coordinate differences. Otherwise the
/// coordinates, scaled to the smallest power of two of which they are all whole multiples, are integers, and the determinant of
/// those is computed without rounding in 128-bit or big integers. Non-finite coordinates keep the double-precision sign.
/// </remarks>
internal static class Precise3
{
    /// <summary>Half the gap between 1 and the next double: the largest relative rounding of one operation.</summary>
    private const double Epsilon = 1.0 / (1L << 53);

    // Three rounded differences in each product, two products, a difference, a product and two sums: each step adds at most
    // one rounding relative to the sum of the terms' sizes, and the margin covers the terms of second order.
    private const double OrientBound = (12 + 256 * Epsilon) * Epsilon;

    /// <summary>
    /// Six times the signed volume of the tetrahedron (a, b, c, d), ((b − a) × (c − a)) · (d − a): positive when d lies on the side
    /// to which the normal of the triangle a → b → c points (anticlockwise seen from d), 0 only when the four are exactly coplanar.
    /// The sign is exact; the value is within rounding of the true one.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static double Volume(MyVector3 a, MyVector3 b, MyVector3 c, MyVector3 d)
    {
        var (adx, ady, adz) = ((double)a.x - d.x, (double)a.y - d.y, (double)a.z - d.z);
        var (bdx, bdy, bdz) = ((double)b.x - d.x, (double)b.y - d.y, (double)b.z - d.z);
        var (cdx, cdy, cdz) = ((double)c.x - d.x, (double)c.y - d.y, (double)c.z - d.z);
        var (bc, cb, ca, ac, ab, ba) = (bdx * cdy, cdx * bdy, cdx * ady, adx * cdy, adx * bdy, bdx * ady);

        // ((c − d) × (b − d)) · (a − d) is the same determinant as the one named above, with the origin moved to d.
        var determinant = adz * (cb - bc) + bdz * (ac - ca) + cdz * (ba - ab);
        var permanent = double.Abs(adz) * (double.Abs(bc) + double.Abs(cb)) + double.Abs(bdz) * (double.Abs(ca) + double.Abs(ac))
            + double.Abs(cdz) * (double.Abs(ab) + double.Abs(ba));
        var bound = OrientBound * permanent;
        if (double.Abs(determinant) > bound || !double.IsFinite(bound))
        {
            return determinant;
        }

        return ExactVolume(a, b, c, d);
    }

    /// <summary>The sign of <see cref="Volume"/>: +1, −1, or 0 when the four points are exactly coplanar.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static int Orient(MyVector3 a, MyVector3 b, MyVector3 c, MyVector3 d)
    {
        var volume = Volume(a, b, c, d);
        return volume > 0 ? 1 : volume < 0 ? -1 : 0;
    }

    private static double ExactVolume(MyVector3 a, MyVector3 b, MyVector3 c, MyVector3 d)
    {
        Span<float> values = [a.x, a.y, a.z, b.x, b.y, b.z, c.x, c.y, c.z, d.x, d.y, d.z];
        var scale = Precise.SmallestExponent(values, out var width);

        // Differences below 2^(width + 1) make products of three below 2^(3 width + 3), and six of them sum below 2^(3 width + 6).
        if (width <= 40)
        {
            var (dx, dy, dz) = (Small(d.x), Small(d.y), Small(d.z));
            var (adx, ady, adz) = (Small(a.x) - dx, Small(a.y) - dy, Small(a.z) - dz);
            var (bdx, bdy, bdz) = (Small(b.x) - dx, Small(b.y) - dy, Small(b.z) - dz);
            var (cdx, cdy, cdz) = (Small(c.x) - dx, Small(c.y) - dy, Small(c.z) - dz);
            var small = adz * (cdx * bdy - bdx * cdy) + bdz * (adx * cdy - cdx * ady) + cdz * (bdx * ady - adx * bdy);
            return double.ScaleB((double)small, 3 * scale);
        }

        var (bigDx, bigDy, bigDz) = (Big(d.x), Big(d.y), Big(d.z));
        var (bigAdx, bigAdy, bigAdz) = (Big(a.x) - bigDx, Big(a.y) - bigDy, Big(a.z) - bigDz);
        var (bigBdx, bigBdy, bigBdz) = (Big(b.x) - bigDx, Big(b.y) - bigDy, Big(b.z) - bigDz);
        var (bigCdx, bigCdy, bigCdz) = (Big(c.x) - bigDx, Big(c.y) - bigDy, Big(c.z) - bigDz);
        var big = bigAdz * (bigCdx * bigBdy - bigBdx * bigCdy) + bigBdz * (bigAdx * bigCdy - bigCdx * bigAdy)
            + bigCdz * (bigBdx * bigAdy - bigAdx * bigBdy);

        // A value past the double range keeps its sign as an infinity.
        return double.ScaleB((double)big, 3 * scale);

        Int128 Small(float value) => Precise.Scaled(value, scale);

        BigInteger Big(float value) => Precise.ScaledBig(value, scale);
    }
}
