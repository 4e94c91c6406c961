namespace Playtest;

/// <summary>A good player's way from a fresh save through the chapters: some runs each day, and all earnings spent.</summary>
internal sealed class Campaign(Sitting sitting)
{
    public const int MostRuns = 8;
    public const int MostRunsOfFirstChapter = 2;

    private static readonly TimeSpan Evening = TimeSpan.FromMinutes(25);

    private readonly RewardRound rewards = new(sitting);
    private readonly CardRound cards = new(sitting);
    private readonly TalentRound talents = new(sitting);
    private DateTime satDownAt;

    /// <summary>Told of each run, with the chapter's number, while its result is on the screen.</summary>
    public event Action<int, RunResult>? RunEnded;

    /// <summary>Called after each frame of a run.</summary>
    public Action? AfterFrame { get; set; }

    public List<int> RunsPerChapter { get; } = [];

    public int ChaptersWon { get; private set; }

    public int Day { get; private set; } = 1;

    public void Begin()
    {
        satDownAt = sitting.Host.Calendar;
        sitting.ReachIntro();
        sitting.WatchIntro();
        sitting.SettleMenu();
    }

    /// <summary>Plays the chapter that the menu offers until it is won; more runs than a player would bear are a missed goal.</summary>
    public void WinNextChapter()
    {
        var (chapter, mostRuns) = (ChaptersWon + 1, ChaptersWon == 0 ? MostRunsOfFirstChapter : MostRuns);
        RunsPerChapter.Add(0);
        while (RunsPerChapter[^1] < mostRuns)
        {
            RunsPerChapter[^1]++;
            if (PlayRun(chapter))
            {
                ChaptersWon++;
                return;
            }
        }

        throw new MissedGoalException($"Chapter {chapter} was not won in {mostRuns} runs.");
    }

    private bool PlayRun(int chapter)
    {
        sitting.PressPlay();
        var result = new GoodPlayer(sitting) { AfterFrame = AfterFrame }.Play();
        sitting.RunUntil(() => Eyes.See(result.IsWin ? "WinPopup" : "LosePopup"));
        RunEnded?.Invoke(chapter, result);
        sitting.LeaveResult();
        sitting.SettleMenu();
        if (result.IsWin)
        {
            rewards.ClaimGiftsOfWonChapter(chapter);
        }

        SpendEarnings();
        if (sitting.Host.Calendar - satDownAt > Evening)
        {
            ComeBackTomorrow();
            SpendEarnings();
        }

        return result.IsWin;
    }

    private void SpendEarnings()
    {
        rewards.ClaimChapterGifts();
        rewards.ClaimGoals();
        cards.Spend();
        talents.Spend();
    }

    private void ComeBackTomorrow()
    {
        Day++;
        sitting.Host.Calendar = satDownAt = satDownAt.AddDays(1);
        sitting.Relaunch();
        sitting.ReachMenu();
        sitting.SettleMenu();
    }
}
