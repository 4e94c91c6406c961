/*
 * Edits or reads chosen components of LocalEulerAngles, working on the three angles as plain
 * numbers and not on a quaternion. Absolute setters swap components in a copy of the current
 * angles and assign the whole vector; relative setters add to it. The Vector2 and transform
 * overloads forward to the two-float ones, which do the assignment. No wrapping or clamping
 * happens here, so angles reach the property just as the arithmetic leaves them.
 */
namespace Lumora;

// Sets, adds to and reads single axes of a transform's local Euler angles.
public static partial class C
{
    /// <summary>
    /// The Y and Z written back are whatever LocalEulerAngles reports at this moment, so the result
    /// depends on that reading as well as on x.
    /// </summary>
    public static void SetLocalRotationX(this Transform t, float x) => t.LocalEulerAngles = t.LocalEulerAngles with { X = x };
    public static void SetLocalRotationY(this Transform t, float y) => t.LocalEulerAngles = t.LocalEulerAngles with { Y = y };
    public static void SetLocalRotationZ(this Transform t, float z) => t.LocalEulerAngles = t.LocalEulerAngles with { Z = z };

    public static void SetLocalRotationXY(this Transform t, float x, float y) =>
        t.LocalEulerAngles = t.LocalEulerAngles with { X = x, Y = y };
    public static void SetLocalRotationXY(this Transform t, Vector2 v) => t.SetLocalRotationXY(v.X, v.Y);
    /// <summary>
    /// Takes two of the target's angles and keeps this transform's own Z, so the two orientations
    /// match only if their Z angles agree too.
    /// </summary>
    public static void SetLocalRotationXY(this Transform t, Transform target) =>
        t.SetLocalRotationXY(target.LocalEulerAngles.X, target.LocalEulerAngles.Y);

    public static void SetLocalRotationXZ(this Transform t, float x, float z) =>
        t.LocalEulerAngles = t.LocalEulerAngles with { X = x, Z = z };
    /// <summary>
    /// Here v.Y is the angle about Z, not about Y.
    /// </summary>
    public static void SetLocalRotationXZ(this Transform t, Vector2 v) => t.SetLocalRotationXZ(v.X, v.Y);
    public static void SetLocalRotationXZ(this Transform t, Transform target) =>
        t.SetLocalRotationXZ(target.LocalEulerAngles.X, target.LocalEulerAngles.Z);

    public static void SetLocalRotationYZ(this Transform t, float y, float z) =>
        t.LocalEulerAngles = t.LocalEulerAngles with { Y = y, Z = z };
    public static void SetLocalRotationYZ(this Transform t, Vector2 v) => t.SetLocalRotationYZ(v.X, v.Y);
    public static void SetLocalRotationYZ(this Transform t, Transform target) =>
        t.SetLocalRotationYZ(target.LocalEulerAngles.Y, target.LocalEulerAngles.Z);

    /// <summary>
    /// Adds to one stored angle, which is not the same as turning about the X axis once the other
    /// angles are not zero. From 350, adding 20 hands 370 to the property.
    /// </summary>
    public static void SetRelativeLocalRotationX(this Transform t, float x) => t.LocalEulerAngles += new Vector3(x, 0, 0);
    public static void SetRelativeLocalRotationY(this Transform t, float y) => t.LocalEulerAngles += new Vector3(0, y, 0);
    public static void SetRelativeLocalRotationZ(this Transform t, float z) => t.LocalEulerAngles += new Vector3(0, 0, z);

    public static void SetRelativeLocalRotationXY(this Transform t, float x, float y) => t.LocalEulerAngles += new Vector3(x, y, 0);
    public static void SetRelativeLocalRotationXY(this Transform t, Vector2 v) => t.SetRelativeLocalRotationXY(v.X, v.Y);
    /// <summary>
    /// The target's angles act as increments: (10, 20, 30) with a target at (5, 5, 90) becomes (15,
    /// 25, 30). Passing the transform itself doubles its X and Y angles.
    /// </summary>
    public static void SetRelativeLocalRotationXY(this Transform t, Transform target) =>
        t.SetRelativeLocalRotationXY(target.LocalEulerAngles.X, target.LocalEulerAngles.Y);

    public static void SetRelativeLocalRotationXZ(this Transform t, float x, float z) => t.LocalEulerAngles += new Vector3(x, 0, z);
    public static void SetRelativeLocalRotationXZ(this Transform t, Vector2 v) => t.SetRelativeLocalRotationXZ(v.X, v.Y);
    public static void SetRelativeLocalRotationXZ(this Transform t, Transform target) =>
        t.SetRelativeLocalRotationXZ(target.LocalEulerAngles.X, target.LocalEulerAngles.Z);

    public static void SetRelativeLocalRotationYZ(this Transform t, float y, float z) => t.LocalEulerAngles += new Vector3(0, y, z);
    public static void SetRelativeLocalRotationYZ(this Transform t, Vector2 v) => t.SetRelativeLocalRotationYZ(v.X, v.Y);
    public static void SetRelativeLocalRotationYZ(this Transform t, Transform target) =>
        t.SetRelativeLocalRotationYZ(target.LocalEulerAngles.Y, target.LocalEulerAngles.Z);

    public static Vector2 GetLocalRotationXZ(this Transform t) => new(t.LocalEulerAngles.X, t.LocalEulerAngles.Z);
    public static void GetLocalRotationXZ(this Transform t, out Vector2 result) => result = t.GetLocalRotationXZ();
    /// <summary>
    /// The Y angle comes out as the result's X and the Z angle as its Y, matching how
    /// SetLocalRotationYZ unpacks a Vector2.
    /// </summary>
    public static Vector2 GetLocalRotationYZ(this Transform t) => new(t.LocalEulerAngles.Y, t.LocalEulerAngles.Z);
    public static void GetLocalRotationYZ(this Transform t, out Vector2 result) => result = t.GetLocalRotationYZ();
}
