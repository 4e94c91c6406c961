/*
 * Maps the steps of a screen onto a single pair of hooks, enter and exit, since a sheet has no
 * stack and so no push or pop to tell apart. Loading registers the sheet as its own listener,
 * sorts it and leaves it inactive until a transition activates it. Sheet<TView> adds a view, set
 * up on loading or on the first entrance.
 */
namespace Lumora.UI;

/// <summary>One tab of a sheet container, which may enter and exit any number of times.</summary>
public class Sheet : ListenedScreen<ISheetLifecycleEvent>, ISheetLifecycleEvent
{
    [Authored] private int order;
    [Authored] private SheetTransitionContainer animationContainer = new();

    public SheetTransitionContainer AnimationContainer => animationContainer;

    public SheetTransitionType? TransitionAnimationType => CurrentMove switch
    {
        { Enter: true } => SheetTransitionType.Enter,
        { Enter: false } => SheetTransitionType.Exit,
        null => null,
    };

    public virtual Task WillEnter() => Task.CompletedTask;

    public virtual Task WillExit() => Task.CompletedTask;

    public virtual void DidEnter()
    {
    }

    public virtual void DidExit()
    {
    }

    /// <summary>
    /// Push is fixed at true, which is also the default of the steps before and after; the sheet's
    /// hooks and animations look only at Enter.
    /// </summary>
    internal AsyncProcessHandle Enter(bool playAnimation, Sheet? partner) => Enter(push: true, playAnimation, partner);

    internal AsyncProcessHandle Exit(bool playAnimation, Sheet? partner) => Exit(push: true, playAnimation, partner);

    private protected override void OnPlaced()
    {
        AddLifecycleEvent(this);
        SortAmongSiblings<Sheet>(sheet => sheet.order);
        // A sheet waits inactive, where a stacked screen waits transparent. Prepare activates it
        // again before its will-hooks run.
        SceneObject.SetActive(false);
    }

    private protected override ITransitionAnimation? FindAnimation(ScreenMove move, string? partnerId) =>
        animationContainer.GetAnimation(move.Enter, partnerId) ?? DefaultTransitionSetting.GetDefaultSheetTransition(move.Enter)?.Copy();

    private protected override Task Will(ISheetLifecycleEvent listener, ScreenMove move) =>
        move.Enter ? listener.WillEnter() : listener.WillExit();

    private protected override void Did(ISheetLifecycleEvent listener, ScreenMove move)
    {
        Action hook = move.Enter ? listener.DidEnter : listener.DidExit;
        hook();
    }
}

/// <summary>A sheet whose content and logic live in a <see cref="View"/>, which it initialises once.</summary>
public abstract class Sheet<TView> : Sheet
    where TView : View
{
    public TView view = null!;

    protected virtual ViewInitMode InitMode => ViewInitMode.BeforeFirstEnter;

    public override Task Initialize() => InitMode == ViewInitMode.Initialize ? view.InitializeAsync() : Task.CompletedTask;

    /// <summary>
    /// Runs at every entrance, yet the view is set up only once, because its own flag makes later
    /// calls complete at once. An override that leaves out the base call also leaves out this
    /// set-up.
    /// </summary>
    public override Task WillEnter() => InitMode == ViewInitMode.BeforeFirstEnter ? view.InitializeAsync() : Task.CompletedTask;
}
