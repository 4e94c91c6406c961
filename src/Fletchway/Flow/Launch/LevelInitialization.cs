using Lumora.LevelSystem;
using Lumora.Scriptable;

namespace Lumora.SceneFlow;

/// <summary>The start-up step that loads the current level, so that the first press of Play finds it ready.</summary>
public class LevelInitialization : Initialize
{
    [Authored] private IntVariable currentLevelIndex = null!;
    [Authored] private ScriptableEventLoadLevel loadLevelEvent = null!;
    [Authored] private BoolVariable loadLevelCompleted = null!;

    public override void Init() => Load().Forget();

    private async Task Load()
    {
        loadLevelCompleted.Value = false;
        try
        {
            await loadLevelEvent.Load(currentLevelIndex.Value);
        }
        finally
        {
            // The launcher waits for the flag, and one bad level must not keep the player from the menu.
            loadLevelCompleted.Value = true;
        }
    }
}
