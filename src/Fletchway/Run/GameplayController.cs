/*
 * Runs the gameplay scene by turning events and button presses into popups, ads and level loads.
 * OnCreated wires the handlers and initializes the game manager, and OnFirstFrame then starts the
 * level. A loss first offers a revive; OnRevive or OnNotRevive settles it, and a win that arrives
 * in between waits for that answer. The flags isWined, isWinCounted, isReviving, isLosed and
 * isLeaving keep these paths from overlapping, and the reload event resets them through DefaultUI.
 */
using System.Globalization;
using Engine.UI;
using Fletchway;
using Lumora.Localization;
using Lumora.Monetization;
using Lumora.Scriptable;
using Lumora.Sound;
using Lumora.UI;

namespace Lumora.SceneFlow;

/// <summary>Directs the gameplay scene: it starts the run, keeps the counters, and opens what a chest, a loss or a win calls for.</summary>
public class GameplayController : GameComponent
{
    private const string WinPopupKey = "WinPopup";
    private const string LosePopupKey = "LosePopup";

    [Authored] private BoolVariable isJustPlayedGame = null!;
    [Authored] private Button buttonHome = null!;
    [Authored] private Button buttonReplay = null!;
    [Authored] private Button buttonSkipByAd = null!;
    [Authored] private ScriptableEventString changeSceneEvent = null!;
    [Authored] private ScriptableEventNoParam reloadLevelEvent = null!;
    [Authored] private RewardVariable rewardVariable = null!;
    [Authored] private BannerVariable bannerVariable = null!;
    [Authored] private InterVariable interVariable = null!;
    [Authored] private StringVariable isShowInterWhenColectChestConfig = null!;
    [Authored] private StringVariable chestBossColectCountConfig = null!;
    [Authored] private GameManager gameManager = null!;
    [Authored] private ScriptableEventNoParam eventCollectChestBoss = null!;
    [Authored] private ChestBossGiftUI chestBossGiftUI = null!;
    [Authored] private FloatVariable playerMovingRoute = null!;
    [Authored] private Label txtPlayerMovingRoute = null!;
    [Authored] private Label txtCoin = null!;
    [Authored] private ScriptableEventNoParam levelWinEvent = null!;
    [Authored] private ScriptableEventNoParam levelLoseEvent = null!;
    [Authored] private FloatVariable levelPlayerCoin = null!;
    [Authored] private PlayerInfoUI playerInfoUI = null!;
    [Authored] private ReviveUI reviveUI = null!;
    [Authored] private ScriptableEventNoParam eventNotRevive = null!;
    [Authored] private ScriptableEventNoParam eventRevive = null!;
    [Authored] private ArchievementMissionData getOverScoreArchievementMission = null!;

    /// <summary>Said when the level after a skip could not be loaded.</summary>
    [Authored] private LocaleText localeTextSkipFailed = null!;

    private bool initialized;
    /// <summary>
    /// Records that the win event came, even if a pending revive holds the result back;
    /// isWinCounted records that the win was acted on.
    /// </summary>
    private bool isWined;
    private bool isWinCounted;
    /// <summary>
    /// True from the lose event until a revive. Refusing the revive leaves it set, so a win that
    /// comes after that is noted but not counted.
    /// </summary>
    private bool isReviving;
    private bool isLosed;

    /// <summary>Set from a press on Home, or a paid skip, until the level has gone.</summary>
    private bool isLeaving;
    private bool isShowInterWhenColectChestBoss;

    /// <summary>Every how many boss chests an interstitial shows.</summary>
    private int chestBossColectCount = 1;
    private int chestBossCollectCount;
    /// <summary>
    /// Starts at a value that no route of zero or more truncates to, so the first change is drawn
    /// even when it is 0.
    /// </summary>
    private int routeShown = -1;

    [Authored] public Transform? CanvasUI { get; private set; }

    [Authored] public AudioComponent? ButtonAudio { get; private set; }

    protected override void OnCreated()
    {
        Game.Start();
        buttonHome.OnClick.AddListener(GoToMenu);
        buttonReplay.OnClick.AddListener(OnButtonReplayClicked);
        buttonSkipByAd.OnClick.AddListener(OnButtonSkipByAdClicked);
        reloadLevelEvent.OnRaised += OnLevelLoad;
        // The manager subscribes to the level loader here, ahead of the first load in
        // OnFirstFrame.
        gameManager.Initialize();
        eventCollectChestBoss.OnRaised += OnCollectChestBoss;
        chestBossGiftUI.Initialize();
        playerMovingRoute.OnValueChanged += OnPlayerMoveRouteChange;
        levelLoseEvent.OnRaised += OnLevelLose;
        levelWinEvent.OnRaised += OnLevelWin;
        levelPlayerCoin.OnValueChanged += OnLevelPlayerCoinChange;
        eventNotRevive.OnRaised += OnNotRevive;
        eventRevive.OnRaised += OnRevive;
        interVariable.Context().StartFirtTimeCheck();
        // Set after the wiring, because OnLevelLoad ignores reload events until the panels it
        // resets have been prepared.
        initialized = true;
        CheckRemote();
    }

    protected override void OnFirstFrame()
    {
        gameManager.Play();
        bannerVariable.Context().Show();
    }

    protected override void OnDisabled()
    {
        playerMovingRoute.OnValueChanged -= OnPlayerMoveRouteChange;
        levelPlayerCoin.OnValueChanged -= OnLevelPlayerCoinChange;
        eventCollectChestBoss.OnRaised -= OnCollectChestBoss;
    }

    protected override void OnDestroyed()
    {
        initialized = false;
        levelLoseEvent.OnRaised -= OnLevelLose;
        levelWinEvent.OnRaised -= OnLevelWin;
        eventNotRevive.OnRaised -= OnNotRevive;
        eventRevive.OnRaised -= OnRevive;
        reloadLevelEvent.OnRaised -= OnLevelLoad;
    }

    /// <summary>Opens a result, unless the opposite one is open or on its way.</summary>
    private void ShowResult(string key, string opposite)
    {
        // Without a container, or during a transition, no result opens and none is queued. The key
        // is also passed as the popup's id, the name under which the opposite result's check looks
        // for it.
        var popups = PopupContainer.Find(ContainerNames.MainPopups);
        if (!isLeaving && popups is { IsInTransition: false } && !popups.Popups.ContainsKey(opposite))
        {
            popups.Push(key, playAnimation: true, popupId: key, onLoad: (_, _) => ClosePanels());
        }
    }

    /// <summary>A panel that opened in the run's last moments would lie under the result, and hold its clock for good.</summary>
    private void ClosePanels()
    {
        chestBossGiftUI.Reset();
        // Hides the panel only if it is showing, unlike DefaultUI, which hides it regardless.
        if (playerInfoUI.IsShowed)
        {
            playerInfoUI.Hide();
        }
    }

    private void CheckRemote()
    {
        // Text that does not parse, such as "1" for the switch or an empty count, turns the chest
        // interstitials off: the switch becomes false and the count 0.
        isShowInterWhenColectChestBoss = bool.TryParse(isShowInterWhenColectChestConfig.Value, out var isOn) && isOn;
        chestBossColectCount = int.TryParse(chestBossColectCountConfig.Value, CultureInfo.InvariantCulture, out var every) ? every : 0;
    }

    private void OnLevelLoad()
    {
        if (initialized)
        {
            DefaultUI();
        }
    }

    /// <summary>
    /// Brings panels, coin label and flags back to the start of a level. This is also where
    /// isLeaving is released after a successful skip.
    /// </summary>
    private void DefaultUI()
    {
        chestBossGiftUI.Reset();
        playerInfoUI.Hide();
        reviveUI.Hide();
        OnLevelPlayerCoinChange(0);
        isWined = isWinCounted = isReviving = isLosed = isLeaving = false;
        chestBossCollectCount = 0;
    }

    private void OnLevelPlayerCoinChange(float coins) => txtCoin.SetNumber((long)coins);

    private void OnPlayerMoveRouteChange(float route)
    {
        // Compares whole metres, so moving from 12.3 to 12.9 changes nothing, while 13.0 updates
        // the mission and the label.
        if ((int)route != routeShown)
        {
            routeShown = (int)route;
            getOverScoreArchievementMission.CheckOver(routeShown);
            txtPlayerMovingRoute.SetNumber(routeShown, suffix: "m");
        }
    }

    private void OnCollectChestBoss()
    {
        // Chests taken after the run is decided, or while leaving, neither count nor open the gift
        // panel.
        if (isLeaving || isLosed || isWinCounted)
        {
            return;
        }

        var count = ++chestBossCollectCount;
        // With a count of 3 the ad shows at chests 3, 6 and 9; with 1 it starts at the second
        // chest. Zero is tested before the remainder, which would otherwise divide by zero.
        if (isShowInterWhenColectChestBoss && count >= 2 && chestBossColectCount != 0 && count % chestBossColectCount == 0)
        {
            interVariable.Context().Show();
        }

        chestBossGiftUI.Show();
    }

    private void OnLevelLose()
    {
        // Set even while leaving, so that a win event in the meantime is held back; only the
        // revive panel is suppressed.
        isReviving = true;
        if (!isLeaving)
        {
            reviveUI.Show();
        }
    }

    private void OnRevive()
    {
        isReviving = false;
        // A win that arrived during the revive offer was only noted, so it is replayed now that
        // isReviving is false.
        if (isWined)
        {
            OnLevelWin();
        }
    }

    private void OnNotRevive()
    {
        // The event can be raised more than once for a run; the first one removes the banner and
        // opens the result.
        if (!isLosed)
        {
            bannerVariable.Context().Destroy();
            isLosed = true;
            ShowResult(LosePopupKey, WinPopupKey);
        }
    }

    private void OnLevelWin()
    {
        isWined = true;
        // Lets the win through once per level, because NextLevelData advances the level index and
        // a repeat would skip a level.
        if (!isReviving && !isWinCounted)
        {
            isWinCounted = true;
            bannerVariable.Context().Destroy();
            gameManager.NextLevelData();
            ShowResult(WinPopupKey, LosePopupKey);
        }
    }

    private void OnButtonReplayClicked()
    {
        if (!isLeaving)
        {
            gameManager.ReLoadLevel();
        }
    }

    private void OnButtonSkipByAdClicked()
    {
        if (!isLeaving)
        {
            // The skip starts from the ad's completion callback, not from the press itself.
            rewardVariable.Context().Show().OnCompleted(() => SkipLevel().Forget());
        }
    }

    private async Task SkipLevel()
    {
        // Set before the load so that results, replay and Home are blocked while it runs. On
        // success it stays set until the reload event reaches DefaultUI.
        isLeaving = true;
        try
        {
            await gameManager.NextLevel();

            // The skipped level counts as done, and a chain of skips may stay in the gameplay scene for long.
            Data.SaveAll();
        }
        catch (Exception error) when (error is not OperationCanceledException)
        {
            // The level under way stays, and nothing else would clear the guard: only the next level, once placed, does.
            Log.Exception(error, this);
            isLeaving = false;
            // Open can yield null, in which case there is no popup to wait for.
            await (MainPopups.Open<NotificationPopup>(playAnimation: true, notice => notice.view.SetMessage(localeTextSkipFailed))?.Task
                ?? Task.CompletedTask);
        }
    }

    private void GoToMenu()
    {
        if (!isLeaving)
        {
            // Set at once, so that a second press, a chest or a result cannot interfere while the
            // ad and the curtain run.
            isLeaving = true;
            bannerVariable.Context().Destroy();
            playerInfoUI.StopAds();
            interVariable.Context().Show().OnCompleted(() => ChangeScene().Forget());
        }
    }

    private async Task ChangeScene()
    {
        // The curtain moves on the game's clock, which the pause screen holds.
        playerInfoUI.Hide();
        await SceneTransitionPopup.Cover(isOpen: false);
        // Written before the scene change is requested, so the flag is already true for whatever
        // handles the event.
        isJustPlayedGame.Value = true;
        changeSceneEvent.Raise(SceneNames.Menu);
    }
}
