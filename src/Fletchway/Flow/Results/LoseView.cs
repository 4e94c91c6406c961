using Engine.UI;
using Fletchway;
using Lumora.LevelSystem;
using Lumora.SceneFlow;

namespace Lumora.UI;

/// <summary>The screen that ends a lost run.</summary>
public sealed class LosePopup : Popup<LoseView>;

/// <summary>Gives a tip after a loss, and offers the way to the menu or, for an ad, on to the next level.</summary>
public sealed class LoseView : ResultView
{
    /// <summary>Despite its name, it leads to the menu.</summary>
    [Authored] private Button buttonReplay = null!;
    [Authored] private Button buttonSkip = null!;
    [Authored] private ScriptableEventLoadLevel loadLevelEvent = null!;
    [Authored] private TipsData tipsData = null!;
    [Authored] private Label txtTips = null!;
    [Authored] private Phrase stringFormatTips = "Tips: {0}";

    public void UpdateTips() => txtTips.Text = stringFormatTips.Fill(tipsData.GetTipRandom());

    protected override async Task Initialize()
    {
        await base.Initialize();
        buttonReplay.OnClick.AddListener(OnButtonReplayPressed);
        buttonSkip.OnClick.AddListener(OnButtonSkipPressed);
        UpdateTips();
    }

    protected override void SetInteractable(bool isOn)
    {
        base.SetInteractable(isOn);
        buttonReplay.Interactable = buttonSkip.Interactable = isOn;
    }

    private void OnButtonReplayPressed() => ContinueWithoutAd();

    private void OnButtonSkipPressed() => ShowRewardedAd(() => SkipLevel().Forget());

    /// <summary>Plays on with the next level. The skipped one doesn't count as completed.</summary>
    private async Task SkipLevel()
    {
        SetInteractable(false);
        currentLevelIndex.Add(1);
        try
        {
            await loadLevelEvent.Load(currentLevelIndex.Value);
        }
        catch
        {
            SetInteractable(true);
            throw;
        }

        // The run that follows holds writes back, and the skip was paid for.
        Data.SaveAll();
        reCreateLevelLoadedEvent.Raise();
        PlaySoundClose();
        await PopupHelper.CloseWhenIdle(Transform, playAnimation: false);
        showUiGameplayEvent.Raise();
    }
}
