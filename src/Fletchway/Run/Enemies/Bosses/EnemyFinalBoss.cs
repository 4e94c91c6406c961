namespace Fletchway;

/// <summary>The final boss: a first body, and a second that rises when the first falls.</summary>
public class EnemyFinalBoss : Enemy
{
    [Authored] private Enemy enemyFinalBoss1 = null!;
    [Authored] private EnemyFinalBoss2 enemyFinalBoss2 = null!;

    public override void Initialize() { }

    public override void Clear()
    {
        // The bodies drop their own listeners, these two handlers among them.
        enemyFinalBoss1.Clear();
        enemyFinalBoss2.Clear();
        (ActionDie, ActionReward) = (null, null);
    }

    public override void SetHP(float hp) => this.hp = hp;

    public override void SetTarget(SceneObject? target)
    {
        base.SetTarget(target);
        enemyFinalBoss1.SetTarget(target);
        enemyFinalBoss2.SetTarget(target);
    }

    public void UpdateData(float dame1, float hp1, float dame2, float hp2)
    {
        enemyFinalBoss1.SetHP(hp1);
        enemyFinalBoss2.SetDameFire(dame2);
        enemyFinalBoss2.SetHP(hp2);
    }

    protected override void OnAuthored()
    {
        if (enemyFinalBoss1 is not null)
        {
            SharePartsOf(enemyFinalBoss1);
        }
    }

    protected override void OnEnabled()
    {
        // Hiding a body drops its listeners, so that comes before they are bound.
        enemyFinalBoss2.SceneObject.SetActive(false);
        enemyFinalBoss1.SceneObject.SetActive(true);
        enemyFinalBoss1.ActionDie += OnEnemy1Die;
        enemyFinalBoss2.ActionDie += OnEnemy2Die;
    }

    private void OnEnemy1Die()
    {
        enemyFinalBoss2.SceneObject.SetActive(true);
        enemyFinalBoss2.SetTarget(target);
        enemyFinalBoss2.Play();
    }

    private void OnEnemy2Die() => ActionDie?.Invoke();
}
