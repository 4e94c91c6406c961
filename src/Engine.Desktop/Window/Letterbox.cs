namespace Engine.Desktop;

/// <summary>The largest rectangle of the game's proportions in the middle of a window, in pixels from its bottom left.</summary>
internal readonly record struct Letterbox(int X, int Y, int Width, int Height)
{
    public const float Aspect = 9f / 16;

    public Vector2 Size => new(Width, Height);

    public static Letterbox Within(int windowWidth, int windowHeight)
    {
        var width = int.Max(1, int.Min(windowWidth, (int)MathF.Round(windowHeight * Aspect)));
        var height = int.Max(1, int.Min(windowHeight, (int)MathF.Round(windowWidth / Aspect)));
        return new Letterbox((windowWidth - width) / 2, (windowHeight - height) / 2, width, height);
    }

    /// <summary>Converts a pixel of the window, whose y runs down, to one of the viewport.</summary>
    public Vector2 ToViewport(Vector2 point, int windowHeight) => new(point.X - X, windowHeight - point.Y - Y);
}
