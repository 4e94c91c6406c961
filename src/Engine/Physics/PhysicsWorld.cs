namespace Engine.Physics;

/// <summary>Asks what lies along a line or within a region. Casts hit triggers too, and ignore colliders they start inside.</summary>
public static class PhysicsWorld
{
    public const int AllLayers = ~0;

    /// <summary>Finds the nearest collider on a ray.</summary>
    public static bool CastRay(Ray ray, out RayHit hit, float maxDistance = float.PositiveInfinity, int layers = AllLayers)
    {
        hit = default;
        foreach (var (candidate, atLeast) in ColliderTree.Along(ray, Vector3.Zero, maxDistance, layers))
        {
            if (CouldBeat(hit, atLeast) && candidate.Collider.CastRay(candidate.Shape, ray, maxDistance, out var next))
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
        foreach (var (candidate, _) in ColliderTree.Along(ray, Vector3.Zero, maxDistance, layers))
        {
            if (candidate.Collider.CastRay(candidate.Shape, ray, maxDistance, out var next))
            {
                hits.Add(next);
            }
        }

        hits.Sort(static (a, b) => Compare(a, b));
    }

    /// <summary>Finds the first collider that an axis-aligned box touches as it slides along a direction.</summary>
    public static bool CastBox(
        Vector3 center,
        Vector3 halfExtents,
        Vector3 direction,
        out RayHit hit,
        float maxDistance = float.PositiveInfinity,
        int layers = AllLayers)
    {
        hit = default;
        var path = new Ray(center, direction);
        var box = new RoundedBox(center, Quaternion.Identity, halfExtents, 0);
        foreach (var (candidate, atLeast) in ColliderTree.Along(path, halfExtents, maxDistance, layers))
        {
            if (CouldBeat(hit, atLeast)
                && box.SweepsInto(candidate.Shape, path.Direction, out var distance, out var point, out var normal)
                && distance <= maxDistance)
            {
                hit = Nearer(hit, new RayHit(candidate.Collider, point, normal, distance));
            }
        }

        return hit.Collider is not null;
    }

    /// <summary>Fills <paramref name="colliders"/> with all that touch a sphere, oldest first.</summary>
    public static void FindInSphere(Vector3 center, float radius, List<Collider> colliders, int layers = AllLayers)
    {
        colliders.Clear();
        var sphere = new RoundedBox(center, Quaternion.Identity, Vector3.Zero, radius);
        foreach (Presence candidate in ColliderTree.Near(center - new Vector3(radius), center + new Vector3(radius)))
        {
            if (candidate.IsOn(layers) && sphere.Overlaps(candidate.Shape))
            {
                colliders.Add(candidate.Collider);
            }
        }

        colliders.Sort(static (a, b) => a.InstanceId.CompareTo(b.InstanceId));
    }

    private static bool CouldBeat(RayHit best, float atLeast) => best.Collider is null || atLeast <= best.Distance;

    private static RayHit Nearer(RayHit best, RayHit next) => best.Collider is null || Compare(next, best) < 0 ? next : best;

    // Ties go to the older collider, so that the answer never depends on the shape of the tree.
    private static int Compare(RayHit a, RayHit b) => (a.Distance, a.Collider.InstanceId).CompareTo((b.Distance, b.Collider.InstanceId));
}
