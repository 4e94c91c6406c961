/*
 * Checks the frame-driven services of App: listeners, delays, work posted to the main thread,
 * focus callbacks and coroutine handles. Tests queue work first and then advance the game by hand
 * with Step or Run, so nothing depends on real time. Callbacks write into the shared list heard,
 * whose order is usually the thing asserted. xUnit builds a new instance for each test case, so
 * the game and the list start fresh and Dispose ends the game.
 */
using System.Collections;

namespace Lumora.Tests;

public sealed class AppTests : IDisposable
{
    private readonly TestGame game = new("other: {type: Scene}");
    private readonly List<string> heard = [];

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_frame_runs_listeners_then_timers_then_posted_work_whatever_the_scene()
    {
        // Registered first but expected last, which shows that the update mode decides the order
        // and not the order of registration.
        App.AddListener(UpdateMode.LateUpdate, () => heard.Add("late"));
        var poster = new Thread(() => App.ToMainThread<string>(heard.Add)("posted"));
        poster.Start();
        // Joining the thread makes certain that "posted" is queued before the first frame begins.
        poster.Join();
        // Work posted while posted work is running waits for the next frame, so the inner text
        // appears only in the second one.
        App.RunOnMainThread(() => App.RunOnMainThread(() => heard.Add("posted by posted")));
        App.Delay(0, () => heard.Add("timer"));
        App.AddListener(UpdateMode.Update, () => heard.Add("update"));
        App.AddListener(UpdateMode.FixedUpdate, () => heard.Add("fixed"));
        Scenes.Load("other");
        game.Step(2);

        Assert.Equal(["fixed", "update", "timer", "posted", "late", "fixed", "update", "posted by posted", "late"], heard);
        Assert.Throws<ArgumentOutOfRangeException>("mode", () => App.AddListener((UpdateMode)3, heard.Clear));
    }

    [Fact]
    public void A_focus_callback_added_twice_runs_once_in_its_later_place()
    {
        void First(bool focus) => heard.Add($"first {focus}");
        App.AddFocusCallback(First);
        App.AddFocusCallback(_ => heard.Add("second"));
        App.AddFocusCallback(First);
        Runtime.SetFocus(false);

        Assert.Equal(["second", "first False"], heard);
    }

    [Fact]
    public void A_handle_terminates_with_the_last_yielded_value_before_those_waiting_resume()
    {
        // The await below resumes during Step, so the test takes the game's thread before it
        // starts to wait.
        game.ClaimThread();
        var handle = App.StartCoroutine(Yielding(Routine.WaitForFrames(2), "last"));
        handle.OnTerminate += () => heard.Add("terminated");
        Await().Forget();
        var follower = App.StartCoroutine(Yielding(handle));
        game.Step(2);
        Assert.False(handle.IsTerminated);

        game.Step(2);
        Assert.Equal(["terminated", "awaited last"], heard);
        // The follower yielded the handle itself, so its having ended too shows that a routine can
        // wait for another through its handle.
        Assert.Equal((0, 1, true), (handle.Id, follower.Id, follower.IsTerminated));

        async Task Await() => heard.Add($"awaited {await handle}");
    }

    [Theory]
    [InlineData(true, false)]
    [InlineData(false, false)]
    [InlineData(true, true)]
    public void An_error_reaches_the_handle_and_by_the_setting_at_the_start_the_log(bool isLogged, bool isNested)
    {
        (isLogged ? (Action)App.EnableThrowException : App.DisableThrowException)();
        var handle = App.StartCoroutine(isNested ? Yielding(Failing(), "unreached") : Failing());
        // Switched off after the start and before the failure: the logged case still expects one
        // error, so the setting has to be captured by StartCoroutine.
        App.DisableThrowException();
        game.Step(3);

        Assert.Equal((true, "broken", true), (handle.IsTerminated, handle.Exception?.Message, handle.Task.IsFaulted));
        Assert.Equal(isLogged ? 1 : 0, game.TakeErrors().Count);

        static IEnumerator Failing()
        {
            yield return null;
            throw new InvalidOperationException("broken");
        }
    }

    [Fact]
    public void A_stopped_routine_never_terminates_and_stopping_again_does_nothing()
    {
        var handle = App.StartCoroutine(Routine.WaitForFrames(1));
        App.StopCoroutine(handle);
        App.StopCoroutine(handle);
        // A wait of zero frames checks that stopping a routine with nothing left to wait for is
        // also harmless.
        App.StopCoroutine(App.StartCoroutine(Routine.WaitForFrames(0)));
        game.Step(3);

        Assert.False(handle.IsTerminated);
    }

    [Fact]
    public void Only_the_unscaled_wait_ends_while_the_clock_stands()
    {
        Time.Scale = 0;
        var (scaled, unscaled) = (App.StartCoroutine(Routine.WaitFor(0.1f)), App.StartCoroutine(Routine.WaitForUnscaled(0.1f)));
        game.Run(0.2f);

        Assert.Equal((false, true), (scaled.IsTerminated, unscaled.IsTerminated));
    }

    /// <summary>
    /// An array's enumerator serves as the routine, so each argument becomes one yield and the last
    /// one becomes the result of the handle.
    /// </summary>
    private static IEnumerator Yielding(params object[] values) => values.GetEnumerator();
}
