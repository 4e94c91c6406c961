/*
 * Guards the difficulty of the game by having simulated players play it. Campaign carries a fresh
 * save through the chapters, RunPlayer and GoodPlayer play single runs, and the tests compare
 * wins, remaining upgrades and damage with fixed bounds. A change to prices, enemies or gates can
 * therefore fail here without any error in the code.
 */
using Engine.UI;
using Playtest;

namespace Fletchway.Tests;

public class BalanceTests
{
    /// <summary>
    /// Searching for overflowing labels is spread out to one frame in 600; the end of a run is
    /// checked regardless.
    /// </summary>
    private const int LabelLookEvery = 600;

    [Fact]
    public void A_fresh_save_earns_its_way_through_all_chapters_and_can_go_on_playing()
    {
        using var game = new PlayedGame();
        var campaign = new Campaign(game) { AfterFrame = CheckLabels };
        campaign.RunEnded += (_, _) => Assert.Empty(Label.FindOverflowing());
        campaign.Begin();

        LevelInfoResources.Instance.ListData.ForEach(_ => campaign.WinNextChapter());

        Assert.True(campaign.RunsPerChapter.Sum() >= 9, "The chapters put up no fight.");
        Assert.True(CardRound.Slots.ListCardData.Count(card => card is not null) >= 3);
        // Talents must be left to buy after the last chapter, or playing on would earn nothing of
        // use.
        Assert.True(TalentRound.All.Count(talent => !talent.IsMax) >= 5);

        game.Relaunch();
        game.ReachMenu();
        game.SettleMenu();
        game.PressPlay();
        Assert.Equal(384, RunPlayer.Level!.LevelData.Stages.Count());

        static void CheckLabels()
        {
            if (Time.FrameCount % LabelLookEvery == 0)
            {
                Assert.Empty(Label.FindOverflowing());
            }
        }
    }

    [Theory]
    [InlineData(2, false)]
    [InlineData(3, false)]
    [InlineData(4, false)]
    [InlineData(5, false)]
    [InlineData(6, false)]
    [InlineData(6, true)]
    public void Without_upgrades_the_idle_lose_everywhere_and_even_the_good_lose_the_last_chapter(int level, bool isGood)
    {
        using var run = new RunUnderWay(level: level);

        Assert.False((isGood ? new GoodPlayer(run.Game) : new RunPlayer(run.Game)).Play().IsWin);
    }

    [Fact]
    public void Wrong_doors_leave_the_hero_far_weaker()
    {
        // Both sides add up the same three seeds, which evens out lucky roads. If the better doors
        // gave 400 in total, the worse ones would have to stay below 300.
        Assert.True(StrengthAfterTwentyGates(takesWorseDoors: true) < 0.75f * StrengthAfterTwentyGates(takesWorseDoors: false));

        static float StrengthAfterTwentyGates(bool takesWorseDoors) => Enumerable.Range(1, 3).Sum(seed =>
        {
            using var game = new PlayedGame(() => Roads.Season(), seed);
            game.ReachMenu();
            game.PressPlay();
            // Raised health keeps the hero alive up to stage 20 even through the worse doors, so
            // that damage is compared at the same point.
            Gear.Set("StatHealth", Gear.Sturdy);
            var level = RunPlayer.Level!;
            new GoodPlayer(game, takesWorseDoors).PlayUntil(() => level.LevelData.StageCurrentCount == 20);
            return Worth.DamageASecond(level.Player!);
        });
    }
}
