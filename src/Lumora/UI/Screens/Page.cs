/*
 * Gives a page its place among its siblings and picks the animation for each of its moves. On
 * loading, OnPlaced registers the page as its own listener, without which its own hooks would not
 * run, and then sorts it; a later move that is to be animated asks FindAnimation. Page<TView> sets
 * up its view from one of two hooks, as InitMode decides.
 */
namespace Lumora.UI;

/// <summary>A full screen, which moves out of sight when another covers it.</summary>
public class Page : StackedScreen<IPageLifecycleEvent>, IPageLifecycleEvent
{
    [Authored] private int order;
    [Authored] private PageTransitionContainer animationContainer = new();

    public PageTransitionType? TransitionType => CurrentMove switch
    {
        (Push: true, Enter: true) => PageTransitionType.PushEnter,
        (Push: true, Enter: false) => PageTransitionType.PushExit,
        (Push: false, Enter: true) => PageTransitionType.PopEnter,
        (Push: false, Enter: false) => PageTransitionType.PopExit,
        null => null,
    };

    private protected override void OnPlaced()
    {
        base.OnPlaced();
        AddLifecycleEvent(this);
        // Orders ascend, and a newcomer goes behind its equals: among siblings of order 0, 3 and
        // 5, a new 3 lands just before the 5.
        SortAmongSiblings<Page>(page => page.order);
    }

    /// <summary>
    /// The page's own entries win over the default. The default is a shared asset and an animation
    /// holds on to its target, hence the copy. With neither, the page changes without animation.
    /// </summary>
    private protected override ITransitionAnimation? FindAnimation(ScreenMove move, string? partnerId) =>
        animationContainer.GetAnimation(move.Push, move.Enter, partnerId)
        ?? DefaultTransitionSetting.GetDefaultPageTransition(move.Push, move.Enter)?.Copy();
}

/// <summary>A page whose content and logic live in a <see cref="View"/>, which it initialises once.</summary>
public abstract class Page<TView> : Page
    where TView : View
{
    public TView view = null!;

    protected virtual ViewInitMode InitMode => ViewInitMode.BeforeFirstEnter;

    public override Task Initialize() => InitMode == ViewInitMode.Initialize ? view.InitializeAsync() : Task.CompletedTask;

    public override Task WillPushEnter() => InitMode == ViewInitMode.BeforeFirstEnter ? view.InitializeAsync() : Task.CompletedTask;
}
