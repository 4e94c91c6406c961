/*
 * Builds the whole track as stage records, so that LevelMap only has to spawn what they say.
 * Create walks GenerateStages once and cuts the stages into groups and the groups into sections.
 * That walk also fills the list of boss marks, which Initialize later hands to the progress bar.
 * Positions rest on unit and stageUnitCount, so these variables must hold their values before
 * Create runs.
 */
using Lumora.Scriptable;

namespace Fletchway;

// The difficulty curves, and the track that is generated from them.
public partial class LevelData
{
    private const float DameBeforeAnyBoss = 10;
    private const float FinalBossFirstPhaseDame = 50;

    [Authored] private FloatVariable gateUnitPos = null!;
    [Authored] private IntVariable posBossUnitOffset = null!;
    [Authored] private int posfinalBossUnitOffset = 10;
    [Authored] private int chestChosePosUnit = 20;
    [Authored] private int miniStage = 6;
    [Authored] private int progressMiniStage = 4;
    [Authored] private int progressCount = 16;
    [Authored] private float enemyNormalHpBase = 70;
    [Authored] private float enemyNormalHpBaseUpgradeModifier = 120;
    [Authored] private float enemyNormalHpGrowth = 120;
    [Authored] private float enemyBossHpBase = 166;
    [Authored] private float enemyBossHpBaseUpgradeModifier = 104;
    [Authored] private float enemyBossHpGrowth = 18;
    [Authored] private float difficultyMiniBoss = 1;
    [Authored] private float difficultyProcessBoss = 1.4f;
    [Authored] private float difficultyFinalBoss = 3.6f;
    [Authored] private float dameMiniBossBase = 30;
    [Authored] private float dameMiniBossGrowth = 1.1f;
    [Authored] private float dameProcessBossBase = 90;
    [Authored] private float dameProcessBossGrowth = 1.5f;
    [Authored] private float dameFinalBossBase = 500;
    [Authored] private float finalBossRatioHP = 0.5f;
    [Authored] private List<ProgressConfigSource> listLevelProgressConfigSources = [];

    [Authored] public Vector3 ChestChosePos { get; private set; }

    [Authored] public List<LevelProgressData> ListLevelProgressData { get; private set; } = [];

    /// <summary>Every stage, in the order of the track.</summary>
    public IEnumerable<LevelStageData> Stages =>
        ListLevelProgressData.SelectMany(section => section.listLevelMiniStageData).SelectMany(group => group.listLevelStageData);

    /// <summary>Generates the track from the curves.</summary>
    public void Create()
    {
        listLevelProgressConfigSources.Clear();
        ChestChosePos = Ahead(PosStart, chestChosePosUnit);
        // The stages come lazily and are run through once; a second pass would add every boss mark
        // again. The default counts give 16 sections of 4 groups of 6 stages, 384 in all. Chunk
        // throws on a size below 1.
        ListLevelProgressData = [.. GenerateStages()
            .Chunk(miniStage)
            .Select(stages => new LevelMiniStageData { listLevelStageData = [.. stages] })
            .Chunk(progressMiniStage)
            .Select(groups => new LevelProgressData { listLevelMiniStageData = [.. groups] })];
    }

    // Not before: the variables that measure the track get their values when they are enabled.
    protected override void OnEnabled()
    {
        // A stored track is kept as it is, so a changed curve shows only once Create runs again.
        if (ListLevelProgressData.Count == 0)
        {
            Create();
        }
    }

    /// <summary>
    /// By default a normal enemy has 70 health before any boss, 70 + (120 + 120) * 1 = 310 after
    /// one and 70 + (120 + 240) * 2 = 790 after two.
    /// </summary>
    private static float Grown(float start, float modifier, float growth, int bosses) => start + ((modifier + (growth * bosses)) * bosses);

    private IEnumerable<LevelStageData> GenerateStages()
    {
        var sectionLength = progressMiniStage * miniStage;
        var stageCount = progressCount * sectionLength;
        // Dame carries over from stage to stage, so the final boss record, which gets none of its
        // own, keeps that of the boss before it. The counters rise after use, so by default the
        // first mini boss has 30 and the second 33.
        var (miniBosses, progressBosses, dame, difficulty) = (0, 0, DameBeforeAnyBoss, 1f);
        for (var number = 1; number <= stageCount; number++)
        {
            // Taken before the counters move, so a boss's health does not count the boss itself.
            var bossesBefore = miniBosses + progressBosses;
            // The rarest kind is tested first, since the numbers overlap: by default 6, 12 and 18
            // are mini bosses, but 24 is a progress boss and 384 the final one.
            var type = number == stageCount ? EEnemyType.FINAL_BOSS
                : number % sectionLength == 0 ? EEnemyType.PROGRESS_BOSS
                : number % miniStage == 0 ? EEnemyType.MINI_BOSS
                : EEnemyType.NORMAL;
            (dame, difficulty) = type switch
            {
                EEnemyType.MINI_BOSS => (dameMiniBossBase * float.Pow(dameMiniBossGrowth, miniBosses++), difficultyMiniBoss),
                EEnemyType.PROGRESS_BOSS =>
                    (dameProcessBossBase * float.Pow(dameProcessBossGrowth, progressBosses++), difficultyProcessBoss),
                EEnemyType.FINAL_BOSS => (dame, difficultyFinalBoss),
                _ => (dame, difficulty),
            };

            var stage = GenerateStage(number, type, bossesBefore, dame, difficulty);
            if (type is EEnemyType.PROGRESS_BOSS or EEnemyType.FINAL_BOSS)
            {
                listLevelProgressConfigSources.Add(new() { pos = stage.enemyBossStageData.pos.Z / Unit, icon = GetEnemyData(type).Icon });
            }

            yield return stage;
        }
    }

    private LevelStageData GenerateStage(int number, EEnemyType type, int bossesBefore, float dame, float difficulty)
    {
        var start = Ahead(PosStart, stageUnitCount.Value * (number - 1));
        // Measured from the stage's start, so the offset alone is the distance from its end.
        var bossUnits = stageUnitCount.Value + (type == EEnemyType.FINAL_BOSS ? posfinalBossUnitOffset : posBossUnitOffset.Value);
        var bossHp = Grown(enemyBossHpBase, enemyBossHpBaseUpgradeModifier, enemyBossHpGrowth, bossesBefore) * difficulty;
        var normalHp = Grown(enemyNormalHpBase, enemyNormalHpBaseUpgradeModifier, enemyNormalHpGrowth, bossesBefore);
        // The nested braces fill the records that LevelStageData makes for itself. Each stage gets
        // the final boss's phases, but they are read only when a final boss is spawned.
        return new LevelStageData
        {
            posStart = start,
            posEnd = Ahead(start, stageUnitCount.Value),
            gatePos = Ahead(start, gateUnitPos.Value),
            enemyStageData = { pos = start, hp = normalHp },
            enemy2StageData = { pos = start, hp = normalHp },
            enemyBossStageData = { type = type, pos = Ahead(start, bossUnits), hp = bossHp, dame = dame },
            enemyFinalBossStageData =
            {
                enemyBossData1 = { hp = bossHp * finalBossRatioHP, dame = FinalBossFirstPhaseDame },
                enemyBossData2 = { hp = bossHp, dame = dameFinalBossBase },
            },
        };
    }

    private Vector3 Ahead(Vector3 from, float units) => from + (Vector3.Forward * (Unit * units));
}
