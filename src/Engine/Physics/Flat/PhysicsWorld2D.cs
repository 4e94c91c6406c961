namespace Engine.Physics;

/// <summary>Where a line in the x-y plane first met a flat collider.</summary>
public readonly record struct RayHit2D(Collider2D Collider, Vector2 Point, float Distance);

/// <summary>Asks which flat colliders lie along a line or within a circle. A cast that starts inside one hits it at once.</summary>
public static class PhysicsWorld2D
{
    static PhysicsWorld2D() => Runtime.OnReset(Live.Clear);

    internal static List<Collider2D> Live { get; } = [];

    /// <summary>Finds the nearest collider on a ray; without a direction, one that covers the origin.</summary>
    public static bool CastRay(Vector2 origin, Vector2 direction, out RayHit2D hit, int layers = PhysicsWorld.AllLayers)
    {
        hit = default;
        foreach (var collider in Live)
        {
            if (IsIn(layers, collider) && Cast(collider, origin, direction) is { } next
                && (hit.Collider is null || next.Distance < hit.Distance))
            {
                hit = next;
            }
        }

        return hit.Collider is not null;
    }

    /// <summary>Fills <paramref name="hits"/> with every collider between two points, nearest first.</summary>
    public static void CastLineAll(Vector2 from, Vector2 to, List<RayHit2D> hits, int layers = PhysicsWorld.AllLayers)
    {
        hits.Clear();
        foreach (var collider in Live)
        {
            if (IsIn(layers, collider) && Cast(collider, from, to - from) is { } hit && hit.Distance <= Vector2.Distance(from, to))
            {
                hits.Add(hit);
            }
        }

        hits.Sort(static (a, b) => (a.Distance, a.Collider.InstanceId).CompareTo((b.Distance, b.Collider.InstanceId)));
    }

    /// <summary>Fills <paramref name="colliders"/> with all that touch a circle.</summary>
    public static void FindInCircle(Vector2 center, float radius, List<Collider2D> colliders, int layers = PhysicsWorld.AllLayers)
    {
        colliders.Clear();
        foreach (var collider in Live)
        {
            if (IsIn(layers, collider) && collider.DistanceTo(center) <= radius)
            {
                colliders.Add(collider);
            }
        }
    }

    private static bool IsIn(LayerMask layers, Collider2D collider) => layers.Contains(collider.SceneObject.Layer);

    private static RayHit2D? Cast(Collider2D collider, Vector2 origin, Vector2 direction)
    {
        direction = direction.Normalized;
        float distance = collider.DistanceTo(origin) == 0f ? 0f : collider.Entry(origin, direction);
        return float.IsFinite(distance) ? new RayHit2D(collider, origin + distance * direction, distance) : null;
    }
}
