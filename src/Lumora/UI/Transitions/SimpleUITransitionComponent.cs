/*
 * Eases TargetRect from one authored pose to another, after a wait of delay. The base class's
 * Setup(UIRect) stores TargetRect before it calls Setup here, which the alignments need to become
 * positions. It then calls SetTime(0).
 */
using Engine.Tweening;
using Engine.UI;

namespace Lumora.UI;

/// <summary>Slides and scales a screen between two poses, while fading the scene object that carries this component.</summary>
public sealed class SimpleUITransitionComponent : UITransitionComponent
{
    [Authored] private float delay;
    [Authored] private float duration;
    [Authored] private Ease ease;
    [Authored] private Alignment beforeAligment = Alignment.Center;
    [Authored] private Vector3 beforeScale = Vector3.One;
    [Authored] private float beforeAlpha = 1;
    [Authored] private Alignment afterAligment = Alignment.Center;
    [Authored] private Vector3 afterScale = Vector3.One;
    [Authored] private float afterAlpha = 1;

    private SimpleMotion? motion;

    /// <summary>
    /// The delay counts towards the length: 0.2 of delay and 0.3 of duration make 0.5.
    /// </summary>
    public override float Duration => delay + duration;

    public override void Setup() => motion = new SimpleMotion(
        TargetRect,
        SceneObject.GetOrAddComponent<CanvasGroup>(),
        new SimpleMotion.Pose(beforeAligment.ToPosition(TargetRect), beforeScale, beforeAlpha),
        new SimpleMotion.Pose(afterAligment.ToPosition(TargetRect), afterScale, afterAlpha));

    /// <summary>
    /// Before Setup there is no motion, and this does nothing.
    /// </summary>
    public override void SetTime(float time) => motion?.Show(time, delay, duration, ease);
}
