/*
 * Runs a scale tween from beforeScale to afterScale beside the inherited animation, in unscaled
 * time.
 */
using Engine.Tweening;

namespace Fletchway;

/// <summary>Scales a panel while it fades.</summary>
public sealed class ScaleAnimationUI : AnimationUI
{
    [Authored] private Vector3 beforeScale = Vector3.One;
    [Authored] private Vector3 afterScale = Vector3.One;

    private Tween tweenScale;

    public override void Show(Action? actionCompleted)
    {
        base.Show(actionCompleted);
        Rect.LocalScale = beforeScale;
        tweenScale = Tween.Scale(Rect, afterScale, duration, ease).Unscaled().OnComplete(actionCompleted);
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        // Leaves the scale where it stands; the next Show starts again from beforeScale.
        tweenScale.Stop();
    }
}
