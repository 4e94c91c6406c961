/*
 * Moves a transform along chosen world axes, or reads two of them as a Vector2. Each call starts
 * from the current Position, so the axes not named are carried over from that reading. The
 * two-float overloads and the single-axis methods assign Position themselves; the Vector2 and
 * transform forms pass their numbers on to the two-float ones. The out getters likewise wrap the
 * getters that return a value.
 */
namespace Lumora;

// Sets, adds to and reads single axes of a transform's world position.
public static partial class C
{
    /// <summary>
    /// Replaces X in a copy of the vector and assigns the copy, since the axis has to be changed
    /// through the whole Position.
    /// </summary>
    public static void SetPositionX(this Transform t, float x) => t.Position = t.Position with { X = x };
    public static void SetPositionY(this Transform t, float y) => t.Position = t.Position with { Y = y };
    public static void SetPositionZ(this Transform t, float z) => t.Position = t.Position with { Z = z };

    public static void SetPositionXY(this Transform t, float x, float y) => t.Position = t.Position with { X = x, Y = y };
    public static void SetPositionXY(this Transform t, Vector2 v) => t.SetPositionXY(v.X, v.Y);
    /// <summary>
    /// Lines this transform up with the target in world X and Y while keeping its own Z, whatever
    /// parents the two have.
    /// </summary>
    public static void SetPositionXY(this Transform t, Transform target) => t.SetPositionXY(target.Position.X, target.Position.Y);

    public static void SetPositionXZ(this Transform t, float x, float z) => t.Position = t.Position with { X = x, Z = z };
    /// <summary>
    /// For a ground-plane vector, v.Y is the Z coordinate; the height in Position.Y stays as it
    /// was.
    /// </summary>
    public static void SetPositionXZ(this Transform t, Vector2 v) => t.SetPositionXZ(v.X, v.Y);
    public static void SetPositionXZ(this Transform t, Transform target) => t.SetPositionXZ(target.Position.X, target.Position.Z);

    public static void SetPositionYZ(this Transform t, float y, float z) => t.Position = t.Position with { Y = y, Z = z };
    public static void SetPositionYZ(this Transform t, Vector2 v) => t.SetPositionYZ(v.X, v.Y);
    public static void SetPositionYZ(this Transform t, Transform target) => t.SetPositionYZ(target.Position.Y, target.Position.Z);

    /// <summary>
    /// The step runs along the world X axis, so the transform's own rotation does not turn it.
    /// </summary>
    public static void SetRelativePositionX(this Transform t, float x) => t.Position += new Vector3(x, 0, 0);
    public static void SetRelativePositionY(this Transform t, float y) => t.Position += new Vector3(0, y, 0);
    public static void SetRelativePositionZ(this Transform t, float z) => t.Position += new Vector3(0, 0, z);

    public static void SetRelativePositionXY(this Transform t, float x, float y) => t.Position += new Vector3(x, y, 0);
    public static void SetRelativePositionXY(this Transform t, Vector2 v) => t.SetRelativePositionXY(v.X, v.Y);
    /// <summary>
    /// Shifts by the target's world coordinates instead of moving to them: from (1, 1, 1), a target
    /// at (4, 6, 9) gives (5, 7, 1).
    /// </summary>
    public static void SetRelativePositionXY(this Transform t, Transform target) =>
        t.SetRelativePositionXY(target.Position.X, target.Position.Y);

    public static void SetRelativePositionXZ(this Transform t, float x, float z) => t.Position += new Vector3(x, 0, z);
    public static void SetRelativePositionXZ(this Transform t, Vector2 v) => t.SetRelativePositionXZ(v.X, v.Y);
    public static void SetRelativePositionXZ(this Transform t, Transform target) =>
        t.SetRelativePositionXZ(target.Position.X, target.Position.Z);

    public static void SetRelativePositionYZ(this Transform t, float y, float z) => t.Position += new Vector3(0, y, z);
    public static void SetRelativePositionYZ(this Transform t, Vector2 v) => t.SetRelativePositionYZ(v.X, v.Y);
    public static void SetRelativePositionYZ(this Transform t, Transform target) =>
        t.SetRelativePositionYZ(target.Position.Y, target.Position.Z);

    /// <summary>
    /// The result's Y holds world Z, so distances between two such vectors ignore height.
    /// </summary>
    public static Vector2 GetPositionXZ(this Transform t) => new(t.Position.X, t.Position.Z);
    public static void GetPositionXZ(this Transform t, out Vector2 result) => result = t.GetPositionXZ();
    public static Vector2 GetPositionYZ(this Transform t) => new(t.Position.Y, t.Position.Z);
    public static void GetPositionYZ(this Transform t, out Vector2 result) => result = t.GetPositionYZ();
}
