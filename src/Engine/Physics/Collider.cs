namespace Engine.Physics;

/// <summary>A volume that casts can hit and triggers can sense. Nothing is ever pushed or blocked by it.</summary>
public abstract class Collider : SceneComponent
{
    /// <summary>A trigger reports the colliders that overlap it, and is reported to them.</summary>
    [Authored]
    public bool IsTrigger { get; set; }

    /// <summary>Casts a ray against this collider alone.</summary>
    public virtual bool CastRay(Ray ray, out RayHit hit, float maxDistance = float.PositiveInfinity)
    {
        hit = default;
        return false;
    }
}
