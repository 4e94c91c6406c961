namespace Fletchway;

/// <summary>All achievements, in the order they are shown.</summary>
public class ArchievementMissionSource : DataAsset
{
    [Authored] public List<ArchievementMissionData> ListData { get; private set; } = [];

    public bool IsCanCollect => ListData.Exists(achievement => achievement.IsCanCollect);

    public List<ArchievementMissionData> GetRandom(int count) => Common.GetRandomDistinct(ListData, count);
}
