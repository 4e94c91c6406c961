/*
 * Holds three corners whose order gives the winding, and answers bounds and edge queries on them.
 * Corner lookups use the tolerant Equals, whereas comparing whole triangles is exact.
 */
namespace Lumora.ComputationalGeometry;

/// <summary>A 2D triangle.</summary>
public record struct Triangle2(MyVector2 p1, MyVector2 p2, MyVector2 p3)
{
    public MyVector2 p1 = p1;
    public MyVector2 p2 = p2;
    public MyVector2 p3 = p3;

    public void ChangeOrientation() => (p1, p2) = (p2, p1);

    public readonly float MinX() => float.Min(p1.x, float.Min(p2.x, p3.x));
    public readonly float MaxX() => float.Max(p1.x, float.Max(p2.x, p3.x));
    public readonly float MinY() => float.Min(p1.y, float.Min(p2.y, p3.y));
    public readonly float MaxY() => float.Max(p1.y, float.Max(p2.y, p3.y));

    /// <summary>
    /// The side keeps the triangle's own direction, so p2 gives p3 to p1; a point matching neither
    /// p1 nor p2 is treated as p3.
    /// </summary>
    public readonly Edge2 FindOppositeEdgeToVertex(MyVector2 p) => p.Equals(p1) ? new(p2, p3) : p.Equals(p2) ? new(p3, p1) : new(p1, p2);

    public readonly bool IsEdgePartOfTriangle(Edge2 e) => Joins(e, p1, p2) || Joins(e, p2, p3) || Joins(e, p3, p1);

    public readonly MyVector2 GetVertexWhichIsNotPartOfEdge(Edge2 e) => !EndsAt(e, p1) ? p1 : !EndsAt(e, p2) ? p2 : p3;

    /// <summary>
    /// An edge matches a side whichever way it runs.
    /// </summary>
    private static bool Joins(Edge2 e, MyVector2 a, MyVector2 b) => e.p1.Equals(a) && e.p2.Equals(b) || e.p1.Equals(b) && e.p2.Equals(a);

    private static bool EndsAt(Edge2 e, MyVector2 p) => p.Equals(e.p1) || p.Equals(e.p2);
}
