/*
 * Joins three panels that share one list of today's missions, and rebuilds them when a new day
 * starts. While enabled, the tab hears the source's ActionReset and rebuilds at once; otherwise a
 * raised isResetTask makes the next Show do it. Reset only clears state, so Initialize and then
 * UpdateUI must follow before the panels show the new missions.
 */
using Lumora.Scriptable;

namespace Fletchway;

/// <summary>The daily tab: today's missions, the reward for all of them, and the gift track.</summary>
public class DailyUI : GameCanvasUI
{
    [Authored] private DailyMissionSource source = null!;
    [Authored] private DailyCompleteUI completeUI = null!;
    [Authored] private DailyMissionUI missionUI = null!;
    [Authored] private DailyGiftUI dailyGiftUI = null!;
    [Authored] private BoolVariable isResetTask = null!;
    [Authored] private SceneObject noti = null!;
    [Authored] private DailyMissionData dailyMissionLogin = null!;

    private bool isInitialized;

    public List<DailyMissionData> ListDailyMissionDataCache => source.ListDailyMissionData;

    public override void Show()
    {
        base.Show();

        // The day may have turned while the popup was closed.
        if (isResetTask.Value)
        {
            Reset();
        }

        Initialize();
        UpdateUI();
    }

    public override void Hide()
    {
        UpdateNoti();
        base.Hide();
    }

    public void Initialize()
    {
        if (isInitialized)
        {
            return;
        }

        isInitialized = true;
        // Read once for all three panels, as each read of the source builds a new list from the
        // save.
        var missions = ListDailyMissionDataCache;
        missionUI.Initialize(missions);
        completeUI.Initialize(missions);
        dailyGiftUI.Initialize(missions);
    }

    public void UpdateUI()
    {
        completeUI.UpdateUI();
        missionUI.UpdateUI();
        dailyGiftUI.UpdateUI();
    }

    public void UpdateNoti() => noti.SetActive(source.IsCanCollect);

    public void Reset()
    {
        // Lowered so that the next Show does not reset the same day again and count a second
        // login.
        isResetTask.Value = false;
        isInitialized = false;
        // When ActionReset leads here, the source has already put progress back to its default, so
        // this step is not wiped.
        dailyMissionLogin.Add(1);
        completeUI.Reset();
        missionUI.Reset();
        dailyGiftUI.Reset();
    }

    public void OnSourceReset()
    {
        Reset();
        Initialize();
        UpdateUI();
    }

    /// <summary>Starts a new day of missions at once.</summary>
    public void Debug()
    {
        isResetTask.Value = true;
        source.Reset();
    }

    protected override void OnEnabled() => source.ActionReset += OnSourceReset;

    protected override void OnDisabled() => source.ActionReset -= OnSourceReset;
}
