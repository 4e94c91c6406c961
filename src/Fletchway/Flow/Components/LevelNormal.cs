using Lumora.LevelSystem;

namespace Lumora.SceneFlow;

/// <summary>A level with no behaviour of its own.</summary>
public class LevelNormal : LevelComponent
{
    protected override void OnSkipLevel() { }

    protected override void OnReplayLevel() { }

    protected override void OnLoseLevel() { }

    protected override void OnWinLevel() { }
}
