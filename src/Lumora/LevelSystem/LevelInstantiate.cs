/*
 * Keeps the placed level under root, removing the old children before copying in a template. The
 * template comes either from a new load by index or from the cached-level event, and the re-create
 * event repeats the latter while this component is enabled. Listeners of ActionLoadLevelComplete
 * receive the placed copy, not the template.
 */
using Lumora.Scriptable;

namespace Lumora.LevelSystem;

/// <summary>Places a copy of a loaded level in the scene, in place of the one before.</summary>
public class LevelInstantiate : GameComponent
{
    public Action<LevelComponent>? ActionLoadLevelComplete;

    [Authored] private ScriptableEventLoadLevel loadLevelEvent = null!;
    [Authored] private ScriptableEventGetLevelCached loadLevelCachedEvent = null!;
    [Authored] private ScriptableEventNoParam reCreateLevelLoadedEvent = null!;
    [Authored] private ScriptableEventNoParam reLoadedEvent = null!;
    [Authored] private Transform root = null!;

    private LevelComponent Cached => loadLevelCachedEvent.Raise() ?? throw new InvalidOperationException("No level has been loaded.");

    /// <summary>
    /// Empties root before reading Cached, whereas ReLoadLevel reads first and so keeps the old
    /// level if none is cached.
    /// </summary>
    public void LoadLevel()
    {
        Clear(force: true);
        LoadLevelComplete(Cached);
    }

    public void ReLoadLevel() => Replace(Cached);

    /// <summary>
    /// The old level stays in place until the awaited template arrives.
    /// </summary>
    public async Task LoadLevel(int level) => Replace(await loadLevelEvent.Load(level));

    public void Clear(bool force) => root.RemoveAllChildren(force);

    public void LoadLevelComplete(LevelComponent levelComponent)
    {
        reLoadedEvent.Raise();
        var placed = Objects.Copy(levelComponent, root);
        ActionLoadLevelComplete?.Invoke(placed);
    }

    protected override void OnEnabled() => reCreateLevelLoadedEvent.OnRaised += ReLoadLevel;

    protected override void OnDisabled() => reCreateLevelLoadedEvent.OnRaised -= ReLoadLevel;

    private void Replace(LevelComponent template)
    {
        Clear(force: false);
        LoadLevelComplete(template);
    }
}
