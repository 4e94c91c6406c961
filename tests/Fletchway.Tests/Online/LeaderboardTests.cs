/*
 * Checks the leaderboard and its rename popup against a local store that OnlineStage.AddRivals
 * fills before the online services start. Join opens the board and registers the player as Robin,
 * who then stands last with score 0; tests about naming open the popup themselves. Stored names
 * have the form name#country, and Rows returns what is drawn as "rank flag name score", so most
 * expectations are plain strings.
 */
using Engine.UI;

namespace Fletchway.Tests;

public sealed class LeaderboardTests
{
    /// <summary>
    /// The text before the first # is the name and the part after it picks the flag. A missing
    /// name, a missing country and "-1" fall back to us, while "??" gives ad. Scores are stored as
    /// 5.9 down to 1.9 and are shown without their fraction.
    /// </summary>
    [Fact]
    public void Any_name_that_a_rival_stored_draws_as_plain_text_with_some_flag()
    {
        using TestGame game = OnlineStage.Start(host => OnlineStage.AddRivals(host, ["<color=red>X#DE#x", "nohash", null, "A#-1", "B#??"]));

        Join(game);

        Assert.Equal(["1 de <color=red>X 5", "2 us nohash 4", "3 us  3", "4 us A 2", "5 ad B 1", "6 us Robin 0"], game.Rows());
        Assert.False(game.Find<Label>("Row1/Name").Markup);
        Assert.Equal((true, false), (game.Shows("Row3/RankPlate/Podium"), game.Shows("Row4/RankPlate/Podium")));
        Assert.Equal((false, true), (game.Shows("Row5/You"), game.Shows("Row6/You")));
        Assert.Equal(("Robin", "Rank 6"), (game.TextOf("OwnName"), game.TextOf("OwnRank")));
    }

    /// <summary>
    /// With 114 rivals and Robin there are 115 rows, ten to a page, so the twelfth page holds five.
    /// Two steps back from there lead to page 10, which starts at rank 91 with score 115 - 91 = 24.
    /// </summary>
    [Fact]
    public void Paging_shows_every_row_once_across_batches_and_each_board_keeps_its_page()
    {
        using TestGame game = OnlineStage.Start(host => OnlineStage.AddRivals(host, [.. Enumerable.Range(1, 114).Select(i => $"P{i}#SE")]));
        Join(game);
        Assert.False(game.Shows("Previous"));

        List<string> seen = [.. game.Rows()];
        // The limit of 200 rows ends the loop if Next never disappears; the comparison below then
        // fails instead of the test hanging.
        while (game.Shows("Next") && seen.Count < 200)
        {
            game.Tap("Next");
            seen.AddRange(game.Rows());
        }

        Assert.Equal([.. Enumerable.Range(1, 114).Select(i => $"{i} se P{i} {115 - i}"), "115 us Robin 0"], seen);
        game.Tap("Previous");
        game.Tap("Previous");
        Assert.Equal(("Page 10", "91 se P91 24"), (game.TextOf("Page"), game.Rows()[0]));
        // Rivals were entered on the all-time board alone, so the weekly one holds just Robin.
        // Returning to the first tab must find page 10 again.
        game.Tap("Weekly");
        Assert.Equal(["1 us Robin 0"], game.Rows());
        game.Tap("AllTime");
        Assert.Equal("Page 10", game.TextOf("Page"));
    }

    [Fact]
    public void A_week_that_ends_while_the_boards_are_open_starts_the_weekly_one_anew()
    {
        using TestGame game = OnlineStage.Start();
        Join(game);
        game.Tap("Weekly");

        // Moves the calendar a whole week on with the popup open; tapping the tab again must then
        // enter Robin on the new week's board.
        game.Host.Calendar += TimeSpan.FromDays(7);
        game.Tap("Weekly");

        Assert.Equal(["1 us Robin 0"], game.Rows());
    }

    [Fact]
    public void A_page_that_is_still_filling_does_not_spill_into_the_next()
    {
        using TestGame game = OnlineStage.Start(host => OnlineStage.AddRivals(host, [.. Enumerable.Range(1, 10).Select(i => $"P{i}#SE")]));
        Join(game);
        game.Tap("Next");

        // Click does not wait as Tap does, and the short run after it leaves the first page partly
        // filled when Next is tapped. Page two holds only rank 11, so any row left over from page
        // one would show.
        game.Click("Previous");
        game.Run(0.15f);
        game.Tap("Next");

        Assert.Equal(["11 us Robin 0"], game.Rows());
    }

    /// <summary>
    /// Allowed lengths run from 3 to 12, and "Twelve chars" is exactly 12 long. Too short a name
    /// disables Ok without a warning; too long a name or a # also explains itself.
    /// </summary>
    [Theory]
    [InlineData("", false, null)]
    [InlineData("Al", false, null)]
    [InlineData("Ali", true, null)]
    [InlineData("Twelve chars", true, null)]
    [InlineData("Thirteen chars and more", false, "Name length cannot be longer than 12 characters!")]
    [InlineData("Al#DE", false, "A name cannot contain #.")]
    public void Only_a_proper_name_can_be_confirmed_even_after_a_look_at_the_countries(string name, bool isAllowed, string? warning)
    {
        using TestGame game = OnlineStage.Start();
        game.Open("LeaderboardPopup");

        game.Type(name);
        Assert.Equal(warning, game.Shows("Warning") ? game.TextOf("Warning") : null);
        Assert.Equal(isAllowed, game.Find<Button>("Ok").Interactable);

        // Visits the country list and leaves it again, since that must not enable Ok for a bad
        // name. The tap on Ok then stores the name with #US, or nothing.
        game.Tap("Country");
        game.Tap("Country");
        game.Tap("Ok");
        Assert.Equal(isAllowed ? name + "#US" : null, OnlineServices.Client.PlayerName);
    }

    [Fact]
    public void A_rolled_name_and_a_picked_country_are_stored_and_cancelling_closes_the_board()
    {
        using TestGame game = OnlineStage.Start(host => host.Region = "SE");
        game.Open("LeaderboardPopup");
        Assert.Equal("Sweden", game.TextOf("Country/Name"));
        // Giving up on a name closes the leaderboard beneath as well, because the board can't be
        // entered without one.
        game.Tap("RenamePopup/Frame/Close");
        Assert.Empty(OnlineStage.Popups.Popups);

        game.Open("LeaderboardPopup");
        game.Tap("Dice");
        game.Tap("Country");
        game.Tap("Country_AF");
        game.Tap("Ok");

        Assert.Matches("^[A-Z][a-z]+[0-9]{1,2}#AF$", OnlineServices.Client.PlayerName);
    }

    [Fact]
    public void Every_code_has_its_own_row_and_flag()
    {
        using TestGame game = OnlineStage.Start();
        IReadOnlyList<CountryData> countries = Assets.Load<CountryCollection>("Countries").Collection;

        // The country list must follow the order of the enum's values, with US at 225 as a fixed
        // point, so an entry that is added, lost or moved shows up here.
        Assert.Equal((242, 225), (countries.Count, (int)ECountryCode.US));
        Assert.Equal(Enum.GetValues<ECountryCode>(), countries.Select(country => country.code));
        Assert.All(countries, country => Assert.Equal($"flag-{country.code}.svg", country.icon.Name, ignoreCase: true));
    }

    /// <summary>
    /// For a player without a name: the opened board asks for one, and the text is typed without
    /// tapping the field first.
    /// </summary>
    private static void Join(TestGame game)
    {
        game.Open("LeaderboardPopup");
        game.Type("Robin");
        game.Tap("Ok");
    }
}
