using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Engine.Physics;

/// <summary>Finds the colliders in a region. Transforms report their own moves, so colliders that stand still cost nothing.</summary>
internal static class ColliderTree
{
    private static readonly List<Presence> stale = [];
    private static readonly List<IDynamicTreeProxy> found = [];
    private static DynamicTree tree = NewTree();
    private static int visits;

    static ColliderTree() => Runtime.OnReset(() =>
    {
        stale.Clear();
        found.Clear();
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

    /// <summary>The colliders that may lie on an endless ray. The next search reuses the list.</summary>
    public static List<IDynamicTreeProxy> Along(Ray ray)
    {
        CatchUp();
        found.Clear();
        tree.Query(found, (JVector)ray.Origin, (JVector)ray.Direction);
        return found;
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
