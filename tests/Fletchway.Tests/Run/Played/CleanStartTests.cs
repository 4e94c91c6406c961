/*
 * Checks that nothing of one run leaks into the next, whichever way the first one ends. The test
 * describes a fresh run as a list of strings, spoils as much state as it can, starts again by
 * replay, home, loss or win, and expects the same list. What such a list can't show, namely
 * steering, damage taken, arrow damage and sounds, is then tried on the new hero. Lasting upgrades
 * are given in the menu, before the first description, so that they count as part of a clean
 * start.
 */
using Lumora.Scriptable;
using Lumora.Sound;
using Playtest;
using static Fletchway.Tests.Gear;
using static Fletchway.Tests.RunUnderWay;

namespace Fletchway.Tests;

public class CleanStartTests
{
    [Theory]
    [InlineData("replay")]
    [InlineData("home")]
    [InlineData("loss")]
    [InlineData("win")]
    public void The_next_run_starts_as_clean_as_the_first(string way)
    {
        using var run = new RunUnderWay(["CardDeathTouch", "CardSuper", "CardRapidFire", "CardStrength"], inMenu: GiveMomentumForGood);
        var first = Describe();

        LeaveMarksEverywhere(run);
        StartAgain(run, way);

        Assert.Equal(first, Describe());
        ExpectAnOrdinaryHero(run);
    }

    // A lasting share of arrow speed as damage, and a lasting damage rate: both are worked into the damage stat's run parts.
    private static void GiveMomentumForGood()
    {
        var more = new UpgradeCountData();
        more.SetValue(20);
        Assets.Load<PlayerStatData>("StatMomentum").Current.UpgradeOrigin(more);
        Assets.Load<PlayerStatData>("StatPower").Current.UpgradeOrigin(more);
    }

    private static void LeaveMarksEverywhere(RunUnderWay run)
    {
        Set("StatHealth", Sturdy);
        var player = new GoodPlayer(run.Game);
        Give("GiftFireBow", "GiftPuppy", "GiftWhelp", "GiftClover", "GiftHorde", "GiftBladeStorm", "GiftEcho", "GiftWildfire", "GiftPurse");
        player.PlayUntil(() => RunPlayer.Level!.LevelData.ChestBossCount > 0);
        // A fast sweep of 400 across the screen takes the hero off the middle, so a position or
        // drag that survived the restart would show.
        run.Game.Hand.Drag(new Vector2(100, 300), new Vector2(500, 300), frames: 5);
        // Played last, right before the run ends, so that their effects have the least time to run
        // out by themselves.
        Array.ForEach(["CardDeathTouch", "CardSuper", "CardRapidFire"], card => Card(card).Active());
    }

    private static void StartAgain(RunUnderWay run, string way)
    {
        // Kept to tell the new level from the old one: the wait at the end needs a level that
        // exists and is not this one, or it could return while the finished run is still there.
        var level = RunPlayer.Level;
        if (way is "loss" or "win")
        {
            // A win clears the hero once as he wins, and again as the level ends.
            Action end = way == "win" ? Hero.Win : () => Raise("NotRevive");
            end();
            run.Game.RunUntil(() => Eyes.See(way == "win" ? "WinPopup" : "LosePopup"));
            run.Game.LeaveResult();
        }
        else
        {
            run.Tap("Hud/PauseButton");
            run.Tap(way == "replay" ? "PauseScreen/Replay" : "PauseScreen/Home");
        }

        if (way != "replay")
        {
            run.Game.ReachMenu();
            run.Game.PressPlay();
        }

        run.Game.RunUntil(() => RunPlayer.Level is { } next && next != level);
    }

    private static void ExpectAnOrdinaryHero(RunUnderWay run)
    {
        // A short drag of 20 to the left must move him a little way left of the middle. Starting
        // off centre would put him out of this range.
        run.Game.Hand.Drag(new Vector2(270, 300), new Vector2(250, 300));
        Assert.InRange(Hero.Transform.Position.X, -1, -0.01f);

        var before = Health;
        Hurt("Shots", 10);
        Assert.Equal(before - 10, Health);

        var damage = Stat("StatDamage");
        PlainArrows(damage);
        // Must listen before the shot. The set goes on filling after Listen returns it, and it is
        // sorted for the comparison because a set promises no order.
        var sounds = Listen();
        Assert.Equal(damage, run.Game.NextHit(Confront(1000)), 0.01);
        Assert.Equal(["SfxBow", "SfxEnemyHurt"], sounds.Order());
        Assert.All(Objects.FindAll<ArrowInstance>(), arrow => Assert.DoesNotContain("Fire", arrow.Name));
    }

    private static HashSet<string> Listen()
    {
        HashSet<string> heard = [];
        Assets.Load<ScriptableEventAudio>("PlaySfx").OnRaised += sound =>
        {
            heard.Add(sound.Name);
            return AudioHandle.invalid;
        };
        return heard;
    }

    /// <summary>
    /// Two descriptions are compared entry by entry, so the order is part of the result. Stats are
    /// rounded to one decimal, which hides smaller differences, and parts with Pool in their name
    /// are left out.
    /// </summary>
    private static List<string> Describe() =>
    [
        .. new PlayerItemData[] { Hero.Data, Hero.Bow, Assets.Load<SwordData>("SwordData") }
            .SelectMany(item => item.GetStatsView())
            .Select(stat => $"{stat.StatName} {stat.Value:0.0}"),
        $"x {Hero.Transform.Position.X}, dead {Hero.IsDie}, coins {Coins.Value}",
        $"gifts {Taken.Count}, choices {GiftUIResources.Instance.Count}",
        $"luck {Assets.Load<RateSource>("LuckRates").ListRate[^1].Value}, doubles {Assets.Load<IntVariable>("RunDoubleEnemyStages").Value}",
        $"heroes {Count<Player>()}, enemies {Count<Enemy>()}, gates {Count<Gate>()}, pets {Count<PetItem>()}",
        $"chests {Count<ChestNormal>()} and {Count<ChestBoss>()}, time scale {Time.Scale}",
        .. Hero.SceneObject.GetComponentsBelow<Transform>().Select(part => part.Name).Where(name => !name.Contains("Pool")),
    ];

    private static int Count<T>()
        where T : SceneComponent => Objects.FindAll<T>().Count;
}
