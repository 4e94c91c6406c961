namespace Engine;

/// <summary>Loads and unloads scenes by name.</summary>
public static class Scenes
{
    private static readonly List<Scene> LoadedScenes = [];
    private static readonly Queue<SceneOperation> Pending = [];
    private static Scene? waking;

    static Scenes() => Runtime.OnReset(() =>
    {
        LoadedScenes.Clear();
        Pending.Clear();
        (Active, waking, SceneLoaded, Kept) = (null, null, null, new Scene("kept"));
    });

    /// <summary>Raised after all of a scene's creation and enable hooks, and before its first frames.</summary>
    public static event Action<Scene, LoadMode>? SceneLoaded;

    public static IReadOnlyList<Scene> Loaded => LoadedScenes;

    /// <summary>The scene that new objects join.</summary>
    public static Scene? Active { get; set; }

    /// <summary>Holds the objects that outlive every load.</summary>
    public static Scene Kept { get; private set; } = new("kept");

    public static IEnumerable<SceneObject> Roots => LoadedScenes.Prepend(Kept).SelectMany(scene => scene.Roots);

    /// <summary>Where a new object without a parent goes: what a waking scene makes belongs to that scene.</summary>
    internal static Scene Home => waking ?? Active ?? Kept;

    public static Scene? Find(string name) => LoadedScenes.Find(scene => scene.Name == name);

    public static SceneOperation LoadAsync(string name, LoadMode mode = LoadMode.Single) => Enqueue(() => Load(name, mode));

    /// <summary>Builds a scene beside the others without waking it: none of its hooks run, and its load is not announced.</summary>
    public static SceneOperation LoadDormantAsync(string name) => Enqueue(() =>
    {
        var scene = new Scene(name);
        Assets.Loader.BuildScene(name).ForEach(root => root.MoveTo(scene));
        LoadedScenes.Add(scene);
        return scene;
    });

    public static SceneOperation UnloadAsync(Scene scene) => Enqueue(() => Unload(scene));

    /// <summary>Unloads the scene of this name that is loaded when the operation runs; it fails if there is none.</summary>
    public static SceneOperation UnloadAsync(string name) =>
        Enqueue(() => Unload(Find(name) ?? throw new InvalidOperationException($"No scene named '{name}' is loaded.")));

    /// <summary>Loads a scene within the call; not for use from the hooks of a scene that it replaces.</summary>
    public static Scene Load(string name, LoadMode mode = LoadMode.Single)
    {
        var roots = Assets.Loader.BuildScene(name);
        if (mode == LoadMode.Single)
        {
            UnloadAll();
        }

        var scene = new Scene(name);
        LoadedScenes.Add(scene);
        Active ??= scene;
        Wake(scene, roots);
        foreach (var listener in Delegate.EnumerateInvocationList(SceneLoaded))
        {
            Log.Guard((listener, scene, mode), static call => call.listener(call.scene, call.mode));
        }

        return scene;
    }

    internal static void RunPending()
    {
        for (var count = Pending.Count; count > 0; count--)
        {
            Pending.Dequeue().Run();
        }
    }

    internal static void UnloadAll()
    {
        while (LoadedScenes is [.., var last])
        {
            Unload(last);
        }
    }

    private static SceneOperation Enqueue(Func<Scene> work)
    {
        var operation = new SceneOperation(work);
        Pending.Enqueue(operation);
        return operation;
    }

    private static void Wake(Scene scene, List<SceneObject> roots)
    {
        var outer = waking;
        waking = scene;
        roots.ForEach(root => root.MoveTo(scene));
        foreach (var root in roots.Where(each => each.IsAlive()))
        {
            root.Release(root.Scene ?? scene);
        }

        waking = outer;
    }

    private static Scene Unload(Scene scene)
    {
        scene.Unload();
        LoadedScenes.Remove(scene);
        if (Active == scene)
        {
            Active = LoadedScenes.FirstOrDefault();
        }

        return scene;
    }
}
