/*
 * Lets callers attach delegates to a page, popup or sheet by naming only the hooks they need. Each
 * method wraps its arguments in the matching anonymous listener and passes it, with the priority,
 * to the screen's own AddLifecycleEvent.
 */
namespace Lumora.UI;

/// <summary>Adds plain callbacks to the life cycle of a <see cref="Page"/>.</summary>
public static class PageExtensions
{
    /// <summary>
    /// The inner call passes a listener where this method expects a Func&lt;Task&gt;, so it cannot
    /// bind back to this method. Arguments go on by position, and several share a type: swapping
    /// the enter and exit callbacks would still compile.
    /// </summary>
    public static void AddLifecycleEvent(
        this Page self,
        Func<Task>? initialize = null,
        Func<Task>? onWillPushEnter = null,
        Action? onDidPushEnter = null,
        Func<Task>? onWillPushExit = null,
        Action? onDidPushExit = null,
        Func<Task>? onWillPopEnter = null,
        Action? onDidPopEnter = null,
        Func<Task>? onWillPopExit = null,
        Action? onDidPopExit = null,
        Func<Task>? onCleanup = null,
        int priority = 0) =>
        self.AddLifecycleEvent(
            new AnonymousPageLifecycleEvent(
                initialize, onWillPushEnter, onDidPushEnter, onWillPushExit, onDidPushExit,
                onWillPopEnter, onDidPopEnter, onWillPopExit, onDidPopExit, onCleanup),
            priority);
}

/// <summary>Adds plain callbacks to the life cycle of a <see cref="Popup"/>.</summary>
public static class PopupExtensions
{
    /// <summary>
    /// The listener is not returned. A caller that wants to add callbacks to it later should
    /// construct the AnonymousPopupLifecycleEvent itself and register that.
    /// </summary>
    public static void AddLifecycleEvent(
        this Popup self,
        Func<Task>? initialize = null,
        Func<Task>? onWillPushEnter = null,
        Action? onDidPushEnter = null,
        Func<Task>? onWillPushExit = null,
        Action? onDidPushExit = null,
        Func<Task>? onWillPopEnter = null,
        Action? onDidPopEnter = null,
        Func<Task>? onWillPopExit = null,
        Action? onDidPopExit = null,
        Func<Task>? onCleanup = null,
        int priority = 0) =>
        self.AddLifecycleEvent(
            new AnonymousPopupLifecycleEvent(
                initialize, onWillPushEnter, onDidPushEnter, onWillPushExit, onDidPushExit,
                onWillPopEnter, onDidPopEnter, onWillPopExit, onDidPopExit, onCleanup),
            priority);
}

/// <summary>Adds plain callbacks to the life cycle of a <see cref="Sheet"/>.</summary>
public static class SheetExtensions
{
    /// <summary>
    /// Omitted callbacks stay null and become empty hooks, so passing only onDidEnter adds no
    /// waiting to the others. Each call makes a separate listener.
    /// </summary>
    public static void AddLifecycleEvent(
        this Sheet self,
        Func<Task>? initialize = null,
        Func<Task>? onWillEnter = null,
        Action? onDidEnter = null,
        Func<Task>? onWillExit = null,
        Action? onDidExit = null,
        Func<Task>? onCleanup = null,
        int priority = 0) =>
        self.AddLifecycleEvent(
            new AnonymousSheetLifecycleEvent(initialize, onWillEnter, onDidEnter, onWillExit, onDidExit, onCleanup),
            priority);
}
