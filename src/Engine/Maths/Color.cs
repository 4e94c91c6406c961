using System.Globalization;

namespace Engine;

/// <summary>A colour as it is displayed, with channels from 0 to 1; content writes "#rrggbb", "#rrggbbaa" or a list of numbers.</summary>
public record struct Color(float R, float G, float B, float A = 1) : IReadsContent
{
    public static Color White => new(1, 1, 1);

    public static Color Black => new(0, 0, 0);

    public static Color Clear => default;

    public static Color Gray => new(0.5f, 0.5f, 0.5f);

    public static Color Red => new(1, 0, 0);

    public static Color Green => new(0, 1, 0);

    public static Color Blue => new(0, 0, 1);

    public static Color Yellow => new(1, 1, 0);

    public static Color operator *(Color a, Color b) => From(a.ToVector4() * b.ToVector4());

    /// <summary>An opaque colour from hue, saturation and brightness, each from 0 to 1.</summary>
    public static Color FromHsv(float hue, float saturation, float value)
    {
        float Channel(float turn) => value * (1 - (saturation * Scalar.Clamp01(2 - float.Abs(Scalar.Repeat(turn + (hue * 6), 6) - 2))));
        return new Color(Channel(5), Channel(3), Channel(1));
    }

    public static Color From(Vector4 channels) => new(channels.X, channels.Y, channels.Z, channels.W);

    /// <summary>Blends with <paramref name="t"/> clamped to [0, 1].</summary>
    public static Color Lerp(Color from, Color to, float t) => From(Vector4.Lerp(from.ToVector4(), to.ToVector4(), Scalar.Clamp01(t)));

    /// <summary>Reads "#rgb", "#rgba", "#rrggbb" or "#rrggbbaa".</summary>
    public static bool TryParse(ReadOnlySpan<char> text, out Color color)
    {
        color = White;
        if (text is not ['#', .. { Length: 3 or 4 or 6 or 8 } digits]
            || !uint.TryParse(digits, NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out var bits))
        {
            return false;
        }

        var width = digits.Length > 4 ? 8 : 4;
        var full = (1u << width) - 1;
        bits = digits.Length % 3 == 0 ? (bits << width) | full : bits;
        color = From(new Vector4((bits >> (3 * width)) & full, (bits >> (2 * width)) & full, (bits >> width) & full, bits & full) / full);
        return true;
    }

    public readonly Vector4 ToVector4() => new(R, G, B, A);

    /// <summary>One byte a channel, red lowest: the order that graphics memory wants.</summary>
    public readonly uint ToRgba32()
    {
        var bytes = (Vector4.Clamp(ToVector4(), Vector4.Zero, Vector4.One) * 255) + new Vector4(0.5f);
        return (uint)bytes.X | ((uint)bytes.Y << 8) | ((uint)bytes.Z << 16) | ((uint)bytes.W << 24);
    }

    void IReadsContent.Read(ContentValue value) => this = value switch
    {
        { IsList: true } when value.As<float[]>() is [var r, var g, var b, .. { Length: <= 1 } a] => new(r, g, b, a.FirstOrDefault(1)),
        { IsScalar: true } when TryParse(value.Text, out var color) => color,
        _ => throw value.Error("expected a colour such as \"#ff8800\" (in quotes) or [1, 0.5, 0]"),
    };
}
