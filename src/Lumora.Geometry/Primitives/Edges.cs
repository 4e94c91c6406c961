namespace Lumora.ComputationalGeometry;

/// <summary>A 2D segment, compared by identity.</summary>
public sealed class Edge2(MyVector2 p1, MyVector2 p2)
{
    public MyVector2 p1 = p1;
    public MyVector2 p2 = p2;
    public bool isIntersecting;
}

/// <summary>A directed 3D segment.</summary>
public record struct Edge3(MyVector3 p1, MyVector3 p2)
{
    public MyVector3 p1 = p1;
    public MyVector3 p2 = p2;
}
