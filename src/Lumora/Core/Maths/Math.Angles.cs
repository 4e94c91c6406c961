namespace Lumora;

// Directions and angles, in radians unless a flag says otherwise.
public static partial class Math
{
    public static float Angle(Vector2 v) => Angle(v.X, v.Y);

    public static float Angle(float x, float y) => Atan2(y, x);

    public static Vector2 Reflect(Vector2 v, Vector2 normal) => Vector2.Reflect(v, normal);

    /// <summary>The image of <paramref name="v"/> on the other side of a line through the origin.</summary>
    public static Vector2 Mirror(Vector2 v, Vector2 axis) => (2 * (Vector2.Dot(v, axis) / Vector2.Dot(axis, axis)) * axis) - v;

    public static void Mirror(ref Vector2 v, Vector2 axis) => v = Mirror(v, axis);

    /// <summary>Blends length and direction separately. The angles are blended as they are, not along the shorter arc.</summary>
    public static Vector2 Slerp(Vector2 from, Vector2 to, float t)
    {
        var angle = NormalizeAngle(Lerp(Angle(from), Angle(to), t));
        var length = from.Length() + ((to.Length() - from.Length()) * t);
        return length * new Vector2(Cos(angle), Sin(angle));
    }

    /// <summary>The same as <see cref="Slerp"/>: despite the name, <paramref name="t"/> is not limited.</summary>
    public static Vector2 SlerpClamped(Vector2 from, Vector2 to, float t) => Slerp(from, to, t);

    public static float AngleBetween(Vector2 a, Vector2 b) => AngleBetween(new Vector3(a, 0), new Vector3(b, 0));

    public static float AngleBetween(Vector3 a, Vector3 b) => Acos(ClampNeg1To1(Vector3.Dot(DirectionOrZero(a), DirectionOrZero(b))));

    /// <summary>The same direction, from minus half a turn up to but not including half a turn.</summary>
    public static float NormalizeAngle(float angle, bool useRadians = true)
    {
        var half = HalfTurn(useRadians);
        return Wrap(angle + half, 2 * half) - half;
    }

    public static float ClampIn180(float a, bool bUseRadians = false) => NormalizeAngle(a, bUseRadians);

    public static float ClampIn360(float a, bool bUseRadians = false)
    {
        var angle = NormalizeAngle(a, bUseRadians);
        return angle < 0 ? angle + (2 * HalfTurn(bUseRadians)) : angle;
    }

    public static float LerpAngle(float aRad, float bRad, float t)
    {
        var turn = Repeat(bRad - aRad, TWO_PI);
        return aRad + ((turn > PI ? turn - TWO_PI : turn) * Clamp01(t));
    }

    /// <summary>The shortest turn from <paramref name="a"/> to <paramref name="b"/>.</summary>
    public static float DeltaAngle(float a, float b) => Repeat(b - a + PI, TWO_PI) - PI;

    /// <summary>How far along the short arc from <paramref name="a"/> to <paramref name="b"/> an angle lies, from 0 to 1.</summary>
    public static float InverseLerpAngle(float a, float b, float v)
    {
        var arc = DeltaAngle(a, b);
        var middle = a + (arc / 2);
        return InverseLerpClamped(a, a + arc, middle + DeltaAngle(middle, v));
    }

    private static float HalfTurn(bool inRadians) => inRadians ? PI : 180;

    private static Vector3 DirectionOrZero(Vector3 v) => v.Length() > 0.00001f ? v / v.Length() : Vector3.Zero;
}
