/*
 * Plays the game through simulated taps and typing to check the administrator panel: when it
 * appears, what unlocks it and what its tools do. WithPanel starts a game that has the panel and a
 * password, and Join types a password into it. Results are read from what is visible on screen and
 * from the game's stored variables.
 */
using Engine.UI;
using Lumora.SceneFlow;
using Lumora.Scriptable;
using Playtest;

namespace Fletchway.Tests;

public sealed class AdministratorTests
{
    private const string Password = "open sesame";

    private static int Level => Assets.Load<IntVariable>("CurrentLevelIndex").Value;

    [Fact]
    public void The_game_ships_without_the_panel()
    {
        using var game = new PlayedGame(() => Roads.Season());
        game.ReachMenu();

        Assert.False(Eyes.See("AdministratorPanel"));
    }

    /// <summary>
    /// Case does not matter, but the whole password has to match. With an empty password even equal
    /// input is refused, so a game without one cannot be unlocked.
    /// </summary>
    [Theory]
    [InlineData(Password, "OPEN Sesame", true)]
    [InlineData(Password, "open", false)]
    [InlineData("", "", false)]
    public void Only_a_set_password_unlocks_the_panel_and_for_good(string password, string typed, bool unlocks)
    {
        using PlayedGame game = WithPanel(password);

        Join(game, typed);
        Assert.Equal(unlocks ? "Wellcome back master!" : "Wrong password!", Eyes.Read("Verdict"));
        // The verdict is gone after 1.6 s. NextLevel stays hidden in the menu even when the panel
        // is unlocked.
        game.Run(1.6f);
        Assert.Equal((false, unlocks, false), (Eyes.See("Verdict"), Eyes.See("Add10K"), Eyes.See("NextLevel")));

        game.Relaunch();
        game.ReachMenu();
        Assert.Equal(unlocks, Eyes.See("Add10K"));

        // Being unlocked is remembered across a relaunch, but counts only while a password is set:
        // once the setting is removed, the tools are gone.
        game.Host.Settings.Remove(Administrator.PasswordSetting);
        game.Hand.Tap("Slide");
        Assert.False(Eyes.See("Add10K"));
    }

    [Fact]
    public void The_tools_give_coins_and_rewards_and_move_between_levels()
    {
        using PlayedGame game = WithPanel(Password);
        Join(game, Password);
        var claimed = Assets.Load<BoolDailyVariable>("DailyRewardClaimed");
        // Set to true beforehand, so that NextDay visibly makes the reward claimable again.
        claimed.Value = true;

        game.Hand.Tap("Add10K");
        game.Hand.Tap("NextDay");
        game.Hand.Tap("Monitor/Switch");
        Assert.Equal((10_000, false, true), (UserData.GetCurrentCoin(), claimed.Value, Eyes.See("PerformanceOverlay")));
        game.Hand.Tap("Monitor/Switch");
        Assert.False(Eyes.See("PerformanceOverlay"));

        game.Hand.Tap("Slide");
        game.PressPlay();
        game.Hand.Tap("Slide");
        // On the first level there is nothing before it, so the index stays at 0.
        game.Hand.Tap("PreviousLevel");
        Assert.Equal(0, Level);
        game.Hand.Tap("LevelNumber");
        // Typed numbers count from 1 and the index from 0: 3 jumps to index 2, and NextLevel goes
        // on to index 3, which is Level_4.
        game.Hand.Type("3");
        game.Hand.Tap("Jump");
        game.Hand.Tap("NextLevel");
        game.Run(0.5f);
        Assert.Equal(3, Level);
        Assert.True(Eyes.See("Level_4"));

        game.Hand.Tap("AdministratorPanel/Win");
        game.RunUntil(() => Eyes.See("WinPopup"));
    }

    /// <summary>
    /// Writes a changed copy of launch.yaml into the game's own data folder, so the real content
    /// stays as it is. The copy and the password must be in place before Launch, which is given
    /// that folder. The replacement needs the exact text "enableAdministrator: false"; without a
    /// match the copy is unchanged and the panel stays off.
    /// </summary>
    private static PlayedGame WithPanel(string password)
    {
        var game = new PlayedGame(() => Roads.Season());
        string content = Directory.CreateDirectory(Path.Combine(game.Host.DataFolder, "content")).FullName;
        string settings = File.ReadAllText(Path.Combine(RuntimeOptions.FindFolder("content"), "flow", "launch.yaml"));
        File.WriteAllText(
            Path.Combine(content, "launch.yaml"),
            settings.Replace("enableAdministrator: false", "enableAdministrator: true", StringComparison.Ordinal));
        game.Host.Settings[Administrator.PasswordSetting] = password;
        game.Launch(seed: 1, "entry", content);
        game.ReachMenu();
        game.SettleMenu();
        return game;
    }

    private static void Join(PlayedGame game, string typed)
    {
        game.Hand.Tap("Slide");
        game.Hand.Tap("Password");
        // The tap must have given the keyboard to a field that hides its text; without a focused
        // field this line throws.
        Assert.True(InputField.Focused!.Masked);
        game.Hand.Type(typed);
        game.Hand.Tap("Join");
    }
}
