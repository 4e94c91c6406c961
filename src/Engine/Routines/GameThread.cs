/*
 * Lets tasks wait on a Wait and resume on the game thread. Watch polls once at the start and lists
 * whatever is unfinished; RunPending then polls that list and afterwards runs the callbacks posted
 * to the context. Claim installs the context on the calling thread, and has to be called again
 * after a reset, which replaces it.
 */
using System.Collections.Concurrent;

namespace Engine;

/// <summary>Brings awaiting code back to the game thread, at one point of each frame.</summary>
public static class GameThread
{
    private static readonly List<Watched> Watches = [];
    private static Context context = new();

    // A new context strands whatever the previous run of the game was still waiting for.
    static GameThread() => Runtime.OnReset(() =>
    {
        Watches.Clear();
        if (SynchronizationContext.Current == context)
        {
            SynchronizationContext.SetSynchronizationContext(null);
        }

        context = new Context();
    });

    /// <summary>Lets a task run on unobserved; a failure is logged, a cancellation is not.</summary>
    public static async void Forget(this Task task)
    {
        try
        {
            await task;
        }
        catch (OperationCanceledException)
        {
        }
        catch (Exception error)
        {
            Log.Exception(error);
        }
    }

    internal static void Claim() => SynchronizationContext.SetSynchronizationContext(context);

    internal static Task Watch(Wait wait, CancellationToken cancellation)
    {
        var watched = new Watched(wait, new TaskCompletionSource(), cancellation);
        if (!watched.Poll())
        {
            Watches.Add(watched);
        }

        return watched.Completion.Task;
    }

    internal static void RunPending()
    {
        // Completing a task can run its awaiting code on the spot, and that may add watches. The
        // fixed count leaves those for the next call, and removal waits until the loop is over so
        // that the indices hold.
        for (int i = 0, count = Watches.Count; i < count; i++)
        {
            Watches[i].Poll();
        }

        Watches.RemoveAll(static watched => watched.Completion.Task.IsCompleted);
        context.Drain();
    }

    private sealed record Watched(Wait Wait, TaskCompletionSource Completion, CancellationToken Cancellation)
    {
        public bool Poll()
        {
            // Cancellation is checked before the condition, and a condition that throws fails the
            // task instead of stopping the other polls.
            try
            {
                return Cancellation.IsCancellationRequested
                    ? Completion.TrySetCanceled(Cancellation)
                    : !Wait.KeepWaiting && Completion.TrySetResult();
            }
            catch (Exception error)
            {
                return Completion.TrySetException(error);
            }
        }
    }

    private sealed class Context : SynchronizationContext
    {
        private readonly ConcurrentQueue<(SendOrPostCallback Callback, object? State)> posted = [];

        /// <summary>
        /// Posts may come from other threads, hence the concurrent queue.
        /// </summary>
        public override void Post(SendOrPostCallback d, object? state) => posted.Enqueue((d, state));

        public override SynchronizationContext CreateCopy() => this;

        public void Drain()
        {
            // Counting first leaves callbacks posted during the drain to the next one, so code
            // that keeps posting cannot hold up the frame.
            for (var count = posted.Count; count > 0 && posted.TryDequeue(out var item); count--)
            {
                Log.Guard(item, static work => work.Callback(work.State));
            }
        }
    }
}
