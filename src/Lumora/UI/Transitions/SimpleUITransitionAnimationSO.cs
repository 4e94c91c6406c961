/*
 * Turns authored settings into a SimpleMotion and plays it by time. Setup must run first, with
 * TargetRect already bound, because it builds the motion from the rect; until then SetTime does
 * nothing. The motion belongs to this instance, so each concurrent use needs its own copy.
 */
using Engine.Tweening;
using Engine.UI;

namespace Lumora.UI;

/// <summary>Slides, scales and fades a screen between two poses.</summary>
public sealed class SimpleUITransitionAnimationSO : UITransitionAnimationSO
{
    [Authored] private float delay;
    [Authored] private float duration;
    [Authored] private Ease ease;
    [Authored] private Alignment beforeAlignment = Alignment.Center;
    [Authored] private Vector3 beforeScale = Vector3.One;
    [Authored] private float beforeAlpha = 1;
    [Authored] private Alignment afterAlignment = Alignment.Center;
    [Authored] private Vector3 afterScale = Vector3.One;
    [Authored] private float afterAlpha = 1;

    private SimpleMotion? motion;

    /// <summary>
    /// The delay counts as part of the length. With a delay of 0.2 and a duration of 0.5 the total
    /// is 0.7, and time 0.45 is halfway: (0.45 - 0.2) / 0.5 = 0.5.
    /// </summary>
    public override float Duration => delay + duration;

    /// <summary>
    /// Positions are worked out from the rect's size at this moment, so a later resize is not
    /// followed until Setup runs again.
    /// </summary>
    public override void Setup() => motion = new SimpleMotion(
        TargetRect,
        TargetRect.SceneObject.GetOrAddComponent<CanvasGroup>(),
        new SimpleMotion.Pose(beforeAlignment.ToPosition(TargetRect), beforeScale, beforeAlpha),
        new SimpleMotion.Pose(afterAlignment.ToPosition(TargetRect), afterScale, afterAlpha));

    public override void SetTime(float time) => motion?.Show(time, delay, duration, ease);

    /// <summary>
    /// The scales are nullable because Vector3.One is not a compile-time constant and cannot be a
    /// default. Delay stays 0; with duration 0 as well, Show evaluates the ease at 1 whatever the
    /// time.
    /// </summary>
    internal static SimpleUITransitionAnimationSO CreateInstance(
        float duration = 0,
        Ease easeType = Ease.Default,
        Alignment beforeAlignment = Alignment.Center,
        Vector3? beforeScale = null,
        float beforeAlpha = 1,
        Alignment afterAlignment = Alignment.Center,
        Vector3? afterScale = null,
        float afterAlpha = 1) => new()
        {
            duration = duration,
            ease = easeType,
            beforeAlignment = beforeAlignment,
            beforeScale = beforeScale ?? Vector3.One,
            beforeAlpha = beforeAlpha,
            afterAlignment = afterAlignment,
            afterScale = afterScale ?? Vector3.One,
            afterAlpha = afterAlpha,
        };
}
