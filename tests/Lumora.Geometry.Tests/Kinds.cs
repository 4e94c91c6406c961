using CsCheck;

namespace Lumora.ComputationalGeometry.Tests;

/// <summary>
/// The kinds of point set on which a fixed tolerance once decided a sign or an equality wrongly: each a generator of
/// float points in the unit square, drawn from a seed so that a failure can be replayed.
/// </summary>
internal static class Kinds
{
    public const string JitteredLattice = "jittered lattice";
    public const string NearDuplicates = "near-duplicate pairs";
    public const string OnLines = "points on lines";
    public const string ThinTriangles = "thin triangles";
    public const string ThreeOrFour = "three or four points";
    public const string Uniform = "uniform";

    public static readonly string[] All = [JitteredLattice, NearDuplicates, OnLines, ThinTriangles, ThreeOrFour, Uniform];

    public static Gen<MyVector2[]> Of(string kind) => Gen.Int.Select(seed => Make(kind, seed));

    public static MyVector2[] Make(string kind, int seed)
    {
        var random = new Random(seed);
        IEnumerable<MyVector2> points = kind switch
        {
            JitteredLattice => Lattice(random),
            NearDuplicates => Pairs(random),
            OnLines => Lines(random),
            ThinTriangles => Thin(random),
            ThreeOrFour => Few(random),
            Uniform => Enumerable.Range(0, random.Next(10, 301)).Select(_ => At(random.NextDouble(), random.NextDouble())).ToList(),
            _ => throw new ArgumentOutOfRangeException(nameof(kind), kind, null),
        };
        return [.. points.Distinct()];
    }

    /// <summary>A lattice of 20 × 20 over the unit square, each point moved by up to 1e-6 to 1e-3 of a cell in each coordinate.</summary>
    private static List<MyVector2> Lattice(Random random)
    {
        var noise = LogUniform(random, 1e-6, 1e-3) / 19;
        return [.. Enumerable.Range(0, 400).Select(i => At(i % 20 / 19.0 + Jitter(), i / 20 / 19.0 + Jitter()))];

        double Jitter() => noise * (2 * random.NextDouble() - 1);
    }

    /// <summary>Up to 150 points, each with a partner 1e-7 to 1e-5 away in a random direction.</summary>
    private static List<MyVector2> Pairs(Random random)
    {
        List<MyVector2> points = [];
        for (var n = random.Next(2, 151); n > 0; n--)
        {
            var (x, y, gap, angle) =
                (random.NextDouble(), random.NextDouble(), LogUniform(random, 1e-7, 1e-5), Math.Tau * random.NextDouble());
            points.Add(At(x, y));
            points.Add(At(x + gap * Math.Cos(angle), y + gap * Math.Sin(angle)));
        }

        return points;
    }

    /// <summary>
    /// Points on two to four lines: some exactly on an axis or the diagonal, some rounded from a slanted line; and one point 1e-8
    /// to 1e-5 off one line, or now and then none, so that all the points may lie exactly on one line.
    /// </summary>
    private static List<MyVector2> Lines(Random random)
    {
        List<MyVector2> points = [];
        var lines = random.Next(6) == 0 ? 1 : random.Next(2, 5);
        for (var line = 0; line < lines; line++)
        {
            var (x0, y0, x1, y1) = (random.NextDouble(), random.NextDouble(), random.NextDouble(), random.NextDouble());
            var shape = random.Next(4);
            for (var n = random.Next(3, 31); n > 0; n--)
            {
                var t = random.NextDouble();
                var (x, y) = (x0 + t * (x1 - x0), y0 + t * (y1 - y0));
                points.Add(shape switch
                {
                    0 => new((float)x, (float)y0),
                    1 => new((float)x0, (float)y),
                    2 => new((float)x, (float)x),
                    _ => At(x, y),
                });
            }

            if (line == 0 && random.Next(6) != 0)
            {
                // Off the last point's line, by a hair, on either side.
                var (along, off) = (points[^1], LogUniform(random, 1e-8, 1e-5) * (random.Next(2) * 2 - 1));
                var (dx, dy) = shape switch { 0 => (1.0, 0.0), 1 => (0.0, 1.0), 2 => (1.0, 1.0), _ => (x1 - x0, y1 - y0) };
                var length = Math.Sqrt(dx * dx + dy * dy);
                points.Add(At(along.x - off * dy / length, along.y + off * dx / length));
            }
        }

        return points;
    }

    /// <summary>Three to eight points near one segment, each off it by 1e-9 to 1e-3 of its length.</summary>
    private static List<MyVector2> Thin(Random random)
    {
        var (x0, y0, x1, y1) = (random.NextDouble(), random.NextDouble(), random.NextDouble(), random.NextDouble());
        List<MyVector2> points = [At(x0, y0), At(x1, y1)];
        for (var n = random.Next(1, 7); n > 0; n--)
        {
            var (t, off) = (random.NextDouble() * 1.2 - 0.1, LogUniform(random, 1e-9, 1e-3) * (random.Next(2) * 2 - 1));
            points.Add(At(x0 + t * (x1 - x0) - off * (y1 - y0), y0 + t * (y1 - y0) + off * (x1 - x0)));
        }

        return points;
    }

    /// <summary>Three or four points: anywhere, on a coarse lattice (where they may repeat or share a line), or thin.</summary>
    private static List<MyVector2> Few(Random random)
    {
        var count = random.Next(3, 5);
        return random.Next(3) switch
        {
            0 => [.. Enumerable.Range(0, count).Select(_ => At(random.NextDouble(), random.NextDouble()))],
            1 => [.. Enumerable.Range(0, count).Select(_ => new MyVector2(random.Next(5) / 4f, random.Next(5) / 4f))],
            _ => [.. Thin(random).Take(count)],
        };
    }

    private static double LogUniform(Random random, double low, double high) => low * Math.Pow(high / low, random.NextDouble());

    private static MyVector2 At(double x, double y) => new((float)x, (float)y);
}
