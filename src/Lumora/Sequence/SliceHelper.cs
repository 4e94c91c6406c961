namespace Lumora.Sequence;

/// <summary>Lets the span forms of <see cref="L"/> work on a stretch of an array without copying it.</summary>
public static class SliceHelper
{
    public static Span<T> Slice<T>(this T[]? array, int start, int len) => new(array, start, len);
}
