/*
 * Kills the game at chosen moments, starts it again and checks which progress survived. Tests play
 * or shop by pointer, call Relaunch with isKilled, and compare either named values or whole tables
 * of saved entries. Table reads the state held in memory, while SaveOf points to the file on disk,
 * and the difference between the two shows what hasn't been written yet. Play and EndRun bring a
 * run to a given end; Run and GoToBuy do the same for actions in the menu.
 */
using System.Globalization;
using Lumora;
using Lumora.SceneFlow;
using Lumora.Scriptable;
using Playtest;

namespace Fletchway.Tests;

/// <summary>The window keeps its focus all along, so only the writes at a run's end and at a scene change can keep progress.</summary>
public class CrashTests
{
    /// <summary>
    /// Names the point at which the game is killed. EndRun handles the five moments after a win or
    /// a loss; leaving by the Home button is played out in the test itself.
    /// </summary>
    public enum Moment
    {
        OnWinScreen,
        AfterContinue,
        InMenuAfterWin,
        OnLoseScreen,
        InMenuAfterLoss,
        InMenuAfterHome,
    }

    /// <summary>
    /// The 37 coins are the 37.9 that EndRun puts into the run, without the fraction. They count
    /// only once the result screen has been left, so a kill on that screen keeps the chapter but
    /// gives 0 coins.
    /// </summary>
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
        Play(game);
        // Read before the run ends. The route may still grow until then, so the achievement is
        // later required to hold at least this much.
        var route = (int)Assets.Load<FloatVariable>("RunRoute").Value;
        Assert.True(route > 0);

        // Leaving from the pause menu ends the run with neither win nor loss, and the route
        // covered must still count.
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
    public void A_kill_after_Continue_on_a_win_that_fills_the_gift_bar_keeps_its_gift_and_the_next_win_fills_the_bar_anew()
    {
        using var game = new PlayedGame(() =>
        {
            Roads.Season();
            // A win adds 25 to 40, so from 90 it reaches at least 115 and passes the full bar of
            // 100.
            Assets.Load<IntVariable>("WinGiftProgress").Value = 90;
        });
        game.ReachMenu();
        Play(game);
        EndRun(game, Moment.AfterContinue);
        Assert.Equal(30, UserData.GetCurrentDiamon());

        game.Relaunch(isKilled: true);
        game.ReachMenu();
        // The same 30 diamonds after the relaunch show that the gift was neither lost nor paid a
        // second time.
        Assert.Equal(30, UserData.GetCurrentDiamon());
        Play(game);
        EndRun(game, Moment.OnWinScreen);

        // One win adds 25 to 40 to an empty bar, and pays nothing more.
        _ = int.TryParse(Eyes.Read("Gift/Bar").TrimEnd('%'), CultureInfo.InvariantCulture, out var shown);
        // If the text can't be parsed, shown stays 0 and falls outside this range.
        Assert.InRange(shown, 25, 40);
        game.LeaveResult();
        // Leaving the result must store exactly the progress shown and pay no further diamonds.
        Assert.Equal((30, shown), (UserData.GetCurrentDiamon(), Assets.Load<IntVariable>("WinGiftProgress").Value));
    }

    /// <summary>
    /// Names an action in the menu that changes saved data; the private Run method carries each one
    /// out.
    /// </summary>
    public enum Errand
    {
        BuyTalent,
        OpenChest,
        SwitchMusicOff,
        ClaimDailyReward,
        ClaimChapterGift,
        EquipCard,
        BuyTalentAMinuteAfterAWin,
    }

    [Theory]
    [InlineData(Errand.BuyTalent)]
    [InlineData(Errand.OpenChest)]
    [InlineData(Errand.SwitchMusicOff)]
    [InlineData(Errand.ClaimDailyReward)]
    [InlineData(Errand.ClaimChapterGift)]
    [InlineData(Errand.EquipCard)]
    [InlineData(Errand.BuyTalentAMinuteAfterAWin)]
    public void A_kill_half_a_second_after_an_errand_in_the_menu_keeps_all_that_it_changed(Errand errand)
    {
        // Prepares what the errands need: a won chapter whose first gift is unlocked, and enough
        // coins and diamonds to pay.
        using var game = new PlayedGame(() =>
        {
            Roads.Season(chaptersWon: 1);
            UserData.AddCoin(5000);
            UserData.AddDiamon(500);
            LevelInfoResources.Instance.ListData[0].LevelGiftData.ListData[0].Unlock();
        });
        game.ReachMenu();
        game.SettleMenu();
        // This case puts a win and a quiet minute in the menu before the purchase, so the purchase
        // can't profit from a write made for the win.
        if (errand == Errand.BuyTalentAMinuteAfterAWin)
        {
            game.PressPlay();
            game.Run(2);
            EndRun(game, Moment.InMenuAfterWin);
            game.SettleMenu();
            game.Run(60);
        }

        var before = Table();
        Run(game, errand);
        // Keeps the entries that are new or hold other bytes than before. An entry that was
        // removed would not be listed.
        var changed = Table().Where(entry => !before.TryGetValue(entry.Key, out var old) || !Same(old, entry.Value)).ToList();
        Assert.NotEmpty(changed);

        // Beyond the short settling time in Run, this is all the time the change has to reach the
        // file before the kill.
        game.Run(Data.WriteGap);
        Assert.True(Runtime.HasFocus);
        game.Relaunch(isKilled: true);
        game.ReachMenu();

        var found = Table();
        // Only the entries the errand changed are compared, since the relaunch may alter others.
        // The key serves as the failure message.
        Assert.All(changed, entry => Assert.True(found.TryGetValue(entry.Key, out var kept) && Same(kept, entry.Value), entry.Key));
    }

    /// <summary>
    /// Names what is bought; GoToBuy leads to the offer and returns the last tap.
    /// </summary>
    public enum Purchase
    {
        Chest,
        Talent,
        CardSlot,
        Outfit,
    }

    [Theory]
    [InlineData(Purchase.Chest)]
    [InlineData(Purchase.Talent)]
    [InlineData(Purchase.CardSlot)]
    [InlineData(Purchase.Outfit)]
    public void Every_write_holds_the_price_of_a_purchase_and_what_it_bought_or_neither_and_a_kill_soon_after_keeps_both(Purchase purchase)
    {
        using var game = new PlayedGame(() =>
        {
            Roads.Season(chaptersWon: 1);
            UserData.AddCoin(5000);
            UserData.AddDiamon(500);
        });
        game.ReachMenu();
        game.SettleMenu();
        // The walk to the offer is done here and only the tap is kept back, so the snapshot below
        // holds everything but the purchase.
        var buy = GoToBuy(game, purchase);

        // After a quiet spell, as a player who looks at an offer before taking it.
        game.Run(Data.WriteGap);
        var before = Table();
        List<Dictionary<string, byte[]?>> saves = [];
        buy();
        // Reads the file after the tap and again after each step for 0.2 seconds, so a write that
        // held only half of the purchase would be caught, even if a later one completed it.
        for (var until = Time.UnscaledNow + 0.2f; Time.UnscaledNow < until; game.Step())
        {
            saves.Add(Serialize.FromBinary<Dictionary<string, byte[]?>>(File.ReadAllBytes(SaveOf(game))));
        }

        var after = Table();
        var changed = after.Keys.Where(key => !before.TryGetValue(key, out var old) || !Same(old, after[key])).ToList();
        // Chests and card slots are paid in diamonds, talents and outfits in coins. The currency
        // must be among the changes, or the check below would prove nothing about the price.
        Assert.Contains(purchase is Purchase.Chest or Purchase.CardSlot ? "user_current_diamon" : "user_current_coin", changed);
        Assert.All(saves, save =>
        {
            // The first changed entry decides which side a save is on, and all the others must
            // then agree. A save with the new coin count but the old talent fails, and so does the
            // reverse.
            var isPaid = Same(save.GetValueOrDefault(changed[0]), after[changed[0]]);
            Assert.All(changed, key => Assert.Equal(isPaid ? after[key] : before.GetValueOrDefault(key), save.GetValueOrDefault(key)));
        });

        game.Relaunch(isKilled: true);
        game.ReachMenu();
        var found = Table();
        Assert.All(changed, key => Assert.True(found.TryGetValue(key, out var kept) && Same(kept, after[key]), key));
    }

    [Fact]
    public void A_run_writes_nothing_between_its_write_points_even_while_paused()
    {
        using var game = new PlayedGame(() => Roads.Season());
        game.ReachMenu();
        game.PressPlay();
        game.Run(1);
        // Taken a second into the run, so it already includes whatever was written on starting it.
        var save = File.ReadAllBytes(SaveOf(game));

        var player = new RunPlayer(game);
        var farther = Time.Now + 5;
        player.PlayUntil(() => Time.Now > farther);
        // Panels can stop time during a run, so play goes on until time moves and the pause button
        // can be tapped.
        player.PlayUntil(() => Time.Scale > 0 && Eyes.CanTap("PauseButton"));
        game.Hand.Tap("PauseButton");
        game.Run(2);

        // The state in memory must have moved on from the file; otherwise an unchanged file would
        // prove nothing.
        Assert.NotEqual(save, Data.Backup());
        Assert.Equal(save, File.ReadAllBytes(SaveOf(game)));

        game.Hand.Tap("PauseScreen/Home");
        game.ReachMenu();
        // Going home is a write point, after which file and memory agree again.
        Assert.Equal(Data.Backup(), File.ReadAllBytes(SaveOf(game)));
    }

    [Fact]
    public void A_kill_after_a_chain_of_skips_keeps_every_skip()
    {
        using var game = new PlayedGame(() => Roads.Season());
        game.ReachMenu();
        game.PressPlay();
        var skipping = new Skipping(game);
        skipping.Skip();
        skipping.Skip();
        // Chapters in play count from 1 and CurrentLevelIndex from 0, so two skips give chapter 3
        // here and index 2 below.
        Assert.Equal(3, Skipping.ChapterInPlay);

        game.Relaunch(isKilled: true);
        game.ReachMenu();

        Assert.Equal(2, Assets.Load<IntVariable>("CurrentLevelIndex").Value);
        Assert.All(LevelInfoResources.Instance.ListData.Take(2), chapter => Assert.True(chapter.IsCompeted));
    }

    [Fact]
    public void A_write_that_fails_on_the_way_keeps_the_old_save_and_the_game_going()
    {
        using var game = new PlayedGame(() => Roads.Season(chaptersWon: 1));
        game.ReachMenu();
        var save = SaveOf(game);
        game.RefuseWrites();
        // Read once writes are refused, as the content that has to outlast the attempts that
        // follow.
        var saved = File.ReadAllBytes(save);

        game.PressPlay();
        game.Run(1);
        game.Hand.Tap("PauseButton");
        game.Hand.Tap("Home");
        game.ReachMenu();

        Assert.Equal(saved, File.ReadAllBytes(save));
        // The failure has to show both in the recorded trouble and in a message to the player.
        Assert.Equal(SaveTrouble.Unwritable, Data.Trouble);
        Assert.Contains("can't be saved", Eyes.Read("SystemToast"));
    }

    private static string SaveOf(PlayedGame game) => Path.Combine(game.Host.DataFolder, "masterdata_0.kd");

    /// <summary>
    /// Decodes the state in memory into its entries by key, so that two moments can be compared
    /// entry by entry.
    /// </summary>
    private static Dictionary<string, byte[]?> Table() => Serialize.FromBinary<Dictionary<string, byte[]?>>(Data.Backup());

    /// <summary>
    /// The span of a null array is empty, so null, an empty value and a missing key read as null
    /// all count as the same.
    /// </summary>
    private static bool Same(byte[]? one, byte[]? other) => one.AsSpan().SequenceEqual(other);

    /// <summary>Does the errand by pointer, and lets its screens settle.</summary>
    private static void Run(PlayedGame game, Errand errand)
    {
        var hand = game.Hand;
        switch (errand)
        {
            case Errand.BuyTalent or Errand.BuyTalentAMinuteAfterAWin:
                hand.Tap("TabBar/Talents");
                hand.Tap("TalentRow/Upgrade");
                break;
            case Errand.OpenChest:
                hand.Tap("TabBar/Shop");
                hand.Tap("Wooden/Open");
                hand.Tap("ComfirmPurchaseChestPopup/Buy");
                game.RunUntil(() => Eyes.See("ChestOpenPopup"));
                game.Close("ChestOpenPopup", "Continue");
                break;
            case Errand.SwitchMusicOff:
                hand.Tap("SoundSettings/Sound");
                game.Run(0.5f);
                hand.Tap("SoundSettings/Music");
                break;
            case Errand.ClaimDailyReward:
                game.Visit("PlayTab/DailyReward", "DailyRewardPopup", () => hand.Tap("DailyRewardPopup/Claim"));
                break;
            case Errand.ClaimChapterGift:
                hand.Tap("PlayTab/Previous");
                game.Run(1);
                hand.Tap("ChapterGift/Claim");
                break;
            case Errand.EquipCard:
                hand.Tap("TabBar/Cards");
                hand.Tap("Collection/Select");
                hand.Tap("CardSkillItemSelectPopup/Equip");
                break;
        }

        game.Run(0.3f);
    }

    /// <summary>Goes by pointer to where the purchase is offered, and gives the tap that makes it.</summary>
    private static Action GoToBuy(PlayedGame game, Purchase purchase)
    {
        var hand = game.Hand;
        switch (purchase)
        {
            case Purchase.Chest:
                hand.Tap("TabBar/Shop");
                hand.Tap("Wooden/Open");
                // Waits until the confirmation can be tapped, so the returned action is a single
                // tap with no opening animation in between.
                game.RunUntil(() => Eyes.CanTap("ComfirmPurchaseChestPopup/Buy"));
                return () => hand.Tap("ComfirmPurchaseChestPopup/Buy");
            case Purchase.Talent:
                hand.Tap("TabBar/Talents");
                return () => hand.Tap("TalentRow/Upgrade");
            case Purchase.CardSlot:
                hand.Tap("TabBar/Cards");
                return () => hand.Tap("Strip/Buy");
            default:
                hand.Tap("PlayTab/Outfit");
                hand.Tap("OutfitPage/Shirts");
                return () => hand.Tap("OutfitPage/Buy");
        }
    }

    /// <summary>Starts the chapter in view, and plays it past its opening panels.</summary>
    private static void Play(PlayedGame game)
    {
        game.PressPlay();
        // Counted from after the start, in game time, which stands still while a panel holds the
        // game.
        var pastTheOpeningPanels = Time.Now + 2;
        new RunPlayer(game).PlayUntil(() => Time.Now > pastTheOpeningPanels);
    }

    /// <summary>Stops the run where it stands, ends it as the level would, and goes as far as the moment of the kill.</summary>
    private static void EndRun(PlayedGame game, Moment killed)
    {
        Objects.FindFirst<LevelMap>()!.SceneObject.SetActive(false);
        // The fraction shows that coins are paid out rounded down, 37.9 as 37.
        Assets.Load<FloatVariable>("RunCoins").Value = 37.9f;
        // Any moment not listed here counts as a loss, so InMenuAfterHome must not be passed in.
        var isWin = killed is Moment.OnWinScreen or Moment.AfterContinue or Moment.InMenuAfterWin;
        Assets.Load<ScriptableEventNoParam>(isWin ? "LevelWon" : "NotRevive").Raise();
        var screen = isWin ? "WinPopup" : "LosePopup";
        game.RunUntil(() => Eyes.See(screen));
        game.Run(1);
        // The two result screens have no case, because the game already stands on them at this
        // point.
        switch (killed)
        {
            case Moment.AfterContinue:
                game.Hand.Tap("WinPopup/Continue");
                game.Run(0.5f);
                // The kill has to fall before the menu loads, or the scene change could have
                // written the save instead.
                Assert.True(Eyes.InScene("gameplay"));
                break;
            case Moment.InMenuAfterWin or Moment.InMenuAfterLoss:
                game.LeaveResult();
                break;
        }
    }
}
