/*
 * Checks what the player sees when the game tries to open a web page, from the consent box, the
 * settings and the rating popup. Press walks to the named button by pointer, and the host records
 * each requested address and answers whether it could be opened.
 */
using Lumora;
using Lumora.Rate;
using Playtest;

namespace Fletchway.Tests;

public class AddressTests
{
    [Theory]
    [InlineData("Privacy", false, false)]
    [InlineData("Privacy", false, true)]
    [InlineData("Update", false, false)]
    [InlineData("Update", false, true)]
    [InlineData("Rate", false, false)]
    [InlineData("Rate", false, true)]
    [InlineData("Rate", true, false)]
    public void A_page_that_cannot_be_opened_is_told_in_the_window(string button, bool isPhone, bool opens)
    {
        // The policy button belongs to the consent box of a fresh start, so only the other two
        // buttons need prepared progress.
        using var game = new PlayedGame(button == "Privacy" ? null : PastTheFirstChapters, isPhone: isPhone);
        game.Host.OpensAddresses = opens;
        // With the store review failing, the Rate button also ends in an opened address, which the
        // single recorded address below confirms.
        StoreReview.FailsToLaunch = true;

        Press(game, button);
        game.Run(0.5f);

        Assert.Single(game.Host.OpenedAddresses);
        // A toast that isn't on screen counts as an empty message, which is what a successful
        // opening must give.
        Assert.Equal(opens ? "" : "Couldn't open the page.", Eyes.See("SystemToast") ? Eyes.Read("SystemToast/Message") : "");
    }

    [Fact]
    public void The_notice_of_an_unopened_policy_fades_while_the_returning_consent_holds_the_game()
    {
        using var game = new PlayedGame();
        game.Host.OpensAddresses = false;

        Press(game, "Privacy");
        game.Run(0.5f);
        Assert.True(Eyes.See("SystemToast") && Eyes.CanTap("Box/Buttons/First"));

        game.Run(4);
        Assert.False(Eyes.See("SystemToast"));
        // The game's time still stands at zero after the toast has gone, so its fade can't depend
        // on scaled time.
        Assert.Equal(0, Time.Scale);
        game.ReachIntro();
    }

    /// <summary>
    /// Prepares the state in which the rating popup greets the player in the menu. The Update route
    /// relies on it too, since it closes that popup first.
    /// </summary>
    private static void PastTheFirstChapters()
    {
        Roads.Season(chaptersWon: 2);
        Assets.Load<RateConfig>("RateConfig").Reset();
    }

    private static void Press(PlayedGame game, string button)
    {
        switch (button)
        {
            case "Privacy":
                game.Hand.Tap("Box/Buttons/Second");
                break;
            case "Update":
                game.ReachMenu();
                game.Hand.Tap("Rating/Close");
                game.Hand.Tap("Home/Settings");
                game.Hand.Tap("SettingPopup/Update");
                break;
            default:
                game.ReachMenu();
                game.Hand.Tap("Rating/Rate");
                break;
        }
    }
}
