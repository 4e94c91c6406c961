using System.Globalization;

namespace Lumora;

// Rich-text tags and short forms of large numbers.
public static partial class C
{
    private const string NamedMagnitudes = "KMBT";

    public static string TextColor(this string text, string color) => $"<color={(color.Contains('#') ? "" : "#")}{color}>{text}</color>";

    public static string TextColor(this string text, Color color) => text.TextColor(color.ToHtmlStringRGBA());

    public static string TextSize(this string text, int size) => Format("<size={0}>{1}</size>", size, text);

    public static string TextBold(this string text) => $"<b>{text}</b>";

    public static string TextItalic(this string text) => $"<i>{text}</i>";

    /// <summary>1234 as 1.23K, cut rather than rounded. After K, M, B and T come AA, AB and so on.</summary>
    public static string ToAlphabet(this BigInteger value) => value.ToString(CultureInfo.InvariantCulture).ToAlphabet();

    /// <summary>The short form of the whole part of a number written in decimal.</summary>
    public static string ToAlphabet(this string value)
    {
        var whole = value.Split('.')[0];
        var sign = whole.StartsWith('-') ? "-" : "";
        var digits = whole[sign.Length..];
        if (digits.Length <= 3)
        {
            return whole;
        }

        var (groups, extraDigits) = int.DivRem(digits.Length - 1, 3);
        var hundredths = int.Parse(digits.AsSpan(0, extraDigits + 3), CultureInfo.InvariantCulture);
        return Format("{0}{1}{2}", sign, hundredths / 100.0, MagnitudeName(groups - 1));
    }

    private static string MagnitudeName(int index)
    {
        var (first, second) = int.DivRem(index - NamedMagnitudes.Length, 26);
        return index < NamedMagnitudes.Length ? $"{NamedMagnitudes[index]}" : $"{(char)('A' + first)}{(char)('A' + second)}";
    }
}
