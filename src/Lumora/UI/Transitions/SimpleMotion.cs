using Engine.Tweening;
using Engine.UI;

namespace Lumora.UI;

/// <summary>A slide, scale and fade between two poses: what the asset and the component form of the simple transition both play.</summary>
internal sealed record SimpleMotion(UIRect Target, CanvasGroup Group, SimpleMotion.Pose Before, SimpleMotion.Pose After)
{
    public void Show(float time, float delay, float duration, Ease ease)
    {
        if (Target.IsDestroyed)
        {
            return;
        }

        var eased = ease.Evaluate(duration <= 0 ? 1 : float.Clamp((time - delay) / duration, 0, 1));

        // A screen that overshot its place would bare what lies behind it, so only the alpha follows a curve past its end.
        var travelled = float.Clamp(eased, 0, 1);
        Target.AnchoredPosition = Vector3.Lerp(Before.Position, After.Position, travelled).AsVector2();
        Target.LocalScale = Vector3.Lerp(Before.Scale, After.Scale, travelled);
        Group.Alpha = float.Lerp(Before.Alpha, After.Alpha, eased);
    }

    public readonly record struct Pose(Vector3 Position, Vector3 Scale, float Alpha);
}
