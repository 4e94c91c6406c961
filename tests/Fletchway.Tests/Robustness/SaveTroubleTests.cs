/*
 * Breaks the save file or the writing of it, and checks what the player is told and what is left
 * on disk. Trouble at the start shows in a dialog box, which the cases close by its first button.
 * Trouble met later shows in a toast, once until a save has succeeded again. SaveOf names the file
 * that the cases damage, block or compare.
 */
using Engine.UI;
using Lumora;
using Lumora.SceneFlow;
using Playtest;

namespace Fletchway.Tests;

public class SaveTroubleTests
{
    [Fact]
    public void A_player_whose_save_is_damaged_is_told_so_and_starts_afresh()
    {
        using var game = new PlayedGame(() => Roads.Season());
        // The game quits first, so that nothing it writes on the way out can replace the garbage.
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
        // A directory now holds the name of the save with .tmp added, so no file can be written
        // under that name, while the save itself stays readable.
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
    }

    [Fact]
    public void A_player_who_returns_to_the_window_learns_once_that_saving_failed()
    {
        using var game = new PlayedGame(() => Roads.Season());
        game.ReachMenu();
        // With saving in order the same look away brings no notice, so the one below is due to the
        // refusal.
        Assert.False(LookAwayAndSeeNotice());

        var refusal = game.RefuseWrites();
        Assert.True(LookAwayAndSeeNotice());
        Assert.Contains("can't be saved", Eyes.Read("SystemToast"));
        game.RunUntil(() => !Eyes.See("SystemToast"));
        Assert.False(LookAwayAndSeeNotice());

        refusal.Delete();
        // Writing works again here, which ends the trouble; the refusal after it is news and is
        // told once more.
        Assert.False(LookAwayAndSeeNotice());
        game.RefuseWrites();
        Assert.True(LookAwayAndSeeNotice());

        bool LookAwayAndSeeNotice()
        {
            Runtime.SetFocus(false);
            Runtime.SetFocus(true);
            game.Step();
            return Eyes.See("SystemToast");
        }
    }

    [Fact]
    public void A_player_whose_purchases_cannot_be_saved_is_told_once_in_the_window_and_they_are_saved_once_they_can_be()
    {
        using var game = new PlayedGame(() =>
        {
            Roads.Season(chaptersWon: 1);
            UserData.AddCoin(5000);
        });
        game.ReachMenu();
        game.SettleMenu();
        var refusal = game.RefuseWrites();
        // The bytes from before the first purchase, against which the file is compared after six
        // taps on the upgrade.
        var saved = File.ReadAllBytes(SaveOf(game));

        game.Hand.Tap("TabBar/Talents");
        game.Hand.Tap("TalentRow/Upgrade");
        game.RunUntil(() => Eyes.See("SystemToast"), patience: 1, isRealWork: true);
        Assert.Contains("can't be saved", Eyes.Read("SystemToast"));
        game.RunUntil(() => !Eyes.See("SystemToast"));

        var shown = 0;
        for (var taps = 0; taps < 5; taps++)
        {
            game.Hand.Tap("TalentRow/Upgrade");
            game.Run(2);
            shown += Eyes.See("SystemToast") ? 1 : 0;
        }

        Assert.Equal(0, shown);
        Assert.Equal(saved, File.ReadAllBytes(SaveOf(game)));
        Assert.Equal(SaveTrouble.Unwritable, Data.Trouble);

        // Read before the relaunch: the level in memory is the one that the disk must give back.
        var bought = Assets.Load<PlayerStatUpgradeBaseSource>("HeroTalents").ListData[0].Level;
        refusal.Delete();
        // The next try may be as far off as the longest pause, so the wait allows for that and one
        // more.
        game.RunUntil(() => Data.Trouble == SaveTrouble.None, patience: Data.LongestRetryPause + 1, isRealWork: true);
        game.Relaunch(isKilled: true);
        game.ReachMenu();

        Assert.Equal(bought, Assets.Load<PlayerStatUpgradeBaseSource>("HeroTalents").ListData[0].Level);
    }

    private static string SaveOf(Sitting game) => Path.Combine(game.Host.DataFolder, "masterdata_0.kd");
}
