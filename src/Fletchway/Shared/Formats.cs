using System.Globalization;

namespace Fletchway;

/// <summary>Fills formats the same way whatever the machine's culture.</summary>
public static class Formats
{
    public static string Fill(this string format, params ReadOnlySpan<object?> values) =>
        string.Format(CultureInfo.InvariantCulture, format, values);
}
