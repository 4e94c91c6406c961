/*
 * Gives the run one place to take pooled objects from and hand them back to, with each call passed
 * straight on to the pool for that kind. The enemy kinds share a type, as do the two kinds of
 * chest, so the compiler can't catch an object handed back to the wrong pool. A caller must pair
 * each Create method with the Return method of the same name. ReturnAll clears up what is still
 * out.
 */
namespace Fletchway;

/// <summary>The pools from which a run takes its hero, enemies, gates, chests and coins.</summary>
public class PoolConfig : ResourcesObject<PoolConfig>
{
    [Authored] private PlayerPool playerPool = null!;
    [Authored] private EnemyPool enemyNormalPool = null!;
    [Authored] private EnemyPool enemyMiniBossPool = null!;
    [Authored] private EnemyPool enemyProgressBossPool = null!;
    [Authored] private EnemyPool enemyFinalBossPool = null!;
    [Authored] private GatePool gatePool = null!;
    [Authored] private SceneObjectPool chestNormalPool = null!;
    [Authored] private SceneObjectPool chestBossPool = null!;
    [Authored] private CoinPool coinPool = null!;

    /// <summary>
    /// The hero has no return method of its own; ReturnAll takes it back.
    /// </summary>
    public Player CreatePlayer() => playerPool.Request();

    public Gate CreateGate() => gatePool.Request();

    public Coin CreateCoin() => coinPool.Request();

    /// <summary>
    /// The template picks which enemy comes out of the pool, while the return needs only the enemy
    /// itself.
    /// </summary>
    public Enemy CreateEnemyNormal(Enemy template) => enemyNormalPool.Request(template);

    public Enemy CreateEnemyMiniBoss(Enemy template) => enemyMiniBossPool.Request(template);

    public Enemy CreateEnemyProgressBoss(Enemy template) => enemyProgressBossPool.Request(template);

    public Enemy CreateEnemyFinalBoss(Enemy template) => enemyFinalBossPool.Request(template);

    public SceneObject CreateChestNormal(SceneObject template) => chestNormalPool.Request(template);

    public SceneObject CreateChestBoss(SceneObject template) => chestBossPool.Request(template);

    public void ReturnEnemyNormal(Enemy enemy) => enemyNormalPool.Return(enemy);

    public void ReturnEnemyMiniBoss(Enemy enemy) => enemyMiniBossPool.Return(enemy);

    public void ReturnEnemyProgressBoss(Enemy enemy) => enemyProgressBossPool.Return(enemy);

    public void ReturnEnemyFinalBoss(Enemy enemy) => enemyFinalBossPool.Return(enemy);

    public void ReturnGate(Gate gate) => gatePool.Return(gate);

    public void ReturnChestNormal(SceneObject chest) => chestNormalPool.Return(chest);

    public void ReturnChestBoss(SceneObject chest) => chestBossPool.Return(chest);

    public void ReturnCoin(Coin coin) => coinPool.Return(coin);

    /// <summary>
    /// Covers the boss chests too, unlike ReturnAll. A pool added to this class needs a line here,
    /// and one in ReturnAll unless its objects return themselves.
    /// </summary>
    public void SetParent(Transform parent)
    {
        playerPool.SetParent(parent);
        enemyNormalPool.SetParent(parent);
        enemyMiniBossPool.SetParent(parent);
        enemyProgressBossPool.SetParent(parent);
        enemyFinalBossPool.SetParent(parent);
        gatePool.SetParent(parent);
        chestNormalPool.SetParent(parent);
        chestBossPool.SetParent(parent);
        coinPool.SetParent(parent);
    }

    /// <summary>Takes back everything but the boss chests, which return themselves once opened.</summary>
    public void ReturnAll()
    {
        playerPool.ReturnAllSpawned();
        enemyNormalPool.ReturnAllSpawned();
        enemyMiniBossPool.ReturnAllSpawned();
        enemyProgressBossPool.ReturnAllSpawned();
        enemyFinalBossPool.ReturnAllSpawned();
        gatePool.ReturnAllSpawned();
        // A normal chest returns itself only after the hero collects it, so those left unopened
        // come back here.
        chestNormalPool.ReturnAllSpawned();
        coinPool.ReturnAllSpawned();
    }
}
