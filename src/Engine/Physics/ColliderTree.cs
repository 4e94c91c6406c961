using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Engine.Physics;

/// <summary>Finds the colliders in a region. Transforms report their own moves, so colliders that stand still cost nothing.</summary>
internal static class ColliderTree
{
    private const float Horizon = 1e6f;

    private static readonly List<Presence> stale = [];
    private static readonly List<IDynamicTreeProxy> found = [];
    private static readonly List<(Presence Candidate, float AtLeast)> ahead = [];
    private static DynamicTree tree = NewTree();
    private static int visits;

    static ColliderTree() => Runtime.OnReset(() =>
    {
        stale.Clear();
        found.Clear();
        ahead.Clear();
        Moved.Clear();
        (tree, visits) = (NewTree(), 0);
    });

    /// <summary>The colliders that moved or were switched on since the last physics step.</summary>
    public static List<Presence> Moved { get; } = [];

    public static int NextVisit() => ++visits;

    public static void MarkStale(Presence presence)
    {
        if (!presence.IsStale)
        {
            presence.IsStale = true;
            stale.Add(presence);
        }
    }

    public static void Remove(Presence presence)
    {
        if (presence.IsInTree)
        {
            presence.IsInTree = false;
            tree.RemoveProxy(presence);
        }
    }

    public static void CatchUp()
    {
        foreach (var presence in stale)
        {
            presence.IsStale = false;
            if (presence.Visit != 0)
            {
                Place(presence);
            }
        }

        stale.Clear();
    }

    /// <summary>The colliders that may reach into a box. The next search reuses the list.</summary>
    public static List<IDynamicTreeProxy> Near(Vector3 min, Vector3 max)
    {
        CatchUp();
        found.Clear();
        tree.Query(found, new JBoundingBox(min, max));
        return found;
    }

    /// <summary>The colliders that a box sliding along a ray may touch, and how soon at best, nearest first.</summary>
    public static List<(Presence Candidate, float AtLeast)> Along(Ray ray, Vector3 halfExtents, float maxDistance, int layers)
    {
        ahead.Clear();
        var end = ray.GetPoint(float.Min(maxDistance, Horizon));
        foreach (Presence candidate in Near(Vector3.Min(ray.Origin, end) - halfExtents, Vector3.Max(ray.Origin, end) + halfExtents))
        {
            if (candidate.IsOn(layers) && Enters(ray, candidate.Shape.Center, candidate.Reach + halfExtents, maxDistance) is { } atLeast)
            {
                ahead.Add((candidate, atLeast));
            }
        }

        ahead.Sort(static (a, b) => a.AtLeast.CompareTo(b.AtLeast));
        return ahead;
    }

    /// <summary>Where a ray enters an axis-aligned box, taken a little large. This spares most of the exact tests.</summary>
    private static float? Enters(Ray ray, Vector3 center, Vector3 reach, float maxDistance)
    {
        reach += new Vector3(0.01f);
        var (first, second) = ((center - reach - ray.Origin) / ray.Direction, (center + reach - ray.Origin) / ray.Direction);
        var (entries, exits) = (Vector3.Min(first, second), Vector3.Max(first, second));
        var entry = float.Max(float.Max(entries.X, entries.Y), float.Max(entries.Z, 0));
        return entry <= float.Min(float.Min(exits.X, exits.Y), float.Min(exits.Z, maxDistance)) ? entry : null;
    }

    // Pairs are found by asking around each moved collider, so the tree need not track any.
    private static DynamicTree NewTree() => new(static (_, _) => false);

    private static void Place(Presence presence)
    {
        var leftItsBox = presence.Refresh();
        if (!presence.IsInTree)
        {
            tree.AddProxy(presence, active: false);
            presence.IsInTree = true;
        }
        else if (leftItsBox)
        {
            tree.Update(presence);
        }

        if (!presence.HasMoved)
        {
            presence.HasMoved = true;
            Moved.Add(presence);
        }
    }
}
