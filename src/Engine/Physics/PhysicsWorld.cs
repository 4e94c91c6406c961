using Jitter2.Collision;

namespace Engine.Physics;

/// <summary>Asks what lies along a line or within a region. Casts hit triggers too, and ignore colliders they start inside.</summary>
public static class PhysicsWorld
{
    public const int AllLayers = ~0;

    /// <summary>Up to this length a ray is looked up by the box around it, which leaves out all that lies beyond its end.</summary>
    private const float ShortRay = 100;

    private const float Horizon = 1e6f;

    /// <summary>Finds the nearest collider on a ray.</summary>
    public static bool CastRay(Ray ray, out RayHit hit, float maxDistance = float.PositiveInfinity, int layers = AllLayers)
    {
        hit = default;
        foreach (Presence candidate in Candidates(ray, maxDistance))
        {
            if (IsIn(layers, candidate) && candidate.Collider.CastRay(candidate.Shape, ray, maxDistance, out var next))
            {
                hit = Nearer(hit, next);
            }
        }

        return hit.Collider is not null;
    }

    /// <summary>Fills <paramref name="hits"/> with every collider on a ray, nearest first.</summary>
    public static void CastRayAll(Ray ray, List<RayHit> hits, float maxDistance = float.PositiveInfinity, int layers = AllLayers)
    {
        hits.Clear();
        foreach (Presence candidate in Candidates(ray, maxDistance))
        {
            if (IsIn(layers, candidate) && candidate.Collider.CastRay(candidate.Shape, ray, maxDistance, out var next))
            {
                hits.Add(next);
            }
        }

        hits.Sort(static (a, b) => Compare(a, b));
    }

    /// <summary>Finds the first collider that an axis-aligned box touches as it slides along a direction.</summary>
    public static bool CastBox(
        Vector3 center, Vector3 halfExtents, Vector3 direction, out RayHit hit, float maxDistance = Horizon, int layers = AllLayers)
    {
        hit = default;
        direction = direction.Normalized;
        var box = new RoundedBox(center, Quaternion.Identity, halfExtents, 0);
        var end = center + direction * float.Min(maxDistance, Horizon);
        foreach (Presence candidate in ColliderTree.Near(Vector3.Min(center, end) - halfExtents, Vector3.Max(center, end) + halfExtents))
        {
            if (IsIn(layers, candidate)
                && box.SweepsInto(candidate.Shape, direction, out var distance, out var point, out var normal)
                && distance <= maxDistance)
            {
                hit = Nearer(hit, new RayHit(candidate.Collider, point, normal, distance));
            }
        }

        return hit.Collider is not null;
    }

    /// <summary>Fills <paramref name="colliders"/> with all that touch a sphere, oldest first.</summary>
    public static void OverlapSphere(Vector3 center, float radius, List<Collider> colliders, int layers = AllLayers)
    {
        colliders.Clear();
        var sphere = new RoundedBox(center, Quaternion.Identity, Vector3.Zero, radius);
        foreach (Presence candidate in ColliderTree.Near(center - new Vector3(radius), center + new Vector3(radius)))
        {
            if (IsIn(layers, candidate) && sphere.Overlaps(candidate.Shape))
            {
                colliders.Add(candidate.Collider);
            }
        }

        colliders.Sort(static (a, b) => a.InstanceId.CompareTo(b.InstanceId));
    }

    private static List<IDynamicTreeProxy> Candidates(Ray ray, float maxDistance)
    {
        if (maxDistance > ShortRay)
        {
            return ColliderTree.Along(ray);
        }

        var end = ray.Origin + ray.Direction * maxDistance;
        return ColliderTree.Near(Vector3.Min(ray.Origin, end), Vector3.Max(ray.Origin, end));
    }

    private static bool IsIn(int layers, Presence candidate) => (layers >> candidate.Collider.SceneObject.Layer & 1) != 0;

    private static RayHit Nearer(RayHit best, RayHit next) => best.Collider is null || Compare(next, best) < 0 ? next : best;

    // Ties go to the older collider, so that the answer never depends on the shape of the tree.
    private static int Compare(RayHit a, RayHit b) => (a.Distance, a.Collider.InstanceId).CompareTo((b.Distance, b.Collider.InstanceId));
}
