namespace Lumora.SceneFlow;

/// <summary>The first thing that runs: it hands over to the launcher scene.</summary>
public class EntryPoint : GameComponent
{
    [Authored] private string launcher = SceneNames.Launcher;

    protected override void OnCreated() => Objects.KeepAcrossScenes(SceneObject);

    protected override void OnFirstFrame() => Scenes.LoadAsync(launcher).Completed += _ => Objects.Destroy(SceneObject);
}
