namespace Engine;

/// <summary>A line in the world, shown until a moment of the real clock.</summary>
public readonly record struct DebugLine(Vector3 From, Vector3 To, Color Color, float Until);

/// <summary>Lines that code draws over the world to show what it is doing.</summary>
public static class DebugLines
{
    private static readonly List<DebugLine> Lines = [];

    static DebugLines() => Runtime.OnReset(Lines.Clear);

    public static IReadOnlyList<DebugLine> Current => Lines;

    /// <summary>Shows a line for this frame and <paramref name="seconds"/> more.</summary>
    public static void Draw(Vector3 from, Vector3 to, Color color, float seconds = 0) =>
        Lines.Add(new DebugLine(from, to, color, Time.UnscaledNow + seconds));

    internal static void Expire() => Lines.RemoveAll(static line => line.Until < Time.UnscaledNow);
}
