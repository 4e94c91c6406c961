namespace Lumora.ComputationalGeometry.MeshAlgorithms;

/// <summary>Circles, thick lines and arrows as clockwise triangles; the top of a line is on the right of its direction.</summary>
public static class Shapes
{
    /// <summary>The cosine between two segments past which their offset lines meet too unsteadily for a mitre.</summary>
    private const float NearlyParallel = 0.99f;

    /// <summary>Points around a circle, clockwise from the x axis.</summary>
    public static List<MyVector2> GenerateCirclePoints(MyVector2 center, float radius, int resolution)
    {
        var points = new List<MyVector2>(int.Max(resolution, 0));
        for (var i = 0; i < resolution; i++)
        {
            // Each angle from its own index, in half turns: a running sum of float steps drifts until the last points of a fine
            // circle lie over the first, while this puts the quarter turns exactly on the axes.
            var (sin, cos) = double.SinCosPi(-2.0 * i / resolution);
            points.Add(center + new MyVector2((float)cos, (float)sin) * radius);
        }

        return points;
    }

    public static HashSet<Triangle2>? Circle(MyVector2 center, float radius, int resolution) =>
        CanFormCircle(resolution) ? _TriangulatePoints.PointsOnConvexHull(GenerateCirclePoints(center, radius, resolution), center) : null;

    public static HashSet<Triangle2>? CircleHollow(MyVector2 center, float innerRadius, int resolution, float width) =>
        CanFormCircle(resolution)
            ? ConnectedLineSegments(GenerateCirclePoints(center, innerRadius + width * 0.5f, resolution), width, isConnected: true)
            : null;

    public static HashSet<Triangle2> LineSegment(MyVector2 p1, MyVector2 p2, float width)
    {
        var offset = GetNormal(p1, p2) * (width * 0.5f);
        return LineSegment(p1 + offset, p1 - offset, p2 + offset, p2 - offset);
    }

    public static HashSet<Triangle2> LineSegment(MyVector2 p1_T, MyVector2 p1_B, MyVector2 p2_T, MyVector2 p2_B) =>
        [new(p1_T, p1_B, p2_T), new(p1_B, p2_B, p2_T)];

    /// <summary>A thick path with mitred joints, closed when it is connected.</summary>
    public static HashSet<Triangle2>? ConnectedLineSegments(List<MyVector2>? points, float width, bool isConnected)
    {
        if (points is not { Count: >= 2 })
        {
            Log.Info("Cant form a line with fewer than two points");
            return null;
        }

        var joints = points.Select((_, i) => (Top: Border(i, isTop: true), Bottom: Border(i, isTop: false))).ToList();
        var segments = joints.Sides().SkipLast(isConnected ? 0 : 1);
        return [.. segments.SelectMany(s => LineSegment(s.From.Top, s.From.Bottom, s.To.Top, s.To.Bottom))];

        MyVector2 Border(int i, bool isTop)
        {
            if (isConnected || i > 0 && i < points.Count - 1)
            {
                return GetIntersectionPoint(points.Wrapped(i - 1), points[i], points.Wrapped(i + 1), width * 0.5f, isTop);
            }

            var normal = i == 0 ? GetNormal(points[0], points[1]) : GetNormal(points[^2], points[^1]);
            return points[i] + normal * (isTop ? width * 0.5f : -width * 0.5f);
        }
    }

    public static HashSet<Triangle2>? Arrow(MyVector2 p1, MyVector2 p2, float lineWidth, float arrowSize)
    {
        if (arrowSize > MyVector2.Distance(p1, p2))
        {
            Log.Info("Cant make arrow because line is too short");
            return null;
        }

        var neck = p2 - MyVector2.Normalize(p2 - p1) * arrowSize;
        var (barb, shaft) = (GetNormal(p1, p2) * (arrowSize * 0.5f), GetNormal(p1, p2) * (lineWidth * 0.5f));
        return [new(p2, neck + barb, neck - barb), .. LineSegment(p1 + shaft, p1 - shaft, neck + shaft, neck - shaft)];
    }

    /// <summary>The corner at b of the path through a, b and c, moved to one side; the mitre has no length limit.</summary>
    public static MyVector2 GetIntersectionPoint(MyVector2 a, MyVector2 b, MyVector2 c, float halfWidth, bool isTopPoint)
    {
        var (before, after, offset) = (GetNormal(a, b), GetNormal(b, c), isTopPoint ? halfWidth : -halfWidth);
        return MathF.Abs(MyVector2.Dot(before, after)) > NearlyParallel
            ? b + offset * GetAverageNormal(a, b, c)
            : _Intersections.GetPlanePlaneIntersectionPoint(new(b + before * offset, before), new(b + after * offset, after));
    }

    /// <summary>The unit normal on the right of the direction from a to b.</summary>
    public static MyVector2 GetNormal(MyVector2 a, MyVector2 b) => MyVector2.Normalize(new(b.y - a.y, a.x - b.x));

    /// <summary>The mean direction of two segments' normals, or the first normal where the path doubles back and they cancel.</summary>
    public static MyVector2 GetAverageNormal(MyVector2 a, MyVector2 b, MyVector2 c)
    {
        var (before, after) = (GetNormal(a, b), GetNormal(b, c));
        return before.Equals(-after) ? before : MyVector2.Normalize((before + after) * 0.5f);
    }

    private static bool CanFormCircle(int resolution)
    {
        if (resolution < 3)
        {
            Log.Info("You cant make a circle with less than 3 points!");
        }

        return resolution >= 3;
    }
}
