/*
 * Builds the achievement rows if they are missing and then redraws them on each Show, in that
 * order because a redraw reaches only rows that exist. Hide sets the notification mark from
 * whether something can still be collected.
 */
namespace Fletchway;

/// <summary>The achievement tab.</summary>
public class ArchievementUI : GameCanvasUI
{
    [Authored] private ArchievementMissionSource source = null!;
    [Authored] private ArchievementMissionUI missionUI = null!;
    [Authored] private SceneObject noti = null!;

    public override void Show()
    {
        base.Show();
        Initialize();
        UpdateUI();
    }

    public override void Hide()
    {
        UpdateNoti();
        base.Hide();
    }

    public void Initialize() => missionUI.Initialize(source.ListData);

    public void UpdateUI() => missionUI.UpdateUI();

    public void UpdateNoti() => noti.SetActive(source.IsCanCollect);
}
