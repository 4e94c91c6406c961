/*
 * Draws one daily mission and pays its coins. Initialize stores the data and sets the picture and
 * texts, while UpdateUI redraws the progress and the two marks. Claim marks the mission first,
 * then redraws the row and pays.
 */
using Engine.UI;
using Lumora.Component;
using Lumora.SceneFlow;
using Zentor.Dravik.UI.Helper;

namespace Fletchway;

/// <summary>One of today's missions; the layout offers its claim button only while it is done and unclaimed.</summary>
public class DailyMissionItemUI : GameComponent
{
    [Authored] private ImageUI iconUI = null!;
    [Authored] private Label txtDesc = null!;
    [Authored] private Label txtReward = null!;
    [Authored] private ProcessUI processUI = null!;
    [Authored] private ObjActive completedUI = null!;
    [Authored] private ObjActive claimedUI = null!;
    [Authored] private ScriptableEventVfxMagnet fxCoinSpawnEvent = null!;

    private DailyMissionData data = null!;

    public void Initialize(DailyMissionData data)
    {
        this.data = data;
        DefaultUI();
    }

    public void DefaultUI()
    {
        iconUI.UpdateUI(data.Icon);
        txtDesc.Text = data.Desc;
        txtReward.Text = "{0}".Fill(data.Reward);
    }

    public void UpdateUI()
    {
        processUI.UpdateUI(data.CountCurrent, data.Count, isRounding: false);
        // IsCanCollect stays true after the claim, so a claimed mission turns on both marks.
        completedUI.UpdateUI(data.IsCanCollect);
        claimedUI.UpdateUI(data.IsClaimed);
    }

    public void Claim()
    {
        // Raises ActionClaim, so listeners such as the day's counter react before this row
        // redraws.
        data.Claim();
        UpdateUI();
        fxCoinSpawnEvent.Raise(completedUI.Transform.Position, data.Reward);
        UserData.AddCoin(data.Reward);
    }
}
