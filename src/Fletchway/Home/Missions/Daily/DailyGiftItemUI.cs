using Lumora.Component;
using Lumora.SceneFlow;
using Lumora.Tracking;

namespace Fletchway;

/// <summary>A node of the gift track.</summary>
public class DailyGiftItemUI : GameComponent
{
    [Authored] private ObjActive completedUI = null!;

    public virtual void UpdateUI(bool isActive) => completedUI.UpdateUI(isActive);
}

/// <summary>A node of the gift track that holds gems; the layout offers them only while it is reached and unclaimed.</summary>
public class DailyGiftItemRewardUI : DailyGiftItemUI
{
    [Authored] private string id = "";
    [Authored] private ObjActive claimedUI = null!;
    [Authored] private int reward;
    [Authored] private ScriptableEventVfxMagnet fxGemSpawnEvent = null!;

    public bool IsClaimed
    {
        get => Data.Load(ClaimedKey, false);
        set => Data.Save(ClaimedKey, value);
    }

    private string ClaimedKey => $"daily_gift_item_is_claim{id}";

    public override void UpdateUI(bool isActive)
    {
        base.UpdateUI(isActive);
        UpdateClaimedUI();
    }

    public void UpdateClaimedUI() => claimedUI.UpdateUI(IsClaimed);

    public void Claim()
    {
        Analytics.LogEvent("daily_quest_chest_claim");
        IsClaimed = true;
        fxGemSpawnEvent.Raise(Transform.Position, reward);
        UserData.AddDiamon(reward);
        UpdateClaimedUI();
    }
}
