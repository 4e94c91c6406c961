using Engine.UI;
using Lumora;
using Playtest;

namespace Fletchway.Tests;

public class SaveTroubleTests
{
    [Fact]
    public void A_player_whose_save_is_damaged_is_told_so_and_starts_afresh()
    {
        using var game = new PlayedGame(() => Roads.Season());
        Runtime.Quit();
        File.WriteAllText(SaveOf(game), "garbage");
        game.Relaunch();

        game.RunUntil(() => Eyes.See("Box"));
        game.Run(1);
        var topmost = Eyes.Controls().Single(button => button.Name == "First").GetComponentAbove<DialogBox>()!;
        Assert.Contains(topmost.GetComponentsBelow<Label>(), label => label.Text.Contains("damaged"));
        game.Hand.Tap("Box/Buttons/First");
        game.ReachIntro();

        Assert.Single(game.Errors);
        game.Errors.Clear();
    }

    [Fact]
    public void A_player_whose_progress_cannot_be_saved_is_told_so_at_start_and_keeps_the_old_save()
    {
        using var game = new PlayedGame(() => Roads.Season(chaptersWon: 1));
        Runtime.Quit();
        var saved = File.ReadAllBytes(SaveOf(game));
        Directory.CreateDirectory(SaveOf(game) + ".tmp");
        game.Relaunch(isKilled: true);

        game.RunUntil(() => Eyes.See("Box"));
        game.Run(1);
        var topmost = Eyes.Controls().Single(button => button.Name == "First").GetComponentAbove<DialogBox>()!;
        Assert.Contains(topmost.GetComponentsBelow<Label>(), label => label.Text.Contains("can't be saved"));
        game.Hand.Tap("Box/Buttons/First");
        game.ReachMenu();
        Runtime.Quit();

        Assert.Equal(saved, File.ReadAllBytes(SaveOf(game)));
        Assert.All(game.Errors, error => Assert.StartsWith("Progress could not be saved", error.Message));
        game.Errors.Clear();
    }

    [Fact]
    public void A_player_who_returns_to_the_window_learns_that_saving_failed()
    {
        using var game = new PlayedGame(() => Roads.Season());
        game.ReachMenu();
        Assert.False(LookAwayAndSeeNotice());

        Directory.CreateDirectory(SaveOf(game) + ".tmp");
        Assert.True(LookAwayAndSeeNotice());
        Assert.Contains("can't be saved", Eyes.Read("SystemToast"));

        Assert.Single(game.Errors);
        game.Errors.Clear();

        bool LookAwayAndSeeNotice()
        {
            Runtime.SetFocus(false);
            Runtime.SetFocus(true);
            game.Step();
            return Eyes.See("SystemToast");
        }
    }

    private static string SaveOf(Sitting game) => Path.Combine(game.Host.DataFolder, "masterdata_0.kd");
}
