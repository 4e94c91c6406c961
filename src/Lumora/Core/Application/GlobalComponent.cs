/*
 * Receives the engine's frame, physics, focus, pause and quit callbacks and raises them as events,
 * and steps the timers and the posted actions once a frame. It also runs routines under a
 * supervisor, which advances them by hand, catches what they throw and reports the end to an
 * AsyncProcessHandle. Running routines are kept by handle id so that they can be stopped.
 */
using System.Collections;
using System.Runtime.ExceptionServices;

namespace Lumora;

/// <summary>The one hidden component behind <see cref="App"/>, which turns the engine's callbacks into events.</summary>
internal sealed class GlobalComponent : SceneComponent
{
    private readonly Dictionary<int, Routine> runningCoroutines = [];
    private int currentRoutineId;

    public event Action? OnUpdate;
    public event Action? OnFixedUpdate;
    public event Action? OnLateUpdate;
    public event Action<bool>? OnGamePause;
    public event Action<bool>? OnGameFocus;
    public event Action? OnGameQuit;

    public TimerList Timers { get; } = new();

    public MainThreadQueue Posted { get; } = new();

    /// <summary>Whether the error of a routine started from now on reaches the log as well as its handle.</summary>
    public bool ThrowException { get; set; } = true;

    protected override void OnFrame()
    {
        // Listeners come first, then timers, then posted actions, so a timer started by a listener
        // gets its first step in this same frame, and an action posted by a listener or timer runs
        // in it too.
        OnUpdate?.Invoke();
        Timers.Step();
        Posted.Drain();
    }

    protected override void OnFixedStep() => OnFixedUpdate?.Invoke();

    protected override void OnLateFrame() => OnLateUpdate?.Invoke();

    protected override void OnFocusChanged(bool hasFocus) => OnGameFocus?.Invoke(hasFocus);

    protected override void OnPauseChanged(bool isPaused) => OnGamePause?.Invoke(isPaused);

    protected override void OnQuitting() => OnGameQuit?.Invoke();

    public AsyncProcessHandle StartCoroutine(IEnumerator routine)
    {
        ArgumentNullException.ThrowIfNull(routine);
        var handle = new AsyncProcessHandle(currentRoutineId++);
        var running = StartCoroutineInDeep(
            routine, ThrowException, handle.Complete, handle.Error, () => runningCoroutines.Remove(handle.Id));
        // The first step runs inside the call above, so a routine that never waits has already
        // ended and tried to remove its id. Adding it now would leave an entry that nothing
        // removes.
        if (!handle.IsTerminated)
        {
            runningCoroutines.Add(handle.Id, running);
        }

        return handle;
    }

    public void StopCoroutine(AsyncProcessHandle handle)
    {
        // A handle whose routine has ended or was already stopped is no longer listed, so the call
        // does nothing.
        if (runningCoroutines.Remove(handle.Id, out var running))
        {
            StopRoutine(running);
        }
    }

    public Routine StartCoroutineInDeep(
        IEnumerator routine, bool throwException, Action<object?>? onComplete, Action<Exception>? onError, Action? onTerminate)
    {
        return StartRoutine(Supervise());

        IEnumerator Supervise()
        {
            object? last = null;
            Exception? error = null;

            // Nested routines are stepped here rather than by the engine, so that their errors reach the handle too.
            var calls = new Stack<IEnumerator>([routine]);
            while (error is null && calls.TryPeek(out var call))
            {
                // False means that the routine ended or threw. After an end the caller below it on
                // the stack goes on; after an error the loop stops, and the callers are not
                // resumed.
                if (!TryAdvance(call, out error))
                {
                    calls.Pop();
                    continue;
                }

                // Only values yielded by the outermost routine count as the result. If it yields a
                // nested routine last, the result is that enumerator, not what the nested one
                // yielded.
                last = call == routine ? call.Current : last;
                if (call.Current is IEnumerator nested)
                {
                    // Nothing is yielded here, so the nested routine takes its first step in the
                    // same frame.
                    calls.Push(nested);
                }
                else
                {
                    yield return call.Current;
                }
            }

            if (error is null)
            {
                onComplete?.Invoke(last);
                onTerminate?.Invoke();
                yield break;
            }

            onError?.Invoke(error);
            onTerminate?.Invoke();
            if (throwException)
            {
                // Thrown only after the handle has been told and the entry removed, and with its
                // first stack trace kept.
                ExceptionDispatchInfo.Throw(error);
            }

            yield return error;
        }
    }

    /// <summary>
    /// Kept apart from Supervise because C# forbids yield return inside a try block that has a
    /// catch.
    /// </summary>
    private static bool TryAdvance(IEnumerator routine, out Exception? error)
    {
        error = null;
        try
        {
            return routine.MoveNext();
        }
        catch (Exception thrown)
        {
            error = thrown;
            return false;
        }
    }
}
