/*
 * Checks trigger events, casts and overlap searches on boxes of size 1 placed along the z axis.
 * Box makes a collider and Listen adds an Ear, which writes what it hears into the shared list as
 * its own name, a sign and the other's name: + for entered, = for stayed, - for exited. Events
 * come from stepping the game, while casts and searches answer at once for where things are now.
 */
using Engine.Physics;

namespace Engine.Tests;

public sealed class PhysicsTests : IDisposable
{
    private readonly TestGame game = new();
    private readonly List<string> heard = [];

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_trigger_reports_enter_stay_and_exit_to_both_sides_but_not_while_paused()
    {
        Listen(Box("Door", 5, isTrigger: true));
        var hero = Listen(Box("Hero", 0));
        game.Step();

        hero.Transform.Position = new Vector3(0, 0, 4.5f);
        Time.Scale = 0;
        game.Step();
        // Hero already overlaps Door, which reaches from 4.5 to 5.5, but nothing is reported while
        // time stands still.
        Assert.Empty(heard);

        Time.Scale = 1;
        // The first step enters and the second one stays.
        game.Step(2);
        hero.Transform.Position = new Vector3(0, 0, 7);
        game.Step(2);
        Assert.Equal(["Door+Hero", "Hero+Door", "Door=Hero", "Hero=Door", "Door-Hero", "Hero-Door"], heard);
    }

    [Fact]
    public void Switching_a_collider_on_inside_a_trigger_enters_it_again()
    {
        Listen(Box("Enemy", 0, isTrigger: true));
        var bite = Box("Bite", 0);
        game.Step();
        bite.SceneObject.SetActive(false);
        // Off and on between two steps: the second step reports a new entry, not a stay.
        bite.SceneObject.SetActive(true);
        game.Step();

        Assert.Equal(["Enemy+Bite", "Enemy+Bite"], heard);
    }

    [Fact]
    public void A_hero_between_two_doors_takes_only_one()
    {
        Box("Hero", 0);
        Ear[] doors = [Listen(Box("Left", 0.8f, isTrigger: true)), Listen(Box("Right", -0.8f, isTrigger: true))];
        // Whichever door hears first switches off both, so the other pair, found in the same step,
        // must no longer be reported. At 0.8 on either side, both doors overlap Hero.
        Array.ForEach(doors, door => door.Entered = () => Array.ForEach(doors, each => each.SceneObject.SetActive(false)));
        game.Step();

        Assert.Equal(["Left+Hero"], heard);
    }

    [Fact]
    public void A_fast_body_passes_triggers_in_order_but_not_on_its_way_out_of_a_pool()
    {
        Box("Far", 300, isTrigger: true);
        Box("Near", 100, isTrigger: true);
        Box("Behind", -50, isTrigger: true);
        var body = Listen(Box("Shot", -100)).SceneObject.AddComponent<KinematicBody>();
        PhysicsWorld.CastRay(new Ray(Vector3.Zero, Vector3.UnitX), out _);
        // The way from -100 to 0 leads through Behind, yet the first step after the body appears
        // must not report what lies between.
        body.MoveTo(Vector3.Zero);
        game.Step();

        // The body ends at 400, clear of both boxes, so only its path can have met them. Entries
        // come in the order of the path, not in that of creation, which was Far first.
        body.MoveTo(new Vector3(0, 0, 400));
        game.Step(3);

        Assert.Equal(["Shot+Near", "Shot+Far", "Shot-Near", "Shot-Far"], heard);
    }

    [Fact]
    public void Solid_pairs_and_the_colliders_of_one_body_ignore_each_other()
    {
        var hero = Listen(Box("Hero", 0));
        hero.SceneObject.AddComponent<KinematicBody>();
        // Overlaps Hero, but as its child it belongs to the same body and is ignored. Wall
        // overlaps too, but neither it nor Hero is a trigger.
        Box("Receiver", -0.8f, isTrigger: true).Transform.SetParent(hero.Transform);
        Box("Wall", 0.8f);
        game.Step();

        Assert.Empty(heard);
    }

    [Fact]
    public void Casts_find_the_nearest_on_their_layers_and_ignore_what_they_start_inside()
    {
        Box("Around", 0);
        Box("Other", 3).SceneObject.Layer = 2;
        Box("Far", 400);
        var near = Box("Near", 10, isTrigger: true);
        var ahead = new Ray(Vector3.Zero, Vector3.UnitZ);

        // The mask 1 holds only layer 0, which leaves out Other on layer 2. Around contains the
        // origin of the ray and is not reported.
        Assert.True(PhysicsWorld.CastRay(ahead, out var hit, layers: 1));
        Assert.Same(near, hit.Collider);
        // The near face of the box is at 10 - 0.5 = 9.5, so the limit of 9 below falls short of
        // it.
        Assert.Equal(9.5f, hit.Distance, 0.001);
        Assert.Equal(-1, hit.Normal.Z, 0.001);
        Assert.False(PhysicsWorld.CastRay(ahead, out _, 9, layers: 1));

        List<RayHit> hits = [];
        PhysicsWorld.CastRayAll(ahead, hits);
        Assert.Equal(["Other", "Near", "Far"], hits.Select(each => each.Collider.Name));

        // A move shows at once, without a physics step in between.
        near.Transform.Position = new Vector3(8.2f, 0, 20);
        // The size counts as half extents: Near reaches in to 8.2 - 0.5 = 7.7, within 8, and is
        // met after 19.5 - 1 = 18.5. At 8.6 it reaches only to 8.1, so the cast goes on to Far.
        Assert.True(PhysicsWorld.CastBox(Vector3.Zero, new Vector3(8, 5, 1), Vector3.UnitZ, out hit, 500, layers: 1));
        Assert.Same(near, hit.Collider);
        Assert.Equal(18.5f, hit.Distance, 0.001);
        near.Transform.Position = new Vector3(8.6f, 0, 20);
        Assert.True(PhysicsWorld.CastBox(Vector3.Zero, new Vector3(8, 5, 1), Vector3.UnitZ, out hit, 500, layers: 1));
        Assert.Equal("Far", hit.Collider.Name);
    }

    /// <summary>
    /// Turned by 90 degrees and doubled, the capsule lies along x from -4 to 4 with a radius of 1.
    /// With the search radius of 0.1, 3.9 and 1.05 touch and 4.2 does not. The last point is near
    /// the rounded end: from its centre at x = 3 it is 1.27 away, more than 1.1.
    /// </summary>
    [Theory]
    [InlineData(3.9f, 0, true)]
    [InlineData(4.2f, 0, false)]
    [InlineData(0, 1.05f, true)]
    [InlineData(3.9f, 0.9f, false)]
    public void A_capsule_follows_the_turn_and_scale_of_its_parent(float x, float y, bool touches)
    {
        var parent = new SceneObject("Parent").Transform;
        var capsule = new SceneObject("Capsule").AddComponent<CapsuleCollider>();
        capsule.Transform.SetParent(parent);
        capsule.Height = 4;
        game.Step();
        (parent.LocalScale, parent.LocalEulerAngles) = (new Vector3(2), new Vector3(0, 0, 90));

        List<Collider> found = [];
        PhysicsWorld.FindInSphere(new Vector3(x, y, 0), 0.1f, found);

        Assert.Equal(touches, found.Contains(capsule));
    }

    [Fact]
    public void Running_through_a_crowd_allocates_nothing()
    {
        for (var i = 0; i < 300; i++)
        {
            // These ears have no list, so their events run without building any text that would
            // count as an allocation.
            Box("Enemy", i * 2, isTrigger: true).SceneObject.AddComponent<Ear>();
        }

        var hero = Box("Hero", 0).SceneObject.AddComponent<KinematicBody>();
        Assert.Equal(0, TestGame.Allocated(() =>
        {
            for (var frame = 0; frame < 600; frame++)
            {
                // Over 600 frames this covers 180 units, past some 90 enemies, so triggers are
                // entered and left all along.
                hero.MoveTo(hero.Position + new Vector3(0, 0, 0.3f));
                PhysicsWorld.CastRay(new Ray(hero.Position, Vector3.UnitZ), out _, 10);
                PhysicsWorld.CastBox(hero.Position, Vector3.One, Vector3.UnitZ, out _, 50);
                game.Step();
            }
        }));
    }

    private static BoxCollider Box(string name, float z, bool isTrigger = false)
    {
        var box = new SceneObject(name).AddComponent<BoxCollider>();
        (box.Transform.Position, box.IsTrigger) = (new Vector3(0, 0, z), isTrigger);
        return box;
    }

    /// <summary>
    /// Makes the object of the collider write into the list that the test compares.
    /// </summary>
    private Ear Listen(Collider collider)
    {
        var ear = collider.SceneObject.AddComponent<Ear>();
        ear.Heard = heard;
        return ear;
    }

    private sealed class Ear : SceneComponent, ITriggerListener
    {
        public List<string>? Heard { get; set; }

        public Action? Entered { get; set; }

        public void OnTriggerEntered(Collider other)
        {
            Heard?.Add($"{Name}+{other.Name}");
            Entered?.Invoke();
        }

        public void OnTriggerStayed(Collider other) => Heard?.Add($"{Name}={other.Name}");

        public void OnTriggerExited(Collider other) => Heard?.Add($"{Name}-{other.Name}");
    }
}
