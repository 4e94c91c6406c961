using Lumora.Scriptable;

namespace Lumora.Component;

/// <summary>Offers its object as the canvas on which toasts and other overlays appear.</summary>
public class MasterCanvas : GameComponent
{
    [Authored] private ScriptableEventGetSceneObject getCanvasMasterEvent = null!;

    protected override void OnEnabled() => getCanvasMasterEvent.OnRaised += Answer;

    protected override void OnDisabled() => getCanvasMasterEvent.OnRaised -= Answer;

    private SceneObject Answer() => SceneObject;
}
