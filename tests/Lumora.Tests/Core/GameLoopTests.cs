/*
 * Checks the points around a frame at which GameLoop calls registered actions and objects, and how
 * these interleave with component methods. Tests register listeners, step the game and compare the
 * order of the names they add to heard. Actor is bound through its interfaces, Witness takes part
 * as an ordinary component, and two tests use the runner and the phase helper directly without
 * stepping the game.
 */
using Lumora.FrameLoop;

namespace Lumora.Tests;

public sealed class GameLoopTests : IDisposable
{
    private readonly TestGame game = new();
    private readonly List<string> heard = [];

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_points_surround_the_components_and_start_up_points_run_once()
    {
        new SceneObject("Witness").AddComponent<Witness>().Heard = heard;
        foreach (var timing in Enum.GetValues<FrameLoopTiming>())
        {
            // The loop variable is new in each round, so every action reports its own timing.
            GameLoop.Register(this, () => heard.Add($"{timing}"), timing);
        }

        game.Step(2);

        const string Clock = "PreTimeUpdate PostTimeUpdate";
        const string Startup = "PreInitialization PostInitialization PreStart first PostStart";
        const string Frame = "PreFixedUpdate fixed PostFixedUpdate PreUpdate frame PostUpdate PreLateUpdate late PostLateUpdate";
        // Two frames are expected: the start-up points, with the component's first frame between
        // PreStart and PostStart, occur only in the first.
        Assert.Equal($"{Clock} {Startup} {Frame} {Clock} {Frame}", string.Join(' ', heard));
    }

    [Fact]
    public void An_object_is_bound_once_by_its_interfaces_and_disposed_once_when_it_leaves()
    {
        var (leaving, staying) = (new Actor(heard), new Actor(heard));
        GameLoop.Register(leaving);
        // The second registration must add nothing, or the first frame would be heard twice.
        GameLoop.Register(leaving);
        game.Step();
        // Only the update point is released, so the second frame still adds "late".
        GameLoop.Unregister(leaving, FrameLoopTiming.PreUpdate);
        game.Step();
        GameLoop.Unregister(leaving);
        game.Step();
        Assert.Equal(["start", "update", "late", "late", "disposed"], heard);

        heard.Clear();
        GameLoop.Register(staying);
        // No frame has run since the registration, so quitting disposes the object without a start
        // call.
        Runtime.Quit();
        Assert.Equal(["disposed"], heard);
    }

    [Fact]
    public void A_registration_made_during_a_start_up_point_runs_the_next_time()
    {
        GameLoop.Register(this, Again, FrameLoopTiming.PreStart);
        game.Step(4);
        Assert.Equal(["frame 1", "frame 2"], heard);

        void Again()
        {
            heard.Add($"frame {Time.FrameCount}");
            if (heard.Count == 1)
            {
                // Registering from within the running point must not make it run again in the same
                // frame. The point is emptied after its run, so four steps give only two calls.
                GameLoop.Register(this, Again, FrameLoopTiming.PreStart);
            }
        }
    }

    [Fact]
    public void A_run_calls_what_was_registered_when_it_began_without_allocating()
    {
        var (runner, calls) = (new FrameLoopRunner(autoClear: false), 0);
        // The first action removes the second before its turn, but the run under way still calls
        // it.
        runner.Register(this, () => runner.Unregister(heard));
        runner.Register(heard, () => calls++);

        Assert.Equal(0, TestGame.Allocated(runner.Run));
        // Allocated runs the action more than once, but calls stays at 1 because the second item
        // is gone by the next run.
        Assert.Equal((1, 1), (calls, runner.ItemCount));
    }

    [Fact]
    public void Inserting_beside_a_missing_phase_names_it()
    {
        var phase = new LoopPhase(typeof(int));
        // The phase has no part of type string, so the error must name the type looked for.
        var error = Assert.Throws<ArgumentException>(() => FrameLoopHelper.InsertSubSystem(phase, typeof(string), default, phase));
        Assert.Equal("System.String has not found in current system.", error.Message);
    }

    private sealed class Actor(List<string> heard) : IStart, IUpdate, IPostLateUpdate, IDisposable
    {
        public void OnStartup() => heard.Add("start");

        public void OnUpdate() => heard.Add("update");

        public void OnPostLateUpdate() => heard.Add("late");

        public void Dispose()
        {
            heard.Add("disposed");
            // Unregistering from inside Dispose comes back into the loop that is removing the
            // object, and must not dispose it again.
            GameLoop.Unregister(this);
        }
    }

    private sealed class Witness : GameComponent
    {
        public List<string> Heard { get; set; } = [];

        protected override void OnFirstFrame() => Heard.Add("first");

        protected override void OnFixedStep() => Heard.Add("fixed");

        protected override void OnFrame() => Heard.Add("frame");

        protected override void OnLateFrame() => Heard.Add("late");
    }
}
