namespace Engine.Particles;

/// <summary>A range to draw a number from; content writes one number, or the least and the most.</summary>
internal record struct Interval(float Min, float Max) : IReadsContent
{
    public void Read(ContentValue value) => (Min, Max) = (value.As<Vector2>().X, value.As<Vector2>().Y);
}
