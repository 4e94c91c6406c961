/*
 * Breaks or delays the connection to a real server process and checks what the player sees and
 * keeps. The constructor starts the server and routes the game's requests through a Line, which
 * can hold those whose path contains a given text. A test sets Holds, starts an action, waits for
 * IsHolding, and then kills the server or closes the popup before it releases the request. Release
 * works once per test; requests after it pass even while Holds is still set.
 */
using Lumora;

namespace Fletchway.Tests;

public sealed class ServerTroubleTests : IDisposable
{
    private const string Notice = "NotificationPopup/Frame/Body/Sheet/Message";
    private const string Unreachable = "The server can't be reached right now. Please try again later.";

    private readonly TempFolder folder = new();
    private readonly Line line = new();
    private readonly ServerProcess server;
    private readonly TestGame game;

    /// <summary>
    /// The server comes first because the game's settings need its address before the online
    /// services start.
    /// </summary>
    public ServerTroubleTests()
    {
        server = new ServerProcess(folder.File("online.db"));
        game = OnlineStage.Start(host => line.Connect(host, server.Address));
    }

    public void Dispose()
    {
        server.Dispose();
        line.Dispose();
        folder.Dispose();
        game.Dispose();
    }

    [Fact]
    public void A_server_killed_during_a_backup_is_no_success_and_the_earlier_backup_survives()
    {
        BackUpCoins(10);
        Data.Save("coins", 20);
        // Set only now, because the first backup of 10 coins has to get through; the second, with
        // 20, is the one to be caught.
        line.Holds = "file";
        Choose("BackupDataPopup");
        game.RunUntil(() => line.IsHolding);

        // The request is still held in the Line at this moment, so once released it finds no
        // server.
        server.Kill();
        line.Release();
        game.WaitFor(Notice);
        Assert.Equal((Unreachable, 20), (game.TextOf(Notice), Data.Load<int>("coins")));
        Assert.Single(game.TakeErrors());
        game.Tap("Ok");
        game.Tap("Close");

        // Uses the same database file and the same address, since the running game keeps the
        // address it was given. The restore must bring back 10: the failed backup of 20 left no
        // trace.
        using var restarted = new ServerProcess(folder.File("online.db"), server.Address);
        Choose("RestoreDataPopup");
        game.WaitFor(Notice);
        Assert.Equal(10, Data.Load<int>("coins"));
    }

    [Fact]
    public void A_restore_that_the_player_gave_up_on_does_not_land_later()
    {
        BackUpCoins(10);
        Data.Save("coins", 20);
        line.Holds = "file";
        Choose("RestoreDataPopup");
        game.RunUntil(() => line.IsHolding);

        // Closes the chooser while the answer is still outstanding. When it arrives with the 10
        // coins, the 20 on the device must stay.
        game.Tap("Close");
        LetTheHeldAnswerArrive();

        Assert.Equal(20, Data.Load<int>("coins"));
        Assert.Empty(OnlineStage.Popups.Popups);
    }

    [Fact]
    public void A_slow_leaderboard_can_be_closed_and_asks_for_no_name_afterwards()
    {
        // Holds the very first score request, so the board has not yet found out whether it must
        // ask for a name.
        line.Holds = "score";
        game.Open("LeaderboardPopup");
        game.RunUntil(() => line.IsHolding);

        game.Tap("Close");
        LetTheHeldAnswerArrive();

        Assert.Empty(OnlineStage.Popups.Popups);
    }

    [Fact]
    public void The_rename_screen_and_the_board_say_when_the_server_is_down_and_a_tab_tries_again()
    {
        game.Open("LeaderboardPopup");
        game.WaitFor("RenamePopup");
        server.Kill();
        game.Type("Robin");
        game.Tap("Ok");
        game.WaitFor("Warning");
        Assert.Equal(Unreachable, game.TextOf("Warning"));
        game.Tap("RenamePopup/Frame/Close");

        game.Open("LeaderboardPopup");
        game.WaitFor("Failure");
        // One error comes from the failed renaming and one from opening the board with the server
        // down.
        Assert.Equal(2, game.TakeErrors().Count);

        using var restarted = new ServerProcess(folder.File("online.db"), server.Address);
        // Choosing a tab asks the server again, and the rename popup returns because the earlier
        // name was never stored.
        game.Tap("AllTime");
        game.WaitFor("RenamePopup");
    }

    /// <summary>
    /// Leaves a backup on the server and no popup open, so the caller can start its own transfer.
    /// </summary>
    private void BackUpCoins(int coins)
    {
        Data.Save("coins", coins);
        Choose("BackupDataPopup");
        game.WaitFor(Notice);
        game.Tap("Ok");
        game.Tap("Close");
    }

    private void Choose(string confirmation)
    {
        game.Open(confirmation);
        game.Tap("Confirm");
        game.Tap("Games");
    }

    /// <summary>
    /// Reads the count before releasing, so the answer can't slip by unnoticed. Three more seconds
    /// of unscaled time then give the game the chance to act on it, without which the checks that
    /// nothing happened would prove little.
    /// </summary>
    private void LetTheHeldAnswerArrive()
    {
        int answered = line.Answered;
        line.Release();
        game.RunUntil(() => line.Answered > answered);
        float end = Time.UnscaledNow + 3;
        game.RunUntil(() => Time.UnscaledNow > end);
    }
}
