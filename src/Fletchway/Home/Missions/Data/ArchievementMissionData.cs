namespace Fletchway;

/// <summary>A lasting goal in tiers, each of which pays gems.</summary>
public class ArchievementMissionData : MissionData
{
    public Action? ActionCollect;

    [Authored] private List<int> listCount = [];
    [Authored] private int rewardBase;
    [Authored] private int rewardIncrement;

    /// <summary>Whether collecting a tier keeps the progress, as records and lifetime totals do.</summary>
    [Authored] private bool isStorageCount;
    [Authored] private float countDefault = 200;

    /// <summary>The tier, counted from 0.</summary>
    public int Level
    {
        get => Data.Load(LevelKey, 0);
        set => Data.Save(LevelKey, value);
    }

    public float CountCurrent
    {
        get => Data.Load(CountKey, countDefault);
        set => Data.Save(CountKey, value);
    }

    /// <summary>The target of the current tier, or of the last once all are done.</summary>
    public int Count => listCount[int.Min(Level, listCount.Count - 1)];

    public int Reward => rewardBase + (rewardIncrement * Level);

    public string Desc => desc.Fill(Count);

    public bool IsCompleted => Level >= listCount.Count;

    public bool IsCanCollect => !IsCompleted && CountCurrent >= Count;

    // The distance record is checked every frame, so the keys are built once.
    private string LevelKey => field ??= $"archievement_mission_data_{ID}level_current";

    private string CountKey => field ??= $"archievement_mission_data_{ID}count_current";

    public void Add(float count)
    {
        if (IsCounting)
        {
            Advance(CountCurrent + count);
        }
    }

    /// <summary>Keeps <paramref name="count"/> if it is a record.</summary>
    public void CheckOver(float count)
    {
        if (IsCounting && count > CountCurrent)
        {
            Advance(count);
        }
    }

    public void Collect()
    {
        if (IsCompleted)
        {
            return;
        }

        if (!isStorageCount)
        {
            CountCurrent -= Count;
        }

        Level++;
        ActionCollect?.Invoke();
    }

    protected override void OnAuthored()
    {
        if (listCount.Count == 0)
        {
            throw new InvalidOperationException("An achievement needs at least one tier.");
        }
    }

    private void Advance(float progress)
    {
        CountCurrent = progress;
        if (progress >= Count)
        {
            ActionMissionDone?.Invoke();
        }
    }
}
