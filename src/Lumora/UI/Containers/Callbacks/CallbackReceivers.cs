namespace Lumora.UI;

/// <summary>Hears the pushes and pops of a stack, with the screen that enters and the one that exits.</summary>
public interface IStackContainerCallbackReceiver<in TScreen>
{
    void BeforePush(TScreen enter, TScreen? exit);

    void AfterPush(TScreen enter, TScreen? exit);

    void BeforePop(TScreen? enter, TScreen exit);

    void AfterPop(TScreen? enter, TScreen exit);
}

/// <summary>Hears the transitions of a <see cref="PageContainer"/>.</summary>
public interface IPageContainerCallbackReceiver : IStackContainerCallbackReceiver<Page>;

/// <summary>Hears the transitions of a <see cref="PopupContainer"/>.</summary>
public interface IPopupContainerCallbackReceiver : IStackContainerCallbackReceiver<Popup>;

/// <summary>Hears the transitions of a <see cref="SheetContainer"/>.</summary>
public interface ISheetContainerCallbackReceiver
{
    void BeforeShow(Sheet enterSheet, Sheet? exitSheet);

    void AfterShow(Sheet enterSheet, Sheet? exitSheet);

    void BeforeHide(Sheet exitSheet);

    void AfterHide(Sheet exitSheet);
}
