using Lumora;
using Lumora.SceneFlow;
using Lumora.Scriptable;
using Playtest;

namespace Fletchway.Tests;

/// <summary>The window keeps its focus all along, so only the writes at a run's end and at a scene change can keep progress.</summary>
public class CrashTests
{
    public enum Moment
    {
        OnWinScreen,
        AfterContinue,
        InMenuAfterWin,
        OnLoseScreen,
        InMenuAfterLoss,
        InMenuAfterHome,
    }

    [Theory]
    [InlineData(Moment.OnWinScreen, 0, 1)]
    [InlineData(Moment.AfterContinue, 37, 1)]
    [InlineData(Moment.InMenuAfterWin, 37, 1)]
    [InlineData(Moment.OnLoseScreen, 0, 0)]
    [InlineData(Moment.InMenuAfterLoss, 37, 0)]
    [InlineData(Moment.InMenuAfterHome, 0, 0)]
    public void A_kill_keeps_the_run_that_ended_and_the_coins_that_were_taken(Moment killed, int coins, int chaptersWon)
    {
        using var game = new PlayedGame(() => Roads.Season());
        game.ReachMenu();
        game.PressPlay();
        var pastTheOpeningPanels = Time.Now + 2;
        new RunPlayer(game).PlayUntil(() => Time.Now > pastTheOpeningPanels);
        var route = (int)Assets.Load<FloatVariable>("RunRoute").Value;
        Assert.True(route > 0);

        if (killed == Moment.InMenuAfterHome)
        {
            game.Hand.Tap("PauseButton");
            game.Hand.Tap("Home");
            game.ReachMenu();
        }
        else
        {
            EndRun(game, killed);
        }

        Assert.True(Runtime.HasFocus);
        game.Relaunch(isKilled: true);
        game.ReachMenu();

        Assert.Equal(coins, UserData.GetCurrentCoin());
        Assert.Equal(chaptersWon, Assets.Load<IntVariable>("CurrentLevelIndex").Value);
        Assert.Equal(chaptersWon == 1, LevelInfoResources.Instance.ListData[0].IsCompeted);
        Assert.True(Assets.Load<ArchievementMissionData>("AchieveRoute").CountCurrent >= route);
    }

    [Fact]
    public void A_write_that_fails_on_the_way_keeps_the_old_save_and_the_game_going()
    {
        using var game = new PlayedGame(() => Roads.Season(chaptersWon: 1));
        game.ReachMenu();
        var save = Path.Combine(game.Host.DataFolder, "masterdata_0.kd");
        var saved = File.ReadAllBytes(save);
        Directory.CreateDirectory(save + ".tmp");

        game.PressPlay();
        game.Run(1);
        game.Hand.Tap("PauseButton");
        game.Hand.Tap("Home");
        game.ReachMenu();

        Assert.Equal(saved, File.ReadAllBytes(save));
        Assert.Equal(SaveTrouble.Unwritable, Data.Trouble);
        Assert.Equal(2, game.Errors.Count);
        Assert.All(game.Errors, error => Assert.StartsWith("Progress could not be saved", error.Message));
        game.Errors.Clear();
    }

    /// <summary>Stops the run where it stands, ends it as the level would, and goes as far as the moment of the kill.</summary>
    private static void EndRun(PlayedGame game, Moment killed)
    {
        Objects.FindFirst<LevelMap>()!.SceneObject.SetActive(false);
        Assets.Load<FloatVariable>("RunCoins").Value = 37.9f;
        var isWin = killed is Moment.OnWinScreen or Moment.AfterContinue or Moment.InMenuAfterWin;
        Assets.Load<ScriptableEventNoParam>(isWin ? "LevelWon" : "NotRevive").Raise();
        var screen = isWin ? "WinPopup" : "LosePopup";
        game.RunUntil(() => Eyes.See(screen));
        game.Run(1);
        switch (killed)
        {
            case Moment.AfterContinue:
                game.Hand.Tap("WinPopup/Continue");
                game.Run(0.5f);
                Assert.True(Eyes.InScene("gameplay"));
                break;
            case Moment.InMenuAfterWin or Moment.InMenuAfterLoss:
                game.LeaveResult();
                break;
        }
    }
}
