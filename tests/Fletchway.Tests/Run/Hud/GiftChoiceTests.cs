/*
 * Drives the panels that offer gifts during a run: the chest with its choice and its rerolls by
 * free turns, coins or ads, and the bonus panel. Offered is read before and after a tap to see
 * whether the choice changed, and ColectCount to see whether a gift was given. The game is paused
 * while a panel waits for the player and runs again once the choice is made, so IsPaused tells
 * which of the two holds. The phone cases have to close ads that the desktop ones don't meet.
 */
using Engine.Desktop;
using Engine.UI;
using Lumora.Localization;
using Lumora.Scriptable;
using Lumora.Tracking;
using Playtest;
using static Fletchway.Tests.RunUnderWay;

namespace Fletchway.Tests;

public class GiftChoiceTests
{
    [Fact]
    public void The_first_chest_offers_three_bows_without_rerolls_and_a_second_tap_gives_nothing_more()
    {
        using var run = new RunUnderWay();
        run.Game.RunUntil(() => Eyes.See("GiftChoice/Board"));
        var bows = Offered;

        Assert.True(IsPaused);
        Assert.Equal(3, bows.OfType<GiftChoseWeponUIData>().Distinct().Count());
        Assert.False(Eyes.See("GiftChoice/Offers"));

        run.TapTwice("Gift2", "Gift3");
        // The board can still be seen while it leaves, though the game already runs again: the
        // second tap falls in this time and must count for nothing.
        Assert.True(Eyes.See("GiftChoice/Board"));
        Assert.Equal([0, 1, 0], bows.Select(bow => bow.ColectCount));
        Assert.False(IsPaused);
        Assert.Contains($"skill_{bows[1].InvariantName}_is_sellected", File.ReadAllText(Analytics.File));
    }

    [Fact]
    public void Free_rerolls_come_first_and_then_coin_rerolls_grow_dearer_until_the_level_restarts()
    {
        using var run = new RunUnderWay(cards: ["CardReroll"]);
        run.ChooseBow();
        // 65 coins pay for rerolls at 20 and 40 and leave 5. The third, at 60, can't be paid, so
        // the two taps on it leave both the coins and the offer as they were.
        Coins.Value = 65;
        run.OpenBossChest();
        var first = Offered;

        Assert.False(Eyes.See("CoinRoll"));
        Assert.Equal("Free ×1", Eyes.Read("FreeRoll"));
        run.Tap("FreeRoll");
        Assert.NotEqual(first, Offered);
        Assert.Equal(65, Coins.Value);

        run.Tap("CoinRoll");
        Assert.Equal("40", Eyes.Read("CoinRoll"));
        run.Tap("CoinRoll");
        var last = Offered;
        run.TapTwice("CoinRoll");

        Assert.Equal((5, "5", "60"), (Coins.Value, Eyes.Read("Purse/Coins"), Eyes.Read("CoinRoll")));
        Assert.Equal(last, Offered);
        // The mission stands at 2 after one free reroll and two paid ones.
        Assert.Equal(2, Assets.Load<ArchievementMissionData>("AchieveRerolls").CountCurrent);

        run.Tap("Gift1");
        run.Tap("PauseButton");
        run.Tap("Replay");
        run.ChooseBow();
        run.OpenBossChest();
        Assert.Equal("20", Eyes.Read("CoinRoll"));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void An_ad_rerolls_or_takes_every_gift_once(bool isPhone)
    {
        using var run = new RunUnderWay(isPhone: isPhone);
        run.ChooseBow();
        run.OpenBossChest();
        var before = Offered;
        if (isPhone)
        {
            // An ad closed before its end gives nothing, so the same gifts must still be on offer.
            run.Tap("TakeAll");
            run.CloseAd(watched: false);
            Assert.Equal(before, Offered);
        }

        run.Tap("AdRoll");
        WatchAd();
        var offered = Offered;
        // Worked out before the taps: one more of each gift, even though the button is tapped
        // twice.
        var counts = offered.ConvertAll(gift => gift.ColectCount + 1);
        Assert.NotEqual(before, offered);
        Assert.True(IsPaused);

        run.TapTwice("TakeAll");
        WatchAd();
        Assert.Equal(counts, offered.Select(gift => gift.ColectCount));
        Assert.False(IsPaused);

        void WatchAd()
        {
            // Only the phone has an ad to close here; on the desktop the tap itself brings the
            // reward.
            if (isPhone)
            {
                run.CloseAd(watched: true);
            }
        }
    }

    [Fact]
    public void A_slot_lights_a_star_for_each_level_and_pulses_the_one_to_be_gained()
    {
        using var run = new RunUnderWay();
        run.ChooseBow();
        run.OpenBossChest();
        var gift = Assets.Load<GiftUIData>("GiftSharpTips");
        var slot = Objects.FindFirst<ChestBossGiftUI>()!.Slots[0];
        // The slot is handed the gift outright, so the case doesn't hang on what the chest
        // happened to offer.
        slot.Initialize(gift);

        // The takings add up to 0, 2 and 9. Lit are the levels gained and the next one, 0 + 1 = 1
        // and 2 + 1 = 3, but no more than 5; the last star lit is the one that pulses.
        foreach (var (takenMore, lit) in new[] { (0, 1), (2, 3), (7, 5) })
        {
            Enumerable.Range(0, takenMore).ToList().ForEach(_ => gift.Collect());
            slot.UpdateUI();
            Assert.Equal(lit, Eyes.All("Gift1/Lit").Count());
            Assert.Equal($"Star{lit}", slot.GetComponentsBelow<Star>().Single(star => star.IsPulsing).Name);
        }

        Assert.Contains("+40", Eyes.Read("Gift1/Desc"));
    }

    [Fact]
    public void Every_gift_says_what_it_gives()
    {
        using var run = new RunUnderWay();

        Assert.Empty(Assets.LoadAll().OfType<GiftUIData>().Where(gift => !gift.Desc.Any(char.IsLetter)).Select(gift => gift.Name).ToList());
    }

    [Fact]
    public void A_chest_that_opens_during_the_exit_keeps_its_panel()
    {
        using var run = new RunUnderWay();
        run.Tap("Gift1");
        // The boss chest opens while the first panel is on its way out. A second later that exit
        // must have ended neither the new panel nor its pause.
        run.OpenBossChest();
        run.Game.Run(1);

        Assert.True(IsPaused);
        run.Tap("Gift1");
        Assert.False(IsPaused);
    }

    [Fact]
    public void A_phone_shows_an_interstitial_at_every_so_many_chests()
    {
        using var run = new RunUnderWay(isPhone: true, inMenu: () => Assets.Load<StringVariable>("RemoteChestInterInterval").Value = "2");
        run.ChooseBow();
        for (var chest = 2; chest <= 4; chest++)
        {
            run.AllowInterstitial();
            run.OpenBossChest();
            run.Game.Step(3);
            // The bow came from the first chest, so with an interval of 2 the second and fourth
            // chests bring an ad and the third brings none.
            Assert.Equal(chest % 2 == 0, Eyes.See("AdCard"));
            // TryTap and not Tap, since the third chest has no card to close.
            run.Game.Hand.TryTap("AdCard/Close");
            run.Game.Step(2);
            Assert.True(IsPaused);
            run.Tap("Gift1");
            Assert.False(IsPaused);
        }
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_bonus_panel_gives_a_gift_an_ad_and_closes_after_the_last(bool isPhone)
    {
        using var run = new RunUnderWay(isPhone: isPhone, withBonus: true);
        run.Game.RunUntil(() => Eyes.See("Bonus/Board"));
        var health = Stat("StatHealth");

        for (var left = 3; left > 0; left--)
        {
            Assert.True(IsPaused);
            Assert.Equal(left, Eyes.All("Bonus/Take").Count());
            run.Tap("Bonus/Take");
            if (isPhone)
            {
                run.CloseAd(watched: true);
            }
        }

        Assert.Equal(health * 1.25f, Stat("StatHealth"));
        Assert.Equal(3, Taken.Count);
        Assert.False(IsPaused || Eyes.See("Bonus/Backdrop"));

        run.Tap("PauseButton");
        run.Tap("Replay");
        Assert.All(["BonusHealth", "BonusDamage"], bonus => Assert.Equal(0, Assets.Load<GiftUIData>(bonus).ColectCount));
        Assert.Equal(health, Stat("StatHealth"));
    }

    [Fact]
    public void The_bonus_rows_keep_their_words_clear_of_their_buttons_and_their_places_as_gifts_are_taken()
    {
        var estimate = TextShaper.Current;
        // The shaper is static and so shared by the whole process; the finally block puts the
        // earlier one back, or later tests would measure their text with this one.
        TextShaper.Current = new FontShaper();
        try
        {
            using var run = new RunUnderWay(withBonus: true);
            run.Game.RunUntil(() => Eyes.See("Bonus/Board"));
            run.Game.Run(1);
            var rows = Objects.FindAll<BonusItemUI>();
            foreach (var language in LocaleSettings.AvailableLanguages)
            {
                Locale.CurrentLanguage = language;
                run.Game.Step(1);
                // The right edge of the name and of the description has to end at least 16 before
                // the button begins, in the longest language as in the shortest.
                Assert.All(rows, row => Assert.All(["Name", "Desc"], words => Assert.InRange(
                    OnScreen.Words(row.Transform.Find(words)!.RequireComponent<Label>()).Max.X, 0, OnScreen.Of(Part(row, "Take")).X - 16)));
            }

            var places = rows.ConvertAll(row => OnScreen.Of(row.SceneObject));
            run.Tap("Bonus2/Take");
            run.Game.Run(0.5f);

            Assert.Equal(places, rows.ConvertAll(row => OnScreen.Of(row.SceneObject)));
            // Only the row that was taken loses its button. The rows and their Taken parts are
            // active in all three, taken or not, so no row moves up to fill a gap.
            Assert.Equal([true, false, true], rows.ConvertAll(row => Part(row, "Take").IsActive));
            Assert.All(rows, row => Assert.True(row.SceneObject.IsActive && Part(row, "Taken").IsActive));
        }
        finally
        {
            TextShaper.Current = estimate;
        }

        static SceneObject Part(BonusItemUI row, string name) => row.Transform.Find(name)!.SceneObject;
    }

    [Fact]
    public void The_bonus_panel_holds_back_for_the_remote_delay_and_can_be_declined()
    {
        using var run = new RunUnderWay(inMenu: () => Assets.Load<StringVariable>("RemoteBonusFirstDelay").Value = "120");
        run.Game.Run(1.2f);
        Assert.False(Eyes.See("Bonus/Board"));

        run.Tap("PauseButton");
        run.Tap("Home");
        run.Game.ReachMenu();
        // Moving the calendar on by the whole delay makes the bonus due without 120 seconds of
        // play.
        run.Game.Host.Calendar += TimeSpan.FromSeconds(120);
        run.Game.PressPlay();
        // Go leaves the panel without a gift, as the empty list of takings shows.
        run.Tap("Bonus/Go");
        run.Game.Run(0.3f);

        Assert.False(IsPaused || Eyes.See("Bonus/Board"));
        Assert.Empty(Taken);
    }
}
