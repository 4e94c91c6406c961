using Engine.UI;

namespace Lumora.UI;

/// <summary>Something that can show its state at any time within its duration.</summary>
public interface IAnimation
{
    float Duration { get; }

    void SetTime(float time);
}

/// <summary>The animation with which a screen or a backdrop enters or exits.</summary>
public interface ITransitionAnimation : IAnimation
{
    void SetPartner(UIRect? partner);

    /// <summary>Binds the animation to the rect it moves, and shows its first moment.</summary>
    void Setup(UIRect rectTransform);
}
