/*
 * Starts tweens and tween sequences on one scene object, moves a TestGame's clock on with Step or
 * Run, and compares the object's transform with values worked out by hand. The test class is built
 * anew for each test case, so no tween or clock carries over from one to the next, and Dispose
 * ends the game. Completion callbacks write to local counters and lists, which show how often and
 * in which order they ran.
 */
using Engine.Tweening;
using Engine.UI;

namespace Engine.Tests;

public sealed class TweenTests : IDisposable
{
    private readonly TestGame game = new();
    private readonly Transform box = new SceneObject("Box").Transform;

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The expected values come from the usual formulas. InSine at 0.5 is 1 - cos(45°) = 0.29289,
    /// and OutExpo at 0.3 is 1 - 2^-3 = 0.875. Default and Custom both give 1 - (1 - 0.5)^2 = 0.75.
    /// </summary>
    [Theory]
    [InlineData(Ease.Default, 0.5f, 0.75f)]
    [InlineData(Ease.Custom, 0.5f, 0.75f)]
    [InlineData(Ease.InSine, 0.5f, 0.29289f)]
    [InlineData(Ease.InOutCubic, 0.75f, 0.9375f)]
    [InlineData(Ease.OutExpo, 0.3f, 0.875f)]
    [InlineData(Ease.OutCirc, 0.5f, 0.86603f)]
    [InlineData(Ease.OutBack, 0.5f, 1.08770f)]
    [InlineData(Ease.InOutBack, 0.25f, -0.09968f)]
    [InlineData(Ease.OutElastic, 0.15f, 1.35355f)]
    [InlineData(Ease.OutBounce, 0.5f, 0.76563f)]
    public void Eases_follow_the_standard_curves(Ease ease, float progress, float expected) =>
        Assert.Equal(expected, ease.Evaluate(progress), 1e-4);

    [Fact]
    public void A_tween_reads_its_start_when_it_begins_and_ends_exactly_and_once()
    {
        var completions = 0;
        var tween = Tween.PositionX(box, 0.3f, 0.5f, Ease.Linear).OnComplete(() => completions++);
        // Moved after the tween is made but before its first frame. Halfway from 100.3 to 0.3 is
        // 50.3; a start read at creation would give 0.15. The 7 in Y shows that a PositionX tween
        // leaves the other axes alone.
        box.Position = new Vector3(100.3f, 7, 0);

        game.Run(0.25f);
        Assert.Equal(50.3f, box.Position.X, 0.01);
        game.Run(1);
        Assert.Equal((new Vector3(0.3f, 7, 0), 1, false), (box.Position, completions, tween.IsRunning));
    }

    [Fact]
    public void While_paused_only_unscaled_and_instant_tweens_get_on()
    {
        // With scaled time at a standstill, X stays at 0. Y ends because 0.01 s of unscaled time
        // is shorter than one frame, and Z because it needs no time at all.
        Time.Scale = 0;
        Tween.PositionX(box, 1, 0.1f);
        Tween.PositionY(box, 1, 0.01f).Unscaled();
        Tween.PositionZ(box, 1, 0);
        game.Step();

        Assert.Equal(new Vector3(0, 1, 1), box.Position);
    }

    [Fact]
    public void Cycles_swing_back_or_restart_and_a_turn_can_pass_a_full_circle()
    {
        Tween.PositionX(box, 10, 1, Ease.Linear).Repeat(2, CycleMode.BackAndForth);
        Tween.LocalEulerAngles(box, new Vector3(0, 720, 0), 1, Ease.Linear).Repeat(Tween.Endless);

        // At 1.2 s the second cycle of X is a fifth of the way back from 10, at 8, and the turn is
        // 0.2 * 720 = 144 degrees into its second lap. At 2.6 s X has come to rest on exactly 0,
        // and 0.6 * 720 = 432 degrees reads as 72.
        game.Run(1.2f);
        Assert.Equal(8, box.Position.X, 0.01);
        Assert.Equal(144, box.LocalEulerAngles.Y, 0.1);
        game.Run(1.4f);
        Assert.Equal(0, box.Position.X);
        Assert.Equal(72, box.LocalEulerAngles.Y, 0.1);
    }

    [Fact]
    public void Stopping_and_losing_the_target_skip_the_completion_but_completing_runs_it()
    {
        List<string> done = [];
        var doomed = new SceneObject("Doomed");
        var stopped = Tween.PositionX(box, 1, 1).OnComplete(() => done.Add("stopped"));
        var completed = Tween.PositionY(box, 1, 1).OnComplete(() => done.Add("completed"));
        Tween.Scale(doomed.Transform, Vector3.Zero, 1).OnComplete(() => done.Add("doomed"));

        stopped.Stop();
        completed.Complete();
        Objects.Destroy(doomed);
        game.Run(2);

        Assert.Equal(["completed"], done);
        Assert.Equal(Vector3.UnitY, box.Position);
    }

    [Fact]
    public void An_old_handle_cannot_stop_the_tween_that_took_its_place()
    {
        // A tween without duration is over after one step, so its handle is stale when the next
        // tween starts. Neither that handle nor a default one may reach the running tween.
        var old = Tween.PositionX(box, 1, 0);
        game.Step();
        var next = Tween.PositionX(box, 2, 1);

        old.Stop();
        default(Tween).Stop();

        Assert.True(next.IsRunning);
    }

    [Fact]
    public void A_sequence_chains_groups_and_nests_and_skips_nothing_in_a_long_frame()
    {
        List<float> heights = [];
        var hop = TweenSequence.Create()
            .Chain(Tween.PositionY(box, 4, 0.02f, Ease.Linear))
            .ChainCallback(() => heights.Add(box.Position.Y))
            .Chain(Tween.PositionY(box, 0, 0.16f, Ease.Linear));
        TweenSequence.Create().Group(hop).Group(Tween.PositionX(box, 18, 0.18f, Ease.Linear)).OnComplete(() => heights.Add(box.Position.Y));

        // The first frame spans the whole rise of 0.02 s, the callback and half of the fall. The
        // callback must still see the exact height 4, although the frame ends at 2, while X is at
        // 18 * 0.1 / 0.18 = 10. The second frame passes 0.18 s and adds the closing 0.
        game.Step(seconds: 0.1f);
        Assert.Equal(10, box.Position.X, 0.001);
        Assert.Equal(2, box.Position.Y, 0.001);
        game.Step(seconds: 0.1f);
        Assert.Equal([4, 0], heights);
        Assert.False(hop.IsRunning);
    }

    [Fact]
    public void A_repeating_sequence_can_be_stopped_by_its_own_step()
    {
        var laps = 0;
        var sequence = TweenSequence.Create();
        // The callback joins after Repeat and still belongs to each lap. One second has room for
        // more than three laps of 0.1 s, so a count of 3 proves that Stop works from inside the
        // sequence.
        sequence.ChainDelay(0.1f).Repeat(Tween.Endless).ChainCallback(() =>
        {
            if (++laps == 3)
            {
                sequence.Stop();
            }
        });

        game.Run(1);

        Assert.Equal(3, laps);
    }

    [Fact]
    public void A_failing_callback_is_logged_and_the_other_tweens_and_their_waiters_go_on()
    {
        // Throws whenever it is called, yet one error is expected over all the frames, so the
        // tween must be dropped after its first failure.
        Tween.Value(0, 1, 1, _ => throw new InvalidOperationException());
        var waiting = PunchAsync();
        game.Step(3);
        Assert.True(box.LocalScale.X > 1.05f);

        game.Run(0.3f);
        Assert.Single(game.TakeErrors());
        Assert.Equal((true, Vector3.One), (waiting.IsCompletedSuccessfully, box.LocalScale));

        async Task PunchAsync() => await Tween.WobbleScale(box, new Vector3(0.1f), 0.2f, 5);
    }

    [Fact]
    public void Size_alpha_and_fill_change_side_by_side()
    {
        var image = UIRect.Create("Bar").SceneObject.AddComponent<Image>();
        image.Color = Color.Red;
        Tween.Size(image.Rect, new Vector2(300, 20), 0.1f);
        Tween.Alpha(image, 0.25f, 0.1f);
        Tween.Fill(image, 0.5f, 0.1f);
        game.Run(0.2f);

        Assert.Equal((new Vector2(300, 20), new Color(1, 0, 0, 0.25f), 0.5f), (image.Rect.Size, image.Color, image.FillAmount));
    }

    [Fact]
    public void Starting_and_running_tweens_allocates_nothing() => Assert.Equal(0, TestGame.Allocated(() =>
    {
        // The two tweens take 0.2 s together, so the 0.3 s run covers starting, chaining and
        // ending.
        TweenSequence.Create().Chain(Tween.Position(box, Vector3.One, 0.1f)).Chain(Tween.Rotation(box, Quaternion.Identity, 0.1f));
        game.Run(0.3f);
    }));
}
