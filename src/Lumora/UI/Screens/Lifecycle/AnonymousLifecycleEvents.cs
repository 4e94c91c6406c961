/*
 * Turns plain delegates into lifecycle listeners, so that a screen can be followed without writing
 * a class for it. The base classes hold the callbacks and implement the hooks, and the sealed
 * classes fit them to pages, popups and sheets. Hooks that return a task keep their callbacks in
 * public lists and run them through RunAll, while did-hooks are events raised synchronously.
 * Constructor arguments only supply the first callback of each hook; more can be added afterwards.
 */
using Lumora.Sequence;

namespace Lumora.UI;

/// <summary>A listener made of callbacks. Those of one hook all start at once, and the hook completes with the last of them.</summary>
public abstract class AnonymousLifecycleEvent(Func<Task>? initialize, Func<Task>? onCleanup) : IScreenLifecycleEvent
{
    /// <summary>
    /// Read when Initialize is called, so a callback added after that call is not run by it.
    /// </summary>
    public List<Func<Task>> OnInitialize { get; } = ListOf(initialize);

    public List<Func<Task>> OnCleanup { get; } = ListOf(onCleanup);

    public Task Initialize() => RunAll(OnInitialize);

    public Task Cleanup() => RunAll(OnCleanup);

    /// <summary>
    /// Makes a new list on each call, so hooks do not share one, and turns a missing callback into
    /// an empty list that RunAll needs no null check for.
    /// </summary>
    private protected static List<Func<Task>> ListOf(Func<Task>? callback) => callback is null ? [] : [callback];

    /// <summary>
    /// With no callbacks the task is already complete. If one task fails, WhenAll still waits for
    /// the others before it reports the failure; a callback that throws before it returns a task
    /// throws straight out of RunAll instead.
    /// </summary>
    private protected static Task RunAll(List<Func<Task>> callbacks) => Task.WhenAll(callbacks.Map(callback => callback()));
}

/// <summary>A listener made of callbacks, for a screen on a stack.</summary>
public abstract class AnonymousStackLifecycleEvent(
    Func<Task>? initialize,
    Func<Task>? onWillPushEnter,
    Action? onDidPushEnter,
    Func<Task>? onWillPushExit,
    Action? onDidPushExit,
    Func<Task>? onWillPopEnter,
    Action? onDidPopEnter,
    Func<Task>? onWillPopExit,
    Action? onDidPopExit,
    Func<Task>? onCleanup) : AnonymousLifecycleEvent(initialize, onCleanup), IStackLifecycleEvent
{
    /// <summary>
    /// The constructor argument becomes the first subscriber, or none if it is null. These are
    /// Actions, so nothing waits for asynchronous work started in them.
    /// </summary>
    public event Action? OnDidPushEnter = onDidPushEnter;
    public event Action? OnDidPushExit = onDidPushExit;
    public event Action? OnDidPopEnter = onDidPopEnter;
    public event Action? OnDidPopExit = onDidPopExit;

    /// <summary>
    /// Callbacks in one list overlap in time, so one must not count on another having finished.
    /// Steps that need an order belong in a single callback.
    /// </summary>
    public List<Func<Task>> OnWillPushEnter { get; } = ListOf(onWillPushEnter);

    public List<Func<Task>> OnWillPushExit { get; } = ListOf(onWillPushExit);

    public List<Func<Task>> OnWillPopEnter { get; } = ListOf(onWillPopEnter);

    public List<Func<Task>> OnWillPopExit { get; } = ListOf(onWillPopExit);

    /// <summary>
    /// The returned task is what makes a caller able to wait: a callback that never completes keeps
    /// it pending.
    /// </summary>
    public Task WillPushEnter() => RunAll(OnWillPushEnter);

    public Task WillPushExit() => RunAll(OnWillPushExit);

    public Task WillPopEnter() => RunAll(OnWillPopEnter);

    public Task WillPopExit() => RunAll(OnWillPopExit);

    /// <summary>
    /// Subscribers run one after another in the order they were added, and an exception from one
    /// keeps the later ones from running. Without subscribers nothing happens.
    /// </summary>
    public void DidPushEnter() => OnDidPushEnter?.Invoke();

    public void DidPushExit() => OnDidPushExit?.Invoke();

    public void DidPopEnter() => OnDidPopEnter?.Invoke();

    public void DidPopExit() => OnDidPopExit?.Invoke();
}

/// <summary>A listener made of callbacks, for a <see cref="Page"/>.</summary>
public sealed class AnonymousPageLifecycleEvent(
    Func<Task>? initialize = null,
    Func<Task>? onWillPushEnter = null,
    Action? onDidPushEnter = null,
    Func<Task>? onWillPushExit = null,
    Action? onDidPushExit = null,
    Func<Task>? onWillPopEnter = null,
    Action? onDidPopEnter = null,
    Func<Task>? onWillPopExit = null,
    Action? onDidPopExit = null,
    Func<Task>? onCleanup = null)
    : AnonymousStackLifecycleEvent(
        initialize, onWillPushEnter, onDidPushEnter, onWillPushExit, onDidPushExit,
        onWillPopEnter, onDidPopEnter, onWillPopExit, onDidPopExit, onCleanup), IPageLifecycleEvent;

/// <summary>A listener made of callbacks, for a <see cref="Popup"/>.</summary>
public sealed class AnonymousPopupLifecycleEvent(
    Func<Task>? initialize = null,
    Func<Task>? onWillPushEnter = null,
    Action? onDidPushEnter = null,
    Func<Task>? onWillPushExit = null,
    Action? onDidPushExit = null,
    Func<Task>? onWillPopEnter = null,
    Action? onDidPopEnter = null,
    Func<Task>? onWillPopExit = null,
    Action? onDidPopExit = null,
    Func<Task>? onCleanup = null)
    : AnonymousStackLifecycleEvent(
        initialize, onWillPushEnter, onDidPushEnter, onWillPushExit, onDidPushExit,
        onWillPopEnter, onDidPopEnter, onWillPopExit, onDidPopExit, onCleanup), IPopupLifecycleEvent;

/// <summary>A listener made of callbacks, for a <see cref="Sheet"/>.</summary>
public sealed class AnonymousSheetLifecycleEvent(
    Func<Task>? initialize = null,
    Func<Task>? onWillEnter = null,
    Action? onDidEnter = null,
    Func<Task>? onWillExit = null,
    Action? onDidExit = null,
    Func<Task>? onCleanup = null) : AnonymousLifecycleEvent(initialize, onCleanup), ISheetLifecycleEvent
{
    /// <summary>
    /// Sheets have a single enter and exit pair, with no distinction between push and pop. A null
    /// argument leaves the event without subscribers.
    /// </summary>
    public event Action? OnDidEnter = onDidEnter;
    public event Action? OnDidExit = onDidExit;

    /// <summary>
    /// Starts with the constructor's callback, if there is one, and may be extended until the hook
    /// is called.
    /// </summary>
    public List<Func<Task>> OnWillEnter { get; } = ListOf(onWillEnter);

    public List<Func<Task>> OnWillExit { get; } = ListOf(onWillExit);

    /// <summary>
    /// Completes when the last of the enter callbacks does, or at once if the list is empty.
    /// </summary>
    public Task WillEnter() => RunAll(OnWillEnter);

    public Task WillExit() => RunAll(OnWillExit);

    /// <summary>
    /// Returns after the subscribers have run on the calling thread; it offers no task to wait for.
    /// </summary>
    public void DidEnter() => OnDidEnter?.Invoke();

    public void DidExit() => OnDidExit?.Invoke();
}
