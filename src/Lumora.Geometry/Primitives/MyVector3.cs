namespace Lumora.ComputationalGeometry;

/// <summary>A 3D point or direction, whose <c>Equals</c> is tolerant while <c>==</c>, sets and lists compare exactly.</summary>
public struct MyVector3(float x, float y, float z) : IEquatable<MyVector3>
{
    public float x = x;
    public float y = y;
    public float z = z;

    public static MyVector3 Right => new(1, 0, 0);
    public static MyVector3 Up => new(0, 1, 0);
    public static MyVector3 Forward => new(0, 0, 1);

    public static MyVector3 operator +(MyVector3 a, MyVector3 b) => new(a.x + b.x, a.y + b.y, a.z + b.z);
    public static MyVector3 operator -(MyVector3 a, MyVector3 b) => new(a.x - b.x, a.y - b.y, a.z - b.z);
    public static MyVector3 operator -(MyVector3 a) => new(-a.x, -a.y, -a.z);
    public static MyVector3 operator *(MyVector3 a, float b) => new(a.x * b, a.y * b, a.z * b);
    public static MyVector3 operator *(float b, MyVector3 a) => a * b;
    public static bool operator ==(MyVector3 a, MyVector3 b) => a.x.Equals(b.x) && a.y.Equals(b.y) && a.z.Equals(b.z);
    public static bool operator !=(MyVector3 a, MyVector3 b) => !(a == b);

    public static float Dot(MyVector3 a, MyVector3 b) => a.x * b.x + a.y * b.y + a.z * b.z;
    public static MyVector3 Cross(MyVector3 a, MyVector3 b) => new(a.y * b.z - a.z * b.y, a.z * b.x - a.x * b.z, a.x * b.y - a.y * b.x);
    public static float Magnitude(MyVector3 a) => MathF.Sqrt(SqrMagnitude(a));
    public static float SqrMagnitude(MyVector3 a) => Dot(a, a);
    public static float Distance(MyVector3 a, MyVector3 b) => Magnitude(a - b);
    public static float SqrDistance(MyVector3 a, MyVector3 b) => SqrMagnitude(a - b);

    /// <summary>The unit vector along <paramref name="v"/>; not finite for a zero vector.</summary>
    public static MyVector3 Normalize(MyVector3 v)
    {
        var length = Magnitude(v);
        return new(v.x / length, v.y / length, v.z / length);
    }

    /// <summary>Whether every component differs by less than <see cref="MathUtility.EPSILON"/>.</summary>
    public readonly bool Equals(MyVector3 other) =>
        MathUtility.AreFloatsEqual(x, other.x) && MathUtility.AreFloatsEqual(y, other.y) && MathUtility.AreFloatsEqual(z, other.z);

    // Collections need an equality that is transitive and agrees with the hash.
    readonly bool IEquatable<MyVector3>.Equals(MyVector3 other) => this == other;

    public override readonly bool Equals(object? obj) => obj is MyVector3 other && this == other;
    public override readonly int GetHashCode() => HashCode.Combine(x, y, z);
    public override readonly string ToString() => FormattableString.Invariant($"({x}, {y}, {z})");
}
