/*
 * Pauses the game and offers a revive, which ends in one of four ways: a rewarded ad, gems, a
 * skip, or the deadline, which counts as a skip. CloseOffer is the gate they share; it lets the
 * first answer through and stops the deadline. Successful answers meet in Execute, which hides the
 * offer, runs the StartGameUI countdown and then raises eventRevive, while a refusal raises
 * eventNotRevive. A free revive skips the choice and goes straight to Execute.
 */
using System.Collections;
using Engine.UI;
using Lumora.Monetization;
using Lumora.SceneFlow;
using Lumora.Scriptable;
using Lumora.Tracking;

namespace Fletchway;

/// <summary>Offers a fallen hero another life for an ad or for gems, until a deadline; the second-wind card gives one for free.</summary>
public class ReviveUI : GameComponent
{
    private const float AdSettleTime = 0.1f;

    /// <summary>How many revives can be bought in one visit to the gameplay scene.</summary>
    [Authored] private int countShow = 1;
    [Authored] private Label txtCountShow = null!;
    [Authored] private Phrase stringFomatCountShow = "Ads remaining: {0}";
    [Authored] private SceneObject broad = null!;
    [Authored] private int timeRevive = 5;
    [Authored] private Label txtRevievTime = null!;
    [Authored] private RewardVariable rewardVariable = null!;
    [Authored] private StartGameUI startGameUI = null!;
    [Authored] private ScriptableEventNoParam eventRevive = null!;
    [Authored] private ScriptableEventNoParam eventNotRevive = null!;
    [Authored] private CardSkillData cardSecondWind = null!;
    [Authored] private ObjActive btnGemRevive = null!;
    [Authored] private int gemRevive = 30;
    [Authored] private Label txtGemRevive = null!;

    private int timeReviveCurrent;
    private Routine? deadline;
    private int reviveFreeCount;
    private int countShowCurrent;

    /// <summary>Set while an ad is on screen, which holds the deadline.</summary>
    private bool isPause;
    private bool isRewarded;

    /// <summary>Whether the offer stands and the player has yet to answer it.</summary>
    public bool IsOpen { get; private set; }

    public void Show()
    {
        // Only paid revives count towards this limit. With countShow at 1 and the card equipped,
        // the first fall uses the free revive, the second can be paid for, and the third is
        // refused here.
        if (countShowCurrent >= countShow)
        {
            eventNotRevive.Raise();
            return;
        }

        (IsOpen, isPause, isRewarded) = (true, false, false);
        UpdateReviveText(timeReviveCurrent = timeRevive);
        UpdateButtonGem();
        broad.SetActive(true);
        txtCountShow.Text = stringFomatCountShow.Fill(countShow - countShowCurrent);
        // A start countdown still running would otherwise finish under the offer and unpause the
        // game.
        startGameUI.Hide();
        Game.Pause();
        if (reviveFreeCount > 0)
        {
            reviveFreeCount--;
            Execute();
        }
        else
        {
            deadline = StartRoutine(CountDown());
        }
    }

    public void Hide()
    {
        CloseOffer();
        broad.SetActive(false);
    }

    public void Revive()
    {
        if (!IsOpen)
        {
            return;
        }

        var ad = rewardVariable.Context();
        // The deadline is held only if an ad is ready; otherwise it keeps running.
        if (ad.IsReady())
        {
            (isPause, isRewarded) = (true, false);
        }

        ad.Show().OnClosed(OnAdClosed).OnFailedToDisplay(() => isPause = false).OnCompleted(OnAdCompleted);
    }

    public void ReviveByGem()
    {
        // Passing the gate before the charge means that a second press, or an ad that completes
        // later, cannot revive again.
        if (CloseOffer())
        {
            countShowCurrent++;
            Analytics.LogEvent("revive_by_gems");
            UserData.MinusDiamon(gemRevive);
            Execute();
        }
    }

    public void OnSkip()
    {
        if (CloseOffer())
        {
            Hide();
            eventNotRevive.Raise();
            Game.UnPause();
        }
    }

    /// <summary>
    /// The free revive is granted once, on the first frame, and not renewed after use.
    /// </summary>
    protected override void OnFirstFrame() => (countShowCurrent, reviveFreeCount) = (0, cardSecondWind.IsEquiment ? 1 : 0);

    protected override void OnDisabled() => Hide();

    protected override void OnDestroyed() => reviveFreeCount = 0;

    /// <summary>Takes the one answer that an offer allows; false if it has been given already.</summary>
    private bool CloseOffer()
    {
        var wasOpen = IsOpen;
        IsOpen = false;
        deadline?.Stop();
        return wasOpen;
    }

    private void OnAdCompleted()
    {
        if (CloseOffer())
        {
            // The offer is already closed here, so the deadline cannot expire during this short
            // wait. It runs on real time because the game is paused.
            App.Delay(this, AdSettleTime, PayOut, useRealTime: true);
        }
    }

    private void PayOut()
    {
        Log.Info("rewarded completed!");
        isRewarded = true;
        Analytics.LogEvent("revive_by_ads");
        countShowCurrent++;
        Execute();
    }

    private void OnAdClosed()
    {
        Log.Info($"isPause:{isPause}");
        // An ad closed without a reward lets the deadline run on; after a payout the hold remains.
        isPause &= isRewarded;
    }

    private void Execute()
    {
        Log.Info("revive completed!");
        Hide();
        startGameUI.Show(() =>
        {
            // The countdown does not hide itself, so this does. Time resumes last, after the
            // listeners of eventRevive have been called.
            startGameUI.Hide();
            eventRevive.Raise();
            Game.UnPause();
        });
    }

    private IEnumerator CountDown()
    {
        while (timeReviveCurrent > 0)
        {
            yield return Wait.RealSeconds(1);
            // Seconds spent in an ad or out of focus pass without being counted: a deadline at 4
            // is still at 4 after a long ad.
            if (!isPause && Runtime.HasFocus)
            {
                UpdateReviveText(--timeReviveCurrent);
            }
        }

        OnSkip();
    }

    private void UpdateReviveText(int time) => txtRevievTime.SetNumber(time);

    private void UpdateButtonGem()
    {
        txtGemRevive.SetNumber(gemRevive);
        btnGemRevive.UpdateUI(UserData.GetCurrentDiamon() >= gemRevive);
    }
}
