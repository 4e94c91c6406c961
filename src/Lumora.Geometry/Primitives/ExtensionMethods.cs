namespace Lumora.ComputationalGeometry;

/// <summary>Conversions between the library's types and the engine's, where the 2D plane is the horizontal one.</summary>
public static class ExtensionMethods
{
    public static MyVector2 ToMyVector2(this Vector3 v) => new(v.X, v.Z);
    public static MyVector2 ToMyVector2(this Vector2 v) => new(v.X, v.Y);
    public static MyVector2 ToMyVector2(this MyVector3 v) => new(v.x, v.z);
    public static MyVector3 ToMyVector3(this Vector3 v) => new(v.X, v.Y, v.Z);
    public static Vector3 ToVector3(this MyVector3 v) => new(v.x, v.y, v.z);
    public static Vector3 ToVector3(this MyVector2 v, float yPos = 0) => new(v.x, yPos, v.y);
    public static Vector2 ToVector2(this MyVector2 v) => new(v.x, v.y);
    public static MyVector3 ToMyVector3_Yis3D(this MyVector2 v, float yPos = 0) => new(v.x, yPos, v.y);
    public static Vector2 XZ(this Vector3 v) => new(v.X, v.Z);
    public static Vector3 XYZ(this Vector2 v, float yPos = 0) => new(v.X, yPos, v.Y);

    public static Matrix4x4 Add(this Matrix4x4 a, Matrix4x4 b) => a + b;
    public static Matrix4x4 Multiply(this Matrix4x4 a, float b) => a * b;

    /// <summary>The set's first element, or the default when it is empty.</summary>
    public static T? FakePeek<T>(this HashSet<T> set) => set.FirstOrDefault();

    /// <summary>Removes and returns the set's first element, or gives the default when it is empty.</summary>
    public static T? FakePop<T>(this HashSet<T> set)
    {
        var first = set.FakePeek();
        set.Remove(first!);
        return first;
    }

    /// <summary>The element at an index that may lie before the start or past the end of a closed ring.</summary>
    internal static T Wrapped<T>(this List<T> ring, int index) => ring[MathUtility.ClampListIndex(index, ring.Count)];

    /// <summary>Each element of a closed ring with its successor.</summary>
    internal static IEnumerable<(T From, T To)> Sides<T>(this List<T> ring) => ring.Select((from, i) => (from, ring.Wrapped(i + 1)));
}
