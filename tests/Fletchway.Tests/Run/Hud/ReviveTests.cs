/*
 * Checks what the offer made to a fallen hero costs, when it expires and how the level ends. A
 * test opens a RunUnderWay with the gems, cards or phone it needs, brings the hero down with Fell,
 * then answers or waits. It reads the outcome from the screen, the pause state and Hero.IsDie. The
 * statically imported helpers act on the running game, so the run has to be created first.
 */
using Lumora.Monetization;
using Lumora.Monetization.Mediation;
using Lumora.SceneFlow;
using Playtest;
using static Fletchway.Tests.RunUnderWay;

namespace Fletchway.Tests;

public class ReviveTests
{
    [Fact]
    public void Gems_buy_one_revive_after_a_countdown_and_the_next_fall_is_final()
    {
        // A revive costs 30 gems, since 70 - 30 = 40; charging for both taps would leave 10.
        using var run = new RunUnderWay(gems: 70);
        var health = Stat("StatHealth");
        Fell();
        run.TapTwice("ByGems");
        Assert.Equal(40, UserData.GetCurrentDiamon());

        foreach (var second in new[] { "3", "2", "1" })
        {
            Assert.Equal(second, Eyes.Read("Countdown/Seconds"));
            Assert.True(IsPaused && Hero.IsDie);
            // Slightly over a second, so that each look lands inside the next digit; three steps
            // make 3.15 s, enough to end the countdown.
            run.Game.Run(1.05f);
        }

        Assert.False(IsPaused || Hero.IsDie);
        Assert.Equal(health, Stat("StatHealth"));

        Fell();
        Assert.False(Eyes.See("Revive/Board"));
        run.Game.RunUntil(() => Eyes.See("LosePopup"));
    }

    [Fact]
    public void Too_few_gems_buy_nothing_and_giving_up_loses_the_level_once()
    {
        using var run = new RunUnderWay(gems: 29);
        Fell();
        run.TapTwice("ByGems");
        Assert.Equal(29, UserData.GetCurrentDiamon());

        run.TapTwice("Decline");
        Raise("NotRevive");
        run.Game.Run(1);
        Assert.Single(Eyes.All("LosePopup"));
        Assert.False(IsPaused);
    }

    [Fact]
    public void The_offer_runs_out_also_after_an_ad_that_failed_to_show()
    {
        using var run = new RunUnderWay(isPhone: true);
        AdMediation.FailingShows.Add(AdKind.Rewarded);
        Fell();
        run.Tap("ByAd");
        run.Game.Run(8);
        Assert.Equal("1", Eyes.Read("Revive/Heart"));

        // The offer still stands 8 s after the failed ad and must end within 1.5 s more, so the
        // failure may not stop its clock.
        run.Game.RunUntil(() => Eyes.See("LosePopup"), patience: 1.5f);
        Assert.False(IsPaused);
    }

    [Fact]
    public void Second_wind_revives_unasked_and_leaves_the_bought_revive_which_is_paid_once()
    {
        // 30 gems is exactly the price, so a charge by the second button would show as a balance
        // of 0.
        using var run = new RunUnderWay(cards: ["CardSecondWind"], gems: 30);
        Fell();
        Assert.False(Eyes.See("Revive/Board"));
        run.Game.RunUntil(() => !Hero.IsDie, patience: 3.2f);

        Fell();
        Assert.Equal("Revives left: 1", Eyes.Read("Revive/Remaining"));
        run.TapTwice("ByAd", "ByGems");
        run.Game.RunUntil(() => !Hero.IsDie, patience: 3.4f);
        Assert.Equal(30, UserData.GetCurrentDiamon());
        Assert.False(IsPaused);
    }

    [Fact]
    public void On_a_phone_only_a_watched_ad_revives_and_the_deadline_waits_for_it()
    {
        using var run = new RunUnderWay(isPhone: true);
        Fell();
        run.Tap("ByAd");
        run.CloseAd(watched: false);
        Assert.True(Eyes.See("Revive/Board") && IsPaused);

        run.Tap("ByAd");
        // Far longer than the 9.5 s within which an unanswered offer ends, so the later revive
        // proves that the open ad holds the deadline.
        run.Game.Run(20);
        run.CloseAd(watched: true);
        run.Game.RunUntil(() => !Hero.IsDie, patience: 3.4f);
        Assert.False(IsPaused);
    }

    [Fact]
    public void An_ad_button_is_locked_while_a_phone_has_no_ad_unless_in_test_mode()
    {
        using var run = new RunUnderWay(isPhone: true);
        run.ChooseBow();
        run.OpenBossChest();
        // Set before the chest's ad plays: the one already loaded is used up there, and no other
        // can be loaded before the fall.
        AdMediation.FailingLoads.Add(AdKind.Rewarded);
        run.Tap("TakeAll");
        run.CloseAd(watched: true);

        Fell();
        Assert.True(Eyes.See("ByAd/Locked"));
        Assets.Load<RewardVariable>("RewardAd").Context().EnableTest(true);
        Assert.False(Eyes.See("ByAd/Locked"));
    }

    [Theory]
    [InlineData("ByAd", "WinPopup", 1)]
    [InlineData("Decline", "LosePopup", 0)]
    public void A_win_during_the_offer_waits_for_the_answer_and_counts_once(string answer, string popup, int levelIndex)
    {
        using var run = new RunUnderWay();
        Fell();
        Raise("LevelWon");
        run.Game.Run(1);
        Assert.False(Eyes.See("WinPopup"));

        run.Tap(answer);
        run.Game.Run(4);
        // The win is raised again after the answer, and the joined list of both popups must still
        // hold a single name.
        Raise("LevelWon");
        run.Game.Run(1);
        Assert.Equal([popup], Eyes.All("WinPopup").Concat(Eyes.All("LosePopup")).Select(each => each.Name));
        Assert.Equal(levelIndex, LevelIndex);
    }
}
