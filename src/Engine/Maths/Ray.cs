namespace Engine;

/// <summary>A half-line with a direction of unit length.</summary>
public readonly record struct Ray(Vector3 Origin, Vector3 Direction)
{
    public Vector3 Direction { get; } = Direction.Normalized;

    public Vector3 GetPoint(float distance) => Origin + (Direction * distance);

    /// <summary>Whether the plane lies ahead; the distance is negative when it lies behind, and 0 when the ray runs along it.</summary>
    public bool Hits(Plane plane, out float distance)
    {
        var approach = Vector3.Dot(Direction, plane.Normal);
        distance = float.Abs(approach) < 1e-7f ? 0 : -Plane.DotCoordinate(plane, Origin) / approach;
        return distance > 0;
    }
}
