/*
 * Holds one level's settings and moves the counters of a run: stages passed, boss chests, coins
 * and route. LevelMap calls Initialize first, which zeroes them, and then reports the hero's
 * position as he moves; LevelCoinConfig turns that distance into coins and calls back into
 * AddPlayerCoin. Normal enemies also get their random places and health here. The counters are
 * shared variables, so other holders of the same variable see each change.
 */
using Lumora.Scriptable;
using Lumora.Sound;

namespace Fletchway;

/// <summary>A level's measures and enemies, and the variables and missions that a run of it counts into.</summary>
public partial class LevelData : DataAsset
{
    private const float ColorPresetDelay = 0.15f;

    [Authored] private FloatVariable unit = null!;
    [Authored] private IntVariable stageUnitCount = null!;
    [Authored] private Vector2Variable posEnemyUnitOffset = null!;
    [Authored] private IntVariable stageLoadDefaultCount = null!;
    [Authored] private IntVariable stageCurrentCount = null!;
    [Authored] private FloatVariable playerMovingRoute = null!;
    [Authored] private IntVariable chestBossCount = null!;
    [Authored] private FloatVariable playerCoin = null!;
    [Authored] private LevelCoinConfig levelCoinConfig = null!;
    [Authored] private IntVariable levelIndex = null!;
    [Authored] private Vector2 posEnemyNormalMaxMin = new(-1.5f, 1.5f);
    [Authored] private float posEnemyNormalOffsetRandom = 0.25f;
    [Authored] private float enemyNormalHpRandMin = 0.5f;
    [Authored] private float enemyNormalHpRandMax = 1.1f;
    [Authored] private LevelEnemyData enemyNormalData = null!;
    [Authored] private LevelEnemyData enemyMiniBossData = null!;
    [Authored] private LevelEnemyData enemyProgressBossData = null!;
    [Authored] private LevelEnemyData enemyFinalBossData = null!;
    [Authored] private ProgressConfig levelProgressConfig = null!;
    [Authored] private LevelColorPreset colorPreset = null!;
    [Authored] private DailyMissionData killZombiesMission = null!;
    [Authored] private DailyMissionData killMiniBossMission = null!;
    [Authored] private DailyMissionData passProgressBossMission = null!;
    [Authored] private ArchievementMissionData killZombiesArchievementMission = null!;
    [Authored] private ArchievementMissionData killMiniBossArchievementMission = null!;
    [Authored] private ArchievementMissionData defeatTheFinalBossArchievementMission = null!;

    /// <summary>
    /// Kept so that the route update doesn't make a new delegate on each call.
    /// </summary>
    private Action<float>? addPlayerCoin;

    /// <summary>How many stages of this run may get a second enemy.</summary>
    [Authored] public IntVariable DoubleEnemyStageCount { get; private set; } = null!;

    [Authored] public Vector3 PosStart { get; private set; }

    [Authored] public Vector3 PosPlayerStart { get; private set; }

    [Authored] public ChestBoss ChestChoseTemplate { get; private set; } = null!;

    [Authored] public Audio LevelAudio { get; private set; } = null!;

    /// <summary>The length of one unit of track in the world.</summary>
    public float Unit => unit.Value;

    public int StageLoadDefautCount => stageLoadDefaultCount.Value;

    public int StageCurrentCount => stageCurrentCount.Value;

    /// <summary>
    /// The index, from 0, of the last stage that should be loaded: with 3 loaded at the start it is
    /// 2, and each stage passed adds 1. It isn't held within the track, so callers must check it.
    /// </summary>
    public int StageEndCount => StageCurrentCount + StageLoadDefautCount - 1;

    public int ChestBossCount => chestBossCount.Value;

    /// <summary>
    /// Counted from 1, as LevelInfoData.Level is, while levelIndex counts from 0.
    /// </summary>
    public int LevelCurrent => levelIndex.Value + 1;

    public Enemy EnemyNormal => enemyNormalData.Template;

    public Enemy EnemyMiniBoss => enemyMiniBossData.Template;

    public Enemy EnemyProgressBoss => enemyProgressBossData.Template;

    public Enemy EnemyFinalBoss => enemyFinalBossData.Template;

    /// <summary>
    /// Where an enemy may stand, in whole units from the stage's start. The second offset is added
    /// to the stage's length, so a negative one keeps enemies short of its end.
    /// </summary>
    private (int First, int End) EnemyUnits => ((int)posEnemyUnitOffset.Value.X, stageUnitCount.Value + (int)posEnemyUnitOffset.Value.Y);

    public void Initialize()
    {
        stageCurrentCount.Value = 0;
        playerMovingRoute.Value = 0;
        levelProgressConfig.Reset();
        chestBossCount.Value = 0;
        DoubleEnemyStageCount.Value = 0;
        playerCoin.Value = 0;
        // Add copies the marks in and raises the update event, so the bar's listeners hear of the
        // new level here.
        levelProgressConfig.Add(listLevelProgressConfigSources);
        levelCoinConfig.Reset();
        App.Delay(ColorPresetDelay, ApplyColorPreset);
    }

    public void ApplyColorPreset() => colorPreset.Apply();

    public void UpdateStageCount() => stageCurrentCount.Value++;

    public void UpdateChestBossCount() => chestBossCount.Value++;

    public void AddPlayerCoin(float coin) => playerCoin.Value += coin;

    public void UpdatePlayerMovingRoute(float pos)
    {
        // In units of track from the hero's start. LevelCoinConfig pays only when this has grown
        // by more than its own step since the last payment, so a call may pay nothing.
        var route = (pos - PosPlayerStart.Z) / Unit;
        playerMovingRoute.Value = route;
        levelCoinConfig.UpdateDistance(route, addPlayerCoin ??= AddPlayerCoin);
    }

    public void AddKillZombiesMission(int count)
    {
        killZombiesMission.Add(count);
        killZombiesArchievementMission.Add(count);
    }

    public void AddKillMiniBossMission(int count)
    {
        killMiniBossMission.Add(count);
        killMiniBossArchievementMission.Add(count);
    }

    public void AddPassProgressBossMission(int count) => passProgressBossMission.Add(count);

    public void AddDefeatFinalBossMission(int count) => defeatTheFinalBossArchievementMission.Add(count);

    /// <summary>
    /// NORMAL and any unlisted value fall to the normal enemy.
    /// </summary>
    public LevelEnemyData GetEnemyData(EEnemyType type) => type switch
    {
        EEnemyType.MINI_BOSS => enemyMiniBossData,
        EEnemyType.PROGRESS_BOSS => enemyProgressBossData,
        EEnemyType.FINAL_BOSS => enemyFinalBossData,
        _ => enemyNormalData,
    };

    /// <summary>
    /// By default a base of 70 gives something between 35 and 77.
    /// </summary>
    public float GetHpEnemyNormal(float hpBase) => hpBase * Rng.Range(enemyNormalHpRandMin, enemyNormalHpRandMax);

    public Vector3 GetPosEnemyNormal(Vector3 posStart)
    {
        // By default this lands between 1.25 and 1.75 to one side or the other of posStart.
        var side = (Common.CoinToss() ? posEnemyNormalMaxMin.Y : posEnemyNormalMaxMin.X) + Jitter();
        return posStart + new Vector3(side, 0, Unit * Rng.Range(EnemyUnits.First, EnemyUnits.End));
    }

    /// <summary>A place on whichever side of the first enemy, along the road, has more room.</summary>
    public Vector3 GetPosEnemy2Normal(Vector3 posStart, Vector3 posEnemy1)
    {
        var (first, end) = EnemyUnits;
        // The cast drops the fraction, because the first enemy may have moved off a whole unit
        // since it was placed.
        var taken = (int)((posEnemy1.Z - posStart.Z) / Unit);
        var side = Common.CoinToss() ? posEnemyNormalMaxMin.Y : posEnemyNormalMaxMin.X + Jitter();
        // With units 2 to 10 and the first enemy at 7, there are 5 before it and 3 after, so the
        // pick runs from 2 to 7; with it at 4, the pick runs from 5 to 10. A tie goes to the far
        // side.
        var along = taken - first > end - taken ? Rng.Range(first, taken) : Rng.Range(taken + 1, end);
        return posStart + new Vector3(side, 0, Unit * along);
    }

    private float Jitter() => Rng.Range(-posEnemyNormalOffsetRandom, posEnemyNormalOffsetRandom);
}
