using System.Runtime.CompilerServices;
using Fletchway;
using Lumora.Monetization;
using Lumora.Monetization.Mediation;
using Lumora.SceneFlow;
using Lumora.Scriptable;

namespace Playtest;

/// <summary>
/// What the menu shows of a player's progress: the wallet, a talent, the chapters, and the chapter that is current, or -1 off
/// the chapters' tab.
/// </summary>
internal readonly record struct Progress(int Coins, int Health, string Chapters, int ChapterInView);

/// <summary>What the player has bought in the menu: the talents' levels, the gems left, and each card's count, level and lock.</summary>
internal readonly record struct Purchases(string Talents, int Gems, string Cards);

/// <summary>The legs of a newcomer's first sitting, in order. Each one checks what it should have led to.</summary>
internal sealed class Journey(Sitting sitting, string? shotFolder = null)
{
    private const int MostRuns = 6;

    private int shots;

    private static int RunCoins => (int)Assets.Load<FloatVariable>("RunCoins").Value;

    private static int HealthLevel => Assets.Load<PlayerStatUpgradeBaseSource>("HeroTalents").ListData[0].Level;

    public static Progress Progress => new(
        UserData.GetCurrentCoin(),
        HealthLevel,
        string.Join(' ', LevelInfoResources.Instance.ListData.Select(chapter => (chapter.IsUnlock, chapter.IsCompeted))),
        Objects.FindFirst<ScrollSnapRect>()?.CurrentPage ?? -1);

    public static Purchases Purchases => new(
        string.Join(' ', TalentRound.All.Select(talent => talent.Level)),
        UserData.GetCurrentDiamon(),
        string.Join(' ', Assets.Load<CardSkillSourceData>("CardCatalogue").ListData
            .Select(card => (card.Count, card.Level, card.IsUnlock))));

    private Hand Hand => sitting.Hand;

    public void Arrive()
    {
        sitting.ReachIntro();
        Shoot("intro");
        sitting.WatchIntro();
        sitting.SettleMenu();
        Shoot("menu");
    }

    public void Lose()
    {
        sitting.PressPlay();
        Expect(!new RunPlayer(sitting).Play().IsWin);
        AwaitResult("LosePopup");
        if (sitting.Host.IsPhone)
        {
            DoubleCoinsAtThirdTry();
        }
        else
        {
            Collect();
        }
    }

    /// <summary>The tutorials lead there, once the first run's coins are in the wallet.</summary>
    public void BuyTalent()
    {
        sitting.Run(0.5f);
        Shoot("tutorial");
        sitting.SettleMenu();
        Expect(HealthLevel == 2);
    }

    /// <summary>Plays the first chapter, spending in between, until it is won; gives the number of runs that took.</summary>
    public int Win()
    {
        for (var run = 1; run <= MostRuns; run++)
        {
            SpendOnDamage();
            sitting.PressPlay();
            var isWin = new GoodPlayer(sitting).Play().IsWin;
            AwaitResult(isWin ? "WinPopup" : "LosePopup");
            Collect();
            sitting.SettleMenu();
            if (isWin)
            {
                Shoot("chapter-2");
                Expect(Progress.ChapterInView == 1 && Eyes.CanTap("PlayTab/Start/Play"));
                return run;
            }
        }

        throw new MissedGoalException($"The first chapter was not won in {MostRuns} runs.");
    }

    /// <summary>Claims the gems of the goals met, buys a talent and opens a wooden chest, and sees each of them take.</summary>
    public void Shop()
    {
        ClaimGoals();
        BuyTalentAgain();
        OpenChest();
        sitting.RunUntil(() => Eyes.See("ChestOpenPopup"));
        Shoot("chest");
        sitting.Close("ChestOpenPopup", "Continue");
        Hand.Tap("TabBar/Chapters");
        sitting.SettleMenu();
    }

    public void ClaimGoals() => new RewardRound(sitting).ClaimGoals();

    public void BuyTalentAgain()
    {
        var before = Purchases;
        Hand.Tap("TabBar/Talents");
        Hand.Tap("TalentRow/Upgrade");
        sitting.Run(0.3f);
        Expect(Purchases.Talents != before.Talents);
    }

    /// <summary>
    /// Buys a wooden chest, sees its price taken and its cards given, and then waits <paramref name="seconds"/> of real time.
    /// </summary>
    public void OpenChest(float seconds = 0.3f)
    {
        var before = Purchases;
        Hand.Tap("TabBar/Shop");
        Hand.Tap("Wooden/Open");
        Hand.Tap("ComfirmPurchaseChestPopup/Buy");
        sitting.RunUntil(() => Purchases.Gems != before.Gems);
        Expect(Purchases.Gems == before.Gems - Assets.Load<ChestData>("WoodenChest").Price && Purchases.Cards != before.Cards);
        sitting.SitInRealTime(seconds);
    }

    /// <param name="isKilled">Whether the game ends with no word to it, the window still in focus, in place of closing.</param>
    public void ComeBack(bool isKilled = false)
    {
        var (left, bought) = (Progress, Purchases);
        sitting.Relaunch(isKilled);
        FindAgain(left);
        Expect(Purchases == bought, $"{bought} bought, but found {Purchases}");
    }

    /// <summary>From a launch on the save, to a menu that shows all that was there when the player left.</summary>
    public void FindAgain(Progress left)
    {
        sitting.ReachMenu();
        Shoot("relaunch");
        var found = Progress;
        Expect(found == left && left.Coins > 0, $"{left} kept, but found {found}");
        Expect(Eyes.Read("Wallet/Coins") == "{0}".Fill(left.Coins));
    }

    private static void Expect(bool holds, [CallerArgumentExpression(nameof(holds))] string what = "")
    {
        if (!holds)
        {
            throw new MissedGoalException($"Expected: {what}");
        }
    }

    private void AwaitResult(string popup)
    {
        sitting.RunUntil(() => Eyes.See(popup));
        sitting.Run(1.5f);
        Shoot(popup);
    }

    private void Collect()
    {
        var due = UserData.GetCurrentCoin() + RunCoins;
        if (sitting.Host.IsPhone)
        {
            // The player lingers until an interstitial is due.
            sitting.Host.Calendar += TimeSpan.FromMinutes(5);
        }

        var sawAd = sitting.LeaveResult();
        Expect(sawAd == sitting.Host.IsPhone && UserData.GetCurrentCoin() == due);
    }

    private void DoubleCoinsAtThirdTry()
    {
        var (before, earned) = (UserData.GetCurrentCoin(), RunCoins);
        Hand.Tap("LosePopup/Double");
        Hand.Tap("AdCard/Close");

        AdMediation.FailingShows.Add(AdKind.Rewarded);
        Hand.Tap("LosePopup/Double");
        sitting.Run(3);
        AdMediation.FailingShows.Clear();
        Expect(UserData.GetCurrentCoin() == before && Eyes.CanTap("LosePopup/Replay"));

        sitting.RunUntil(() => !Eyes.See("LosePopup/Double/Fetching"));
        Hand.Tap("LosePopup/Double");
        sitting.RunUntil(() => Eyes.See("AdCard/Finished"));
        Shoot("ad");
        Hand.Tap("AdCard/Close");
        sitting.ReachMenu();
        Expect(UserData.GetCurrentCoin() == before + (2 * earned));
    }

    private void SpendOnDamage()
    {
        while (Hand.TryTap("ChapterGift/Claim"))
        {
            sitting.Run(0.3f);
        }

        Hand.Tap("TabBar/Talents");
        Hand.Tap("Kinds/Bow");
        while (Hand.TryTap("BowTalents/Upgrade"))
        {
            sitting.Run(0.3f);
        }

        Hand.Tap("TabBar/Chapters");
    }

    private void Shoot(string name)
    {
        if (shotFolder is not null)
        {
            sitting.SaveShot(shotFolder, $"{++shots:00}-{name}");
        }
    }
}
