namespace Lumora.UI;

/// <summary>A backdrop's own enter and exit animation.</summary>
public sealed class PopupBackdropTransitionContainer
{
    [Authored] private TransitionAnimation enterAnimation = new();
    [Authored] private TransitionAnimation exitAnimation = new();

    public ITransitionAnimation? GetAnimation(bool enter) => (enter ? enterAnimation : exitAnimation).GetAnimation();

    /// <summary>An animation given as a component or as a data asset, or none.</summary>
    public sealed class TransitionAnimation
    {
        [Authored] private AnimationAssetType type;
        [Authored] private UITransitionComponent? transitionAnimationComponent;
        [Authored] private UITransitionAnimationSO? transitionAnimationSo;

        public ITransitionAnimation? GetAnimation() => type.Choose(transitionAnimationComponent, transitionAnimationSo);
    }
}
