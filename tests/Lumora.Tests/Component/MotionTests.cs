/*
 * Plays MoveComponent and ScaleComponent in small authored scenes and checks the transforms after
 * a set stretch of game time.
 */
using Lumora.Component;

namespace Lumora.Tests;

public class MotionTests
{
    [Fact]
    public void A_move_to_another_object_arrives_there_under_a_moved_and_scaled_parent()
    {
        using var game = new TestGame("""
            test:
              type: Scene
              children:
                Goal: {position: [1, 2, 3]}
                Cart: {position: [10, 0, 0], scale: 2, children: {Rider: {MoveComponent: {useTransform: true, target: /Goal, duration: 1}}}}
            """);

        game.Run(1.1f);

        // Cart sits at x 10 with scale 2, so Rider's local position must end at (-4.5, 1, 1.5) to
        // match Goal in the world.
        Assert.Equal(new Vector3(1, 2, 3), game.Find("Rider").Transform.Position);
    }

    [Fact]
    public void A_pulse_waits_out_its_delay_in_a_paused_game_and_stops_for_good_after_a_second_play()
    {
        using var game = new TestGame("""
            test:
              type: Scene
              children:
                Heart:
                  ScaleComponent: {delay: 0.5, duration: 1, value: 3, startWith: true, startValue: 2, loop: true, isIgnoreTimeScale: true}
            """);
        var heart = game.Find<ScaleComponent>("Heart");
        Time.Scale = 0f;

        game.Run(0.4f);
        // The start value already applies during the 0.5 second delay.
        Assert.Equal(2f, heart.Transform.LocalScale.X);
        game.Run(0.6f);
        // One second in, half a second of the pulse from 2 to 3 has passed.
        Assert.InRange(heart.Transform.LocalScale.X, 2.5f, 2.9f);

        heart.Play();
        game.Run(1f);
        // Had the first play kept looping beside the second, the scale would still move after
        // this.
        heart.Stop();
        var stoppedAt = heart.Transform.LocalScale;
        game.Run(0.3f);
        Assert.Equal(stoppedAt, heart.Transform.LocalScale);
    }
}
