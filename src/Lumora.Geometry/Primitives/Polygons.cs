namespace Lumora.ComputationalGeometry;

/// <summary>The outline of a 2D polygon.</summary>
public struct Polygon2(List<MyVector2> vertices)
{
    public List<MyVector2> vertices = vertices;
}

/// <summary>The outline of a polygon in space.</summary>
public struct Polygon3(List<MyVector3> vertices)
{
    public List<MyVector3> vertices = vertices;
}
