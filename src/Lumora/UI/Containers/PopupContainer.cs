namespace Lumora.UI;

/// <summary>A stack of modal popups, each over a backdrop of its own.</summary>
public sealed class PopupContainer : StackContainer<PopupContainer, Popup, IPopupContainerCallbackReceiver>
{
    [Authored] private PopupBackdrop? overridePopupTemplate;

    /// <summary>The ids of the open popups, bottom first.</summary>
    public IReadOnlyList<string> OrderedPopupIds => OrderedIds;

    public IReadOnlyDictionary<string, Popup> Popups => Screens;

    private protected override string ScreenKind => "popup";

    private protected override bool ShowsCoveredScreens => true;

    /// <summary>Opens a popup. <paramref name="onLoad"/> gets its id and the popup before any of its hooks has run.</summary>
    public AsyncProcessHandle Push(
        string resourceKey, bool playAnimation, string? popupId = null, bool loadAsync = true, Action<string, Popup>? onLoad = null) =>
        Push<Popup>(resourceKey, playAnimation, popupId, loadAsync, onLoad);

    public AsyncProcessHandle Push<T>(
        string resourceKey, bool playAnimation, string? popupId = null, bool loadAsync = true, Action<string, T>? onLoad = null)
        where T : Popup =>
        Push(typeof(T), resourceKey, playAnimation, popupId, loadAsync, (id, popup) => onLoad?.Invoke(id, (T)popup));

    public AsyncProcessHandle Push(
        Type popupType,
        string resourceKey,
        bool playAnimation,
        string? popupId = null,
        bool loadAsync = true,
        Action<string, Popup>? onLoad = null) =>
        Push(new PushRequest(popupType, resourceKey, playAnimation, Stack: true, popupId, loadAsync, onLoad));

    /// <summary>Closes every popup above the given one.</summary>
    public AsyncProcessHandle Pop(bool playAnimation, string destinationPopupId) => PopTo(playAnimation, destinationPopupId);

    private protected override PopupBackdrop MakeBackdrop()
    {
        var template = overridePopupTemplate.OrNull()
            ?? DefaultTransitionSetting.PopupBackdropTemplate
            ?? throw new InvalidOperationException("There is no popup backdrop template.");
        var backdrop = Objects.Copy(template, Rect);
        backdrop.Setup(Rect);
        return backdrop;
    }
}
