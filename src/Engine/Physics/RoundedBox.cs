using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Engine.Physics;

/// <summary>A box grown by a radius and placed in the world. Spheres and capsules are its thin cases, so it serves every test.</summary>
internal readonly record struct RoundedBox(Vector3 Center, Quaternion Rotation, Vector3 HalfExtents, float Radius) : ISupportMappable
{
    /// <summary>Half the size of the axis-aligned box around the shape.</summary>
    public Vector3 Reach
    {
        get
        {
            var axes = Matrix4x4.CreateFromQuaternion(Rotation);
            var reach = Vector4.Abs(axes.X) * HalfExtents.X + Vector4.Abs(axes.Y) * HalfExtents.Y + Vector4.Abs(axes.Z) * HalfExtents.Z;
            return reach.AsVector3() + new Vector3(Radius);
        }
    }

    public void SupportMap(in JVector direction, out JVector result)
    {
        Vector3 towards = direction;
        var length = towards.Length();
        result = Vector3.CopySign(HalfExtents, towards) + (length > 0 ? towards * (Radius / length) : Vector3.Zero);
    }

    public void GetCenter(out JVector point) => point = JVector.Zero;

    public bool Overlaps(in RoundedBox other) => NarrowPhase.Overlap(this, other, Rotation, other.Rotation, Center, other.Center);

    /// <summary>Finds where a ray from outside first meets the shape, in lengths of <paramref name="direction"/>.</summary>
    public bool MeetsRay(Vector3 origin, Vector3 direction, out float distance, out Vector3 normal)
    {
        var meets = NarrowPhase.RayCast(this, Rotation, Center, origin, direction, out distance, out var found);
        normal = found;
        return meets && distance > 0;
    }

    /// <summary>Finds where this shape, starting apart from <paramref name="other"/>, first touches it, in lengths of the motion.</summary>
    public bool SweepsInto(in RoundedBox other, Vector3 motion, out float distance, out Vector3 point, out Vector3 normal)
    {
        var meets = NarrowPhase.Sweep(
            this, other, Rotation, other.Rotation, Center, other.Center, motion, JVector.Zero,
            out _, out var onOther, out var towardsOther, out distance);
        (point, normal) = (onOther, -towardsOther);
        return meets && distance > 0;
    }
}
