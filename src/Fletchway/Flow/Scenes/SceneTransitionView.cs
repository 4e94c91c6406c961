/*
 * Setup picks the animation for the direction, plays it and starts the timer that closes the
 * curtain. SceneTransitionPopup.Cover calls it as the popup loads and then waits for CoverTime, so
 * the caller's wait and the curtain's leaving run on separate clocks.
 */
using Engine.Figures;
using Lumora.SceneFlow;
using Lumora.Skeletal;

namespace Lumora.UI;

/// <summary>Plays the curtain's animation, and takes the curtain away when that has run.</summary>
public sealed class SceneTransitionView : View
{
    [Authored] private CanvasFigure transitionGraphic = null!;
    [Authored] private string nameAnimOpen = "";
    [Authored] private string nameAnimClose = "";
    [Authored] private bool overrideDuration;
    [Authored] private float duration;

    /// <summary>The seconds that the animations take to hide the screen.</summary>
    [Authored] public float CoverTime { get; private set; }

    public void Setup(bool isOpen, Action? actionCompleted = null)
    {
        var name = isOpen ? nameAnimOpen : nameAnimClose;
        // The timer doesn't depend on the check below, so a curtain whose figure lacks the
        // animation still gets its call to leave.
        App.Delay(transitionGraphic, overrideDuration ? duration : transitionGraphic.Duration(name), () => Leave(actionCompleted).Forget());
        if (transitionGraphic.Data.FindAnimation(name) is not null)
        {
            transitionGraphic.PlayOnly(name);
        }
    }

    protected override Task Initialize() => Task.CompletedTask;

    private async Task Leave(Action? actionCompleted)
    {
        await PopupHelper.CloseWhenIdle(Transform, playAnimation: false);
        actionCompleted?.Invoke();
    }
}
