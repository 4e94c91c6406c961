using CsCheck;

namespace Lumora.ComputationalGeometry.Tests;

/// <summary>
/// The super triangle's signs against the determinants themselves, worked out as polynomials in the corners' distance M with
/// big-integer coefficients and signed by their highest term: this checks each leading term that the library takes a short cut
/// by, ties included.
/// </summary>
public class SuperTriangleTests
{
    private static readonly MyVector2[] Corners = [new(-100, -100), new(100, -100), new(0, 100)];

    /// <summary>Points on a coarse lattice, where sides and circles often pass exactly through others, or anywhere in the square.</summary>
    private static readonly Gen<MyVector2> Real = Gen.OneOf(
        Gen.Select(Gen.Int[0, 4], Gen.Int[0, 4]).Select((x, y) => new MyVector2(x / 4f, y / 4f)),
        Gen.Select(Gen.Int[-2, 2], Gen.Int[-2, 2]).Select((x, y) => new MyVector2(x / 2f, y / 2f)),
        Gen.Select(Gen.Float[0, 1], Gen.Float[0, 1]).Select((x, y) => new MyVector2(x, y)));

    private static readonly Gen<MyVector2> RealOrCorner = Gen.Frequency((2, Real), (1, Gen.Int[0, 2].Select(i => Corners[i])));

    [Fact]
    public void Orientation_with_corners_is_the_sign_of_the_determinant() =>
        Gen.Select(RealOrCorner, RealOrCorner, RealOrCorner).Where((a, b, c) => a != b && b != c && c != a).Sample(
            (a, b, c) => Assert.Equal(Sign(Orient(a, b, c)), SuperTriangle.Orient(a, b, c)));

    [Fact]
    public void A_circle_through_corners_holds_what_the_determinant_says() =>
        Gen.Select(RealOrCorner, RealOrCorner, RealOrCorner, Real)
            .Where((a, b, c, _) => a != b && b != c && c != a && !(Corners.Contains(a) && Corners.Contains(b) && Corners.Contains(c)))
            .Where((a, b, c, _) => Sign(Orient(a, b, c)) != 0)
            .Sample((a, b, c, d) =>
            {
                // The sign is asked of anticlockwise corners.
                if (Sign(Orient(a, b, c)) < 0)
                {
                    (a, b) = (b, a);
                }

                Assert.Equal(Sign(InCircle(a, b, c, d)) > 0, SuperTriangle.IsInCircle(a, b, c, d));
            });

    private static BigInteger[] Orient(MyVector2 a, MyVector2 b, MyVector2 c)
    {
        var (ax, ay, bx, by, cx, cy) = (X(a), Y(a), X(b), Y(b), X(c), Y(c));
        return Minus(Times(Minus(bx, ax), Minus(cy, ay)), Times(Minus(by, ay), Minus(cx, ax)));
    }

    private static BigInteger[] InCircle(MyVector2 a, MyVector2 b, MyVector2 c, MyVector2 d)
    {
        var (adx, ady, bdx, bdy, cdx, cdy) = (Minus(X(a), X(d)), Minus(Y(a), Y(d)), Minus(X(b), X(d)), Minus(Y(b), Y(d)),
            Minus(X(c), X(d)), Minus(Y(c), Y(d)));
        var (aLift, bLift, cLift) = (Plus(Times(adx, adx), Times(ady, ady)), Plus(Times(bdx, bdx), Times(bdy, bdy)),
            Plus(Times(cdx, cdx), Times(cdy, cdy)));
        return Plus(Plus(Times(aLift, Minus(Times(bdx, cdy), Times(cdx, bdy))), Times(bLift, Minus(Times(cdx, ady), Times(adx, cdy)))),
            Times(cLift, Minus(Times(adx, bdy), Times(bdx, ady))));
    }

    /// <summary>A coordinate as a polynomial in M: a corner's is its direction times M, a point's its exact value times 2^149.</summary>
    private static BigInteger[] X(MyVector2 p) => Corners.Contains(p) ? [0, float.Sign(p.x)] : [Exact.Whole(p.x)];

    private static BigInteger[] Y(MyVector2 p) => Corners.Contains(p) ? [0, float.Sign(p.y)] : [Exact.Whole(p.y)];

    private static int Sign(BigInteger[] polynomial) => Array.FindLast(polynomial, c => !c.IsZero).Sign;

    private static BigInteger[] Plus(BigInteger[] p, BigInteger[] q) =>
        [.. Enumerable.Range(0, int.Max(p.Length, q.Length)).Select(i => p.ElementAtOrDefault(i) + q.ElementAtOrDefault(i))];

    private static BigInteger[] Minus(BigInteger[] p, BigInteger[] q) => Plus(p, [.. q.Select(c => -c)]);

    private static BigInteger[] Times(BigInteger[] p, BigInteger[] q)
    {
        var product = new BigInteger[p.Length + q.Length - 1];
        for (var i = 0; i < p.Length; i++)
        {
            for (var j = 0; j < q.Length; j++)
            {
                product[i + j] += p[i] * q[j];
            }
        }

        return product;
    }
}
