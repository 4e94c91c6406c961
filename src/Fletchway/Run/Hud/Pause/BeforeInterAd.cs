/*
 * Announces an ad by counting down whole real seconds, then hides itself; showing the ad is left
 * to the caller. Enabling and disabling both run Hide, so each activation starts with the notice
 * down.
 */
using System.Collections;
using Engine.UI;
using Lumora.Monetization;

namespace Fletchway;

/// <summary>A notice that counts down the seconds to an interstitial.</summary>
public class BeforeInterAd : SceneComponent
{
    [Authored] private SceneObject broad = null!;
    [Authored] private int time = 5;
    [Authored] private Label txtTime = null!;
    [Authored] private Phrase stringFormatTime = "Ad in: {0}";
    [Authored] private InterVariable interVariable = null!;

    private int timeCurrent;
    private Routine? countdown;
    private bool isShowed;

    /// <summary>
    /// PlayerInfoUI takes this off its interval and waits it out after Show: with 30 and 5, the
    /// notice comes after 25 seconds.
    /// </summary>
    public float Time => time;

    public void Show()
    {
        var ad = interVariable.Context();
        // A call during a countdown is ignored, so that two routines never lower timeCurrent
        // together.
        if (!isShowed && ad.IsReady() && ad.IsCanShowAd)
        {
            isShowed = true;
            broad.SetActive(true);
            UpdateReviveText(timeCurrent = time);
            countdown = StartRoutine(CountDown());
        }
    }

    public void Hide()
    {
        isShowed = false;
        broad.SetActive(false);
        countdown?.Stop();
    }

    public void UpdateReviveText(int time) => txtTime.Text = stringFormatTime.Fill(time);

    protected override void OnEnabled() => Hide();

    protected override void OnDisabled() => Hide();

    private IEnumerator CountDown()
    {
        do
        {
            yield return Wait.RealSeconds(1);
            UpdateReviveText(--timeCurrent);
        }
        while (timeCurrent > 0);

        Hide();
    }
}
