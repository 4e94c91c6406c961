/*
 * Draws a few missions from the pool and saves their ids as today's selection.
 * ListDailyMissionData reloads that selection on each read and draws a new one if nothing comes
 * back, so even reading IsCanCollect can write to the save. Reset clears the whole pool, draws,
 * and tells listeners last, when the new selection is ready.
 */
namespace Fletchway;

/// <summary>The pool of daily missions, and those drawn from it for today.</summary>
public class DailyMissionSource : DataAsset
{
    private const string SelectionKey = "daily_list_mission_data";

    public Action? ActionReset;

    [Authored] private int dailyCount = 3;

    private List<DailyMissionData> listMissionData = [];

    [Authored] public List<DailyMissionData> ListData { get; private set; } = [];

    /// <summary>Today's missions. They are read from the save each time, since a restored backup can replace it.</summary>
    public List<DailyMissionData> ListDailyMissionData
    {
        get
        {
            Load();
            if (listMissionData.Count == 0)
            {
                Draw();
            }

            return listMissionData;
        }
    }

    public bool IsCanCollect => ListDailyMissionData.Exists(mission => !mission.IsClaimed && mission.IsCanCollect);

    /// <summary>
    /// Keeps the saved order; an id that matches no mission in the pool is dropped.
    /// </summary>
    public void Load() =>
        listMissionData = [.. Data.Load<List<string>>(SelectionKey, []).SelectMany(id => ListData.Where(each => each.ID == id))];

    public void Save() => Data.Save(SelectionKey, listMissionData.ConvertAll(mission => mission.ID));

    public List<DailyMissionData> GetRandom(int count) => Common.GetRandomDistinct(ListData, count);

    public void Reset()
    {
        ListData.ForEach(mission => mission.Reset());
        Draw();
        // Comes after the resets, which clear the viewed flag.
        listMissionData.ForEach(mission => mission.View());
        ActionReset?.Invoke();
    }

    public void OnResetTask(bool isReset)
    {
        if (isReset)
        {
            Reset();
        }
    }

    private void Draw()
    {
        listMissionData = GetRandom(dailyCount);
        // Saved at once, since the next read reloads the selection from the save and would
        // otherwise lose this draw.
        Save();
    }
}
