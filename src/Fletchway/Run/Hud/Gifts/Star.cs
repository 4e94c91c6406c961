/*
 * Switches a star's lit group on or off and runs an endless alpha pulse on its image. Stopping can
 * catch the pulse at a partial alpha, so both Active and StopEffect set the alpha back to 1.
 */
using Engine.Tweening;
using Engine.UI;

namespace Fletchway;

/// <summary>One star of a gift's level: lit, unlit, or pulsing for the level about to be gained.</summary>
public class Star : SceneComponent
{
    private const float DimmedAlpha = 0.65f;

    [Authored] private ObjActive groupActive = null!;
    [Authored] private Image active = null!;
    [Authored] private float timeEffect = 0.25f;

    private Tween tweenEfect;

    public bool IsPulsing => tweenEfect.IsRunning;

    public void Active()
    {
        UpdateUI(true);
        MakeOpaque();
    }

    public void DeActive() => UpdateUI(false);

    public void Effect()
    {
        // The pulse has no end of its own, so an earlier one must go before a second drives the
        // same alpha.
        tweenEfect.Stop();
        tweenEfect = Tween.Alpha(active, DimmedAlpha, timeEffect).Repeat(Tween.Endless, CycleMode.BackAndForth).Unscaled();
    }

    public void StopEffect()
    {
        tweenEfect.Stop();
        MakeOpaque();
    }

    public void UpdateUI(bool isActive) => groupActive.UpdateUI(isActive);

    protected override void OnDisabled() => tweenEfect.Stop();

    private void MakeOpaque() => active.Color = active.Color with { A = 1 };
}
