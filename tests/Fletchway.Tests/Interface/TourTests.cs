/*
 * Walks the headless game once per language and fails if the tour collected a fault or the game
 * ended up in a language other than the chosen one.
 */
using Lumora.Localization;
using Playtest;

namespace Fletchway.Tests;

public class TourTests
{
    [Theory]
    [InlineData("en")]
    [InlineData("es")]
    [InlineData("de")]
    [InlineData("ru")]
    public void Every_screen_can_be_reached_and_its_words_fit(string language)
    {
        using var game = new PlayedGame();
        game.Host.Language = language;
        var tour = new Tour(game, shots: null);

        tour.Walk();

        Assert.Equal(language, Locale.CurrentLanguage.Code);
        Assert.Equal("", string.Join('\n', tour.Faults));
    }
}
