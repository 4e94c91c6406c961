namespace Lumora.ComputationalGeometry;

/// <summary>How near two points of one shape must be to count as one: the library's tolerance, scaled to the shape's size.</summary>
/// <remarks>
/// A fixed tolerance joins distinct corners of a small shape and is lost in the rounding of a large one; scaled, a shape gives the
/// same result at any size.
/// </remarks>
internal readonly record struct MeshTolerance(float Distance)
{
    /// <summary>The tolerance times the largest side of the points' bounding box; the plain tolerance when that has no size.</summary>
    public static MeshTolerance Of(IEnumerable<MyVector3> points)
    {
        var (min, max) = (new Vector3(float.PositiveInfinity), new Vector3(float.NegativeInfinity));
        foreach (var p in points)
        {
            (min, max) = (Vector3.Min(min, p.ToVector3()), Vector3.Max(max, p.ToVector3()));
        }

        var sides = max - min;
        var distance = MathUtility.EPSILON * float.Max(sides.X, float.Max(sides.Y, sides.Z));
        return new(distance > 0 && float.IsFinite(distance) ? distance : MathUtility.EPSILON);
    }

    /// <summary>Whether every coordinate differs by less than the distance; equal points always match.</summary>
    public bool AreEqual(MyVector3 a, MyVector3 b) => a == b || Near(a.x, b.x) && Near(a.y, b.y) && Near(a.z, b.z);

    /// <summary>Whether one half-edge runs between the other's ends, the other way.</summary>
    public bool AreReverse(HalfEdge3 e, HalfEdge3 other) => AreEqual(e.Start, other.End) && AreEqual(e.End, other.Start);

    private bool Near(float a, float b) => MathF.Abs(a - b) < Distance;
}
