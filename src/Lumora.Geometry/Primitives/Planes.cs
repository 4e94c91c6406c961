namespace Lumora.ComputationalGeometry;

/// <summary>A 2D line given by a point and a normal.</summary>
public sealed class Plane2(MyVector2 pos, MyVector2 normal)
{
    public MyVector2 pos = pos;
    public MyVector2 normal = normal;
}

/// <summary>A plane given by a point and a normal, which need not be of unit length.</summary>
public sealed class Plane3(MyVector3 pos, MyVector3 normal)
{
    public MyVector3 pos = pos;
    public MyVector3 normal = normal;

    public Plane3(MyVector3 p1, MyVector3 p2, MyVector3 p3) : this(p1, _Geometry.CalculateTriangleNormal(p1, p2, p3))
    {
    }
}

/// <summary>A plane that follows a transform, facing along its up axis.</summary>
public sealed class OrientedPlane3(Transform planeTrans)
{
    public Transform planeTrans = planeTrans;

    public MyVector3 Position => planeTrans.Position.ToMyVector3();
    public MyVector3 Normal => planeTrans.Up.ToMyVector3();
    public Plane3 Plane3 => new(Position, Normal);
}
