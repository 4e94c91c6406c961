using Engine.UI;
using Lumora.AssetLoader;

namespace Lumora.UI;

/// <summary>What containers of every kind share: loading screens, and one transition at a time under a common interaction lock.</summary>
public abstract class ScreenContainer : GameComponent, ILivesOnRect
{
    private static readonly List<ScreenContainer> Live = [];

    private IAssetLoader? assetLoader;
    private CanvasGroup canvasGroup = null!;
    private object? runningTransition;

    static ScreenContainer() => Runtime.OnReset(Live.Clear);

    /// <summary>True from the start of a transition until its screens are in place; the did-hooks may already start the next.</summary>
    public bool IsInTransition => runningTransition is not null;

    public bool Interactable
    {
        get => canvasGroup.Interactable;
        set => canvasGroup.Interactable = value;
    }

    public IAssetLoader AssetLoader
    {
        get => assetLoader ?? DefaultTransitionSetting.AssetLoader;
        set => assetLoader = value;
    }

    private protected UIRect Rect => (UIRect)Transform;

    protected override void OnCreated()
    {
        Live.Add(this);
        canvasGroup = SceneObject.GetOrAddComponent<CanvasGroup>();
    }

    protected override void OnDestroyed() => Live.Remove(this);

    private protected static string IdOrNew(string? id) => id ?? Guid.NewGuid().ToString();

    private protected TemplateLease Lease(string resourceKey, bool loadAsync) => new(AssetLoader, resourceKey, loadAsync);

    private protected void ThrowIfInTransition()
    {
        if (IsInTransition)
        {
            throw new InvalidOperationException("Cannot transition because the screen is already in transition.");
        }
    }

    /// <summary>Runs <paramref name="body"/> as this container's transition, and leaves the container usable however that ends.</summary>
    private protected IEnumerable<object?> Transition(IEnumerable<object?> body)
    {
        ThrowIfInTransition();
        runningTransition = body;
        try
        {
            SetLock(true);
            yield return body;
        }
        finally
        {
            // A did-hook may have started the next transition, which must keep the container.
            if (runningTransition == body)
            {
                EndTransition();
            }

            SetLock(false);
        }
    }

    private protected void EndTransition() => runningTransition = null;

    private void SetLock(bool locked)
    {
        if (DefaultTransitionSetting.EnableInteractionInTransition)
        {
            return;
        }

        var affected = DefaultTransitionSetting.ControlInteractionAllContainer ? Live : [this];
        if (locked || !affected.Exists(container => container.IsInTransition))
        {
            affected.ForEach(container => container.Interactable = !locked);
        }
    }
}
