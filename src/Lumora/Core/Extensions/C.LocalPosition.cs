/*
 * Changes or reads chosen axes of LocalPosition while the remaining axes keep their values. The
 * absolute setters read the whole vector, replace components in a copy and write it back in one
 * assignment; the relative ones add a vector that holds zero on the axes they leave alone.
 * Overloads taking a Vector2 or another transform only unpack two numbers and pass them to the
 * overload with two floats, so a change to the write belongs there.
 */
namespace Lumora;

// Sets, adds to and reads single axes of a transform's local position.
public static partial class C
{
    public static void SetLocalPositionX(this Transform t, float x) => t.LocalPosition = t.LocalPosition with { X = x };
    public static void SetLocalPositionY(this Transform t, float y) => t.LocalPosition = t.LocalPosition with { Y = y };
    public static void SetLocalPositionZ(this Transform t, float z) => t.LocalPosition = t.LocalPosition with { Z = z };

    /// <summary>
    /// Both axes go in through one assignment; calling the X and Y setters in turn would write the
    /// position twice and pass through a half-moved state.
    /// </summary>
    public static void SetLocalPositionXY(this Transform t, float x, float y) =>
        t.LocalPosition = t.LocalPosition with { X = x, Y = y };
    public static void SetLocalPositionXY(this Transform t, Vector2 v) => t.SetLocalPositionXY(v.X, v.Y);
    /// <summary>
    /// Copies the raw local numbers without converting between parents, so under different parents
    /// the two transforms need not line up in the world.
    /// </summary>
    public static void SetLocalPositionXY(this Transform t, Transform target) =>
        t.SetLocalPositionXY(target.LocalPosition.X, target.LocalPosition.Y);

    public static void SetLocalPositionXZ(this Transform t, float x, float z) =>
        t.LocalPosition = t.LocalPosition with { X = x, Z = z };
    /// <summary>
    /// The second component of v lands on Z: (5, 7) applied to (1, 2, 3) gives (5, 2, 7).
    /// </summary>
    public static void SetLocalPositionXZ(this Transform t, Vector2 v) => t.SetLocalPositionXZ(v.X, v.Y);
    public static void SetLocalPositionXZ(this Transform t, Transform target) =>
        t.SetLocalPositionXZ(target.LocalPosition.X, target.LocalPosition.Z);

    public static void SetLocalPositionYZ(this Transform t, float y, float z) =>
        t.LocalPosition = t.LocalPosition with { Y = y, Z = z };
    public static void SetLocalPositionYZ(this Transform t, Vector2 v) => t.SetLocalPositionYZ(v.X, v.Y);
    public static void SetLocalPositionYZ(this Transform t, Transform target) =>
        t.SetLocalPositionYZ(target.LocalPosition.Y, target.LocalPosition.Z);

    public static void SetRelativeLocalPositionX(this Transform t, float x) => t.LocalPosition += new Vector3(x, 0, 0);
    public static void SetRelativeLocalPositionY(this Transform t, float y) => t.LocalPosition += new Vector3(0, y, 0);
    public static void SetRelativeLocalPositionZ(this Transform t, float z) => t.LocalPosition += new Vector3(0, 0, z);

    public static void SetRelativeLocalPositionXY(this Transform t, float x, float y) => t.LocalPosition += new Vector3(x, y, 0);
    public static void SetRelativeLocalPositionXY(this Transform t, Vector2 v) => t.SetRelativeLocalPositionXY(v.X, v.Y);
    /// <summary>
    /// The target's coordinates are the amount to add, not a point to measure from: (1, 2, 3) with
    /// a target at (10, 20, 30) becomes (11, 22, 3).
    /// </summary>
    public static void SetRelativeLocalPositionXY(this Transform t, Transform target) =>
        t.SetRelativeLocalPositionXY(target.LocalPosition.X, target.LocalPosition.Y);

    public static void SetRelativeLocalPositionXZ(this Transform t, float x, float z) => t.LocalPosition += new Vector3(x, 0, z);
    public static void SetRelativeLocalPositionXZ(this Transform t, Vector2 v) => t.SetRelativeLocalPositionXZ(v.X, v.Y);
    public static void SetRelativeLocalPositionXZ(this Transform t, Transform target) =>
        t.SetRelativeLocalPositionXZ(target.LocalPosition.X, target.LocalPosition.Z);

    public static void SetRelativeLocalPositionYZ(this Transform t, float y, float z) => t.LocalPosition += new Vector3(0, y, z);
    public static void SetRelativeLocalPositionYZ(this Transform t, Vector2 v) => t.SetRelativeLocalPositionYZ(v.X, v.Y);
    public static void SetRelativeLocalPositionYZ(this Transform t, Transform target) =>
        t.SetRelativeLocalPositionYZ(target.LocalPosition.Y, target.LocalPosition.Z);

    /// <summary>
    /// Z is packed into the result's Y, the layout that the Vector2 overload of SetLocalPositionXZ
    /// expects, so a value read here can be handed straight back.
    /// </summary>
    public static Vector2 GetLocalPositionXZ(this Transform t) => new(t.LocalPosition.X, t.LocalPosition.Z);
    public static void GetLocalPositionXZ(this Transform t, out Vector2 result) => result = t.GetLocalPositionXZ();
    public static Vector2 GetLocalPositionYZ(this Transform t) => new(t.LocalPosition.Y, t.LocalPosition.Z);
    public static void GetLocalPositionYZ(this Transform t, out Vector2 result) => result = t.GetLocalPositionYZ();
}
