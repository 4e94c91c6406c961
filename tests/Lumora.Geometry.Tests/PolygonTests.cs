using System.Numerics;
using CsCheck;
using static Lumora.ComputationalGeometry.Tests.Flat;

namespace Lumora.ComputationalGeometry.Tests;

public class PolygonTests
{
    [Fact]
    public void Ears_cover_a_polygon_less_its_holes() => Gen.Select(Gen.Int, Gen.Bool, Gen.Bool).Holds(input =>
    {
        var (random, aligned, optimize) = (new Random(input.Item1), input.Item2, input.Item3);
        var outline = aligned ? Square(-7, -7, 14) : Star(random, default, 10, 20);
        var holes = Enumerable.Range(0, 16).Where(_ => random.Next(3) == 0)
            .Select(cell => Hole(cell % 4 * 3 - 6 + Jitter(), cell / 4 * 3 - 6 + Jitter(), 1)).ToList();
        var area = Area(outline) + holes.Sum(Area);

        Assert.Equal(area, Area(_EarClipping.Triangulate(outline, holes, optimize)!), 1e-2);

        float Jitter() => aligned ? random.Next(2) : random.NextSingle();
    });

    /// <summary>
    /// Lattice polygons, star-shaped about the origin, with star-shaped holes in the cells of a grid that can reach close to the
    /// outline and to each other, many corners on one line; then moved and scaled by a power of two, both exactly. The triangles
    /// are clockwise, two fewer than the bridged ring's corners, and have exactly the area between the outline and the holes.
    /// </summary>
    [Fact]
    public void Ears_of_any_polygon_with_holes_cover_it_exactly_at_any_scale() =>
        Gen.Select(Gen.Int, Gen.Int[-30, 30], Gen.Int[-(1 << 12), 1 << 12], Gen.Bool).Holds(input =>
        {
            var (random, power, shift, optimize) = (new Random(input.Item1), input.Item2, input.Item3, input.Item4);
            var corners = random.Next(3, 25);
            var inner = random.Next(40, 400);
            var outline = Ring(corners, () => random.Next(inner, 2 * inner), anticlockwise: true);

            // The outline's sides keep inside them the disc of radius inner·cos(π / corners), less rounding; the holes' grid fits
            // well within it.
            var half = (int)(0.68 * inner * double.Cos(double.Pi / corners));
            var cells = random.Next(1, 5);
            var cell = 2 * half / cells;
            var holes = new List<List<MyVector2>>();
            for (var i = 0; i < cells * cells && cell >= 10; i++)
            {
                if (random.Next(3) > 0)
                {
                    var centre = new MyVector2(-half + cell * (i % cells) + cell / 2, -half + cell * (i / cells) + cell / 2);
                    holes.Add([.. Ring(random.Next(3, 8), () => random.Next(4, cell / 2), anticlockwise: false).Select(p => p + centre)]);
                }
            }

            var expected = holes.Aggregate(Twice(outline), (sum, hole) => sum + Twice(hole));
            var ringCorners = outline.Count + holes.Sum(hole => hole.Count + 2);
            List<MyVector2> Place(List<MyVector2> ring) =>
                [.. ring.Select(p => new MyVector2(MathF.ScaleB(p.x + shift, power), MathF.ScaleB(p.y + shift, power)))];
            using var game = new TestGame();

            var triangles = _EarClipping.Triangulate(Place(outline), [.. holes.Select(Place)], optimize)!;

            Assert.Empty(game.Logged);
            Assert.Equal(ringCorners - 2, triangles.Count);
            AssertClockwise(triangles);
            var area = triangles.Aggregate(BigInteger.Zero, (sum, t) => sum - Exact.Cross(t.p1, t.p2, t.p3));
            Assert.Equal(expected << (2 * power + 298), area);

            List<MyVector2> Ring(int count, Func<int> radius, bool anticlockwise) =>
            [
                .. Enumerable.Range(0, count).Select(i => (anticlockwise ? i : -i) * double.Tau / count)
                    .Select(turn => (double.Cos(turn), double.Sin(turn), radius()))
                    .Select(p => new MyVector2((float)double.Round(p.Item1 * p.Item3), (float)double.Round(p.Item2 * p.Item3))),
            ];
        });

    /// <summary>
    /// A square with a square hole in its middle, at sizes from 1e-4 to 1e4: bridged at every size, it gives 8 triangles, none over
    /// the hole, with the area of the ring between.
    /// </summary>
    [Theory]
    [InlineData(1e-4f)]
    [InlineData(1e-3f)]
    [InlineData(1e-2f)]
    [InlineData(1f)]
    [InlineData(1e2f)]
    [InlineData(1e4f)]
    public void A_hole_is_bridged_at_any_size(float side)
    {
        var (outline, hole) = (Square(0.5f, 0.5f, side), Hole(0.5f + 0.375f * side, 0.5f + 0.375f * side, 0.25f * side));
        var (area, middle) = (Area(outline) + Area(hole), new MyVector2(0.5f + 0.5f * side, 0.5f + 0.5f * side));
        using var game = new TestGame();

        foreach (var optimize in (bool[])[false, true])
        {
            var triangles = _EarClipping.Triangulate([.. outline], [[.. hole]], optimize)!;

            Assert.Equal(8, triangles.Count);
            AssertClockwise(triangles);
            Assert.Equal(area, Area(triangles), area * 1e-9);
            Assert.DoesNotContain(triangles, t => _Intersections.PointTriangle(t, middle, includeBorder: true));
        }

        Assert.Empty(game.Logged);
    }

    /// <summary>A hole beside the outline, not inside it, cannot be bridged: the ring without it would cover it, so none is made.</summary>
    [Theory]
    [InlineData(12, "no side of the outline lies to the right of the hole's right-most vertex")]
    [InlineData(-5, "the nearest side to the right of the hole's right-most vertex faces away from it")]
    public void A_hole_outside_the_outline_gives_no_triangles_and_says_why(float x, string why)
    {
        using var game = new TestGame();

        Assert.Empty(_EarClipping.Triangulate(Square(0, 0, 10), [Hole(x, 4, 2)])!);
        var message = $"Couldn't find a closest edge to hole: {why}, so the hole is not inside the outline and nothing is triangulated";
        Assert.Equal(new LogEntry(LogLevel.Warning, message), Assert.Single(game.Logged));
    }

    [Fact]
    public void Two_bridges_to_one_vertex_do_not_cross()
    {
        var triangles = _EarClipping.Triangulate(Square(0, 0, 10), [Hole(7, 3, 1), Hole(1, 1, 1)], false)!;
        AssertClockwise(triangles);
        Assert.Equal(98, Area(triangles));
    }

    [Fact]
    public void A_bridge_goes_to_the_smallest_turn_and_a_tie_with_that_turn_to_the_nearest_vertex()
    {
        // Reflex tips reach into the view of a hole whose right-most vertex is the origin, at turns (in radians) from the ray
        // along +x and at distances; the boundary lists them in this order. Turns within the tolerance are ties.
        (double Turn, float Reach)[][] spikes =
        [
            [(0.5 + 5e-6, 4), (0.5, 8)],
            [(0.5, 8), (0.5 + 6e-6, 6), (0.5 + 12e-6, 4)],
        ];
        int[] chosen = [1, 1];

        Assert.All(spikes.Zip(chosen), c =>
        {
            var tips = c.First.Select(spike => new MyVector2((float)double.Cos(spike.Turn), (float)double.Sin(spike.Turn)) * spike.Reach);
            var (hole, visible) = (new EarClippingPolygon(new(Points(-1, -1, -1, 1, 0, 0))), new MyVector2(10, 10));
            EarClippingHoleMethods.FindActualVisibleVertexOnHull(Comb([.. tips]), hole, new(10, 0), ref visible);
            Assert.Equal(tips.ElementAt(c.Second), visible);
        });

        // A square whose top side, run from right to left, dips to each tip in turn; it starts at the first tip.
        static EarClippingPolygon Comb(List<MyVector2> tips)
        {
            var notches = tips.OrderByDescending(tip => tip.x).SelectMany(tip => Points(tip.x + 0.3f, 10, tip.x, tip.y, tip.x - 0.3f, 10));
            var ring = Points(-10, 10, -10, -10, 10, -10, 10, 10).Concat(notches).ToList();
            var start = ring.IndexOf(tips[0]) - 1;
            return new(new([.. ring[start..], .. ring[..start]]));
        }
    }

    /// <summary>
    /// The tree of reflex corners answers as a look at each corner does: points on a small lattice, so that many share a
    /// coordinate with the middle of a halving or lie on a side, some struck off as they turn convex, and triangles of any three
    /// of them, flat ones and repeated corners included.
    /// </summary>
    [Fact]
    public void Reflex_corners_are_found_in_a_triangle_as_by_looking_at_each() =>
        Gen.Select(Gen.Int, Gen.Int[1, 400], Gen.Int[1, 40]).Holds(input =>
        {
            var (random, count, side) = (new Random(input.Item1), input.Item2, input.Item3);
            var positions = Enumerable.Range(0, count).Select(_ => new MyVector2(random.Next(side), random.Next(side))).ToArray();
            var isReflex = positions.Select(_ => random.Next(4) > 0).ToArray();
            using var tree = new ReflexCorners(positions, [.. Enumerable.Range(0, count).Where(i => isReflex[i])], count);
            for (var round = 0; round < 100; round++)
            {
                if (random.Next(4) == 0 && Array.IndexOf(isReflex, true, random.Next(count)) is >= 0 and var turned)
                {
                    isReflex[turned] = false;
                    tree.Remove(turned);
                }

                var (a, b, c) = (random.Next(count), random.Next(count), random.Next(count));
                if (Precise.Orient(positions[a], positions[b], positions[c]) < 0)
                {
                    (a, c) = (c, a);
                }

                var expected = Enumerable.Range(0, count)
                    .Any(i => isReflex[i] && _EarClipping.IsInEar(positions[a], positions[b], positions[c], positions[i]));
                Assert.Equal(expected, tree.AnyIn(a, b, c));
            }
        });

    [Fact]
    public void A_clockwise_outline_has_no_ears() => Assert.Empty(_EarClipping.Triangulate(Hole(0, 0, 1))!);

    /// <summary>
    /// A whole-numbered convex ring, so that no corner can read as reflex, of more corners than a fixed count once allowed.
    /// </summary>
    [Fact]
    public void Ear_clipping_a_ring_past_fifty_thousand_corners_keeps_every_triangle()
    {
        var ring = LatticeRing(143);
        using var game = new TestGame();

        var triangles = _EarClipping.Triangulate([.. ring], optimizeTriangles: false)!;

        Assert.True(ring.Count > 50_003, $"only {ring.Count} corners");
        Assert.Equal(ring.Count - 2, triangles.Count);
        Assert.Equal(Area(ring), Area(triangles));
        AssertClockwise(triangles);
        Assert.Equal(ring.ToHashSet(), triangles.SelectMany(t => new[] { t.p1, t.p2, t.p3 }).ToHashSet());
        Assert.Empty(game.Logged);
    }

    /// <summary>Each clipped corner leaves the convex ones for good, so a ring of one point over and over runs out of ears.</summary>
    [Fact]
    public void A_ring_of_one_point_runs_out_of_ears()
    {
        using var game = new TestGame();

        Assert.Equal([new(default, default, default)], _EarClipping.Triangulate(Points(0, 0, 0, 0, 0, 0, 0, 0), null, false));
        Assert.Equal(new LogEntry(LogLevel.Info, "Cant find ear"), Assert.Single(game.Logged));
    }

    /// <summary>A ring whose last vertex links back to the one at the given place; back to the first, it is whole.</summary>
    [Theory]
    [InlineData(60_000, 0, 60_000, false)]
    [InlineData(4, 1, 4, true)]
    [InlineData(60_000, 30_000, 60_000, true)]
    public void Counting_a_ring_ends_at_its_start_or_at_a_vertex_met_twice(int vertices, int linksBackTo, int counted, bool stuck)
    {
        var ring = Enumerable.Range(0, vertices).Select(i => new LinkedVertex(new(i, 0))).ToList();
        foreach (var (from, to) in ring.Zip(ring.Skip(1).Append(ring[linksBackTo])))
        {
            (from.nextLinkedVertex, to.prevLinkedVertex) = (to, from);
        }

        using var game = new TestGame();

        Assert.Equal(counted, _EarClipping.CountLinkedVertices(ring[0]));
        Assert.Equal(stuck ? [new LogEntry(LogLevel.Info, "Stuck in infinite loop!")] : [], game.Logged);
    }

    /// <summary>
    /// A polygon of 150,002 corners above a zigzag, cut by a rectangle across most of it: the outline inside has some 120,000
    /// vertices, more than a fixed count once allowed. The rectangle either holds the polygon's first vertex, so that the only
    /// entry comes last in its ring, or starts a little past it, so that the entry comes first and the walk from it is long.
    /// </summary>
    [Theory]
    [InlineData(-1f, new[] { 0f, 5, 0, 0 }, 1, new[] { 120_000.5f, 0.5f, 120_000.5f, 5 })]
    [InlineData(10.5f, new[] { 10.5f, 0.5f }, 11, new[] { 120_000.5f, 0.5f, 120_000.5f, 5, 10.5f, 5 })]
    public void Clipping_an_outline_past_a_hundred_thousand_vertices_keeps_every_vertex(
        float left, float[] before, int firstInside, float[] after)
    {
        var zigzag = Enumerable.Range(0, 150_000).Select(i => new MyVector2(i, i % 2)).ToList();
        List<MyVector2> poly = [.. zigzag, new(149_999, 10), new(0, 10)];
        var rectangle = Points(left, -1, 120_000.5f, -1, 120_000.5f, 5, left, 5);
        using var game = new TestGame();

        var inside = Assert.Single(GreinerHormann.ClipPolygons(poly, rectangle, BooleanOperation.Intersection));

        Assert.Equal([.. Points(before), .. zigzag[firstInside..120_001], .. Points(after)], inside);
        Assert.Empty(game.Logged);
    }

    /// <summary>
    /// Two squares that cross twice, the second with its last corner linked back to the one before, so that a walk along it
    /// from the second crossing runs round those two for ever.
    /// </summary>
    [Fact]
    public void Walks_along_links_that_never_come_back_stop_and_say_so()
    {
        var (poly, clipPoly) = (GreinerHormann.InitDataStructure(Square(0, 0, 2)), GreinerHormann.InitDataStructure(Square(1, 1, 2)));
        foreach (var (corner, otherCorner, isEntry) in new[] { (0, 0, false), (2, 1, true) })
        {
            var one = GreinerHormann.InsertIntersectionVertex(default, default, default, poly[corner]);
            var other = GreinerHormann.InsertIntersectionVertex(default, default, default, clipPoly[otherCorner]);
            (one.isEntry, one.neighbor, other.isEntry, other.neighbor) = (!isEntry, other, isEntry, one);
        }

        clipPoly[3].next = clipPoly[2];
        using var game = new TestGame();

        GreinerHormann.GetClippedPolygon(poly, getIntersectionPolygon: true);
        GreinerHormann.FindFirstEntryVertex(clipPoly);
        GreinerHormann.ResetVertices(clipPoly);
        GreinerHormann.MarkEntryExit(clipPoly, Square(0, 0, 2));

        string[] stuck = ["when creating clipped polygon", "in find first entry vertex", "in reset vertices", "in mark entry exit"];
        Assert.Equal(stuck.Select(where => new LogEntry(LogLevel.Info, "Endless loop " + where)), game.Logged);
    }

    [Fact]
    public void Overlapping_squares_clip_in_a_fixed_order()
    {
        var (a, b) = (Square(0, 0, 2), Square(1, 1, 2));
        Assert.Equal(Points(2, 1, 2, 2, 1, 2, 1, 1), Assert.Single(GreinerHormann.ClipPolygons(a, b, BooleanOperation.Intersection)));
        Assert.Equal([2, 1, 2, 1, 1], SutherlandHodgmanModified.BooleanOperations(a, b, BooleanOperation.Union).Select(Area));
        Assert.Empty(GreinerHormann.ClipPolygons(Square(1, 1, 1), Square(0, 0, 3), BooleanOperation.Intersection));
    }

    [Fact]
    public void Both_clippers_agree_on_the_areas_of_a_star_and_a_square()
    {
        for (var seed = 0; seed < 100; seed++)
        {
            var (star, square) = (Star(new(seed), new(1, 2), 2, 10), Square(0.3f, -3.1f, 12));
            var common = Area(SutherlandHodgman.ClipPolygon(star, square));
            Assert.Equal(common, Clip(BooleanOperation.Intersection), 1e-2);
            Assert.Equal(Area(star) - common, Clip(BooleanOperation.Difference), 1e-2);
            Assert.Equal(Area(star) + Area(square) - common, Clip(BooleanOperation.Union), 1e-2);

            double Clip(BooleanOperation operation) => GreinerHormann.ClipPolygons(star, square, operation).Sum(Area);
        }
    }

    [Fact]
    public void Generated_shapes_are_clockwise_and_have_their_area()
    {
        (HashSet<Triangle2>? Shape, double Area)[] cases =
        [
            (_GenerateMesh.GenerateGrid(2, 3), 4),
            (_GenerateMesh.Circle(default, 1, 4), 2),
            (_GenerateMesh.CircleHollow(default, 1, 4, 1), 4 * 1.5 * double.Sqrt(2)),
            (_GenerateMesh.ConnectedLineSegments(Points(0, 0, 2, 0, 4, 0, 4, 3), 1, false), 7),
            (_GenerateMesh.Arrow(default, new(5, 0), 1, 2), 5),
        ];
        Assert.All(cases, c => AssertClockwise(c.Shape!));
        Assert.All(cases, c => Assert.Equal(c.Area, Area(c.Shape!), 1e-4));
    }

    [Fact]
    public void A_path_that_doubles_back_stays_finite() =>
        Assert.Equal(4, Area(_GenerateMesh.ConnectedLineSegments(Points(0, 0, 2, 0, 0, 0), 1, false)!), 1e-5);

    [Fact]
    public void Every_marching_square_covers_its_active_corners()
    {
        double[] areas = [0, 1, 1, 4, 1, 6, 4, 7, 1, 4, 6, 7, 4, 7, 7, 8];
        for (var bits = 0; bits < 16; bits++)
        {
            var grid = MarchingSquares.GenerateMesh(new float[,] { { bits & 1, bits >> 3 }, { bits >> 1 & 1, bits >> 2 & 1 } }, 1, false)!;
            Vector2[] vertices = [.. grid.vertices.Select(v => v.ToVector2())];
            var triangles = _TransformBetweenDataStructures.MeshToTriangle2(vertices, [.. grid.triangles]);
            AssertClockwise(triangles);
            Assert.Equal(areas[bits] / 8, Area(triangles));
        }

        var contour = Assert.Single(MarchingSquares.GenerateMesh(new float[,] { { 4, 0 }, { 0, 0 } }, 1, true)!.contourEdges);
        Assert.Equal(Points(0.25f, -0.5f, -0.5f, 0.25f), [contour.p1, contour.p2]);
    }

    /// <summary>The convex ring whose sides are the whole steps of at most the reach in x and y, with no common divisor, by turn.</summary>
    private static List<MyVector2> LatticeRing(int reach)
    {
        var steps = from x in Enumerable.Range(-reach, 2 * reach + 1)
                    from y in Enumerable.Range(-reach, 2 * reach + 1)
                    where BigInteger.GreatestCommonDivisor(x, y).IsOne
                    orderby double.Atan2(y, x)
                    select new MyVector2(x, y);
        var corner = default(MyVector2);
        return [.. steps.Select(step => corner += step)];
    }

    /// <summary>Twice the area of a ring, as a whole number: positive anticlockwise.</summary>
    private static BigInteger Twice(List<MyVector2> ring) =>
        Sides(ring).Aggregate(BigInteger.Zero, (sum, side) => sum + Exact.Cross(default, side.A, side.B)) >> 298;

    private static List<MyVector2> Star(Random random, MyVector2 center, float inner, float outer) =>
    [
        .. Enumerable.Range(0, 15).Select(i => MathF.SinCos(i * MathF.Tau / 15))
            .Select(turn => center + new MyVector2(turn.Cos, turn.Sin) * float.Lerp(inner, outer, random.NextSingle())),
    ];
}
