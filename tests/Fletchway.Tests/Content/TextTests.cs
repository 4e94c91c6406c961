/*
 * Checks every localized text in each available language against its first value, which serves as
 * the reference. FaultOf returns the first fault it finds, or null, and the test gathers the
 * faults into one report.
 */
using System.Text;
using System.Text.RegularExpressions;
using Lumora.Localization;

namespace Fletchway.Tests;

public partial class TextTests
{
    [Fact]
    public void Every_text_is_complete_in_every_language_with_the_same_placeholders()
    {
        using var game = new TestGame(folders: ["content"]);
        Assert.Equal(["en", "es", "de", "ru"], LocaleSettings.AvailableLanguages.Select(language => language.Code));

        // The query runs only when Join enumerates it, and one failure then lists all faults
        // together.
        var faults =
            from text in Locale.FindAllLocalizedAssets<LocaleText>()
            from language in LocaleSettings.AvailableLanguages
            let fault = FaultOf(text, language)
            where fault != null
            select $"{text.Name} (\"{text.FirstValue}\") in {language}: {fault}";

        string report = string.Join('\n', faults);
        Assert.True(report.Length == 0, report);
    }

    private static string? FaultOf(LocaleText text, Language language)
    {
        if (!text.TryGetLocaleValue(language, out string? value) || string.IsNullOrWhiteSpace(value))
        {
            return "missing";
        }

        try
        {
            CompositeFormat.Parse(value);
        }
        catch (FormatException)
        {
            return "a brace is not part of a placeholder";
        }

        // Sets ignore order and repetition, so "{0} of {1}" agrees with "{1}: {0}", but "{0:N0}"
        // differs from "{0}".
        return PlaceholdersOf(value).SetEquals(PlaceholdersOf(text.FirstValue ?? "")) ? null : "the placeholders differ";
    }

    private static HashSet<string> PlaceholdersOf(string text) => [.. Placeholder().Matches(text).Select(match => match.Value)];

    /// <summary>
    /// The lazy match stops at the first closing brace, so "{0}/{1}" yields two placeholders.
    /// </summary>
    [GeneratedRegex("{.*?}")]
    private static partial Regex Placeholder();
}
