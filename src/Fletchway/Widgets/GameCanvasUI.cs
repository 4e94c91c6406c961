namespace Fletchway;

/// <summary>A panel that shows and hides by switching its container on and off.</summary>
public abstract class GameCanvasUI : GameComponent
{
    [Authored] protected SceneObject container = null!;

    public virtual void Show() => container.SetActive(true);

    public virtual void Hide() => container.SetActive(false);
}
