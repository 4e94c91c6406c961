using CsCheck;

namespace Lumora.ComputationalGeometry.Tests;

/// <summary>
/// The exact predicates against <see cref="Exact"/>, on floats of every size and on sets exactly collinear or cocircular.
/// </summary>
public class PredicateTests
{
    /// <summary>Floats from 2^-80 to 2^40 in size, of either sign, some with a full mantissa and some with a few bits only.</summary>
    private static readonly Gen<float> Sizes = Gen.Select(Gen.Int[0, (1 << 24) - 1], Gen.Int[0, 15], Gen.Int[-80, 40], Gen.Bool, Gen.Bool)
        .Select((full, few, exponent, isShort, negative) =>
            (float)double.ScaleB((isShort ? few : full) * (negative ? -1 : 1), exponent - 23));

    /// <summary>Floats in the unit square and a little around it, as the triangulations get them.</summary>
    private static readonly Gen<float> Unit = Gen.OneOf(Gen.Float[-0.5f, 1.5f], Gen.Int[0, 20].Select(i => i / 20f), Sizes);

    private static readonly Gen<MyVector2> Points = Gen.Select(Gen.OneOf(Sizes, Unit), Gen.OneOf(Sizes, Unit))
        .Select((x, y) => new MyVector2(x, y));

    /// <summary>A float one step from the given one, up or down.</summary>
    private static float Nudge(float value, bool up) => up ? MathF.BitIncrement(value) : MathF.BitDecrement(value);

    [Fact]
    public void Orientation_has_the_exact_sign() => Gen.Select(Points, Points, Points).Sample((a, b, c) =>
    {
        Assert.Equal(Exact.Orient(a, b, c), Precise.Orient(a, b, c));
        Assert.Equal(Exact.Orient(a, b, c), double.Sign(Precise.Cross(a, b, c)));
    });

    /// <summary>
    /// Lines a → b with two points p and q: q on the parallel through p, exactly when t is whole and nearly otherwise, or a step
    /// off it; or b, p and q on the diagonal, where (b − a) × (p − q) is (q.x − p.x)(a.y − a.x), which a tiny a leaves far below
    /// the products whose difference it is, and which rounding b − a loses.
    /// </summary>
    private static readonly Gen<(MyVector2 A, MyVector2 B, MyVector2 P, MyVector2 Q)> Parallels = Gen.OneOf(
        Gen.Select(Points, Points, Points, Gen.OneOf(Gen.Double[-2, 2], Gen.Int[-4, 4].Select(i => (double)i)), Gen.Bool, Gen.Bool)
            .Select((a, b, p, t, nudge, up) =>
            {
                var q = new MyVector2((float)(p.x + t * ((double)b.x - a.x)), (float)(p.y + t * ((double)b.y - a.y)));
                return (a, b, p, nudge ? new MyVector2(Nudge(q.x, up), q.y) : q);
            }),
        Gen.Select(Points, Sizes, Sizes, Sizes).Select((a, b, p, q) => (a, new MyVector2(b, b), new MyVector2(p, p), new MyVector2(q, q))));

    [Fact]
    public void Two_points_compare_exactly_by_how_far_left_of_a_line_they_lie() => Parallels.Sample(set =>
    {
        var (a, b, p, q) = set;
        if (float.IsFinite(q.x) && float.IsFinite(q.y))
        {
            Assert.Equal((Exact.Cross(a, b, p) - Exact.Cross(a, b, q)).Sign, Precise.CompareLeft(a, b, p, q));
        }
    });

    [Fact]
    public void Points_on_one_line_through_points_of_very_different_size_are_collinear_and_a_step_off_is_not() =>
        Gen.Select(Points, Sizes, Sizes, Gen.Int[-20, 20], Gen.Bool, Gen.Bool).Sample((a, s, t, power, nudgeX, up) =>
        {
            // a, s·a and t·a lie on a line through the origin; so do a, 2^power·a and the origin itself.
            var (sa, ta, pa) = (new MyVector2(s * a.x, s * a.y), new MyVector2(t * a.x, t * a.y),
                new MyVector2(MathF.ScaleB(a.x, power), MathF.ScaleB(a.y, power)));
            if (MathF.ScaleB(pa.x, -power) != a.x || MathF.ScaleB(pa.y, -power) != a.y)
            {
                return;
            }

            foreach (var (p, q, r) in (ReadOnlySpan<(MyVector2, MyVector2, MyVector2)>)[
                (a, pa, default), (pa, a, default), (default, a, pa)])
            {
                Assert.Equal(0, Precise.Orient(p, q, r));
                Assert.Equal(0.0, Precise.Cross(p, q, r));
            }

            if (float.IsFinite(sa.x) && float.IsFinite(sa.y) && float.IsFinite(ta.x) && float.IsFinite(ta.y))
            {
                Assert.Equal(Exact.Orient(a, sa, ta), Precise.Orient(a, sa, ta));
                var off = nudgeX ? new MyVector2(Nudge(ta.x, up), ta.y) : new MyVector2(ta.x, Nudge(ta.y, up));
                Assert.Equal(Exact.Orient(a, sa, off), Precise.Orient(a, sa, off));
                Assert.Equal(Exact.Orient(off, a, sa), Precise.Orient(off, a, sa));
            }
        });

    [Fact]
    public void Rounded_points_between_two_others_are_judged_exactly() =>
        Gen.Select(Points, Points, Gen.Double[-1, 2]).Sample((a, b, t) =>
        {
            var c = new MyVector2((float)(a.x + t * ((double)b.x - a.x)), (float)(a.y + t * ((double)b.y - a.y)));
            if (float.IsFinite(c.x) && float.IsFinite(c.y))
            {
                Assert.Equal(Exact.Orient(a, b, c), Precise.Orient(a, b, c));
                Assert.Equal(Exact.Orient(a, b, c), double.Sign(Precise.Cross(c, a, b)));
            }
        });

    /// <summary>
    /// Where two lines cross a level, against fractions of whole numbers: on random lines, and on lines through one point of the
    /// level, which cross it at the same place, and a step off that point.
    /// </summary>
    [Fact]
    public void Crossings_of_a_level_compare_exactly() =>
        Gen.Select(Points, Points, Points, Points, Gen.Int[0, 2], Gen.Bool).Sample((a1, b1, a2, shared, kind, up) =>
        {
            var y = shared.y;
            var b2 = kind switch { 0 => b1, 1 => shared, _ => new MyVector2(Nudge(shared.x, up), y) };
            var first = kind == 0 ? (a1, b1) : (a1, shared);
            if (first.Item1.y == first.Item2.y || a2.y == b2.y || !float.IsFinite(y))
            {
                return;
            }

            Assert.Equal(Compare(first.Item1, first.Item2, a2, b2, y), Precise.CompareLevelCrossings(first.Item1, first.Item2, a2, b2, y));
        });

    [Theory]
    [InlineData(0, 0, 1, 0, 0, 1, 1)]
    [InlineData(0, 0, 0, 1, 1, 0, -1)]
    [InlineData(0, 0, 1, 1, 2, 2, 0)]
    [InlineData(1e-30f, 1e-30f, 1, 1, 1e30f, 1e30f, 0)]
    public void Orientation_is_positive_anticlockwise(float ax, float ay, float bx, float by, float cx, float cy, int sign) =>
        Assert.Equal(sign, Precise.Orient(new(ax, ay), new(bx, by), new(cx, cy)));

    [Fact]
    public void The_in_circle_sign_is_exact() => Gen.Select(Points, Points, Points, Points).Sample((a, b, c, d) =>
        Assert.Equal(Exact.InCircle(a, b, c, d), Precise.InCircle(a, b, c, d)));

    [Fact]
    public void Corners_of_a_rectangle_are_cocircular_and_a_step_off_is_not() =>
        Gen.Select(Gen.OneOf(Sizes, Unit), Gen.OneOf(Sizes, Unit), Gen.OneOf(Sizes, Unit), Gen.OneOf(Sizes, Unit),
                Gen.Int[0, 3], Gen.Bool, Gen.Bool)
            .Sample((x1, x2, y1, y2, which, nudgeX, up) =>
            {
                MyVector2[] corners = [new(x1, y1), new(x2, y1), new(x2, y2), new(x1, y2)];
                for (var turn = 0; turn < 4; turn++)
                {
                    var (a, b, c, d) = (corners[turn], corners[(turn + 1) % 4], corners[(turn + 2) % 4], corners[(turn + 3) % 4]);
                    Assert.Equal(0, Precise.InCircle(a, b, c, d));
                    Assert.Equal(0, Precise.InCircle(d, c, b, a));
                }

                var p = corners[which];
                corners[which] = nudgeX ? new(Nudge(p.x, up), p.y) : new(p.x, Nudge(p.y, up));
                Assert.Equal(Exact.InCircle(corners[0], corners[1], corners[2], corners[3]),
                    Precise.InCircle(corners[0], corners[1], corners[2], corners[3]));
                Assert.Equal(Exact.InCircle(corners[3], corners[1], corners[0], corners[2]),
                    Precise.InCircle(corners[3], corners[1], corners[0], corners[2]));
            });

    [Fact]
    public void Points_on_a_whole_circle_are_cocircular_wherever_it_is() =>
        Gen.Select(Gen.Int[-1000, 1000], Gen.Int[-1000, 1000], Gen.Int[-60, 20],
                Gen.Int[0, 11], Gen.Int[0, 11], Gen.Int[0, 11], Gen.Int[0, 11])
            .Sample((cx, cy, power, i, j, k, l) =>
            {
                // The twelve points with whole coordinates on the circle of radius 5, shifted and scaled by a power of two.
                (int X, int Y)[] ring =
                    [(5, 0), (4, 3), (3, 4), (0, 5), (-3, 4), (-4, 3), (-5, 0), (-4, -3), (-3, -4), (0, -5), (3, -4), (4, -3)];
                MyVector2 At(int n) => new(MathF.ScaleB(cx + ring[n].X, power), MathF.ScaleB(cy + ring[n].Y, power));
                Assert.Equal(0, Precise.InCircle(At(i), At(j), At(k), At(l)));
                var centre = new MyVector2(MathF.ScaleB(cx, power), MathF.ScaleB(cy, power));
                var sign = i == j || j == k || k == i ? 0 : Exact.Orient(At(i), At(j), At(k));
                Assert.Equal(sign, Precise.InCircle(At(i), At(j), At(k), centre));
            });

    [Theory]
    [InlineData(0.25f, 0.25f, 1)]
    [InlineData(2, 2, -1)]
    [InlineData(1, 1, 0)]
    public void In_circle_is_positive_inside_an_anticlockwise_triangle(float x, float y, int sign)
    {
        MyVector2 a = new(0, 0), b = new(1, 0), c = new(0, 1), d = new(x, y);
        Assert.Equal(sign, Precise.InCircle(a, b, c, d));
        Assert.Equal(-sign, Precise.InCircle(a, c, b, d));
    }

    [Fact]
    public void Collinear_triples_of_very_different_size_have_no_cross_product()
    {
        // A point and a multiple of it, with the origin: the differences between them take more than a double's 53 bits.
        var random = new Random(23);
        var (nonZero, tried) = (0, 0);
        for (var n = 0; n < 10_000; n++)
        {
            var a = new MyVector2((float)double.ScaleB(random.Next(1 << 14), random.Next(-60, 0)),
                (float)double.ScaleB(random.Next(1 << 14), random.Next(-60, 0)));
            var scale = (float)double.ScaleB(1 + random.Next(1 << 10), random.Next(-30, 30));
            var b = new MyVector2(a.x * scale, a.y * scale);
            if (a.x * scale == (double)a.x * scale && a.y * scale == (double)a.y * scale)
            {
                tried++;
                nonZero += Precise.Cross(a, b, default) != 0 || Precise.Cross(default, a, b) != 0 ? 1 : 0;
            }
        }

        Assert.Equal((0, true), (nonZero, tried > 5000));
    }

    [Fact]
    public void A_sign_from_non_finite_coordinates_is_the_rounded_one_and_nan_is_zero()
    {
        Assert.Equal(0, Precise.Orient(new(float.NaN, 0), new(1, 0), new(0, 1)));
        Assert.Equal(0, Precise.InCircle(new(float.NaN, 0), new(1, 0), new(0, 1), default));
    }

    /// <summary>The sign of x1 − x2 for the lines' crossings of the level, as fractions of whole numbers.</summary>
    private static int Compare(MyVector2 a1, MyVector2 b1, MyVector2 a2, MyVector2 b2, float y)
    {
        var level = Exact.Whole(y);
        var (n1, d1) = Fraction(a1, b1);
        var (n2, d2) = Fraction(a2, b2);
        return (n1 * d2 - n2 * d1).Sign * d1.Sign * d2.Sign;

        (BigInteger, BigInteger) Fraction(MyVector2 a, MyVector2 b)
        {
            var (ax, ay, bx, by) = (Exact.Whole(a.x), Exact.Whole(a.y), Exact.Whole(b.x), Exact.Whole(b.y));
            return ((level - ay) * (bx - ax) + ax * (by - ay), by - ay);
        }
    }
}
