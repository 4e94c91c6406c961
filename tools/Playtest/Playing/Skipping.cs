using Fletchway;
using Lumora.SceneFlow;
using Lumora.Scriptable;

namespace Playtest;

/// <summary>The legs of a sitting that skips every chapter from the pause screen, and then looks at the chapters at home.</summary>
internal sealed class Skipping(Sitting sitting)
{
    private static ScrollSnapRect Pages => Objects.FindFirst<ScrollSnapRect>()!;

    private static LevelMap? Level => RunPlayer.Level;

    private Hand Hand => sitting.Hand;

    /// <summary>The chapter whose run is under way, counted from 1; past the last one, a chapter comes round again.</summary>
    public static int ChapterInPlay => Level?.originLevelIndex ?? 0;

    /// <summary>From the first launch, through the intro and the tutorials, into the first chapter's run.</summary>
    public void Arrive()
    {
        sitting.ReachIntro();
        sitting.WatchIntro();
        sitting.SettleMenu();
        sitting.PressPlay();
    }

    /// <summary>Plays the run under way until its chapter's first boss gift is earned.</summary>
    public void EarnGift()
    {
        var chapter = ChapterInPlay;
        var earned = LevelInfoResources.Instance.GetLevelCurrentInfoByLevel(chapter)!.LevelGiftData.ListData[0];
        new GoodPlayer(sitting).PlayUntil(() => earned.IsUnlock || Eyes.See("LosePopup") || Eyes.See("WinPopup"));
        if (!earned.IsUnlock)
        {
            throw new MissedGoalException($"The run of chapter {chapter} ended before its first boss gift was earned.");
        }
    }

    /// <summary>Skips the run under way from the pause screen, and waits for the next level to be placed and running.</summary>
    public void Skip()
    {
        var skipped = Level;
        OpenPauseScreen();
        Hand.Tap("PauseScreen/Skip");
        sitting.RunUntil(() => Level is { } next && next != skipped && !Eyes.See("PauseScreen/Board"), patience: 10);

        // The run begins with the choice of a weapon, which it is more natural to make before pausing again.
        new RunPlayer(sitting).PlayUntil(() => GiftUIResources.Instance.ListGiftDataSelect.Count > 0 && Time.Scale > 0);
    }

    /// <summary>Leaves the run from the pause screen, and settles in the menu.</summary>
    public void GoHome()
    {
        OpenPauseScreen();
        Hand.Tap("PauseScreen/Home");
        sitting.ReachMenu();
        sitting.SettleMenu();
    }

    /// <summary>The chapter that the list shows first, counted from 1.</summary>
    public int ChapterInView => Pages.CurrentPage + 1;

    /// <summary>Pages through the chapters by their arrows, from the first, and gives those that offer Play.</summary>
    public List<int> Selectable()
    {
        while (Pages.CurrentPage > 0)
        {
            Turn("PlayTab/Previous", Pages.CurrentPage - 1);
        }

        List<int> selectable = [];
        for (var page = 0; ; page++)
        {
            if (Eyes.CanTap("PlayTab/Start/Play"))
            {
                selectable.Add(page + 1);
            }

            if (page == LevelInfoResources.Instance.Count - 1)
            {
                return selectable;
            }

            Turn("PlayTab/Next", page + 1);
        }
    }

    /// <summary>Turns to a chapter's page and taps every gift there that can be claimed; gives the coins that came in.</summary>
    public int ClaimGifts(int chapter)
    {
        for (int page; (page = Pages.CurrentPage) != chapter - 1;)
        {
            var isAhead = page < chapter - 1;
            Turn(isAhead ? "PlayTab/Next" : "PlayTab/Previous", isAhead ? page + 1 : page - 1);
        }

        var before = UserData.GetCurrentCoin();
        while (Hand.TryTap("ChapterGift/Claim"))
        {
            sitting.Run(0.3f);
        }

        return UserData.GetCurrentCoin() - before;
    }

    private void OpenPauseScreen()
    {
        // A chest or a bonus may have opened its panel over the run, and the idle player answers it.
        new RunPlayer(sitting).PlayUntil(() => Time.Scale > 0 && Eyes.CanTap("PauseButton"), patience: 30);
        Hand.Tap("PauseButton");
        sitting.RunUntil(() => Eyes.CanTap("PauseScreen/Home"), patience: 5);
    }

    private void Turn(string arrow, int page)
    {
        Hand.Tap(arrow);
        sitting.RunUntil(() => Pages.CurrentPage == page, patience: 5, what: $"on page {page + 1}");
        sitting.Run(0.5f);
    }
}
