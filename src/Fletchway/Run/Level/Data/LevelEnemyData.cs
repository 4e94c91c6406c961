using Engine.UI;

namespace Fletchway;

/// <summary>The enemy that a level uses for one role, and its mark on the progress bar.</summary>
public class LevelEnemyData : DataAsset
{
    [Authored] public Enemy Template { get; private set; } = null!;

    [Authored] public Sprite? Icon { get; private set; }
}
