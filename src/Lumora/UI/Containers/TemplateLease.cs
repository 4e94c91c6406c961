using Lumora.AssetLoader;

namespace Lumora.UI;

/// <summary>A screen template on loan from an asset loader, to which it goes back exactly once.</summary>
internal sealed class TemplateLease(IAssetLoader loader, string resourceKey, bool loadAsync)
{
    private readonly AssetLoadHandle<Template> handle =
        loadAsync ? loader.LoadAsync<Template>(resourceKey) : loader.Load<Template>(resourceKey);

    private bool isReleased;

    public bool IsLoaded => handle.Status == AssetLoadStatus.Success;

    /// <summary>A step that ends when the template is there, or with the loader's error.</summary>
    public IEnumerable<object?> Loading()
    {
        while (!handle.IsDone)
        {
            yield return null;
        }

        if (!IsLoaded)
        {
            throw handle.OperationException!;
        }
    }

    /// <summary>Makes the screen's scene object, and gives it a screen component if the template has none of that type.</summary>
    public TScreen Instantiate<TScreen>(Type screenType, Transform parent) where TScreen : UIScreen
    {
        if (!screenType.IsAssignableTo(typeof(TScreen)))
        {
            throw new ArgumentException($"{screenType.Name} is not a {typeof(TScreen).Name}.", nameof(screenType));
        }

        var root = handle.Result!.Instantiate(parent);
        return (TScreen)(root.GetComponent(screenType) ?? root.AddComponent(screenType));
    }

    public void Release()
    {
        if (!isReleased)
        {
            isReleased = true;
            loader.Release(handle);
        }
    }
}
