/*
 * Tests the flat geometry: polygons with holes, their triangulation, composite meshes, the 2D
 * predicates and a normal distribution. The triangulation tests build outlines from Direction,
 * CellCentre and Square and pass them to AssertCovered, which judges the triangles by their signed
 * areas instead of expecting a particular cut. Only the plain square has its indices written out.
 */
using CsCheck;
using Lumora.ExLib.Maths;

namespace Lumora.Tests;

public class ShapeTests
{
    /// <summary>
    /// With y pointing up, the polygon reverses this outline to run anticlockwise. The indices
    /// refer to the reversed points and form clockwise triangles: 1, 0, 3 is (1, 1), (1, 0), (0,
    /// 0).
    /// </summary>
    [Fact]
    public void A_clockwise_square_is_turned_round_and_cut_in_two()
    {
        var polygon = new Polygon([new(0, 0), new(0, 1), new(1, 1), new(1, 0)]);

        Assert.Equal([new(1, 0), new(1, 1), new(0, 1), new(0, 0)], polygon.GetPoints());
        Assert.Equal([1, 0, 3, 2, 1, 3], new Triangulator(polygon).Triangulate()!);
    }

    [Fact]
    public void Triangles_cover_a_jagged_outline_exactly_and_leave_its_holes_open()
    {
        // Each corner is shifted by at most 6/14 of a step, so the angles keep increasing and the
        // outline can't cross itself.
        static Gen<Vector2[]> Star(Vector2 centre, float inner, float outer) => Gen.Int[0, 10_000].Array[6, 14].Select(reaches => reaches
            .Select((reach, i) =>
                centre + (float.Lerp(inner, outer, reach / 10_000f) * Direction((i + (reach % 7 / 14f)) / reaches.Length)))
            .ToArray());
        // The cells are distinct and their centres lie 2 apart, so holes reaching at most 0.9 from
        // a centre never touch each other.
        var holes = Gen.Int[0, 8].HashSet[0, 6].SelectMany(cells => Star(default, 0.2f, 0.9f).Array[cells.Count]
            .Select(stars => stars.Zip(cells, (star, cell) => star.Select(point => point + CellCentre(cell)).ToArray()).ToArray()));

        // The hull's corners are at least 7 from the origin, which keeps its edges clear of the
        // farthest hole, at most about 3.7 out.
        Gen.Select(Star(default, 7, 20), holes).Sample(AssertCovered, iter: 1000);
    }

    [Fact]
    public void Holes_that_line_up_with_each_other_and_with_corners_are_bridged()
    {
        // The notch corners share heights with hole edges: -0.5 and 0.5 bound the middle row of
        // squares, and 2.5 is the top of the upper row.
        Vector2[] notched = [new(-4, -4), new(6, -4), new(4, -0.5f), new(6, 0.5f), new(4, 2.5f), new(4, 4), new(-4, 4)];
        // Each bit of the number switches one of the nine holes on, so all 512 combinations are
        // tried, including none.
        for (var cells = 0; cells < 1 << 9; cells++)
        {
            var holes = Enumerable.Range(0, 9).Where(cell => (cells >> cell & 1) == 1);
            AssertCovered(notched, [.. holes.Select(cell => Square(CellCentre(cell) - new Vector2(0.5f), 1).ToArray())]);
        }
    }

    [Fact]
    public void Nested_outlines_alternate_between_solid_and_hole_and_broken_ones_are_dropped()
    {
        Shape figureEight = [new(20, 0), new(21, 1), new(21, 0), new(20, 1)];
        Shape line = [new(30, 0), new(31, 0)];
        var (island, crossedHole, crossingHole) = (Square(new(2, 2), 1), Square(new(6, 6), 1), Square(new(6.5f, 6.5f), 2));
        // The island comes before the outlines around it, so nesting can't be read from the order
        // of the list.
        Shape[] shapes = [island, Square(default, 10), Square(new(1, 1), 3), crossedHole, crossingHole, figureEight, line];
        var mesh = new CompositeShape(shapes).GetMesh();
        Vector2[] points = [.. mesh.Vertices.Select(vertex => new Vector2(vertex.X, vertex.Z))];

        Assert.Equal(16, mesh.VertexCount);
        // The hole takes 9 from the outer 100 and the island gives 1 back. Of the two crossing
        // holes just the larger, with area 4, is cut out, which leaves four outlines of four
        // corners.
        Assert.Equal(100 - 9 + 1 - 4, ClockwiseAreas(points, mesh.Triangles).Sum());
        Assert.Equal(Enumerable.Repeat(Vector3.UnitY, 16), mesh.Normals);
    }

    [Fact]
    public void A_flat_outline_logs_that_it_has_no_triangles()
    {
        using var game = new TestGame();
        Assert.Null(new Triangulator(new Polygon([new(0, 0), new(1, 0), new(2, 0)])).Triangulate());
        Assert.Equal("Error triangulating mesh. Aborted.", Assert.Single(game.TakeErrors()).Message);
    }

    [Fact]
    public void Edges_count_as_inside_but_touching_is_not_crossing()
    {
        var (origin, right, up) = (Vector2.Zero, Vector2.UnitX, Vector2.UnitY);
        Assert.True(Math2D.PointInTriangle(origin, right, up, right / 2));
        Assert.True(Math2D.LineSegmentsIntersect(origin, Vector2.One, right, up));
        Assert.False(Math2D.LineSegmentsIntersect(origin, right, right, up));
        // These segments overlap between 1 and 2 on the same line, and that still doesn't count as
        // crossing.
        Assert.False(Math2D.LineSegmentsIntersect(origin, 2 * right, right, 3 * right));
        Assert.Equal((true, false), (Square(origin, 2).IsPointInside(Vector2.One), Square(origin, 2).IsPointInside(new(3, 1))));
    }

    [Fact]
    public void Normal_samples_have_the_asked_mean_spread_and_limits()
    {
        Rng.Seed(1);
        var normal = new GaussianDistribution();
        var samples = Enumerable.Range(0, 20_000).Select(_ => normal.Next(5, 2)).ToList();

        // The mean of 20,000 samples with spread 2 has a standard error of about 0.014, well
        // inside this tolerance.
        Assert.Equal(5, samples.Average(), 0.05f);
        Assert.Equal(0.683, samples.Count(sample => sample is > 3 and < 7) / 20_000.0, 0.01);
        Assert.All(samples.Take(200), _ => Assert.InRange(normal.Next(0, 1, 0.5f, 1), 0.5f, 1));
    }

    [Fact]
    public void A_draw_at_the_exact_centre_is_repeated_and_each_good_draw_gives_two_samples()
    {
        // The first pair maps to the centre (0, 0) and is rejected; the second maps to (0.5, 0)
        // and gives 1.6651 and 0. The queue is then empty, so another draw for the second sample
        // would throw.
        var normal = new GaussianDistribution(new Queue<float>([0.5f, 0.5f, 0.75f, 0.5f]).Dequeue);

        Assert.Equal(1.6651f, normal.Next(), 0.0001f);
        Assert.Equal(0, normal.Next());
    }

    private static Vector2 Direction(float turns) => new(float.CosPi(2 * turns), float.SinPi(2 * turns));

    /// <summary>
    /// Lays cells 0 to 8 on a three by three grid around the origin: cell 0 is at (-2, -2) and cell
    /// 5 at (2, 0).
    /// </summary>
    private static Vector2 CellCentre(int cell) => 2 * new Vector2((cell % 3) - 1, (cell / 3) - 1);

    private static Shape Square(Vector2 min, float side) =>
        [min, min + new Vector2(side, 0), min + new Vector2(side), min + new Vector2(0, side)];

    private static float Cross(Vector2 a, Vector2 b) => (a.X * b.Y) - (a.Y * b.X);

    /// <summary>
    /// Shoelace formula; the absolute value makes the direction of the outline irrelevant.
    /// </summary>
    private static float Area(Vector2[] outline) =>
        float.Abs(outline.Select((point, i) => Cross(point, outline[(i + 1) % outline.Length])).Sum()) / 2;

    /// <summary>
    /// The later corner comes first in the product, so clockwise triangles count as positive and
    /// reversed ones as negative.
    /// </summary>
    private static IEnumerable<float> ClockwiseAreas(Vector2[] points, int[] triangles) =>
        triangles.Chunk(3).Select(each => Cross(points[each[2]] - points[each[0]], points[each[1]] - points[each[0]]) / 2);

    private static void AssertCovered(Vector2[] hull, Vector2[][] holes)
    {
        var polygon = new Polygon(hull, holes);
        var triangles = new Triangulator(polygon).Triangulate();
        Assert.NotNull(triangles);

        // Triangles that all run the same way and add up to the outline's area can neither overlap nor stray outside it.
        var areas = ClockwiseAreas(polygon.GetPoints(), triangles).ToList();
        Assert.All(areas, area => Assert.InRange(area, -0.0001f, float.MaxValue));
        Assert.Equal(Area(hull) - holes.Sum(Area), areas.Sum(), 0.01f);
    }
}
