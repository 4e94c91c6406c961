/*
 * Tests small motion and timing components alone, in a bare scene built from the text in Content.
 * Each test creates its own TestGame, finds a component by the name of its object, starts it where
 * needed and advances time by hand. The expected positions and counts follow from the speeds and
 * durations passed in.
 */
namespace Fletchway.Tests;

public class MotionTests
{
    private const string Content = """
        test:
          type: Scene
          children:
            Rig: {Camera: {}, CameraFollow: {}}
            Target: {position: [6, 0, 60]}
            Wheel: {Rotation: {}}
            Metronome: {AttackByTime: {}}
        """;

    [Fact]
    public void The_camera_closes_in_on_its_target_zooms_and_keeps_to_its_range()
    {
        using var game = new TestGame(Content);
        var rig = game.Find<CameraFollow>("Rig");
        rig.Initialize();
        rig.Room(game.Find("Target"), offset: new Vector3(0, 12, 0), followSpeed: 10, roomSpeed: 10);
        rig.SetClaim(new Vector2(-2, 2));

        game.Step();
        // One step covers a sixth of the way from the origin to (6, 12, 60), which is 10 × 1/60 s.
        // X is 1 and not 2/6, so the range limits the result and not the goal.
        Assert.True(Vector3.Distance(new Vector3(1, 2, 10), rig.Transform.Position) < 0.001f);

        // 10 × 0.2 s exceeds the whole way, so the rig lands on the goal without overshooting, and
        // X = 6 is cut to 2.
        game.Step(seconds: 0.2f);
        Assert.Equal((new Vector3(2, 12, 60), 5), (rig.Transform.Position, rig.Camera.OrthographicSize));
    }

    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 0)]
    public void Only_a_camera_transition_moves_the_rig_and_reports_its_end(bool isTransition, int expected)
    {
        using var game = new TestGame(Content);
        var rig = game.Find<CameraFollow>("Rig");
        var ends = 0;

        rig.RotationToPos(Vector3.UnitZ, new Vector3(30, 0, 0), isTransition, () => ends++);
        game.Run(2);

        Assert.Equal((expected, expected), (ends, rig.Transform.Position.Z));
        Assert.Equal(30, rig.Transform.EulerAngles.X, 0.01);
    }

    [Fact]
    public void A_spinner_turns_on_past_a_full_circle()
    {
        using var game = new TestGame(Content);

        // A full turn in 1.2 s and a quarter in 0.3 s; the quarter tips Up onto Z, whereas a wheel
        // stopped at the full circle would give 0.
        game.Run(1.2f + 0.3f);

        Assert.Equal(1, game.Find("Wheel").Transform.Up.Z, 0.01);
    }

    [Fact]
    public void A_timed_attack_comes_at_once_and_then_each_period_unless_paused()
    {
        using var game = new TestGame(Content);
        var timer = game.Find<AttackByTime>("Metronome");
        var attacks = 0;
        Action attack = () => attacks++;
        timer.Initialize();
        timer.RegisterEvent(attack);
        // Registering the same handler twice must count once: doubled calls would make the total
        // even, not 3.
        timer.RegisterEvent(attack);

        game.Run(1.2f);
        timer.Pause();
        game.Run(2);

        Assert.Equal(3, attacks);
    }
}
