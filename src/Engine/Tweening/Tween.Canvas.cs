/*
 * Starts tweens on interface properties. Each method hands its target, a property from OfCanvas
 * and the end value to Start, which rents a timeline and registers it with the runner. A single
 * float is spread over all four components of the Vector4, and the property takes it back from X.
 */
using Engine.UI;

namespace Engine.Tweening;

// The tweens of the interface.
public readonly partial struct Tween
{
    /// <summary>Tweens the rect's <see cref="UIRect.SizeDelta"/>.</summary>
    public static Tween Size(UIRect target, Vector2 end, float duration, Ease ease = Ease.Default) =>
        Start(target, OfCanvas.Size, end.AsVector4(), duration, ease);

    public static Tween AnchoredPositionX(UIRect target, float end, float duration, Ease ease = Ease.Default) =>
        Start(target, OfCanvas.AnchoredPositionX, new Vector4(end), duration, ease);

    public static Tween Alpha(Graphic target, float end, float duration, Ease ease = Ease.Default) =>
        Start(target, OfCanvas.GraphicAlpha, new Vector4(end), duration, ease);

    public static Tween Alpha(CanvasGroup target, float end, float duration, Ease ease = Ease.Default) =>
        Start(target, OfCanvas.GroupAlpha, new Vector4(end), duration, ease);

    public static Tween Fill(Image target, float end, float duration, Ease ease = Ease.Default) =>
        Start(target, OfCanvas.Fill, new Vector4(end), duration, ease);

    /// <summary>
    /// One instance of each property serves all tweens, because the target is passed in at each
    /// read and write.
    /// </summary>
    private static class OfCanvas
    {
        public static readonly TweenProperty Size =
            TweenProperty.Of<UIRect>(r => r.SizeDelta, (r, v) => r.SizeDelta = v);

        /// <summary>
        /// Y is taken from the rect at each write, so changes made to it meanwhile survive.
        /// </summary>
        public static readonly TweenProperty AnchoredPositionX =
            TweenProperty.Of<UIRect>(r => r.AnchoredPosition.X, (r, v) => r.AnchoredPosition = r.AnchoredPosition with { X = v });

        /// <summary>
        /// Only A is replaced, so the colour can be changed while its alpha fades.
        /// </summary>
        public static readonly TweenProperty GraphicAlpha =
            TweenProperty.Of<Graphic>(g => g.Color.A, (g, v) => g.Color = g.Color with { A = v });

        public static readonly TweenProperty GroupAlpha =
            TweenProperty.Of<CanvasGroup>(g => g.Alpha, (g, v) => g.Alpha = v);

        public static readonly TweenProperty Fill =
            TweenProperty.Of<Image>(i => i.FillAmount, (i, v) => i.FillAmount = v);
    }
}
