/*
 * Checks the delayed calls made by App.Delay and by a component's Delay: progress, looping,
 * pausing, ownership, errors and cancelling. Each test has a game of its own and moves time by
 * hand through Step or Run, and Fire counts completions in the shared field fired.
 */
namespace Lumora.Tests;

public sealed class TimerTests : IDisposable
{
    private readonly TestGame game = new();
    private int fired;

    public void Dispose() => game.Dispose();

    [Fact]
    public void Progress_is_reported_up_to_the_duration_before_completion()
    {
        List<float> heard = [];
        var timer = App.Delay(0.15f, () => heard.Add(-1), heard.Add);
        // The third frame reaches 0.1875, which is reported as 0.15 just before completion. The
        // last two steps add nothing.
        game.Step(5, 0.0625f);

        Assert.Equal([0.0625f, 0.125f, 0.15f, -1], heard);
        Assert.Equal((true, 1f, 0f), (timer.IsCompleted, timer.GetRatioComplete(), timer.GetTimeRemaining()));
    }

    [Fact]
    public void A_stopped_clock_holds_scaled_timers_only_and_a_long_frame_fires_a_loop_once()
    {
        Time.Scale = 0;
        var scaled = App.Delay(0.1f, null);
        var looping = App.Delay(0.1f, Fire, isLooped: true, useRealTime: true);
        // Each frame is 50 times the loop's duration, yet the loop fires once per frame.
        game.Step(2, seconds: 5);
        Assert.Equal((false, 2), (scaled.IsDone, fired));

        // The loop ends with its next firing, so two more frames add one and not two.
        looping.IsLooped = false;
        game.Step(2, seconds: 5);
        Assert.Equal((true, 3), (looping.IsCompleted, fired));
    }

    [Fact]
    public void Paused_time_does_not_count()
    {
        var timer = App.Delay(1, Fire);
        game.Run(0.5f);
        App.PauseAllDelay();
        game.Run(3);
        Assert.Equal(0.5f, timer.GetTimeElapsed(), 0.001f);

        App.ResumeAllDelay();
        // Counted time is now 0.95, since the three paused seconds are left out. The next 0.1
        // passes the full second.
        game.Run(0.45f);
        Assert.Equal(0, fired);
        game.Run(0.1f);
        Assert.Equal(1, fired);
    }

    [Fact]
    public void A_timer_ends_with_its_owner_unless_that_was_gone_already()
    {
        var owner = new SceneObject("Owner").AddComponent<GameComponent>();
        // Adds 10 so that a total of 1 proves that only the second timer fired. That one began
        // after its owner's death and runs unowned.
        var owned = owner.Delay(0.1f, () => fired += 10);
        Objects.DestroyNow(owner.SceneObject);
        owner.Delay(0.1f, Fire);
        game.Run(1);

        Assert.Equal((true, 1), (owned.IsDone, fired));
    }

    [Theory]
    [InlineData(false, false)]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void A_callback_that_throws_does_not_starve_later_timers(bool isLooped, bool throwsInUpdate)
    {
        static void Fail() => throw new InvalidOperationException("broken");
        // The progress check throws on reaching 0.5. By 0.8 a loop has come due only once, so a
        // second error would mean the broken timer was called again in later frames.
        App.Delay(0.5f, throwsInUpdate ? null : Fail, throwsInUpdate ? elapsed => Assert.True(elapsed < 0.5f) : null, isLooped);
        App.Delay(0.5f, Fire);
        game.Run(0.8f);

        Assert.Single(game.TakeErrors());
        Assert.Equal(1, fired);
    }

    [Fact]
    public void Cancelling_all_from_a_callback_reaches_running_and_pending_timers()
    {
        DelayHandle? pending = null;
        App.Delay(0, () =>
        {
            pending = App.Delay(0, Fire);
            App.CancelAllDelay();
        });
        // Due in the same frame as the timer above but started after it, so the cancelling must
        // reach it before its turn.
        var running = App.Delay(0, Fire);
        game.Step(3);

        Assert.Equal((0, true, true), (fired, running.IsCancelled, pending!.IsCancelled));
    }

    [Fact]
    public void Ticking_timers_allocates_nothing()
    {
        App.Delay(0.05f, Fire, _ => { }, isLooped: true);
        Assert.Equal(0, TestGame.Allocated(() => game.Step(30)));
        // Shows that the loop did fire during the steps measured.
        Assert.InRange(fired, 15, 20);
    }

    private void Fire() => fired++;
}
