/*
 * Builds one row per achievement from a template and refreshes the rows together. A filled
 * listItem marks the build as done, so repeated calls to Initialize keep the rows, and UpdateUI
 * alone brings them up to date.
 */
namespace Fletchway;

/// <summary>The list of achievements, whose rows are built once.</summary>
public class ArchievementMissionUI : GameComponent
{
    private readonly List<ArchievementMissionItemUI> listItem = [];

    [Authored] private ArchievementMissionItemUI template = null!;
    [Authored] private Transform content = null!;

    public void Initialize(List<ArchievementMissionData> list)
    {
        if (listItem.Count > 0)
        {
            return;
        }

        content.RemoveAllChildren();
        foreach (var achievement in list)
        {
            var item = Objects.Copy(template, content);
            item.Initialize(achievement);
            listItem.Add(item);
        }
    }

    public void UpdateUI() => listItem.ForEach(item => item.UpdateUI());
}
