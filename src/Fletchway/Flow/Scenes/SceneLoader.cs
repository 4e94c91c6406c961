using Lumora.Scriptable;

namespace Lumora.SceneFlow;

/// <summary>Swaps the content scene beside the persistent one, taking requests one after another.</summary>
public class SceneLoader : GameComponent
{
    /// <summary>The first is the one being loaded.</summary>
    private readonly Queue<string> requests = [];

    [Authored] private ScriptableEventString changeSceneEvent = null!;

    public static Scene[] GetAllLoadedScene() => [.. Scenes.Loaded];

    public void OnChangeScene(string sceneName)
    {
        requests.Enqueue(sceneName);
        if (requests.Count == 1)
        {
            Swap(sceneName);
        }
    }

    protected override void OnFirstFrame() => changeSceneEvent.OnRaised += OnChangeScene;

    protected override void OnDestroyed() => changeSceneEvent.OnRaised -= OnChangeScene;

    private void Swap(string sceneName)
    {
        foreach (var scene in GetAllLoadedScene())
        {
            if (scene.Name != SceneNames.Persistent && Static.sceneHolder.Remove(scene.Name, out var load))
            {
                Scenes.UnloadAsync(load.Scene ?? scene);
            }
        }

        Scenes.LoadAsync(sceneName, LoadMode.Additive).Completed += OnAdditiveSceneLoaded;
    }

    private void OnAdditiveSceneLoaded(SceneOperation load)
    {
        var isChanged = Static.Adopt(load);
        requests.Dequeue();
        if (requests.TryPeek(out var next))
        {
            Swap(next);
        }

        // A run never waits on the disk: what changes in it is written at its end and on the way out. Elsewhere changes are
        // written as they come.
        Data.HoldWrites = Static.sceneHolder.ContainsKey(SceneNames.Gameplay);

        // A desktop window may keep its focus for a whole sitting, so the moves between menu and run are where progress is kept.
        if (isChanged)
        {
            Data.SaveAll();
        }
    }
}
