using System.Runtime.CompilerServices;

namespace Engine;

/// <summary>Something to wait for, polled once a frame; a routine yields it and a task awaits it.</summary>
public abstract class Wait
{
    /// <summary>For routines: resumes after the late hooks of this frame.</summary>
    public static Wait EndOfFrame { get; } = While(static () => false);

    public abstract bool KeepWaiting { get; }

    public static Wait NextFrame() => Frames(1);

    public static Wait Frames(int count)
    {
        var end = Time.FrameCount + count;
        return While(() => Time.FrameCount < end);
    }

    /// <summary>Scaled seconds, counted from this call.</summary>
    public static Wait Seconds(float seconds)
    {
        var end = Time.Now + seconds;
        return While(() => Time.Now < end);
    }

    /// <summary>Real seconds, counted from this call.</summary>
    public static Wait RealSeconds(float seconds)
    {
        var end = Time.UnscaledNow + seconds;
        return While(() => Time.UnscaledNow < end);
    }

    public static Wait Until(Func<bool> condition) => While(() => !condition());

    public static Wait While(Func<bool> condition) => new Polled(condition);

    /// <summary>A task that completes on the game thread; it is complete already if there is nothing to wait for.</summary>
    public Task AsTask(CancellationToken cancellation = default) => GameThread.Watch(this, cancellation);

    public TaskAwaiter GetAwaiter() => AsTask().GetAwaiter();

    private sealed class Polled(Func<bool> keepWaiting) : Wait
    {
        public override bool KeepWaiting => keepWaiting();
    }
}
