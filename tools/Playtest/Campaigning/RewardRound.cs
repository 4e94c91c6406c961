using Fletchway;

namespace Playtest;

/// <summary>Collects what the home screen has to give away. It watches no ads.</summary>
internal sealed class RewardRound(Sitting sitting)
{
    private Hand Hand => sitting.Hand;

    public void ClaimChapterGifts() => Hand.TapEach("ChapterGift/Claim");

    /// <summary>The menu has moved on to the next chapter by now, if there is one.</summary>
    public void ClaimGiftsOfWonChapter(int chapter)
    {
        var isLast = chapter == LevelInfoResources.Instance.Count;
        TurnPage("PlayTab/Previous", unless: isLast);
        ClaimChapterGifts();
        TurnPage("PlayTab/Next", unless: isLast);
    }

    /// <summary>Visits the daily reward and the missions, if their dots say so.</summary>
    public void ClaimGoals()
    {
        if (Eyes.See("PlayTab/DailyReward/Badge"))
        {
            sitting.Visit("PlayTab/DailyReward", "DailyRewardPopup", () => Hand.Tap("DailyRewardPopup/Claim"));
        }

        if (Eyes.See("PlayTab/Missions/Badge"))
        {
            sitting.Visit("PlayTab/Missions", "TaskPopup", () =>
            {
                Hand.TapEach("TaskPopup/Claim");
                Hand.TapEach("Track/Gift");
                Hand.Tap("AchievementsTab");
                Hand.TapEach("AchievementRow/Claim");
            });
        }
    }

    private void TurnPage(string arrow, bool unless)
    {
        if (!unless)
        {
            Hand.Tap(arrow);
            sitting.Run(1);
        }
    }
}
