using Engine.Physics;

namespace Fletchway;

/// <summary>The bubble around a revived hero, which kills the enemies that it touches.</summary>
public class Immortal : GameComponent
{
    [Authored] private CollisionComponent collision = null!;
    [Authored] private LayerMask layer;

    protected override void OnCreated() => collision.ActionTriggerEnter += OnTouched;

    protected override void OnDestroyed() => collision.ActionTriggerEnter -= OnTouched;

    private void OnTouched(Collider other) => other.OwnerOn<Enemy>(layer)?.Die();
}
