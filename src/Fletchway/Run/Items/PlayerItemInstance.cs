/*
 * Carries a projectile from its launch to its return. Initialize places it and registers it for
 * updates, in which the subclass moves it. Destroy clears it and then tells ActionDestroy, through
 * which its item takes it back. Clear can run a second time when the object is disabled, so
 * overrides must bear being repeated.
 */
using Engine.Particles;
using Engine.Physics;
using Lumora.FrameLoop;
using Lumora.Scriptable;

namespace Fletchway;

/// <summary>One of the hero's projectiles.</summary>
public abstract class PlayerItemInstance : GameComponent, IDamer, IUpdate
{
    [Authored] protected KinematicBody rig = null!;
    [Authored] protected SceneObject model = null!;

    protected SceneObject? follower;

    /// <summary>Raised with the damage of each hit.</summary>
    [Authored] public ScriptableEvent<float>? ActionDame { get; private set; }

    /// <summary>The template of the effect shown where it ends in a hit.</summary>
    [Authored] public ParticleEmitter? FxReflect { get; private set; }

    public Action<PlayerItemInstance>? ActionDestroy { get; set; }

    public Action<PlayerItemInstance>? ActionReflect { get; set; }

    public PlayerItemData Data { get; private set; } = null!;

    public virtual float Dame => Data.StatDame.Value;

    public virtual bool IsCrit => false;

    public virtual void Initialize(PlayerItemData data, Vector3 pos)
    {
        Data = data;
        Transform.Position = pos;
        GameLoop.Register(this);
        // A reused projectile may still hold its last heading, and PetInstance adds its aim to the
        // rotation that it finds.
        SetRotation(Quaternion.Identity);
    }

    public virtual void Clear() => GameLoop.Unregister(this);

    public virtual void SetRotation(Quaternion rot) => rig.Rotation = rot;

    public virtual void SetFollower(SceneObject? follower) => this.follower = follower;

    public abstract void OnUpdate();

    public virtual void StartDame() => ActionDame?.Raise(Dame);

    public virtual void Reflects(float dame)
    {
        // Raised before Destroy, while the item's handler is still attached and the position is
        // still that of the hit.
        ActionReflect?.Invoke(this);
        Destroy();
    }

    public virtual void Destroy()
    {
        Clear();
        ActionDestroy?.Invoke(this);
    }

    protected override void OnDisabled()
    {
        (ActionDestroy, ActionReflect) = (null, null);
        Clear();
    }
}
