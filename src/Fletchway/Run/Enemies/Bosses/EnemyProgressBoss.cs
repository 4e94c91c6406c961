namespace Fletchway;

/// <summary>The boss at the end of a section, which fires lines of shots.</summary>
public class EnemyProgressBoss : EnemyShooter
{
    [Authored] private SceneObject head = null!;

    public override void Initialize()
    {
        base.Initialize();
        head.SetActive(false);
    }

    public override void StartAttack()
    {
        base.StartAttack();
        head.SetActive(true);
    }

    public override void OnAttack()
    {
        base.OnAttack();
        Fire();
    }

    public override void Destroy() => PoolConfig.Instance.ReturnEnemyProgressBoss(this);
}
