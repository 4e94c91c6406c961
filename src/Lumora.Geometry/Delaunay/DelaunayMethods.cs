namespace Lumora.ComputationalGeometry;

/// <summary>The two tests of whether an edge breaks the empty-circle rule.</summary>
public static class DelaunayMethods
{
    /// <summary>Whether the edge from a to c, between b and d, should be flipped; never so that it would flip back.</summary>
    public static bool ShouldFlipEdge(MyVector2 a, MyVector2 b, MyVector2 c, MyVector2 d) =>
        _Intersections.PointCircle(a, b, c, d) == IntersectionCases.IsInside
        && _Geometry.IsQuadrilateralConvex(a, b, c, d)
        && _Intersections.PointCircle(b, c, d, a) == IntersectionCases.NoIntersection;

    /// <summary>Sloan's swap test: whether the angles at v3 and vp, across the edge from v1 to v2, add up to more than π.</summary>
    public static bool ShouldFlipEdgeStable(MyVector2 v1, MyVector2 v2, MyVector2 v3, MyVector2 vp)
    {
        var (cosA, cosB) = (Dot(v3), Dot(vp));
        return cosA < 0 == cosB < 0 ? cosA < 0 : Precise.Cross(v1, v2, v3) * cosB + Precise.Cross(v2, v1, vp) * cosA < 0;

        double Dot(MyVector2 at) => ((double)v1.x - at.x) * ((double)v2.x - at.x) + ((double)v1.y - at.y) * ((double)v2.y - at.y);
    }
}
