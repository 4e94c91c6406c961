/*
 * Plays three small clips on one figure and checks the joints it poses, the clip events it
 * announces and how fades, layers and transitions combine. xUnit builds a new instance of the
 * class for each test, so each starts with its own TestGame and a figure in its first clip, and
 * Dispose ends that game. Tests steer the Animator, let game time pass with Run or Step, then read
 * Lift for the arm's pose and Heard for the events that arrived.
 */
using Engine.Animation;
using Engine.Physics;
using Engine.Rendering;

namespace Engine.Tests;

public sealed class AnimatorTests : IDisposable
{
    /// <summary>
    /// Event keys are fractions of the clip, not seconds: Fall lasts 0.5 s and still reaches its
    /// End at key 1, and Shoot announces Attack 0.25 s into each lap. Tail has a track in Walk but
    /// no object in the scene, so every test also shows that a missing joint does no harm.
    /// </summary>
    private const string Content = """
        Walk:
          type: AnimationClip
          loop: true
          joints:
            LegL: {rx: [40, -40], x: 0.5}
            LegR: {mirror: LegL, phase: 0.5}
            Arm: {y: 1}
            Tail: {ry: [10, -10]}
        Fall: {type: AnimationClip, length: 0.5, events: {0: Begin, 1: End}, joints: {Arm: {y: [3, 5], linear: true}}}
        Shoot: {type: AnimationClip, length: 0.5, loop: true, events: {0.5: Attack}, joints: {Arm: {y: 9}}}
        test:
          type: Scene
          children:
            Hero:
              ClipEar: {}
              children:
                Model:
                  ClipEar: {}
                  Animator:
                    clips: [Walk, Fall]
                    transitions: [{to: Fall, when: hurt, fade: 0}, {from: Fall, to: Walk, unless: hurt}]
                    layers: [{clips: Shoot, speeds: {Shoot: Rate}}]
                  children:
                    LegL: {}
                    LegR: {}
                    Arm: {position: [0, 10, 0], SphereCollider: {radius: 0.1}}
        """;

    private readonly TestGame game = new(Content);

    private Animator Animator => game.Find<Animator>("Model");

    /// <summary>
    /// The arm rests at height 10, so subtracting that leaves what the clips add: 1 in Walk, 3 to 5
    /// in Fall, 9 in Shoot.
    /// </summary>
    private float Lift => game.Find("Arm").Transform.LocalPosition.Y - 10;

    private List<string> Heard => game.Find<ClipEar>("Model").Heard;

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_loop_closes_itself_mirrors_joints_and_carries_colliders()
    {
        game.Run(1);
        var (left, right) = (game.Find("LegL").Transform, game.Find("LegR").Transform);
        Assert.Equal(40, left.LocalEulerAngles.X, 0.1);
        // LegR has no keys of its own. It takes LegL's half a lap later, where the angle is -40
        // and reads as 320, and mirroring turns x from 0.5 to -0.5.
        Assert.Equal(320, right.LocalEulerAngles.X, 0.1);
        Assert.Equal((0.5f, -0.5f), (left.LocalPosition.X, right.LocalPosition.X));

        game.Run(0.75f);
        // At 1.75 s the leg is halfway from -40 back to the 40 of the next lap. DeltaAngle is
        // needed because an angle just under zero reads as almost 360.
        Assert.Equal(0, Scalar.DeltaAngle(0, left.LocalEulerAngles.X), 0.1);
        // Walk lifts the arm from 10 to 11, and with a radius of 0.1 the ray at height 11 hits
        // only if the collider moved along.
        Assert.True(PhysicsWorld.CastRay(new Ray(new Vector3(0, 11, -5), Vector3.UnitZ), out _));
    }

    [Fact]
    public void A_layer_overrides_only_its_own_joints_by_its_weight()
    {
        Animator.CrossFade("Shoot", 0);
        Animator.SetLayerWeight(1, 0.25f);
        game.Step();

        // A quarter of the way from Walk's 1 to Shoot's 9 is 1 + 0.25 * 8 = 3. Shoot has no track
        // for LegL, which therefore keeps Walk's value.
        Assert.Equal(3, Lift, 0.001);
        Assert.Equal(0.5f, game.Find("LegL").Transform.LocalPosition.X);
    }

    [Fact]
    public void A_fade_into_the_same_clip_restarts_it_without_a_jump_and_a_single_play_holds_its_end()
    {
        Animator.SetBool("hurt", true);
        game.Run(2);
        Assert.Equal(5, Lift, 0.001);
        Assert.Equal(["Begin", "End"], Heard);

        Animator.CrossFade("Fall", 0.2f);
        game.Run(0.1f);
        // Halfway through the fade both plays weigh the same: the old one holds 5, the new one is
        // 0.1 s into 0.5 s and so at 3 + 0.2 * 2 = 3.4.
        Assert.Equal((5 + 3.4f) / 2, Lift, 0.001);
        Assert.Equal(["Begin", "End", "Begin"], Heard);

        Animator.SetBool("hurt", false);
        game.Run(0.5f);
        Assert.Equal(1, Lift, 0.001);
    }

    /// <summary>
    /// One second holds rate * speed / 0.5 laps with one Attack each, so 1.5 * 2 gives 6. At rate
    /// 100 more than three laps fit into a single frame, and none of their events may be lost.
    /// </summary>
    [Theory]
    [InlineData(1, 1, 1, 2)]
    [InlineData(1.5f, 2, 1, 6)]
    [InlineData(100, 1, 1, 200)]
    [InlineData(100, 1, 0, 0)]
    public void An_event_reaches_every_listener_once_a_crossing_unless_its_layer_is_hidden(float rate, float speed, float weight, int shots)
    {
        Animator.CrossFade("Shoot", 0.15f);
        Animator.SetFloat("Rate", rate);
        Animator.Speed = speed;
        Animator.SetLayerWeight(1, weight);
        game.Run(1);

        Assert.Equal((shots, shots), (Heard.Count, game.Find<ClipEar>("Hero").Heard.Count));
    }

    [Fact]
    public void Only_an_unscaled_animator_plays_while_paused()
    {
        Time.Scale = 0;
        Animator.CrossFade("Shoot", 0);
        game.Run(0.5f);
        Assert.Empty(Heard);

        Animator.UnscaledTime = true;
        game.Run(0.5f);
        Assert.Single(Heard);
    }

    [Fact]
    public void A_figure_that_comes_back_from_its_pool_starts_afresh()
    {
        Animator.SetBool("hurt", true);
        game.Run(1);
        game.Find("Hero").SetActive(false);
        // Switching the figure off puts the joints back at rest at once, without a frame in
        // between.
        Assert.Equal(0, Lift);

        game.Find("Hero").SetActive(true);
        game.Step();
        // A lift of 1 is Walk's. Had "hurt" outlived the deactivation, the transition without a
        // "from" would have led to Fall and at least 3.
        Assert.Equal(1, Lift);
    }

    [Fact]
    public void Behind_the_camera_events_go_on_and_the_pose_catches_up_later()
    {
        var camera = new SceneObject("Camera").AddComponent<Camera>().Transform;
        // The camera looks along +Z, so at z = 100 it has the figure behind it and at z = -10 in
        // front.
        camera.Position = new Vector3(0, 0, 100);
        Animator.CrossFade("Shoot", 0);
        game.Run(1);
        Assert.Equal((0, 2), (Lift, Heard.Count));

        camera.Position = new Vector3(0, 0, -10);
        game.Run(0.3f);
        Assert.Equal(9, Lift);
    }

    [Fact]
    public void Fading_and_announcing_allocate_nothing()
    {
        // Fetched beforehand so that the search by name is not measured with the fade.
        var animator = Animator;
        Assert.Equal(0, TestGame.Allocated(() =>
        {
            animator.CrossFade("Shoot", 0.2f);
            game.Run(0.5f);
        }));
    }
}

internal sealed class ClipEar : SceneComponent, IClipListener
{
    public List<string> Heard { get; } = [];

    public void OnClipEvent(string eventName) => Heard.Add(eventName);
}
