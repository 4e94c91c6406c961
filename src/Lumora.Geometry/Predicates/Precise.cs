using System.Runtime.CompilerServices;

namespace Lumora.ComputationalGeometry;

/// <summary>
/// Exact signs of the orientation and in-circle determinants of float points, for the decisions about topology that a tolerance
/// gets wrong on small or thin triangles.
/// </summary>
/// <remarks>
/// Each test first evaluates its determinant in double precision and trusts the sign when the value is further from zero than
/// rounding could have moved it (forward error bounds on the whole evaluation, which also cover the rounding of the coordinate
/// differences: two floats of very different size need more than a double's 53 bits for their difference). Otherwise it evaluates the
/// determinant exactly: every float is a whole multiple of a power of two, so the coordinates scaled to the smallest such power
/// among them are integers, and the determinant of integers is computed without rounding in 128-bit or big integers.
/// Non-finite coordinates have no exact sign; they get the double-precision one, and NaN gives 0.
/// </remarks>
internal static class Precise
{
    /// <summary>Half the gap between 1 and the next double: the largest relative rounding of one operation.</summary>
    private const double Epsilon = 1.0 / (1L << 53);

    private const double OrientBound = (3 + 16 * Epsilon) * Epsilon;
    private const double InCircleBound = (10 + 96 * Epsilon) * Epsilon;

    /// <summary>
    /// How far a cross product of rounded coordinate differences, (u1 − u2)(v1 − v2) − (w1 − w2)(z1 − z2) in doubles, can be from
    /// the true one, as a share of the sum of the two products' sizes: for loops that filter many such signs themselves.
    /// </summary>
    public const double CrossRounding = OrientBound;

    /// <summary>
    /// The sign of the orientation determinant (b − a) × (c − a): +1 when c lies left of a → b (a, b, c anticlockwise), −1 when
    /// it lies right (clockwise), 0 only when the three points are exactly collinear.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static int Orient(MyVector2 a, MyVector2 b, MyVector2 c) => Sign(Cross(a, b, c));

    /// <summary>
    /// The sign of the in-circle determinant: +1 when d lies strictly inside the circle through a, b and c and these run
    /// anticlockwise, −1 when it lies strictly outside; the signs swap for clockwise a, b, c. 0 when the four are cocircular, or
    /// when a, b and c are collinear and d is on their line.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static int InCircle(MyVector2 a, MyVector2 b, MyVector2 c, MyVector2 d)
    {
        var (adx, ady, bdx, bdy, cdx, cdy) =
            ((double)a.x - d.x, (double)a.y - d.y, (double)b.x - d.x, (double)b.y - d.y, (double)c.x - d.x, (double)c.y - d.y);
        var (aLift, bLift, cLift) = (adx * adx + ady * ady, bdx * bdx + bdy * bdy, cdx * cdx + cdy * cdy);
        var (bc, cb, ca, ac, ab, ba) = (bdx * cdy, cdx * bdy, cdx * ady, adx * cdy, adx * bdy, bdx * ady);
        var determinant = aLift * (bc - cb) + bLift * (ca - ac) + cLift * (ab - ba);
        var permanent = aLift * (double.Abs(bc) + double.Abs(cb)) + bLift * (double.Abs(ca) + double.Abs(ac))
            + cLift * (double.Abs(ab) + double.Abs(ba));
        var bound = InCircleBound * permanent;
        if (determinant > bound || -determinant > bound || !double.IsFinite(permanent))
        {
            return Sign(determinant);
        }

        return ExactInCircle(a, b, c, d);
    }

    /// <summary>
    /// Twice the signed area of the triangle (b − a) × (p − a): positive when <paramref name="p"/> is left of the line from a to b,
    /// 0 only when the three points are exactly collinear. The sign is exact; the value is within rounding of the true one.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static double Cross(MyVector2 a, MyVector2 b, MyVector2 p)
    {
        var left = ((double)a.x - p.x) * ((double)b.y - p.y);
        var right = ((double)a.y - p.y) * ((double)b.x - p.x);
        var determinant = left - right;
        var bound = OrientBound * (double.Abs(left) + double.Abs(right));
        if (double.Abs(determinant) >= bound)
        {
            return determinant;
        }

        return double.IsFinite(bound) ? ExactCross(a, b, p) : determinant;
    }

    /// <summary>
    /// The sign of (b − a) × (p − q): +1 when <paramref name="p"/> lies further left of the line from a to b than
    /// <paramref name="q"/>, −1 when it lies less far left, 0 only when both are exactly as far, as on a parallel line.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static int CompareLeft(MyVector2 a, MyVector2 b, MyVector2 p, MyVector2 q)
    {
        // The same shape as the orientation determinant, a difference of two products of rounded differences, so the same bound.
        var left = ((double)b.x - a.x) * ((double)p.y - q.y);
        var right = ((double)b.y - a.y) * ((double)p.x - q.x);
        var determinant = left - right;
        var bound = OrientBound * (double.Abs(left) + double.Abs(right));
        if (double.Abs(determinant) >= bound || !double.IsFinite(bound))
        {
            return Sign(determinant);
        }

        return ExactCompareLeft(a, b, p, q);
    }

    /// <summary>
    /// A key that orders the points of the line through <paramref name="from"/> and <paramref name="to"/> from the one towards the
    /// other: a coordinate in which the two differ, negated when it falls that way. Exact, as it does no arithmetic.
    /// </summary>
    public static float Along(MyVector2 from, MyVector2 to, MyVector2 p) =>
        from.x != to.x ? (to.x > from.x ? p.x : -p.x) : (to.y > from.y ? p.y : -p.y);

    /// <summary>Whether each segment has its ends strictly on either side of the other.</summary>
    public static bool SegmentsCross(MyVector2 a1, MyVector2 a2, MyVector2 b1, MyVector2 b2) =>
        Orient(a1, a2, b1) * Orient(a1, a2, b2) < 0 && Orient(b1, b2, a1) * Orient(b1, b2, a2) < 0;

    /// <summary>Whether <paramref name="p"/> is strictly between a and b, and nearer than the tolerance to their line.</summary>
    public static bool IsWithinSegment(MyVector2 a, MyVector2 b, MyVector2 p) =>
        MyVector2.Dot(a - p, b - p) < 0 && double.Abs(Cross(a, b, p)) < MathUtility.EPSILON * MyVector2.Distance(a, b);

    /// <summary>
    /// The exact sign of t1 − t2, where t is the fraction along a → b at which the line through c and d crosses it, for lines
    /// that cross it at points too close together for rounding to tell apart. Neither line may be parallel to a → b.
    /// </summary>
    public static int CompareCrossings(MyVector2 a, MyVector2 b, MyVector2 c1, MyVector2 d1, MyVector2 c2, MyVector2 d2)
    {
        Span<float> values = [a.x, a.y, b.x, b.y, c1.x, c1.y, d1.x, d1.y, c2.x, c2.y, d2.x, d2.y];
        var scale = SmallestExponent(values, out _);
        var (ax, ay, bx, by) = (ScaledBig(a.x, scale), ScaledBig(a.y, scale), ScaledBig(b.x, scale), ScaledBig(b.y, scale));
        var (over1, under1) = Fraction(c1, d1);
        var (over2, under2) = Fraction(c2, d2);
        return (over1 * under2 - over2 * under1).Sign * under1.Sign * under2.Sign;

        // t = (d − c) × (a − c) / ((d − c) × (a − b))
        (BigInteger Over, BigInteger Under) Fraction(MyVector2 c, MyVector2 d)
        {
            var (cx, cy) = (ScaledBig(c.x, scale), ScaledBig(c.y, scale));
            var (ux, uy) = (ScaledBig(d.x, scale) - cx, ScaledBig(d.y, scale) - cy);
            return (ux * (ay - cy) - uy * (ax - cx), ux * (ay - by) - uy * (ax - bx));
        }
    }

    /// <summary>
    /// The sign of x1 − x2, where xi is the x at which the line through ai and bi meets the level <paramref name="y"/>; neither line
    /// may be level.
    /// </summary>
    public static int CompareLevelCrossings(MyVector2 a1, MyVector2 b1, MyVector2 a2, MyVector2 b2, float y)
    {
        var (first, firstBound) = Crossing(a1, b1, y);
        var (second, secondBound) = Crossing(a2, b2, y);
        var difference = first - second;
        if (double.Abs(difference) > 2 * (firstBound + secondBound) || !double.IsFinite(firstBound + secondBound))
        {
            return Sign(difference);
        }

        // x = (a.x·b.y − a.y·b.x + y·(b.x − a.x)) / (b.y − a.y), compared across with both denominators made positive.
        Span<float> values = [a1.x, a1.y, b1.x, b1.y, a2.x, a2.y, b2.x, b2.y, y];
        var scale = SmallestExponent(values, out _);
        var level = ScaledBig(y, scale);
        var (n1, d1) = Fraction(a1, b1);
        var (n2, d2) = Fraction(a2, b2);
        return (n1 * d2 - n2 * d1).Sign * d1.Sign * d2.Sign;

        (BigInteger Numerator, BigInteger Denominator) Fraction(MyVector2 a, MyVector2 b)
        {
            var (ax, ay, bx, by) = (ScaledBig(a.x, scale), ScaledBig(a.y, scale), ScaledBig(b.x, scale), ScaledBig(b.y, scale));
            return (ax * by - ay * bx + level * (bx - ax), by - ay);
        }
    }

    /// <summary>The circumcenter of a triangle, relative to its corner <paramref name="a"/>.</summary>
    public static (double X, double Y) CircumcenterFrom(MyVector2 a, MyVector2 b, MyVector2 c)
    {
        var (bx, by, cx, cy) = ((double)b.x - a.x, (double)b.y - a.y, (double)c.x - a.x, (double)c.y - a.y);
        var (b2, c2, d) = (bx * bx + by * by, cx * cx + cy * cy, 2 * (bx * cy - cx * by));
        return ((cy * b2 - by * c2) / d, (bx * c2 - cx * b2) / d);
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static int Sign(double value) => value > 0 ? 1 : value < 0 ? -1 : 0;

    /// <summary>
    /// Where the line through a and b meets a level, in double precision, and a bound on its error: each of the three differences,
    /// the product and the quotient round once (relative error ε each), and so does the final sum.
    /// </summary>
    private static (double X, double Bound) Crossing(MyVector2 a, MyVector2 b, float y)
    {
        var along = ((double)y - a.y) * ((double)b.x - a.x) / ((double)b.y - a.y);
        return (a.x + along, 8 * Epsilon * (double.Abs(a.x) + double.Abs(along)));
    }

    /// <summary>The orientation determinant of finite floats, exactly, rounded to a double only at the end.</summary>
    private static double ExactCross(MyVector2 a, MyVector2 b, MyVector2 p)
    {
        Span<float> values = [a.x, a.y, b.x, b.y, p.x, p.y];
        var scale = SmallestExponent(values, out var width);

        // Differences below 2^62 make products below 2^124, whose difference a 128-bit integer holds.
        if (width <= 61)
        {
            var (ax, ay, bx, by, px, py) = (Small(a.x), Small(a.y), Small(b.x), Small(b.y), Small(p.x), Small(p.y));
            var small = (ax - px) * (by - py) - (ay - py) * (bx - px);
            return double.ScaleB((double)small, 2 * scale);
        }

        var (bigAx, bigAy, bigBx, bigBy, bigPx, bigPy) = (Big(a.x), Big(a.y), Big(b.x), Big(b.y), Big(p.x), Big(p.y));
        var big = (bigAx - bigPx) * (bigBy - bigPy) - (bigAy - bigPy) * (bigBx - bigPx);
        return double.ScaleB((double)big, 2 * scale);

        Int128 Small(float value) => Scaled(value, scale);
        BigInteger Big(float value) => ScaledBig(value, scale);
    }

    private static int ExactCompareLeft(MyVector2 a, MyVector2 b, MyVector2 p, MyVector2 q)
    {
        Span<float> values = [a.x, a.y, b.x, b.y, p.x, p.y, q.x, q.y];
        var scale = SmallestExponent(values, out var width);

        // As for the orientation: differences below 2^62, products below 2^124.
        if (width <= 61)
        {
            var small = (Scaled(b.x, scale) - Scaled(a.x, scale)) * (Scaled(p.y, scale) - Scaled(q.y, scale))
                - (Scaled(b.y, scale) - Scaled(a.y, scale)) * (Scaled(p.x, scale) - Scaled(q.x, scale));
            return Int128.Sign(small);
        }

        var big = (ScaledBig(b.x, scale) - ScaledBig(a.x, scale)) * (ScaledBig(p.y, scale) - ScaledBig(q.y, scale))
            - (ScaledBig(b.y, scale) - ScaledBig(a.y, scale)) * (ScaledBig(p.x, scale) - ScaledBig(q.x, scale));
        return big.Sign;
    }

    private static int ExactInCircle(MyVector2 a, MyVector2 b, MyVector2 c, MyVector2 d)
    {
        Span<float> values = [a.x, a.y, b.x, b.y, c.x, c.y, d.x, d.y];
        var scale = SmallestExponent(values, out var width);

        // Differences below 2^30 make lifts and crossed products below 2^61, and the three terms' sum below 2^124.
        if (width <= 29)
        {
            var (dx, dy) = (Scaled(d.x, scale), Scaled(d.y, scale));
            var (adx, ady, bdx, bdy, cdx, cdy) = (Scaled(a.x, scale) - dx, Scaled(a.y, scale) - dy, Scaled(b.x, scale) - dx,
                Scaled(b.y, scale) - dy, Scaled(c.x, scale) - dx, Scaled(c.y, scale) - dy);
            var small = (adx * adx + ady * ady) * (bdx * cdy - cdx * bdy) + (bdx * bdx + bdy * bdy) * (cdx * ady - adx * cdy)
                + (cdx * cdx + cdy * cdy) * (adx * bdy - bdx * ady);
            return Int128.Sign(small);
        }

        var (bigDx, bigDy) = (ScaledBig(d.x, scale), ScaledBig(d.y, scale));
        var (bigAdx, bigAdy, bigBdx, bigBdy, bigCdx, bigCdy) = (ScaledBig(a.x, scale) - bigDx, ScaledBig(a.y, scale) - bigDy,
            ScaledBig(b.x, scale) - bigDx, ScaledBig(b.y, scale) - bigDy, ScaledBig(c.x, scale) - bigDx, ScaledBig(c.y, scale) - bigDy);
        var big = (bigAdx * bigAdx + bigAdy * bigAdy) * (bigBdx * bigCdy - bigCdx * bigBdy)
            + (bigBdx * bigBdx + bigBdy * bigBdy) * (bigCdx * bigAdy - bigAdx * bigCdy)
            + (bigCdx * bigCdx + bigCdy * bigCdy) * (bigAdx * bigBdy - bigBdx * bigAdy);
        return big.Sign;
    }

    /// <summary>
    /// The exponent of the smallest power of two of which every value is a whole multiple, and in <paramref name="width"/> how many
    /// bits the largest value then takes (so every value is below 2^width in size once divided by that power).
    /// </summary>
    internal static int SmallestExponent(ReadOnlySpan<float> values, out int width)
    {
        var (smallest, largest) = (int.MaxValue, int.MinValue);
        foreach (var value in values)
        {
            var (mantissa, exponent) = Decompose(value);
            if (mantissa != 0)
            {
                smallest = int.Min(smallest, exponent);
                largest = int.Max(largest, exponent + 32 - BitOperations.LeadingZeroCount((uint)int.Abs(mantissa)));
            }
        }

        width = smallest == int.MaxValue ? 0 : largest - smallest;
        return smallest == int.MaxValue ? 0 : smallest;
    }

    /// <summary>A finite float as a whole mantissa, with its trailing zeros taken into the exponent, times two to the exponent.</summary>
    internal static (int Mantissa, int Exponent) Decompose(float value)
    {
        var bits = BitConverter.SingleToInt32Bits(value);
        var field = (bits >> 23) & 0xFF;
        var mantissa = bits & 0x7F_FFFF;
        var exponent = -149;
        if (field != 0)
        {
            mantissa |= 0x80_0000;
            exponent = field - 150;
        }

        if (mantissa == 0)
        {
            return (0, 0);
        }

        var zeros = BitOperations.TrailingZeroCount(mantissa);
        return (bits < 0 ? -(mantissa >> zeros) : mantissa >> zeros, exponent + zeros);
    }

    internal static Int128 Scaled(float value, int scale)
    {
        var (mantissa, exponent) = Decompose(value);
        return mantissa == 0 ? Int128.Zero : (Int128)mantissa << (exponent - scale);
    }

    internal static BigInteger ScaledBig(float value, int scale)
    {
        var (mantissa, exponent) = Decompose(value);
        return mantissa == 0 ? BigInteger.Zero : new BigInteger(mantissa) << (exponent - scale);
    }
}
