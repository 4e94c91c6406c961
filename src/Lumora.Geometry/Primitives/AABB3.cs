namespace Lumora.ComputationalGeometry;

/// <summary>A 3D axis-aligned box.</summary>
public struct AABB3
{
    public MyVector3 max;
    public MyVector3 min;

    public AABB3(Bounds bounds)
    {
        max = (bounds.Center + bounds.Extents).ToMyVector3();
        min = (bounds.Center - bounds.Extents).ToMyVector3();
    }

    public AABB3(List<MyVector3> points)
    {
        max = min = points[0];
        foreach (var p in points)
        {
            max = Vector3.Max(max.ToVector3(), p.ToVector3()).ToMyVector3();
            min = Vector3.Min(min.ToVector3(), p.ToVector3()).ToMyVector3();
        }
    }

    /// <summary>Whether the box has width, height and depth.</summary>
    public readonly bool IsBoxABox() =>
        !MathUtility.AreFloatsEqual(max.x, min.x) && !MathUtility.AreFloatsEqual(max.y, min.y) && !MathUtility.AreFloatsEqual(max.z, min.z);

    public readonly HashSet<MyVector3> GetCorners() => new Box(this, corner => corner).GetCorners();

    /// <summary>The four top edges, the four bottom edges, then the four vertical ones.</summary>
    public readonly List<Edge3> GetEdges() => new Box(this, corner => corner).GetEdges();
}
