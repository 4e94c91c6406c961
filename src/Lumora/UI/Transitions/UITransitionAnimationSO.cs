using Engine.UI;

namespace Lumora.UI;

/// <summary>A transition animation that is a data asset, of which each use plays a copy.</summary>
public abstract class UITransitionAnimationSO : DataAsset, ITransitionAnimation
{
    public UIRect TargetRect { get; private set; } = null!;

    public UIRect? PartnerRect { get; private set; }

    public abstract float Duration { get; }

    public void SetPartner(UIRect? partner) => PartnerRect = partner;

    public void Setup(UIRect rectTransform)
    {
        TargetRect = rectTransform;
        Setup();
        SetTime(0);
    }

    public abstract void SetTime(float time);

    public abstract void Setup();

    /// <summary>An animation holds its target, so screens that move at the same time cannot share one.</summary>
    internal UITransitionAnimationSO Copy() => (UITransitionAnimationSO)MemberwiseClone();
}
