using System.Globalization;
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
        var route = Route;
        run.Game.Run(0.5f);
        Assert.StartsWith("Health 100", Eyes.Read("Stats"));
        Assert.True(Eyes.See("Gifts/Empty"));

        run.Tap("BowTab");
        Assert.StartsWith("Damage 20", Eyes.Read("Stats"));
        Assert.Equal("BowTab", Eyes.All("Tabs/On").Single().Transform.Parent!.Name);
        run.Tap("SwordTab");
        Assert.StartsWith("Sword", Eyes.Read("Stats"));

        run.Game.Hand.Drag(new(100, 600), new(400, 600));
        Assert.Equal(route, Route);

        run.Tap("Resume");
        run.Game.Hand.Drag(new(270, 300), new(270, 400));
        Assert.True(Route > route);
        Assert.Equal(0, Hero.Transform.Position.X);
    }

    [Fact]
    public void Gifts_are_listed_with_their_counts_and_pets_by_what_they_merged_into()
    {
        using var run = new RunUnderWay();
        run.ChooseBow();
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

    [Fact]
    public void A_bow_taken_twice_is_listed_by_what_both_takings_gave_and_a_restart_lists_it_from_its_first_level_again()
    {
        using var run = new RunUnderWay();
        var fireBow = Assets.Load<GiftUIData>("GiftFireBow");
        run.Game.RunUntil(() => Eyes.See("GiftChoice/Board"));
        var blast = Stat("StatBlast");

        Take(fireBow);
        Assert.Equal([("+6 Damage\n+40 Blast", "")], Listed());
        Assert.Equal(blast + 40, BlastOnBowTab());
        run.Tap("Resume");

        Coins.Value = 1e6f;
        run.OpenBossChest();
        run.RollFor(fireBow);

        Assert.Contains("+12 Damage\n+150 Blast", Eyes.Read("GiftChoice/Board"));
        Take(fireBow);
        Assert.Equal([("+18 Damage\n+190 Blast", "2")], Listed());
        Assert.Equal(blast + 190, BlastOnBowTab());

        run.TapTwice("Replay");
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
            var row = Objects.FindAll<PlayerStatInfoUI>().Single(row => row.SceneObject.IsActive && Words(row, "Name") == "Blast");
            return float.Parse(Words(row, "Value"), CultureInfo.InvariantCulture);
        }

        static List<(string, string)> Listed() => Objects.FindAll<PlayerUpgradeSelectItemUI>()
            .ConvertAll(row => (Words(row, "Desc"), row.Transform.Find("Count")!.SceneObject.IsSwitchedOn ? Words(row, "Count") : ""));

        static string Words(SceneComponent row, string part) => row.Transform.Find(part)!.RequireComponent<Label>().Text;
    }

    [Fact]
    public void The_longest_gift_rows_fit_their_tiles_in_every_language()
    {
        var estimate = TextShaper.Current;
        TextShaper.Current = new FontShaper();
        try
        {
            using var run = new RunUnderWay();
            run.Game.RunUntil(() => Eyes.See("GiftChoice/Board"));
            run.Tap($"GiftChoice/Gift{Offered.IndexOf(Assets.Load<GiftUIData>("GiftFrostBow")) + 1}");
            string[] gifts = ["GiftFrostBow", "GiftWhetstone", "GiftWhetstone", "GiftIronSkin", "GiftIronSkin", "GiftIronSkin",
                "GiftClover", "GiftClover", "GiftHorde", "GiftHorde", "GiftIcicle", "GiftIcicle", "GiftEagleEye", "GiftEagleEye", "GiftBatFang", "GiftBatFang"];
            Array.ForEach(gifts, gift => Assets.Load<GiftUIData>(gift).Collect());
            run.Tap("PauseButton");
            run.Game.Step();

            foreach (var language in LocaleSettings.AvailableLanguages)
            {
                Locale.CurrentLanguage = language;
                run.Tap("HeroTab");
                var texts = Objects.FindAll<PlayerUpgradeSelectItemUI>().ConvertAll(row => row.Transform.Find("Desc")!.RequireComponent<Label>());
                Assert.Equal(8, texts.Count);
                Assert.All(texts, text => Assert.False(text.Overflows, $"'{text.Text}' overflows in {language.Code}."));
                Assert.All(texts, text => Assert.InRange(text.FittedSize, 0.7f * text.Size, text.Size));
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
        Assert.Equal(("12", $"{(int)Route}m"), (Eyes.Read("Purse/Coins"), Eyes.Read("Distance")));

        run.Tap("PauseButton");
        run.TapTwice(button);
        if (isPhone)
        {
            run.CloseAd(watched: true);
        }

        run.Game.Run(0.5f);
        Assert.Equal((levelIndex, "0", damage), (LevelIndex, Eyes.Read("Purse/Coins"), Stat("StatDamage")));
        Assert.InRange(Route, 1, 10);
        Assert.Same(Hero, Assert.Single(Objects.FindAll<Player>()));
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
            run.AllowInterstitial();
        }

        run.TapTwice("Home");
        if (isPhone)
        {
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
        run.Game.Run(20);
        run.Tap("PauseScreen/Home");
        run.Game.RunUntil(() => Eyes.See("AdCard"), patience: 1);
        run.Game.Run(15);
        run.Tap("AdCard/Close");

        run.Game.RunUntil(() => Eyes.InScene("menu") && !Eyes.See("SceneTransitionPopup"), patience: 5);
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
        Func<int, Task<LevelComponent>> failing = _ => Task.FromException<LevelComponent>(new InvalidOperationException("No Level_2 here."));
        var skipped = RunPlayer.Level;
        loads.OnRaised += failing;
        run.Tap("PauseButton");
        run.Tap("PauseScreen/Skip");

        run.Game.RunUntil(() => Eyes.CanTap("NotificationPopup/Ok"), patience: 3);
        Assert.Equal("The next level could not be loaded.", Eyes.Read("NotificationPopup/Message"));
        Assert.Equal("No Level_2 here.", Assert.Single(run.Game.Errors).Message);
        run.Game.Errors.Clear();
        loads.OnRaised -= failing;
        run.Tap("NotificationPopup/Ok");
        run.Tap($"PauseScreen/{button}");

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
            run.Game.Run(2.2f);
            Assert.False(Eyes.See("AdNotice/Board"));
            run.Game.Run(0.5f);
            Assert.Equal("Ad in: 5", Eyes.Read("AdNotice/Board"));
            run.Game.Run(4.2f);
            Assert.Equal("Ad in: 1", Eyes.Read("AdNotice/Board"));
            run.CloseAd(watched: false);
            Assert.True(IsPaused && !Eyes.See("AdNotice/Board"));
        }

        run.AllowInterstitial();
        run.Tap("Resume");
        run.Game.Run(8);
        Assert.False(Eyes.See("AdCard"));
    }
}
