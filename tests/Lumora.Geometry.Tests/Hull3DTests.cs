/*
 * Checks the 3D convex hull, and the removal of flat triangles from it, on seeded point sets from
 * tiny to huge. Tests build points with Sphere or Cloud, pass them through Hull, and hand the
 * result to AssertHolds, which asks for an exact sign, or AssertWithin, which allows a distance.
 * The exact check suits plain hulls; the looser one suits cleaned hulls, whose dropped corners may
 * end up slightly outside. Both read a face's corners in the same order, from its edge, the next
 * and the previous, and that order decides which side counts as outside.
 */
using CsCheck;
using static Lumora.ComputationalGeometry.Tests.Flat;

namespace Lumora.ComputationalGeometry.Tests;

public class Hull3DTests
{
    /// <summary>
    /// Cloud switches on these names, and "sphere" is its default arm, so a name added here without
    /// an arm of its own would also draw a sphere.
    /// </summary>
    private static readonly string[] Shapes = ["uniform", "clusters", "lattice", "nearly flat", "sphere"];
    private static readonly double[] Scales = [1e-4, 1, 1e4];

    /// <summary>
    /// Point sets of the kinds that once fooled a tolerance, at tiny and huge scales and far from the origin: scattered, in tight
    /// clusters, on a small lattice (many points in each face's plane), near one plane, and on a sphere (every point a corner).
    /// </summary>
    private static Gen<(string Kind, List<MyVector3> Points)> Clouds { get; } =
        Gen.Select(Gen.Int, Gen.Int[0, Shapes.Length - 1], Gen.Int[0, Scales.Length - 1], Gen.Bool)
            .Select((seed, shape, scale, far) => ($"{Shapes[shape]} × {Scales[scale]}{(far ? " at 1e4" : "")}",
                Cloud(seed, Shapes[shape], Scales[scale], far ? 1e4 : 0)))
            .Where(cloud => IsSolid(cloud.Item2));

    [Fact]
    public void No_point_on_a_sphere_is_left_outside_its_hull()
    {
        var points = Sphere(17, 200, 1);
        AssertHolds(Hull(points, false), points);
    }

    /// <summary>
    /// The unit ball's volume is 4π/3 ≈ 4.1888. A hull with its corners on the sphere lies inside
    /// the ball, so its volume falls a little short, and the lower bound of 4.15 leaves room for
    /// that.
    /// </summary>
    [Fact]
    public void The_hull_of_thirty_thousand_sphere_points_has_the_ball_s_volume()
    {
        var hull = Hull(Sphere(17, 30_000, 1), false);
        Solid.AssertLinked(hull);
        Assert.InRange(Solid.Volume(hull.ToMesh()), 4.15, 4.19);
    }

    [Fact]
    public void A_sphere_a_thousandth_across_has_its_faces_turned_outward()
    {
        var points = Sphere(17, 500, 1e-3);
        var hull = Hull(points, false);

        AssertHolds(hull, points);
        // The sphere is centred on the origin, so a corner's position also points outward, and a
        // positive dot product means the normal does too.
        Assert.All(hull.faces, face => Assert.True(MyVector3.Dot(face.edge.v.normal, face.edge.End) > 0));
        Assert.Equal(points.Count, hull.verts.Select(v => v.position).Distinct().Count());
    }

    [Theory]
    [InlineData(1e-4)]
    [InlineData(1)]
    [InlineData(1e4)]
    public void Removing_flat_triangles_keeps_every_point_within_a_millionth_of_the_size(double radius)
    {
        var points = Sphere(17, 500, radius);
        var hull = Hull(points, true);

        Solid.AssertLinked(hull);
        Solid.AssertClosed(hull.ToMesh());
        // The size is the diameter, 2 × radius, so the allowance scales with the points: 2e-10 at
        // radius 1e-4 and 0.02 at 1e4.
        AssertWithin(hull, points, 1e-6 * 2 * radius);
    }

    [Theory]
    [InlineData(1e-4)]
    [InlineData(1)]
    [InlineData(1e4)]
    public void A_lattice_cube_loses_its_flat_vertices_and_keeps_its_corners(double side)
    {
        // The base-five digits of i give the three lattice steps: i = 37 has 37 % 5 = 2, 37 / 5 %
        // 5 = 2 and 37 / 25 = 1, which is (0.5, 0.5, 0.25) × side.
        var points = Enumerable.Range(0, 125).Select(i => At(i % 5 / 4.0 * side, i / 5 % 5 / 4.0 * side, i / 25 / 4.0 * side)).ToList();
        var plain = Hull(points, false);
        var cleaned = Hull(points, true);

        AssertHolds(plain, points);
        // Points on one side of the cube share a coordinate exactly, whatever the rounding, so
        // even the cleaned hull can be held to the exact sign.
        AssertHolds(cleaned, points);
        Solid.AssertLinked(cleaned);
        // Six square sides of two triangles each: only the cube's eight corners are left.
        Assert.Equal(12, cleaned.faces.Count);
        Assert.Equal(side * side * side, Solid.Volume(cleaned.ToMesh()), side * side * side * 1e-6);
    }

    [Fact]
    public void Points_all_in_one_slanted_plane_have_no_hull()
    {
        using var game = new TestGame();
        // All five have x = y, which puts them in one plane, yet their bounding box is a full unit
        // cube, so a test of the box alone would not find them flat.
        List<MyVector3> points = [new(0, 0, 0), new(1, 1, 0), new(0, 0, 1), new(1, 1, 1), new(0.5f, 0.5f, 0.25f)];

        Assert.Null(_ConvexHull.Iterative_3D([.. points], false));
        Assert.Contains(new LogEntry(LogLevel.Info, "The points cant form a convex hull"), game.Logged);
    }

    /// <summary>Points on a line whose single-precision distances from it round above those of two points a hair off it.</summary>
    [Fact]
    public void A_line_with_two_points_a_hair_off_it_has_a_hull()
    {
        // Doubling and quadrupling a float is exact, so these points lie exactly on one line. The
        // two added below each move one float step off it, one in z and one in y, which is just
        // enough to give the set volume.
        List<MyVector3> points = [.. Enumerable.Range(0, 20).Select(i => new MyVector3(i / 19f, 2 * (i / 19f), 4 * (i / 19f)))];
        points.Add(new(points[5].x, points[5].y, MathF.BitIncrement(points[5].z)));
        points.Add(new(points[9].x, MathF.BitIncrement(points[9].y), points[9].z));

        var hull = Hull(points, false);
        AssertHolds(hull, points);
        Solid.AssertLinked(hull);
    }

    [Fact]
    public void Every_point_is_inside_or_on_every_face() => Clouds.Holds(cloud =>
    {
        var (kind, points) = cloud;
        var hull = Hull(points, false);
        Solid.AssertLinked(hull);
        Solid.AssertClosed(hull.ToMesh());
        AssertHolds(hull, points, kind);

        var cleaned = Hull(points, true);
        Solid.AssertLinked(cleaned);
        AssertWithin(cleaned, points, 1e-6 * new Normalizer3(points).dMax, kind);
    });

    [Theory]
    [InlineData(1e-4)]
    [InlineData(1)]
    [InlineData(1e4)]
    public void Only_tetrahedrons_flat_for_their_size_are_removed(double scale)
    {
        // Four alternate corners of a cube 6e-4 × scale wide: small beside the scale but far from
        // flat, so it must keep its four faces.
        var regular = Solid.Hull([At(3e-4 * scale, 3e-4 * scale, 3e-4 * scale), At(3e-4 * scale, -3e-4 * scale, -3e-4 * scale),
            At(-3e-4 * scale, 3e-4 * scale, -3e-4 * scale), At(-3e-4 * scale, -3e-4 * scale, 3e-4 * scale)]);
        // The fifth point stands 0.0005 × scale outside the y = 0 face of a corner tetrahedron.
        // Removing it must leave that tetrahedron, of volume scale³ / 6; the bump would add about
        // 8e-5 × scale³, well over the tolerance below.
        var bumped = Solid.Hull([default, At(scale, 0, 0), At(0, scale, 0), At(0, 0, scale),
            At(0.3 * scale, -0.0005 * scale, 0.3 * scale)]);
        var split = SplitSphere(scale);

        RemoveUnwantedTriangles.Remove(regular);
        RemoveUnwantedTriangles.Remove(bumped);
        RemoveUnwantedTriangles.Remove(split);

        Assert.Equal((4, 4), (regular.faces.Count, bumped.faces.Count));
        Assert.Equal(scale * scale * scale / 6, Solid.Volume(bumped.ToMesh()), scale * scale * scale * 1e-6);
        // The same seed gives the same sphere points again, so a subset here means that no face
        // middle is left.
        Assert.Subset(Sphere(5, 2562, scale).ToHashSet(), split.verts.Select(v => v.position).ToHashSet());
        // A closed triangle mesh of 2,562 corners has 2 × 2562 − 4 = 5120 faces. Each further
        // corner with three neighbours that goes swaps three faces for one, so 5000 allows for 60
        // of them.
        Assert.InRange(split.faces.Count, 5000, 5120);
        // A further pass must find nothing to remove, which shows that the first removal ran to
        // its end.
        Assert.False(RemoveUnwantedTriangles.RemoveFlatTetrahedrons(split));
        Solid.AssertLinked(split);
        Solid.AssertClosed(split.ToMesh());
    }

    /// <summary>
    /// The hull of 2,562 sphere points, each of its 5,120 faces split in three about its middle. Once the middles are gone, a few
    /// of the sphere points with three neighbours may also lie flat for their size.
    /// </summary>
    private static HalfEdgeData3 SplitSphere(double radius)
    {
        var split = new HalfEdgeData3();
        foreach (var face in Hull(Sphere(5, 2562, radius), false).faces)
        {
            var (a, b, c) = (face.edge.End, face.edge.nextEdge.End, face.edge.prevEdge.End);
            // The sums are made in double, so the middle is rounded to single precision only once,
            // in At.
            var middle = At(((double)a.x + b.x + c.x) / 3, ((double)a.y + b.y + c.y) / 3, ((double)a.z + b.z + c.z) / 3);
            // The three parts keep the face's turning direction, and their inner sides run in
            // opposite directions in pairs, as the linking below needs.
            split.AddTriangle(a, b, middle);
            split.AddTriangle(b, c, middle);
            split.AddTriangle(c, a, middle);
        }

        split.ConnectAllEdgesFast();
        Assert.Equal(15_360, split.faces.Count);
        return split;
    }

    private static HalfEdgeData3 Hull(IEnumerable<MyVector3> points, bool removeUnwantedTriangles) =>
        _ConvexHull.Iterative_3D([.. points], removeUnwantedTriangles)!;

    /// <summary>Checks by the exact sign that no point lies outside any face, and that every corner is one of the points.</summary>
    private static void AssertHolds(HalfEdgeData3 hull, List<MyVector3> points, string kind = "")
    {
        var given = points.ToHashSet();
        Assert.All(hull.verts, v => Assert.Contains(v.position, given));
        foreach (var face in hull.faces)
        {
            var (a, b, c) = (face.edge.End, face.edge.nextEdge.End, face.edge.prevEdge.End);
            // The double-precision volume only picks the candidate furthest outside; the exact
            // sign then decides, so a rounding error near zero cannot fail a point that lies on
            // the face.
            Assert.True(Orient(a, b, c, points.MaxBy(p => Volume(a, b, c, p))) <= 0, $"{kind}: a point lies outside {a}, {b}, {c}");
        }
    }

    /// <summary>Checks that no point lies further than the distance outside the plane of any face.</summary>
    private static void AssertWithin(HalfEdgeData3 hull, List<MyVector3> points, double distance, string kind = "")
    {
        foreach (var face in hull.faces)
        {
            var (a, b, c) = (face.edge.End, face.edge.nextEdge.End, face.edge.prevEdge.End);
            var (u, v) = (Minus(b, a), Minus(c, a));
            var normal = (u.Y * v.Z - u.Z * v.Y, u.Z * v.X - u.X * v.Z, u.X * v.Y - u.Y * v.X);
            var length = Math.Sqrt(normal.Item1 * normal.Item1 + normal.Item2 * normal.Item2 + normal.Item3 * normal.Item3);
            // Volume is the face's normal, not normalised, dotted with p − a, so dividing by the
            // normal's length gives the signed distance, positive outside. A face whose normal is
            // zero gives 0 / 0, and NaN fails the comparison.
            Assert.All(points, p => Assert.True(Volume(a, b, c, p) / length <= distance, $"{kind}: {p} lies outside {a}, {b}, {c}"));
        }
    }

    /// <summary>
    /// The exact sign of (b − a) × (c − a) · (p − a), in big integers: positive when p is outside the face a, b, c.
    /// </summary>
    private static int Orient(MyVector3 a, MyVector3 b, MyVector3 c, MyVector3 p)
    {
        var (ax, ay, az) = (Exact.Whole(a.x), Exact.Whole(a.y), Exact.Whole(a.z));
        var (ux, uy, uz) = (Exact.Whole(b.x) - ax, Exact.Whole(b.y) - ay, Exact.Whole(b.z) - az);
        var (vx, vy, vz) = (Exact.Whole(c.x) - ax, Exact.Whole(c.y) - ay, Exact.Whole(c.z) - az);
        var (wx, wy, wz) = (Exact.Whole(p.x) - ax, Exact.Whole(p.y) - ay, Exact.Whole(p.z) - az);
        // For a, b, c at (0, 0, 0), (1, 0, 0), (0, 1, 0) the cross product points along +z, so p =
        // (0, 0, 1) gives 1 and p = (0, 0, -1) gives -1.
        return ((uy * vz - uz * vy) * wx + (uz * vx - ux * vz) * wy + (ux * vy - uy * vx) * wz).Sign;
    }

    /// <summary>Whether some four of the points are not in one plane, by exact signs.</summary>
    private static bool IsSolid(List<MyVector3> points)
    {
        var a = points[0];
        var b = points.FirstOrDefault(p => p != a);
        var c = points.FirstOrDefault(p => points.Any(q => Orient(a, b, p, q) != 0));
        return new AABB3(points).IsBoxABox() && points.Any(p => Orient(a, b, c, p) != 0);
    }

    /// <summary>The same determinant in double precision, to find the point furthest outside.</summary>
    private static double Volume(MyVector3 a, MyVector3 b, MyVector3 c, MyVector3 p)
    {
        // The result is six times the signed volume of the tetrahedron: 1 for the unit corner one,
        // whose volume is 1/6.
        var (u, v, w) = (Minus(b, a), Minus(c, a), Minus(p, a));
        return (u.Y * v.Z - u.Z * v.Y) * w.X + (u.Z * v.X - u.X * v.Z) * w.Y + (u.X * v.Y - u.Y * v.X) * w.Z;
    }

    /// <summary>
    /// Widens before subtracting, so nearby points far from the origin don't lose their difference
    /// to single-precision rounding.
    /// </summary>
    private static (double X, double Y, double Z) Minus(MyVector3 a, MyVector3 b) =>
        ((double)a.x - b.x, (double)a.y - b.y, (double)a.z - b.z);

    /// <summary>Normalised Gaussian triples: points spread evenly over the sphere.</summary>
    private static List<MyVector3> Sphere(int seed, int count, double radius)
    {
        var random = new Random(seed);
        // Points that round to the same floats are merged, so the list can be shorter than the
        // count.
        return [.. Enumerable.Range(0, count).Select(_ => OnSphere(random, radius)).Distinct()];
    }

    private static MyVector3 OnSphere(Random random, double radius)
    {
        var (x, y, z) = (Gaussian(random), Gaussian(random), Gaussian(random));
        // Folding the radius into the divisor scales in one step: (3, 4, 0) at radius 10 has
        // length 5 / 10 = 0.5 and becomes (6, 8, 0).
        var length = Math.Sqrt(x * x + y * y + z * z) / radius;
        return At(x / length, y / length, z / length);
    }

    /// <summary>
    /// The Box–Muller transform. NextDouble can return 0 but not 1, so 1 minus it is above zero and
    /// the logarithm stays finite.
    /// </summary>
    private static double Gaussian(Random random) =>
        Math.Sqrt(-2 * Math.Log(1 - random.NextDouble())) * Math.Cos(Math.Tau * random.NextDouble());

    private static List<MyVector3> Cloud(int seed, string shape, double scale, double offset)
    {
        var random = new Random(seed);
        var count = random.Next(5, 150);
        // Most arms are lazy and draw from the random source only when the list below is built;
        // going through them twice would give different points.
        var unit = shape switch
        {
            "uniform" => Enumerable.Range(0, count).Select(_ => (random.NextDouble(), random.NextDouble(), random.NextDouble())),
            "clusters" => Enumerable.Range(0, 4).SelectMany(_ => Cluster(random, count / 4 + 1, 1e-4)),
            "lattice" => Enumerable.Range(0, count).Select(_ => (Step(random), Step(random), Step(random))),
            "nearly flat" => Enumerable.Range(0, count)
                .Select(_ => Slanted(random.NextDouble(), random.NextDouble(), 1e-6 * random.NextDouble())),
            _ => Enumerable.Range(0, count).Select(_ => OnSphere(random, 0.5)).Select(p => ((double)p.x, (double)p.y, (double)p.z)),
        };
        // Floats near 1e4 are about 0.001 apart, so a cloud of scale 1e-4 moved there collapses to
        // one point, and the filter in Clouds drops it.
        return [.. unit.Select(p => At(offset + scale * p.Item1, offset + scale * p.Item2, offset + scale * p.Item3)).Distinct()];

        // Gives 0, 1/3, 2/3 or 1, so there are just 64 places and draws often repeat, which
        // Distinct then removes.
        static double Step(Random random) => random.Next(4) / 3.0;

        static (double, double, double) Slanted(double x, double y, double off) => (x, y, 0.3 * x + 0.2 * y + off);
    }

    /// <summary>
    /// The centre is drawn once and shared; each coordinate then strays from it by at most the
    /// spread, before Cloud scales the result.
    /// </summary>
    private static List<(double, double, double)> Cluster(Random random, int count, double spread)
    {
        var (x, y, z) = (random.NextDouble(), random.NextDouble(), random.NextDouble());
        return [.. Enumerable.Range(0, count).Select(_ => (Near(x), Near(y), Near(z)))];

        double Near(double centre) => centre + spread * (2 * random.NextDouble() - 1);
    }

    private static MyVector3 At(double x, double y, double z) => new((float)x, (float)y, (float)z);
}
