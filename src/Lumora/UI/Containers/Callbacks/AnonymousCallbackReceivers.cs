/*
 * Lets plain delegates listen to a container that reports through receiver interfaces. The stack
 * base class forwards each notification to the event of the same name, and the page and popup
 * classes only fix its screen type. Follow narrows those events to a single screen. Sheets have
 * their own class, because their notifications come as show and hide rather than push and pop.
 */
namespace Lumora.UI;

/// <summary>Turns the notifications of a stack into events, each with the entering and the exiting screen.</summary>
public abstract class AnonymousStackContainerCallbackReceiver<TScreen>(
    Action<TScreen, TScreen?>? onBeforePush,
    Action<TScreen, TScreen?>? onAfterPush,
    Action<TScreen?, TScreen>? onBeforePop,
    Action<TScreen?, TScreen>? onAfterPop) : IStackContainerCallbackReceiver<TScreen>
    where TScreen : UIScreen
{
    /// <summary>
    /// The constructor's delegates become the first subscribers, so they run before handlers added
    /// later. A null one leaves the event empty, and the null-conditional call then does nothing.
    /// </summary>
    public event Action<TScreen, TScreen?>? OnBeforePush = onBeforePush;
    public event Action<TScreen, TScreen?>? OnAfterPush = onAfterPush;
    public event Action<TScreen?, TScreen>? OnBeforePop = onBeforePop;
    public event Action<TScreen?, TScreen>? OnAfterPop = onAfterPop;

    public void BeforePush(TScreen enter, TScreen? exit) => OnBeforePush?.Invoke(enter, exit);

    public void AfterPush(TScreen enter, TScreen? exit) => OnAfterPush?.Invoke(enter, exit);

    public void BeforePop(TScreen? enter, TScreen exit) => OnBeforePop?.Invoke(enter, exit);

    public void AfterPop(TScreen? enter, TScreen exit) => OnAfterPop?.Invoke(enter, exit);

    /// <summary>Subscribes callbacks that hear only the push and the pop of one screen, and are given its partner.</summary>
    internal void Follow(
        TScreen screen, Action<TScreen?>? beforePush, Action<TScreen?>? afterPush, Action<TScreen?>? beforePop, Action<TScreen?>? afterPop)
    {
        // A push is matched on the screen that enters and a pop on the one that exits, so the
        // followed screen is the one that moves. If B is pushed over A, a follower of B is called
        // with A, and again with A when B is popped. A follower of A hears neither, although A is
        // covered and uncovered.
        OnBeforePush += (enter, exit) => CallIfFollowed(enter, beforePush, exit);
        OnAfterPush += (enter, exit) => CallIfFollowed(enter, afterPush, exit);
        OnBeforePop += (enter, exit) => CallIfFollowed(exit, beforePop, enter);
        OnAfterPop += (enter, exit) => CallIfFollowed(exit, afterPop, enter);

        // The partner is null when there is no other screen in the move, so callbacks must accept
        // that. The lambdas above are not kept anywhere, so a followed screen cannot be
        // unsubscribed by itself; it lasts as long as this receiver does.
        void CallIfFollowed(TScreen moved, Action<TScreen?>? callback, TScreen? partner)
        {
            if (moved == screen)
            {
                callback?.Invoke(partner);
            }
        }
    }
}

/// <summary>Turns the notifications of a <see cref="PageContainer"/> into events.</summary>
public sealed class AnonymousPageContainerCallbackReceiver(
    Action<Page, Page?>? onBeforePush = null,
    Action<Page, Page?>? onAfterPush = null,
    Action<Page?, Page>? onBeforePop = null,
    Action<Page?, Page>? onAfterPop = null)
    : AnonymousStackContainerCallbackReceiver<Page>(onBeforePush, onAfterPush, onBeforePop, onAfterPop), IPageContainerCallbackReceiver;

/// <summary>Turns the notifications of a <see cref="PopupContainer"/> into events.</summary>
public sealed class AnonymousPopupContainerCallbackReceiver(
    Action<Popup, Popup?>? onBeforePush = null,
    Action<Popup, Popup?>? onAfterPush = null,
    Action<Popup?, Popup>? onBeforePop = null,
    Action<Popup?, Popup>? onAfterPop = null)
    : AnonymousStackContainerCallbackReceiver<Popup>(onBeforePush, onAfterPush, onBeforePop, onAfterPop), IPopupContainerCallbackReceiver;

/// <summary>Turns the notifications of a <see cref="SheetContainer"/> into events.</summary>
public sealed class AnonymousSheetContainerCallbackReceiver(
    Action<Sheet, Sheet?>? onBeforeShow = null,
    Action<Sheet, Sheet?>? onAfterShow = null,
    Action<Sheet>? onBeforeHide = null,
    Action<Sheet>? onAfterHide = null) : ISheetContainerCallbackReceiver
{
    public event Action<Sheet, Sheet?>? OnBeforeShow = onBeforeShow;
    public event Action<Sheet, Sheet?>? OnAfterShow = onAfterShow;
    /// <summary>
    /// The hide events carry only the sheet that leaves. A listener that needs both sheets of a
    /// switch has to use the show events, whose second argument is null when no sheet exits.
    /// </summary>
    public event Action<Sheet>? OnBeforeHide = onBeforeHide;
    public event Action<Sheet>? OnAfterHide = onAfterHide;

    public void BeforeShow(Sheet enterSheet, Sheet? exitSheet) => OnBeforeShow?.Invoke(enterSheet, exitSheet);

    public void AfterShow(Sheet enterSheet, Sheet? exitSheet) => OnAfterShow?.Invoke(enterSheet, exitSheet);

    public void BeforeHide(Sheet exitSheet) => OnBeforeHide?.Invoke(exitSheet);

    public void AfterHide(Sheet exitSheet) => OnAfterHide?.Invoke(exitSheet);
}
