using static Lumora.ComputationalGeometry.MathUtility;

namespace Lumora.ComputationalGeometry;

/// <summary>Side, winding and convexity tests, and the measures of triangles.</summary>
public static class _Geometry
{
    /// <summary>The cross product of the line from a to b with the point: positive on the left.</summary>
    public static float GetPointInRelationToVectorValue(MyVector2 a, MyVector2 b, MyVector2 p) => (float)Precise.Cross(a, b, p);

    /// <summary>
    /// Where the point lies against the line from a to b, a cross product within the tolerance of zero counting as on it. That
    /// tolerance is an area, not a distance, so near a short line a point well off it counts as on it; the walks and fans built on
    /// this rely on that slack, while the convex hulls, which must hold at any scale, decide by the exact sign.
    /// </summary>
    public static LeftOnRight IsPoint_Left_On_Right_OfVector(MyVector2 a, MyVector2 b, MyVector2 p) =>
        GetPointInRelationToVectorValue(a, b, p) switch
        {
            > EPSILON => LeftOnRight.Left,
            < -EPSILON => LeftOnRight.Right,
            _ => LeftOnRight.On,
        };

    /// <summary>Points on the line count as left.</summary>
    public static bool IsPointLeftOfVector(MyVector2 a, MyVector2 b, MyVector2 p) => GetPointInRelationToVectorValue(a, b, p) >= -EPSILON;

    /// <summary>Collinear corners count as clockwise.</summary>
    public static bool IsTriangleOrientedClockwise(MyVector2 p1, MyVector2 p2, MyVector2 p3) => Precise.Cross(p1, p2, p3) <= 0;

    public static MyVector3 CalculateTriangleNormal(MyVector3 p1, MyVector3 p2, MyVector3 p3, bool shouldNormalize = true)
    {
        var normal = MyVector3.Cross(p2 - p1, p3 - p1);
        return shouldNormalize ? MyVector3.Normalize(normal) : normal;
    }

    public static float CalculateTriangleArea(MyVector3 p1, MyVector3 p2, MyVector3 p3) =>
        0.5f * MyVector3.Magnitude(CalculateTriangleNormal(p1, p2, p3, shouldNormalize: false));

    public static MyVector3 CalculateTriangleCenter(MyVector3 p1, MyVector3 p2, MyVector3 p3) => (p1 + p2 + p3) * (1f / 3);

    public static MyVector2 CalculateCircleCenter(MyVector2 a, MyVector2 b, MyVector2 c)
    {
        var (x, y) = Precise.CircumcenterFrom(a, b, c);
        return new((float)(a.x + x), (float)(a.y + y));
    }

    public static MyVector3 CalculateCircleCenter(MyVector3 a, MyVector3 b, MyVector3 c)
    {
        var (ab, ac) = (b - a, c - a);
        var n = MyVector3.Cross(ab, ac);
        var offset = MyVector3.SqrMagnitude(ac) * MyVector3.Cross(n, ab) + MyVector3.SqrMagnitude(ab) * MyVector3.Cross(ac, n);
        return a + offset * (0.5f / MyVector3.SqrMagnitude(n));
    }

    /// <summary>A true distance only when the plane's normal has unit length.</summary>
    public static float GetSignedDistanceFromPointToPlane(MyVector2 pointPos, Plane2 plane) =>
        MyVector2.Dot(plane.normal, pointPos - plane.pos);

    /// <summary>A true distance only when the plane's normal has unit length.</summary>
    public static float GetSignedDistanceFromPointToPlane(MyVector3 pointPos, Plane3 plane) =>
        MyVector3.Dot(plane.normal, pointPos - plane.pos);

    public static bool IsPointOutsidePlane(MyVector3 pointPos, Plane3 plane) =>
        GetSignedDistanceFromPointToPlane(pointPos, plane) > EPSILON;

    public static OutsideOnInside IsPoint_Outside_On_Inside_Plane(MyVector3 pointPos, Plane3 plane) =>
        GetSignedDistanceFromPointToPlane(pointPos, plane) switch
        {
            > EPSILON => OutsideOnInside.Outside,
            < -EPSILON => OutsideOnInside.Inside,
            _ => OutsideOnInside.On,
        };

    /// <summary>Whether the four points, in any order, are the corners of a convex quadrilateral.</summary>
    public static bool IsQuadrilateralConvex(MyVector2 a, MyVector2 b, MyVector2 c, MyVector2 d)
    {
        // Then d lies beyond exactly one side of the triangle abc.
        var winding = IsTriangleOrientedClockwise(a, b, c);
        return Beyond(a, b) + Beyond(b, c) + Beyond(c, a) == 1;

        int Beyond(MyVector2 from, MyVector2 to) => IsTriangleOrientedClockwise(from, to, d) == winding ? 0 : 1;
    }

    /// <summary>Whether a point, taken to be on the line through a and b, is past a and not past b.</summary>
    public static bool IsPointBetweenPoints(MyVector2 a, MyVector2 b, MyVector2 p) =>
        MyVector2.Dot(b - a, p - a) > 0 && MyVector2.SqrDistance(a, b) >= MyVector2.SqrDistance(a, p);

    public static MyVector2 GetClosestPointOnLine(Edge2 e, MyVector2 p, bool withinSegment) =>
        GetClosestPointOnLine(new Edge3(e.p1.ToMyVector3_Yis3D(), e.p2.ToMyVector3_Yis3D()), p.ToMyVector3_Yis3D(), withinSegment)
            .ToMyVector2();

    public static MyVector3 GetClosestPointOnLine(Edge3 e, MyVector3 p, bool withinSegment) =>
        (MyVector3.Dot(p - e.p1, e.p2 - e.p1) / MyVector3.SqrDistance(e.p1, e.p2)) switch
        {
            < -EPSILON when withinSegment => e.p1,
            > 1 + EPSILON when withinSegment => e.p2,
            var t => e.p1 + (e.p2 - e.p1) * t,
        };

    public static bool HasPassedWaypoint(MyVector2 wp1, MyVector2 wp2, MyVector2 p) =>
        MyVector2.Dot(wp2 - wp1, p - wp1) / MyVector2.SqrDistance(wp1, wp2) > 1 + EPSILON;

    /// <summary>The clockwise equilateral triangle around the circle that holds the points' bounding box.</summary>
    public static Triangle2 GenerateSupertriangle(HashSet<MyVector2> points)
    {
        const float Tan30 = 0.57735026f, Tan60 = 1.7320509f;
        var box = new AABB2([.. points]);
        var center = (box.min + box.max) * 0.5f;
        var radius = MyVector2.Distance(center, box.max);
        var (halfSide, bottom) = (radius / Tan30, center.y - radius);
        return new(new(center.x + halfSide, bottom), new(center.x - halfSide, bottom), new(center.x, bottom + halfSide * Tan60));
    }
}
