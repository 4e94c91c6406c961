/*
 * Measures a disc in world space, placing Center through the transform on each call, so a moved
 * object needs no update.
 */
namespace Engine.Physics;

/// <summary>A disc, which grows with the larger of its object's x and y scales.</summary>
public sealed class CircleCollider2D : Collider2D
{
    [Authored]
    public Vector2 Center { get; set; }

    [Authored]
    public float Radius { get; set; } = 0.5f;

    private float WorldRadius => Radius * float.MaxMagnitude(MathF.Abs(Transform.WorldScale.X), MathF.Abs(Transform.WorldScale.Y));

    internal override float DistanceTo(Vector2 point) => float.Max(0f, Vector2.Distance(point, ToWorld(Center)) - WorldRadius);

    internal override float Entry(Vector2 origin, Vector2 direction)
    {
        var toCenter = ToWorld(Center) - origin;
        float abreast = Vector2.Dot(toCenter, direction);
        // Expects a direction of unit length. With the centre 5 along the ray and 3 aside, radius
        // 5 gives 25 - 9 = 16, so the ray enters at 5 - 4 = 1.
        float halfChordSquared = WorldRadius * WorldRadius - (toCenter - abreast * direction).LengthSquared();
        return abreast > 0f && halfChordSquared >= 0f ? abreast - MathF.Sqrt(halfChordSquared) : float.PositiveInfinity;
    }
}
