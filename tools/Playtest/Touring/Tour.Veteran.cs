/*
 * Gives the save two won chapters and a purse, then walks the menu's tabs and popups, one run, a
 * failed save and a bonus run. BeAVeteran sets the order, and the visits depend on it: each starts
 * from the menu as the last one left it, so a visit has to close what it opens. Purchases and
 * progress carry over from one visit to the next.
 */
using Fletchway;
using Lumora.SceneFlow;

namespace Playtest;

// The home screens and the run of a player who has chapters behind them and a full purse.
internal sealed partial class Tour
{
    private void BeAVeteran()
    {
        // The grants are made in a launch without a first scene, which is quit again, so the menu
        // below starts from what the save kept of them.
        Relaunch(() =>
        {
            Roads.Season(chaptersWon: 2);
            UserData.AddCoin(2500);
            UserData.AddDiamon(2000);
        });
        sitting.ReachMenu();
        sitting.SettleMenu();
        Record("home", settle: 0.5f);
        VisitTalents();
        VisitShop();
        VisitCards();
        Tap("TabBar/Chapters");
        WinARun();
        VisitMissions();
        VisitDailyReward();
        VisitOutfits();
        VisitLeaderboard();
        VisitSettings();
        Open("SoundSettings/Sound", "sound-switches");
        Tap("SoundSettings/Sound");
        Open("PlayTab/Pets", "toast");
        // Needs the toast of the step before as little as the next run does: it begins with two
        // seconds of play and ends by waiting its own toast out.
        FailToSave();

        // The bonus holds back for some minutes after the first run in which it could have shown.
        sitting.Host.Calendar += TimeSpan.FromHours(1);
        sitting.PressPlay();
        Meet("Bonus/Go", "run-bonus");
        Open("Bonus2/Take", "run-bonus-taken");
    }

    /// <summary>Switches the music off while the save's temporary copy can't be made, and on again once it can.</summary>
    private void FailToSave()
    {
        sitting.Run(2);
        // Writes are refused from here until Delete below. The change of the music switch is what
        // the game then tries and fails to save, and the toast is the proof that it noticed.
        var refusal = sitting.RefuseWrites();
        Tap("SoundSettings/Sound");
        sitting.Run(0.5f);
        Tap("SoundSettings/Music");
        Meet("SystemToast", "save-unwritable");
        refusal.Delete();
        // The refusal is gone by now, so switching the music back can be saved, and the later
        // steps find the switch as it was.
        Tap("SoundSettings/Music");
        Tap("SoundSettings/Sound");
        WaitOutToast();
    }

    private void VisitTalents()
    {
        Open("TabBar/Talents", "talents-hero");
        BuyTalents();
        Open("Kinds/Bow", "talents-bow");
        BuyTalents();
        Open("Kinds/Sword", "talents-sword");
    }

    private void BuyTalents()
    {
        // The count is tested before the tap, so there are at most six purchases a call, and the
        // first refused tap ends the loop early. With two calls, the talents visit buys twelve at
        // most.
        for (var purchase = 0; purchase < 6 && sitting.Hand.TryTap("TalentRow/Upgrade"); purchase++)
        {
            sitting.Run(0.3f);
        }
    }

    private void VisitShop()
    {
        Open("TabBar/Shop", "shop");
        Peek("Golden/Info", "ChestInfoPopup", "chest-info");
        Open("Royal/Open", "chest-confirm");
        Open("ComfirmPurchaseChestPopup/Buy", "chest-opening", settle: 1.2f);
        // The three waits follow the order in which the chest reveals things: coins, then a card,
        // then the summary.
        ContinueUntil("Reveal/Coins", "chest-coins");
        ContinueUntil("Reveal/Card", "chest-card");
        ContinueUntil("ChestOpenPopup/Summary", "chest-summary");
        Close("ChestOpenPopup", "Continue");
    }

    private void ContinueUntil(string path, string name)
    {
        // Looks before it taps, so a reveal that is already in view is recorded instead of being
        // skipped.
        while (!Eyes.See(path))
        {
            Tap("ChestOpenPopup/Continue");
            sitting.Run(0.5f);
        }

        Record(name, settle: 1.2f);
    }

    private void VisitCards()
    {
        Tap("TabBar/Cards");
        Open("Collection/Select", "card");
        Tap("CardSkillItemSelectPopup/Equip");
        sitting.Run(0.5f);
        // TryTap lets the visit go on whether or not Equip has closed the popup already.
        sitting.Hand.TryTap("CardSkillItemSelectPopup/Close");
        Record("cards", settle: 0.7f);
    }

    private void WinARun()
    {
        // Steps back a chapter at a time until the button takes no more taps, which leaves the
        // earliest chapter chosen. The second between taps lets the page move on.
        while (sitting.Hand.TryTap("PlayTab/Previous"))
        {
            sitting.Run(1);
        }

        sitting.PressPlay();
        var player = new GoodPlayer(sitting);
        // While no gift screen exists, FindFirst gives null, the pattern is false and play goes
        // on.
        player.PlayUntil(() => Objects.FindFirst<ChestBossGiftUI>() is { IsOpen: true });
        Record("run-gift-choice", settle: 1.5f);
        // Both conditions matter: stage 2 with time at a standstill doesn't count, nor does stage
        // 1 with time running. The picture is thus of a moving run past its first stage.
        player.PlayUntil(() => Time.Scale > 0 && RunPlayer.Level!.LevelData.StageCurrentCount > 1);
        Record("run", settle: 0);
        Open("Hud/PauseButton", "run-pause");
        Open("PauseScreen/BowTab", "run-pause-bow");
        Open("PauseScreen/SwordTab", "run-pause-sword");
        Tap("PauseScreen/Resume");
        player.Play();
        Meet("WinPopup", "win", settle: 2);
        sitting.LeaveResult();
        sitting.SettleMenu();
    }

    private void VisitMissions()
    {
        Open("PlayTab/Missions", "missions");
        Open("TaskPopup/AchievementsTab", "achievements");
        Close("TaskPopup");
    }

    private void VisitDailyReward()
    {
        Open("PlayTab/DailyReward", "daily-reward");
        Open("DailyRewardPopup/Claim", "daily-reward-claimed", settle: 2.5f);
        Close("DailyRewardPopup");
    }

    private void VisitOutfits()
    {
        Open("PlayTab/Outfit", "outfit-hats", settle: 1.5f);
        Tap("OutfitPage/Shirts");
        Open("Collections/Right/Tile", "outfit-shirts", settle: 0.35f);
        Open("OutfitPage/Shoes", "outfit-shoes");
        Close("OutfitPage");
    }

    private void VisitLeaderboard()
    {
        Tap("PlayTab/Ranking");
        Meet("RenamePopup", "rename");
        Tap("RenamePopup/Dice");
        Open("RenamePopup/Country", "rename-countries");
        // The button that brought up the countries is tapped once more before Ok, as is the
        // language button in the settings.
        Tap("RenamePopup/Country");
        Tap("RenamePopup/Ok");
        Meet("LeaderboardPopup/Row1", "leaderboard", settle: 1.5f);
        Close("LeaderboardPopup");
    }

    private void VisitSettings()
    {
        Open("Home/Settings", "settings");
        Open("SettingPopup/Update", "settings-unopened", settle: 0.5f);
        WaitOutToast();
        Open("SettingPopup/Language", "settings-languages");
        Tap("SettingPopup/Language");
        Peek("SettingPopup/Credits", "CreditPopup", "credits");
        Peek("SettingPopup/Restore", "RestoreDataPopup", "restore");
        Open("SettingPopup/Backup", "backup");
        Open("BackupDataPopup/Confirm", "sign-in");
        Tap("ChoosePlatformLoginPopup/Games");
        Meet("NotificationPopup", "notification");
        Close("NotificationPopup", "Ok");
        // The sign-in may leave other popups over the settings, so this closes whatever is on top,
        // one every half second, until the settings are gone too.
        while (Eyes.See("SettingPopup"))
        {
            Tap("Screens/Popups/Close");
            sitting.Run(0.5f);
        }
    }
}
