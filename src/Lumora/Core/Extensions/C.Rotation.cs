/*
 * Sets, shifts or reads chosen components of EulerAngles, the world-space counterpart of the
 * LocalEulerAngles methods in this class. A setter reads all three angles, changes the ones it
 * names and assigns the vector back, so each call is one read and one write of the rotation.
 * Overloads with a Vector2 or a transform resolve to two floats first. Angles are neither wrapped
 * nor clamped on the way.
 */
namespace Lumora;

// Sets, adds to and reads single axes of a transform's world Euler angles.
public static partial class C
{
    public static void SetRotationX(this Transform t, float x) => t.EulerAngles = t.EulerAngles with { X = x };
    public static void SetRotationY(this Transform t, float y) => t.EulerAngles = t.EulerAngles with { Y = y };
    public static void SetRotationZ(this Transform t, float z) => t.EulerAngles = t.EulerAngles with { Z = z };

    /// <summary>
    /// One assignment covers both angles, so the second is not worked out from angles read back
    /// after the first was applied, as it would be with two single-axis calls.
    /// </summary>
    public static void SetRotationXY(this Transform t, float x, float y) => t.EulerAngles = t.EulerAngles with { X = x, Y = y };
    public static void SetRotationXY(this Transform t, Vector2 v) => t.SetRotationXY(v.X, v.Y);
    public static void SetRotationXY(this Transform t, Transform target) =>
        t.SetRotationXY(target.EulerAngles.X, target.EulerAngles.Y);

    public static void SetRotationXZ(this Transform t, float x, float z) => t.EulerAngles = t.EulerAngles with { X = x, Z = z };
    public static void SetRotationXZ(this Transform t, Vector2 v) => t.SetRotationXZ(v.X, v.Y);
    /// <summary>
    /// Copies the target's world X and Z angles and leaves this transform's heading about Y alone.
    /// </summary>
    public static void SetRotationXZ(this Transform t, Transform target) =>
        t.SetRotationXZ(target.EulerAngles.X, target.EulerAngles.Z);

    public static void SetRotationYZ(this Transform t, float y, float z) => t.EulerAngles = t.EulerAngles with { Y = y, Z = z };
    /// <summary>
    /// v.X goes to the Y angle and v.Y to the Z angle, one place along from their names.
    /// </summary>
    public static void SetRotationYZ(this Transform t, Vector2 v) => t.SetRotationYZ(v.X, v.Y);
    public static void SetRotationYZ(this Transform t, Transform target) =>
        t.SetRotationYZ(target.EulerAngles.Y, target.EulerAngles.Z);

    public static void SetRelativeRotationX(this Transform t, float x) => t.EulerAngles += new Vector3(x, 0, 0);
    /// <summary>
    /// Sums angles componentwise: a Y of 90 plus -30 gives 60, with the X and Z angles added to
    /// zero.
    /// </summary>
    public static void SetRelativeRotationY(this Transform t, float y) => t.EulerAngles += new Vector3(0, y, 0);
    public static void SetRelativeRotationZ(this Transform t, float z) => t.EulerAngles += new Vector3(0, 0, z);

    public static void SetRelativeRotationXY(this Transform t, float x, float y) => t.EulerAngles += new Vector3(x, y, 0);
    public static void SetRelativeRotationXY(this Transform t, Vector2 v) => t.SetRelativeRotationXY(v.X, v.Y);
    /// <summary>
    /// Adds the target's angles to the current ones and does not turn towards the target: (0, 45,
    /// 10) with a target at (30, 15, 80) becomes (30, 60, 10).
    /// </summary>
    public static void SetRelativeRotationXY(this Transform t, Transform target) =>
        t.SetRelativeRotationXY(target.EulerAngles.X, target.EulerAngles.Y);

    public static void SetRelativeRotationXZ(this Transform t, float x, float z) => t.EulerAngles += new Vector3(x, 0, z);
    public static void SetRelativeRotationXZ(this Transform t, Vector2 v) => t.SetRelativeRotationXZ(v.X, v.Y);
    public static void SetRelativeRotationXZ(this Transform t, Transform target) =>
        t.SetRelativeRotationXZ(target.EulerAngles.X, target.EulerAngles.Z);

    public static void SetRelativeRotationYZ(this Transform t, float y, float z) => t.EulerAngles += new Vector3(0, y, z);
    public static void SetRelativeRotationYZ(this Transform t, Vector2 v) => t.SetRelativeRotationYZ(v.X, v.Y);
    public static void SetRelativeRotationYZ(this Transform t, Transform target) =>
        t.SetRelativeRotationYZ(target.EulerAngles.Y, target.EulerAngles.Z);

    /// <summary>
    /// Leaves out the Y angle and moves the Z angle into the result's Y, as the Vector2 overload of
    /// SetRotationXZ expects.
    /// </summary>
    public static Vector2 GetRotationXZ(this Transform t) => new(t.EulerAngles.X, t.EulerAngles.Z);
    public static void GetRotationXZ(this Transform t, out Vector2 result) => result = t.GetRotationXZ();
    public static Vector2 GetRotationYZ(this Transform t) => new(t.EulerAngles.Y, t.EulerAngles.Z);
    public static void GetRotationYZ(this Transform t, out Vector2 result) => result = t.GetRotationYZ();
}
