/*
 * Checks emitters, attractors and trails by running authored effects for a set time and comparing
 * positions, sizes and counts with values worked out from the content. The emitters have
 * playOnEnable off, so a test starts them itself. Run advances by seconds and Step by a frame, and
 * xUnit builds a new instance, and with it a new game, for each test.
 */
using Engine.Particles;

namespace Engine.Tests;

public sealed class ParticleTests : IDisposable
{
    private readonly TestGame game = new("""
        test:
          type: Scene
          children:
            Flash:
              scale: 2
              ParticleEmitter: {playOnEnable: false, burst: 20, life: 0.5, speed: 1, spread: 30, size: 1, grow: [1, 0]}
              children:
                Smoke: {ParticleEmitter: {playOnEnable: false, rate: 30, duration: 0.5, life: 2, follow: true}}
            Coins:
              ParticleEmitter: {playOnEnable: false, burst: 50, maxParticles: 8, life: [2, 3], speed: 5, drag: 3}
              CanvasParticles: {}
            Counter: {position: [20, 10, 0], ParticleAttractor: {}}
            Sword: {Trail: {life: 0.5, width: 1}}
        """);

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_burst_starts_where_the_object_ends_the_frame_and_plays_out_to_scale()
    {
        var flash = game.Find<ParticleEmitter>("Flash");
        flash.Play();
        // Moved after Play but before the frame ends: the burst must start here and not where Play
        // was called.
        flash.Transform.Position = new Vector3(100, 0, 0);
        game.Step();
        game.Run(0.25f);

        Assert.Equal(20, flash.LiveCount);
        Assert.All(flash.Particles.ToArray(), particle =>
        {
            var flown = particle.Position - flash.Transform.Position;
            // Speed 1 for 0.25 seconds at scale 2 gives 0.5, so the step in which the burst starts
            // adds no flight of its own.
            Assert.Equal(0.5f, flown.Length(), 0.001);
            Assert.InRange(Vector3.Angle(flown, Vector3.UnitY), 0, 30.1f);
            // Half of the 0.5 second life has passed, so grow is half way from 1 to 0: size 1
            // times scale 2 times 0.5 is 1.
            Assert.Equal(1, particle.Size, 0.001);
        });
        // Brings the age to 0.55 seconds, past the life of 0.5.
        game.Run(0.3f);
        Assert.False(flash.IsPlaying);
    }

    [Fact]
    public void A_child_stream_plays_with_its_parent_for_its_duration_and_follows_it()
    {
        var (flash, smoke) = (game.Find<ParticleEmitter>("Flash"), game.Find<ParticleEmitter>("Smoke"));
        flash.Play();
        game.Run(1);
        flash.Transform.Position = Vector3.UnitZ;
        game.Step();

        // A rate of 30 for 0.5 seconds makes 15, with one to spare for rounding at the ends. None
        // has died yet, since they live 2 seconds.
        Assert.InRange(smoke.LiveCount, 14, 15);
        Assert.Equal(Vector3.UnitZ, smoke.Particles[0].Position);
        flash.SceneObject.SetActive(false);
        // Switching off the parent clears the child's particles too.
        Assert.Equal(0, smoke.LiveCount);
    }

    [Fact]
    public void Canvas_particles_count_at_once_stay_flat_and_each_reports_its_arrival()
    {
        var coins = game.Find<ParticleEmitter>("Coins");
        var arrivals = 0;
        coins.ParticleArrived += () => arrivals++;
        coins.Attractors.Add(game.Find<ParticleAttractor>("Counter"));
        coins.FeelsAttractors = true;

        coins.Emit(1);
        // Emit shows in the count without a step in between.
        Assert.Equal(1, coins.LiveCount);
        coins.Play();
        game.Run(0.2f);
        Assert.All(coins.Particles.ToArray(), particle => Assert.Equal(0, particle.Position.Z));
        game.Run(1.8f);
        // The burst asks for 50 but maxParticles holds the total at 8. Two seconds have passed, no
        // more than the shortest life, so the particles went by arriving and each was reported
        // once.
        Assert.Equal((8, 0), (arrivals, coins.LiveCount));
    }

    [Fact]
    public void A_trail_tapers_behind_its_object_and_does_not_outlast_the_pool()
    {
        var trail = game.Find<Trail>("Sword");
        Fly(trail.Transform);

        // The newest point is the last one, at the object and at full width; the oldest comes
        // first and has shrunk to nothing.
        Assert.Equal((trail.Transform.Position, 1), (trail.Points[^1].Position, trail.Points[^1].Width));
        Assert.Equal(0, trail.Points[0].Width);
        // At one unit a frame, 30 units are the 30 frames that fit into the trail's life of 0.5
        // seconds.
        Assert.Equal(30, trail.Points[^1].Position.Z - trail.Points[0].Position.Z, 1.0);
        trail.SceneObject.SetActive(false);
        Assert.True(trail.Points.IsEmpty);
    }

    [Fact]
    public void Effects_allocate_nothing_and_leave_the_seeded_random_source_alone()
    {
        var (flash, sword) = (game.Find<ParticleEmitter>("Flash"), game.Find("Sword").Transform);
        Rng.Seed(5);
        var expected = Rng.Value;
        // Seeded again so that the next value equals expected only if the effects below draw
        // nothing from Rng.
        Rng.Seed(5);

        Assert.Equal(0, TestGame.Allocated(() =>
        {
            flash.Restart();
            Fly(sword);
        }));
        Assert.Equal(expected, Rng.Value);
    }

    private void Fly(Transform transform)
    {
        for (var frame = 0; frame < 60; frame++)
        {
            transform.Position += Vector3.UnitZ;
            game.Step();
        }
    }
}
