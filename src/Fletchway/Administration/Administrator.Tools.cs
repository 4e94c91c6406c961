using System.Globalization;
using Engine.UI;
using Lumora.Component;
using Lumora.LevelSystem;
using Lumora.Monetization;
using Lumora.Scriptable;
using Lumora.UI;

namespace Lumora.SceneFlow;

// What the unlocked panel offers.
public sealed partial class Administrator
{
    [Authored] private Button buttonNextLevel = null!;
    [Authored] private Button buttonPreviousLevel = null!;
    [Authored] private Button buttonJumpToLevel = null!;
    [Authored] private Button buttonWinLevel = null!;
    [Authored] private Button buttonLoseLevel = null!;
    [Authored] private Button buttonAdd10KCoin = null!;
    [Authored] private Button buttonAdd1MCoin = null!;
    [Authored] private Button buttonShowBanner = null!;
    [Authored] private Button buttonHideBanner = null!;
    [Authored] private Button buttonShowInter = null!;
    [Authored] private Button buttonShowRewarded = null!;
    [Authored] private Button buttonShowAppOpen = null!;
    [Authored] private Button buttonNextDayDailyReward = null!;
    [Authored] private InputField inputLevelIndex = null!;
    [Authored] private Toggle toggleEnableAds = null!;
    [Authored] private Toggle toggleEnabledMonitor = null!;

    [Authored] private ScriptableEventVfxMagnet fxCoinSpawnEvent = null!;
    [Authored] private BannerVariable bannerVariable = null!;
    [Authored] private InterVariable interVariable = null!;
    [Authored] private RewardVariable rewardVariable = null!;
    [Authored] private AppOpenVariable appOpenVariable = null!;
    [Authored] private ScriptableEventLoadLevel loadLevelEvent = null!;
    [Authored] private ScriptableEventNoParam reCreateLevelLoadedEvent = null!;
    [Authored] private ScriptableEventNoParam hideUiGameplayEvent = null!;
    [Authored] private ScriptableEventNoParam eventWinLevel = null!;
    [Authored] private ScriptableEventNoParam eventLoseLevel = null!;
    [Authored] private IntVariable currentLevelIndex = null!;
    [Authored] private BoolDailyVariable boolDailyVariable = null!;
    [Authored] private Template monitorTemplate = null!;

    private void WireTools()
    {
        buttonNextLevel.OnClick.AddListener(OnButtonNextLevelClicked);
        buttonPreviousLevel.OnClick.AddListener(OnButtonPreviousLevelClicked);
        buttonJumpToLevel.OnClick.AddListener(OnButtonJumpToLevelClicked);
        buttonWinLevel.OnClick.AddListener(OnButtonWinLevelClicked);
        buttonLoseLevel.OnClick.AddListener(OnButtonLoseLevelClicked);
        buttonAdd10KCoin.OnClick.AddListener(OnButtonAdd10KCoinClicked);
        buttonAdd1MCoin.OnClick.AddListener(OnButtonAdd1MCoinClicked);
        buttonShowBanner.OnClick.AddListener(OnButtonShowBannerClicked);
        buttonHideBanner.OnClick.AddListener(OnButtonHideBannerClicked);
        buttonShowInter.OnClick.AddListener(OnButtonShowInterClicked);
        buttonShowRewarded.OnClick.AddListener(OnButtonShowRewardedClicked);
        buttonShowAppOpen.OnClick.AddListener(OnButtonShowAppOpenClicked);
        buttonNextDayDailyReward.OnClick.AddListener(OnButtonNextDayClicked);
        toggleEnableAds.OnValueChanged.AddListener(OnToggleEnableAdValueChanged);
        toggleEnabledMonitor.OnValueChanged.AddListener(OnToggleMonitorValueChanged);
    }

    private void OnButtonNextLevelClicked() => GoToLevel(currentLevelIndex.Value + 1).Forget();

    private void OnButtonPreviousLevelClicked() => GoToLevel(int.Max(currentLevelIndex.Value - 1, 0)).Forget();

    private void OnButtonJumpToLevelClicked()
    {
        if (!IsInGameplay)
        {
            return;
        }

        if (int.TryParse(inputLevelIndex.Text, CultureInfo.InvariantCulture, out int number))
        {
            GoToLevel(int.Max(number, 1) - 1).Forget();
        }
        else
        {
            Log.Error($"\"{inputLevelIndex.Text}\" is not a level number.");
        }
    }

    private async Task GoToLevel(int index)
    {
        currentLevelIndex.Value = index;
        if (loadLevelEvent.Raise(index) is { } loading && await loading is not null)
        {
            reCreateLevelLoadedEvent.Raise();
        }
    }

    private void OnButtonWinLevelClicked() => EndLevel(eventWinLevel);

    private void OnButtonLoseLevelClicked() => EndLevel(eventLoseLevel);

    private void EndLevel(ScriptableEventNoParam outcome)
    {
        hideUiGameplayEvent.Raise();
        outcome.Raise();
    }

    private void OnButtonAdd10KCoinClicked() => AddCoins(10_000);

    private void OnButtonAdd1MCoinClicked() => AddCoins(1_000_000);

    private void AddCoins(int amount)
    {
        UserData.AddCoin(amount);
        fxCoinSpawnEvent.Raise(Vector3.Zero, amount);
    }

    private void OnButtonShowBannerClicked() => bannerVariable.Context().Show();

    private void OnButtonHideBannerClicked() => bannerVariable.Context().Destroy();

    private void OnButtonShowInterClicked() => interVariable.Context().Show();

    private void OnButtonShowRewardedClicked() => rewardVariable.Context().Show();

    private void OnButtonShowAppOpenClicked() => appOpenVariable.Context().Show();

    private void OnToggleEnableAdValueChanged(bool on)
    {
        rewardVariable.Context().EnableTest(on);
        interVariable.Context().EnableTest(on);
    }

    private void OnButtonNextDayClicked()
    {
        boolDailyVariable.Value = false;
        boolDailyVariable.Save();
        Objects.FindFirst<DailyRewardPopup>(includeInactive: true)?.view.Refresh();
    }

    private void OnToggleMonitorValueChanged(bool on)
    {
        PerformanceReadout? overlay = Objects.FindFirst<PerformanceReadout>();
        if (!on)
        {
            Objects.Destroy(overlay?.GetComponentAbove<Canvas>()?.SceneObject);
        }
        else if (overlay is null)
        {
            Objects.KeepAcrossScenes(monitorTemplate.Instantiate());
        }
    }
}
