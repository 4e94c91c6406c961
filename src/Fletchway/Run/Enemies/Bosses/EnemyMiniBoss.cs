namespace Fletchway;

/// <summary>A mini boss that fires fans of shots, every few of them a wide one.</summary>
public class EnemyMiniBoss : EnemyShooter
{
    [Authored] private int countDefault = 1;
    [Authored] private int countPower = 3;
    [Authored] private int powerStepCount = 3;

    private int attackCount;

    public override void Clear()
    {
        base.Clear();
        attackCount = 0;
    }

    public override void OnAttack()
    {
        base.OnAttack();
        attackCount++;
        item.SetCount(powerStepCount != 0 && attackCount % powerStepCount == 0 ? countPower : countDefault);
        Fire();
    }

    public override void Destroy() => PoolConfig.Instance.ReturnEnemyMiniBoss(this);
}
