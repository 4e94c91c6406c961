/*
 * Translates each move into one of four hooks, by its cause and its direction, and calls it on the
 * listener it is given. When B is pushed over A, B gets the push-enter hooks and A the push-exit
 * hooks; popping B gives B pop-exit and A pop-enter. Derived classes must extend OnPlaced to
 * register themselves, because this class cannot pass itself as a TListener.
 */
namespace Lumora.UI;

/// <summary>A screen that lives on a stack, with hooks for both sides of a push and of a pop.</summary>
public abstract class StackedScreen<TListener> : ListenedScreen<TListener>, IStackLifecycleEvent
    where TListener : class, IStackLifecycleEvent
{
    [Authored] private bool useTemplateNameAsId = true;

    public virtual Task WillPushEnter() => Task.CompletedTask;

    public virtual Task WillPushExit() => Task.CompletedTask;

    public virtual Task WillPopEnter() => Task.CompletedTask;

    public virtual Task WillPopExit() => Task.CompletedTask;

    public virtual void DidPushEnter()
    {
    }

    public virtual void DidPushExit()
    {
    }

    public virtual void DidPopEnter()
    {
    }

    public virtual void DidPopExit()
    {
    }

    private protected override void OnPlaced()
    {
        if (useTemplateNameAsId)
        {
            // Instances carry the suffix that cloning adds, so "Shop(Clone)" becomes "Shop", the
            // name a partner's transition entries can match. This replaces any authored id.
            Id = SceneObject.Name.Replace("(Clone)", "", StringComparison.Ordinal);
        }

        // Hides the screen but leaves it active; Perform raises the alpha to 1 when the screen
        // enters.
        CanvasGroup.Alpha = 0;
    }

    private protected sealed override Task Will(TListener listener, ScreenMove move) => move switch
    {
        (Push: true, Enter: true) => listener.WillPushEnter(),
        (Push: true, Enter: false) => listener.WillPushExit(),
        (Push: false, Enter: true) => listener.WillPopEnter(),
        (Push: false, Enter: false) => listener.WillPopExit(),
    };

    private protected sealed override void Did(TListener listener, ScreenMove move)
    {
        Action hook = move switch
        {
            (Push: true, Enter: true) => listener.DidPushEnter,
            (Push: true, Enter: false) => listener.DidPushExit,
            (Push: false, Enter: true) => listener.DidPopEnter,
            (Push: false, Enter: false) => listener.DidPopExit,
        };
        hook();
    }
}
