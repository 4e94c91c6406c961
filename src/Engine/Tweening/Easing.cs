namespace Engine.Tweening;

/// <summary>Evaluates the easing curves.</summary>
public static class Easing
{
    private const float Overshoot = 1.70158f;

    /// <summary>The curve's value at <paramref name="progress"/>: exactly 0 up to the start and exactly 1 from the end on.</summary>
    public static float Evaluate(this Ease ease, float progress)
    {
        if (progress <= 0 || progress >= 1 || ease == Ease.Linear)
        {
            return float.Clamp(progress, 0, 1);
        }

        // The curves come in threes (in, out, in-out), and the last two are mirror images of the first.
        var curve = ease < Ease.InSine ? Ease.OutQuad : ease;
        var form = (curve - Ease.InSine) % 3;
        var family = curve - form;
        return form switch
        {
            0 => In(family, progress),
            1 => 1 - In(family, 1 - progress),
            _ => progress < 0.5f ? Half(family, 2 * progress) / 2 : 1 - Half(family, 2 - 2 * progress) / 2,
        };
    }

    private static float In(Ease family, float t) => family switch
    {
        Ease.InSine => 1 - float.CosPi(t / 2),
        Ease.InQuad => t * t,
        Ease.InCubic => t * t * t,
        Ease.InQuart => t * t * t * t,
        Ease.InQuint => t * t * t * t * t,
        Ease.InExpo => float.Exp2(10 * t - 10),
        Ease.InCirc => 1 - MathF.Sqrt(1 - t * t),
        Ease.InElastic => Elastic(t, 0.3f),
        Ease.InBack => Back(t, Overshoot),
        _ => 1 - Bounce(1 - t),
    };

    // Squeezed into half the time, these two swing wider to look the same.
    private static float Half(Ease family, float t) => family switch
    {
        Ease.InElastic => Elastic(t, 0.45f),
        Ease.InBack => Back(t, Overshoot * 1.525f),
        _ => In(family, t),
    };

    private static float Elastic(float t, float period) => float.Exp2(10 * t - 10) * float.CosPi(2 * (t - 1) / period);

    private static float Back(float t, float overshoot) => t * t * ((overshoot + 1) * t - overshoot);

    private static float Bounce(float t)
    {
        var x = t * 2.75f;
        var (centre, floor) = x switch
        {
            < 1 => (0f, 0f),
            < 2 => (1.5f, 0.75f),
            < 2.5f => (2.25f, 0.9375f),
            _ => (2.625f, 0.984375f),
        };
        return (x - centre) * (x - centre) + floor;
    }
}
