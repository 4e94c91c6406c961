namespace Fletchway;

/// <summary>An enemy that comes with a trap, which lasts as long as it does.</summary>
public class EnemyNormalTrap : EnemyNormal
{
    [Authored] private Trap trap = null!;
    [Authored] private float hpToTrapDameRate = 0.2f;

    public override void Initialize()
    {
        base.Initialize();
        trap.Initialize();
    }

    public override void SetHP(float hp)
    {
        base.SetHP(hp);
        trap.SetDame(hpToTrapDameRate * hp);
    }

    public override void Die()
    {
        base.Die();
        trap.Destroy();
    }
}
