/*
 * Checks which level belongs to an index and how a level is placed in the scene. Start builds a
 * game with six A levels and two B levels, in segments of three A and one B, so a pass has eight
 * levels. Load asks the coordinator for an index and runs frames until the answer is there. The
 * coordinator and the placer share the Load and Next channels, through which a loaded level gets
 * from one to the other.
 */
using Lumora.LevelSystem;
using Lumora.Scriptable;

namespace Lumora.Tests;

public class LevelCoordinatorTests
{
    /// <summary>
    /// A pass is A1 A2 A3 B1 A4 A5 A6 B2. Index 5 is therefore A5, and 8 starts again at A1.
    /// </summary>
    [Theory]
    [InlineData(0, "A1")]
    [InlineData(3, "B1")]
    [InlineData(5, "A5")]
    [InlineData(7, "B2")]
    [InlineData(8, "A1")]
    [InlineData(15, "B2")]
    public void An_index_follows_the_pattern_of_types_and_then_starts_over(int index, string address)
    {
        using var game = Start("Sequential");

        var level = Load(game, index);

        Assert.Equal((address, index), (level.Name, level.currentLevelIndex));
    }

    [Fact]
    public void A_shuffled_pass_plays_each_level_once_and_keeps_its_order_across_a_restart()
    {
        using var game = Start("Shuffle");
        // Indices 8 to 15 make up the second pass. Names are compared, since the order is what has
        // to survive the restart.
        string[] Pass() => [.. Enumerable.Range(8, 8).Select(index => Load(game, index).Name)];

        var pass = Pass();
        game.Restart();

        Assert.Equal(["A1", "A2", "A3", "A4", "A5", "A6", "B1", "B2"], pass.Order());
        Assert.Equal(pass, Pass());
        Assert.Equal(2, game.Find<LevelCoordinator>("Levels").NgNumber);
        // The second call of Pass has left the coordinator at index 15, so the previous level is
        // the last but one of the pass.
        Assert.Equal(pass[^2], game.Find<LevelCoordinator>("Levels").GetPreviousLevel()?.Name);
    }

    /// <summary>
    /// Positions count from 0, so source 2 is A3. In the second row A1 gives way to A6 and A3 to
    /// A2, while the later entry for source 2 has no effect.
    /// </summary>
    [Theory]
    [InlineData("[{source: 2, replace: 0}]", "A1 A1 A2 A4 A5 A6 B1 B2")]
    [InlineData("[{source: 0, replace: 5}, {source: 2, replace: 1}, {source: 2, replace: 3}]", "A2 A2 A4 A5 A6 A6 B1 B2")]
    public void A_shuffled_pass_puts_the_first_stand_in_of_a_position_in_its_place(string standIns, string played)
    {
        using var game = Start("Shuffle", standIns);

        Assert.Equal(played, string.Join(' ', Enumerable.Range(8, 8).Select(index => Load(game, index).Name).Order()));
    }

    [Fact]
    public void Placing_again_replaces_the_copy_and_only_the_new_one_hears_the_channels()
    {
        using var game = Start("Sequential");
        var placer = game.Find<LevelInstantiate>("Levels");
        List<CountingLevel> placed = [];
        placer.ActionLoadLevelComplete += level => placed.Add((CountingLevel)level);
        Load(game, 0);

        placer.LoadLevel();
        placer.ReLoadLevel();
        Assets.Load<ScriptableEventNoParam>("Won").Raise();

        // The first copy is destroyed by the reload and has counted no win; the second is alive
        // and has counted one.
        Assert.Equal([(false, 0), (true, 1)], placed.Select(level => (level.IsAlive(), level.Wins)));
    }

    private static LevelComponent Load(TestGame game, int index)
    {
        var load = game.Find<LevelCoordinator>("Levels").LoadLevel(index);
        // The load advances only while frames run, so waiting for it directly would never end.
        // GetResult then hands over the level or throws the error of the load.
        game.RunUntil(() => load.IsCompleted);
        return load.GetAwaiter().GetResult();
    }

    /// <summary>
    /// Three braces mark an inserted value here, so the single braces of the YAML and of the
    /// pattern A{0} stay as they are. The remaining seven levels extend A1 and thereby listen to
    /// Won too.
    /// </summary>
    private static TestGame Start(string loop, string standIns = "[]") => new($$$"""
        Load: {type: ScriptableEventLoadLevel}
        Next: {type: ScriptableEventGetLevelCached}
        Won: {type: ScriptableEventNoParam}
        A1: {type: Template, CountingLevel: {winEvent: Won}}
        {{{string.Join('\n', "A2 A3 A4 A5 A6 B1 B2".Split(' ').Select(name => name + ": {extends: A1}"))}}}
        test:
          type: Scene
          children:
            Levels:
              LevelCoordinator:
                loopType: {{{loop}}}
                currentLevelIndex: {}
                eventLoadLevel: Load
                eventGetNextLevelLoaded: Next
                eventGetPreviousLevelLoaded: {}
                levelSettings:
                  - {totalLevel: 6, numberInSegment: 3, schema: "A{0}", levelType: {value: A}, levelsLoopReplace: {{{standIns}}}}
                  - {totalLevel: 2, numberInSegment: 1, schema: "B{0}", levelType: {value: B}}
              LevelInstantiate: {loadLevelEvent: Load, loadLevelCachedEvent: Next, reCreateLevelLoadedEvent: {}, reLoadedEvent: {}, root: .}
        """);

    private sealed class CountingLevel : LevelComponent
    {
        public int Wins { get; private set; }

        protected override void OnWinLevel() => Wins++;

        protected override void OnSkipLevel() { }

        protected override void OnReplayLevel() { }

        protected override void OnLoseLevel() { }
    }
}
