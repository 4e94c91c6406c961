/*
 * Turns the target from edge-on to flat each time Play is called, with an optional sound. Play can
 * be called again at any time, since it stops the running flip first.
 */
using Engine.Tweening;
using Engine.UI;
using Lumora.Sound;

namespace Fletchway;

/// <summary>Flips a reward up to face the player.</summary>
public class ChestOpenAnimation : GameComponent
{
    [Authored] private UIRect target = null!;
    [Authored] private float time = 0.5f;
    [Authored] private Ease ease;
    [Authored] private AudioComponent? sound;

    private Tween flip;

    public void Default() => Transform.LocalPosition = Vector3.Zero;

    public void Play(Action? actionComplete)
    {
        Default();
        sound?.Play();
        flip.Stop();
        // At -90 degrees about X the target is seen edge-on, so it starts out of sight.
        target.LocalEulerAngles = new Vector3(-90, 0, 0);
        flip = Tween.LocalRotation(target, Quaternion.Identity, time, ease).OnComplete(actionComplete);
    }
}
