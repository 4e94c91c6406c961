/*
 * Checks the track that LevelMap content generates: the kinds and order of its stages, how enemy
 * figures rise along it, and where enemies stand. Generate starts a game whose content defines a
 * level named Generated, and Level then loads that level's data. So Generate has to run before
 * Level is read, and the game has to stay undisposed until the last check.
 */
namespace Fletchway.Tests;

public class TrackTests
{
    private const float StageLength = 44, FirstStage = 50;

    private static LevelData Level => Assets.Load<LevelMap>("Generated").LevelData;

    [Fact]
    public void The_default_track_has_384_stages_in_sections_that_end_with_a_boss()
    {
        using var game = Generate();
        var stages = Level.Stages.ToList();

        // 16 sections of 4 mini stages of 6 stages make 384. The 64 mini stages end with 48 mini
        // bosses, 15 progress bosses and the final one, which leaves 320 normal stages. CountBy
        // yields kinds in order of first appearance, so the order of this list matters too.
        Assert.Equal([(EEnemyType.NORMAL, 320), (EEnemyType.MINI_BOSS, 48), (EEnemyType.PROGRESS_BOSS, 15), (EEnemyType.FINAL_BOSS, 1)],
            stages.CountBy(stage => stage.enemyBossStageData.type).Select(kind => (kind.Key, kind.Value)));
        Assert.Equal(16, Level.ListLevelProgressData.Count);
        // The last section is left out because its closing stage holds the final boss instead.
        Assert.All(Level.ListLevelProgressData.SkipLast(1), section =>
            Assert.Equal(EEnemyType.PROGRESS_BOSS, section.listLevelMiniStageData[3].listLevelStageData[5].enemyBossStageData.type));
        Assert.All(stages, (stage, index) => Assert.Equal(FirstStage + (StageLength * (index + 1)), stage.posEnd.Z));
    }

    [Fact]
    public void Enemies_grow_with_each_boss_that_is_passed()
    {
        using var game = Generate();
        var stages = Level.Stages.ToList();
        var phases = stages[^1].enemyFinalBossStageData;

        Assert.Equal([70, 70, 310, 2470], Of([1, 6, 7, 25], stage => stage.enemyStageData.hp));
        Assert.Equal([166, 896, 281376], Of([6, 24, 384], stage => stage.enemyBossStageData.hp));
        // Boss damage rises by a tenth from stage 6 to 12 to 18, and by half from 24 to 48 to 72.
        Assert.Equal([30, 33, 36.3, 90, 135, 202.5], Of([6, 12, 18, 24, 48, 72], stage => stage.enemyBossStageData.dame));
        Assert.Equal((140688, 281376, 500), (phases.enemyBossData1.hp, phases.enemyBossData2.hp, phases.enemyBossData2.dame));

        // Stage numbers count from one, hence n - 1. Rounding to one decimal lets a float such as
        // 36.3 equal the double written in the test.
        double[] Of(int[] numbers, Func<LevelStageData, float> figure) => [.. numbers.Select(n => double.Round(figure(stages[n - 1]), 1))];
    }

    [Fact]
    public void Two_enemies_of_a_stage_stand_within_its_span_and_never_abreast()
    {
        using var game = Generate();

        // Places are drawn at random, so one pair would prove little.
        for (var draw = 0; draw < 500; draw++)
        {
            var first = Level.GetPosEnemyNormal(Vector3.Zero);
            var second = Level.GetPosEnemy2Normal(Vector3.Zero, first);

            Assert.NotEqual(first.Z, second.Z);
            Assert.All([first, second], place => Assert.InRange(place.Z, 10, 19));
            Assert.All([first, second], place => Assert.InRange(float.Abs(place.X), 1.25f, 1.75f));
        }
    }

    [Fact]
    public void A_track_shorter_than_the_window_is_laid_out_whole()
    {
        // 1 section of 1 mini stage of 2 stages gives a track of 2.
        using var game = Generate("progressCount: 1, progressMiniStage: 1, miniStage: 2,");
        var map = Objects.Copy(Assets.Load<LevelMap>("Generated"));

        map.Config(PoolConfig.Instance);
        Level.DoubleEnemyStageCount.Value = 5;

        Assert.True(map.Stages is [{ EnemyBoss: null }, { EnemyBoss: EnemyFinalBoss }]);
        Assert.Equal(2, Objects.FindAll<EnemyNormal>().Count);
    }

    /// <summary>
    /// The three dollar signs make triple braces the interpolation, so the content's own single
    /// braces stay text. A shape is pasted into the curves map and has to end with a comma; an
    /// empty one keeps the default counts.
    /// </summary>
    private static TestGame Generate(string shape = "") => new(
        $$$"""
        Generated:
          extends: Level
          with:
            {world: MeadowWorld, sky: MeadowSky, horizon: "#ffffff", music: MusicMeadow, look: $EnemyLooks.meadow, zombie: FirstZombie,
             miniBoss: Shaman, coins: 1, laterCoins: 1,
             curves: {posStart: [0, 0, {{{FirstStage}}}], stageUnitCount: {defaultValue: {{{StageLength}}}},
                      {{{shape}}} posEnemyUnitOffset: {defaultValue: [10, -24]}, posEnemyNormalMaxMin: [-1.5, 1.5]}}
        """,
        ["content"]);
}
