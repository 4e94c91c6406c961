/*
 * Plays the missions popup of the menu through simulated taps and compares what it pays and shows
 * with the stored data. A test starts from AtTheMenu, changes missions or achievements directly or
 * by playing a run, then goes through OpenMissions or ClaimAll to reach the buttons. Results are
 * read from UserData, the loaded mission assets and the visible labels. PassMidnight moves the
 * host's calendar, which is how a test reaches the next day's selection.
 */
using Engine.UI;
using Lumora;
using Lumora.SceneFlow;
using Lumora.Tracking;
using Playtest;
using Zentor.Dravik.UI.Helper;

namespace Fletchway.Tests;

public class MissionTests
{
    /// <summary>
    /// The backup test writes a selection under this key itself, so it has to equal the key that
    /// the game reads its daily missions from.
    /// </summary>
    private const string SelectionKey = "daily_list_mission_data";
    /// <summary>
    /// Paid on top of the single rewards once the whole day's missions are claimed; eight full days
    /// give 8 * 20 = 160.
    /// </summary>
    private const int GemsForAllMissions = 20;

    /// <summary>
    /// Looked up on each use, because midnight or a restored backup changes the day's selection.
    /// Keep IDs or sums rather than this list when comparing across such a change.
    /// </summary>
    private static List<DailyMissionData> Today => Assets.Load<DailyMissionSource>("DailyMissions").ListDailyMissionData;

    [Fact]
    public void A_run_advances_missions_and_achievements()
    {
        using var game = AtTheMenu();
        game.PressPlay();
        var golems = Assets.Load<DailyMissionData>("DailyPassBosses");

        // A passed boss is the stop signal: by then the run must also have moved the other
        // counters checked below, whose exact values depend on play and are only required to be
        // above zero.
        new GoodPlayer(game).PlayUntil(() => golems.CountCurrent > 0, patience: 300);

        Assert.All(
            ["DailyKillZombies", "DailyKillMiniBosses"],
            name => Assert.True(Assets.Load<DailyMissionData>(name).CountCurrent > 0, name));
        Assert.All(
            ["AchieveKillZombies", "AchieveKillMiniBosses", "AchieveHealth", "AchieveDamage", "AchieveAttackSpeed", "AchieveRoute"],
            name => Assert.True(Achievement(name).CountCurrent > 0, name));
    }

    [Fact]
    public void Each_daily_reward_pays_once_even_across_a_restart()
    {
        using var game = AtTheMenu();
        var missions = Today.ConvertAll(mission => mission.ID);
        Today.Take(2).ToList().ForEach(Finish);
        // Two missions are finished and the third is set to zero, so nothing counted during the
        // start of the game can make it claimable in the first round.
        Today[2].CountCurrent = 0;
        Assert.True(Eyes.See("PlayTab/Missions/Badge"));

        ClaimAll(game);
        Assert.Equal(Today[0].Reward + Today[1].Reward, UserData.GetCurrentCoin());
        // The gems and the gift step need all three missions, so two claimed ones leave both at
        // zero.
        Assert.Equal((0, 0), (UserData.GetCurrentDiamon(), DailyGiftUI.CountCurrent));
        Assert.False(Eyes.See("PlayTab/Missions/Badge"));

        Finish(Today[2]);
        ClaimAll(game);
        // Claims again after a restart. The total below stays the plain sum of the three rewards,
        // so a claim that was forgotten on relaunch would show up as extra coins or gems.
        game.Relaunch();
        game.ReachMenu();
        ClaimAll(game);

        Assert.Equal(missions, Today.ConvertAll(mission => mission.ID));
        Assert.Equal(Today.Sum(mission => mission.Reward), UserData.GetCurrentCoin());
        Assert.Equal((GemsForAllMissions, 1), (UserData.GetCurrentDiamon(), DailyGiftUI.CountCurrent));
    }

    [Fact]
    public void The_gift_track_moves_once_a_day_and_starts_over_only_when_its_gifts_are_taken()
    {
        using var game = AtTheMenu();
        // Runs one day past the seven steps of the track. On day 8 the step stays at int.Min(8, 7)
        // = 7 while the gems still grow to 160.
        for (var day = 1; day <= 8; day++)
        {
            Today.ForEach(Finish);
            ClaimAll(game);
            Assert.Equal((int.Min(day, 7), day * GemsForAllMissions), (DailyGiftUI.CountCurrent, UserData.GetCurrentDiamon()));
            PassMidnight(game);
        }

        // The full track has outlasted a midnight with its gifts untaken, so they must still be
        // there: 160 + 20 + 35 + 70 = 285 gems.
        ClaimAll(game, "Track/Gift");
        Assert.Equal((8 * GemsForAllMissions) + 20 + 35 + 70, UserData.GetCurrentDiamon());

        // With the gifts taken, the next midnight is the one that sets the track back to zero.
        PassMidnight(game);
        OpenMissions(game);
        Assert.Equal(0, DailyGiftUI.CountCurrent);
        Assert.False(Eyes.See("Track/Taken") || Eyes.See("Track/Gift"));
        Assert.Equal(0, Eyes.All("Track/Line").Single().RequireComponent<ProcessUI>().ValueCurrent);
    }

    [Fact]
    public void A_day_that_begins_with_the_popup_open_replaces_its_rows()
    {
        using var game = AtTheMenu();
        Today.ForEach(Finish);
        ClaimAll(game);
        OpenMissions(game);

        // The popup stays open over the change of day, so its rows must be rebuilt without being
        // reopened. Today already yields the new selection when the texts are compared, in order.
        PassMidnight(game);

        Assert.Equal(Today.Select(mission => mission.Desc), Eyes.All("DailyMissionRow/Goal").Select(Text));
        Assert.False(Eyes.See("TaskPopup/Done"));
        Assert.Equal("0/3", Eyes.Read("AllMissions/Progress"));
    }

    [Fact]
    public void A_restored_backup_brings_its_own_missions_without_those_that_no_longer_exist()
    {
        using var game = AtTheMenu();
        // The clean state is saved first, so the altered selection can be captured in a second
        // backup and then undone. The count of 3 proves that it was undone, and that the two rows
        // seen later come from restoring the second backup.
        var before = Data.Backup();
        Data.Save<List<string>>(SelectionKey, ["daily_log_in", "retired", "daily_spend_coins"]);
        var backup = Data.Backup();
        Data.Restore(before);
        Assert.Equal(3, Today.Count);

        Data.Restore(backup);
        OpenMissions(game);

        // The unknown ID is dropped and not replaced: three IDs go in, two rows come out, in the
        // saved order.
        Assert.Equal(["Play today", "Spend 400 coins"], Eyes.All("DailyMissionRow/Goal").Select(Text));
    }

    /// <summary>
    /// Gems add up over the tiers claimed, so two tiers give 10 + 20 = 30. The zombie counter drops
    /// from 130 to 5, which means its two tiers used up 125, while the boss counter keeps its full
    /// 3 or 999.
    /// </summary>
    [Theory]
    [InlineData("AchieveKillZombies", 130, 2, 5, 10 + 20)]
    [InlineData("AchieveFinalBosses", 3, 2, 3, 10 + 20)]
    [InlineData("AchieveFinalBosses", 999, 5, 999, 10 + 20 + 30 + 40 + 50)]
    public void An_achievement_pays_each_reached_tier_once(string address, int progress, int tier, int left, int gems)
    {
        using var game = AtTheMenu();
        var achievement = Achievement(address);
        achievement.Add(progress);
        OpenMissions(game);
        game.Hand.Tap("AchievementsTab");

        TapWhileThere(game, "AchievementRow/Claim");
        // Calls the handler directly on rows already marked as done, which must pay nothing more:
        // 999 bosses stay at 150 gems. The list is copied first because collecting may change what
        // is visible.
        foreach (var finished in Eyes.All("AchievementRow/Done").ToList())
        {
            finished.GetComponentAbove<ArchievementMissionItemUI>()!.Collect();
        }

        Assert.Equal((tier, left, gems), (achievement.Level, (int)achievement.CountCurrent, UserData.GetCurrentDiamon()));
        Assert.Contains($"achievement_{achievement.InvariantName}_complete_level0", File.ReadAllText(Analytics.File));
    }

    [Fact]
    public void An_achievement_bar_shows_the_progress_as_it_is()
    {
        using var game = AtTheMenu();
        // A fractional value shows whether the label rounds: it must read 2.75 and not 3, which
        // would look complete.
        Achievement("AchieveAttackSpeed").CheckOver(2.75f);
        OpenMissions(game);
        game.Hand.Tap("AchievementsTab");

        var row = Objects.FindAll<ArchievementMissionItemUI>()
            .Single(each => Text(each.Transform.Find("Goal")!.SceneObject).Contains("attack speed", StringComparison.Ordinal));
        Assert.Equal("2.75/3", Text(row.Transform.Find("Progress/Label")!.SceneObject));
    }

    private static PlayedGame AtTheMenu()
    {
        var game = new PlayedGame(() => Roads.Season());
        game.ReachMenu();
        return game;
    }

    private static ArchievementMissionData Achievement(string address) => Assets.Load<ArchievementMissionData>(address);

    private static string Text(SceneObject label) => label.RequireComponent<Label>().Text;

    /// <summary>
    /// Adds the full goal, so the mission is complete whatever it had counted before.
    /// </summary>
    private static void Finish(DailyMissionData mission) => mission.Add(mission.Count);

    private static void PassMidnight(PlayedGame game)
    {
        game.Host.Calendar = game.Host.Calendar.AddDays(1);
        // Gives the running game time to notice the new date before the test looks.
        game.Run(1.5f);
    }

    private static void OpenMissions(PlayedGame game)
    {
        game.Hand.Tap("PlayTab/Missions");
        game.RunUntil(() => Eyes.CanTap("TaskPopup/Close"));
    }

    /// <summary>
    /// Leaves the popup closed and out of sight, so calls can follow each other. Pass another
    /// button to collect something else, as the gift track does.
    /// </summary>
    private static void ClaimAll(PlayedGame game, string button = "TaskPopup/Claim")
    {
        OpenMissions(game);
        TapWhileThere(game, button);
        game.Hand.Tap("TaskPopup/Close");
        game.RunUntil(() => !Eyes.See("TaskPopup"));
    }

    private static void TapWhileThere(PlayedGame game, string button)
    {
        game.Step(2);
        // Stops as soon as the button can't be tapped; the limit of ten keeps a button that never
        // goes away from looping for ever. The pause after each tap lets the popup react before
        // the next try.
        for (var taps = 0; taps < 10 && game.Hand.TryTap(button); taps++)
        {
            game.Run(0.6f);
        }
    }
}
