using Engine.UI;
using Lumora.Component;
using Lumora.Monetization;
using Lumora.SceneFlow;
using Lumora.Scriptable;
using Lumora.Tracking;

namespace Lumora.UI;

/// <summary>What the win and lose screens share: the run's figures, and the road that pays its coins and leads to the menu.</summary>
public abstract class ResultView : View
{
    /// <summary>Long enough for the coins to reach the counter.</summary>
    private const float CollectSeconds = 2;

    [Authored] protected IntVariable currentLevelIndex = null!;
    [Authored] protected ScriptableEventNoParam reCreateLevelLoadedEvent = null!;
    [Authored] protected ScriptableEventNoParam showUiGameplayEvent = null!;

    [Authored] private Button buttonVideoX5 = null!;
    [Authored] private FloatVariable levelPlayerCoin = null!;
    [Authored] private FloatVariable playerMovingRoute = null!;
    [Authored] private Label txtCoinReceive = null!;
    [Authored] private Label txtTotalPoint = null!;
    [Authored] private ScriptableEventString changeSceneEvent = null!;
    [Authored] private ScriptableEventVfxMagnet fxCoinSpawnEvent = null!;
    [Authored] private RewardVariable rewardVariable = null!;
    [Authored] private InterVariable interVariable = null!;
    [Authored] private IntVariable watchAdValue = null!;

    private int numberCoinReceive = 100;

    protected override Task Initialize()
    {
        // The run is over and counted: a crash on this screen must not undo a won chapter. The window may never lose its focus.
        Data.SaveAll();
        SetInteractable(true);
        buttonVideoX5.OnClick.AddListener(OnButtonVideoX5Pressed);
        numberCoinReceive = (int)levelPlayerCoin.Value;
        txtCoinReceive.SetNumber(numberCoinReceive);
        txtTotalPoint.SetNumber((int)playerMovingRoute.Value);
        return Task.CompletedTask;
    }

    protected virtual void SetInteractable(bool isOn) => buttonVideoX5.Interactable = isOn;

    /// <summary>Takes the run's coins as they are.</summary>
    protected void ContinueWithoutAd() => InternalContinue(numberCoinReceive, isAd: false);

    /// <summary>Holds the buttons until the ad covers them or has failed, so that a player who gets no reward can still go on.</summary>
    protected void ShowRewardedAd(Action onRewarded)
    {
        SetInteractable(false);
        rewardVariable.Context().Show()
            .OnDisplayed(() => SetInteractable(true))
            .OnFailedToDisplay(() => SetInteractable(true))
            .OnCompleted(onRewarded);
    }

    protected virtual async Task OnBackHome()
    {
        await SceneTransitionPopup.Cover(isOpen: false);
        await PopupHelper.CloseWhenIdle(Transform);
        changeSceneEvent.Raise(SceneNames.Menu);
    }

    private void OnButtonVideoX5Pressed() => ShowRewardedAd(() =>
    {
        Analytics.LogEvent("level_bonus_claim");
        InternalContinue(int.CreateSaturating((long)numberCoinReceive * watchAdValue.Value), isAd: true);
    });

    private void InternalContinue(int reward, bool isAd)
    {
        CollectReward(reward);
        SetInteractable(false);
        App.Delay(this, CollectSeconds, () => Continute(isAd));
    }

    private void CollectReward(int coins)
    {
        UserData.AddCoin(coins);
        Data.SaveAll();
        fxCoinSpawnEvent.Raise(Transform.Position, coins);
    }

    private void Continute(bool isAd)
    {
        PlaySoundClose();
        if (isAd)
        {
            OnBackHome().Forget();
        }
        else
        {
            OnButtonHomePressed();
        }
    }

    private void OnButtonHomePressed() => interVariable.Context().Show().OnCompleted(() => OnBackHome().Forget());
}
