/*
 * Runs the second body as a repeating chain of callbacks, each step started by the end of the one
 * before. Play steps forward, AttackLoop strikes, MoveLoop crosses the road, casts, slashes and
 * crosses back, and then AttackLoop begins again. The steps share isRight, which holds the side
 * for the next crossing. Clear breaks the chain by clearing the animator and stopping both tweens.
 */
using Engine.Animation;
using Engine.Tweening;

namespace Fletchway;

/// <summary>The final boss's second body: it steps forward, then attacks, crosses the road, casts and slashes until it falls.</summary>
public class EnemyFinalBoss2 : Enemy
{
    private const float AimTime = 0.1f;

    [Authored] private AnimatorPlay animatorPlay = null!;
    [Authored] private AnimationClip animIdle = null!;
    [Authored] private AnimationClip animWalk = null!;
    [Authored] private AnimationClip animAttack = null!;
    [Authored] private AnimationClip animAttackLoop = null!;
    [Authored] private AnimationClip animAttackCasting = null!;
    [Authored] private AnimationClip animAttackSlashRight = null!;
    [Authored] private AnimationClip animAttackSlashLeft = null!;
    [Authored] private string eventOnAttackName = "Attack";
    [Authored] private float posXMin = -2;
    [Authored] private float posXMax = 2;
    [Authored] private float moveFowardDistane = 3;
    [Authored] private float speed = 10;
    [Authored] private int attackCount = 10;
    [Authored] private int attackCastingCount = 3;
    [Authored] private float rotationTime = 0.25f;

    private Vector3? startPosition;
    private bool isRight;
    private Tween tweenMove;
    private Tween tweenRotation;

    /// <summary>
    /// Touching this body costs its DameFire, not its remaining hit points as in Enemy.
    /// </summary>
    public override float Dame => DameFire;

    public override void Initialize()
    {
        base.Initialize();
        // The first call stores the place where the body stands; later calls put it back there.
        Transform.LocalPosition = startPosition ??= Transform.LocalPosition;
        animatorPlay.Initialize();
        animatorPlay.RegisterEvent(eventOnAttackName, OnStartAttack);
        isRight = true;
    }

    public override void Clear()
    {
        base.Clear();
        animatorPlay.Clear();
        tweenMove.Stop();
        tweenRotation.Stop();
    }

    /// <summary>
    /// No flash here; OnTakeDame has already lowered the hit points.
    /// </summary>
    public override void TakeDame() { }

    public override void Reflects(float dame) { }

    /// <summary>
    /// Call it after SetTarget, which in turn must follow enabling, because Initialize drops the
    /// target.
    /// </summary>
    public void Play()
    {
        // True means that the next crossing ends at posXMax, so the opening step goes towards
        // posXMin first.
        isRight = Common.CoinToss();
        var destination = Transform.Position + new Vector3(isRight ? posXMin : posXMax, 0, -moveFowardDistane);
        LookAt(destination, rotationTime, null);
        Move(destination, moveFowardDistane / speed, AttackLoop);
    }

    public void Idle() => animatorPlay.Play(animIdle.Name);

    public void AttackLoop()
    {
        LookAtTarget();
        Perform(animAttack, 1, () => Perform(animAttackLoop, attackCount, () => MoveLoop(AttackLoop)));
    }

    public void MoveLoop(Action? actionLoop) => CrossRoad(() => Perform(animAttackCasting, attackCastingCount, () => Slash(actionLoop)));

    /// <summary>The model faces backwards, so the body turns its forward axis away from what it looks at.</summary>
    public void LookAt(Vector3 pos, float time, Action? actionComplete) => LookAtDirection(Transform.Position - pos, time, actionComplete);

    public void LookAtDirection(Vector3 dir, float time, Action? actionComplete) =>
        tweenRotation = Tween.Rotation(Transform, Quaternion.Facing(dir), time).OnComplete(actionComplete);

    public void LookAtTarget()
    {
        if (target.IsAlive())
        {
            LookAt(target.Transform.Position, AimTime, null);
        }
    }

    public void Move(Vector3 pos, float time, Action? actionComplete)
    {
        animatorPlay.Play(animWalk.Name);
        tweenMove = Tween.Position(Transform, pos, time).OnComplete(actionComplete);
    }

    private void OnStartAttack() => LookAtTarget();

    /// <summary>
    /// CrossRoad has already flipped isRight, so a boss that has come to posXMax slashes left and
    /// then crosses to posXMin.
    /// </summary>
    private void Slash(Action? then) => Perform(isRight ? animAttackSlashRight : animAttackSlashLeft, 1, () => CrossRoad(then));

    private void Perform(AnimationClip clip, int count, Action then) => animatorPlay.Play(clip.Name, count, null, then);

    private void CrossRoad(Action? then)
    {
        // The facing points away from the travel, because the model faces backwards.
        var (station, facing) = isRight ? (posXMax, Vector3.Left) : (posXMin, Vector3.Right);
        isRight = !isRight;
        // With the defaults, 4 units at speed 10 take 0.4 s.
        var seconds = float.Abs(posXMax - posXMin) / speed;
        // The position is read when the turn has ended, and only its X is replaced, so the boss
        // keeps its distance along the road.
        LookAtDirection(facing, rotationTime, () => Move(Transform.Position with { X = station }, seconds, () =>
        {
            LookAtTarget();
            then?.Invoke();
        }));
    }
}
