using System.Collections;

namespace Engine;

/// <summary>
/// A procedure spread over frames. It yields null for one frame, or a <see cref="Wait"/>, a task, another routine or a nested procedure.
/// </summary>
public sealed class Routine
{
    private readonly SceneComponent owner;
    private readonly Stack<IEnumerator> calls = [];
    private object? awaited;
    private int yieldedInFrame;

    internal Routine(SceneComponent owner, IEnumerator steps)
    {
        this.owner = owner;
        calls.Push(steps);
    }

    public bool IsDone { get; private set; }

    /// <summary>What ended the routine, if it or a procedure nested in it threw.</summary>
    public Exception? Error { get; private set; }

    internal bool WaitsForEndOfFrame => awaited == Wait.EndOfFrame;

    internal bool IsDue => !WaitsForEndOfFrame && yieldedInFrame != Time.FrameCount;

    public void Stop()
    {
        IsDone = true;
        owner.Forget(this);
    }

    /// <summary>Runs up to the next yield, unless the last one is still being waited for.</summary>
    internal void Resume()
    {
        try
        {
            if (!IsDone && !IsWaiting())
            {
                Advance();
            }
        }
        catch (Exception error)
        {
            Error = error;
            Stop();
            Log.Exception(error, owner);
        }
    }

    private bool IsWaiting() => awaited switch
    {
        Wait wait => wait.KeepWaiting,
        Routine other => !other.IsDone,
        Task { IsFaulted: true } task => throw task.Exception.GetBaseException(),
        Task task => !task.IsCompleted,
        _ => false,
    };

    private void Advance()
    {
        while (!IsDone && calls.TryPeek(out var call))
        {
            if (!call.MoveNext())
            {
                calls.Pop();
            }
            else if (call.Current is IEnumerator nested)
            {
                calls.Push(nested);
            }
            else
            {
                (awaited, yieldedInFrame) = (call.Current, Time.FrameCount);
                return;
            }
        }

        Stop();
    }
}
