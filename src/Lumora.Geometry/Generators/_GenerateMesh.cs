/*
 * Forwards each call unchanged to Grid or Shapes, whose own checks decide when the result is null.
 */
using Lumora.ComputationalGeometry.MeshAlgorithms;

namespace Lumora.ComputationalGeometry;

/// <summary>Flat shapes as sets of clockwise triangles, or null when the measures make no shape.</summary>
public static class _GenerateMesh
{
    public static HashSet<Triangle2>? GenerateGrid(float width, int cells) => Grid.GenerateGrid(width, cells);

    public static HashSet<Triangle2>? Circle(MyVector2 center, float radius, int resolution) => Shapes.Circle(center, radius, resolution);

    /// <summary>
    /// The ring's centre line has its corners at innerRadius + width / 2, so 2 and 1 give 2.5.
    /// </summary>
    public static HashSet<Triangle2>? CircleHollow(MyVector2 center, float innerRadius, int resolution, float width) =>
        Shapes.CircleHollow(center, innerRadius, resolution, width);

    public static HashSet<Triangle2> LineSegment(MyVector2 p1, MyVector2 p2, float width) => Shapes.LineSegment(p1, p2, width);

    /// <summary>
    /// Four points give three segments when open and four when connected.
    /// </summary>
    public static HashSet<Triangle2>? ConnectedLineSegments(List<MyVector2>? points, float width, bool isConnected) =>
        Shapes.ConnectedLineSegments(points, width, isConnected);

    /// <summary>
    /// Null when arrowSize exceeds the distance between the points, since the head takes that
    /// length off the shaft.
    /// </summary>
    public static HashSet<Triangle2>? Arrow(MyVector2 p1, MyVector2 p2, float lineWidth, float arrowSize) =>
        Shapes.Arrow(p1, p2, lineWidth, arrowSize);
}
