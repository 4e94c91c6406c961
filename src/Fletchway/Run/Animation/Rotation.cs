/*
 * Turns its object by repeating a one-turn tween without end, started by Play or on enabling, and
 * stopped on disabling.
 */
using Engine.Tweening;

namespace Fletchway;

/// <summary>Spins its object about its own x axis.</summary>
public class Rotation : GameComponent
{
    /// <summary>In hundreds of degrees a second.</summary>
    [Authored] private float speed = 3;
    [Authored] private bool isAuto = true;

    private Tween tween;

    public void Play()
    {
        tween.Stop();
        tween = Spin(Transform, Transform.LocalEulerAngles + new Vector3(360, 0, 0), speed);
    }

    /// <summary>
    /// Speed 3 means 300 degrees a second, so a turn takes 360 / 300 = 1.2 seconds.
    /// </summary>
    internal static Tween Spin(Transform target, Vector3 afterOneTurn, float speed) =>
        Tween.LocalEulerAngles(target, afterOneTurn, 360 / (speed * 100), Ease.Linear).Repeat(Tween.Endless);

    protected override void OnEnabled()
    {
        if (isAuto)
        {
            Play();
        }
    }

    protected override void OnDisabled() => tween.Stop();
}
