namespace Lumora;

// Components, scene objects and walks over their tree.
public static partial class C
{
    public static T GetOrAddComponent<T>(this SceneObject source)
        where T : SceneComponent, new() =>
        source.GetComponent<T>() ?? source.AddComponent<T>();

    public static T GetOrAddComponent<T>(this SceneComponent source)
        where T : SceneComponent, new() =>
        source.SceneObject.GetOrAddComponent<T>();

    /// <summary>Destroys the object at the end of the frame.</summary>
    public static void Destroy(this SceneObject sceneObject) => Objects.Destroy(sceneObject);

    /// <summary>Destroys every child: at the end of the frame, or at once if <paramref name="force"/> is set.</summary>
    public static void RemoveAllChildren(this Transform transform, bool force = false)
    {
        for (var i = transform.ChildCount - 1; i >= 0; i--)
        {
            var child = transform.GetChild(i).SceneObject;
            if (force || !Runtime.IsPlaying)
            {
                Objects.DestroyNow(child);
            }
            else
            {
                Objects.Destroy(child);
            }
        }
    }

    public static void RemoveAllChildren(this SceneObject sceneObject) => sceneObject.Transform.RemoveAllChildren();

    /// <summary>The shallowest transform of that name, which may be <paramref name="root"/> itself.</summary>
    public static Transform? FindDeepChildBreadthFirst(this Transform root, string name)
    {
        var queue = new Queue<Transform>([root]);
        while (queue.TryDequeue(out var next))
        {
            if (next.SceneObject.Name == name)
            {
                return next;
            }

            for (var i = 0; i < next.ChildCount; i++)
            {
                queue.Enqueue(next.GetChild(i));
            }
        }

        return null;
    }

    /// <summary>The first descendant of that name, never <paramref name="root"/> itself.</summary>
    public static Transform? FindDeepChildDepthFirst(this Transform root, string name) =>
        root.SearchHierarchy(candidate => candidate != root && candidate.SceneObject.Name == name);

    public static void ChangeLayersRecursively(this Transform root, string layerName)
    {
        var layer = Layers.IndexOf(layerName);
        root.ChangeLayersRecursively(
            layer >= 0 ? layer : throw new ArgumentException($"There is no layer {layerName}.", nameof(layerName)));
    }

    public static void ChangeLayersRecursively(this Transform root, int layer) =>
        root.TraverseHierarchy(transform => transform.SceneObject.Layer = layer);

    /// <summary>Visits parents before their children, down to <paramref name="depthLimit"/> levels below the root (-1: all).</summary>
    public static void TraverseHierarchy(this Transform root, Action<Transform> action, int depthLimit = -1)
    {
        action(root);
        for (var i = 0; depthLimit != 0 && i < root.ChildCount; i++)
        {
            root.GetChild(i).TraverseHierarchy(action, depthLimit - 1);
        }
    }

    /// <summary>Visits children before their parents, down to <paramref name="depthLimit"/> levels below the root (-1: all).</summary>
    public static void InverseTraverseHierarchy(this Transform root, Action<Transform> action, int depthLimit = -1)
    {
        for (var i = 0; depthLimit != 0 && i < root.ChildCount; i++)
        {
            root.GetChild(i).InverseTraverseHierarchy(action, depthLimit - 1);
        }

        action(root);
    }

    public static Transform? SearchHierarchy(this Transform root, Predicate<Transform> predicate, int depthLimit = -1)
    {
        var found = predicate(root) ? root : null;
        for (var i = 0; found is null && depthLimit != 0 && i < root.ChildCount; i++)
        {
            found = root.GetChild(i).SearchHierarchy(predicate, depthLimit - 1);
        }

        return found;
    }
}
