/*
 * Sets, increases or reads LocalScale on all axes at once or on a chosen one or two. Everything
 * here works on the scale relative to the parent, although the names do not say local. Relative
 * methods add to the scale and do not multiply it. Overloads with one float, a Vector2 or a
 * transform reduce to the two-float form, which performs the read, the change and the single
 * write.
 */
namespace Lumora;

// Sets, adds to and reads single axes of a transform's local scale.
public static partial class C
{
    /// <summary>
    /// Gives all three axes the same value without reading the old scale, so any earlier stretch is
    /// lost.
    /// </summary>
    public static void SetScale(this Transform t, float value) => t.LocalScale = new Vector3(value);
    public static void SetScaleX(this Transform t, float x) => t.LocalScale = t.LocalScale with { X = x };
    public static void SetScaleY(this Transform t, float y) => t.LocalScale = t.LocalScale with { Y = y };
    public static void SetScaleZ(this Transform t, float z) => t.LocalScale = t.LocalScale with { Z = z };

    public static void SetScaleXY(this Transform t, float x, float y) => t.LocalScale = t.LocalScale with { X = x, Y = y };
    public static void SetScaleXY(this Transform t, Vector2 v) => t.SetScaleXY(v.X, v.Y);
    /// <summary>
    /// Copies local factors only; scaling inherited from either transform's parents is not taken
    /// into account.
    /// </summary>
    public static void SetScaleXY(this Transform t, Transform target) => t.SetScaleXY(target.LocalScale.X, target.LocalScale.Y);
    /// <summary>
    /// One number for both axes, with Z untouched: 2 on a scale of (1, 1, 5) gives (2, 2, 5), where
    /// SetScale would give (2, 2, 2).
    /// </summary>
    public static void SetScaleXY(this Transform t, float value) => t.SetScaleXY(value, value);

    public static void SetScaleXZ(this Transform t, float x, float z) => t.LocalScale = t.LocalScale with { X = x, Z = z };
    /// <summary>
    /// The depth factor is read from v.Y, and the transform's own Y scale is kept.
    /// </summary>
    public static void SetScaleXZ(this Transform t, Vector2 v) => t.SetScaleXZ(v.X, v.Y);
    public static void SetScaleXZ(this Transform t, Transform target) => t.SetScaleXZ(target.LocalScale.X, target.LocalScale.Z);
    public static void SetScaleXZ(this Transform t, float value) => t.SetScaleXZ(value, value);

    public static void SetScaleYZ(this Transform t, float y, float z) => t.LocalScale = t.LocalScale with { Y = y, Z = z };
    public static void SetScaleYZ(this Transform t, Vector2 v) => t.SetScaleYZ(v.X, v.Y);
    public static void SetScaleYZ(this Transform t, Transform target) => t.SetScaleYZ(target.LocalScale.Y, target.LocalScale.Z);
    public static void SetScaleYZ(this Transform t, float value) => t.SetScaleYZ(value, value);

    /// <summary>
    /// Adds the same amount to each axis, so unequal scales change their proportions: 0.5 on (1, 2,
    /// 4) gives (1.5, 2.5, 4.5). A value of 1 does not mean unchanged here; 0 does.
    /// </summary>
    public static void SetRelativeScale(this Transform t, float value) => t.LocalScale += new Vector3(value);
    public static void SetRelativeScaleX(this Transform t, float x) => t.LocalScale += new Vector3(x, 0, 0);
    public static void SetRelativeScaleY(this Transform t, float y) => t.LocalScale += new Vector3(0, y, 0);
    public static void SetRelativeScaleZ(this Transform t, float z) => t.LocalScale += new Vector3(0, 0, z);

    public static void SetRelativeScaleXY(this Transform t, float x, float y) => t.LocalScale += new Vector3(x, y, 0);
    public static void SetRelativeScaleXY(this Transform t, Vector2 v) => t.SetRelativeScaleXY(v.X, v.Y);
    /// <summary>
    /// The target's factors are added as they are, so even a target at scale 1 raises X and Y by 1.
    /// </summary>
    public static void SetRelativeScaleXY(this Transform t, Transform target) =>
        t.SetRelativeScaleXY(target.LocalScale.X, target.LocalScale.Y);
    public static void SetRelativeScaleXY(this Transform t, float value) => t.SetRelativeScaleXY(value, value);

    public static void SetRelativeScaleXZ(this Transform t, float x, float z) => t.LocalScale += new Vector3(x, 0, z);
    public static void SetRelativeScaleXZ(this Transform t, Vector2 v) => t.SetRelativeScaleXZ(v.X, v.Y);
    public static void SetRelativeScaleXZ(this Transform t, Transform target) =>
        t.SetRelativeScaleXZ(target.LocalScale.X, target.LocalScale.Z);
    /// <summary>
    /// The same amount goes to X and Z: -0.25 on (1, 1, 1) gives (0.75, 1, 0.75).
    /// </summary>
    public static void SetRelativeScaleXZ(this Transform t, float value) => t.SetRelativeScaleXZ(value, value);

    public static void SetRelativeScaleYZ(this Transform t, float y, float z) => t.LocalScale += new Vector3(0, y, z);
    public static void SetRelativeScaleYZ(this Transform t, Vector2 v) => t.SetRelativeScaleYZ(v.X, v.Y);
    public static void SetRelativeScaleYZ(this Transform t, Transform target) =>
        t.SetRelativeScaleYZ(target.LocalScale.Y, target.LocalScale.Z);
    /// <summary>
    /// Negative amounts shrink, and no lower limit is applied: -1 on a Y or Z of 1 leaves that axis
    /// at 0.
    /// </summary>
    public static void SetRelativeScaleYZ(this Transform t, float value) => t.SetRelativeScaleYZ(value, value);

    public static Vector2 GetScaleXZ(this Transform t) => new(t.LocalScale.X, t.LocalScale.Z);
    public static void GetScaleXZ(this Transform t, out Vector2 result) => result = t.GetScaleXZ();
    /// <summary>
    /// Y and Z become the result's X and Y, so SetScaleYZ can take the vector back unchanged.
    /// </summary>
    public static Vector2 GetScaleYZ(this Transform t) => new(t.LocalScale.Y, t.LocalScale.Z);
    public static void GetScaleYZ(this Transform t, out Vector2 result) => result = t.GetScaleYZ();
}
