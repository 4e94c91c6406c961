/*
 * Runs a level by keeping a short window of spawned stages in front of the hero. Config stores the
 * pools and calls Setup, which resets the run, makes the hero, spawns the first stages and joins
 * the game loop. OnUpdate then watches the hero's position: passing a stage drops the front of the
 * window, loads the next stage at its back and aims the enemies. Kills come back through the
 * handlers attached at spawning, and the final boss's death leads through Player.Win to winEvent.
 */
using Lumora.FrameLoop;
using Lumora.LevelSystem;
using Lumora.Sound;
using Lumora.Tracking;

namespace Fletchway;

/// <summary>A placed level: it spawns stages ahead of the hero, answers kills, and reports the win or the loss.</summary>
public class LevelMap : LevelComponent, IUpdate
{
    /// <summary>Further back than this, nothing is in view or in reach of anything.</summary>
    private const float OutOfPlayBehind = 30;

    /// <summary>
    /// Setup clears it, so subscribe after Setup.
    /// </summary>
    public Action? ActionAttackFinalBoss;

    private readonly List<LevelStageData> listLevelStageData = [];
    /// <summary>
    /// Item i belongs to listLevelStageData[StageCurrentCount + i], so adding at the back, removing
    /// at the front and the count must stay in step.
    /// </summary>
    private readonly List<Stage> listStageCurrent = [];
    /// <summary>
    /// Boss chests stay out of onRoad, so CullPassed leaves them alone.
    /// </summary>
    private readonly HashSet<SceneObject> droppedBossChests = [];
    /// <summary>
    /// Enemies, bosses and normal chests, for CullPassed to switch off. Gates aren't here, since
    /// AdvanceStage returns them to the pool.
    /// </summary>
    private readonly List<SceneComponent> onRoad = [];

    [Authored] private LevelData levelData = null!;

    private MapRepeat? mapRepeat;
    private PoolConfig poolConfig = null!;
    private int enemyDoubleCreateCount;
    private int enemyProcessDieCount;
    private int enemyMiniBossDieCount;

    /// <summary>Until the first stage is passed, a double-enemy allowance also reaches the stage that the hero is in.</summary>
    private bool isUsedCardDoubleEnemy = true;

    public Player? Player { get; private set; }

    public Audio LevelAudio => levelData.LevelAudio;

    public LevelData LevelData => levelData;

    /// <summary>The spawned stages, from the one that the hero is in.</summary>
    public IReadOnlyList<Stage> Stages => listStageCurrent;

    /// <summary>
    /// Null when no chapter has this level; then no start or completion is logged and no gift
    /// unlocks.
    /// </summary>
    private LevelInfoData? Info => LevelInfoResources.Instance.GetLevelCurrentInfoByLevel(levelData.LevelCurrent);

    /// <summary>
    /// The allowance is a running total that this class doesn't lower; the enemies made so far are
    /// counted against it.
    /// </summary>
    private bool OwesSecondEnemy => enemyDoubleCreateCount < levelData.DoubleEnemyStageCount.Value;

    public void Config(PoolConfig poolConfig)
    {
        this.poolConfig = poolConfig;
        Setup();
    }

    public void Setup()
    {
        GiftUIResources.Instance.Initialize();
        LogUnlessCompleted("level_{0}_start");
        // Zeroes the double-enemy allowance before the map subscribes to it below.
        levelData.Initialize();
        listLevelStageData.Clear();
        listStageCurrent.Clear();
        onRoad.Clear();
        enemyDoubleCreateCount = 0;
        levelData.DoubleEnemyStageCount.OnValueChanged += OnDoubleEnemyStageChange;
        ActionAttackFinalBoss = null;
        Objects.Copy(levelData.ChestChoseTemplate, Transform).Transform.Position = levelData.ChestChosePos;

        // Comes before the stages load, because SpawnBoss needs the hero as the final boss's
        // target.
        var hero = Player = poolConfig.CreatePlayer();
        hero.WinEvent.OnRaised += OnPlayerWin;
        hero.DieEvent.OnRaised += OnPlayerDie;
        hero.SetPosition(levelData.PosPlayerStart);

        listLevelStageData.AddRange(levelData.Stages);
        for (var i = 0; i < int.Min(levelData.StageLoadDefautCount, listLevelStageData.Count); i++)
        {
            LoadMap(i);
        }

        hero.Initialize();
        hero.Play();
        mapRepeat = GetComponentBelow<MapRepeat>();
        mapRepeat?.Initialize();
        mapRepeat?.Play();
        GameLoop.Register(this);
    }

    /// <summary>
    /// Runs on a win and again on despawn, so each step must bear repeating; removing a handler
    /// that is already gone does nothing.
    /// </summary>
    public void Clear()
    {
        if (Player is not null)
        {
            Player.WinEvent.OnRaised -= OnPlayerWin;
            Player.DieEvent.OnRaised -= OnPlayerDie;
            Player.Clear();
        }

        levelData.DoubleEnemyStageCount.OnValueChanged -= OnDoubleEnemyStageChange;
        GiftUIResources.Instance.Reset();
        GameLoop.Unregister(this);
    }

    /// <summary>Spawns the stage of this number, counted from 0.</summary>
    public void LoadMap(int count)
    {
        var stage = listLevelStageData[count];
        var boss = SpawnBoss(stage);
        if (stage.IsFinalBoss)
        {
            // The final boss stands alone, so code that walks the stages must allow for a null
            // gate and enemy.
            listStageCurrent.Add(new Stage(null, null, null, boss));
            return;
        }

        var gate = poolConfig.CreateGate();
        gate.Initialize(stage.gatePos, levelData.Unit);
        var enemy = SpawnNormal(stage.enemyStageData);
        enemy.SetPosition(levelData.GetPosEnemyNormal(stage.enemyStageData.pos));
        Enemy? second = null;

        // A stage takes every second enemy still owed; it records only the last of them.
        while (OwesSecondEnemy)
        {
            second = SpawnSecond(stage, enemy);
        }

        listStageCurrent.Add(new Stage(gate, enemy, second, boss));
    }

    public void OnUpdate()
    {
        if (Player is null || !IsLive)
        {
            return;
        }

        var position = Player.Transform.Position;
        // With 384 stages and, say, 3 loaded at the start, the first test holds up to stage 382,
        // counted from 0. Passing that one brings 383, the final boss, to the front, and after it
        // the window no longer moves.
        if (levelData.StageEndCount <= listLevelStageData.Count && position.Z > listLevelStageData[levelData.StageCurrentCount].posEnd.Z)
        {
            AdvanceStage();
            if (listStageCurrent is [{ EnemyBoss: EnemyFinalBoss }, ..])
            {
                Player.AttackBoss();
                ActionAttackFinalBoss?.Invoke();
                return;
            }

            AimEnemiesAt(Player.SceneObject);
        }

        // Coins for distance are paid from here too, so a level without a MapRepeat pays none.
        if (mapRepeat is not null)
        {
            mapRepeat.CheckRepeat(position);
            levelData.UpdatePlayerMovingRoute(position.Z);
        }
    }

    public void OnEnemyReward(SceneObject reward, Vector3 pos)
    {
        // Bosses reward through their own handler, so only normal enemies count here.
        levelData.AddKillZombiesMission(1);
        var chest = poolConfig.CreateChestNormal(reward).GetComponentBelow<ChestNormal>()!;
        onRoad.Add(chest);
        chest.SetPosition(pos);
        chest.Initialize(pos.Z / levelData.Unit);
    }

    public void OnEnemyBossReward(SceneObject reward, Vector3 pos)
    {
        levelData.UpdateChestBossCount();
        var chest = poolConfig.CreateChestBoss(reward);
        chest.Transform.Position = pos;
        droppedBossChests.Add(chest);
    }

    public void OnEnemyMiniBossDie()
    {
        levelData.AddKillMiniBossMission(1);
        Analytics.LogEvent("level_{0}_miniboss_{1}_killed".Fill(levelData.LevelCurrent, ++enemyMiniBossDieCount));
    }

    public void OnEnemyProcessDie()
    {
        levelData.AddPassProgressBossMission(1);
        enemyProcessDieCount++;
        // An empty list is ruled out because GetData would clamp between 0 and -1, which throws.
        // The first boss unlocks gift 0, and bosses beyond the list's end unlock the last gift
        // again.
        if (Info?.LevelGiftData is { ListData.Count: > 0 } gifts)
        {
            gifts.GetData(enemyProcessDieCount - 1).Unlock();
        }

        Analytics.LogEvent("level_{0}_progress_{1}".Fill(levelData.LevelCurrent, enemyProcessDieCount));
    }

    public void OnEnemyBossDie()
    {
        // Logged before Win, so the completed flag is read as it stood when the boss died.
        LogUnlessCompleted("level_{0}_complete");
        levelData.AddDefeatFinalBossMission(1);
        // The final boss also counts as a progress boss, with its mission, gift and log entry.
        OnEnemyProcessDie();
        Player?.Win();
    }

    public void OnDoubleEnemyStageChange(int value)
    {
        // Each change gives a loaded stage at most one enemy and leaves the rest owed to LoadMap.
        // If the allowance goes from 0 to 2 with 3 stages loaded and none passed, stages 0 and 1
        // get one each; later the hero's own stage is left out.
        for (var ahead = isUsedCardDoubleEnemy ? 0 : 1; ahead < listStageCurrent.Count && OwesSecondEnemy; ahead++)
        {
            if (listStageCurrent[ahead].Enemy is { } first)
            {
                SpawnSecond(listLevelStageData[levelData.StageCurrentCount + ahead], first);
            }
        }
    }

    public void OnPlayerWin() => winEvent?.Raise();

    public void OnPlayerDie() => loseEvent?.Raise();

    protected override void OnSkipLevel() { }

    protected override void OnReplayLevel() { }

    protected override void OnLoseLevel() => Player?.OnDie();

    protected override void OnWinLevel() => Clear();

    protected override void OnDespawned()
    {
        base.OnDespawned();
        Clear();
        // Without Config there are no pools, but then no chest was dropped either, so the loop
        // below has nothing to return.
        poolConfig?.ReturnAll();

        // The pools leave boss chests out, and an unopened one would lie in wait for the replay.
        foreach (var chest in droppedBossChests.Where(chest => chest.IsAlive() && chest.IsSwitchedOn))
        {
            poolConfig!.ReturnChestBoss(chest);
        }
    }

    private void AdvanceStage()
    {
        isUsedCardDoubleEnemy = false;
        if (listStageCurrent is [var passed, ..])
        {
            listStageCurrent.RemoveAt(0);
            if (passed.Gate is { } gate)
            {
                poolConfig.ReturnGate(gate);
            }
        }

        CullPassed();
        // Must come before StageEndCount is read: from stage 0 with 3 loaded, it moves the end
        // from 2 to 3, the next stage to spawn. Near the end of the track nothing is left to load
        // and the window shrinks.
        levelData.UpdateStageCount();
        if (levelData.StageEndCount < listLevelStageData.Count)
        {
            LoadMap(levelData.StageEndCount);
        }
    }

    /// <summary>What the hero ran past stays until the level ends, but switched off, so that a long track gets no dearer.</summary>
    private void CullPassed()
    {
        var edge = Player!.Transform.Position.Z - OutOfPlayBehind;
        foreach (var passed in onRoad.Where(each => each.IsLive && each.Transform.Position.Z < edge))
        {
            if (passed is Enemy enemy)
            {
                enemy.Cull();
            }
            else
            {
                passed.SceneObject.SetActive(false);
            }
        }

        // Also drops what stopped being live by itself, so the list doesn't grow with the track.
        onRoad.RemoveAll(static each => !each.IsLive);
    }

    /// <summary>
    /// Runs after each advance, so it reaches the stage just loaded as well as the older ones.
    /// </summary>
    private void AimEnemiesAt(SceneObject hero)
    {
        foreach (var stage in listStageCurrent)
        {
            stage.EnemyBoss?.SetTarget(hero);
            stage.Enemy?.SetTarget(hero);
            stage.Enemy2?.SetTarget(hero);
        }
    }

    private Enemy? SpawnBoss(LevelStageData stage)
    {
        var record = stage.enemyBossStageData;
        (Enemy? Boss, Action? OnDie) spawned = record.type switch
        {
            EEnemyType.MINI_BOSS => (poolConfig.CreateEnemyMiniBoss(levelData.EnemyMiniBoss), OnEnemyMiniBossDie),
            EEnemyType.PROGRESS_BOSS => (poolConfig.CreateEnemyProgressBoss(levelData.EnemyProgressBoss), OnEnemyProcessDie),
            EEnemyType.FINAL_BOSS => (poolConfig.CreateEnemyFinalBoss(levelData.EnemyFinalBoss), OnEnemyBossDie),
            _ => (null, null),
        };
        // A NORMAL stage still carries a boss record, but nothing is spawned from it.
        if (spawned.Boss is not { } boss)
        {
            return null;
        }

        if (boss is EnemyFinalBoss finalBoss)
        {
            var (first, second) = (stage.enemyFinalBossStageData.enemyBossData1, stage.enemyFinalBossStageData.enemyBossData2);
            finalBoss.SetTarget(Player!.SceneObject);
            finalBoss.UpdateData(first.dame, first.hp, second.dame, second.hp);
        }

        onRoad.Add(boss);
        boss.SetPosition(record.pos);
        boss.SetHP(record.hp);
        boss.SetDameFire(record.dame);
        boss.ActionDie += spawned.OnDie;
        boss.ActionReward += OnEnemyBossReward;
        return boss;
    }

    /// <summary>
    /// Leaves the enemy unplaced, because a stage's first and second enemies are placed by
    /// different rules; the caller must set the position.
    /// </summary>
    private Enemy SpawnNormal(EnemyStageData record)
    {
        var enemy = poolConfig.CreateEnemyNormal(levelData.EnemyNormal);
        onRoad.Add(enemy);
        enemy.SetHP(levelData.GetHpEnemyNormal(record.hp));
        enemy.ActionReward += OnEnemyReward;
        return enemy;
    }

    private Enemy SpawnSecond(LevelStageData stage, Enemy first)
    {
        // LoadMap's loop ends by this count, so it must rise with each spawn.
        enemyDoubleCreateCount++;

        // Read first: if that enemy is dead, the pool may hand the very same one back.
        var beside = first.Transform.Position;
        var enemy = SpawnNormal(stage.enemy2StageData);
        enemy.SetPosition(levelData.GetPosEnemy2Normal(stage.enemy2StageData.pos, beside));
        return enemy;
    }

    private void LogUnlessCompleted(string eventFormat)
    {
        if (Info is { IsCompeted: false })
        {
            Analytics.LogEvent(eventFormat.Fill(levelData.LevelCurrent));
        }
    }
}
