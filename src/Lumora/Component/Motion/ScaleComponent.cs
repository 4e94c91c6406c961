/*
 * Scales an object in two stages: Play starts a delay, and when that ends StartScaling starts the
 * real tween. Both stages share one handle, so Stop works in either.
 */
using Engine.Tweening;

namespace Lumora.Component;

/// <summary>Tweens its object's scale after a delay, once or for ever.</summary>
public class ScaleComponent : GameComponent
{
    [Authored] private bool isAutoPlay = true;
    [Authored] private bool isIgnoreTimeScale;
    [Authored] private float delay;
    [Authored] private float duration;
    [Authored] private Vector3 value;
    [Authored] private bool startWith;
    [Authored] private Vector3 startValue;
    [Authored] private bool loop;
    [Authored] private CycleMode cycleMode;
    [Authored] private Ease ease;

    /// <summary>
    /// Holds the delay first and the scaling after it, never both.
    /// </summary>
    private Tween _tween;

    public void Play()
    {
        // Ends an earlier run, whose delay could otherwise still fire.
        Stop();
        if (startWith)
        {
            // Applied before the delay, so the object waits at its start scale. With a delay of
            // 0.5 and a duration of 2, one cycle ends 2.5 after Play.
            Transform.LocalScale = startValue;
        }

        _tween = Tween.Delay(delay, StartScaling).Unscaled(isIgnoreTimeScale);
    }

    public void Stop() => _tween.Stop();

    protected override void OnEnabled()
    {
        if (isAutoPlay)
        {
            Play();
        }
    }

    protected override void OnDisabled() => Stop();

    private void StartScaling() =>
        _tween = Tween.Scale(Transform, value, duration, ease).Repeat(loop ? Tween.Endless : 1, cycleMode).Unscaled(isIgnoreTimeScale);
}
