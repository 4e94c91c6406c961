/*
 * Connects the home screen to popups, pages and the gameplay scene. The first frame sets up the
 * missions and the settings button, then starts WaitCheckRemoteConfig, which waits in the
 * background for the fetched configuration, applies the ad timings and may offer an update.
 * Pressing play runs Play, which covers the screen, loads the current level and asks for the
 * gameplay scene; isLeaving keeps a second press from starting this twice.
 */
using System.Globalization;
using Engine.UI;
using Fletchway;
using Lumora.LevelSystem;
using Lumora.Localization;
using Lumora.Monetization;
using Lumora.Scriptable;
using Lumora.UI;

namespace Lumora.SceneFlow;

/// <summary>Answers the home screen's buttons, applies the remote configuration, and leads into a level.</summary>
public partial class MenuController : GameComponent
{
    public Button? buttonOutfit;
    public Button? buttonDailyReward;

    [Authored] private BoolVariable? remoteConfigFetchCompleted;
    [Authored] private StringVariable remoteConfigNewVersion = null!;
    [Authored] private BoolVariable dontShowUpdateAgain = null!;
    [Authored] private ScriptableEventLoadLevel loadLevelEvent = null!;
    [Authored] private IntVariable currentLevelIndex = null!;
    [Authored] private Button buttonSetting = null!;
    [Authored] private string popupSetting = "";
    [Authored] private string popupUpdate = "";
    [Authored] private string popupDailyReward = "";
    [Authored] private string popupLeaderboard = "";
    [Authored] private string outfitPageName = "";
    [Authored] private ScriptableEventString changeSceneEvent = null!;
    [Authored] private LocaleText localeTextFeatureLocked = null!;
    [Authored] private ScriptableEventLocaleText eventSpawnInGameNotification = null!;
    [Authored] private PlayerStatUpgradeUI playerUpgradeUI = null!;
    [Authored] private StringVariable durationBetweenShowAdConfig = null!;
    [Authored] private StringVariable firtTimeShowAdConfig = null!;
    [Authored] private StringVariable timeShowInterWhenShowReward = null!;
    [Authored] private InterVariable inter = null!;
    [Authored] private BoolVariable isJustPlayedGame = null!;
    [Authored] private RateUI rateUI = null!;

    /// <summary>
    /// True from the press of play until Play ends, whether it succeeds or throws.
    /// </summary>
    private bool isLeaving;

    /// <summary>
    /// Looked up on each use; the container must exist by the time a button is pressed.
    /// </summary>
    private static PopupContainer Popups => PopupContainer.Find(ContainerNames.MainPopups)!;

    public void OnButtonSettingPressed() => Popups.Push(popupSetting, playAnimation: true, popupSetting);

    public void OnButtonDailyRewardPressed() => Popups.Push(popupDailyReward, playAnimation: true);

    public void OnButtonRankPressed() => Popups.Push(popupLeaderboard, playAnimation: false);

    public void OnButtonOutfitPressed() => PageContainer.Find(ContainerNames.MainPages)!.Push(outfitPageName, playAnimation: true);

    /// <summary>
    /// Rooms, like pets below, open nothing: the press only raises the notice that the feature is
    /// locked.
    /// </summary>
    public void OnButtonRoomPressed() => eventSpawnInGameNotification.Raise(localeTextFeatureLocked);

    public void OnButtonPetPressed() => eventSpawnInGameNotification.Raise(localeTextFeatureLocked);

    public void OnButtonTapToPlayPressed()
    {
        if (!isLeaving)
        {
            Play().Forget();
        }
    }

    protected override void OnFirstFrame()
    {
        UpdateTaskUI();
        UpdateTaskNoti();
        buttonSetting.OnClick.AddListener(OnButtonSettingPressed);
        WaitCheckRemoteConfig().Forget();
        playerUpgradeUI.Hide();
        CheckShowPopup();
    }

    /// <summary>
    /// The missions and their sources are assigned from outside and may outlive this menu, so their
    /// events must not keep calling into it.
    /// </summary>
    protected override void OnDisabled() => StopFollowingTasks();

    private static void ApplySeconds(StringVariable setting, Action<int> apply)
    {
        // Text that is not a whole number leaves the present value alone: "30" applies 30, while
        // "2.5" applies nothing. The invariant culture keeps the player's region from changing how
        // it is read.
        if (int.TryParse(setting.Value, CultureInfo.InvariantCulture, out var seconds))
        {
            apply(seconds);
        }
    }

    private async Task Play()
    {
        isLeaving = true;
        try
        {
            // The screen is covered before loading starts, so the player doesn't see the wait. The
            // gameplay scene is requested only after the level has loaded; if loading throws,
            // neither the flag nor the scene changes.
            await SceneTransitionPopup.Cover(isOpen: true);
            await loadLevelEvent.Load(currentLevelIndex.Value);
            isJustPlayedGame.Value = false;
            changeSceneEvent.Raise(SceneNames.Gameplay);
        }
        finally
        {
            // Runs after a failure too; otherwise one failed load would leave the play button
            // dead.
            isLeaving = false;
        }
    }

    private void CheckShowPopup()
    {
        if (rateUI.IsCanShow)
        {
            rateUI.Open(null);
        }
    }

    private async Task WaitCheckRemoteConfig()
    {
        // A missing flag means there is no configuration to wait for, so nothing is applied. The
        // wait also gives up when the menu is disabled, which keeps the code below from acting for
        // a screen that is gone.
        if (remoteConfigFetchCompleted is null || !await WhileEnabled(() => remoteConfigFetchCompleted.Value))
        {
            return;
        }

        ApplySeconds(durationBetweenShowAdConfig, inter.SetDufrationBetweenShowAdTime);
        ApplySeconds(firtTimeShowAdConfig, inter.SetFirtTimeShowAdTime);
        ApplySeconds(timeShowInterWhenShowReward, seconds => AdStatic.TimeCheckShowInterAd = seconds);

        // Versions compare by number and not as text, so 1.10 is newer than 1.9. A part left out
        // ranks below zero, making 1.2.0 newer than 1.2. If either text cannot be parsed, as with
        // a lone "2", no update is offered.
        var isOutdated = Version.TryParse(remoteConfigNewVersion.Value, out var newest)
            && Version.TryParse(Runtime.Host.Version, out var installed)
            && newest > installed;
        // The wait comes last, so it happens only when there is an update to show. It lets a
        // running popup transition finish, because a busy container would refuse the push.
        if (isOutdated && !dontShowUpdateAgain.Value && await WhileEnabled(() => !Popups.IsInTransition))
        {
            await Popups.Push(popupUpdate, playAnimation: true);
        }
    }

    /// <summary>Waits for a condition; false if this component was disabled first.</summary>
    private async Task<bool> WhileEnabled(Func<bool> condition)
    {
        // The condition is tested before any waiting, so one that already holds costs no frame.
        while (IsLive && !condition())
        {
            await Wait.NextFrame();
        }

        // Read afresh after the loop, which can end for either reason.
        return IsLive;
    }
}
