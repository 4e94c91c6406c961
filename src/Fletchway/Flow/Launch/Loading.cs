/*
 * Fills the launcher's bar from elapsed time alone, not from real loading progress. Each frame
 * advances the clock, derives the fill and percentage from it, and stores in loadingCompleted
 * whether the end is reached; once that is true, frames do nothing more.
 */
using Engine.UI;
using Fletchway;
using Lumora.Localization;
using Lumora.Scriptable;

namespace Lumora.SceneFlow;

/// <summary>The launcher's bar. It runs on a clock, slowly at first, and raises a flag when it is full.</summary>
public class Loading : GameComponent
{
    private const float SlowPart = 0.4f;
    private const float Slowdown = 3;

    [Authored] private float duration;
    [Authored] private Image loadingValue = null!;
    [Authored] private LocaleTextComponent localeTxtPercent = null!;
    [Authored] private BoolVariable loadingCompleted = null!;

    private float _currentTimeLoading;
    /// <summary>
    /// Starts at a value no percentage can take, so that even 0 is written the first time.
    /// </summary>
    private int shownPercent = -1;

    protected override void OnFirstFrame() => (loadingValue.FillAmount, loadingCompleted.Value) = (0, false);

    protected override void OnFrame()
    {
        if (loadingCompleted.Value)
        {
            return;
        }

        // The first 40 percent runs at a third of the speed, so the bar takes about 1.8 times
        // duration: with 5, 6 seconds for the slow part and 3 for the rest.
        _currentTimeLoading += loadingValue.FillAmount < SlowPart ? Time.Delta / Slowdown : Time.Delta;
        // Testing for full first also keeps a duration of 0 from reaching the division below.
        var isFull = _currentTimeLoading >= duration;
        loadingValue.FillAmount = isFull ? 1 : _currentTimeLoading / duration;
        ShowPercent((int)float.Round(loadingValue.FillAmount * 100));
        loadingCompleted.Value = isFull;
    }

    private void ShowPercent(int percent)
    {
        if (percent != shownPercent)
        {
            shownPercent = percent;
            localeTxtPercent.UpdateArgs("{0}".Fill(percent));
        }
    }
}
