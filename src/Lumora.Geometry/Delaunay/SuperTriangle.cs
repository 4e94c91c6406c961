using System.Runtime.CompilerServices;

namespace Lumora.ComputationalGeometry;

/// <summary>
/// The triangle that surrounds the points while they are inserted one by one, with exact orientation and in-circle signs for
/// triangles that have its corners among theirs. The corners are stored at (−100, −100), (100, −100) and (0, 100), but every
/// sign treats them as lying infinitely far out along those directions from the origin.
/// </summary>
/// <remarks>
/// At a finite distance a corner can lie inside the circle of a long thin triangle of real points (three points rounded from one
/// line have circles of any size), and it then takes that triangle's place: the points around it are left without faces once
/// the corners are removed. Infinitely far out, a corner lies outside every circle of real points, so the faces between real
/// points are their Delaunay triangulation, over the whole hull, slivers along it included.
/// <para>
/// A corner is the point M·d for a direction d, with M larger than any number. Each determinant is then a polynomial in M, and
/// its sign is the sign of the coefficient of the highest power of M that does not vanish. The leading coefficients of the cases
/// that occur are worked out below; when one vanishes, the whole polynomial is computed in big integers.
/// </para>
/// </remarks>
internal static class SuperTriangle
{
    /// <summary>Above the relative error of three roundings, 3ε/(1 − 3ε) with ε = 2^−53, and of the bound's own.</summary>
    private const double SumBound = 4.0 / (1L << 53);

    public static readonly Triangle2 Corners = new(new(-100, -100), new(100, -100), new(0, 100));

    /// <summary>Whether a point lies strictly inside the stored triangle, the only points that are placed.</summary>
    public static bool Encloses(MyVector2 p) =>
        Precise.Orient(Corners.p1, Corners.p2, p) > 0 && Precise.Orient(Corners.p2, Corners.p3, p) > 0
        && Precise.Orient(Corners.p3, Corners.p1, p) > 0;

    /// <summary>Whether a position is exactly one of the stored corners, which no point that is placed can be.</summary>
    public static bool IsCorner(MyVector2 p) => float.Abs(p.y) == 100f && IsStoredCorner(p);

    /// <summary>The sign of (b − a) × (c − a), any of the three possibly a corner.</summary>
    /// <remarks>
    /// Kept out of line, as is <see cref="IsInCircle"/>: inlined into the walk or the flips, the corner check takes apart the points
    /// that they read whole from the vertices, and putting them back together for the calls that follow costs more than this call.
    /// </remarks>
    [MethodImpl(MethodImplOptions.NoInlining)]
    public static int Orient(MyVector2 a, MyVector2 b, MyVector2 c) =>
        AreAllReal(a, b, c) ? Precise.Orient(a, b, c) : OrientWithCorners(a, b, c);

    /// <summary>
    /// Whether the real point d lies strictly inside the circle through a, b and c, which run anticlockwise and may include
    /// corners, but not all three.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    public static bool IsInCircle(MyVector2 a, MyVector2 b, MyVector2 c, MyVector2 d) =>
        AreAllReal(a, b, c) ? Precise.InCircle(a, b, c, d) > 0 : IsInCircleWithCorners(a, b, c, d);

    /// <summary>Whether none of three points is a corner, true of nearly every sign asked: decided by three comparisons.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static bool AreAllReal(MyVector2 a, MyVector2 b, MyVector2 c) =>
        float.Abs(a.y) != 100f && float.Abs(b.y) != 100f && float.Abs(c.y) != 100f;

    private static int OrientWithCorners(MyVector2 a, MyVector2 b, MyVector2 c)
    {
        // Turning the three round keeps the sign, so the corners can be brought to known places.
        return (IsCorner(a), IsCorner(b), IsCorner(c)) switch
        {
            (false, false, false) => Precise.Orient(a, b, c),
            (true, false, false) => TowardsCorner(b, c, a),
            (false, true, false) => TowardsCorner(c, a, b),
            (false, false, true) => TowardsCorner(a, b, c),

            // Two or three corners: the M² term, the cross product of the corners' directions, never vanishes.
            (false, true, true) => Cross(b, c),
            (true, false, true) => Cross(c, a),
            (true, true, false) => Cross(a, b),
            _ => Cross(b - a, c - a),
        };
    }

    private static bool IsInCircleWithCorners(MyVector2 a, MyVector2 b, MyVector2 c, MyVector2 d)
    {
        // Turning the three round keeps the sign of the determinant, and so which side of the circle d is on.
        return (IsCorner(a), IsCorner(b), IsCorner(c)) switch
        {
            (false, false, false) => Precise.InCircle(a, b, c, d) > 0,
            (true, false, false) => IsInCircleThroughCorner(b, c, d),
            (false, true, false) => IsInCircleThroughCorner(c, a, d),
            (false, false, true) => IsInCircleThroughCorner(a, b, d),
            (true, true, false) => IsInCircleThroughCorners(a, b, c, d),
            (false, true, true) => IsInCircleThroughCorners(b, c, a, d),
            (true, false, true) => IsInCircleThroughCorners(c, a, b, d),
            _ => Exact.InCircle(a, b, c, d) > 0,
        };
    }

    /// <summary>
    /// The sign of (b − a) × (F − a) for the corner F = M·f: M·(b − a) × f + a × b. The corner is left of a → b when the line
    /// turns left of its direction, and when the line runs along that direction, when it passes right of the origin.
    /// </summary>
    private static int TowardsCorner(MyVector2 a, MyVector2 b, MyVector2 corner)
    {
        var f = Direction(corner);
        var leading = SignOfSum((double)f.y * b.x, -(double)f.y * a.x, -(double)f.x * b.y, (double)f.x * a.y);
        return leading != 0 ? leading : Precise.Orient(default, a, b);
    }

    /// <summary>
    /// For a circle through the corner F and the real b and c, anticlockwise in that order: its M² term is |f|² times the sign of
    /// (b, c, d). The circle grows into the half-plane left of b → c, and where d lies on that line, the circle holds it exactly
    /// when it lies strictly between b and c, as every circle through b and c does.
    /// </summary>
    private static bool IsInCircleThroughCorner(MyVector2 b, MyVector2 c, MyVector2 d) => Precise.Orient(b, c, d) switch
    {
        0 => IsStrictlyBetween(b, c, d),
        var side => side > 0,
    };

    /// <summary>
    /// For a circle through the corners F = M·f and G = M·g and the real c, anticlockwise in that order: its M³ term is
    /// (c − d) × w with w = |g|²·f − |f|²·g, so the circle is the half-plane left of the line through c along w. Where d lies on
    /// that line, the lower terms decide.
    /// </summary>
    private static bool IsInCircleThroughCorners(MyVector2 first, MyVector2 second, MyVector2 c, MyVector2 d)
    {
        var (f, g) = (Direction(first), Direction(second));
        var (fLength, gLength) = (f.x * f.x + f.y * f.y, g.x * g.x + g.y * g.y);
        var (wx, wy) = ((double)gLength * f.x - (double)fLength * g.x, (double)gLength * f.y - (double)fLength * g.y);

        // The directions' components are small whole numbers, so each product is exact.
        var leading = SignOfSum(wy * c.x, -wy * d.x, -wx * c.y, wx * d.y);
        return leading != 0 ? leading > 0 : Exact.InCircle(first, second, c, d) > 0;
    }

    private static bool IsStoredCorner(MyVector2 p) => p == Corners.p1 || p == Corners.p2 || p == Corners.p3;

    private static MyVector2 Direction(MyVector2 corner) => new(float.Sign(corner.x), float.Sign(corner.y));

    private static int Cross(MyVector2 a, MyVector2 b) => Precise.Orient(default, a, b);

    /// <summary>Whether p is strictly between a and b, given that it lies on their line.</summary>
    private static bool IsStrictlyBetween(MyVector2 a, MyVector2 b, MyVector2 p) => a.x != b.x
        ? float.Min(a.x, b.x) < p.x && p.x < float.Max(a.x, b.x)
        : float.Min(a.y, b.y) < p.y && p.y < float.Max(a.y, b.y);

    /// <summary>The exact sign of a sum of four doubles.</summary>
    /// <remarks>
    /// The rounded sum has the right sign when it is further from zero than its three roundings can have moved it. Otherwise
    /// each addition keeps its rounding error as a smaller part (Knuth's two-sum), so the parts add up to the sum exactly and do
    /// not overlap: the largest part that is not zero has the sum's sign.
    /// </remarks>
    private static int SignOfSum(double a, double b, double c, double d)
    {
        var rounded = a + b + c + d;
        if (double.Abs(rounded) > SumBound * (double.Abs(a) + double.Abs(b) + double.Abs(c) + double.Abs(d)))
        {
            return rounded > 0 ? 1 : -1;
        }

        Span<double> parts = [a, 0, 0, 0];
        var count = 1;
        foreach (var term in (ReadOnlySpan<double>)[b, c, d])
        {
            var carry = term;
            for (var i = 0; i < count; i++)
            {
                var sum = carry + parts[i];
                var virtualPart = sum - carry;
                parts[i] = carry - (sum - virtualPart) + (parts[i] - virtualPart);
                carry = sum;
            }

            parts[count++] = carry;
        }

        for (var i = count - 1; i >= 0; i--)
        {
            if (parts[i] != 0)
            {
                return double.Sign(parts[i]);
            }
        }

        return 0;
    }

    /// <summary>Determinants as polynomials in M with big-integer coefficients, for the rare cases whose leading term vanishes.</summary>
    private static class Exact
    {
        public static int InCircle(MyVector2 a, MyVector2 b, MyVector2 c, MyVector2 d)
        {
            var (dx, dy) = Coordinates(d);
            var (ax, ay) = Coordinates(a);
            var (bx, by) = Coordinates(b);
            var (cx, cy) = Coordinates(c);
            var (adx, ady, bdx, bdy, cdx, cdy) = (ax - dx, ay - dy, bx - dx, by - dy, cx - dx, cy - dy);
            var (aLift, bLift, cLift) = (adx * adx + ady * ady, bdx * bdx + bdy * bdy, cdx * cdx + cdy * cdy);
            return (aLift * (bdx * cdy - cdx * bdy) + bLift * (cdx * ady - adx * cdy) + cLift * (adx * bdy - bdx * ady)).Sign;
        }

        /// <summary>A real point's coordinates times 2^149, whole numbers; a corner's direction times M.</summary>
        private static (Polynomial X, Polynomial Y) Coordinates(MyVector2 p)
        {
            if (IsCorner(p))
            {
                var f = Direction(p);
                return (new([0, (int)f.x]), new([0, (int)f.y]));
            }

            return (new([Whole(p.x)]), new([Whole(p.y)]));
        }

        private static BigInteger Whole(float value) => new(double.ScaleB(value, 149));
    }

    /// <summary>A polynomial in M, from its constant coefficient up.</summary>
    private readonly struct Polynomial(BigInteger[] coefficients)
    {
        private readonly BigInteger[] coefficients = coefficients;

        /// <summary>The sign for an infinitely large M: that of the highest coefficient that is not zero.</summary>
        public int Sign => Array.FindLast(coefficients, c => !c.IsZero).Sign;

        public static Polynomial operator +(Polynomial p, Polynomial q) => Combine(p, q, 1);

        public static Polynomial operator -(Polynomial p, Polynomial q) => Combine(p, q, -1);

        public static Polynomial operator *(Polynomial p, Polynomial q)
        {
            var product = new BigInteger[p.coefficients.Length + q.coefficients.Length - 1];
            for (var i = 0; i < p.coefficients.Length; i++)
            {
                for (var j = 0; j < q.coefficients.Length; j++)
                {
                    product[i + j] += p.coefficients[i] * q.coefficients[j];
                }
            }

            return new(product);
        }

        private static Polynomial Combine(Polynomial p, Polynomial q, int sign)
        {
            var sum = new BigInteger[int.Max(p.coefficients.Length, q.coefficients.Length)];
            p.coefficients.CopyTo(sum, 0);
            for (var i = 0; i < q.coefficients.Length; i++)
            {
                sum[i] += sign * q.coefficients[i];
            }

            return new(sum);
        }
    }
}
