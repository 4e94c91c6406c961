namespace Lumora.ExLib.Maths;

/// <summary>Tests on points, lines and outlines in the plane.</summary>
public static class Math2D
{
    /// <summary>Whether <paramref name="p"/> lies in the triangle or on its edge, whichever way round it runs.</summary>
    public static bool PointInTriangle(Vector2 a, Vector2 b, Vector2 c, Vector2 p)
    {
        var doubleArea = Cross(b - a, c - a);
        var s = Cross(p - a, c - a) / doubleArea;
        var t = Cross(b - a, p - a) / doubleArea;
        return s >= 0 && t >= 0 && s + t <= 1;
    }

    /// <summary>Whether ab and cd cross. Touching at an end, or lying along each other, is not crossing.</summary>
    public static bool LineSegmentsIntersect(Vector2 a, Vector2 b, Vector2 c, Vector2 d)
    {
        var (denominator, alongAb, alongCd) = (Cross(b - a, d - c), Cross(d - c, a - c), Cross(b - a, a - c));
        return !Math.Approximately(denominator, 0) && alongAb / denominator is > 0 and < 1 && alongCd / denominator is > 0 and < 1;
    }

    /// <summary>The even-odd test against a closed outline.</summary>
    public static bool PointInPolygon(Vector2 point, IReadOnlyList<Vector2> points)
    {
        var isInside = false;
        for (int i = 0, previous = points.Count - 1; i < points.Count; previous = i++)
        {
            var (from, to) = (points[i], points[previous]);
            isInside ^= (point.Y > from.Y) != (point.Y > to.Y) && point.X > XAtHeight(from, to, point.Y);
        }

        return isInside;
    }

    /// <summary>1 when <paramref name="c"/> lies on or to the left of the line from a to b, else -1.</summary>
    public static int SideOfLine(Vector2 a, Vector2 b, Vector2 c) => Cross(b - a, c - a) >= 0 ? 1 : -1;

    public static int SideOfLine(float ax, float ay, float bx, float by, float cx, float cy) =>
        SideOfLine(new Vector2(ax, ay), new Vector2(bx, by), new Vector2(cx, cy));

    /// <summary>The distance of <paramref name="c"/> from the line ab, times the length of ab.</summary>
    public static float PseudoDistanceFromPointToLine(Vector2 a, Vector2 b, Vector2 c) => MathF.Abs(Cross(b - a, c - a));

    internal static float XAtHeight(Vector2 from, Vector2 to, float y) => from.X + ((y - from.Y) / (to.Y - from.Y) * (to.X - from.X));

    private static float Cross(Vector2 u, Vector2 v) => (u.X * v.Y) - (u.Y * v.X);
}
