/*
 * Tweens the target to an off-screen coordinate each time hideEvent is raised while this component
 * is enabled.
 */
using Engine.UI;
using Lumora.Scriptable;

namespace Lumora.SceneFlow;

/// <summary>Slides an element off the screen when a channel is raised.</summary>
public class UIHideBeforeWin : GameComponent
{
    [Authored] private UIRect target = null!;
    [Authored] private EFourDirection direction;
    [Authored] private float value;
    [Authored] private ScriptableEventNoParam hideEvent = null!;
    [Authored] private float duration = 0.5f;

    protected override void OnEnabled() => hideEvent.OnRaised += OnHide;

    protected override void OnDisabled() => hideEvent.OnRaised -= OnHide;

    /// <summary>
    /// The value is the coordinate to reach, not a distance to travel. With 300, Left ends at X
    /// -300 and Top at Y 300; Slide ignores the other axis.
    /// </summary>
    private void OnHide() =>
        target.Slide(direction, new Vector2(direction is EFourDirection.Down or EFourDirection.Left ? -value : value), duration);
}
