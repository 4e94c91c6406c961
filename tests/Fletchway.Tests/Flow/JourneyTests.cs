/*
 * Plays one newcomer's whole path through Journey, whose steps build on each other and must keep
 * this order, on both layouts and with an orderly or a killed ending.
 */
using Playtest;

namespace Fletchway.Tests;

public class JourneyTests
{
    [Theory]
    [InlineData(false, false)]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void A_newcomer_loses_learns_wins_and_finds_it_all_again(bool isPhone, bool isKilled)
    {
        using var game = new PlayedGame(isPhone: isPhone);
        var journey = new Journey(game);

        journey.Arrive();
        journey.Lose();
        journey.BuyTalent();
        journey.Win();
        journey.Shop();
        // Gives the last purchases time to reach the file, since a killed game gets no chance to
        // save on its way out.
        game.Run(Lumora.Data.WriteGap);
        journey.ComeBack(isKilled);
    }
}
