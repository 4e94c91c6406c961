/*
 * Combines a transform, a local center and the size that a subclass measures into one RoundedBox,
 * worked out anew at each read. Enabling enters a reused Presence into physics, and disabling
 * takes it out. Reshape reports changed dimensions, so that the tree catches up with them.
 */
namespace Engine.Physics;

/// <summary>A box, sphere or capsule that follows its transform.</summary>
public abstract class ShapeCollider : Collider
{
    private Presence? presence;

    [Authored]
    public Vector3 Center { get; set => Reshape(out field, value); }

    internal RoundedBox Shape
    {
        get
        {
            var (halfExtents, radius) = Measure(Vector3.Abs(Transform.WorldScale));
            return new RoundedBox(Transform.PointToWorld(Center), Transform.Rotation, halfExtents, radius);
        }
    }

    public override bool CastRay(Ray ray, out RayHit hit, float maxDistance = float.PositiveInfinity)
    {
        hit = default;
        return IsLive && CastRay(Shape, ray, maxDistance, out hit);
    }

    /// <summary>
    /// The distance counts lengths of the ray's direction: with a direction of length 2, a hit 6
    /// units away gives 3.
    /// </summary>
    internal bool CastRay(in RoundedBox shape, Ray ray, float maxDistance, out RayHit hit)
    {
        var meets = shape.MeetsRay(ray.Origin, ray.Direction, out var distance, out var normal) && distance <= maxDistance;
        hit = meets ? new RayHit(this, ray.Origin + ray.Direction * distance, normal, distance) : default;
        return meets;
    }

    protected override void OnEnabled() => (presence ??= new Presence(this)).Enter();

    protected override void OnDisabled() => presence?.Leave();

    protected abstract (Vector3 HalfExtents, float Radius) Measure(Vector3 scale);

    protected void Reshape<T>(out T dimension, T value)
    {
        dimension = value;
        presence?.OnMoved();
    }
}
