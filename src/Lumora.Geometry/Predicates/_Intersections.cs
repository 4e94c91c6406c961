using System.Runtime.CompilerServices;
using static Lumora.ComputationalGeometry.MathUtility;

namespace Lumora.ComputationalGeometry;

/// <summary>Whether and where segments, rays, planes and shapes meet.</summary>
public static class _Intersections
{
    /// <summary>Whether two segments cross; parallel ones never do.</summary>
    public static bool LineLine(Edge2 a, Edge2 b, bool includeEndPoints)
    {
        var (alongA, alongB, offset) = (a.p2 - a.p1, b.p2 - b.p1, a.p1 - b.p1);
        var denominator = Det2(alongA, alongB);
        return MathF.Abs(denominator) > EPSILON
            && IsFraction(Det2(alongB, offset) / denominator, includeEndPoints)
            && IsFraction(Det2(alongA, offset) / denominator, includeEndPoints);
    }

    public static MyVector2 GetLineLineIntersectionPoint(Edge2 a, Edge2 b)
    {
        var (alongA, alongB) = (a.p2 - a.p1, b.p2 - b.p1);
        return a.p1 + alongA * (Det2(alongB, a.p1 - b.p1) / Det2(alongA, alongB));
    }

    public static MyVector2 GetIntersectionCoordinate(Plane2 plane, Ray2 ray) => ray.origin + ray.dir * StepsToPlane(plane, ray);

    public static MyVector3 GetIntersectionCoordinate(Plane3 plane, Ray3 ray) =>
        ray.origin + ray.dir * (MyVector3.Dot(plane.pos - ray.origin, plane.normal) / MyVector3.Dot(plane.normal, ray.dir));

    public static MyVector2 GetRayPlaneIntersectionPoint(Plane2 plane, Ray2 ray) => GetIntersectionCoordinate(plane, ray);

    /// <summary>Whether a ray hits the front of a plane.</summary>
    public static bool RayPlane(Plane2 plane, Ray2 ray) => MyVector2.Dot(-plane.normal, ray.dir) > EPSILON && StepsToPlane(plane, ray) >= 0;

    public static bool LinePlane(Plane2 plane, Edge2 line) =>
        MathF.Abs(MyVector2.Dot(plane.normal, MyVector2.Normalize(line.p1 - line.p2))) > EPSILON
        && _Geometry.IsPointBetweenPoints(line.p1, line.p2, GetLinePlaneIntersectionPoint(plane, line));

    public static MyVector2 GetLinePlaneIntersectionPoint(Plane2 plane, Edge2 line) =>
        GetIntersectionCoordinate(plane, new Ray2(line.p1, MyVector2.Normalize(line.p1 - line.p2)));

    public static MyVector3 GetLinePlaneIntersectionPoint(Plane3 plane, Edge3 line) =>
        GetIntersectionCoordinate(plane, new Ray3(line.p1, MyVector3.Normalize(line.p1 - line.p2)));

    /// <summary>Whether two lines with unit normals are not parallel.</summary>
    public static bool PlanePlane(Plane2 plane_1, Plane2 plane_2) => MathF.Abs(MyVector2.Dot(plane_1.normal, plane_2.normal)) < 1 - EPSILON;

    public static MyVector2 GetPlanePlaneIntersectionPoint(Plane2 plane_1, Plane2 plane_2) =>
        GetIntersectionCoordinate(plane_1, new Ray2(plane_2.pos, MyVector2.Normalize(new(plane_2.normal.y, -plane_2.normal.x))));

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static bool PointTriangle(Triangle2 t, MyVector2 p, bool includeBorder)
    {
        var (first, second, point) = (t.p1 - t.p3, t.p2 - t.p3, p - t.p3);
        var denominator = Det2(first, second);
        var (a, b) = (Det2(point, second) / denominator, Det2(first, point) / denominator);

        // No short circuit: on scattered points a mispredicted branch costs more than the comparisons.
        return IsFraction(a, includeBorder) & IsFraction(b, includeBorder) & IsFraction(1 - a - b, includeBorder);
    }

    public static bool IsTriangleInsideTriangle(Triangle2 t1, Triangle2 t2) =>
        PointTriangle(t2, t1.p1, false) && PointTriangle(t2, t1.p2, false) && PointTriangle(t2, t1.p3, false);

    /// <summary>Whether two boxes overlap or touch.</summary>
    public static bool AABB_AABB(AABB2 r1, AABB2 r2) =>
        r1.min.x <= r2.max.x && r2.min.x <= r1.max.x && r1.min.y <= r2.max.y && r2.min.y <= r1.max.y;

    public static bool TriangleTriangle(Triangle2 t1, Triangle2 t2, bool do_AABB_test)
    {
        if (do_AABB_test && !AABB_AABB(BoundsOf(t1), BoundsOf(t2)))
        {
            return false;
        }

        var otherSides = SidesOf(t2);
        return SidesOf(t1).Any(side => otherSides.Any(other => LineLine(side, other, includeEndPoints: true)))
            || PointTriangle(t2, t1.p1, includeBorder: true)
            || PointTriangle(t1, t2.p1, includeBorder: true);

        static AABB2 BoundsOf(Triangle2 t) => new(t.MinX(), t.MaxX(), t.MinY(), t.MaxY());
        static Edge2[] SidesOf(Triangle2 t) => [new(t.p1, t.p2), new(t.p2, t.p3), new(t.p3, t.p1)];
    }

    /// <summary>Where a point lies against the circle through a, b and c.</summary>
    public static IntersectionCases PointCircle(MyVector2 a, MyVector2 b, MyVector2 c, MyVector2 testPoint)
    {
        var center = Precise.CircumcenterFrom(a, b, c);
        var (x, y) = ((double)testPoint.x - a.x, (double)testPoint.y - a.y);

        // The squared distance less the squared radius, expanded so that the huge circle of a sliver cancels no digits.
        return (x * (x - 2 * center.X) + y * (y - 2 * center.Y)) switch
        {
            < -2 * EPSILON => IntersectionCases.IsInside,
            > 2 * EPSILON => IntersectionCases.NoIntersection,
            _ => IntersectionCases.IsOnEdge,
        };
    }

    /// <summary>Whether a point is inside a polygon, by the parity of the sides between it and the outside.</summary>
    public static bool PointPolygon(List<MyVector2> polygonPoints, MyVector2 point)
    {
        var sides = polygonPoints.Sides();
        if (sides.Any(side => side.From.Equals(point) || Precise.IsWithinSegment(side.From, side.To, point)))
        {
            var probe = new Edge2(point, polygonPoints.MaxBy(p => p.x) + new MyVector2(1, 0.01f));
            return int.IsOddInteger(sides.Count(side => LineLine(probe, new(side.From, side.To), includeEndPoints: true)));
        }

        // A side owns its lower end only, so a vertex level with the point is counted once where the outline passes through.
        return int.IsOddInteger(sides.Count(side =>
            side.From.y > point.y != side.To.y > point.y && Precise.Cross(side.From, side.To, point) > 0 == side.To.y > point.y));
    }

    /// <summary>Whether a point is in or on a hull whose vertices carry their face's outward normal.</summary>
    public static bool PointWithinConvexHull(MyVector3 point, HalfEdgeData3 convexHull) =>
        IterativeHullAlgorithm3D.FindVisibleTriangleFromPoint(point, convexHull.faces) is null;

    private static float StepsToPlane(Plane2 plane, Ray2 ray) =>
        MyVector2.Dot(plane.pos - ray.origin, plane.normal) / MyVector2.Dot(plane.normal, ray.dir);

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static bool IsFraction(float t, bool includeEnds) =>
        includeEnds ? t >= -EPSILON & t <= 1 + EPSILON : t > EPSILON & t < 1 - EPSILON;
}
