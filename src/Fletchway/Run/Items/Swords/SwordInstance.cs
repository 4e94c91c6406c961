/*
 * Moves one sword between two states, hovering and flying, which isMoving tells apart. While it
 * hovers, OnUpdate keeps it abreast of the hero and a tween bobs the model; once a live target is
 * within range, FlyAt takes over. A flying sword whose target dies or leaves its range is
 * destroyed and does not hover again. Initialize must come before SetFollower, which measures the
 * gap from the starting place.
 */
using Engine.Tweening;

namespace Fletchway;

/// <summary>A sword that hovers beside the hero until an enemy is in reach, then strikes it once.</summary>
public class SwordInstance : PlayerItemInstance
{
    private const float StrikeDistance = 0.15f;
    private const float HoverHeight = 0.25f;

    /// <summary>Told once, when it sets off.</summary>
    public Action? ActionStartMove;

    [Authored] private SceneObject trail = null!;

    private Enemy? target;
    private Vector3 offset;
    private Tween tweenIdle;
    private bool isMoving;

    private SwordData SwordData => (SwordData)Data;

    public override void Initialize(PlayerItemData data, Vector3 pos)
    {
        base.Initialize(data, pos);
        isMoving = false;
        Idle();
    }

    public override void Clear()
    {
        (target, follower, ActionStartMove) = (null, null, null);
        tweenIdle.Stop();
        // Idle takes the top of the bob from the model's present height, so a leftover would add
        // up over reuses: from 0.2 the next top could reach 0.45.
        model.Transform.LocalPosition = Vector3.Zero;
        base.Clear();
    }

    public void Idle()
    {
        SetRotation(Quaternion.Identity);
        trail.SetActive(false);
        var top = model.Transform.LocalPosition.Y + Rng.Range(0, HoverHeight);
        tweenIdle = Tween.LocalPositionY(model.Transform, top, 1, Ease.InOutSine).Repeat(Tween.Endless, CycleMode.BackAndForth);
    }

    public override void SetFollower(SceneObject? follower)
    {
        base.SetFollower(follower);
        offset = follower?.Transform.Position - Transform.Position ?? Vector3.Zero;
    }

    public void SetTarget(Enemy? target) => this.target = target;

    public override void OnUpdate()
    {
        if (target is { IsLive: true } && Vector3.Distance(Transform.Position, target.Transform.Position) <= SwordData.Range)
        {
            FlyAt(target);
        }
        else if (isMoving)
        {
            Destroy();
        }
        else if (follower.IsAlive())
        {
            var place = follower.Transform.Position - offset;
            var position = Transform.Position with { Z = place.Z };
            // Depth snaps to the hero's and height stays, while X closes by a share: a frame of
            // 0.02 seconds covers 0.4 to 0.5 of what is left.
            Transform.Position = Vector3.Slerp(position, position with { X = place.X }, Rng.Range(20f, 25f) * Time.Delta);
        }
    }

    private void FlyAt(Enemy enemy)
    {
        if (!isMoving)
        {
            trail.SetActive(true);
            isMoving = true;
            ActionStartMove?.Invoke();
        }

        // Taken before the step, which may land right on the enemy and leave no direction to face.
        var way = enemy.Transform.Position - Transform.Position;
        Transform.Position = Vector3.MoveTowards(Transform.Position, enemy.Transform.Position, SwordData.Speed * Time.Delta);
        Transform.Rotation = Quaternion.Slerp(Transform.Rotation, Quaternion.Facing(way), Scalar.Clamp01(SwordData.RotSlerp * Time.Delta));
        if (Vector3.Distance(Transform.Position, enemy.Transform.Position) < StrikeDistance)
        {
            enemy.DameTaken.Collision(this);
        }
    }
}
