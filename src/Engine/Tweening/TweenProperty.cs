/*
 * Hides the type of a property behind delegates over object and Vector4, so that one timeline
 * class can drive them all. The Of overloads wrap typed accessors with the casts and conversions,
 * and Blend mixes two values in the shared form.
 */
namespace Engine.Tweening;

/// <summary>How a tween reads, blends and writes one property, whose value travels as up to four floats.</summary>
internal sealed record TweenProperty(Func<object, Vector4> Read, Action<object, Vector4> Write, bool IsRotation = false)
{
    public static TweenProperty Of<T>(Func<T, float> read, Action<T, float> write) =>
        new(target => new Vector4(read((T)target)), (target, value) => write((T)target, value.X));

    public static TweenProperty Of<T>(Func<T, Vector2> read, Action<T, Vector2> write) =>
        new(target => read((T)target).AsVector4(), (target, value) => write((T)target, value.AsVector2()));

    public static TweenProperty Of<T>(Func<T, Vector3> read, Action<T, Vector3> write) =>
        new(target => read((T)target).AsVector4(), (target, value) => write((T)target, value.AsVector3()));

    public static TweenProperty Of<T>(Func<T, Quaternion> read, Action<T, Quaternion> write) =>
        new(target => read((T)target).AsVector4(), (target, value) => write((T)target, value.AsQuaternion()), IsRotation: true);

    /// <summary>
    /// The ends are returned untouched, free of rounding. Easing that overshoots gives amounts
    /// outside 0 to 1, which extrapolate: from 10 to 20 at 1.1 is 21.
    /// </summary>
    public Vector4 Blend(Vector4 from, Vector4 to, float amount) => amount switch
    {
        0 => from,
        1 => to,
        _ when IsRotation => Quaternion.Slerp(from.AsQuaternion(), to.AsQuaternion(), amount).AsVector4(),
        _ => from + (to - from) * amount,
    };
}
