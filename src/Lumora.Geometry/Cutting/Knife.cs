namespace Lumora.ComputationalGeometry;

/// <summary>A cutting plane that tells the sides apart within a tolerance scaled to the mesh it cuts.</summary>
internal readonly record struct Knife(Plane3 Plane, MeshTolerance Tolerance)
{
    /// <summary>A plane with the library's plain tolerance.</summary>
    public Knife(Plane3 plane) : this(plane, new MeshTolerance(MathUtility.EPSILON))
    {
    }

    /// <summary>Whether the point lies beyond the tolerance on the side the normal points to; points on the plane are inside.</summary>
    public bool IsOutside(MyVector3 p) => _Geometry.GetSignedDistanceFromPointToPlane(p, Plane) > Tolerance.Distance;

    public bool IsOn(MyVector3 p) => MathF.Abs(_Geometry.GetSignedDistanceFromPointToPlane(p, Plane)) <= Tolerance.Distance;
}
