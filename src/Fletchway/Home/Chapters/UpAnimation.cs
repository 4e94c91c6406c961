/*
 * Moves a transform between a point above its place and one below it, repeating until stopped.
 * Enabling fixes the lower end, so Play belongs after that; disabling stops the motion but leaves
 * the transform where it is.
 */
using Engine.Tweening;

namespace Fletchway;

/// <summary>Bobs a transform up and down without end.</summary>
public class UpAnimation : SceneComponent
{
    public float downDistane = 0.15f;

    [Authored] private bool isPlayOnEnable = true;
    [Authored] private Transform? trans;
    [Authored] private float upDistane = 0.25f;
    [Authored] private float timeMove = 0.25f;
    [Authored] private Ease ease;
    [Authored] private CycleMode cycleMode;

    private Vector3 posEnd;
    private Tween tween;

    private Transform Moved => trans ?? Transform;

    /// <summary>Lifts the transform from wherever it stands, and starts again from there.</summary>
    public void Play()
    {
        Stop();
        Moved.LocalPosition += Vector3.Up * upDistane;
        tween = Tween.LocalPosition(Moved, posEnd, timeMove, ease).Repeat(Tween.Endless, cycleMode);
    }

    public void Stop() => tween.Stop();

    protected override void OnEnabled()
    {
        // With upDistane at 0.25 and a height of 1, the lower end is 0.75; Play lifts the
        // transform to 1.25 and moves it down to there.
        posEnd = Moved.LocalPosition - (Vector3.Up * upDistane);
        if (isPlayOnEnable)
        {
            Play();
        }
    }

    protected override void OnDisabled() => Stop();
}
