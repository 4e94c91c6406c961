/*
 * Checks the distance to the target each frame and starts the attack clip once the target is near.
 * The clip's event calls OnAttack, which subclasses override to fire or strike. Initialize joins
 * the frame loop and Clear leaves it.
 */
using Lumora.FrameLoop;
using Lumora.Sound;

namespace Fletchway;

/// <summary>An enemy that starts its attack clip when the hero comes near, and acts on the clip's event.</summary>
public class EnemyAttack : Enemy, IUpdate
{
    [Authored] protected Run attack = null!;

    [Authored] private string eventAttackName = "Attack";
    [Authored] private float distanceToTargetForAttack = 100;
    [Authored] private AudioComponent? audioAttack;

    private bool isAttacking;

    public override void Initialize()
    {
        base.Initialize();
        attack.Initialize();
        attack.RegisterEvent(eventAttackName, OnAttack);
        GameLoop.Register(this);
    }

    public override void Clear()
    {
        base.Clear();
        attack.Clear();
        isAttacking = false;
        GameLoop.Unregister(this);
    }

    public virtual void OnUpdate()
    {
        if (!isAttacking && IsLive && IsTargetWithin(distanceToTargetForAttack))
        {
            StartAttack();
            // Stays set until Clear, so StartAttack is called from here once per use.
            isAttacking = true;
        }
    }

    public virtual void StartAttack() => attack.Play();

    public virtual void OnAttack() => audioAttack?.Play();
}
