namespace Lumora;

// Colour arithmetic and hexadecimal forms.
public static partial class C
{
    public static Color ChangeAlpha(this Color color, float a) => color with { A = a };

    /// <summary>Scales all four channels, alpha included.</summary>
    public static Color Mul(this Color color, float a) => new(color.R * a, color.G * a, color.B * a, color.A * a);

    public static Color Lighten(this Color color, float a) => new(color.R + a, color.G + a, color.B + a, color.A);

    public static string ToHtmlStringRGB(this Color color) =>
        Format("#{0:X2}{1:X2}{2:X2}", ToByte(color.R), ToByte(color.G), ToByte(color.B));

    public static string ToHtmlStringRGBA(this Color color) => Format("{0}{1:X2}", color.ToHtmlStringRGB(), ToByte(color.A));

    /// <summary>Parses a hexadecimal colour, with or without its "#".</summary>
    public static bool TryParseHtmlString(this string text, out Color color) =>
        Color.TryParse(text.StartsWith('#') ? text : "#" + text, out color);

    private static int ToByte(float channel) => int.Clamp(Math.RoundToInt(channel * 255), 0, 255);
}
