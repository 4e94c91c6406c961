/*
 * Wins chapter 1 with a hero too strong to fail, then reads the analytics file back to check the
 * order of the milestones and that the chapter's gifts, all locked before, are unlocked.
 */
using System.Text.RegularExpressions;
using Lumora.Tracking;
using Playtest;
using static Fletchway.Tests.Gear;

namespace Fletchway.Tests;

public partial class MilestoneTests
{
    [Fact]
    public void A_won_chapter_reports_its_bosses_in_order_and_unlocks_their_gifts()
    {
        using var run = new RunUnderWay();
        var chapter = LevelInfoResources.Instance.ListData[0];
        Set("StatHealth", Sturdy);
        Set("StatDamage", Sturdy);
        Assert.DoesNotContain(chapter.LevelGiftData.ListData, gift => gift.IsUnlock);

        Assert.True(new GoodPlayer(run.Game).Play().IsWin);

        Assert.Equal(
            "start miniboss_1_killed miniboss_2_killed miniboss_3_killed progress_1 "
            + "miniboss_4_killed miniboss_5_killed miniboss_6_killed complete progress_2",
            string.Join(' ', Milestone().Matches(File.ReadAllText(Analytics.File)).Select(found => found.Value)));
        Assert.True(chapter.IsCompeted && chapter.LevelGiftData.ListData.TrueForAll(gift => gift.IsUnlock));
    }

    /// <summary>
    /// Takes what follows the chapter prefix, so level_1_miniboss_1_killed gives miniboss_1_killed.
    /// Unlock events are skipped, which keeps them out of the expected order.
    /// </summary>
    [GeneratedRegex(@"(?<=level_1_)(?!unlock)\w+")]
    private static partial Regex Milestone();
}
