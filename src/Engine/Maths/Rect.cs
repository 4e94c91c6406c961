namespace Engine;

/// <summary>An axis-aligned rectangle given by its lowest corner and its size.</summary>
public record struct Rect(float X, float Y, float Width, float Height) : IReadsContent
{
    public Rect(Vector2 min, Vector2 size) : this(min.X, min.Y, size.X, size.Y) { }

    public readonly Vector2 Min => new(X, Y);

    public readonly Vector2 Size => new(Width, Height);

    public readonly Vector2 Max => Min + Size;

    public readonly Vector2 Center => Min + (Size / 2);

    public static Rect FromCorners(Vector2 min, Vector2 max) => new(min, max - min);

    /// <summary>The low edges are inside, the high edges are not.</summary>
    public readonly bool Contains(Vector2 point) => point.X >= X && point.X < X + Width && point.Y >= Y && point.Y < Y + Height;

    void IReadsContent.Read(ContentValue value)
    {
        var numbers = value.As<Vector4>();
        this = new Rect(numbers.X, numbers.Y, numbers.Z, numbers.W);
    }
}
