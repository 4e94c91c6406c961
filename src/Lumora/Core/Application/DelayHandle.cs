/*
 * Measures a timer by comparing the clock with a start time instead of counting down. TimerList
 * calls Update once a step and drops the handle when IsDone turns true. Pausing works by pushing
 * the start time forward, and a loop by setting it anew.
 */
namespace Lumora;

/// <summary>A timer started by <c>App.Delay</c>, which can be cancelled, paused and asked how far it has come.</summary>
public sealed class DelayHandle
{
    private readonly Action? onComplete;
    private readonly Action<float>? onUpdate;
    private readonly SceneComponent? owner;
    private float startTime;
    private float lastUpdateTime;
    /// <summary>
    /// These two hold the elapsed time at that moment and also serve as the flags: a value means
    /// cancelled or paused, null means not.
    /// </summary>
    private float? elapsedBeforeCancel;
    private float? elapsedBeforePause;

    internal DelayHandle(
        float duration, Action? onComplete, Action<float>? onUpdate, bool isLooped, bool usesRealTime, SceneComponent? autoDestroyOwner)
    {
        Duration = duration;
        IsLooped = isLooped;
        UsesRealTime = usesRealTime;
        this.onComplete = onComplete;
        this.onUpdate = onUpdate;
        owner = autoDestroyOwner.OrNull();
        startTime = lastUpdateTime = Now;
    }

    public float Duration { get; }

    public bool IsLooped { get; set; }

    public bool IsCompleted { get; private set; }

    public bool UsesRealTime { get; }

    public bool IsPaused => elapsedBeforePause.HasValue;

    public bool IsCancelled => elapsedBeforeCancel.HasValue;

    /// <summary>
    /// A destroyed owner ends the timer without onComplete, because Update returns before reaching
    /// it.
    /// </summary>
    public bool IsDone => IsCompleted || IsCancelled || owner is { IsDestroyed: true };

    private float Now => UsesRealTime ? Time.UnscaledNow : Time.Now;

    private bool IsDue => Now >= startTime + Duration;

    public void Cancel()
    {
        if (!IsDone)
        {
            // Taken before the pause value is cleared, so that cancelling a paused timer records
            // the time at which it was paused.
            elapsedBeforeCancel = GetTimeElapsed();
            elapsedBeforePause = null;
        }
    }

    public void Pause()
    {
        if (!IsPaused && !IsDone)
        {
            elapsedBeforePause = GetTimeElapsed();
        }
    }

    public void Resume()
    {
        if (!IsDone)
        {
            elapsedBeforePause = null;
        }
    }

    /// <summary>
    /// Being due is tested first, which caps the result: a 1 s timer seen at 1.03 s reports 1, so
    /// the last onUpdate hears exactly Duration.
    /// </summary>
    public float GetTimeElapsed() =>
        IsCompleted || IsDue ? Duration : elapsedBeforeCancel ?? elapsedBeforePause ?? Now - startTime;

    public float GetTimeRemaining() => Duration - GetTimeElapsed();

    public float GetRatioComplete() => GetTimeElapsed() / Duration;

    public float GetRatioRemaining() => GetTimeRemaining() / Duration;

    internal void Update()
    {
        if (IsDone)
        {
            return;
        }

        var sinceLastUpdate = Now - lastUpdateTime;
        lastUpdateTime = Now;
        if (IsPaused)
        {
            // Shifting the start by each paused step keeps the elapsed time still. Started at 10
            // and paused at 12, a timer resumed at 15 has its start at 13 and again 2 s elapsed.
            startTime += sinceLastUpdate;
            return;
        }

        // A callback that throws must not leave the timer due, or it would throw again every frame and starve the later timers.
        try
        {
            onUpdate?.Invoke(GetTimeElapsed());
        }
        finally
        {
            if (IsDue)
            {
                Fire();
            }
        }
    }

    private void Fire()
    {
        try
        {
            onComplete?.Invoke();
        }
        finally
        {
            // Read after onComplete, so the callback can clear IsLooped to end the loop. A new
            // round counts from now and the overshoot is dropped: a 1 s loop fired at 1.02 is next
            // due at 2.02.
            if (IsLooped)
            {
                startTime = Now;
            }
            else
            {
                IsCompleted = true;
            }
        }
    }
}
