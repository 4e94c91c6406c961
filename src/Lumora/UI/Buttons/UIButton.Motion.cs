/*
 * Scales AffectObject in answer to a press. PlayPressMotion runs on pointer down and
 * PlayReleaseMotion on pointer up, and the EButtonMotion decides which of them squashes and which
 * recovers. Eased steps go through ScaleTo, which keeps their tweens in motions so that
 * ResetMotion can stop them when the button is disabled. DefaultScale is the size that motions
 * start from and return to, so OnCreated reads it before any press.
 */
using Engine.Tweening;

namespace Lumora.UI;

// The squash that answers a press.
public partial class UIButton : IButtonAffect
{
    [Authored] private bool isMotion = true;
    [Authored] private bool isMotionUnableInteract;
    [Authored] private bool isAffectToSelf = true;
    [Authored] private Transform? affectObject;
    [Authored] private MotionData motionData = new() { motion = EButtonMotion.Uniform, scale = new Vector2(0.92f) };
    [Authored] private MotionData motionDataUnableInteract = new() { motion = EButtonMotion.Late, scale = new Vector2(1.15f) };

    // Quick taps overlap their motions, and all of them must end when the button is hidden.
    private readonly List<Tween> motions = [];
    private Tween tweenDown;

    public Vector3 DefaultScale { get; set; }

    public bool IsAffectToSelf => isAffectToSelf;

    /// <summary>What the motion scales: the target graphic or the chosen transform, and failing that the button itself.</summary>
    public Transform AffectObject => (isAffectToSelf ? Face?.Transform : affectObject) ?? Transform;

    /// <summary>
    /// Null when motion is off, which matches no case in either switch, so nothing plays. The
    /// settings for a disabled button apply only with isMotionUnableInteract on; otherwise it moves
    /// like an enabled one. Press and release each read this afresh.
    /// </summary>
    private MotionData? Motion => !isMotion ? null : !Interactable && isMotionUnableInteract ? motionDataUnableInteract : motionData;

    private void PlayPressMotion()
    {
        switch (Motion)
        {
            case { motion: EButtonMotion.Immediate } data:
                AffectObject.LocalScale = PressedScale(data);
                break;
            case { motion: EButtonMotion.Normal } data:
                Squash(data);
                break;
            case { motion: EButtonMotion.Uniform } data:
                Squash(data);
                Recover(data);
                break;
        }
    }

    private void PlayReleaseMotion()
    {
        switch (Motion)
        {
            case { motion: EButtonMotion.Immediate }:
                AffectObject.LocalScale = DefaultScale;
                break;
            case { motion: EButtonMotion.Normal } data:
                Recover(data);
                break;
            case { motion: EButtonMotion.Late } data:
                Squash(data);
                Recover(data);
                break;
        }
    }

    private void ResetMotion()
    {
        // The tweens must stop before the scale is restored, or one still running would overwrite
        // it.
        motions.ForEach(tween => tween.Stop());
        AffectObject.OrNull()?.LocalScale = DefaultScale;
    }

    private void Squash(MotionData data) => tweenDown = ScaleTo(PressedScale(data), data);

    /// <summary>Eases back, once the squash has run its course.</summary>
    private void Recover(MotionData data)
    {
        // With the default duration of 0.1 seconds, a tap released after 0.04 still has 0.06 of
        // squash to play. Easing back at once would set two tweens against each other on one
        // scale, so the return is chained to the end of the squash.
        if (tweenDown.IsRunning)
        {
            tweenDown.OnComplete(EaseBack);
        }
        else
        {
            EaseBack();
        }

        void EaseBack() => ScaleTo(DefaultScale, data);
    }

    private Vector3 PressedScale(MotionData data) => DefaultScale * new Vector3(data.scale, 0);

    private Tween ScaleTo(Vector3 scale, MotionData data)
    {
        // Finished tweens are dropped on each new one, which keeps the list from growing with
        // every press.
        motions.RemoveAll(tween => !tween.IsRunning);
        motions.Add(Tween.Scale(AffectObject, scale, data.duration, data.ease).Unscaled(ignoreTimeScale));
        return motions[^1];
    }

    /// <summary>How far, when and how fast a button squashes.</summary>
    public sealed class MotionData
    {
        public Vector2 scale;
        public EButtonMotion motion = EButtonMotion.Normal;
        public float duration = 0.1f;
        public Ease ease;
    }
}
