using Engine.Tweening;
using Engine.UI;

namespace Fletchway;

/// <summary>The way a panel appears or disappears.</summary>
public interface IAnimationUI
{
    UIRect Rect { get; set; }

    void SetUp(UIRect rect);

    void Show(Action? actionCompleted);
}

/// <summary>Fades the panel it was last set up on, in real time.</summary>
public abstract class AnimationUI : DataAsset, IAnimationUI
{
    [Authored] protected float duration;
    [Authored] protected Ease ease;
    [Authored] private float beforeAlpha = 1;
    [Authored] private float afterAlpha = 1;

    private CanvasGroup canvasGroup = null!;
    private Tween tweenApha;

    public UIRect Rect { get; set; } = null!;

    public virtual void SetUp(UIRect rect)
    {
        Rect = rect;
        canvasGroup = rect.GetOrAddComponent<CanvasGroup>();
    }

    /// <summary>Plays the animation. Calling <paramref name="actionCompleted"/> is up to the derived kind.</summary>
    public virtual void Show(Action? actionCompleted)
    {
        canvasGroup.Alpha = beforeAlpha;
        Rect.SceneObject.SetActive(true);
        tweenApha = Tween.Alpha(canvasGroup, afterAlpha, duration, ease).Unscaled();
    }

    protected override void OnDisabled() => tweenApha.Stop();
}
