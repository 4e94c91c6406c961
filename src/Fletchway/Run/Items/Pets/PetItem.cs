/*
 * Ties a pet to the frame loop and to its animator for as long as it is in play. Initialize hooks
 * OnAttack to the clip's event and registers the pet, and Clear takes it out again. SetFollower
 * stores the gap between hero and pet, so the pet must already stand in its place; Follow then
 * eases it back towards that gap.
 */
using Engine.Animation;
using Lumora.FrameLoop;

namespace Fletchway;

/// <summary>A pet: it trails the hero at a pace of its own, and attacks on its clip's event.</summary>
public abstract class PetItem : PlayerItem, IUpdate
{
    [Authored] protected AnimatorPlay animatorPlay = null!;
    [Authored] protected AnimationClip animAttack = null!;

    [Authored] private string eventAttackName = "Attack";
    [Authored] private float followSlerpMin = 3;
    [Authored] private float followSlerpMax = 6;

    private Vector3 offset;
    private float followSlerp = 0.5f;

    public override void Initialize(PlayerItemData data)
    {
        base.Initialize(data);
        animatorPlay.Initialize();
        animatorPlay.RegisterEvent(eventAttackName, OnAttack);
        followSlerp = Rng.Range(followSlerpMin, followSlerpMax);
        GameLoop.Register(this);
    }

    public override void Clear()
    {
        base.Clear();
        animatorPlay.Clear();
        GameLoop.Unregister(this);
    }

    public override void SetFollower(SceneObject? follower)
    {
        base.SetFollower(follower);
        offset = follower?.Transform.Position - Transform.Position ?? Vector3.Zero;
    }

    public abstract void OnUpdate();

    public abstract void OnAttack();

    protected void Follow()
    {
        if (follower.IsAlive())
        {
            var place = follower.Transform.Position - offset;
            var position = Transform.Position;
            // Height and side are left out here: depth closes at twice the rate, and the next step
            // keeps this new Z while easing only X and Y.
            position.Z = Scalar.Lerp(position.Z, place.Z, followSlerp * 2 * Time.Delta);
            Transform.Position = Vector3.Slerp(position, place with { Z = position.Z }, followSlerp * Time.Delta);
        }
    }
}
