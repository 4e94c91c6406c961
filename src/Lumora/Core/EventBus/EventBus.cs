namespace Lumora;

/// <summary>The process-wide channel of one event type: bindings hear every event, callbacks and awaiters only the next.</summary>
public static class EventBus<T>
    where T : struct, IEvent
{
    private const int InitialSlots = 64;

    // A dense table. A binding that leaves during a raise keeps its slot until the raise ends, so that no other moves under the walk.
    private static readonly List<EventBinding<T>> Bindings = new(InitialSlots);
    private static readonly List<Callback> Callbacks = [];
    private static readonly Stack<Awaiter> AwaiterPool = [];
    private static bool hasVacatedSlots;

    /// <summary>The next callback to call. Shared by nested raises, so that a callback that raises again is not called twice.</summary>
    private static int nextCallback;
    private static long raisesBegun;

    /// <summary>The number of the innermost raise under way, or 0.</summary>
    private static long currentRaise;

    static EventBus() => Runtime.OnReset(() =>
    {
        Clear();
        Bindings.Capacity = InitialSlots;
    });

    public static void Register(EventBinding<T> binding)
    {
        if (binding.Registered)
        {
            return;
        }

        // Back in its old slot, a binding that left during this raise cannot hear it twice.
        binding.InternalIndex = hasVacatedSlots ? Bindings.IndexOf(binding) : EventBinding<T>.NoSlot;
        if (!binding.Registered)
        {
            binding.InternalIndex = Bindings.Count;
            Bindings.Add(binding);
        }
    }

    public static void Unregister(EventBinding<T> binding)
    {
        if (!binding.Registered)
        {
            return;
        }

        var slot = binding.InternalIndex;
        binding.InternalIndex = EventBinding<T>.NoSlot;
        if (currentRaise == 0)
        {
            FillWithLast(slot);
        }
        else
        {
            hasVacatedSlots = true;
        }
    }

    public static void Raise(T ev)
    {
        var outerRaise = currentRaise;
        currentRaise = ++raisesBegun;
        try
        {
            Deliver(ev);
        }
        finally
        {
            // A handler that threw leaves every queued callback in place, and the next raise calls them all from the first.
            if (outerRaise == 0)
            {
                nextCallback = 0;
            }

            currentRaise = outerRaise;
            CloseVacatedSlots();
        }
    }

    /// <summary>Queues a callback for the next event only.</summary>
    public static void AddCallback(Action? callback) => Enqueue(new Callback(null, callback));

    /// <inheritdoc cref="AddCallback(Action)"/>
    public static void AddCallback(Action<T>? callback) => Enqueue(new Callback(callback, null));

    /// <summary>An awaiter of the next event raised after this call.</summary>
    public static Awaiter GetAwaiter() => (AwaiterPool.TryPop(out var idle) ? idle : new Awaiter()).Arm();

    public static string GetDebugInfoString() => C.Format(
        "Bindings: {0} BufferSize: {1}\nCallbacks: {2}", Bindings.Count(binding => binding.Registered), Bindings.Capacity, Callbacks.Count);

    internal static void Clear()
    {
        Bindings.ForEach(binding => binding.InternalIndex = EventBinding<T>.NoSlot);
        Callbacks.Clear();
        nextCallback = 0;
        hasVacatedSlots = true;
        CloseVacatedSlots();
    }

    private static void Deliver(T ev)
    {
        for (var i = 0; i < Bindings.Count; i++)
        {
            if (Bindings[i] is { Registered: true, Handlers: var handlers })
            {
                handlers.OnEvent?.Invoke(ev);
                handlers.OnEventArgs?.Invoke();
            }
        }

        while (nextCallback < Callbacks.Count)
        {
            var callback = Callbacks[nextCallback++];
            callback.OnEvent?.Invoke(ev);
            callback.OnEventNoArg?.Invoke();
        }

        Callbacks.Clear();
        nextCallback = 0;
    }

    private static void Enqueue(Callback callback)
    {
        if (callback != default)
        {
            Callbacks.Add(callback);
        }
    }

    private static void CloseVacatedSlots()
    {
        if (currentRaise != 0 || !hasVacatedSlots)
        {
            return;
        }

        hasVacatedSlots = false;
        for (var slot = Bindings.Count - 1; slot >= 0; slot--)
        {
            if (!Bindings[slot].Registered)
            {
                FillWithLast(slot);
            }
        }
    }

    private static void FillWithLast(int slot)
    {
        var last = Bindings.Count - 1;
        if (slot < last)
        {
            Bindings[slot] = Bindings[last];
            Bindings[slot].InternalIndex = slot;
        }

        Bindings.RemoveAt(last);
    }

    /// <summary>Turns one event into a task. Ask for the task once: the awaiter is reused afterwards.</summary>
    public sealed class Awaiter : EventBinding<T>
    {
        private TaskCompletionSource<T> completion = null!;
        private long armedAfterRaise;
        private bool isTaskTaken;

        internal Awaiter()
            : base(onEvent: null) => Add(Complete);

        public Task<T> Async()
        {
            if (!isTaskTaken && completion.Task.IsCompleted)
            {
                AwaiterPool.Push(this);
            }

            isTaskTaken = true;
            return completion.Task;
        }

        internal Awaiter Arm()
        {
            (completion, armedAfterRaise, isTaskTaken, Listen) = (new TaskCompletionSource<T>(), raisesBegun, false, true);
            return this;
        }

        private void Complete(T ev)
        {
            // Code that an event resumed may await again at once, and then means the event after this one.
            if (currentRaise <= armedAfterRaise)
            {
                return;
            }

            Listen = false;
            if (isTaskTaken)
            {
                AwaiterPool.Push(this);
            }

            completion.TrySetResult(ev);
        }
    }

    private readonly record struct Callback(Action<T>? OnEvent, Action? OnEventNoArg);
}
