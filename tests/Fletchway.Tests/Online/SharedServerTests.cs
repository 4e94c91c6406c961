/*
 * Plays complete installations of the game by pointer, one after another, against one server
 * process and its database. Install prepares a save and brings the game to the menu; Transfer and
 * ReadBoards then work through the popups, and LookAround sums up the menu as strings to compare.
 * A player's identity is the key file in the data folder, so copying that file into another
 * installation makes it the same player. PlayedGame fails on disposal if logged errors remain, so
 * an expected error has to be removed first.
 */
using Engine.UI;
using Lumora.SceneFlow;
using Lumora.Scriptable;
using Playtest;

namespace Fletchway.Tests;

/// <summary>Whole installations of the game, played by pointer against a server process.</summary>
public sealed class SharedServerTests : IDisposable
{
    private readonly TempFolder folder = new();
    private readonly ServerProcess server;

    public SharedServerTests() => server = new ServerProcess(folder.File("online.db"));

    public void Dispose()
    {
        server.Dispose();
        folder.Dispose();
    }

    /// <summary>
    /// Three looks at the menu are compared: the second install must first differ from the backup
    /// in each value, then match it right after the restore, and match it again after a relaunch
    /// from its own save.
    /// </summary>
    [Fact]
    public void A_second_install_with_the_same_key_shows_the_restored_game_at_once_and_after_a_restart()
    {
        string[] backedUp;
        using (PlayedGame first = Install(chaptersWon: 2, FillThePockets))
        {
            backedUp = LookAround(first);
            Transfer(first, "Backup", "Your progress is backed up!");
            File.Copy(KeyOf(first), folder.File("key"));
        }

        // This one has been online as a player of its own before the key is copied in.
        using PlayedGame second = Install(chaptersWon: 1);
        // Signs in under the second install's own key and finds no backup. The key is then
        // overwritten, and the relaunch makes the game start from the new one.
        Transfer(second, "Restore", "You have no backup yet.");
        File.Copy(folder.File("key"), KeyOf(second), overwrite: true);
        second.Relaunch();
        second.ReachMenu();
        // Compares pair by pair. A value that were already equal here would say nothing about the
        // restore later.
        Assert.All(LookAround(second).Zip(backedUp), seen => Assert.NotEqual(seen.First, seen.Second));

        Transfer(second, "Restore", "Your progress is restored!");
        // A successful restore takes the player out of the settings by itself, so the test waits
        // for that popup to vanish before it looks for the menu.
        second.RunUntil(() => !Eyes.See("SettingPopup"));
        second.ReachMenu();
        Assert.Equal(backedUp, LookAround(second));

        second.Relaunch();
        second.ReachMenu();
        Assert.Equal(backedUp, LookAround(second));
    }

    /// <summary>
    /// The score shown is the number of chapters won. Ann returns on a fresh install with no
    /// chapters but with her old key: she isn't asked for a name, and her score stays at 1 instead
    /// of dropping to 0.
    /// </summary>
    [Fact]
    public void Two_players_see_each_other_on_both_boards()
    {
        using (PlayedGame ann = Install(chaptersWon: 1))
        {
            Assert.Equal(["Ann 1", "Ann 1"], ReadBoards(ann, "Ann"));
            File.Copy(KeyOf(ann), folder.File("key"));
        }

        using (PlayedGame bob = Install(chaptersWon: 3))
        {
            Assert.Equal(["Bob 3, Ann 1", "Bob 3, Ann 1"], ReadBoards(bob, "Bob"));
        }

        using PlayedGame annAgain = Install(chaptersWon: 0, () => File.Copy(folder.File("key"), KeyOf(Runtime.Host)));
        Assert.Equal(["Bob 3, Ann 1", "Bob 3, Ann 1"], ReadBoards(annAgain, newName: null));
    }

    [Fact]
    public void With_the_server_down_the_game_says_so_and_plays_on()
    {
        // Killed before the install, so the game never reaches a server, not even at launch.
        server.Kill();
        using PlayedGame game = Install(chaptersWon: 2, FillThePockets);
        string[] before = LookAround(game);

        Transfer(game, "Restore", "The server can't be reached right now. Please try again later.");
        game.Hand.Tap("ChoosePlatformLoginPopup/Close");
        game.Hand.Tap("SettingPopup/Close");
        game.Hand.Tap("PlayTab/Ranking");
        game.RunUntil(() => Eyes.See("LeaderboardPopup/Failure"), isRealWork: true);
        game.Hand.Tap("LeaderboardPopup/Close");

        Assert.Equal(before, LookAround(game));
        game.PressPlay();
        // The restore and the leaderboard each log one such error. RemoveAll both counts them and
        // takes them out, which lets the game's disposal pass; any other error still fails the
        // test.
        Assert.Equal(2, game.Errors.RemoveAll(error => error.Message.Contains("The server did not answer.", StringComparison.Ordinal)));
    }

    private static string KeyOf(PlayedGame game) => KeyOf(game.Host);

    private static string KeyOf(Host host) => Path.Combine(host.DataFolder, PlayerKey.FileName);

    /// <summary>
    /// Changes coins, gems, a hat and a card, so that together with the chapter each value
    /// LookAround returns differs from an install without this.
    /// </summary>
    private static void FillThePockets()
    {
        UserData.AddCoin(777);
        UserData.AddDiamon(55);
        Assets.Load<OutfitUnitVariable>("HatPirate").Unlock();
        UserData.SetCurrentSkinHat("hat/pirate");
        var card = Assets.Load<CardSkillData>("CardLucky");
        card.AddCount(3);
        card.Unlock();
    }

    /// <summary>What the menu shows of the chapter, the wallet, the cards and the hats.</summary>
    private static string[] LookAround(PlayedGame game)
    {
        game.SettleMenu();
        // Neighbouring chapters have a name on the page too; the one centred within 50 of x = 270
        // is the selected one. Single throws if none or several qualify.
        string chapter = Eyes.All("Pages/Name").Where(name => float.Abs(name.Transform.Position.X - 270) < 50).Select(Words).Single();
        game.Hand.Tap("TabBar/Cards");
        game.Run(1);
        string cards = Eyes.Read("Collection");
        game.Hand.Tap("TabBar/Chapters");
        game.Hand.Tap("PlayTab/Outfit");
        game.Run(1);
        string hats = Eyes.Read("OutfitPage");
        game.Hand.Tap("OutfitPage/Close");
        game.Run(1);
        return [chapter, Eyes.Read("Wallet/Coins"), Eyes.Read("Wallet/Gems"), cards, hats, UserData.GetCurrentSkinHat()];

        static string Words(SceneObject sign) => sign.GetComponentBelow<Label>()!.Text;
    }

    /// <summary>
    /// Answers the notice but leaves the chooser and the settings open, so a caller that plays on
    /// without a relaunch or a restore has to close them.
    /// </summary>
    private static void Transfer(PlayedGame game, string direction, string expectedNotice)
    {
        game.Hand.Tap("Home/Settings");
        game.Hand.Tap($"SettingPopup/{direction}");
        game.Hand.Tap("Confirm");
        game.Hand.Tap("ChoosePlatformLoginPopup/Games");
        // The answer comes from another process, hence isRealWork and the longer patience; the
        // same goes for the other waits on the server here.
        game.RunUntil(() => Eyes.CanTap("NotificationPopup/Ok"), patience: 120, isRealWork: true);
        Assert.Equal(expectedNotice, Eyes.Read("NotificationPopup/Message"));
        game.Hand.Tap("NotificationPopup/Ok");
    }

    /// <summary>
    /// Pass null for a player whose name the server already knows, since waiting for the rename
    /// popup would then fail. The leaderboard is left open.
    /// </summary>
    private static string[] ReadBoards(PlayedGame game, string? newName)
    {
        game.Hand.Tap("PlayTab/Ranking");
        if (newName is not null)
        {
            game.RunUntil(() => Eyes.CanTap("RenamePopup/NameField"), patience: 120, isRealWork: true);
            game.Hand.Type(newName);
            game.Hand.Tap("RenamePopup/Ok");
        }

        string allTime = ReadRows();
        game.Hand.Tap("LeaderboardPopup/Weekly");
        return [allTime, ReadRows()];

        string ReadRows()
        {
            game.RunUntil(() => Eyes.See("LeaderboardPopup/Row1"), patience: 120, isRealWork: true);
            // The first row only shows that the list has begun; the extra run lets the others
            // follow before they are read.
            game.Run(1);
            IEnumerable<string> rows = Objects.FindAll<LeaderboardElementView>().Select(row => row.SceneObject.Name);
            return string.Join(", ", rows.Select(row => $"{Eyes.Read($"{row}/Name")} {Eyes.Read($"{row}/Score")}"));
        }
    }

    private PlayedGame Install(int chaptersWon, Action? arrange = null)
    {
        // Runs in the launch without a scene that PlayedGame makes before the real one, so the
        // server address and the progress are in place when the online services start. The
        // caller's arrange comes last and can build on the season.
        var game = new PlayedGame(() =>
        {
            Runtime.Host.Settings[OnlineServices.ServerSetting] = server.Address.AbsoluteUri;
            Roads.Season(chaptersWon);
            Assets.Load<IntVariable>("CurrentLevelIndex").Value = chaptersWon;
            arrange?.Invoke();
        });
        game.ReachMenu();
        game.SettleMenu();
        return game;
    }
}
