/*
 * Turns a zombie towards its target each frame and, if it may move, walks it forward, until a
 * trigger contact on one of the chosen layers knocks it back. Enabling hooks up the trigger,
 * starts the walk or idle clip and registers for updates; disabling undoes the hooks and stops the
 * jump. Die sets IsDie, which ends the steering and lets KnockBack take effect only once.
 */
using Engine.Animation;
using Engine.Particles;
using Engine.Physics;
using Engine.Tweening;
using Lumora.FrameLoop;
using Lumora.Sound;

namespace Fletchway;

/// <summary>The intro's zombie: it shambles towards its target, and is bowled over by the first touch.</summary>
public class EnemyIntro : GameComponent, IUpdate
{
    private const float LieTime = 0.25f;

    [Authored] private SceneObject? target;
    [Authored] private bool isCanMove;
    [Authored] private float speed = 1;
    [Authored] private float rotSpeed = 2;
    [Authored] private Vector2 knockBackHeight;
    [Authored] private Vector2 knockBackForce;
    [Authored] private float speedKnockBack = 3;
    [Authored] private AnimatorPlay animator = null!;
    [Authored] private AnimationClip idle = null!;
    [Authored] private AnimationClip walk = null!;
    [Authored] private AnimationClip die = null!;
    [Authored] private CollisionComponent collision = null!;
    [Authored] private LayerMask layer;
    [Authored] private ParticleEmitter? fx;
    [Authored] private AudioComponent audioKnockBack = null!;

    private TweenSequence seq;

    public bool IsDie { get; private set; }

    public virtual void OnUpdate()
    {
        // Once it is dead, the jump tween moves the transform, and steering here would fight it.
        if (IsDie || !target.IsAlive())
        {
            return;
        }

        var facing = Quaternion.Facing(target.Transform.Position - Transform.Position);
        // The clamp keeps a long frame from turning past the target. At rotSpeed 2, a frame of
        // 0.02 s closes 4% of the remaining angle.
        Transform.Rotation = Quaternion.Slerp(Transform.Rotation, facing, Scalar.Clamp01(rotSpeed * Time.Delta));
        if (isCanMove)
        {
            Transform.Position += Transform.Forward * (speed * Time.Delta);
        }
    }

    public void KnockBack()
    {
        if (IsDie)
        {
            return;
        }

        audioKnockBack.Play();
        fx?.Play();
        // Sets IsDie, so that a second touch during the jump returns at the guard above.
        Die();
        var height = Common.GetRandomRange(knockBackHeight.X, knockBackHeight.Y);
        var force = Common.GetRandomRange(knockBackForce.X, knockBackForce.Y);
        // Dividing the distance by the speed keeps the backward pace the same for each draw: a
        // force of 1.5 at speed 3 takes 0.5 s. The body then lies for LieTime before it is
        // switched off.
        seq = Transform.Jump(Transform.Position - (Transform.Forward * force), force / speedKnockBack, height, 1)
            .OnComplete(() => App.Delay(this, LieTime, () => SceneObject.SetActive(false)));
    }

    public void Die()
    {
        if (!IsDie)
        {
            IsDie = true;
            animator.Play(die.Name);
        }
    }

    protected override void OnEnabled()
    {
        collision.ActionTriggerEnter += OnTriggerEnter;
        animator.Initialize();
        animator.Play(target is not null && isCanMove ? walk.Name : idle.Name);
        if (target is not null)
        {
            GameLoop.Register(this);
        }
    }

    protected override void OnDisabled()
    {
        seq.Stop();
        collision.ActionTriggerEnter -= OnTriggerEnter;
        if (target is not null)
        {
            GameLoop.Unregister(this);
        }
    }

    private void OnTriggerEnter(Collider other)
    {
        if (layer.Contains(other.SceneObject.Layer))
        {
            KnockBack();
        }
    }
}
