namespace Lumora.UI;

/// <summary>Adds plain callbacks to a <see cref="PageContainer"/>.</summary>
public static class PageContainerExtensions
{
    public static void AddCallbackReceiver(
        this PageContainer container,
        Action<Page, Page?>? onBeforePush = null,
        Action<Page, Page?>? onAfterPush = null,
        Action<Page?, Page>? onBeforePop = null,
        Action<Page?, Page>? onAfterPop = null) =>
        container.AddCallbackReceiver(new AnonymousPageContainerCallbackReceiver(onBeforePush, onAfterPush, onBeforePop, onAfterPop));

    /// <summary>Calls back only for the push and the pop of <paramref name="page"/>, with the page it covers or uncovers.</summary>
    public static void AddCallbackReceiver(
        this PageContainer container,
        Page page,
        Action<Page?>? onBeforePush = null,
        Action<Page?>? onAfterPush = null,
        Action<Page?>? onBeforePop = null,
        Action<Page?>? onAfterPop = null)
    {
        var receiver = new AnonymousPageContainerCallbackReceiver();
        receiver.Follow(page, onBeforePush, onAfterPush, onBeforePop, onAfterPop);
        container.AddCallbackReceiverUntilDestroyed(receiver);
    }
}

/// <summary>Adds plain callbacks to a <see cref="PopupContainer"/>.</summary>
public static class PopupContainerExtensions
{
    public static void AddCallbackReceiver(
        this PopupContainer container,
        Action<Popup, Popup?>? onBeforePush = null,
        Action<Popup, Popup?>? onAfterPush = null,
        Action<Popup?, Popup>? onBeforePop = null,
        Action<Popup?, Popup>? onAfterPop = null) =>
        container.AddCallbackReceiver(new AnonymousPopupContainerCallbackReceiver(onBeforePush, onAfterPush, onBeforePop, onAfterPop));

    /// <summary>Calls back only for the push and the pop of <paramref name="popup"/>, with the popup it covers or uncovers.</summary>
    public static void AddCallbackReceiver(
        this PopupContainer container,
        Popup popup,
        Action<Popup?>? onBeforePush = null,
        Action<Popup?>? onAfterPush = null,
        Action<Popup?>? onBeforePop = null,
        Action<Popup?>? onAfterPop = null)
    {
        var receiver = new AnonymousPopupContainerCallbackReceiver();
        receiver.Follow(popup, onBeforePush, onAfterPush, onBeforePop, onAfterPop);
        container.AddCallbackReceiverUntilDestroyed(receiver);
    }
}

/// <summary>Adds plain callbacks to a <see cref="SheetContainer"/>.</summary>
public static class SheetContainerExtensions
{
    public static void AddCallbackReceiver(
        this SheetContainer container,
        Action<Sheet, Sheet?>? onBeforeShow = null,
        Action<Sheet, Sheet?>? onAfterShow = null,
        Action<Sheet>? onBeforeHide = null,
        Action<Sheet>? onAfterHide = null) =>
        container.AddCallbackReceiver(new AnonymousSheetContainerCallbackReceiver(onBeforeShow, onAfterShow, onBeforeHide, onAfterHide));
}
