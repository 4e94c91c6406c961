/*
 * Splits a simple polygon into triangles by ear clipping. Triangulate counts a corner as convex
 * only if it turns left, so the points must go through CounterClockwise first, and the indices it
 * returns refer to the list it was given.
 */
namespace Engine.Rendering;

/// <summary>Fills the simple polygons that extrusions are drawn as.</summary>
internal static class Outline
{
    public static List<Vector2> CounterClockwise(List<Vector2> points)
    {
        // Sums to twice the signed area: the square (0,0), (1,0), (1,1), (0,1) gives 0 + 1 + 1 + 0
        // = 2, so it keeps its order.
        var area = points.Select((point, i) => Turn(Vector2.Zero, point, points[(i + 1) % points.Count])).Sum();
        return area >= 0 ? points : [.. Enumerable.Reverse(points)];
    }

    /// <summary>Cuts ears off a counter-clockwise polygon until none is left.</summary>
    public static List<(int A, int B, int C)> Triangulate(List<Vector2> points)
    {
        var left = Enumerable.Range(0, points.Count).ToList();
        var triangles = new List<(int, int, int)>();
        for (var i = 0; i < left.Count && left.Count > 2; i++)
        {
            var (a, b, c) = (left[(i + left.Count - 1) % left.Count], left[i], left[(i + 1) % left.Count]);
            if (Turn(points[a], points[b], points[c]) > 0
                && !left.Exists(other => other != a && other != b && other != c && Covers(points[a], points[b], points[c], points[other])))
            {
                triangles.Add((a, b, c));
                left.RemoveAt(i);
                // Removing a corner can turn an earlier one into an ear, so the scan restarts.
                i = -1;
            }
        }

        return triangles;
    }

    private static bool Covers(Vector2 a, Vector2 b, Vector2 c, Vector2 point) =>
        Turn(a, b, point) >= 0 && Turn(b, c, point) >= 0 && Turn(c, a, point) >= 0;

    private static float Turn(Vector2 a, Vector2 b, Vector2 c) => Vector2.Cross(b - a, c - a);
}
