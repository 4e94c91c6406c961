namespace Engine.Physics;

/// <summary>An area in the world's x-y plane, which flat casts and overlaps can find.</summary>
public abstract class Collider2D : SceneComponent
{
    /// <summary>How far a point is from the area; 0 inside it.</summary>
    internal abstract float DistanceTo(Vector2 point);

    /// <summary>How far a ray from outside goes before it enters the area; infinity if it never does.</summary>
    internal abstract float Entry(Vector2 origin, Vector2 direction);

    protected override void OnEnabled() => PhysicsWorld2D.Live.Add(this);

    protected override void OnDisabled() => PhysicsWorld2D.Live.Remove(this);

    private protected Vector2 ToWorld(Vector2 local) => Transform.PointToWorld(local.WithZ()).XY;
}
