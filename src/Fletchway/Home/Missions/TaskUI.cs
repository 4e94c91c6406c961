/*
 * Shows one of two tabs and remembers which, so that tapping the open tab does nothing. Enabling
 * the component goes back to the default tab.
 */
namespace Fletchway;

/// <summary>The tabs of the task popup.</summary>
public enum ETaskTap
{
    TAP_NONE = 0,
    TAP_DAILY = 1,
    TAP_ACHIEMENT = 2,
}

/// <summary>Switches between the daily missions and the achievements.</summary>
public class TaskUI : GameComponent
{
    [Authored] private ETaskTap tapDefault;
    [Authored] private TapUI tapDailyUI = null!;
    [Authored] private TapUI tapAchievementUI = null!;

    /// <summary>
    /// Starts as TAP_NONE, so the first real tab passes the check in OnTap and is drawn.
    /// </summary>
    private ETaskTap tapCurrent;

    public void OnTap(ETaskTap taskTap)
    {
        if (taskTap == tapCurrent)
        {
            return;
        }

        tapCurrent = taskTap;
        tapDailyUI.UpdateUI(taskTap == ETaskTap.TAP_DAILY);
        tapAchievementUI.UpdateUI(taskTap == ETaskTap.TAP_ACHIEMENT);
    }

    public void OnTapDaily() => OnTap(ETaskTap.TAP_DAILY);

    public void OnTapAchievement() => OnTap(ETaskTap.TAP_ACHIEMENT);

    protected override void OnEnabled() => OnTap(tapDefault);
}
