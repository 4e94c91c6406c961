namespace Engine.UI;

/// <summary>Distances from a rect's edges; content writes one number, [sides, ends] or [left, top, right, bottom].</summary>
public record struct Insets(float Left, float Top, float Right, float Bottom) : IReadsContent
{
    /// <summary>What the insets take from a width and from a height.</summary>
    public readonly Vector2 Total => new(Left + Right, Top + Bottom);

    public readonly Rect Shrink(Rect rect) => new(rect.Min + new Vector2(Left, Bottom), rect.Size - Total);

    void IReadsContent.Read(ContentValue value)
    {
        float[] numbers = [.. value.OneOrMany.Select(number => number.As<float>())];
        this = numbers.Length is 1 or 2 or 4 ? From(numbers) : throw value.Error("expected one, two or four numbers");
    }

    internal static Insets From(float[] numbers) => numbers switch
    {
        [var all] => new(all, all, all, all),
        [var sides, var ends] => new(sides, ends, sides, ends),
        [var left, var top, var right, var bottom] => new(left, top, right, bottom),
        _ => throw new FormatException("Insets are one, two or four numbers."),
    };
}
