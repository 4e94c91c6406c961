/*
 * Reduces a capsule to a segment along one axis plus the radius around it.
 */
namespace Engine.Physics;

/// <summary>The local axis that a capsule lies along.</summary>
public enum CapsuleAxis
{
    /// <summary>
    /// Measure indexes the scale with these values, so they must stay 0, 1 and 2.
    /// </summary>
    X,
    Y,
    Z,
}

/// <summary>A pill-shaped collider.</summary>
public sealed class CapsuleCollider : ShapeCollider
{
    [Authored]
    public float Radius { get; set => Reshape(out field, value); } = 0.5f;

    /// <summary>From tip to tip.</summary>
    [Authored]
    public float Height { get; set => Reshape(out field, value); } = 2;

    [Authored]
    public CapsuleAxis Axis { get; set => Reshape(out field, value); } = CapsuleAxis.Y;

    protected override (Vector3 HalfExtents, float Radius) Measure(Vector3 scale)
    {
        var along = (int)Axis;
        var radius = Radius * float.Max(scale[(along + 1) % 3], scale[(along + 2) % 3]);
        // The caps take their radius off each half: at scale 1, height 2 and radius 0.5 leave 0.5.
        // A height below the diameter leaves 0, a sphere.
        return (Vector3.Zero.WithElement(along, float.Max(0, Height * scale[along] / 2 - radius)), radius);
    }
}
