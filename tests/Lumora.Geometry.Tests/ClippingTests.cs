using CsCheck;
using static Lumora.ComputationalGeometry.Tests.Flat;

namespace Lumora.ComputationalGeometry.Tests;

public class ClippingTests
{
    private const string Sliver = "Left out a piece without area, where the outlines only touch";
    private const string Touch = "The outlines touch without crossing, so there is nothing to clip";

    private static readonly BooleanOperation[] Operations =
        [BooleanOperation.Intersection, BooleanOperation.Difference, BooleanOperation.ExclusiveOr, BooleanOperation.Union];

    /// <summary>
    /// Squares whose sides are shorter than a fixed tolerance once took for parallel, and regular polygons of 512 corners whose
    /// sides cross at too small a cross product, each scaled from a ten-thousandth to ten thousand times.
    /// </summary>
    public static IEnumerable<object[]> ScaledPairs { get; } =
        from pair in new[] { "squares", "512-gons" }
        from scale in new[] { 1e-4f, 1e-3f, 1e-2f, 0.1f, 1, 10, 1e2f, 1e3f, 1e4f }
        select new object[] { pair, scale };

    [Theory]
    [MemberData(nameof(ScaledPairs))]
    public void A_pair_scaled_clips_to_the_same_pieces_scaled(string pair, float scale)
    {
        var (poly, clip) = pair == "squares"
            ? (Square(0.5f, 0.5f, 0.003f), Square(0.5015f, 0.5015f, 0.003f))
            : (Regular(512, new(0.45f, 0.5f), 0.4f), Regular(512, new(0.55f, 0.5f), 0.4f));
        var (scaledPoly, scaledClip) = (Scaled(poly, scale), Scaled(clip, scale));
        using var game = new TestGame();

        Assert.All(Operations, operation =>
        {
            var pieces = GreinerHormann.ClipPolygons(scaledPoly, scaledClip, operation);
            Assert.Equal(GreinerHormann.ClipPolygons(poly, clip, operation).Select(p => p.Count), pieces.Select(p => p.Count));
            var expected = Expected(scaledPoly, scaledClip, operation);
            Assert.Equal(1, pieces.Sum(Area) / expected, 1e-4);
        });
        Assert.Empty(game.Logged);
    }

    /// <summary>
    /// Outlines that meet along stretches of sides or at corners, against the unit square: each piece is given by its corners.
    /// Where the outlines touch without overlap, or touch without crossing, there is no piece, and a warning says why.
    /// </summary>
    [Theory]
    [InlineData("0.5 0, 1.5 0, 1.5 1, 0.5 1", BooleanOperation.Intersection, "0.5 0, 1 0, 1 1, 0.5 1", "")]
    [InlineData("0.5 0, 1.5 0, 1.5 1, 0.5 1", BooleanOperation.Difference, "0 0, 0.5 0, 0.5 1, 0 1", "")]
    [InlineData("0.5 0, 1.5 -0.5, 1.5 1.5, 0.5 1.5", BooleanOperation.Intersection, "0.5 0, 1 0, 1 1, 0.5 1", "")]
    [InlineData("0.5 0, 1.5 -0.5, 1.5 1.5, 0.5 1.5", BooleanOperation.Difference, "0 0, 0.5 0, 0.5 1, 0 1", "")]
    [InlineData("0 0, 1 0, 1 1, 0 1", BooleanOperation.Intersection, "0 0, 1 0, 1 1, 0 1", "")]
    [InlineData("0 0, 1 0, 1 1, 0 1", BooleanOperation.Union, "0 0, 1 0, 1 1, 0 1", Sliver)]
    [InlineData("-1 0, 0 0, 0 1, -1 1", BooleanOperation.Intersection, "", Sliver)]
    [InlineData("0.5 0.5, 0.75 1, 0.25 1", BooleanOperation.Difference, "0 0, 1 0, 1 1, 0.75 1, 0.5 0.5, 0.25 1, 0 1", "")]
    [InlineData("0.25 0.25, 0.75 0.25, 1 0.5, 0.75 0.75, 0.25 0.75", BooleanOperation.Intersection,
        "0.25 0.25, 0.75 0.25, 1 0.5, 0.75 0.75, 0.25 0.75", "")]
    [InlineData("0.25 0.25, 0.75 0.25, 1 0.5, 0.75 0.75, 0.25 0.75", BooleanOperation.Difference,
        "0 0, 1 0, 1 0.5, 0.75 0.25, 0.25 0.25, 0.25 0.75, 0.75 0.75, 1 0.5, 1 1, 0 1", "")]
    [InlineData("0.25 0.75, 0.25 0.25, 0.75 0.25, 1 0.5, 1 0.5, 1 0.5, 0.75 0.75", BooleanOperation.Intersection,
        "0.25 0.25, 0.75 0.25, 1 0.5, 0.75 0.75, 0.25 0.75", "")]
    [InlineData("1 0.5, 0.75 0.75, 0.25 0.75, 0.25 0.25, 0.75 0.25, 1 0.5", BooleanOperation.Difference,
        "0 0, 1 0, 1 0.5, 0.75 0.25, 0.25 0.25, 0.25 0.75, 0.75 0.75, 1 0.5, 1 1, 0 1", "")]
    [InlineData("1 0, 2 0, 2 1, 1 1", BooleanOperation.Intersection, "", "Polygons are not intersecting | " + Touch)]
    [InlineData("1 1, 2 1, 2 2, 1 2", BooleanOperation.Union, "", "Polygons are not intersecting | " + Touch)]
    [InlineData("0.25 0, 0.75 0, 0.5 0.5", BooleanOperation.Difference, "", "Clip poly is inside poly | " + Touch)]
    [InlineData("-1 -1, 2 -1, 2 0.5, 1 0.5, 2 2, -1 2", BooleanOperation.Intersection, "", "Poly is inside clip poly | " + Touch)]
    public void Outlines_that_touch_give_the_pieces_between_them(string clip, BooleanOperation operation, string pieces, string logged)
    {
        using var game = new TestGame();

        var result = GreinerHormann.ClipPolygons(Square(0, 0, 1), Ring(clip), operation);

        Assert.Equal(pieces.Split(" | ", StringSplitOptions.RemoveEmptyEntries).Select(Ring).Select(Corners), result.Select(Corners));
        Assert.All(result, piece => Assert.True(Area(piece) > 0, "a piece is turned clockwise"));
        Assert.Equal(logged.Split(" | ", StringSplitOptions.RemoveEmptyEntries), game.Logged.Select(entry => entry.Message));
    }

    /// <summary>
    /// A star whose intersection with a triangle comes in three outlines, each closed on the triangle's ring: the pieces of the
    /// difference that follow must not end where those did.
    /// </summary>
    [Fact]
    public void A_union_keeps_each_piece_whole_after_an_intersection_of_several()
    {
        var star = Points(10, 8, 15, 12, 9, 10, 8, 16, 7, 10, 5, 10, 2, 8, 3, 5, 6, 5, 8, 4, 12, 1, 15, 4);
        var triangle = Points(8, 15, 15, 0, 16, 8);
        using var game = new TestGame();

        var pieces = GreinerHormann.ClipPolygons(star, triangle, BooleanOperation.Union);

        Assert.Equal([4, 3, 3, 17, 3, 4, 7], pieces.Select(piece => piece.Count));
        Assert.All(pieces, piece => Assert.True(Area(piece) > 0, "a piece is turned clockwise"));
        Assert.Equal(Expected(star, triangle, BooleanOperation.Union), pieces.Sum(Area), 1e-4);
    }

    /// <summary>
    /// Clipping takes its rings' vertices from those an earlier clipping on the thread gave back: a pair clipped again, after
    /// pairs with more corners and crossings and one that touches, gives the same pieces, so nothing of the earlier rings stays.
    /// </summary>
    [Fact]
    public void A_pair_clipped_after_others_gives_the_same_pieces()
    {
        var star = Points(10, 8, 15, 12, 9, 10, 8, 16, 7, 10, 5, 10, 2, 8, 3, 5, 6, 5, 8, 4, 12, 1, 15, 4);
        var triangle = Points(8, 15, 15, 0, 16, 8);
        using var game = new TestGame();
        var first = Operations.Select(operation => GreinerHormann.ClipPolygons(star, triangle, operation)).ToList();

        GreinerHormann.ClipPolygons(Regular(300, new(10, 8), 6), Regular(300, new(12, 8), 6), BooleanOperation.Union);
        GreinerHormann.ClipPolygons(Ring("0 0, 1 0, 1 1, 0 1"), Ring("0.5 0, 1.5 -0.5, 1.5 1.5, 0.5 1.5"), BooleanOperation.Union);
        var again = Operations.Select(operation => GreinerHormann.ClipPolygons(star, triangle, operation)).ToList();

        Assert.Equal(first.Select(pieces => pieces.Select(Corners)), again.Select(pieces => pieces.Select(Corners)));
    }

    /// <summary>
    /// A star against a convex outline, both at any of nine sizes and either anywhere or on a coarse lattice where corners fall
    /// on sides and sides overlap: the pieces have the areas that clipping by half-planes gives, and where there are none the
    /// line logged says truly which, if either, holds the other.
    /// </summary>
    [Fact]
    public void Pieces_have_the_areas_that_half_planes_cut_at_any_size() => Pairs.Holds(input =>
    {
        var (poly, clip) = input;
        var (polyArea, clipArea) = (Area(poly), Area(clip));
        var common = Common(poly, clip);
        var (tolerance, rounding) = (1e-4 * (polyArea + clipArea), 1e-6 * (polyArea + clipArea));
        using var game = new TestGame();

        foreach (var operation in Operations)
        {
            game.Logged.Clear();
            var pieces = GreinerHormann.ClipPolygons(poly, clip, operation);

            // A sliver of the overlap thinner than a float's step has its corners rounded, and may come out turned either way;
            // a piece turned the wrong way by more than that is a wrong piece.
            Assert.All(pieces, piece => Assert.True(piece.Count >= 3 && Area(piece) > -rounding, $"{operation} turned a piece"));
            var messages = game.Logged.Select(entry => entry.Message).ToList();
            if (messages.Contains("Poly is inside clip poly"))
            {
                Assert.Equal(polyArea, common, tolerance);
            }
            else if (messages.Contains("Clip poly is inside poly"))
            {
                Assert.Equal(clipArea, common, tolerance);
            }
            else if (messages.Contains("Polygons are not intersecting"))
            {
                Assert.Equal(0, common, tolerance);
            }
            else
            {
                Assert.Equal(Expected(polyArea, clipArea, common, operation), pieces.Sum(Area), tolerance);
            }
        }
    });

    /// <summary>Two stars on a lattice fine enough at the smallest size for corners to lie within the tolerance of sides.</summary>
    [Fact]
    public void A_polygon_is_inside_another_as_when_every_corner_is_tried() => Pairs.Holds(input =>
    {
        var (one, other) = input;
        foreach (var (inner, outer) in new[] { (one, other), (other, one) })
        {
            Assert.Equal(inner.Exists(p => _Intersections.PointPolygon(outer, p)), GreinerHormann.IsPolygonInsidePolygon(inner, outer));
        }
    });

    /// <summary>
    /// A star about a random centre and a convex outline, on a lattice of quarters or not, at a power of ten, now and then with
    /// a corner repeated.
    /// </summary>
    private static Gen<(List<MyVector2> Poly, List<MyVector2> Clip)> Pairs { get; } =
        Gen.Select(Gen.Int, Gen.Bool, Gen.Int[-4, 4]).Select((seed, onLattice, power) => Pair(new(seed), onLattice, MathF.Pow(10, power)))
            .Where(pair => pair.Poly.Count >= 3 && pair.Clip.Count >= 3);

    private static (List<MyVector2> Poly, List<MyVector2> Clip) Pair(Random random, bool onLattice, float scale)
    {
        var centre = Snapped(new(Next(0.3f, 0.7f), Next(0.3f, 0.7f)));
        var corners = Enumerable.Range(0, random.Next(3, 13))
            .Select(_ => MathF.SinCos(Next(0, MathF.Tau)))
            .Select(turn => Snapped(centre + new MyVector2(turn.Cos, turn.Sin) * Next(0.2f, 0.6f)))
            .DistinctBy(p => Turn(p - centre))
            .OrderBy(p => Turn(p - centre))
            .ToList();
        var turns = corners.Select(p => Turn(p - centre)).ToList();
        var isStar = turns.Count >= 3 && turns.Zip([.. turns.Skip(1), turns[0] + double.Tau]).All(t => t.Second - t.First < double.Pi);
        var hull = Exact.Hull(Enumerable.Range(0, random.Next(3, 9)).Select(_ => Snapped(new(Next(0, 1.2f), Next(0, 1.2f)))));
        return (isStar ? Scaled(Doubled(corners), scale) : [], hull.Count >= 3 ? Scaled(Doubled(hull), scale) : []);

        float Next(float from, float to) => float.Lerp(from, to, random.NextSingle());
        MyVector2 Snapped(MyVector2 p) => onLattice ? new(MathF.Round(p.x * 4) / 4, MathF.Round(p.y * 4) / 4) : p;
        static double Turn(MyVector2 v) => double.Atan2(v.y, v.x);

        // Now and then a corner twice over, as outlines drawn by hand or welded from pieces have.
        List<MyVector2> Doubled(List<MyVector2> ring)
        {
            var twice = random.Next(4 * ring.Count);
            return twice < ring.Count ? [.. ring.Take(twice + 1), .. ring.Skip(twice)] : ring;
        }
    }

    private static double Expected(List<MyVector2> poly, List<MyVector2> clip, BooleanOperation operation) =>
        Expected(Area(poly), Area(clip), Common(poly, clip), operation);

    private static double Expected(double polyArea, double clipArea, double common, BooleanOperation operation) => operation switch
    {
        BooleanOperation.Intersection => common,
        BooleanOperation.Difference => polyArea - common,
        BooleanOperation.ExclusiveOr => polyArea + clipArea - 2 * common,
        _ => polyArea + clipArea - common,
    };

    /// <summary>The area of a polygon within a convex, anticlockwise one, cut side by side in double precision.</summary>
    private static double Common(List<MyVector2> poly, List<MyVector2> convex)
    {
        var ring = poly.ConvertAll(p => (X: (double)p.x, Y: (double)p.y));
        foreach (var (a, b) in Sides(convex))
        {
            var (ax, ay, ux, uy) = ((double)a.x, (double)a.y, (double)b.x - a.x, (double)b.y - a.y);
            var cut = new List<(double X, double Y)>();
            foreach (var (p, q) in ring.Zip([.. ring.Skip(1), .. ring.Take(1)]))
            {
                var (pLeft, qLeft) = (Left(p), Left(q));
                if (pLeft >= 0)
                {
                    cut.Add(p);
                }

                if (pLeft >= 0 != qLeft >= 0)
                {
                    var t = pLeft / (pLeft - qLeft);
                    cut.Add((p.X + (q.X - p.X) * t, p.Y + (q.Y - p.Y) * t));
                }
            }

            ring = cut;

            double Left((double X, double Y) p) => ux * (p.Y - ay) - uy * (p.X - ax);
        }

        return ring.Zip([.. ring.Skip(1), .. ring.Take(1)]).Sum(side => side.First.X * side.Second.Y - side.First.Y * side.Second.X) / 2;
    }

    private static List<MyVector2> Regular(int corners, MyVector2 centre, float radius) =>
        [.. Enumerable.Range(0, corners).Select(i => double.SinCos(i * double.Tau / corners))
            .Select(turn => new MyVector2((float)(centre.x + radius * turn.Cos), (float)(centre.y + radius * turn.Sin)))];

    private static List<MyVector2> Scaled(List<MyVector2> ring, float scale) => ring.ConvertAll(p => p * scale);

    private static List<MyVector2> Ring(string corners) =>
        [.. corners.Split(", ").Select(p => p.Split(' ').Select(float.Parse).ToArray()).Select(xy => new MyVector2(xy[0], xy[1]))];

    private static string Corners(List<MyVector2> ring) => string.Join(", ", ring.Select(p => $"{p.x} {p.y}").Order());
}
