namespace Fletchway;

/// <summary>A boss that fires volleys from an emitter.</summary>
public abstract class EnemyShooter : EnemyAttack
{
    [Authored] protected EnemyItem item = null!;

    public override void Initialize()
    {
        base.Initialize();
        item.Initialize();
    }

    public override void Clear()
    {
        base.Clear();
        item.Clear();
    }

    public override void SetDameFire(float dameFire)
    {
        base.SetDameFire(dameFire);
        item.SetDameFire(dameFire);
    }

    public override void SetTarget(SceneObject? target)
    {
        base.SetTarget(target);
        item.SetTarget(target);
    }

    protected void Fire()
    {
        // The shots live beside the boss, so that they end with its scene.
        item.SetParent(Transform.Parent);
        item.Create(Transform.Position);
    }
}
