namespace Lumora.ComputationalGeometry;

/// <summary>A 2D ray, whose direction need not be of unit length.</summary>
public sealed class Ray2(MyVector2 origin, MyVector2 dir)
{
    public MyVector2 origin = origin;
    public MyVector2 dir = dir;
}

/// <summary>A 3D ray, whose direction need not be of unit length.</summary>
public sealed class Ray3(MyVector3 origin, MyVector3 dir)
{
    public MyVector3 origin = origin;
    public MyVector3 dir = dir;
}
