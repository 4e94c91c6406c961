/*
 * Destroys in two steps: Retire runs the disable hooks and sets the destroyed flags, then Free
 * runs the destroy hooks and unlinks. Destroy does the first at once and queues the object until
 * FreeDestroyed drains the queue, while DestroyNow does both in one call. Copies are made by a
 * Copier, then parented and posed, and only then released into activity.
 */
namespace Engine;

/// <summary>Copies, finds and destroys engine objects.</summary>
public static class Objects
{
    private static readonly Queue<EngineObject> Doomed = [];

    static Objects() => Runtime.OnReset(Doomed.Clear);

    /// <summary>
    /// Deep-copies a data asset, or the tree of a scene object or component. The copy keeps the original's local pose, and is created
    /// and enabled before the call returns.
    /// </summary>
    public static T Copy<T>(T original, Transform? parent = null) where T : EngineObject => Copy(original, parent, null);

    public static T Copy<T>(T original, Vector3 position, Quaternion rotation, Transform? parent = null) where T : EngineObject =>
        Copy(original, parent, (position, rotation));

    /// <summary>Runs the disable hooks and makes the object absent now; the destroy hooks follow at the frame's end.</summary>
    public static void Destroy(EngineObject? target)
    {
        if (target.IsAlive())
        {
            Retire(target);
            Doomed.Enqueue(target);
        }
    }

    public static void DestroyNow(EngineObject? target)
    {
        if (target.IsAlive())
        {
            Retire(target);
            Free(target);
        }
    }

    /// <summary>Makes the object a root that no scene load or unload removes.</summary>
    public static void KeepAcrossScenes(SceneObject target)
    {
        // Only a root is held by a scene, so the object first leaves its parent, keeping its world
        // pose; MoveTo then swaps the scene.
        target.Transform.SetParent(null);
        target.MoveTo(Scenes.Kept);
    }

    public static T? FindFirst<T>(bool includeInactive = false) where T : class => FindAll<T>(includeInactive).FirstOrDefault();

    /// <summary>Searches every scene, which is too slow for each frame.</summary>
    public static List<T> FindAll<T>(bool includeInactive = false) where T : class
    {
        List<T> found = [];
        foreach (var root in Scenes.Roots)
        {
            if (root.IsAlive() && (includeInactive || root.IsActive))
            {
                root.GetComponentsBelow(found, includeInactive);
            }
        }

        return found;
    }

    internal static void FreeDestroyed()
    {
        // An object that a destroy hook passes to Destroy joins the queue and is freed in this
        // same loop.
        while (Doomed.TryDequeue(out var target))
        {
            Free(target);
        }
    }

    private static T Copy<T>(T original, Transform? parent, (Vector3 Position, Quaternion Rotation)? pose) where T : EngineObject
    {
        ArgumentNullException.ThrowIfNull(original);
        var copier = new Copier();
        if (original is DataAsset asset)
        {
            var copy = copier.CopyAsset(asset);
            copy.Enable();
            return (T)(EngineObject)copy;
        }

        // A component is copied by way of its whole object; CopyOf below picks out the counterpart
        // of what was passed in.
        var root = copier.CopyTree(original as SceneObject ?? ((SceneComponent)(EngineObject)original).SceneObject);
        root.Transform.SetParent(parent, keepWorldPose: false);
        if (pose is { } given)
        {
            root.Transform.SetWorldPose(given.Position, given.Rotation);
        }

        // Comes last, so that the created and enabled hooks find the copy already parented and
        // posed.
        root.Release(Scenes.Home);
        return copier.CopyOf(original);
    }

    private static void Retire(EngineObject target)
    {
        switch (target)
        {
            case Transform transform:
                throw new InvalidOperationException($"The transform of '{transform.Path}' can only be destroyed with its object.");
            case SceneComponent component:
                // Set before Settle, which then sees that the component should not be live, runs
                // the disable hook if it was, and stops its routines.
                component.IsDestroyed = true;
                component.Settle();
                break;
            case SceneObject sceneObject:
                // Runs the disable hooks before this call marks anything as destroyed, so they can
                // still find their neighbours.
                sceneObject.Hold();
                // Every object has at least its transform, so marking each component's owner
                // reaches objects without other components too.
                foreach (var component in sceneObject.GetComponentsBelow<SceneComponent>(includeInactive: true))
                {
                    component.IsDestroyed = component.SceneObject.IsDestroyed = true;
                }

                break;
            case DataAsset asset:
                asset.Disable();
                asset.IsDestroyed = true;
                break;
        }
    }

    private static void Free(EngineObject target)
    {
        if (target is SceneComponent single)
        {
            single.RunDestroyHook();
            single.SceneObject.Detach(single);
        }
        else if (target is SceneObject sceneObject)
        {
            // The object is flagged by now, so the search also returns components destroyed
            // earlier but not yet detached; RunDestroyHook acts once for each.
            foreach (var component in sceneObject.GetComponentsBelow<SceneComponent>(includeInactive: true))
            {
                component.RunDestroyHook();
            }

            // Unlinked only after the hooks, which may still look up the hierarchy.
            sceneObject.Transform.Link(null);
            sceneObject.MoveTo(null);
        }
    }
}
