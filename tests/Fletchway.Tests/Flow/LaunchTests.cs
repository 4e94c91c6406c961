/*
 * Checks how the game starts and moves between scenes: consent, the loading bar, scene requests,
 * the curtain, level loading, and the update and connection notices. Most tests drive the full
 * game through PlayedGame, often from InMenu, and raise the same events that the game uses. Two
 * build a small scene from inline YAML in a TestGame, where timing can be checked without the rest
 * of the content. Tests that provoke an error count it and remove it from the recorded errors.
 */
using Lumora;
using Lumora.LevelSystem;
using Lumora.SceneFlow;
using Lumora.Scriptable;
using Lumora.UI;
using Playtest;

namespace Fletchway.Tests;

public class LaunchTests
{
    /// <summary>
    /// Read anew at each use, so it gives the scenes loaded at that moment, in the order in which
    /// they are listed.
    /// </summary>
    private static string[] LoadedScenes => [.. Scenes.Loaded.Select(scene => scene.Name)];

    [Fact]
    public void The_game_waits_for_consent_and_asks_again_after_the_policy_was_read()
    {
        using var game = new PlayedGame();
        game.Hand.Tap("Box/Buttons/Second");
        // Ten idle seconds show that reading the policy neither counts as consent nor lets a
        // timeout carry the game on.
        game.Run(10);

        Assert.Equal([TessarSettings.PrivacyUrl], game.Host.OpenedAddresses);
        Assert.Equal(["launcher", "persistent"], LoadedScenes);

        game.ReachIntro();
        // The launcher is unloaded once consent is given, while the persistent scene stays.
        Assert.Equal(["persistent", "intro"], LoadedScenes);

        game.Relaunch();
        game.Reach("intro");
    }

    [Fact]
    public void A_first_level_that_fails_to_load_does_not_hold_the_launcher()
    {
        using var game = new PlayedGame(() =>
        {
            Roads.Season();
            // No level has index -1, so the first load fails, and the launcher must still reach
            // the menu with one error recorded.
            Assets.Load<IntVariable>("CurrentLevelIndex").Value = -1;
        });

        game.ReachMenu();

        Assert.Single(game.Errors);
        game.Errors.Clear();
    }

    [Fact]
    public void The_bar_takes_two_thirds_of_its_time_for_the_first_two_fifths()
    {
        // Builds only the bar, its percent label and the variable it sets when done, with a
        // duration of 1.
        using var game = new TestGame("""
            Done: {type: BoolVariable, resetOn: ApplicationStarts}
            start:
              type: Scene
              children:
                Bar:
                  Canvas: {}
                  Image: {}
                  Loading: {duration: 1, loadingValue: ., localeTxtPercent: ./Percent, loadingCompleted: Done}
                  children: {Percent: {Label: {}, LocaleTextComponent: {variable: {en: "{0}"}}}}
            LocaleSettings: {type: LocaleSettings, availableLanguages: [en]}
            """);
        Scenes.Load("start");
        var (percent, done) = (game.Find<Engine.UI.Label>("Percent"), Assets.Load<BoolVariable>("Done"));

        game.Run(1.2f);
        // The bar stands at 40 after 1.2 seconds, is unfinished at 1.75 and done at 1.85. The
        // whole thus takes about 1.8 seconds, of which 1.2 is two thirds.
        Assert.Equal("40", percent.Text);
        game.Run(0.55f);
        Assert.False(done.Value);
        game.Run(0.1f);
        Assert.Equal(("100", true), (percent.Text, done.Value));
    }

    /// <summary>
    /// The first request is a different scene, the same scene or a missing one. Whichever it is,
    /// the second must win.
    /// </summary>
    [Theory]
    [InlineData("gameplay", "menu")]
    [InlineData("menu", "menu")]
    [InlineData("no such scene", "menu")]
    public void A_second_scene_request_waits_for_the_first(string first, string second)
    {
        using var game = InMenu();
        var changeScene = Assets.Load<ScriptableEventString>("ChangeScene");

        changeScene.Raise(first);
        changeScene.Raise(second);
        game.Run(1);

        Assert.Equal(["persistent", second], LoadedScenes);
        // One key also rules out a leftover entry from the first request, even when both name the
        // same scene.
        Assert.Equal([second], Static.sceneHolder.Keys);
        Assert.Equal(second, Scenes.Active!.Name);
        // RemoveAll returns how many errors it removed, so this counts and clears them at once.
        // Only the missing scene may cause one.
        Assert.Equal(Assets.Exists(first) ? 0 : 1, game.Errors.RemoveAll(_ => true));
    }

    [Fact]
    public void The_curtain_lets_a_popup_above_it_be_and_leaves_after_it()
    {
        using var game = InMenu();
        var container = PopupContainer.Find(ContainerNames.PersistentPopups)!;
        // The task isn't awaited, because the curtain moves only while the test runs the game.
        SceneTransitionPopup.Cover(isOpen: true).Forget();

        // The notice is still on its way in when the curtain's time is up.
        game.Run(0.7f);
        container.Push("NoInternetPopup", playAnimation: true, "notice");
        game.Run(2);
        // The curtain comes first and the notice after it, so the curtain didn't close the popup
        // lying above it.
        Assert.Equal([SceneTransitionPopup.Key, "notice"], container.OrderedPopupIds);

        game.Hand.Tap("NoInternetPopup/Ok");
        game.Run(0.5f);
        // Closing the notice lets the curtain go too, which leaves the container empty.
        Assert.Empty(container.Popups);
    }

    [Fact]
    public void A_level_that_fails_to_load_leaves_the_menu_ready_for_another_try()
    {
        using var game = InMenu();
        var loadLevel = Assets.Load<ScriptableEventLoadLevel>("LoadLevel");
        // The added handler answers the load request with a failed task, so pressing Play meets a
        // level that can't be loaded.
        loadLevel.OnRaised += Fail;
        game.Hand.Tap("Start/Play");
        game.Run(2);

        Assert.Equal(["persistent", "menu"], LoadedScenes);
        Assert.Equal(1, game.Errors.RemoveAll(_ => true));

        // With the handler gone, the same button must now start the run, which shows that the
        // failure left nothing blocked.
        loadLevel.OnRaised -= Fail;
        game.PressPlay();

        static Task<LevelComponent> Fail(int index) => Task.FromException<LevelComponent>(new IOException());
    }

    [Theory]
    [InlineData("1.0.10", false, true)]
    [InlineData("1.0.0.0", false, true)]
    [InlineData("1.0.0", false, false)]
    [InlineData("1.0", false, false)]
    [InlineData("2", false, false)]
    [InlineData("next", false, false)]
    [InlineData("2.0", true, false)]
    public void The_menu_offers_only_a_newer_version(string published, bool isSilenced, bool isOffered)
    {
        using var game = new PlayedGame(() => Roads.Season());
        Assets.Load<StringVariable>("RemoteNewVersion").Value = published;
        Assets.Load<BoolVariable>("DontShowUpdateAgain").Value = isSilenced;

        game.ReachMenu();
        game.Run(1);

        Assert.Equal(isOffered, Eyes.See("UpdatePopup"));
    }

    [Theory]
    [InlineData("Update", true)]
    [InlineData("Close", false)]
    public void Only_going_to_the_store_records_the_wish_not_to_be_reminded(string button, bool wentToStore)
    {
        using var game = InMenu();
        PopupContainer.Find(ContainerNames.MainPopups)!.Push("UpdatePopup", playAnimation: true);

        // The box is ticked in both cases, so only the button pressed after it can make the
        // difference.
        game.Hand.Tap("UpdatePopup/DontRemind");
        game.Hand.Tap($"UpdatePopup/{button}");
        game.Run(1);

        Assert.Equal(wentToStore, Assets.Load<BoolVariable>("DontShowUpdateAgain").Value);
        Assert.Equal(wentToStore, game.Host.OpenedAddresses.Count == 1);
        // The popup stays open after the player is sent to the store, and goes away only on Close.
        Assert.Equal(wentToStore, Eyes.See("UpdatePopup"));
    }

    [Fact]
    public void Without_a_required_connection_the_notice_opens_once_and_returns_after_it_is_closed()
    {
        using var game = new TestGame(
            """
            TessarSettings: {type: TessarSettings, requireInternet: true}
            DefaultTransitionSetting: {type: DefaultTransitionSetting, assetLoader: {type: AddressedAssetLoaderObject}}
            Notice: {type: Template, Popup: {}}
            start:
              type: Scene
              children:
                Watch:
                  Canvas: {}
                  PopupContainer: {displayName: PersistentPopupContainer, overridePopupTemplate: {type: Template, PopupBackdrop: {}}}
                  RuntimeInitializer: {initializes: .}
                  RequireInternetInitialization: {popupNoInternet: Notice}
            """,
            configure: host => host.Http = new HttpClient(new NoNetwork()));
        Scenes.Load("start");
        var container = game.Find<PopupContainer>("Watch");

        // Below, a closed notice returns within six seconds. Sixteen leave ample time for a second
        // one to stack up, which must not happen.
        game.Run(16);
        Assert.Equal(["Notice"], container.OrderedPopupIds);

        container.Pop(playAnimation: false);
        game.Run(1);
        // One second after closing is too early for the notice, and five more must bring it back.
        Assert.Empty(container.Popups);
        game.Run(5);
        Assert.Single(container.Popups);
    }

    /// <summary>
    /// The caller owns the returned game and has to dispose it.
    /// </summary>
    private static PlayedGame InMenu()
    {
        var game = new PlayedGame(() => Roads.Season());
        game.ReachMenu();
        return game;
    }

    /// <summary>
    /// Fails every request at once without touching the network, so the result doesn't depend on
    /// the machine's own connection.
    /// </summary>
    private sealed class NoNetwork : HttpMessageHandler
    {
        protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken) =>
            Task.FromException<HttpResponseMessage>(new HttpRequestException());
    }
}
