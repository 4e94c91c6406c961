using Lumora.Scriptable;

namespace Lumora.SceneFlow;

/// <summary>Hands a scene object to whoever asks on a channel, from any scene.</summary>
public class SceneObjectBridgeComponent : GameComponent
{
    [Authored] private ScriptableEventGetSceneObject getSceneObjectEvent = null!;
    [Authored] private SceneObject target = null!;

    protected override void OnEnabled() => getSceneObjectEvent.OnRaised += GetSceneObject;

    protected override void OnDisabled() => getSceneObjectEvent.OnRaised -= GetSceneObject;

    private SceneObject GetSceneObject() => target;
}
