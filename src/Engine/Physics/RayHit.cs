namespace Engine.Physics;

/// <summary>Where a ray or a cast shape first met a collider.</summary>
public readonly record struct RayHit(Collider Collider, Vector3 Point, Vector3 Normal, float Distance);
