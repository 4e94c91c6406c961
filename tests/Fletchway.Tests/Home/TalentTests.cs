/*
 * Checks talent prices, the stats that talents raise, and the rows, tutorials and counters around
 * them. The first tests read the assets alone; the others open the talents tab through
 * OnTalentsTab, or let the tutorials lead there, and tap real buttons. HeroTalents supplies the
 * expected prices, so a change of balance in the assets doesn't break the tests.
 */
using Lumora.SceneFlow;
using Lumora.Scriptable;
using Lumora.Tracking;
using Playtest;

namespace Fletchway.Tests;

public class TalentTests
{
    /// <summary>
    /// Read from the asset each time; index 0 is the talent that is open from the start, and the
    /// rest have to be unlocked.
    /// </summary>
    private static List<PlayerStatUpgradeBaseItemData> HeroTalents => Assets.Load<PlayerStatUpgradeBaseSource>("HeroTalents").ListData;

    [Fact]
    public void Prices_follow_the_curve()
    {
        using var game = new TestGame("Prices: {type: PlayerStatUpgradeBaseConfig, coinBase: 100, coinIncrementBase: 50, coinGrowth: 10}");

        // The figures fit base + increment * (level - 1) + growth * (level - 1) squared: level 3
        // costs 100 + 50 * 2 + 10 * 4 = 240.
        Assert.Equal([100, 160, 240], Enumerable.Range(1, 3).Select(Assets.Load<PlayerStatUpgradeBaseConfig>("Prices").GetCoin));
    }

    [Fact]
    public void Every_talent_raises_the_stat_that_the_run_reads()
    {
        using var game = new PlayedGame();
        var talents = Assets.LoadAll().OfType<PlayerStatUpgradeBaseSource>().SelectMany(source => source.ListData).ToList();

        // Assert.All passes on an empty list, so this keeps the test from succeeding without any
        // talents.
        Assert.NotEmpty(talents);
        Assert.All(talents, talent =>
        {
            var before = talent.Stat.Value;
            talent.Upgrade();
            Assert.Equal(before + talent.Increment, talent.Stat.Value, 0.001);
        });
    }

    [Fact]
    public void An_upgrade_costs_the_price_of_the_level_it_leaves_and_counts_once_for_the_missions()
    {
        using var game = OnTalentsTab(() => UserData.AddCoin(HeroTalents[0].Coin + 1));
        // Taken before the tap, because the upgrade raises the level and Coin then gives the next
        // price. One coin extra was granted, so exactly 1 must remain.
        var price = HeroTalents[0].Coin;

        game.Hand.Tap("HeroTalents/Upgrade");

        Assert.Equal((2, 1), (HeroTalents[0].Level, UserData.GetCurrentCoin()));
        Assert.Equal(price, Assets.Load<DailyMissionData>("DailySpendCoins").CountCurrent);
        Assert.Equal(1, Assets.Load<ArchievementMissionData>("AchieveTalents").CountCurrent);
        // The event carries level 1, the one being left, although the talent now stands at level
        // 2.
        Assert.Contains("talent_MODEL_Health_level1_is_upgrade", File.ReadAllText(Analytics.File));
    }

    [Fact]
    public void No_row_has_a_button_for_what_is_locked_maxed_or_too_dear()
    {
        using var game = OnTalentsTab(() =>
        {
            // Upgrades directly, without coins, until the talent reports its maximum. The limit
            // ends the loop if that never happens, and the assertion after it then explains the
            // failure.
            for (var level = 0; level < 1000 && !HeroTalents[0].IsMax; level++)
            {
                HeroTalents[0].Upgrade();
            }

            Assert.True(HeroTalents[0].IsMax, "A thousand upgrades did not max the first talent.");
        });
        // With no coins the locked rows offer nothing either. A million coins bring out their
        // unlock buttons, one fewer than there are talents, as the first is maxed.
        Assert.Empty(Offers());

        UserData.AddCoin(1_000_000);
        Assert.Equal(Enumerable.Repeat("Unlock", HeroTalents.Count - 1), Offers());

        game.Hand.Tap("HeroTalents/Unlock");
        Assert.Equal(1_000_000 - HeroTalents[1].CoinUnlock, UserData.GetCurrentCoin());
        // The maxed talent still offers nothing, so the first button listed belongs to the talent
        // just unlocked.
        Assert.Equal("Upgrade", Offers()[0]);

        // Keeps the controls that lie inside a talent row and lists their names, which leaves out
        // tabs and other buttons.
        static List<string> Offers() =>
            [.. Eyes.Controls().Where(each => each.GetComponentAbove<PlayerStatUpgradeItemUI>() is not null).Select(each => each.Name)];
    }

    [Fact]
    public void The_tutorials_lead_to_a_first_talent_and_that_opens_the_missions()
    {
        using var game = new PlayedGame(() =>
        {
            Roads.Season();
            string[] flags = ["IsTalentsTabFound", "IsTutorialComplete", "IsTasksUnlocked"];
            // Clears the flags after Roads.Season(), so the tutorials have to run, with just
            // enough coins for the one upgrade they ask for.
            Array.ForEach(flags, flag => Assets.Load<BoolVariable>(flag).Value = false);
            UserData.AddCoin(HeroTalents[0].Coin);
        });
        game.ReachMenu();

        game.SettleMenu();

        // Level 2 shows that the tutorial made the purchase itself, as the test never taps.
        Assert.Equal(2, HeroTalents[0].Level);
        Assert.True(Eyes.CanTap("PlayTab/Missions"));
        Assert.Equal(1, Assets.Load<DailyMissionData>("DailyLogIn").CountCurrent);
    }

    [Fact]
    public void A_menu_that_is_gone_hears_of_nothing()
    {
        using var game = OnTalentsTab(() => UserData.AddCoin(500));
        // The row and its label are held from before the scene change, so a late update to them
        // can still be seen afterwards.
        var row = Objects.FindFirst<PlayerStatUpgradeItemUI>()!;
        var value = row.Transform.FindDescendant("Now")!.RequireComponent<Engine.UI.Label>();
        var shown = value.Text;

        // Hiding the tab starts the tutorial's timer.
        Objects.FindFirst<PlayerStatUpgradeUI>()!.Hide();
        Assets.Load<ScriptableEventString>("ChangeScene").Raise("gameplay");
        game.Run(0.5f);
        // Both changes come after the menu has gone. The old label must keep its text, and the 100
        // coins taken must not count towards the spending mission.
        HeroTalents[0].Upgrade();
        UserData.MinusCoin(100);

        Assert.Equal(shown, value.Text);
        Assert.Equal(0, Assets.Load<DailyMissionData>("DailySpendCoins").CountCurrent);
    }

    private static PlayedGame OnTalentsTab(Action arrange)
    {
        var game = new PlayedGame(() =>
        {
            Roads.Season();
            arrange();
        });
        game.ReachMenu();
        game.Hand.Tap("TabBar/Talents");
        // Lets the tab open before the test taps or reads its rows.
        game.Step();
        return game;
    }
}
