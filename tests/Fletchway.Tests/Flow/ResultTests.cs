/*
 * Checks what follows a win or lose screen: the payout, the rewarded ad, the road to the menu, the
 * skipped level and the gift bar. The tests start from Showing, which plays into a run, stops it,
 * plants its earnings and opens the popup asked for. They then tap buttons by popup and name, let
 * game time pass, and compare what is on screen with the saved coins and the shared variables.
 */
using Lumora.Monetization;
using Lumora.Monetization.Mediation;
using Lumora.SceneFlow;
using Lumora.Scriptable;
using Lumora.UI;
using Playtest;

namespace Fletchway.Tests;

public class ResultTests
{
    private const string Win = "WinPopup";
    private const string Lose = "LosePopup";

    private static PopupContainer Popups => PopupContainer.Find(ContainerNames.MainPopups)!;

    /// <summary>
    /// The earned 37.9 coins are cut to 37 before doubling, so a double pays 74. Doubling first
    /// would give 75.8 and pay 75.
    /// </summary>
    [Theory]
    [InlineData(Win, "Continue", 37)]
    [InlineData(Win, "Double", 74)]
    [InlineData(Lose, "Replay", 37)]
    [InlineData(Lose, "Double", 74)]
    public void A_button_pays_once_shuts_the_others_and_leads_to_the_menu(string screen, string button, int coins)
    {
        using var game = Showing(screen);

        game.Hand.Tap($"{screen}/{button}");

        // With no control left to tap, a second button cannot pay on top of the first.
        Assert.Empty(Eyes.Controls());
        game.ReachMenu();
        Assert.Equal(coins, UserData.GetCurrentCoin());
    }

    [Theory]
    [InlineData(Win, "Double")]
    [InlineData(Lose, "Double")]
    [InlineData(Lose, "Skip")]
    public void An_ad_that_fails_or_is_closed_early_gives_nothing_and_frees_the_buttons(string screen, string button)
    {
        using var game = Showing(screen, isPhone: true);
        var buttons = Eyes.Controls().Count;

        game.Hand.Tap($"{screen}/{button}");
        game.Hand.Tap("AdCard/Close");
        // The failures are set after the first ad has been closed, because that attempt needs an
        // ad that does appear.
        AdMediation.FailingShows.Add(AdKind.Rewarded);
        AdMediation.FailingLoads.Add(AdKind.Rewarded);

        // The first fails to show, and for the second there is no ad loaded.
        game.Hand.Tap($"{screen}/{button}");
        game.Hand.Tap($"{screen}/{button}");
        game.Run(3);

        Assert.Equal(buttons, Eyes.Controls().Count);
        // The level index is checked along with the coins because Skip gives a level instead of
        // money.
        Assert.Equal((0, 0), (UserData.GetCurrentCoin(), Assets.Load<IntVariable>("CurrentLevelIndex").Value));
    }

    [Fact]
    public void An_interstitial_that_fails_still_leads_to_the_menu()
    {
        using var game = Showing(Win, isPhone: true);
        game.Host.Calendar += TimeSpan.FromMinutes(10);
        AdMediation.FailingShows.Add(AdKind.Interstitial);

        game.Hand.Tap("WinPopup/Continue");

        game.ReachMenu();
    }

    [Theory]
    [InlineData(Win, "Continue")]
    [InlineData(Lose, "Replay")]
    public void The_road_to_the_menu_waits_for_a_busy_container(string screen, string button)
    {
        using var game = Showing(screen);
        game.Hand.Tap($"{screen}/{button}");
        game.RunUntil(() => Eyes.See("SceneTransitionPopup"));
        // The next popup is pushed while the transition is barely in view, so the container is
        // busy when the road to the menu needs it.
        game.Run(0.15f);

        Popups.Push("NoInternetPopup", playAnimation: true);
        game.Hand.Tap("NoInternetPopup/Ok");

        game.ReachMenu();
        Assert.Equal(37, UserData.GetCurrentCoin());
    }

    [Theory]
    [InlineData(0)]
    [InlineData(5)]
    public void Skipping_plays_on_with_the_next_level_and_completes_nothing(int index)
    {
        using var game = Showing(Lose, chaptersWon: index);
        var skipped = Objects.FindFirst<GameManager>()!.LevelMapCurrent!;

        game.Hand.Tap("LosePopup/Skip");
        game.RunUntil(() => !Eyes.See(Lose));
        game.Run(0.5f);

        Assert.True(skipped.IsDestroyed);
        // Skipping index 0 must lead to 1, and skipping index 5 to 6.
        Assert.Equal(index + 1, Objects.FindFirst<LevelMap>()!.currentLevelIndex);
        Assert.False(LevelInfoResources.Instance.ListData[index].IsCompeted);
    }

    [Fact]
    public void A_full_gift_bar_stops_at_100_pays_once_and_starts_again()
    {
        using var game = Showing(Win, giftProgress: 90);
        Assert.Equal("100%", Eyes.Read("Gift/Bar"));

        game.LeaveResult();

        Assert.Equal((30, 0), (UserData.GetCurrentDiamon(), Assets.Load<IntVariable>("WinGiftProgress").Value));
    }

    /// <summary>A result screen over a run that has earned 37.9 coins, and whose hero has left the road.</summary>
    private static PlayedGame Showing(string screen, bool isPhone = false, int chaptersWon = 0, int giftProgress = 0)
    {
        var game = new PlayedGame(() => Roads.Season(chaptersWon), isPhone: isPhone);
        game.ReachMenu();
        game.PressPlay();
        var pastTheOpeningPanels = Time.Now + 2;
        new RunPlayer(game).PlayUntil(() => Time.Now > pastTheOpeningPanels);
        // The level map is switched off before the coins are set, since a run going on behind the
        // popup could change them.
        Objects.FindFirst<LevelMap>()!.SceneObject.SetActive(false);
        Assets.Load<BannerVariable>("BannerAd").Context().Destroy();
        // Coins and gift progress have to be in place before the push, so that the popup opens on
        // these figures.
        Assets.Load<FloatVariable>("RunCoins").Value = 37.9f;
        Assets.Load<IntVariable>("WinGiftProgress").Value = giftProgress;
        Popups.Push(screen, playAnimation: true, screen);
        game.Run(1);
        return game;
    }
}
