/*
 * Starts tweens on a transform's position, rotation and scale. The plain ones pass a property from
 * OfTransform and an end value to Start, while WobbleScale rents its timeline itself to set the
 * swings before the runner gets it. The start value is read from the transform when the tween
 * first shows, so a tween chained after another sets out from where that one left the transform.
 */
namespace Engine.Tweening;

// The tweens of a transform.
public readonly partial struct Tween
{
    /// <summary>
    /// The start is read once and kept until the tween ends, so repeated cycles cover the same
    /// span.
    /// </summary>
    public static Tween Position(Transform target, Vector3 end, float duration, Ease ease = Ease.Default) =>
        Start(target, OfTransform.Position, end.AsVector4(), duration, ease);

    public static Tween PositionX(Transform target, float end, float duration, Ease ease = Ease.Default) =>
        Start(target, OfTransform.PositionX, new Vector4(end), duration, ease);

    public static Tween PositionY(Transform target, float end, float duration, Ease ease = Ease.Default) =>
        Start(target, OfTransform.PositionY, new Vector4(end), duration, ease);

    public static Tween PositionZ(Transform target, float end, float duration, Ease ease = Ease.Default) =>
        Start(target, OfTransform.PositionZ, new Vector4(end), duration, ease);

    public static Tween LocalPosition(Transform target, Vector3 end, float duration, Ease ease = Ease.Default) =>
        Start(target, OfTransform.LocalPosition, end.AsVector4(), duration, ease);

    public static Tween LocalPositionY(Transform target, float end, float duration, Ease ease = Ease.Default) =>
        Start(target, OfTransform.LocalPositionY, new Vector4(end), duration, ease);

    /// <summary>
    /// Blends with Slerp, which takes the shorter arc: from 0 to 270 degrees about one axis it
    /// turns 90 degrees the other way.
    /// </summary>
    public static Tween Rotation(Transform target, Quaternion end, float duration, Ease ease = Ease.Default) =>
        Start(target, OfTransform.Rotation, end.AsVector4(), duration, ease);

    public static Tween LocalRotation(Transform target, Quaternion end, float duration, Ease ease = Ease.Default) =>
        Start(target, OfTransform.LocalRotation, end.AsVector4(), duration, ease);

    /// <summary>Turns angle by angle, and so can go past a full turn.</summary>
    public static Tween LocalEulerAngles(Transform target, Vector3 end, float duration, Ease ease = Ease.Default) =>
        Start(target, OfTransform.LocalEulerAngles, end.AsVector4(), duration, ease);

    public static Tween Scale(Transform target, Vector3 end, float duration, Ease ease = Ease.Default) =>
        Start(target, OfTransform.Scale, end.AsVector4(), duration, ease);

    public static Tween ScaleX(Transform target, float end, float duration, Ease ease = Ease.Default) =>
        Start(target, OfTransform.ScaleX, new Vector4(end), duration, ease);

    /// <summary>Wobbles the scale by up to <paramref name="strength"/>, dying down to where it was.</summary>
    /// <remarks><paramref name="frequency"/> is in swings a second; there is always one each way.</remarks>
    public static Tween WobbleScale(Transform target, Vector3 strength, float duration, float frequency)
    {
        // Here the end value is the strength, added to the starting scale. The ease is not used
        // while Swings is above 0.
        var timeline = PropertyTimeline.Rent(target, OfTransform.Scale, strength.AsVector4(), duration, Ease.Linear);
        // A unit of Swings is half a sine wave, hence the doubling: 3 swings a second for 2 s give
        // 12 half waves. The minimum of 2 peaks near 0.75 of the strength at a quarter of the time
        // and near -0.25 at three quarters.
        timeline.Swings = 2 * float.Max(1, frequency * duration);
        return TweenRunner.Start(timeline);
    }

    /// <summary>
    /// The delegates capture no transform, so concurrent tweens share these instances.
    /// </summary>
    private static class OfTransform
    {
        public static readonly TweenProperty Position =
            TweenProperty.Of<Transform>(t => t.Position, (t, v) => t.Position = v);

        /// <summary>
        /// Y and Z are read afresh at each write, so tweens of different axes can run side by side
        /// on one transform. A Position tween writes all three and would override them.
        /// </summary>
        public static readonly TweenProperty PositionX =
            TweenProperty.Of<Transform>(t => t.Position.X, (t, v) => t.Position = t.Position with { X = v });

        public static readonly TweenProperty PositionY =
            TweenProperty.Of<Transform>(t => t.Position.Y, (t, v) => t.Position = t.Position with { Y = v });

        public static readonly TweenProperty PositionZ =
            TweenProperty.Of<Transform>(t => t.Position.Z, (t, v) => t.Position = t.Position with { Z = v });

        public static readonly TweenProperty LocalPosition =
            TweenProperty.Of<Transform>(t => t.LocalPosition, (t, v) => t.LocalPosition = v);

        public static readonly TweenProperty LocalPositionY =
            TweenProperty.Of<Transform>(t => t.LocalPosition.Y, (t, v) => t.LocalPosition = t.LocalPosition with { Y = v });

        /// <summary>
        /// A Quaternion getter picks the overload of Of that sets IsRotation.
        /// </summary>
        public static readonly TweenProperty Rotation =
            TweenProperty.Of<Transform>(t => t.Rotation, (t, v) => t.Rotation = v);

        public static readonly TweenProperty LocalRotation =
            TweenProperty.Of<Transform>(t => t.LocalRotation, (t, v) => t.LocalRotation = v);

        /// <summary>
        /// Goes through the Vector3 overload, so each angle is blended as a plain number: from 0 to
        /// 720, linear easing is at 360 halfway.
        /// </summary>
        public static readonly TweenProperty LocalEulerAngles =
            TweenProperty.Of<Transform>(t => t.LocalEulerAngles, (t, v) => t.LocalEulerAngles = v);

        public static readonly TweenProperty Scale =
            TweenProperty.Of<Transform>(t => t.LocalScale, (t, v) => t.LocalScale = v);

        public static readonly TweenProperty ScaleX =
            TweenProperty.Of<Transform>(t => t.LocalScale.X, (t, v) => t.LocalScale = t.LocalScale with { X = v });
    }
}
