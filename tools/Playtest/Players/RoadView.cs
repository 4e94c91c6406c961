/*
 * Finds the lane that a player should steer to. BestLane gathers the colliders around the road
 * ahead, Notice turns those that matter into weighted pulls, and Appeal adds up the pulls that
 * cover a lane. The state belongs to one glance, so IsBossInRange holds as of the last BestLane
 * call.
 */
using Engine.Physics;
using Fletchway;

namespace Playtest;

/// <summary>What a glance at the road shows, as pulls towards some lanes and away from others.</summary>
/// <param name="misjudgesDoors">Makes the worse door of each gate look the better.</param>
internal sealed class RoadView(bool misjudgesDoors)
{
    private const float Sight = 52;
    private const float Verge = 3;
    private const float LaneStep = 0.25f;
    private const float HeroHalfWidth = 0.6f;
    private const float MostWorth = 8;

    /// <summary>How many seconds before reaching something the player starts to move for it.</summary>
    private const float Lead = 0.8f;

    private readonly List<Collider> seen = [];
    /// <summary>
    /// A weight counts in full within HalfWidth of X and not at all beyond; below zero it repels.
    /// </summary>
    private readonly List<(float X, float HalfWidth, float Weight)> pulls = [];
    private Player hero = null!;

    public bool IsBossInRange { get; private set; }

    private Vector3 Here => hero.Transform.Position;

    public float BestLane(Player hero)
    {
        (this.hero, IsBossInRange) = (hero, false);
        pulls.Clear();
        // The sphere has a radius of 26 and its centre 25 ahead, so it reaches from 1 behind the
        // hero to 51 in front.
        PhysicsWorld.FindInSphere(Here + (Vector3.Forward * ((Sight / 2) - 1)), Sight / 2, seen);
        seen.ForEach(Notice);

        // Only a strictly better lane replaces the present position, so an empty road leaves the
        // hero where he is.
        var best = Here.X;
        for (var lane = -Verge; lane <= Verge; lane += LaneStep)
        {
            best = Appeal(lane) > Appeal(best) ? lane : best;
        }

        return best;
    }

    private float Appeal(float lane)
    {
        // The slight cost of distance settles ties in favour of the nearer lane.
        var appeal = -0.01f * float.Abs(lane - Here.X);
        foreach (var (x, halfWidth, weight) in pulls)
        {
            appeal += float.Abs(lane - x) <= halfWidth ? weight : 0;
        }

        return appeal;
    }

    private void Notice(Collider collider)
    {
        var (place, layer) = (collider.Transform.Position, Layers.NameOf(collider.SceneObject.Layer));
        var seconds = (place.Z - Here.Z) / hero.Data.Speed;
        if (collider.GetComponentAbove<UpgradeUI>() is { } offer && seconds is > 0 and < Lead)
        {
            // A gain of 10% counts 2, and 40% or more reaches the cap of 8. At 0.3 seconds away,
            // the former weighs 10 + 2 + 0.5 = 12.5.
            var worth = float.Min(20 * Worth.Of(offer.Data, offer.Amount, hero), MostWorth);
            var appeal = misjudgesDoors && offer is GateUpgradeUI ? MostWorth - worth : worth;
            pulls.Add((place.X, offer is ChestNormal ? 1 : 1.3f, 10 + appeal + (Lead - seconds)));
        }
        else if (layer == "Enemy")
        {
            NoticeEnemy(collider.GetComponentAbove<Enemy>()!, seconds);
        }
        else if (layer == "Trap" && seconds < Lead)
        {
            Avoid(place.X, 0.75f);
        }
        else if (layer == "EnemyShot" && collider.GetComponent<EnemyItemInstance>() is not null && seconds < 2 * Lead)
        {
            // It flies about as fast as the hero runs, so they meet half way.
            Avoid(CrossingOf(collider.Transform, (place.Z + Here.Z) / 2), 0.6f);
        }
    }

    private void NoticeEnemy(Enemy enemy, float seconds)
    {
        var x = enemy.Transform.Position.X;
        if (enemy is EnemyNormal)
        {
            var isWorthRamming = enemy.HP < 0.12f * hero.Data.StatHealtData.Value;
            if (seconds < Lead / 2 && !isWorthRamming)
            {
                Avoid(x, 0.65f);
            }
            else if (seconds > 0)
            {
                pulls.Add((x, 0.4f, 3 / (1 + seconds)));
            }

            return;
        }

        IsBossInRange = true;
        pulls.Add((x, 2.3f, 6));
        pulls.Add((x, 1.2f, 0.2f));
        if (enemy is EnemyFinalBoss2)
        {
            // He hurls things where he looks.
            Avoid(CrossingOf(enemy.Transform, Here.Z), 1.1f);
        }
        else if (enemy is EnemyMiniBossMelee && seconds < Lead)
        {
            // The ban reaches 2.1 to either side and the pull 2.3, which leaves a narrow edge: for
            // a boss at 0, the lanes 2.25 and -2.25.
            Avoid(x, 1.5f);
        }
    }

    /// <summary>
    /// Outweighs the 18.8 of an offer at the cap, so danger wins where the two overlap.
    /// </summary>
    private void Avoid(float x, float halfWidth) => pulls.Add((x, halfWidth + HeroHalfWidth, -30));

    /// <summary>
    /// Follows the thing's heading to depth z. If Forward.Z is zero, the result is infinite or NaN,
    /// which no lane is near, so the pull has no effect.
    /// </summary>
    private static float CrossingOf(Transform thing, float z) =>
        thing.Position.X + (thing.Forward.X / thing.Forward.Z * (z - thing.Position.Z));
}
