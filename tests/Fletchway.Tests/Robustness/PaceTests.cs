/*
 * Holds play to the same pace at 30, 60 and 144 frames a second, with FrameLength set to one over
 * the rate. Measure takes figures from a short scripted stretch, a good player runs a whole level,
 * and DoorsTaken compares the choices made at gates. The last two hook the doors from AfterFrame,
 * so that gates which turn up during the run are counted as well.
 */
using Playtest;
using static Fletchway.Tests.Gear;
using static Fletchway.Tests.RunUnderWay;

namespace Fletchway.Tests;

/// <summary>The game is the same game however many frames the machine draws of it.</summary>
public class PaceTests
{
    [Theory]
    [InlineData(30)]
    [InlineData(144)]
    public void Hero_arrows_and_steering_keep_the_pace_that_they_have_at_sixty_frames(int rate)
    {
        var (usual, other) = (Measure(60), Measure(rate));

        // Guards the comparisons below: figures of zero at both rates would agree without anything
        // having moved or been hit.
        Assert.All([usual.Run, usual.Steered, usual.Damage], figure => Assert.True(figure > 1));
        Assert.Equal(usual.Run, other.Run, tolerance: usual.Run * 0.02);
        Assert.Equal(usual.Steered, other.Steered, tolerance: usual.Steered * 0.05);
        Assert.Equal(usual.Damage, other.Damage, tolerance: usual.Damage * 0.05);
    }

    [Theory]
    [InlineData(30, 0)]
    [InlineData(60, 0)]
    [InlineData(144, 0)]
    [InlineData(60, 45)]
    public void A_good_player_takes_one_door_of_every_gate_and_wins(int rate, int stallSeconds)
    {
        using var run = new RunUnderWay();
        run.Game.FrameLength = 1f / rate;
        Set("StatHealth", 2000);
        var player = new GoodPlayer(run.Game);
        var (gates, doorsTaken) = (new HashSet<float>(), 0);
        player.AfterFrame = () =>
        {
            // Add is true only for a depth not met before, so the doors of a gate are hooked once.
            // The query is lazy and adds as it runs: a second pass over it would find nothing new.
            var newGates = Stages.Select(stage => stage.Gate).OfType<Gate>().Where(gate => gates.Add(gate.Transform.Position.Z));
            foreach (var door in newGates.SelectMany(gate => gate.Doors))
            {
                door.ActionCollect += () => doorsTaken++;
            }

            if (stallSeconds > 0 && Time.FrameCount % 97 == 0)
            {
                var before = Hero.Transform.Position.Z;
                // One step of 45 seconds stands for a machine that hung; the hero may get on by 3
                // at most.
                Runtime.Step(stallSeconds);
                Assert.InRange(Hero.Transform.Position.Z - before, 0, 3);
            }
        };

        var result = player.Play();

        Assert.True(result.IsWin);
        Assert.InRange(result.Seconds, 140, 240);
        // Gates still ahead of the hero at the end are left out of the count.
        Assert.Equal(gates.Count(z => z < Hero.Transform.Position.Z), doorsTaken);
    }

    [Fact]
    public void A_hero_who_never_steers_meets_two_doors_at_once_and_takes_the_same_one_at_any_frame_rate()
    {
        Assert.Equal(DoorsTaken(60), DoorsTaken(144));
    }

    /// <summary>The doors that a hero who runs down the middle of the road takes, from the first three gates.</summary>
    private static List<string> DoorsTaken(int rate)
    {
        using var run = new RunUnderWay();
        run.Game.FrameLength = 1f / rate;
        var (gates, doors) = (new HashSet<Gate>(), new List<string>());
        var player = new RunPlayer(run.Game);
        player.AfterFrame = () =>
        {
            foreach (var gate in Stages.Select(stage => stage.Gate).OfType<Gate>().Where(gates.Add))
            {
                Array.ForEach([.. gate.Doors], door => door.ActionCollect += () => doors.Add(door.SceneObject.Name));
            }
        };

        player.Play();
        return doors[..3];
    }

    private static (float Run, float Steered, float Damage) Measure(int rate)
    {
        using var run = new RunUnderWay();
        var game = run.Game;
        run.ChooseBow();
        game.FrameLength = 1f / rate;
        Set("StatHealth", Sturdy);

        var start = Hero.Transform.Position;
        var thumb = game.Host.ViewportSize * new Vector2(0.4f, 0.3f);
        // Both counts follow the rate, so the drag takes just under a second at each: 15 + 13
        // frames at 30, 30 + 28 at 60, 72 + 70 at 144.
        game.Hand.Drag(thumb, thumb + new Vector2(100, 0), frames: rate / 2, restFrames: (rate / 2) - 2);
        var moved = Hero.Transform.Position - start;

        PlainArrows(damage: 10);
        Set("StatFireRate", 12);
        var zombie = Confront(hp: Sturdy, stage: 1);
        game.Run(10);
        return (moved.Z, moved.X, Sturdy - zombie.HP);
    }
}
