using CsCheck;
using Lumora.OptimizerCollider;

namespace Lumora.ComputationalGeometry.Tests;

public class PathReductionTests
{
    private static readonly float[] Scales = [1e-4f, 1, 1e4f];
    private static readonly float[] Tolerances = [0, 0.1f, 0.5f, 2];

    /// <summary>Walks of up to 400 steps at scales from 1e-4 to 1e4: some with repeats, some closed, some without tolerance.</summary>
    private static readonly Gen<(List<Vector2> Path, float Tolerance)> Walks =
        Gen.Select(Gen.Int, Gen.Int[3, 400], Gen.Int[-4, 4], Gen.Int[0, 3], Gen.Bool, Gen.Bool)
            .Select((seed, steps, power, tolerance, repeats, closed) =>
            {
                var scale = float.Pow(10, power);
                var path = Walk(seed, steps, scale, repeats);
                return (closed ? [.. path, path[0]] : path, scale * Tolerances[tolerance]);
            });

    // Each path runs along one line and back, beyond the end of its chord: past the last point, before the first, in a closed
    // path, and over repeated points.
    [Theory]
    [InlineData(0.1f, new[] { 0, 0, 10, 0, 1, 0 }, new[] { 0, 1, 2 })]
    [InlineData(1, new[] { 0, 0, -5, 0, 10, 0 }, new[] { 0, 1, 2 })]
    [InlineData(1, new[] { 0, 0, 0, 10, 0, 5, 0, 0 }, new[] { 0, 1, 2, 3 })]
    [InlineData(1, new[] { 0, 0, 3, 0, 3, 0, 6, 0, 9, 0, 4, 0 }, new[] { 0, 4, 5 })]
    public void A_point_beyond_an_end_of_its_chord_is_kept(float tolerance, int[] xy, int[] kept) => Assert.All(Scales, scale =>
    {
        List<Vector2> path = [.. xy.Chunk(2).Select(p => new Vector2(p[0], p[1]) * scale)];
        Assert.Equal(kept.Select(i => path[i]), DouglasPeuckerReduction.DouglasPeuckerReductionPoints(path, tolerance * scale));
    });

    [Fact]
    public void A_long_walk_drops_only_points_within_the_tolerance_of_the_kept_path() =>
        AssertWithinTolerance(Walk(5, 100_000, 1, repeats: false), 0.5f);

    [Fact]
    public void Any_walk_drops_only_points_within_the_tolerance_of_the_kept_path() =>
        Walks.Holds(walk => AssertWithinTolerance(walk.Path, walk.Tolerance));

    /// <summary>Checks that the ends are kept, and that each dropped point lies within the tolerance of its kept segment.</summary>
    private static void AssertWithinTolerance(List<Vector2> path, float tolerance)
    {
        var kept = DouglasPeuckerReduction.DouglasPeuckerReductionPoints(path, tolerance);
        Assert.Equal((path[0], path[^1]), (kept[0], kept[^1]));

        // Matching the kept points to the first equal ones in order is safe here, where points only repeat in a row or at the end.
        var (start, next) = (0, 1);
        for (var i = 1; i < path.Count && next < kept.Count; i++)
        {
            if (path[i] == kept[next])
            {
                (start, next) = (i, next + 1);
            }
            else
            {
                var end = path.FindIndex(i, p => p == kept[next]);
                Assert.True(end > i, $"the kept point {kept[next]} is not on the path after {i}");
                var (distance, extent) = Distance(path[start], path[end], path[i]);
                Assert.True(distance <= tolerance + 1e-9 * extent, $"{path[i]} at {i} is {distance} from the kept path");
            }
        }

        Assert.Equal(kept.Count, next);
    }

    /// <summary>The distance from the nearest point of the segment, by its parameter, and the size of the figure.</summary>
    private static (double Distance, double Extent) Distance(Vector2 a, Vector2 b, Vector2 p)
    {
        var (abX, abY, apX, apY) = ((double)b.X - a.X, (double)b.Y - a.Y, (double)p.X - a.X, (double)p.Y - a.Y);
        var lengthSquared = abX * abX + abY * abY;
        var along = lengthSquared == 0 ? 0 : double.Clamp((apX * abX + apY * abY) / lengthSquared, 0, 1);
        var (offX, offY) = (apX - along * abX, apY - along * abY);
        return (double.Sqrt(offX * offX + offY * offY), double.Sqrt(lengthSquared) + double.Sqrt(apX * apX + apY * apY));
    }

    /// <summary>Steps of up to half the scale in each coordinate; with repeats, one step in eight stays where it is.</summary>
    private static List<Vector2> Walk(int seed, int steps, float scale, bool repeats)
    {
        var random = new Random(seed);
        List<Vector2> path = [default];
        for (var i = 1; i < steps; i++)
        {
            var stays = repeats && random.Next(8) == 0;
            path.Add(stays ? path[^1] : path[^1] + new Vector2(random.NextSingle() - 0.5f, random.NextSingle() - 0.5f) * scale);
        }

        return path;
    }
}
