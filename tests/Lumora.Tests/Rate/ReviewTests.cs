/*
 * Checks the store review prompt and the rule that decides at which levels to ask for it. The
 * first test raises ReviewEvent and follows the prepare and launch calls, with the store page as
 * the fallback. The second plays thirty levels against a ConditionRateComponent, which reads the
 * level index and the display count from shared variables and answers through CanShowRate.
 */
using Lumora.Rate;
using Lumora.Scriptable;

namespace Lumora.Tests;

public sealed class ReviewTests
{
    /// <summary>
    /// A failed preparation skips the launch, a failed launch comes after both calls, and either
    /// one leads to a single store visit.
    /// </summary>
    [Theory]
    [InlineData(false, false, "Review: prepare, Review: launch", 0)]
    [InlineData(true, false, "Review: prepare", 1)]
    [InlineData(false, true, "Review: prepare, Review: launch", 1)]
    public void A_prompt_that_fails_opens_the_store_once(bool preparingFails, bool launchingFails, string calls, int storeVisits)
    {
        using TestGame game = Device.Start();
        (StoreReview.FailsToPrepare, StoreReview.FailsToLaunch) = (preparingFails, launchingFails);

        Assets.Load<ScriptableEventNoParam>("ReviewEvent").Raise();
        game.Step(10);

        Assert.Equal(calls, string.Join(", ", game.Lines("Review")));
        Assert.Equal(storeVisits, game.Host.OpenedAddresses.Count);
        // The dialog is expected just when the prompt went through; a visit to the store leaves
        // none.
        Assert.Equal(storeVisits == 0, Objects.FindFirst<DialogBox>() is not null);
    }

    /// <summary>
    /// The distances 3, 5 and 10 add up to prompts at 3, 8 and 18, and the last distance then
    /// repeats, giving 28. With level 3 skipped the count restarts at level 4, so the prompts fall
    /// on 7, 12 and 22.
    /// </summary>
    [Theory]
    [InlineData(-1, new[] { 3, 8, 18, 28 })]
    [InlineData(3, new[] { 7, 12, 22 })]
    public void Prompts_grow_rarer_and_a_skipped_one_restarts_the_count(int skippedLevel, int[] expected)
    {
        using TestGame game = Device.Start(yaml: """
            Index: {type: IntVariable}
            Created: {type: ScriptableEventNoParam}
            Rule:
              type: Template
              ConditionRateComponent: {distanceLevels: [3, 5, 10], currentLevelIndex: Index, rateDisplayTimes: RateDisplayTimes,
                canShowRate: CanShowRate, lastLevelShowRate: LastLevelShowRate, reCreateLevelLoadedEvent: Created,
                initReviewEvent: InitReviewEvent}
            """);
        Assets.Load<Template>("Rule").Instantiate();
        List<int> prompted = [];

        foreach (int level in Enumerable.Range(0, 30).Where(level => level != skippedLevel))
        {
            Assets.Load<IntVariable>("Index").Value = level;
            Assets.Load<ScriptableEventNoParam>("Created").Raise();
            if (Assets.Load<BoolVariable>("CanShowRate").Value)
            {
                prompted.Add(level);
                // The rule picks its next distance by this count, so without the increment the
                // prompts would not grow rarer.
                Assets.Load<IntVariable>("RateDisplayTimes").Value++;
            }
        }

        Assert.Equal(expected, prompted);
        Assert.Equal(expected.Length, game.Lines("Review: prepare").Count);
    }
}
