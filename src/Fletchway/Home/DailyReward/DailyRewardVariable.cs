using Lumora.Scriptable;

namespace Lumora.SceneFlow;

/// <summary>A day of the reward week, of which only the claim is saved.</summary>
public class DailyRewardVariable : ScriptableVariable<DailyRewardData>
{
    // The value is the default value's own object, so claiming would otherwise change the default too.
    private bool? isClaimedByDefault;

    public bool IsClaimed() => Value.isClaimed;

    public void Claim() => SetClaimed(true);

    public void Unclaim() => SetClaimed(false);

    public override void Save()
    {
        Data.Save(Guid, Value.isClaimed);
        base.Save();
    }

    public override void Load()
    {
        Value.isClaimed = Data.Load(Guid, isClaimedByDefault ??= DefaultValue.isClaimed);
        base.Load();
    }

    private void SetClaimed(bool isClaimed)
    {
        Value.isClaimed = isClaimed;
        Save();
    }
}
