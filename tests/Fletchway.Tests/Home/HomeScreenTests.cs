/*
 * Checks the home screen: which chapter it shows and unlocks, the gifts, toasts, newly unlocked
 * features, the rating panel, the sound switches and the language. InMenu sets up a number of won
 * chapters, lets the test adjust the saved state, and waits for the menu. From there the tests tap
 * by path or by a remembered spot, and compare the screen with the shared variables. Some of them
 * relaunch the game to see that a change was saved, or measure places on screen to find overlaps.
 */
using Lumora;
using Lumora.Localization;
using Lumora.SceneFlow;
using Lumora.Scriptable;
using Lumora.Tracking;
using Playtest;

namespace Fletchway.Tests;

public class HomeScreenTests
{
    private static IntVariable LevelIndex => Assets.Load<IntVariable>("CurrentLevelIndex");

    /// <summary>
    /// Pages count from 0 and the logged level from 1. Three won chapters open page 3 and log
    /// level_4_unlock. With all six won the menu stays on the last page, 5, and there is nothing
    /// left to unlock.
    /// </summary>
    [Theory]
    [InlineData(3, 3, true)]
    [InlineData(6, 5, false)]
    public void The_menu_unlocks_and_shows_the_first_chapter_not_yet_won(int chaptersWon, int page, bool unlocksOne)
    {
        using var game = InMenu(chaptersWon);

        Assert.Equal(page, Objects.FindFirst<ScrollSnapRect>()!.CurrentPage);
        Assert.Equal(page + 1, LevelInfoResources.Instance.ListData.Count(chapter => chapter.IsUnlock));
        // The file is looked for first, since reading it would throw if nothing has been logged.
        Assert.Equal(unlocksOne, File.Exists(Analytics.File) && File.ReadAllText(Analytics.File).Contains($"level_{page + 1}_unlock"));
    }

    [Fact]
    public void Play_starts_the_chapter_in_view_unless_it_is_locked()
    {
        using var game = InMenu(chaptersWon: 1);
        game.Hand.Tap("PlayTab/Next");
        Assert.False(Eyes.See("Start/Play") || Eyes.See("PlayTab/Gifts"));

        // From the locked page 2, two steps back lead to page 0, whose chapter counts as 1 in
        // originLevelIndex.
        game.Hand.Tap("PlayTab/Previous");
        game.Hand.Tap("PlayTab/Previous");
        game.PressPlay();

        Assert.Equal(1, Objects.FindFirst<LevelMap>()!.originLevelIndex);
    }

    [Fact]
    public void A_boss_gift_is_within_reach_at_the_start_of_its_strip_and_pays_once()
    {
        using var game = InMenu(chaptersWon: 5, () => LevelInfoResources.Instance.ListData[5].LevelGiftData.ListData[0].Unlock());
        // The spot is fixed before the first tap, so the second one hits the same place and would
        // show up as a double payment.
        var claim = Eyes.SpotOn(Eyes.All("ChapterGift/Claim").Single())!.Value;

        game.Hand.Tap(claim);
        game.Hand.Tap(claim);

        Assert.Equal(LevelInfoResources.Instance.ListData[5].LevelGiftData.ListData[0].Coin, UserData.GetCurrentCoin());
    }

    [Fact]
    public void A_toast_covers_no_button_of_the_menu_nor_of_the_daily_reward_that_raises_one()
    {
        using var game = InMenu(chaptersWon: 2);
        AssertCoversNoButton(() => game.Hand.Tap("PlayTab/Pets"), "Coming soon!");

        game.Run(2);
        game.Hand.Tap("PlayTab/DailyReward");
        game.Run(1);
        // The event is raised directly, which brings up the toast over the open popup without
        // playing through the days that lead to it.
        AssertCoversNoButton(
            () => Assets.Load<ScriptableEventLocaleText>("ShowToast").Raise(Assets.Load<LocaleText>("TextCrownWon")),
            "The crown is in your wardrobe!");

        void AssertCoversNoButton(Action raise, string text)
        {
            // The places are taken before the toast appears, so they show the buttons as the
            // player had them.
            var buttons = Eyes.Controls().ConvertAll(control => (control.Transform.Path, Place: OnScreen.Of(control.SceneObject)));
            raise();
            game.Run(0.5f);
            var bar = OnScreen.Of(Eyes.All("Toast/Background").Single(each => each.IsActive));

            Assert.Equal(text, Eyes.Read("Toast/Message"));
            // Comparing the paths with an empty list makes a failure name the buttons that are
            // covered.
            Assert.Empty(buttons.Where(button => OnScreen.Overlap(button.Place, bar)).Select(button => button.Path));
        }
    }

    [Fact]
    public void A_chapter_of_five_boss_gifts_shows_each_whole_within_its_strip()
    {
        using var game = InMenu(chaptersWon: 2);
        var strip = OnScreen.Of(Eyes.All("Gifts/Strip/Viewport").Single());
        var gifts = Eyes.All("ChapterGift/Waiting").ToList();

        Assert.Equal(5, gifts.Count);
        // The lock is checked separately because it could stick out of the strip even where its
        // gift fits.
        Assert.All(gifts, gift => Assert.True(
            OnScreen.Holds(strip, OnScreen.Of(gift)) && OnScreen.Holds(strip, OnScreen.Of(gift.Transform.Find("Lock")!.SceneObject))));
    }

    [Fact]
    public void Each_feature_starts_from_the_middle_at_full_size_and_stays_on_later_launches()
    {
        // Two flags are cleared, so two features wait to be shown, the tasks first and then the
        // cards.
        using var game = InMenu(chaptersWon: 1, () => Flag("IsTasksUnlocked").Value = Flag("IsCardsUnlocked").Value = false);
        game.RunUntil(() => Eyes.See("Features/Board"));
        var icon = Eyes.All("Features/Flyer").Single().Transform;
        // The same icon flies for both features, so its position and size must be back at these
        // values when the second one starts.
        var start = (icon.Position, icon.LocalScale);
        Assert.False(Eyes.See("PlayTab/Missions"));

        game.Hand.Tap("Features/TapToContinue");
        Assert.Equal((true, false), (Flag("IsTasksUnlocked").Value, Flag("IsCardsUnlocked").Value));
        Assert.Equal(start, (icon.Position, icon.LocalScale));

        game.RunUntil(() => !Eyes.See("Features/Board"));
        // The relaunch shows that the features stay on from the save and are not held in memory
        // alone.
        game.Relaunch();
        game.ReachMenu();
        game.Run(1);
        Assert.True(Eyes.CanTap("PlayTab/Missions") && Eyes.See("TabBar/Cards/Off/Icon"));
    }

    [Fact]
    public void A_tap_on_Play_as_the_last_feature_lands_is_caught_by_the_fading_overlay()
    {
        using var game = InMenu(chaptersWon: 1, () => Flag("IsTasksUnlocked").Value = Flag("IsCardsUnlocked").Value = false);
        // Noted before the overlay covers the button, so that the taps below can aim at what lies
        // under it.
        var play = Eyes.SpotOn(Eyes.All("PlayTab/Start/Play").Single())!.Value;
        game.RunUntil(() => Eyes.See("Features/Board"));
        game.Hand.Tap(play);
        game.Hand.Tap("Features/TapToContinue");

        // The flag turns as the last feature lands, while the overlay is still fading, and that is
        // the moment the next tap has to hit.
        game.RunUntil(() => Flag("IsCardsUnlocked").Value);
        game.Hand.Tap(play);
        game.Run(0.5f);

        Assert.False(Eyes.See("Features/Board") || Eyes.See("SceneTransitionPopup"));
        // Once the overlay is gone, the same button has to work again.
        game.PressPlay();
    }

    [Fact]
    public void Showing_the_play_tab_twice_presents_a_feature_once()
    {
        using var game = InMenu(chaptersWon: 1);
        Flag("IsCardsUnlocked").Value = false;
        var presenter = Objects.FindFirst<FeatureUI>()!;

        // The second call comes while the first is still presenting, and must neither start over
        // nor queue the feature again.
        presenter.Initialize();
        game.Run(0.3f);
        presenter.Initialize();
        game.Run(0.3f);

        Assert.False(Eyes.See("Features/Board"));
        game.RunUntil(() => Flag("IsCardsUnlocked").Value);
    }

    [Fact]
    public void The_rating_panel_waits_for_its_chapter_and_then_keeps_its_distance()
    {
        using var game = InMenu(chaptersWon: 1);
        var rules = Assets.Load<RateConfig>("RateConfig");
        rules.Reset();
        Assert.False(rules.IsCanShow);

        LevelInfoResources.Instance.ListData[1].Complete();
        // The days add up across the calls: asked on day 0, not on day 2, and again on day 4.
        // Winning the chapter at index 1 is what allows the first of them.
        Assert.Equal([true, false, true], [IsAskedAfter(days: 0), IsAskedAfter(days: 2), IsAskedAfter(days: 2)]);

        bool IsAskedAfter(int days)
        {
            game.Host.Calendar += TimeSpan.FromDays(days);
            // The panel is looked for on arrival in the menu, so each answer needs a fresh launch.
            game.Relaunch();
            game.ReachMenu();
            game.Run(2);
            return Eyes.CanTap("Rating/Rate");
        }
    }

    [Fact]
    public void The_sound_switches_show_and_flip_the_shared_volumes()
    {
        using var game = InMenu();
        var music = Assets.Load<FloatVariable>("MusicVolume");
        game.Hand.Tap("SoundSettings/Sound");
        // Half volume shows as off, and the switch then goes to 1. The effects start switched on
        // and go to 0.
        music.Value = 0.5f;
        Assert.True(Eyes.See("Music/Off"));
        // The vibration setting is read first because the test does not rely on how it starts.
        var wasVibrating = Vibration.EnableVibration;

        Array.ForEach(["Music", "Effects", "Vibration"], name => game.Hand.Tap($"Switches/{name}"));

        Assert.Equal((1, 0, !wasVibrating), (music.Value, Assets.Load<FloatVariable>("SfxVolume").Value, Vibration.EnableVibration));
        Assert.True(Eyes.See("Music/On") && Eyes.See("Effects/Off"));
    }

    [Fact]
    public void A_change_of_language_renames_the_chapters_and_is_kept()
    {
        using var game = InMenu();

        Locale.CurrentLanguage = LocaleSettings.AvailableLanguages.Single(language => language.Code == "de");
        // The name changes on the page already in view; the second reading, after a relaunch,
        // shows that the choice was saved.
        Assert.Equal("1. Sonnenwiese", Eyes.Read("ChapterPage/Name"));

        game.Relaunch();
        game.ReachMenu();
        Assert.Equal("1. Sonnenwiese", Eyes.Read("ChapterPage/Name"));
    }

    private static BoolVariable Flag(string address) => Assets.Load<BoolVariable>(address);

    [Fact]
    public void An_idle_menu_allocates_nothing_on_any_tab()
    {
        using var game = InMenu(chaptersWon: 2);
        foreach (var tab in (string[])["Talents", "Cards", "Shop", "Chapters"])
        {
            // The tap stays outside the measurement, so what opening a tab allocates is not
            // counted.
            game.Hand.Tap($"TabBar/{tab}");

            // Long enough for the once-a-second checks and a round of the ad loader.
            Assert.Equal(0, TestGame.Allocated(() => game.Step(600)));
        }
    }

    private static PlayedGame InMenu(int chaptersWon = 0, Action? arrange = null)
    {
        var game = new PlayedGame(() =>
        {
            Roads.Season(chaptersWon);
            // A count of won chapters is also the index of the next one, as the list starts at 0.
            LevelIndex.Value = chaptersWon;
            // Runs last, so a test can override what the season has set up.
            arrange?.Invoke();
        });
        game.ReachMenu();
        return game;
    }
}
