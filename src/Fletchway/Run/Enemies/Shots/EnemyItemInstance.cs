/*
 * Moves an enemy's shot while it is registered with the game loop. Initialize resets and registers
 * it, after which SetTarget and SetRotation may aim it. OnUpdate turns it, moves it and adds up
 * the distance covered until range is reached. Destroy unregisters the shot and then tells its
 * owner through ActionDestroy.
 */
using Engine.Physics;
using Lumora.FrameLoop;

namespace Fletchway;

/// <summary>An enemy's shot. It flies along its back axis, homing if it can turn, until it hits or its range is spent.</summary>
public class EnemyItemInstance : EnemyItemAttack, IUpdate
{
    [Authored] private KinematicBody rig = null!;
    [Authored] private float speed = 10;
    [Authored] private float range = 50;
    [Authored] private float rotSlerp;
    [Authored] private float offsetFindTarget = 1;

    private float rangeMove;
    private SceneObject? target;

    public Action<EnemyItemInstance>? ActionDestroy { get; set; }

    /// <summary>
    /// Clears the target and the rotation, so SetTarget and SetRotation have effect only when
    /// called afterwards.
    /// </summary>
    public virtual void Initialize(float dame, Vector3 pos)
    {
        (target, rangeMove) = (null, 0);
        SetDame(dame);
        Transform.SetWorldPose(pos, Quaternion.Identity);
        GameLoop.Register(this);
    }

    public virtual void Clear()
    {
        (target, rangeMove) = (null, 0);
        GameLoop.Unregister(this);
    }

    /// <summary>Takes a target, and tilts towards its height.</summary>
    public void SetTarget(SceneObject? target)
    {
        this.target = target;
        if (target.IsAlive())
        {
            SetRotation(Quaternion.Normalize(Transform.Rotation with { X = AwayFrom(target).X, W = 1 }));
        }
    }

    public void SetRotation(Quaternion rot) => Transform.Rotation = rot;

    public virtual void OnUpdate()
    {
        if (!IsLive)
        {
            return;
        }

        Home();
        var step = speed * Time.Delta;
        rig.MoveTo(rig.Position - (Transform.Forward * step));
        // With speed 10 and range 50 the shot ends after about five seconds.
        if ((rangeMove += step) >= range)
        {
            Destroy();
        }
    }

    public override void Reflects(float dame) => Destroy();

    public virtual void Destroy()
    {
        Clear();
        ActionDestroy?.Invoke(this);
    }

    protected override void OnDisabled()
    {
        // Dropped before Clear, so that disabling the shot does not report it to its owner.
        ActionDestroy = null;
        Clear();
    }

    private void Home()
    {
        // Turns only while the shot's Z is greater than the target's and the sideways gap exceeds
        // offsetFindTarget; once past the target it flies straight on.
        if (rotSlerp > 0 && target.IsAlive()
            && rig.Position - target.Transform.Position is { Z: > 0 } gap && float.Abs(gap.X) > offsetFindTarget)
        {
            rig.Rotation = Quaternion.Slerp(rig.Rotation, AwayFrom(target), Scalar.Clamp01(rotSlerp * Time.Delta));
        }
    }

    private Quaternion AwayFrom(SceneObject other) => Quaternion.Facing(Transform.Position - other.Transform.Position);
}

/// <summary>A mini boss's shot.</summary>
public class MiniBossItemInstance : EnemyItemInstance;

/// <summary>A progress boss's shot.</summary>
public class ProcessBossItemInstance : EnemyItemInstance;
