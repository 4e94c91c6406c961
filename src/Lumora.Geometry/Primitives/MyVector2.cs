namespace Lumora.ComputationalGeometry;

/// <summary>A 2D point or direction, whose <c>Equals</c> is tolerant while <c>==</c>, sets and lists compare exactly.</summary>
public struct MyVector2(float x, float y) : IEquatable<MyVector2>
{
    public float x = x;
    public float y = y;

    public static MyVector2 operator +(MyVector2 a, MyVector2 b) => new(a.x + b.x, a.y + b.y);
    public static MyVector2 operator -(MyVector2 a, MyVector2 b) => new(a.x - b.x, a.y - b.y);
    public static MyVector2 operator -(MyVector2 a) => new(-a.x, -a.y);
    public static MyVector2 operator *(MyVector2 a, float b) => new(a.x * b, a.y * b);
    public static MyVector2 operator *(float b, MyVector2 a) => a * b;
    public static bool operator ==(MyVector2 a, MyVector2 b) => a.x.Equals(b.x) && a.y.Equals(b.y);
    public static bool operator !=(MyVector2 a, MyVector2 b) => !(a == b);

    public static float Dot(MyVector2 a, MyVector2 b) => a.x * b.x + a.y * b.y;
    public static float Magnitude(MyVector2 a) => MathF.Sqrt(SqrMagnitude(a));
    public static float SqrMagnitude(MyVector2 a) => Dot(a, a);
    public static float Distance(MyVector2 a, MyVector2 b) => Magnitude(a - b);
    public static float SqrDistance(MyVector2 a, MyVector2 b) => SqrMagnitude(a - b);

    /// <summary>The unit vector along <paramref name="v"/>; not finite for a zero vector.</summary>
    public static MyVector2 Normalize(MyVector2 v)
    {
        var length = Magnitude(v);
        return new(v.x / length, v.y / length);
    }

    /// <summary>Whether every component differs by less than <see cref="MathUtility.EPSILON"/>.</summary>
    public readonly bool Equals(MyVector2 other) => MathUtility.AreFloatsEqual(x, other.x) && MathUtility.AreFloatsEqual(y, other.y);

    // Collections need an equality that is transitive and agrees with the hash.
    readonly bool IEquatable<MyVector2>.Equals(MyVector2 other) => this == other;

    public override readonly bool Equals(object? obj) => obj is MyVector2 other && this == other;
    public override readonly int GetHashCode() => HashCode.Combine(x, y);
    public override readonly string ToString() => FormattableString.Invariant($"({x}, {y})");
}
