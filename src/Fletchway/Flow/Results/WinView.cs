using Engine.Tweening;
using Engine.UI;
using Fletchway;
using Lumora.LevelSystem;
using Lumora.Scriptable;
using Lumora.Sound;

namespace Lumora.UI;

/// <summary>The screen that ends a won run.</summary>
public sealed class WinPopup : Popup<WinView>;

/// <summary>Celebrates a win, advances the gift progress, may ask for a review, and loads the next level meanwhile.</summary>
public sealed class WinView : ResultView
{
    private const float GiftSeconds = 0.35f;

    [Authored] private Button buttonContinue = null!;
    [Authored] private SceneObject uiConfetti = null!;
    [Authored] private ScriptableEventLoadLevel eventLoadLevel = null!;
    [Authored] private IntVariable winGifProgresValue = null!;
    [Authored] private Vector2Int rangeGiftValueIncrease;
    [Authored] private bool overrideBGM;
    [Authored] private Audio bgmWin = null!;
    [Authored] private ScriptableEventAudio playBgmEvent = null!;
    [Authored] private BoolVariable canShowRate = null!;
    [Authored] private ScriptableEventNoParam reviewEvent = null!;
    [Authored] private IntVariable rateDisplayTimes = null!;

    public LevelComponent? PrewarmNextLevel { get; private set; }

    protected override async Task Initialize()
    {
        await base.Initialize();
        buttonContinue.OnClick.AddListener(OnButtonContinuePressed);
        if (canShowRate.Value)
        {
            reviewEvent.Raise();
            rateDisplayTimes.Add(1);
        }

        Refresh().Forget();
    }

    protected override void SetInteractable(bool isOn)
    {
        base.SetInteractable(isOn);
        buttonContinue.Interactable = isOn;
    }

    protected override Task OnBackHome()
    {
        uiConfetti.SetActive(false);
        return base.OnBackHome();
    }

    private void OnButtonContinuePressed() => ContinueWithoutAd();

    private async Task Refresh()
    {
        PrewarmNextLevel = null;
        buttonContinue.SceneObject.SetActive(true);
        if (overrideBGM)
        {
            playBgmEvent.Raise(bgmWin);
        }

        AdvanceGift();
        PrewarmNextLevel = await eventLoadLevel.Load(currentLevelIndex.Value);
    }

    private void AdvanceGift()
    {
        // A bar pays its gift in the step that fills it, so one write holds both. Its emptying waits for the screen to go, and a
        // kill before the next write leaves it full: a full bar has been paid for, and starts again from empty.
        var start = winGifProgresValue.Value < WinGift.Full ? winGifProgresValue.Value : 0;
        var (least, most) = (rangeGiftValueIncrease.X, rangeGiftValueIncrease.Y);
        var gain = most > least ? Rng.Range(least, most) : least;
        Tween.Value(start, start + gain, GiftSeconds, value => winGifProgresValue.Value = int.Min((int)value, WinGift.Full));
    }
}
