using Engine.UI;
using Lumora.Scriptable;

namespace Fletchway;

/// <summary>A part of the home screen that is presented to the player once its condition holds.</summary>
public class FeatureData : DataAsset
{
    public string id = "";

    [Authored] private Phrase name = "";
    [Authored] private Phrase desc = "";
    [Authored] private BoolVariable isUnlocked = null!;

    [Authored] public Sprite Icon { get; private set; } = null!;

    [Authored] public Sprite IconLock { get; private set; } = null!;

    /// <summary>The seconds before the presentation starts, when this feature comes first.</summary>
    [Authored] public float TimeDelayShow { get; private set; } = 0.15f;

    public new string Name => name;

    public string Desc => desc;

    public bool IsShowedUnlock => isUnlocked.Value;

    public virtual bool IsCanShow => true;

    public void Unlock() => isUnlocked.Value = true;
}

/// <summary>A feature that waits for a level to be reached.</summary>
public class FeatureLevelData : FeatureData
{
    [Authored] private IntVariable levelUnlock = null!;
    [Authored] private IntVariable levelIndexCurrent = null!;

    public override bool IsCanShow => levelUnlock.Value <= levelIndexCurrent.Value;
}

/// <summary>The missions, which wait for the talents' tutorials.</summary>
public class FeatureTaskUnlocData : FeatureData
{
    [Authored] private BoolVariable isUpgradeTalent = null!;
    [Authored] private BoolVariable isTaskShow = null!;

    public override bool IsCanShow => isUpgradeTalent.Value && isTaskShow.Value;
}
