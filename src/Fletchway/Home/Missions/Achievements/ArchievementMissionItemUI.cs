/*
 * Draws one row of the achievement list from its data and pays out a tier when the player collects
 * it. Initialize must run first, since the other methods read the data it stores. Collect pays,
 * moves the data on by one tier and redraws the row.
 */
using Engine.UI;
using Lumora.Component;
using Lumora.SceneFlow;
using Lumora.Tracking;
using Zentor.Dravik.UI.Helper;

namespace Fletchway;

/// <summary>An achievement at its current tier.</summary>
public class ArchievementMissionItemUI : GameComponent
{
    [Authored] private ImageUI iconUI = null!;
    [Authored] private Label txtDesc = null!;
    [Authored] private Label txtReward = null!;
    [Authored] private ProcessUI processUI = null!;
    [Authored] private ObjActive completedUI = null!;
    [Authored] private ObjActive collectUI = null!;
    [Authored] private ScriptableEventVfxMagnet fxGemSpawnEvent = null!;

    private ArchievementMissionData data = null!;

    public void Initialize(ArchievementMissionData data)
    {
        this.data = data;
        DefaultUI();
    }

    public void DefaultUI() => iconUI.UpdateUI(data.Icon);

    public void UpdateUI()
    {
        // Past the last tier Level still feeds Reward, so drawing it here would promise a payment
        // that no tier gives.
        if (!data.IsCompleted)
        {
            txtReward.Text = "{0}".Fill(data.Reward);
            processUI.UpdateUI(data.CountCurrent, data.Count, isRounding: false);
        }

        collectUI.UpdateUI(data.IsCanCollect);
        txtDesc.Text = data.Desc;
        completedUI.UpdateUI(data.IsCompleted);
    }

    public void Collect()
    {
        if (data.IsCompleted)
        {
            return;
        }

        // The log, the payment and the effect read the tier before data.Collect raises Level: with
        // a base of 10 and an increment of 5, tier 0 pays 10, while Reward reads 15 afterwards.
        Analytics.LogEvent("achievement_{0}_complete_level{1}".Fill(data.InvariantName, data.Level));
        UserData.AddDiamon(data.Reward);
        fxGemSpawnEvent.Raise(completedUI.Transform.Position, data.Reward);
        data.Collect();
        UpdateUI();
    }
}
