namespace Lumora.UI;

/// <summary>A stack of full-screen pages, of which only the top one shows.</summary>
public sealed class PageContainer : StackContainer<PageContainer, Page, IPageContainerCallbackReceiver>
{
    /// <summary>The ids of the stacked pages, bottom first.</summary>
    public IReadOnlyList<string> OrderedPagesIds => OrderedIds;

    public IReadOnlyDictionary<string, Page> Pages => Screens;

    private protected override string ScreenKind => "page";

    private protected override bool ShowsCoveredScreens => false;

    /// <summary>Opens a page. Without <paramref name="stack"/>, the next push replaces it instead of covering it.</summary>
    public AsyncProcessHandle Push(
        string resourceKey,
        bool playAnimation,
        bool stack = true,
        string? pageId = null,
        bool loadAsync = true,
        Action<string, Page>? onLoad = null) =>
        Push<Page>(resourceKey, playAnimation, stack, pageId, loadAsync, onLoad);

    public AsyncProcessHandle Push<T>(
        string resourceKey,
        bool playAnimation,
        bool stack = true,
        string? pageId = null,
        bool loadAsync = true,
        Action<string, T>? onLoad = null)
        where T : Page =>
        Push(typeof(T), resourceKey, playAnimation, stack, pageId, loadAsync, (id, page) => onLoad?.Invoke(id, (T)page));

    public AsyncProcessHandle Push(
        Type pageType,
        string resourceKey,
        bool playAnimation,
        bool stack = true,
        string? pageId = null,
        bool loadAsync = true,
        Action<string, Page>? onLoad = null) =>
        Push(new PushRequest(pageType, resourceKey, playAnimation, stack, pageId, loadAsync, onLoad));

    /// <summary>Closes every page above the given one.</summary>
    public AsyncProcessHandle Pop(bool playAnimation, string destinationPageId) => PopTo(playAnimation, destinationPageId);
}
