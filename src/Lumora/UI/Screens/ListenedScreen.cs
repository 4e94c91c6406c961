using Lumora.ExLib;

namespace Lumora.UI;

/// <summary>A screen whose steps call the hooks of its listeners, among which it is itself the one of priority 0.</summary>
public abstract class ListenedScreen<TListener> : UIScreen, IScreenLifecycleEvent
    where TListener : class, IScreenLifecycleEvent
{
    private readonly PriorityList<TListener> lifecycleEvents = new();

    /// <summary>A copy, so that a hook which adds or removes listeners affects only later steps.</summary>
    private protected TListener[] Listeners => [.. lifecycleEvents];

    public virtual Task Initialize() => Task.CompletedTask;

    public virtual Task Cleanup() => Task.CompletedTask;

    /// <summary>Listeners are called by ascending priority, and in the order of adding among equals.</summary>
    public void AddLifecycleEvent(TListener lifecycleEvent, int priority = 0) => lifecycleEvents.Add(lifecycleEvent, priority);

    public void RemoveLifecycleEvent(TListener lifecycleEvent) => lifecycleEvents.Remove(lifecycleEvent);

    private protected abstract Task Will(TListener listener, ScreenMove move);

    private protected abstract void Did(TListener listener, ScreenMove move);

    private protected override IEnumerable<object?> RunInitializeHooks() => StartAllThenWait(listener => listener.Initialize());

    private protected sealed override IEnumerable<object?> RunWillHooks(ScreenMove move) =>
        StartAllThenWait(listener => Will(listener, move));

    private protected sealed override void RunDidHooks(ScreenMove move) => Array.ForEach(Listeners, listener => Did(listener, move));

    private protected sealed override IEnumerable<object?> RunCleanupHooks() => StartAllThenWait(listener => listener.Cleanup());

    private IEnumerable<object?> StartAllThenWait(Converter<TListener, Task> hook)
    {
        yield return Array.ConvertAll(Listeners, hook);
    }
}
