/*
 * Plays a falling clip on death and returns the enemy to its pool when the clip has ended.
 */
using Engine.Animation;

namespace Fletchway;

/// <summary>An enemy that stands on the road, and falls over when beaten.</summary>
public class EnemyNormal : Enemy
{
    [Authored] private AnimatorPlay animator = null!;
    [Authored] private AnimationClip animDie = null!;
    [Authored] private TutorialUI? tutorialUI;

    private DelayHandle? delayDie;

    public override void Initialize()
    {
        base.Initialize();
        animator.Initialize();
    }

    public override void Clear()
    {
        base.Clear();
        // Without this, an enemy cleared in mid-fall could still be returned when the clip's time
        // is up.
        App.CancelDelay(delayDie);
    }

    public override void Destroy()
    {
        tutorialUI?.Complete();
        delayDie = animator.Play(animDie.Name, actionCompleted: () => PoolConfig.Instance.ReturnEnemyNormal(this));
    }
}
