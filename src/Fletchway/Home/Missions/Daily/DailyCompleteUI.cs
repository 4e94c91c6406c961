/*
 * Tracks how many of today's missions are claimed, by listening to each mission's ActionClaim, and
 * pays a gem reward through Claim. Initialize subscribes and counts once; each later claim adds
 * one and runs the bar. Reset clears the saved claim flag and lets Initialize run again with the
 * next day's missions.
 */
using Engine.UI;
using Lumora.Component;
using Lumora.SceneFlow;
using Lumora.Tracking;
using Zentor.Dravik.UI.Helper;

namespace Fletchway;

/// <summary>Counts the day's claimed missions, and offers gems once all are.</summary>
public class DailyCompleteUI : GameComponent
{
    private const string ClaimedKey = "daily_complete_ui";
    private const float FillSeconds = 0.5f;

    [Authored] private ProcessUI processUI = null!;
    [Authored] private ObjActive completedUI = null!;
    [Authored] private ObjActive claimedUI = null!;
    [Authored] private int reward = 15;
    [Authored] private Label txtReward = null!;
    [Authored] private ScriptableEventVfxMagnet fxGemSpawnEvent = null!;

    private List<DailyMissionData> listMissionData = [];
    private bool isInitialized;
    private int count = 3;
    private int countCurrent;

    public static bool IsClaimed
    {
        get => Data.Load(ClaimedKey, false);
        set => Data.Save(ClaimedKey, value);
    }

    public bool IsCompleted => countCurrent >= count;

    public void Initialize(List<DailyMissionData> listMissionData)
    {
        if (isInitialized)
        {
            return;
        }

        isInitialized = true;
        // Leaves the previous day's missions before the field is replaced, since the old list is
        // what leads back to them.
        StopListening();
        this.listMissionData = listMissionData;
        listMissionData.ForEach(mission => mission.ActionClaim += OnMissionClaim);
        count = listMissionData.Count;
        // Missions claimed in an earlier session raise no event now, so they are counted from
        // their saved flags.
        countCurrent = listMissionData.Count(mission => mission.IsClaimed);
        DefaultUI();
    }

    public void DefaultUI()
    {
        processUI.UpdateUI(countCurrent, count, isRounding: true);
        txtReward.Text = "{0}".Fill(reward);
    }

    public void UpdateUI()
    {
        completedUI.UpdateUI(IsCompleted);
        claimedUI.UpdateUI(IsClaimed);
    }

    /// <summary>
    /// With 2 of 3 claimed, the next claim makes the count 3 before the bar runs, so IsCompleted is
    /// already true when the bar calls UpdateUI.
    /// </summary>
    public void OnMissionClaim() => processUI.Run(++countCurrent, count, FillSeconds, UpdateUI);

    public void Claim()
    {
        Analytics.LogEvent("daily_quest_complete");
        IsClaimed = true;
        fxGemSpawnEvent.Raise(completedUI.Transform.Position, reward);
        UserData.AddDiamon(reward);
        UpdateUI();
    }

    public void Reset() => (IsClaimed, isInitialized) = (false, false);

    protected override void OnDestroyed() => StopListening();

    private void StopListening() => listMissionData.ForEach(mission => mission.ActionClaim -= OnMissionClaim);
}
