/*
 * Gives ShapeCollider half the scaled size and no rounding radius; a negative Size counts as
 * positive.
 */
namespace Engine.Physics;

/// <summary>A box-shaped collider.</summary>
public sealed class BoxCollider : ShapeCollider
{
    [Authored]
    public Vector3 Size { get; set => Reshape(out field, value); } = Vector3.One;

    protected override (Vector3 HalfExtents, float Radius) Measure(Vector3 scale) => (Vector3.Abs(Size) * scale / 2, 0);
}
