/*
 * Drives the engine's frame loop by hand and checks what runs in a frame and when: fixed steps,
 * component callbacks, inserted phases, routines and awaits. Tests hang an action on a Probe
 * component or start a routine on it, advance with Step, Run or RunUntil, and then look at
 * counters, frame numbers or logged errors. A frame lasts a sixtieth of a second unless Step is
 * told otherwise.
 */
using System.Collections;

namespace Engine.Tests;

public class FrameLoopTests
{
    [Theory]
    [InlineData(30)]
    [InlineData(60)]
    [InlineData(144)]
    public void Fixed_steps_follow_game_time_at_any_frame_rate_and_stop_with_it(int framesPerSecond)
    {
        using var game = new TestGame();
        var probe = new SceneObject().AddComponent<Probe>();
        var frames = 0;
        probe.EachFrame = () => frames++;

        game.Step(framesPerSecond, 1f / framesPerSecond);
        Time.Scale = 0;
        game.Step(framesPerSecond, 1f / framesPerSecond);

        // One second of game time holds 60 fixed steps: two per frame at 30 frames a second, and
        // at 144 some frames have none. The paused second adds frames but no fixed steps.
        Assert.Equal((60, 2 * framesPerSecond), (probe.FixedSteps, frames));
        Assert.Equal(1, Time.Now, 3);
        Assert.Equal(2, Time.UnscaledNow, 3);
    }

    [Fact]
    public void An_error_in_one_callback_is_logged_and_the_frame_goes_on()
    {
        using var game = new TestGame();
        List<string> ran = [];
        new SceneObject().AddComponent<Probe>().EachFrame = () => throw new InvalidOperationException("broken");
        new SceneObject().AddComponent<Probe>().EachFrame = () => ran.Add("component");
        // Appended to Update's children, so it runs after the components, which the order in the
        // list confirms.
        FrameLoop.Root.Find(typeof(Phases.Update))!.Children.Add(new LoopPhase(typeof(FrameLoopTests), () => ran.Add("inserted")));

        game.Step();

        Assert.Equal(["component", "inserted"], ran);
        Assert.Equal("broken", Assert.Single(game.TakeErrors()).Message);
    }

    [Fact]
    public void A_steady_frame_of_a_thousand_moving_objects_allocates_nothing()
    {
        using var game = new TestGame();
        for (var i = 0; i < 1000; i++)
        {
            var probe = new SceneObject().AddComponent<Probe>();
            // The probe is declared inside the loop, so each action holds its own. All of them
            // exist before the measurement starts.
            probe.EachFrame = () => probe.Transform.Position += Vector3.Forward * Time.Delta;
        }

        Assert.Equal(0, TestGame.Allocated(() => game.Step(10)));
    }

    [Fact]
    public void A_routine_starts_within_the_call_and_ends_with_its_object_or_a_nested_error()
    {
        using var game = new TestGame();
        var owner = new SceneObject().AddComponent<Probe>();
        List<int> frames = [];
        IEnumerator Nested()
        {
            // At a sixtieth of a second per frame, 0.49 s is over in the 30th frame, clear of the
            // rounding that an exact 0.5 would meet.
            yield return Wait.Seconds(0.49f);
            frames.Add(Time.FrameCount);
            throw new InvalidOperationException("nested");
        }

        IEnumerator Steps()
        {
            frames.Add(Time.FrameCount);
            yield return null;
            frames.Add(Time.FrameCount);
            yield return Wait.EndOfFrame;
            frames.Add(Time.FrameCount);
            yield return Nested();
            frames.Add(-1);
        }

        var routine = owner.StartRoutine(Steps());
        game.Run(1);
        // Frame 0 is recorded within StartRoutine itself, frame 1 after the null, and again frame
        // 1 because EndOfFrame resumes in the same frame. 31 is 30 frames later. The -1 is missing
        // because the nested error also ends the outer routine.
        Assert.Equal([0, 1, 1, 31], frames);
        Assert.Same(routine.Error, Assert.Single(game.TakeErrors()).Exception);

        var second = owner.StartRoutine(Steps());
        owner.SceneObject.SetActive(false);
        game.Run(1);
        // The second routine adds its first entry, the fifth in all, before the object is switched
        // off, and then nothing more.
        Assert.Equal((true, 5), (second.IsDone, frames.Count));
    }

    [Fact]
    public void Awaits_resume_on_the_game_thread_and_cost_no_frame_when_complete()
    {
        using var game = new TestGame();
        List<int> threads = [];
        async Task Work()
        {
            await Wait.Until(() => true);
            threads.Add(Environment.CurrentManagedThreadId);
            // Continues on a pool thread unless the engine brings the rest of the method back to
            // the game thread.
            await Task.Run(() => Thread.Sleep(5));
            threads.Add(Environment.CurrentManagedThreadId);
            // Counts real time; with Time.Scale at 0, a wait in game time would not end.
            await Wait.RealSeconds(0.1f);
        }

        Time.Scale = 0;
        var work = Work();
        // No frame has run yet, so the wait that was already fulfilled must have gone on within
        // the call.
        Assert.Single(threads);

        game.RunUntil(() => work.IsCompletedSuccessfully);
        Assert.Equal([Environment.CurrentManagedThreadId, Environment.CurrentManagedThreadId], threads);
    }
}
