/*
 * Keeps the missions button and its notification dot up to date and counts the player's login
 * towards the daily login mission. UpdateTaskUI attaches the handlers on the first frame and
 * StopFollowingTasks detaches them when the menu is disabled, so a handler added to one belongs in
 * the other.
 */
using Fletchway;
using Lumora.Scriptable;

namespace Lumora.SceneFlow;

// The missions button, its dot, and the mission of logging in.
public partial class MenuController
{
    public BoolVariable? isResetDailyTask;

    [Authored] private BoolVariable isShowTask = null!;
    [Authored] private SceneObject btnTask = null!;
    [Authored] private BoolVariable isUpgradeTalent = null!;
    [Authored] private BoolVariable isUnlockTask = null!;
    [Authored] private SceneObject taskNoti = null!;
    [Authored] private DailyMissionSource dailyMissionSource = null!;
    [Authored] private ArchievementMissionSource archievementMissionSource = null!;
    [Authored] private DailyMissionData dailyLoginMission = null!;

    /// <summary>
    /// Builds a new list on each read. Detaching therefore reaches only the missions the two
    /// sources list at that moment.
    /// </summary>
    private List<MissionData> Missions => [.. dailyMissionSource.ListData, .. archievementMissionSource.ListData];

    /// <summary>
    /// The dot is worked out again as the popup closes, because rewards may have been collected in
    /// it.
    /// </summary>
    public void ShowPopupTask() => MainPopups.Open<TaskPopup>(playAnimation: true, popup => popup.view.ActionClose = UpdateTaskNoti);

    public void UpdateTaskNoti() => taskNoti.SetActive(dailyMissionSource.IsCanCollect || archievementMissionSource.IsCanCollect);

    private void UpdateTaskUI()
    {
        btnTask.SetActive(isShowTask.Value && isUpgradeTalent.Value);
        Missions.ForEach(mission => mission.ActionMissionDone += UpdateTaskNoti);
        isUnlockTask.OnValueChanged += OnUnlockTask;
        dailyMissionSource.ActionReset += OnDailyMissionReset;
        // Comes after the handlers are attached, so that a mission completed by this login can
        // still update the dot.
        dailyLoginMission.Add(1);
    }

    private void StopFollowingTasks()
    {
        Missions.ForEach(mission => mission.ActionMissionDone -= UpdateTaskNoti);
        isUnlockTask.OnValueChanged -= OnUnlockTask;
        dailyMissionSource.ActionReset -= OnDailyMissionReset;
    }

    private void OnUnlockTask(bool isUnlocked)
    {
        if (isUnlocked)
        {
            dailyLoginMission.Add(1);
            UpdateTaskNoti();
        }
    }

    /// <summary>
    /// A player already on the menu when the daily missions start over is credited with a login
    /// without having to come back.
    /// </summary>
    private void OnDailyMissionReset() => dailyLoginMission.Add(1);
}
