namespace Lumora.ComputationalGeometry;

/// <summary>A corner of a mesh triangle.</summary>
public record struct MyMeshVertex(MyVector3 position, MyVector3 normal, MyVector2 uv = default)
{
    public MyVector3 position = position;
    public MyVector3 normal = normal;
    public MyVector2 uv = uv;
}
