namespace Lumora.ComputationalGeometry;

/// <summary>Sweeps the points from left to right, joining each to the sides of the hull so far that it can see.</summary>
/// <remarks>
/// Collinear and visible are decided by exact signs (<see cref="Precise.Orient"/>): a fixed tolerance would refuse a small set
/// as collinear, and leave out the thin triangles that join a point to a side it only just sees.
/// </remarks>
public static class VisibleEdgesTriangulationAlgorithm
{
    public static HashSet<Triangle2>? TriangulatePoints(HashSet<MyVector2> points) => TriangulatePointsConvexHull(points);

    public static HashSet<Triangle2>? TriangulatePointsConvexHull(HashSet<MyVector2> points)
    {
        if (points.Count < 3)
        {
            Log.Info("You need at least 3 points to form a triangle!");
            return null;
        }

        var sorted = points.OrderBy(p => p.x).ThenBy(p => p.y).ToList();
        var (p1, p2) = (sorted[0], sorted[1]);
        var third = sorted.FindIndex(2, p => Precise.Orient(p1, p2, p) != 0);
        if (third < 0)
        {
            Log.Info("All points you want to triangulate a co-linear");
            return null;
        }

        HashSet<Triangle2> triangles = [new(p1, p2, sorted[third])];
        var hull = JarvisMarchAlgorithm2D.GenerateConvexHull([p1, p2, sorted[third]]);
        sorted.RemoveAt(third);
        foreach (var p in sorted.Skip(2))
        {
            var visible = hull.Sides().Where(side => Precise.Orient(side.From, side.To, p) < 0).ToList();
            if (visible.Count == 0)
            {
                Log.Info(FormattableString.Invariant($"This point could not form any triangles {p.x} {p.y}"));
                continue;
            }

            triangles.UnionWith(visible.Select(side => new Triangle2(side.From, side.To, p)));
            hull = JarvisMarchAlgorithm2D.GenerateConvexHull([.. hull, p]);
        }

        return triangles;
    }
}
