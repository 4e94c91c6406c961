/*
 * Moves an arrow forward in each physics step, ends it once its range is used up, and reports hits
 * that a ray finds ahead. Initialize fixes the critical draw, the damage and the number of passes
 * for the whole flight. OnFixedUpdate hands the arrow to the receiver it reaches, and each call of
 * Reflects spends a pass.
 */
using Engine.Physics;
using Lumora.FrameLoop;

namespace Fletchway;

/// <summary>An arrow. It looks ahead with a ray, and may pass through several enemies.</summary>
public class ArrowInstance : PlayerItemInstance, IFixedUpdate
{
    private const float LookAhead = 10;
    private const float Reach = 0.5f;

    [Authored] private SceneObject groupDefault = null!;
    [Authored] private SceneObject groupDameBooster = null!;
    [Authored] private LayerMask layer;

    private float rangeMove;
    private float dame;
    private bool isCrit;
    private int throwCount;
    private float dameBooster;
    private DameTaken? dameTakenCache;

    public ArrowData ArrowData => (ArrowData)Data;

    /// <summary>
    /// Only the arrow's own damage shrinks after a pass, not the booster. With damage 40,
    /// StatThrowDame 50 and a booster of 10, the first hit deals 50 and later ones 30.
    /// </summary>
    public override float Dame => (HasPassedThrough ? dame * ArrowData.StatThrowDame.Value / 100 : dame) + dameBooster;

    public override bool IsCrit => isCrit;

    private bool HasPassedThrough => throwCount != (int)ArrowData.StatThrowCount.Value;

    public override void Initialize(PlayerItemData data, Vector3 pos)
    {
        (rangeMove, dameTakenCache) = (0, null);
        // ArrowItem works out the boost from Dame, which includes the booster, so one left from an
        // earlier flight must go first.
        ResetDameBooster();
        base.Initialize(data, pos);
        // ArrowData.IsCrit draws anew at each reading, so the result is kept for the damage below
        // and for whoever asks later.
        isCrit = ArrowData.IsCrit;
        dame = ArrowData.Dame * (isCrit ? ArrowData.StatCritDame.Value / 100 : 1);
        throwCount = (int)ArrowData.StatThrowCount.Value;
    }

    public override void Clear()
    {
        base.Clear();
        rangeMove = 0;
    }

    public void ChangeDameBooster(float value) => SetBooster(value, isBoosted: true);

    public void ResetDameBooster() => SetBooster(0, isBoosted: false);

    public override void OnUpdate() { }

    public void OnFixedUpdate()
    {
        if (!IsLive)
        {
            return;
        }

        var step = ArrowData.Speed * Time.FixedDelta;
        var ahead = new Ray(Transform.Position, Transform.Forward);
        rig.MoveTo(ahead.GetPoint(step));
        if ((rangeMove += step) >= ArrowData.Range)
        {
            Destroy();
        }

        // The ray starts where the step did, so that a fast arrow cannot jump into a receiver unseen.
        if (PhysicsWorld.CastRay(ahead, out var hit, LookAhead, layer)
            && hit.Collider.GetComponentAbove<DameTaken>() is { } receiver
            && receiver != dameTakenCache
            && throwCount >= 0
            && Vector3.Distance(receiver.Transform.Position, ahead.Origin) < step + hit.Collider.Transform.LocalScale.Z + Reach)
        {
            // The ray sees 10 units ahead, but a hit counts only when near: with a step of 0.4 and
            // a collider scale of 1, the receiver must be closer than 1.9.
            receiver.Collision(this);
            // The same receiver stays in front of the ray for several steps, and this keeps it
            // from being hit in each.
            dameTakenCache = receiver;
        }
    }

    public override void Reflects(float dame)
    {
        // With a count of 1, the first call only lowers it to 0; the second reaches the base and
        // leaves -1, at which OnFixedUpdate reports no more hits.
        if (throwCount <= 0)
        {
            base.Reflects(dame);
        }

        throwCount--;
    }

    private void SetBooster(float value, bool isBoosted)
    {
        dameBooster = value;
        groupDefault.SetActive(!isBoosted);
        groupDameBooster.SetActive(isBoosted);
    }
}
