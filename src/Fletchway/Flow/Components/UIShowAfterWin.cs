/*
 * Remembers where the target stands on the first frame and tweens it back there when showEvent is
 * raised.
 */
using Engine.UI;
using Lumora.Scriptable;

namespace Lumora.SceneFlow;

/// <summary>Slides an element back to where it started when a channel is raised.</summary>
public class UIShowAfterWin : GameComponent
{
    [Authored] private UIRect target = null!;
    [Authored] private EFourDirection direction;
    [Authored] private ScriptableEventNoParam showEvent = null!;
    [Authored] private float duration = 0.5f;

    private Vector2 _defaultPosition;

    /// <summary>
    /// The target must be at its resting place by this frame, since whatever position it has now is
    /// the one it returns to.
    /// </summary>
    protected override void OnFirstFrame() => _defaultPosition = target.AnchoredPosition;

    protected override void OnEnabled() => showEvent.OnRaised += OnShow;

    protected override void OnDisabled() => showEvent.OnRaised -= OnShow;

    private void OnShow() => target.Slide(direction, _defaultPosition, duration);
}
