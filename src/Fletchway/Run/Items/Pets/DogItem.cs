/*
 * Drives a dog between two states: running along with the hero, and rushing at a target to bite
 * it. OnUpdate falls back to the first through Idle whenever the target is missing, inactive or
 * too far ahead. Otherwise it starts one rush, whose end calls OnArrived, which pins the dog to
 * the target and plays the attack. The bite's collider is on from OnAttack until OnAttackComplete
 * or Idle.
 */
using Engine.Animation;
using Engine.Tweening;

namespace Fletchway;

/// <summary>A dog, which rushes to the hero's target and bites it over and over.</summary>
public class DogItem : PetItem, IDamer
{
    private const float RushTime = 0.5f;

    [Authored] private AnimationClip animRun = null!;
    [Authored] private string eventAtackCompleteName = "Complete";
    [Authored] private SceneObject attackCollision = null!;

    /// <summary>Where it stands from its target, along its own forward axis.</summary>
    [Authored] private float offsetFollowTarget = -0.5f;

    private SceneObject? target;
    private bool isAttacking;
    private bool isIdle;
    private bool isfollowTarget;
    private Tween rush;

    public float Dame => Data.StatDame.Value;

    public bool IsCrit => false;

    public override void Initialize(PlayerItemData data)
    {
        base.Initialize(data);
        animatorPlay.RegisterEvent(eventAtackCompleteName, OnAttackComplete);
        // Cleared so that the Idle call inside SetTarget really starts the run clip.
        isIdle = false;
        SetTarget(null);
    }

    public override void Clear()
    {
        base.Clear();
        rush.Stop();
    }

    public void SetTarget(SceneObject? target)
    {
        // Ends the rush and the bite aimed at the old target before the new one is taken.
        Idle();
        this.target = target;
    }

    /// <summary>Stops biting and runs.</summary>
    public void Idle()
    {
        // Idle runs in every update without a target, and the guard keeps the clip from starting
        // over each time.
        if (!isIdle)
        {
            isIdle = true;
            animatorPlay.Play(animRun.Name);
        }

        rush.Stop();
        // A bite that is cut short may not reach its clip event, so its collider is switched off
        // here.
        OnAttackComplete();
        isAttacking = isfollowTarget = false;
    }

    public void Attack()
    {
        isIdle = false;
        animatorPlay.Play(animAttack.Name);
    }

    public override void OnAttack() => attackCollision.SetActive(true);

    public void OnAttackComplete() => attackCollision.SetActive(false);

    public override void OnUpdate()
    {
        // The reach is the raw stat, not scaled by the unit of track.
        if (target is not { IsActive: true } || ((DogData)Data).StatRange.Value < target.Transform.Position.Z - Transform.Position.Z)
        {
            Idle();
            Follow();
            return;
        }

        var stand = target.Transform.Position + (Transform.Forward * offsetFollowTarget);
        if (isfollowTarget)
        {
            // After arrival the dog is placed anew in each update, so it moves along with the
            // target. Facing along Z with an offset of -0.5, it stands at 49.5 for a target at 50.
            Transform.Position = stand;
        }

        if (!isAttacking)
        {
            // Stays set from the start of the rush until Idle, so the rush is not started again in
            // each update.
            isAttacking = true;
            rush = Tween.Position(Transform, stand, RushTime).OnComplete(OnArrived);
        }
    }

    public override List<Vector3> UpdateListItemPos(int count) => [];

    public void Reflects(float dame) { }

    public void StartDame() { }

    private void OnArrived()
    {
        isfollowTarget = true;
        Attack();
    }
}
