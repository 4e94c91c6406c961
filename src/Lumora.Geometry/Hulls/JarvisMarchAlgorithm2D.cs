namespace Lumora.ComputationalGeometry;

/// <summary>The convex hull by gift wrapping, with the points that lie along its sides.</summary>
public static class JarvisMarchAlgorithm2D
{
    /// <summary>The list is used up.</summary>
    public static List<MyVector2> GenerateConvexHull(List<MyVector2> points)
    {
        var start = points.Aggregate((best, p) => p.x < best.x || MathUtility.AreFloatsEqual(p.x, best.x) && p.y < best.y ? p : best);
        List<MyVector2> hull = [start];

        // Each round takes at least one point off the list, and the start, which leaves it last, ends the walk.
        var rounds = points.Count;
        for (var round = 0; round < rounds; round++)
        {
            var (previous, guess) = (hull[^1], points[Rng.Range(0, points.Count)]);
            if (previous.Equals(start) && guess.Equals(start))
            {
                // The first guess is drawn again, which can only end when some point lies apart from the start.
                if (!points.Exists(p => !p.Equals(start)))
                {
                    break;
                }

                while (guess.Equals(start))
                {
                    guess = points[Rng.Range(0, points.Count)];
                }
            }

            foreach (var p in NextSide(previous, guess, points).OrderBy(p => MyVector2.SqrDistance(previous, p)))
            {
                points.Remove(p);
                if (p.Equals(start))
                {
                    return hull;
                }

                hull.Add(p);
            }
        }

        Log.Info("Stuck in endless loop when generating convex hull with jarvis march");
        return hull;
    }

    /// <summary>The points in the right-most direction from a hull point.</summary>
    private static List<MyVector2> NextSide(MyVector2 previous, MyVector2 next, List<MyVector2> points)
    {
        List<MyVector2> side = [next];
        foreach (var p in points)
        {
            if (p.Equals(next) || p.Equals(previous))
            {
                continue;
            }

            var relation = _Geometry.IsPoint_Left_On_Right_OfVector(previous, next, p);
            if (relation == LeftOnRight.Right)
            {
                next = p;
                side.Clear();
            }

            if (relation != LeftOnRight.Left)
            {
                side.Add(p);
            }
        }

        return side;
    }
}
