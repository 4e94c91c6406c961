namespace Fletchway;

/// <summary>The list of today's missions.</summary>
public class DailyMissionUI : GameComponent
{
    private readonly List<DailyMissionItemUI> listItem = [];

    [Authored] private DailyMissionItemUI template = null!;
    [Authored] private Transform content = null!;

    public void Initialize(List<DailyMissionData> list)
    {
        if (listItem.Count > 0)
        {
            return;
        }

        content.RemoveAllChildren();
        foreach (var mission in list)
        {
            var item = Objects.Copy(template, content);
            item.Initialize(mission);
            listItem.Add(item);
        }
    }

    public void UpdateUI() => listItem.ForEach(item => item.UpdateUI());

    /// <summary>Forgets the rows, so that the next <see cref="Initialize"/> replaces them.</summary>
    public void Reset() => listItem.Clear();
}
