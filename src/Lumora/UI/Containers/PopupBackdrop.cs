/*
 * Fades or moves a layer in and out behind a popup. PopupContainer copies it from a template and
 * calls Setup, which must come before Enter or Exit because both use the parent and canvas group
 * stored there. Enter and Exit run the same steps in Move, and a click may ask the container to
 * pop.
 */
using Engine.UI;

namespace Lumora.UI;

/// <summary>The full-screen layer behind one popup, which comes and goes with it and may close it when clicked.</summary>
public sealed class PopupBackdrop : GameComponent, ILivesOnRect
{
    [Authored] private PopupBackdropTransitionContainer animationContainer = new();
    [Authored] private bool closePopupWhenClicked;

    private CanvasGroup canvasGroup = null!;
    private UIRect parentTransform = null!;

    private UIRect Rect => (UIRect)Transform;

    public void Setup(UIRect parent)
    {
        parentTransform = parent;
        Rect.FillWithParent(parent);
        canvasGroup = SceneObject.GetOrAddComponent<CanvasGroup>();
        canvasGroup.Interactable = closePopupWhenClicked;
        SceneObject.SetActive(false);
    }

    public AsyncProcessHandle Enter(bool playAnimation) => Steps.Start(this, Move(enter: true, playAnimation));

    public AsyncProcessHandle Exit(bool playAnimation) => Steps.Start(this, Move(enter: false, playAnimation));

    protected override void OnCreated()
    {
        if (!closePopupWhenClicked)
        {
            return;
        }

        // An Image or Button that the template already carries is kept with its own look; only
        // what is missing is added.
        if (GetComponent<Image>() is null)
        {
            SceneObject.AddComponent<Image>().Color = new Color(0, 0, 0, 0);
        }

        if (GetComponent<Button>() is not { } button)
        {
            button = SceneObject.AddComponent<Button>();
            button.Transition = ControlTransition.None;
        }

        button.OnClick.AddListener(CloseTopPopup);
    }

    private IEnumerable<object?> Move(bool enter, bool playAnimation)
    {
        // Setup and an earlier exit leave the object inactive, so it is woken before the animation
        // runs.
        SceneObject.SetActive(true);
        Rect.FillWithParent(parentTransform);
        canvasGroup.Alpha = 1;

        // With no animation or a duration of zero, the backdrop goes straight to its end state.
        if (playAnimation && Animation(enter) is { Duration: > 0 } animation)
        {
            animation.Setup(Rect);
            yield return App.StartCoroutine(animation.CreateRoutine());
        }

        if (enter)
        {
            // Fills the parent again, whatever the animation did to the rectangle.
            Rect.FillWithParent(parentTransform);
        }
        else
        {
            canvasGroup.Alpha = 0;
            SceneObject.SetActive(false);
        }
    }

    private ITransitionAnimation Animation(bool enter) =>
        animationContainer.GetAnimation(enter)
        ?? (enter ? DefaultTransitionSetting.PopupBackdropEnter : DefaultTransitionSetting.PopupBackdropExit);

    private void CloseTopPopup()
    {
        // Clicks during a transition are ignored, so a quick second click does not pop another
        // popup.
        if (PopupContainer.Of(Rect) is { IsInTransition: false } container)
        {
            container.Pop(playAnimation: true);
        }
    }
}
