/*
 * Skips through the whole list of chapters in one sitting, then goes home and checks that they are
 * unlocked, completed and selectable there, and that a gift unlocked on the way can be claimed.
 */
using Lumora.Scriptable;
using Playtest;

namespace Fletchway.Tests;

public class SkipTests
{
    [Fact]
    public void Chapters_reached_by_skips_are_open_at_home_and_pay_the_gifts_earned_in_them()
    {
        using var game = new PlayedGame();
        var skipping = new Skipping(game);
        var chapters = LevelInfoResources.Instance.ListData;
        // The list counts from 0 and Level from 1, so index 2 is the chapter whose Level is 3.
        var gift = chapters[2].LevelGiftData.ListData[0];
        skipping.Arrive();

        foreach (var chapter in chapters)
        {
            Assert.Equal(chapter.Level, Skipping.ChapterInPlay);
            if (chapter.Level == 3)
            {
                // As the chapter's first boss would on his death.
                gift.Unlock();
            }

            skipping.Skip();
        }

        skipping.GoHome();

        Assert.Equal((6, 6), (skipping.ChapterInView, Assets.Load<IntVariable>("CurrentLevelIndex").Value));
        Assert.All(chapters, chapter => Assert.True(chapter.IsUnlock && chapter.IsCompeted));
        Assert.Equal([1, 2, 3, 4, 5, 6], skipping.Selectable());
        Assert.Equal(gift.Coin, skipping.ClaimGifts(3));
    }
}
