/*
 * Checks the daily reward and the daily missions against a calendar that the tests move by hand.
 * InMenu brings the game to the menu, OpenPopup shows the reward, and the tests then claim,
 * relaunch or change the date. Game time runs separately through Run, which gives popups, ads and
 * the midnight check time to act. The tests cover the round of seven days, the reset at midnight,
 * the claim for an ad and the way the last claim's date is read back.
 */
using System.Globalization;
using Engine.UI;
using Lumora;
using Lumora.SceneFlow;
using Lumora.Scriptable;
using Playtest;

namespace Fletchway.Tests;

public class DailyRewardTests
{
    private const string Claim = "DailyRewardPopup/Claim";
    private const string ClaimForAd = "DailyRewardPopup/ClaimX5";

    /// <summary>
    /// Leaves out the log-in mission, whose count could move simply because the game is running.
    /// </summary>
    private static DailyMissionData CountedMission => Assets.Load<DailyMissionSource>("DailyMissions").ListDailyMissionData
        .First(mission => mission.Name != Assets.Load<DailyMissionData>("DailyLogIn").Name);

    [Fact]
    public void Eight_days_each_pay_once_and_a_missed_day_loses_nothing()
    {
        using var game = InMenu();
        // Nights that pass before each claim. The 4 before the fourth claim means three days were
        // missed, and the tile must still say Day 4.
        int[] nightsBefore = [0, 1, 1, 4, 1, 1, 1, 1];
        int[] coins = [100, 150, 250, 400, 600, 1000, 0, 100];
        for (var day = 1; day <= 8; day++)
        {
            game.Host.Calendar += TimeSpan.FromDays(nightsBefore[day - 1]);
            OpenPopup(game);
            // The seventh day pays a hat instead of coins, so it has no claim for an ad.
            Assert.Equal(day != 7, Eyes.See(ClaimForAd));
            Assert.Equal([$"Day {day}"], LitTiles());
            // Before the claim on day 3 two tiles are ticked. On day 8 the remainder is 0, as a
            // new round has begun.
            Assert.Equal((day - 1) % 7, Eyes.All("DailyRewardPopup/Claimed").Count());

            var before = UserData.GetCurrentCoin();
            // The second tap must add nothing to the coins measured below.
            TapTwice(game, Claim);
            game.Run(1);
            Assert.Equal(coins[day - 1], UserData.GetCurrentCoin() - before);
            Assert.Equal(day >= 7, Assets.Load<OutfitUnitVariable>("HatRoyal").IsUnlocked());
            Assert.Equal(day == 7, Objects.FindAll<Label>().Exists(label => label.Text.Contains("crown", StringComparison.Ordinal)));
            Assert.Equal(day == 7 ? [] : [$"Day {day}"], LitTiles());

            // Starting again on the same day must not offer the reward a second time, so the claim
            // has to be in the save.
            game.Relaunch();
            game.ReachMenu();
            OpenPopup(game);
            Assert.False(Eyes.See(Claim) || Eyes.See(ClaimForAd));
            game.Hand.Tap("DailyRewardPopup/Close");
        }
    }

    [Fact]
    public void Midnight_in_the_menu_resets_the_missions_once_and_a_clock_set_back_does_not()
    {
        using var game = InMenu();
        var resets = 0;
        Assets.Load<DailyMissionSource>("DailyMissions").ActionReset += () => resets++;
        var midnight = game.Host.Calendar.Date.AddDays(1);
        OpenMissions(game);
        var mission = CountedMission;
        mission.Add(1);

        // Three seconds of play from four seconds before midnight still end on the old day.
        Assert.Equal(0, ResetsAt(midnight.AddSeconds(-4)));
        Assert.Equal((1, false), (mission.CountCurrent, Assets.Load<BoolVariable>("IsResetTask").Value));
        Assert.Equal(1, ResetsAt(midnight));
        Assert.Equal((0, true), (mission.CountCurrent, Assets.Load<BoolVariable>("IsResetTask").Value));
        // The figures are running totals, so two ones mean that neither a later hour of the same
        // day nor a clock set back three days caused another reset.
        Assert.Equal((1, 1), (ResetsAt(midnight.AddHours(23)), ResetsAt(midnight.AddDays(-3))));
        Assert.Equal([2, 3, 4, 5, 6, 7, 8], Enumerable.Range(1, 7).Select(day => ResetsAt(midnight.AddDays(day).AddMinutes(1))));
        // A jump over many days counts as one reset, from 8 to 9.
        Assert.Equal(9, ResetsAt(midnight.AddDays(40)));

        int ResetsAt(DateTime moment)
        {
            game.Host.Calendar = moment;
            game.Run(3);
            return resets;
        }
    }

    [Theory]
    [InlineData("free off a phone", 500)]
    [InlineData("watched", 500)]
    [InlineData("skipped", 0)]
    [InlineData("never shown", 0)]
    public void The_fivefold_claim_pays_for_an_ad_and_otherwise_offers_the_day_again(string ad, int coins)
    {
        // Off a phone the fivefold claim pays without an ad: 5 times the 100 of the first day.
        using var game = InMenu(isPhone: ad != "free off a phone");
        var unit = Assets.Load<Lumora.Monetization.RewardVariable>("RewardAd").Context();
        OpenPopup(game);
        if (ad == "never shown")
        {
            // A long pause between ads that starts now keeps this one from being shown.
            unit.SetDufrationBetweenShowAdTime(60);
            unit.ResetTimeBetweenAdCache();
        }

        game.Hand.Tap(ClaimForAd);
        if (ad is "watched" or "skipped")
        {
            // The ad pays if it is closed after six seconds, and not after one.
            game.Run(ad == "watched" ? 6 : 1);
            Assert.False(Eyes.See(Claim));
            game.Hand.Tap("AdCard/Close");
        }

        game.Run(1);
        Assert.Equal(coins, UserData.GetCurrentCoin());
        // Both buttons come back when nothing was paid, and neither does after a payment.
        Assert.Equal((coins == 0, coins == 0), (Eyes.CanTap(Claim), Eyes.CanTap(ClaimForAd)));
    }

    [Fact]
    public void Changing_the_regional_format_does_not_offer_the_day_again()
    {
        var culture = CultureInfo.CurrentCulture;
        try
        {
            // The second of March, written month first and read day first, would be a month ago.
            CultureInfo.CurrentCulture = new CultureInfo("") { DateTimeFormat = { ShortDatePattern = "MM/dd/yyyy" } };
            using var game = InMenu();
            OpenPopup(game);
            game.Hand.Tap(Claim);
            game.Hand.Tap("DailyRewardPopup/Close");

            CultureInfo.CurrentCulture = new CultureInfo("") { DateTimeFormat = { ShortDatePattern = "dd/MM/yyyy" } };
            OpenPopup(game);
            Assert.False(Eyes.See(Claim));

            game.Hand.Tap("DailyRewardPopup/Close");
            // A stored date that cannot be read counts as no claim, so the reward is offered
            // instead of being blocked for good.
            Data.Save("DailyRewardClaimed_time", "no date");
            OpenPopup(game);
            Assert.True(Eyes.See(Claim));
        }
        finally
        {
            // Puts the culture back even when an assertion fails, so that later tests do not
            // inherit the altered format.
            CultureInfo.CurrentCulture = culture;
        }
    }

    private static PlayedGame InMenu(bool isPhone = false)
    {
        var game = new PlayedGame(() => Roads.Season(), isPhone: isPhone);
        game.ReachMenu();
        return game;
    }

    private static void OpenPopup(PlayedGame game)
    {
        game.Hand.Tap("PlayTab/DailyReward");
        game.Run(1);
    }

    private static void OpenMissions(PlayedGame game)
    {
        game.Hand.Tap("PlayTab/Missions");
        game.Hand.Tap("TaskPopup/Close");
        game.Run(1);
    }

    private static void TapTwice(PlayedGame game, string path)
    {
        // The position is looked up once, so the second tap lands on the same place even if the
        // button has gone by then.
        var spot = Eyes.SpotOn(Eyes.All(path).Single())!.Value;
        game.Hand.Tap(spot);
        game.Hand.Tap(spot);
    }

    /// <summary>
    /// A tile counts as lit by the sprite it shows, so this checks what the player sees and not the
    /// stored day.
    /// </summary>
    private static IEnumerable<string> LitTiles() => Objects.FindAll<DayComponent>()
        .Where(tile => tile.RequireComponent<Image>().Sprite?.Name == "day-tile-today.svg")
        .Select(tile => Eyes.Read($"{tile.Name}/Day"));
}
