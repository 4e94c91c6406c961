/*
 * Two sensors, one for each physics world, that collect the colliders around a point and hand each
 * to the base class's HandleHit.
 */
using Engine.Physics;

namespace Lumora.Component;

/// <summary>Finds the colliders within a sphere.</summary>
public class RangeSensor : ReportingSensor
{
    [Authored] private float radius = 1f;
    [Authored] private Transform center = null!;

    /// <summary>
    /// Reused between checks to spare an allocation. HandleHit must not lead to another Check here,
    /// as changing the list during the loop throws.
    /// </summary>
    private readonly List<Collider> _hits = [];

    protected override void Check()
    {
        // Only the centre's local position is used, read as a point in the source's space,
        // whatever its real parent is.
        PhysicsWorld.FindInSphere(source.PointToWorld(center.LocalPosition), radius, _hits, layer);
        foreach (var collider in _hits)
        {
            HandleHit(collider);
        }
    }
}

/// <summary>Finds the flat colliders within a circle.</summary>
public class RangeSensor2D : ReportingSensor
{
    [Authored] private float radius = 1f;
    [Authored] private Transform center = null!;

    private readonly List<Collider2D> _hits = [];

    protected override void Check()
    {
        // The point is turned into world space first and only then loses its depth.
        PhysicsWorld2D.FindInCircle(source.PointToWorld(center.LocalPosition).XY, radius, _hits, layer);
        foreach (var collider in _hits)
        {
            HandleHit(collider);
        }
    }
}
