/*
 * Moves a saved counter along a row of nodes, some of which hold gifts. Initialize subscribes to
 * the day's missions; when a claim leaves none unclaimed, the counter rises by one and the bar
 * runs to it, with UpdateUI as the callback that marks the nodes reached. Reset drops the missions
 * and, if every gift was taken, sets the counter and the gifts back.
 */
using Zentor.Dravik.UI.Helper;

namespace Fletchway;

/// <summary>A track that advances one node on each day whose missions were all claimed, and starts over once its gifts are taken.</summary>
public class DailyGiftUI : GameComponent
{
    private const string CountKey = "daily_gift_ui_count";
    private const float FillSeconds = 0.5f;

    [Authored] private ProcessUI processUI = null!;
    [Authored] private List<DailyGiftItemUI> listItem = [];
    [Authored] private List<DailyGiftItemRewardUI> listRewardItem = [];

    private List<DailyMissionData> listMissionData = [];
    private bool isInitialized;

    /// <summary>The number of nodes reached.</summary>
    public static int CountCurrent
    {
        get => Data.Load(CountKey, 0);
        set => Data.Save(CountKey, value);
    }

    public int Count => listItem.Count;

    public bool IsRewarded => listRewardItem.TrueForAll(gift => gift.IsClaimed);

    // The bar starts at the first node, so it measures the gaps between nodes.
    private static int GapsCrossed => int.Max(CountCurrent - 1, 0);

    public void Initialize(List<DailyMissionData> listMissionData)
    {
        if (isInitialized)
        {
            return;
        }

        isInitialized = true;
        this.listMissionData = listMissionData;
        listMissionData.ForEach(mission => mission.ActionClaim += OnMissionClaim);
        // With 7 nodes of which 3 are reached, the bar stands at 2 of 6.
        processUI.UpdateUI(GapsCrossed, Count - 1, isRounding: true);
    }

    public void UpdateUI()
    {
        for (var i = 0; i < Count; i++)
        {
            listItem[i].UpdateUI(i < CountCurrent);
        }
    }

    public void OnMissionClaim()
    {
        if (listMissionData.TrueForAll(mission => mission.IsClaimed))
        {
            AddCount(1);
            GiftComplete();
        }
    }

    /// <summary>
    /// The cap keeps a full track full: at 7 of 7 another finished day still leaves 7.
    /// </summary>
    public void AddCount(int count) => CountCurrent = int.Min(CountCurrent + count, Count);

    public void GiftComplete() => processUI.Run(GapsCrossed, Count - 1, FillSeconds, UpdateUI);

    public void Reset()
    {
        // Must come before the list is emptied, or the handlers could no longer be removed from
        // the old missions.
        StopListening();
        (listMissionData, isInitialized) = ([], false);
        // The counter stays while a gift is unclaimed, so gifts already reached carry over to the
        // next day.
        if (CountCurrent > 0 && IsRewarded)
        {
            CountCurrent = 0;
            foreach (var gift in listRewardItem)
            {
                gift.IsClaimed = false;
                gift.UpdateClaimedUI();
            }
        }
    }

    protected override void OnDestroyed() => StopListening();

    private void StopListening() => listMissionData.ForEach(mission => mission.ActionClaim -= OnMissionClaim);
}
