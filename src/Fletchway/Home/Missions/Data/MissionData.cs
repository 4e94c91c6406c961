using Engine.UI;
using Lumora.Scriptable;

namespace Fletchway;

/// <summary>What daily missions and achievements share: a name, a picture, and two flags that must be set before progress counts.</summary>
public abstract class MissionData : DataAsset
{
    /// <summary>Told whenever progress ends at or past the target.</summary>
    public Action? ActionMissionDone;

    [Authored] protected Phrase desc = "";

    [Authored] private BoolVariable isShowTask = null!;
    [Authored] private BoolVariable isTutorialComplete = null!;
    [Authored] private Phrase name = "";

    [Authored(UniqueAmong = "mission ids")] public string ID { get; private set; } = null!;

    [Authored] public Sprite Icon { get; private set; } = null!;

    public new string Name => name;

    /// <summary>The name as analytics know it, whatever the player's language.</summary>
    public string InvariantName => name.Invariant;

    protected bool IsCounting => isShowTask.Value && isTutorialComplete.Value;
}
