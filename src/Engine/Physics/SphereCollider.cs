namespace Engine.Physics;

/// <summary>A ball-shaped collider, which grows with the largest scale of its transform.</summary>
public sealed class SphereCollider : ShapeCollider
{
    [Authored]
    public float Radius { get; set => Reshape(out field, value); } = 0.5f;

    protected override (Vector3 HalfExtents, float Radius) Measure(Vector3 scale) =>
        (Vector3.Zero, Radius * float.Max(scale.X, float.Max(scale.Y, scale.Z)));
}
