namespace Lumora;

/// <summary>Announces that its scene object is being destroyed.</summary>
public sealed class ComponentDestroyedTracker : SceneComponent
{
    public event Action? Callback;

    protected override void OnDestroyed() => Callback?.Invoke();
}
