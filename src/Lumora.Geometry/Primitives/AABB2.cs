/*
 * Keeps the lowest and highest corner of a 2D box, given directly or grown around a list of
 * points, and tells whether it encloses an area.
 */
namespace Lumora.ComputationalGeometry;

/// <summary>A 2D axis-aligned box.</summary>
public struct AABB2(float minX, float maxX, float minY, float maxY)
{
    public MyVector2 min = new(minX, minY);
    public MyVector2 max = new(maxX, maxY);

    /// <summary>
    /// The first point seeds both corners, so an empty list throws here, before the loop runs.
    /// </summary>
    public AABB2(List<MyVector2> points) : this(points[0].x, points[0].x, points[0].y, points[0].y)
    {
        var (low, high) = (min.ToVector2(), max.ToVector2());
        foreach (var p in points)
        {
            low = Vector2.MinNative(low, p.ToVector2());
            high = Vector2.MaxNative(high, p.ToVector2());
        }

        (min, max) = (low.ToMyVector2(), high.ToMyVector2());
    }

    /// <summary>Whether the box has both width and height.</summary>
    public readonly bool IsRectangleARectangle() => !MathUtility.AreFloatsEqual(max.x, min.x) && !MathUtility.AreFloatsEqual(max.y, min.y);
}
