namespace Engine.UI;

/// <summary>Splits <c>&lt;color=#rrggbb&gt;...&lt;/color&gt;</c> markup from its text. Anything else in angle brackets is text.</summary>
internal static class ColorMarkup
{
    private const string Opening = "<color=";
    private const string Closing = "</color>";
    private const int DeepestNesting = 8;

    /// <summary>Appends each visible character to <paramref name="text"/>, and its colour, if any, to <paramref name="colors"/>.</summary>
    public static void Strip(ReadOnlySpan<char> markup, List<char> text, List<Color?> colors)
    {
        Span<Color> open = stackalloc Color[DeepestNesting];
        var depth = 0;
        while (!markup.IsEmpty)
        {
            if (depth > 0 && markup.StartsWith(Closing))
            {
                depth--;
                markup = markup[Closing.Length..];
            }
            else if (depth < DeepestNesting && markup.StartsWith(Opening) && markup.IndexOf('>') is > 0 and var end
                && Color.TryParse(markup[Opening.Length..end], out open[depth]))
            {
                depth++;
                markup = markup[(end + 1)..];
            }
            else
            {
                text.Add(markup[0]);
                colors.Add(depth > 0 ? open[depth - 1] : null);
                markup = markup[1..];
            }
        }
    }
}
