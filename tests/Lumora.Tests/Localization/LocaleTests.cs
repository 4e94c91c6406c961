/*
 * Checks how the current language is chosen and announced, and how a text picks its entry. The
 * game field supplies the settings and two texts, one of them malformed on purpose, and its host
 * plays the device whose language is read.
 */
using Lumora.Localization;

namespace Lumora.Tests;

public sealed class LocaleTests : IDisposable
{
    private readonly TestGame game = new("""
        LocaleSettings: {type: LocaleSettings, availableLanguages: [fr, en, {name: Pirate, code: arr}]}
        Hello: {type: LocaleText, en: Hello, fr: Bonjour, arr: Ahoy, ru: ""}
        Unquoted: {type: LocaleText, en: Hello, world}
        """);

    public void Dispose() => game.Dispose();

    [Fact]
    public void Only_a_change_of_code_is_announced()
    {
        List<string> changes = [];
        Locale.LocaleChangedEvent += (_, change) => changes.Add($"{change.Previous} to {change.Current}");

        // French is already current and only the name differs, so nothing is announced.
        Locale.CurrentLanguage = new Language("Another name", "fr", custom: true);
        game.Host.Language = "de";
        Locale.SetSystemLanguage();
        // Hindi is not taken over; the language becomes English instead.
        game.Host.Language = "hi";
        Locale.SetSystemLanguage();

        Assert.Equal(["French to German", "German to English"], changes);
    }

    [Fact]
    public void Built_in_languages_match_the_device_languages_and_custom_ones_follow_them()
    {
        var all = LocaleSettings.AllLanguages;

        Assert.Equal(41, all.Distinct().Count());
        // The casts give 0 to 39 in order and then Unknown, which makes 41.
        Assert.Equal([.. Enumerable.Range(0, 40), (int)DeviceLanguage.Unknown], all.Select(language => (int)(DeviceLanguage)language));
    }

    /// <summary>
    /// German has no entry and gets the first one, Hello. Russian has an empty entry, which counts
    /// as present.
    /// </summary>
    [Theory]
    [InlineData("arr", "Ahoy")]
    [InlineData("de", "Hello")]
    [InlineData("ru", "")]
    public void A_missing_entry_falls_back_on_the_first_but_an_empty_one_does_not(string code, string shown)
    {
        Locale.CurrentLanguage = new Language("", code);

        Assert.Equal(shown, Assets.Load<LocaleText>("Hello").Value);
    }

    /// <summary>
    /// In a YAML flow mapping the comma ends the value, so world is read as a key of its own
    /// without a value.
    /// </summary>
    [Fact]
    public void A_text_cut_short_by_a_comma_is_refused() =>
        Assert.Contains("needs quotes", Assert.Throws<ContentException>(() => Assets.Load<LocaleText>("Unquoted")).Message);
}
