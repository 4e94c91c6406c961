using Engine.UI;
using Lumora.Localization;
using Lumora.Scriptable;

namespace Lumora.Component;

/// <summary>Shows each text raised on its channel as a toast on the master canvas.</summary>
public class InGameNotificationRouter : GameComponent
{
    private const float AnchoredY = -444;
    private const float SideMargins = 100;

    [Authored] private ScriptableEventLocaleText spawnEvent = null!;
    [Authored] private SceneObjectPool pool = null!;
    [Authored] private ScriptableEventSceneObject returnPoolEvent = null!;
    [Authored] private ScriptableEventGetSceneObject getCanvasMasterEvent = null!;

    private UIRect canvasRect = null!;

    protected override void OnEnabled()
    {
        canvasRect = getCanvasMasterEvent.Raise()?.Transform as UIRect
            ?? throw new InvalidOperationException($"Nothing answers '{getCanvasMasterEvent.Name}' with a canvas.");
        pool.SetParent(canvasRect, resetPosition: true);
        spawnEvent.OnRaised += Spawn;
        returnPoolEvent.OnRaised += ReturnToPool;
    }

    protected override void OnDisabled()
    {
        spawnEvent.OnRaised -= Spawn;
        returnPoolEvent.OnRaised -= ReturnToPool;
    }

    private void Spawn(LocaleText localeText)
    {
        var toast = (UIRect)pool.Request().Transform;
        toast.LocalScale = Vector3.One;
        toast.LocalPosition = toast.LocalPosition with { Z = 0 };

        // A pool keeps a new object where it was made, at the world's origin, so x has to be centred as well.
        toast.AnchoredPosition = new Vector2(0, AnchoredY);
        toast.Size = toast.Size with { X = canvasRect.Size.X - SideMargins };
        toast.RequireComponent<InGameNotification>().Show(localeText);
    }

    private void ReturnToPool(SceneObject toast) => pool.Return(toast);
}
