/*
 * Opens the pause screen in a run under way and checks its stats, its list of gifts and its ways
 * out: resume, replay, skip and home. Many cases hold a figure from before against the same figure
 * later: Route for the distance run, Stat and Measure for the hero's values, Words for the text of
 * a row. Gifts are given straight through Collect or by run.Take. The rows are written as the
 * screen opens, so gifts have to come before the tap on PauseButton.
 */
using System.Globalization;
using System.Text.RegularExpressions;
using Engine.Desktop;
using Engine.UI;
using Lumora.LevelSystem;
using Lumora.Localization;
using Lumora.Scriptable;
using Playtest;
using static Fletchway.Tests.RunUnderWay;

namespace Fletchway.Tests;

public class PauseScreenTests
{
    [Fact]
    public void Pausing_holds_the_run_shows_one_tab_of_stats_and_never_steers()
    {
        using var run = new RunUnderWay();
        run.Tap("PauseButton");
        // Read once the pause is on, so that any growth later would mean running during it.
        var route = Route;
        run.Game.Run(0.5f);
        Assert.StartsWith("Health 100", Eyes.Read("Stats"));
        Assert.True(Eyes.See("Gifts/Empty"));

        run.Tap("BowTab");
        Assert.StartsWith("Damage 20", Eyes.Read("Stats"));
        Assert.Equal("BowTab", Eyes.All("Tabs/On").Single().Transform.Parent!.Name);
        run.Tap("SwordTab");
        Assert.StartsWith("Sword", Eyes.Read("Stats"));

        // A sideways drag over the paused game: it must move neither the route now nor the hero
        // after Resume.
        run.Game.Hand.Drag(new(100, 600), new(400, 600));
        Assert.Equal(route, Route);

        run.Tap("Resume");
        // This drag keeps x at 270, so it lets the run go on without steering; a side position
        // other than 0 could then only come from the drag made during the pause.
        run.Game.Hand.Drag(new(270, 300), new(270, 400));
        Assert.True(Route > route);
        Assert.Equal(0, Hero.Transform.Position.X);
    }

    [Fact]
    public void Gifts_are_listed_with_their_counts_and_pets_by_what_they_merged_into()
    {
        using var run = new RunUnderWay();
        run.ChooseBow();
        // Sixteen puppies make 9 + 2 × 3 + 1: three of a kind merge into one of the next rarity.
        foreach (var (gift, times) in new[] { ("GiftSharpTips", 2), ("GiftPuppy", 16) })
        {
            Enumerable.Range(0, times).ToList().ForEach(_ => Assets.Load<GiftUIData>(gift).Collect());
        }

        run.Tap("PauseButton");
        run.Game.Step();
        var rows = Objects.FindAll<PlayerUpgradeSelectItemUI>().ConvertAll(row => row.Transform.Find("Count")!);

        // The bow, the tips, and one dog of the third rarity, two of the second and one of the first.
        var counts = rows.Select(count => count.SceneObject.IsSwitchedOn ? count.RequireComponent<Label>().Text : "");
        Assert.Equal(["", "2", "", "2", ""], counts);
        Assert.False(Eyes.See("Gifts/Empty"));
    }

    [Theory]
    [InlineData(540, 960)]
    [InlineData(360, 640)]
    public void The_gift_list_follows_a_finger_and_the_wheel_while_the_run_is_paused(int width, int height)
    {
        using var run = new RunUnderWay();
        run.Game.Host.ViewportSize = new(width, height);
        run.ChooseBow();
        string[] gifts = ["GiftWhetstone", "GiftIronSkin", "GiftClover", "GiftHorde", "GiftIcicle", "GiftEagleEye", "GiftBatFang",
            "GiftSharpTips", "GiftPurse", "GiftBigHeart"];
        Array.ForEach(gifts, gift => Assets.Load<GiftUIData>(gift).Collect());
        run.Tap("PauseButton");
        run.Game.Run(0.5f);
        var list = Eyes.All("Gifts/List").Single().RequireComponent<ScrollView>();
        var (top, route) = (list.Content.AnchoredPosition.Y, Route);
        // How far the list can scroll: the part of its content that the viewport has no room for.
        var end = list.Content.Size.Y - list.Viewport.Size.Y;
        // Long enough for the slow drag to stop short of the last row, and short enough for the
        // flick to reach it.
        Assert.InRange(end, 400, 600);
        // The scale follows the width, 0.5 for 540 and a third for 360, so the distances below, in
        // canvas units, hold for both windows.
        Assert.Equal(width / 1080f, Canvas.ScaleFactor, 0.001f);

        // Points over the left column of tiles, by share of the list's height: the same canvas units in any window.
        var rect = (UIRect)list.Transform;
        Vector2 At(float share) => rect.WorldPoint(new Vector2(0.25f, share)).AsVector2();
        // Counted from where the list rests at first, so a list pulled past its first row gives a
        // negative figure.
        float Scrolled() => list.Content.AnchoredPosition.Y - top;

        // Pulled down past its first row, it springs back.
        run.Game.Hand.Drag(At(0.8f), At(0.5f));
        Assert.True(Scrolled() < -20, $"Pulled to {Scrolled()}.");
        run.Game.Run(1);
        Assert.Equal(0, Scrolled());

        // A slow drag up, held still before the lift, carries the rows with the finger beyond the threshold of a drag.
        run.Game.Hand.Drag(At(0.2f), At(0.5f), frames: 40, restFrames: 20);
        // From 0.2 to 0.5 the finger covers 0.3 of the height. The rows may trail it by up to 25,
        // the stretch that passes before the drag is taken for one.
        var carried = 0.3f * list.Viewport.Size.Y;
        Assert.InRange(Scrolled(), carried - 25, carried);
        var left = Scrolled();
        // After a finger held still the list must not glide: one unit at most in the second after
        // the lift.
        run.Game.Run(1);
        Assert.InRange(Scrolled(), left, left + 1);

        // A flick glides on to the last row.
        run.Game.Hand.Drag(At(0.2f), At(0.5f), frames: 4);
        // The end isn't reached yet when the finger lifts, so the glide has to cover the rest.
        Assert.True(Scrolled() < end);
        run.Game.Run(1.5f);
        Assert.Equal(end, Scrolled(), 0.01f);

        // A notch of the wheel turns the list back by a step of 140 canvas units.
        InputQueue.MoveMouse(At(0.5f));
        InputQueue.Scroll(1);
        run.Game.Step();
        Assert.Equal(end - 140, Scrolled(), 0.01f);
        Assert.True(IsPaused);
        Assert.Equal(route, Route);
    }

    [Fact]
    public void A_bow_taken_twice_is_listed_by_what_both_takings_gave_and_a_restart_lists_it_from_its_first_level_again()
    {
        using var run = new RunUnderWay();
        var fireBow = Assets.Load<GiftUIData>("GiftFireBow");
        run.Game.RunUntil(() => Eyes.See("GiftChoice/Board"));
        // The blast before any bow, from which each later reading on the bow tab is reckoned.
        var blast = Stat("StatBlast");

        Take(fireBow);
        Assert.Equal([("+6 Damage\n+40 Blast", "")], Listed());
        Assert.Equal(blast + 40, BlastOnBowTab());
        run.Tap("Resume");

        // Coins for as many rerolls as it may take until the fire bow is offered again.
        Coins.Value = 1e6f;
        run.OpenBossChest();
        run.RollFor(fireBow);

        // The chest states what the second level alone gives, while the row adds the first to it:
        // 6 + 12 = 18 and 40 + 150 = 190.
        Assert.Contains("+12 Damage\n+150 Blast", Eyes.Read("GiftChoice/Board"));
        Take(fireBow);
        Assert.Equal([("+18 Damage\n+190 Blast", "2")], Listed());
        Assert.Equal(blast + 190, BlastOnBowTab());

        run.TapTwice("Replay");
        // The replayed level opens with a choice again, and the wait ends only when the fire bow
        // is part of it.
        run.Game.RunUntil(() => Eyes.See("GiftChoice/Board") && Offered.Contains(fireBow));
        Take(fireBow);
        Assert.Equal([("+6 Damage\n+40 Blast", "")], Listed());
        Assert.Equal(blast + 40, BlastOnBowTab());

        void Take(GiftUIData gift)
        {
            run.Take(gift);
            run.Tap("PauseButton");
            run.Game.Step();
        }

        float BlastOnBowTab()
        {
            run.Tap("BowTab");
            // Inactive rows are left out first, because Single fails when two rows match.
            var row = Objects.FindAll<PlayerStatInfoUI>().Single(row => row.SceneObject.IsActive && Words(row, "Name") == "Blast");
            return float.Parse(Words(row, "Value"), CultureInfo.InvariantCulture);
        }

        // Pairs the text of each row with its count, or with an empty string where the count is
        // switched off, as it is for a gift taken once.
        static List<(string, string)> Listed() => Objects.FindAll<PlayerUpgradeSelectItemUI>()
            .ConvertAll(row => (Words(row, "Desc"), row.Transform.Find("Count")!.SceneObject.IsSwitchedOn ? Words(row, "Count") : ""));
    }

    /// <summary>The bow chosen first, the gifts taken before the one whose row is read, how often that one is taken,
    /// and what each line of its row raises: a stat, a stat by a share (%), or the second enemies or the luck.</summary>
    public static TheoryData<string, string[], string, int, string[]> Takings => new()
    {
        { "GiftFireBow", [], "GiftFireBow", 2, ["StatDamage", "StatBlast"] },
        { "GiftFrostBow", [], "GiftFrostBow", 2, ["StatCritChance", "StatPierce", "StatDamage"] },
        { "GiftFireBow", [], "GiftSharpTips", 3, ["StatDamage"] },
        { "GiftFireBow", ["GiftWildfire"], "GiftSharpTips", 2, ["StatDamage"] },
        { "GiftRangerBow", [], "GiftLongShot", 2, ["StatRange", "StatDamage"] },
        { "GiftFireBow", [], "GiftWildfire", 3, ["StatPower"] },
        { "GiftFireBow", [], "GiftIronSkin", 3, ["StatArmour", "StatHealth%"] },
        { "GiftFireBow", [], "GiftWhetstone", 2, ["StatSwordDamage%", "StatSwordWait%"] },
        { "GiftFireBow", [], "GiftBatFang", 2, ["StatLifeSteal"] },
        { "GiftFireBow", [], "GiftQuickHands", 3, ["StatFireRate"] },
        { "GiftFireBow", [], "GiftBigHeart", 2, ["StatHealth"] },
        { "GiftFireBow", [], "GiftPurse", 2, ["StatCoins"] },
        { "GiftFireBow", [], "GiftHorde", 2, ["RunDoubleEnemyStages"] },
        { "GiftFireBow", [], "GiftClover", 2, ["LuckRates"] },
    };

    /// <summary>
    /// Holds what a row says against what the stats did. Each raise is measured before and after
    /// the takings, and the lines of the row must state those changes in the order of raises.
    /// </summary>
    [Theory]
    [MemberData(nameof(Takings))]
    public void A_gift_row_states_what_its_takings_changed_in_the_heros_stats(
        string bow, string[] before, string address, int times, string[] raises)
    {
        using var run = new RunUnderWay();
        var gift = Assets.Load<GiftUIData>(address);
        run.Game.RunUntil(() => Eyes.See("GiftChoice/Board"));
        Coins.Value = 1e6f;
        // When the bow itself is the gift in question it isn't taken here, or it would be taken
        // once more than times says.
        if (address != bow)
        {
            run.Take(Assets.Load<GiftUIData>(bow));
        }

        Array.ForEach(before, each => run.Take(Assets.Load<GiftUIData>(each)));
        // Measured after the bow and the earlier gifts, so what those gave stays out of the
        // change.
        var from = Array.ConvertAll(raises, Measure);
        Enumerable.Range(0, times).ToList().ForEach(_ => run.Take(gift));
        var to = Array.ConvertAll(raises, Measure);

        run.Tap("PauseButton");
        run.Game.Step();
        // The rows stand in the order of Taken, so the index of the gift there finds its row.
        var row = Objects.FindAll<PlayerUpgradeSelectItemUI>()[Taken.IndexOf(gift)];
        Assert.Equal(times > 1 ? $"{times}" : "", row.Transform.Find("Count")!.SceneObject.IsSwitchedOn ? Words(row, "Count") : "");
        var lines = Words(row, "Desc").Split('\n');
        Assert.Equal(raises.Length, lines.Length);
        for (var line = 0; line < lines.Length; line++)
        {
            // A plus stays outside the first group and a minus inside it: "-27.75% Sword reload"
            // gives -27.75 and "Sword reload", and "+6 Damage" gives 6 and "Damage".
            var said = Regex.Match(lines[line], @"^\+?(-?[0-9.]+)%? (.+)$");
            Assert.True(said.Success, $"'{lines[line]}' states no amount.");
            var (stat, isShare) = (raises[line].TrimEnd('%'), raises[line].EndsWith('%'));
            // The second enemies and the luck are not read from a PlayerStatData, so there is no
            // StatName to compare and only their amounts are checked.
            if (stat.StartsWith("Stat", StringComparison.Ordinal))
            {
                Assert.Equal(Assets.Load<PlayerStatData>(stat).StatName, said.Groups[2].Value);
            }

            // A row is true when the change rounds to the figure it states; luck moves whole weights, and so whole percents.
            var change = isShare ? ((to[line] / from[line]) - 1) * 100 : to[line] - from[line];
            var figure = said.Groups[1].Value;
            // Counts the decimals of the figure: in "56.25" the point is at 2 and the length is 5,
            // so 5 - 2 - 1 = 2; a figure without a point has 0.
            var decimals = figure.IndexOf('.', StringComparison.Ordinal) is >= 0 and var point ? figure.Length - point - 1 : 0;
            // Allows half a unit of the last decimal, 0.5 for a whole figure and 0.005 for two
            // decimals, and a little more for float error. A share is compared as a ratio: a stat
            // that goes from 100 to 156.25 has changed by 56.25.
            Assert.True(
                MathF.Abs(change - float.Parse(figure, CultureInfo.InvariantCulture)) < (0.5f * MathF.Pow(10, -decimals)) + 1e-4f,
                $"'{lines[line]}', but {stat} went from {from[line]} to {to[line]}, {(isShare ? "a share of " : "by ")}{change}.");
        }
    }

    [Fact]
    public void The_longest_gift_rows_fit_their_tiles_in_every_language()
    {
        var estimate = TextShaper.Current;
        // Set for the whole process, so the finally block has to put the former shaper back even
        // when an assertion fails.
        TextShaper.Current = new FontShaper();
        try
        {
            using var run = new RunUnderWay();
            run.Game.RunUntil(() => Eyes.See("GiftChoice/Board"));
            // Offered counts from 0 and the slots from 1. Were the frost bow not offered, IndexOf
            // would give -1 and the tap would look for Gift0.
            run.Tap($"GiftChoice/Gift{Offered.IndexOf(Assets.Load<GiftUIData>("GiftFrostBow")) + 1}");
            // With the one tapped above, the frost bow is taken twice. Repeats make the counts and
            // figures longer but add no rows.
            string[] gifts = ["GiftFrostBow", "GiftWhetstone", "GiftWhetstone", "GiftIronSkin", "GiftIronSkin", "GiftIronSkin",
                "GiftClover", "GiftClover", "GiftHorde", "GiftHorde", "GiftIcicle", "GiftIcicle", "GiftEagleEye", "GiftEagleEye",
                "GiftBatFang", "GiftBatFang", .. Enumerable.Repeat("GiftSharpTips", 12)];
            Array.ForEach(gifts, gift => Assets.Load<GiftUIData>(gift).Collect());

            // Power multiplies the damage that the rows count, into odd figures.
            Assets.Load<PlayerStatData>("StatPower").Current.AddTemp(137);

            // The rows are written when the screen opens.
            foreach (var language in LocaleSettings.AvailableLanguages)
            {
                Locale.CurrentLanguage = language;
                run.Tap("PauseButton");
                run.Game.Step();
                var texts = Objects.FindAll<PlayerUpgradeSelectItemUI>()
                    .ConvertAll(row => row.Transform.Find("Desc")!.RequireComponent<Label>());
                // One row for each different gift, the frost bow and eight others; a smaller
                // number would mean that some texts went unmeasured.
                Assert.Equal(9, texts.Count);
                Assert.All(texts, text => Assert.False(text.Overflows, $"'{text.Text}' overflows in {language.Code}."));
                // A text may shrink to fit its tile, but to no less than 70% of its set size.
                Assert.All(texts, text => Assert.InRange(text.FittedSize, 0.7f * text.Size, text.Size));
                run.Tap("Resume");
            }
        }
        finally
        {
            TextShaper.Current = estimate;
        }
    }

    [Theory]
    [InlineData("Replay", false, 0)]
    [InlineData("Skip", false, 1)]
    [InlineData("Skip", true, 1)]
    public void Replaying_or_skipping_starts_a_clean_level(string button, bool isPhone, int levelIndex)
    {
        using var run = new RunUnderWay(isPhone: isPhone);
        var damage = Stat("StatDamage");
        run.ChooseBow();
        Assets.Load<GiftUIData>("GiftSharpTips").Collect();
        Coins.Value = 12.9f;
        // Both readings drop the fraction: 12.9 coins show as 12, and the distance as whole
        // metres.
        Assert.Equal(("12", $"{(int)Route}m"), (Eyes.Read("Purse/Coins"), Eyes.Read("Distance")));

        run.Tap("PauseButton");
        // A second tap that got through to Skip would take the run two levels on, and the index
        // below would be 2 and not 1.
        run.TapTwice(button);
        if (isPhone)
        {
            run.CloseAd(watched: true);
        }

        run.Game.Run(0.5f);
        Assert.Equal((levelIndex, "0", damage), (LevelIndex, Eyes.Read("Purse/Coins"), Stat("StatDamage")));
        // Half a second into the new level the route is short again, so the distance of the old
        // level was not carried over.
        Assert.InRange(Route, 1, 10);
        // Exactly one Player may be left, and it must be the one that Hero gives; one left behind
        // by the old level would make two.
        Assert.Same(Hero, Assert.Single(Objects.FindAll<Player>()));
        // The choice is of three bows again, as at the first chest of a run, although a bow was
        // chosen before.
        run.Game.RunUntil(() => Offered is [GiftChoseWeponUIData, GiftChoseWeponUIData, GiftChoseWeponUIData]);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Home_leads_to_the_menu_with_time_running(bool isPhone)
    {
        using var run = new RunUnderWay(isPhone: isPhone);
        Assert.Equal(isPhone, Eyes.See("AdBanner"));
        run.Tap("PauseButton");
        if (isPhone)
        {
            // Allowed only once the pause screen is open, right before the tap on Home that is to
            // bring the ad.
            run.AllowInterstitial();
        }

        run.TapTwice("Home");
        if (isPhone)
        {
            // The ad gives no reward here: the way to the menu goes on although it wasn't watched.
            run.CloseAd(watched: false);
        }

        run.Game.RunUntil(() => Eyes.InScene("menu") && !Eyes.See("SceneTransitionPopup"), patience: 3);
        Assert.False(IsPaused || Eyes.InScene("gameplay") || Eyes.See("AdBanner"));
        Assert.Equal(0, LevelIndex);
    }

    [Fact]
    public void Home_leads_to_the_menu_when_its_ad_stays_open_past_the_pause_screens_own_ad()
    {
        // The pause screen would ask for its interstitial 30 s after it opened, while the player still sits on the one of Home.
        using var run = new RunUnderWay(isPhone: true);
        run.Tap("PauseButton");
        run.AllowInterstitial();
        // These 20 s and the 15 s under the ad make 35, past the 30 at which the pause screen's
        // own ad would be due.
        run.Game.Run(20);
        run.Tap("PauseScreen/Home");
        run.Game.RunUntil(() => Eyes.See("AdCard"), patience: 1);
        run.Game.Run(15);
        run.Tap("AdCard/Close");

        run.Game.RunUntil(() => Eyes.InScene("menu") && !Eyes.See("SceneTransitionPopup"), patience: 5);
        // Longer than another 30 s, so a timer that outlived the pause screen would have shown its
        // ad or its notice in the menu by then.
        run.Game.Run(40);
        Assert.False(IsPaused || Eyes.See("AdCard") || Eyes.See("AdNotice/Board"));
    }

    [Theory]
    [InlineData("Home")]
    [InlineData("Replay")]
    public void A_skip_whose_level_fails_to_load_says_so_and_leaves_the_other_ways_open(string button)
    {
        using var run = new RunUnderWay();
        var loads = Assets.Load<ScriptableEventLoadLevel>("LoadLevel");
        Func<int, Task<LevelComponent>> failing =
            _ => Task.FromException<LevelComponent>(new InvalidOperationException("No Level_2 here."));
        var skipped = RunPlayer.Level;
        // Hooked once the run has its first level, so it is the skip that meets the failure.
        loads.OnRaised += failing;
        run.Tap("PauseButton");
        run.Tap("PauseScreen/Skip");

        run.Game.RunUntil(() => Eyes.CanTap("NotificationPopup/Ok"), patience: 3);
        Assert.Equal("The next level could not be loaded.", Eyes.Read("NotificationPopup/Message"));
        Assert.Equal("No Level_2 here.", Assert.Single(run.Game.Errors).Message);
        run.Game.Errors.Clear();
        // Taken off before the other button is tapped, as it would go on answering later loads
        // with the same failure.
        loads.OnRaised -= failing;
        run.Tap("NotificationPopup/Ok");
        run.Tap($"PauseScreen/{button}");

        // Home is done when the menu is there, and Replay when the level is another object than
        // the one in play before the skip.
        run.Game.RunUntil(() => button == "Home" ? Eyes.InScene("menu") : RunPlayer.Level != skipped, patience: 5);
    }

    [Fact]
    public void A_long_pause_on_a_phone_announces_an_interstitial_again_and_again()
    {
        using var run = new RunUnderWay(isPhone: true, inMenu: () => Assets.Load<StringVariable>("RemotePauseInterGap").Value = "7.5");
        run.Tap("PauseButton");
        for (var round = 0; round < 2; round++)
        {
            run.AllowInterstitial();
            // With a gap of 7.5 s the notice counts the last 5, so it appears at 2.5 s. At 2.2 s
            // there is nothing yet; at 2.7 s there are 4.8 s to go, shown as 5; at 6.9 s there are
            // 0.6 s to go, shown as 1. Parts of a second are rounded up.
            run.Game.Run(2.2f);
            Assert.False(Eyes.See("AdNotice/Board"));
            run.Game.Run(0.5f);
            Assert.Equal("Ad in: 5", Eyes.Read("AdNotice/Board"));
            run.Game.Run(4.2f);
            Assert.Equal("Ad in: 1", Eyes.Read("AdNotice/Board"));
            run.CloseAd(watched: false);
            // The closed ad leaves the pause on and the notice gone, and the second round then
            // meets the same times, counted from here.
            Assert.True(IsPaused && !Eyes.See("AdNotice/Board"));
        }

        run.AllowInterstitial();
        run.Tap("Resume");
        // 8 s are longer than the gap of 7.5, so a countdown that went on after Resume would have
        // brought its ad by now.
        run.Game.Run(8);
        Assert.False(Eyes.See("AdCard"));
    }

    private static string Words(SceneComponent row, string part) => row.Transform.Find(part)!.RequireComponent<Label>().Text;

    /// <summary>The stat, the stages still to get a second enemy, or the chance in percent of a large upgrade.</summary>
    private static float Measure(string raise) => raise.TrimEnd('%') switch
    {
        "RunDoubleEnemyStages" => Assets.Load<IntVariable>("RunDoubleEnemyStages").Value,
        "LuckRates" => LargeChance(Assets.Load<RateSource>("LuckRates").ListRate),
        var stat => Stat(stat),
    };

    /// <summary>
    /// The weight of the rates marked IsUp as a share of the whole, in percent: weights of 2 marked
    /// and 8 not marked give 100 × 2 / 10 = 20.
    /// </summary>
    private static float LargeChance(List<Rate> rates) =>
        100f * rates.Where(rate => rate.IsUp).Sum(rate => rate.Value) / rates.Sum(rate => rate.Value);
}
