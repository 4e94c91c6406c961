/*
 * Lets a seeded monkey play for 600 seconds with each setting of the phone flag, and replays
 * clashes at the end of a run. Those raise two events, or a press and an event, close together,
 * run on for a second and must then still get off the result through LeaveResult.
 */
using Playtest;
using static Fletchway.Tests.RunUnderWay;

namespace Fletchway.Tests;

/// <summary>A short time with the monkey, and what longer ones have found.</summary>
public class MonkeyTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_monkey_gets_about_and_breaks_nothing(bool isPhone)
    {
        using var game = new PlayedGame(isPhone: isPhone);
        var monkey = new Monkey(game, seed: 1);

        monkey.Play(seconds: 600);

        Assert.Empty(monkey.Faults);
        Assert.InRange(monkey.Screens.Count, 20, int.MaxValue);
    }

    [Theory]
    [InlineData("BossChestOpened", "NotRevive")]
    [InlineData("NotRevive", "BossChestOpened")]
    [InlineData("BossChestOpened", "LevelWon")]
    [InlineData("LevelWon", "BossChestOpened")]
    public void A_chest_reached_in_the_last_frame_does_not_freeze_the_result(string first, string second)
    {
        using var run = new RunUnderWay();
        Raise(first);
        Raise(second);
        run.Game.Run(1);

        run.Game.LeaveResult();
    }

    [Fact]
    public void A_tap_on_pause_just_as_the_run_is_won_does_not_freeze_the_result()
    {
        using var run = new RunUnderWay();
        InputQueue.Press(Eyes.SpotOn(Eyes.All("PauseButton").Single())!.Value);
        // One step lets the press be seen with the finger still down; the win then comes before
        // the release that completes the tap.
        run.Game.Step();
        Raise("LevelWon");
        InputQueue.Release();
        run.Game.Run(1);

        run.Game.LeaveResult();
    }
}
