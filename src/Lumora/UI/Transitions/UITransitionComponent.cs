using Engine.UI;

namespace Lumora.UI;

/// <summary>A transition animation that is a component on the screen that it moves.</summary>
public abstract class UITransitionComponent : GameComponent, ITransitionAnimation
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
}
