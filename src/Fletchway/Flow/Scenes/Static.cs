namespace Lumora.SceneFlow;

/// <summary>The table of content scenes: those that the next scene change unloads.</summary>
public static class Static
{
    public static readonly Dictionary<string, SceneOperation> sceneHolder = [];

    static Static() => Runtime.OnReset(sceneHolder.Clear);

    /// <summary>Records the scene of a load and makes it the active one; false if the load failed or the name is taken.</summary>
    public static bool Adopt(SceneOperation load)
    {
        if (load is not { Succeeded: true, Scene: { } scene })
        {
            return false;
        }

        if (!sceneHolder.TryAdd(scene.Name, load))
        {
            Log.Error($"The scene '{scene.Name}' is already recorded.");
            return false;
        }

        Scenes.Active = scene;
        return true;
    }
}
