/*
 * Keeps one mission's progress and its claimed and viewed flags in the save, under keys made from
 * its ID. Add raises the progress up to the target, Claim sets the flag and tells listeners, and
 * Reset puts everything back for a new day.
 */
namespace Fletchway;

/// <summary>A mission for one day, which pays coins.</summary>
public class DailyMissionData : MissionData
{
    public Action? ActionClaim;

    [Authored] private int countDefault = 200;

    /// <summary>The target.</summary>
    [Authored] public int Count { get; private set; }

    [Authored] public int Reward { get; private set; }

    public string Desc => desc.Fill(Count);

    public int CountCurrent
    {
        get => Data.Load(Key("count_current"), countDefault);
        set => Data.Save(Key("count_current"), value);
    }

    public bool IsClaimed
    {
        get => Data.Load(Key("is_claimed"), false);
        set => Data.Save(Key("is_claimed"), value);
    }

    public bool IsViewed
    {
        get => Data.Load(Key("is_viewed"), false);
        set => Data.Save(Key("is_viewed"), value);
    }

    /// <summary>The target is reached, whether or not the reward was claimed.</summary>
    public bool IsCanCollect => CountCurrent >= Count;

    public void Add(int count)
    {
        if (!IsCounting)
        {
            return;
        }

        // The sum is made in long so that a large count cannot overflow, then capped: 8 plus 5
        // against a target of 10 stores 10.
        CountCurrent = (int)long.Min((long)CountCurrent + count, Count);
        if (IsCanCollect)
        {
            ActionMissionDone?.Invoke();
        }
    }

    public void Claim()
    {
        // Set before the event, because the gift track checks every mission's flag in its handler.
        IsClaimed = true;
        ActionClaim?.Invoke();
    }

    public void View() => IsViewed = true;

    /// <summary>
    /// Also drops the ActionClaim listeners, so panels must subscribe again through Initialize.
    /// </summary>
    public void Reset() => (CountCurrent, IsClaimed, IsViewed, ActionClaim) = (countDefault, false, false, null);

    private string Key(string what) => $"daily_mission_data_{ID}{what}";
}
