/*
 * Compares the spring maths with a brute-force integration, then watches spring and nudger
 * components move objects in a small scene. The scene tests each build their own TestGame from the
 * Content text, find objects by name and let time pass with Step, in frames, or Run, in seconds.
 * Because positions are read after a set number of frames, adding or removing a step changes the
 * expected numbers.
 */
using Lumora.Spring;

namespace Lumora.Tests;

public class SpringTests
{
    private const string Content = """
        test:
          type: Scene
          children:
            Ball: {position: [1, 0, 5], SpringLocalPosition3DComponent: {}, Vector3Nudger: {nudgeable: .#SpringLocalPosition3DComponent}}
            Chip: {position: [0, 0, 5], SpringPosition2DComponent: {}, Vector2Nudger: {nudgeable: ., autoNudge: true, frequency: [3, 3]}}
            Dial: {rotation: [0, 350, 0], SpringRotationComponent: {}}
        """;

    /// <summary>
    /// Damping against 2 * sqrt(stiffness * mass) gives the three regimes: 10 against 20 swings
    /// past the target, 26 against 26 is critical, and 60 against about 28.3 creeps in.
    /// </summary>
    [Theory]
    [InlineData(10f, 100f, 1f)]
    [InlineData(26f, 169f, 1f)]
    [InlineData(60f, 100f, 2f)]
    public void A_spring_agrees_with_a_fine_integration_through_uneven_frames_and_a_retarget(float damping, float stiffness, float mass)
    {
        var spring = new SpringVector2 { Damping = damping, Stiffness = stiffness, Mass = mass };
        (spring.EndValue, spring.InitialVelocity) = (Vector2.One, new Vector2(0, -4));
        // The reference follows a single axis, so it starts from the Y parts of the vectors above:
        // position 0, velocity -4, target 1.
        var (x, v, target) = (0.0, -4.0, 1.0);
        for (int frame = 1; frame <= 24; frame++)
        {
            // Frame lengths run 0.01, 0.02, 0.03, 0.04, 0 and round again, so frames 5, 10, 15 and
            // 20 check that a frame of no length changes nothing.
            float seconds = 0.01f * (frame % 5);
            for (int i = 0; i < 20_000; i++)
            {
                v += (stiffness * (target - x) - damping * v) / mass * seconds / 20_000;
                x += v * seconds / 20_000;
            }

            Assert.Equal(x, spring.Evaluate(seconds).Y, tolerance: 1e-4);
            Assert.Equal(v, spring.CurrentVelocity.Y, tolerance: 1e-3);
            if (frame == 8)
            {
                // The assignment inside the argument moves the reference target too. Neither x nor
                // v is reset, so the spring has to carry its position and velocity over to the new
                // target.
                spring.UpdateEndValue(new Vector2((float)(target = -2)));
            }
        }

        Assert.Equal(0, TestGame.Allocated(() => spring.Evaluate(0.1f)));
    }

    [Fact]
    public void A_component_takes_one_step_a_frame_and_keeps_its_momentum_for_a_new_target()
    {
        using var game = new TestGame(Content);
        var ball = game.Find<SpringLocalPosition3DComponent>("Ball");
        game.Step();

        // This starts the spring from inside a running frame instead of between two frames. A
        // second step in that frame would push the ball off the exact position expected below.
        Wait.NextFrame().GetAwaiter().OnCompleted(() => ball.SpringTo(new Vector3(2, 0, 5)));
        game.Step(6);
        float reached = ball.Transform.Position.X;
        Assert.Equal(1.3732f, reached, 0.001f);

        ball.SpringTo(new Vector3(1, 0, 5));
        // No frame passes between SpringTo and this line, so the call itself moves the ball. It
        // still moves away from the new target at 1, which shows the kept momentum.
        Assert.InRange(ball.Transform.Position.X - reached, 0.01f, 0.1f);
        game.Run(3f);
        Assert.Equal(new Vector3(1, 0, 5), ball.Transform.Position);
    }

    [Fact]
    public void A_nudge_returns_to_where_it_began_also_after_the_object_was_hidden_in_flight()
    {
        using var game = new TestGame(Content);
        var (ball, nudger) = (game.Find("Ball"), game.Find<Vector3Nudger>("Ball"));
        game.Step();
        nudger.Nudge();
        ball.SetActive(false);
        ball.SetActive(true);
        // The resting place is read after the hide and show, so the second nudge is measured from
        // wherever those left the ball.
        var rest = ball.Transform.Position;

        nudger.Nudge();
        game.Step(3);
        Assert.True(ball.Transform.Position.Y > rest.Y + 0.4f);
        game.Run(3f);
        Assert.Equal(rest, ball.Transform.Position);
    }

    [Fact]
    public void A_nudger_kicks_by_itself_after_its_interval_and_a_flat_spring_drops_its_depth()
    {
        using var game = new TestGame(Content);
        var chip = game.Find("Chip").Transform;

        // The kick must fall between 2.9 and 3.1 seconds, around the frequency of 3. Until then Z
        // is still 5; once the flat spring has written the position it is 0.
        game.Run(2.9f);
        Assert.Equal(new Vector3(0, 0, 5), chip.Position);
        game.Run(0.2f);
        Assert.True(chip.Position is { X: > 0.1f, Z: 0f });
    }

    [Fact]
    public void A_rotation_takes_the_long_way_round()
    {
        using var game = new TestGame(Content);
        var dial = game.Find<SpringRotationComponent>("Dial");
        game.Step();

        dial.SpringTo(new Vector3(0, 370, 0));
        game.Step(7);
        // The short way from 350 to 370 is 20 degrees and comes nowhere near 180. Being close to
        // 180 after seven steps shows the dial covering the other 340 degrees, down to 10.
        Assert.InRange(dial.Transform.EulerAngles.Y, 150f, 210f);
        game.Run(2f);
        Assert.Equal(10f, dial.Transform.EulerAngles.Y, 0.1f);
    }
}
