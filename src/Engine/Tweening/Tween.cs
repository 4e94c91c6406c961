using System.Runtime.CompilerServices;

namespace Engine.Tweening;

/// <summary>A handle to a value changing over time. It is safe to use when empty, and after its tween has ended.</summary>
/// <remarks>
/// A tween begins at the frame's tween step: it reads its start value there, and with a duration of 0 it completes there.
/// It ends without completing when its target is destroyed.
/// </remarks>
public readonly partial struct Tween
{
    /// <summary>The cycle count of a tween that repeats until it is stopped.</summary>
    public const int Endless = -1;

    private static readonly TweenProperty Callback = TweenProperty.Of<Action<float>>(_ => 0f, (report, value) => report(value));

    private readonly Timeline? timeline;
    private readonly int generation;

    internal Tween(Timeline timeline) => (this.timeline, generation) = (timeline, timeline.Generation);

    public bool IsRunning => Timeline is { HasLostTarget: false };

    internal Timeline? Timeline => timeline?.Generation == generation ? timeline : null;

    /// <summary>Reports a number to <paramref name="onValue"/> each frame.</summary>
    public static Tween Value(float from, float to, float duration, Action<float> onValue, Ease ease = Ease.Default) =>
        Start(onValue, Callback, new Vector4(to), duration, ease).From(from);

    /// <summary>A tween that only waits.</summary>
    public static Tween Delay(float seconds, Action? onComplete = null) =>
        Start(null, null, default, seconds, Ease.Linear).OnComplete(onComplete);

    /// <summary>Starts from this value instead of the one the target has when the tween begins.</summary>
    public Tween From(float start) => From(new Vector4(start));

    public Tween From(Vector3 start) => From(start.AsVector4());

    /// <summary>Plays <paramref name="cycles"/> times in all, or without end for <see cref="Endless"/>.</summary>
    public Tween Repeat(int cycles, CycleMode mode = CycleMode.Restart)
    {
        Timeline?.Cycles = cycles == 0 ? 1 : cycles;
        Timeline?.Mode = mode;
        return this;
    }

    /// <summary>Runs on the real clock, and so goes on while the game is paused.</summary>
    public Tween Unscaled(bool unscaled = true)
    {
        Timeline?.IsUnscaled = unscaled;
        return this;
    }

    /// <summary>Lets a value or delay tween, which has no target, end when <paramref name="owner"/> is destroyed.</summary>
    public Tween OwnedBy(EngineObject owner)
    {
        (Timeline as PropertyTimeline)?.Subject = owner;
        return this;
    }

    /// <summary>Calls <paramref name="action"/> when the tween reaches its end, but not when it is stopped.</summary>
    public Tween OnComplete(Action? action)
    {
        Timeline?.Completed += action;
        return this;
    }

    /// <summary>Ends the tween where it is. A tween in a sequence stops the whole sequence.</summary>
    public void Stop() => Root?.End();

    /// <summary>Jumps to the end value and runs the completion.</summary>
    public void Complete()
    {
        if (Root is { HasLostTarget: false } root)
        {
            root.Finish();
        }
    }

    /// <summary>Waits until the tween has ended, in whatever way.</summary>
    public TaskAwaiter GetAwaiter() => (Timeline is { } live ? (live.Waiters ??= new()).Task : Task.CompletedTask).GetAwaiter();

    private Timeline? Root
    {
        get
        {
            var root = Timeline;
            while (root?.Owner is { } owner)
            {
                root = owner;
            }

            return root;
        }
    }

    private static Tween Start(object? target, TweenProperty? property, Vector4 end, float duration, Ease ease) =>
        TweenRunner.Start(PropertyTimeline.Rent(target, property, end, duration, ease));

    private Tween From(Vector4 start)
    {
        (Timeline as PropertyTimeline)?.Start = start;
        return this;
    }
}
