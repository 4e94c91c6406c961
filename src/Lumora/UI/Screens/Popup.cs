namespace Lumora.UI;

/// <summary>A modal screen, which stays in sight under the popups that cover it.</summary>
public class Popup : StackedScreen<IPopupLifecycleEvent>, IPopupLifecycleEvent
{
    [Authored] private PopupTransitionContainer animationContainer = new();

    public PopupTransitionContainer AnimationContainer => animationContainer;

    /// <summary>Empty when idle, and also while the popup is only being covered or uncovered.</summary>
    public PopupTransitionType? TransitionAnimationType => CurrentMove switch
    {
        (Push: true, Enter: true) => PopupTransitionType.Enter,
        (Push: false, Enter: false) => PopupTransitionType.Exit,
        _ => null,
    };

    private protected override bool DeactivatesAfterExit => false;

    private protected override void OnPlaced()
    {
        base.OnPlaced();
        AddLifecycleEvent(this);
    }

    private protected override bool IsVisibleChange(ScreenMove move) => move.Push == move.Enter;

    private protected override ITransitionAnimation? FindAnimation(ScreenMove move, string? partnerId) =>
        animationContainer.GetAnimation(move.Enter, partnerId) ?? DefaultTransitionSetting.GetDefaultPopupTransition(move.Enter)?.Copy();

    // Unlike every other hook, each of these starts only when the one before it has completed.
    private protected override IEnumerable<object?> RunInitializeHooks()
    {
        foreach (var listener in Listeners)
        {
            yield return listener.Initialize();
        }
    }
}

/// <summary>A popup whose content and logic live in a <see cref="View"/>, which it initialises once.</summary>
public abstract class Popup<TView> : Popup
    where TView : View
{
    public TView view = null!;

    protected virtual ViewInitMode InitMode => ViewInitMode.BeforeFirstEnter;

    public override Task Initialize() => InitMode == ViewInitMode.Initialize ? view.InitializeAsync() : Task.CompletedTask;

    public override Task WillPushEnter() => InitMode == ViewInitMode.BeforeFirstEnter ? view.InitializeAsync() : Task.CompletedTask;
}
