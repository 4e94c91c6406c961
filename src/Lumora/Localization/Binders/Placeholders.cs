using System.Globalization;
using System.Text.RegularExpressions;

namespace Lumora.Localization;

/// <summary>The numbered gaps of a text, such as the two in "Stage {0} of {1}".</summary>
internal static partial class Placeholders
{
    /// <summary>The text with its gaps filled, or as it stands if the arguments don't fit it.</summary>
    public static string Fill(string? text, string[] args)
    {
        try
        {
            return args.Length == 0 || string.IsNullOrEmpty(text) ? text ?? "" : string.Format(CultureInfo.InvariantCulture, text, args);
        }
        catch (FormatException)
        {
            return text!;
        }
    }

    public static int CountDistinct(string text) => Gap().Matches(text).DistinctBy(match => match.Value).Count();

    /// <summary>Raises the numbers below <paramref name="count"/> by <paramref name="offset"/>, each as a whole and only once.</summary>
    public static string Renumber(string text, int count, int offset) => GapNumber().Replace(text, match =>
        int.TryParse(match.Value, CultureInfo.InvariantCulture, out int number) && number < count
            ? (number + offset).ToString(CultureInfo.InvariantCulture)
            : match.Value);

    [GeneratedRegex("{(.*?)}")]
    private static partial Regex Gap();

    [GeneratedRegex("(?<={)[0-9]+")]
    private static partial Regex GapNumber();
}
