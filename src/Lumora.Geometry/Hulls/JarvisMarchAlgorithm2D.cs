namespace Lumora.ComputationalGeometry;

/// <summary>
/// The convex hull by gift wrapping, with the points that lie along its sides. Sides and equality are decided exactly, so that
/// every point lies left of or on each side, and the points on a side are exactly those on its line.
/// </summary>
public static class JarvisMarchAlgorithm2D
{
    /// <summary>The list is used up.</summary>
    public static List<MyVector2> GenerateConvexHull(List<MyVector2> points)
    {
        // The lowest of the leftmost points is a corner; a tolerance on x could pick a point just inside instead.
        var start = points.Aggregate((best, p) => p.x < best.x || p.x == best.x && p.y < best.y ? p : best);
        List<MyVector2> hull = [start];

        // Each round takes at least one point off the list, and the start, which leaves it last, ends the walk.
        var rounds = points.Count;
        for (var round = 0; round < rounds; round++)
        {
            var (previous, guess) = (hull[^1], points[Rng.Range(0, points.Count)]);
            if (guess == previous)
            {
                // The start stays on the list to end the walk, so only there can every point lie where the walk stands.
                if (!points.Exists(p => p != previous))
                {
                    Log.Info("All the points lie at the start, so the convex hull is that one point");
                    return hull;
                }

                while (guess == previous)
                {
                    guess = points[Rng.Range(0, points.Count)];
                }
            }

            var side = NextSide(previous, guess, points);
            var end = side[0];
            foreach (var p in side.OrderBy(p => Precise.Along(previous, end, p)))
            {
                if (p == start)
                {
                    return hull;
                }

                // Copies of a point lie side by side in this order; a copy left on the list can only come back as a guess.
                if (p != hull[^1])
                {
                    points.Remove(p);
                    hull.Add(p);
                }
            }
        }

        Log.Info("Stuck in endless loop when generating convex hull with jarvis march");
        return hull;
    }

    /// <summary>
    /// The points in the right-most direction from a hull point, the first of them being one that decided the direction. As the
    /// hull point is a corner, they all lie on one ray from it.
    /// </summary>
    private static List<MyVector2> NextSide(MyVector2 previous, MyVector2 next, List<MyVector2> points)
    {
        List<MyVector2> side = [next];
        foreach (var p in points)
        {
            if (p == next || p == previous)
            {
                continue;
            }

            var turn = Precise.Orient(previous, next, p);
            if (turn < 0)
            {
                next = p;
                side.Clear();
            }

            if (turn <= 0)
            {
                side.Add(p);
            }
        }

        return side;
    }
}
