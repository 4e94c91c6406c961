/*
 * Builds a new set in which triangles not found clockwise have their first two corners swapped,
 * leaving the input set unchanged.
 */
namespace Lumora.ComputationalGeometry;

/// <summary>Gives triangle sets the library's winding.</summary>
public static class HelpMethods
{
    public static HashSet<Triangle2> OrientTrianglesClockwise(HashSet<Triangle2> triangles) =>
        [.. triangles.Select(t => _Geometry.IsTriangleOrientedClockwise(t.p1, t.p2, t.p3) ? t : new Triangle2(t.p2, t.p1, t.p3))];
}
