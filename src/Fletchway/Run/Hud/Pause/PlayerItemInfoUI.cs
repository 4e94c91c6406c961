/*
 * Builds one row per stat on the first Initialize; later calls only refresh those rows, whatever
 * list they bring, until Reset permits a rebuild.
 */
namespace Fletchway;

/// <summary>The list of one item's stats.</summary>
public class PlayerItemInfoUI : GameComponent
{
    private readonly List<PlayerStatInfoUI> listStatInfoUI = [];

    [Authored] private Transform content = null!;
    [Authored] private PlayerStatInfoUI template = null!;

    private bool isInitialized;

    public void Initialize(List<PlayerStatData> stats)
    {
        if (!isInitialized)
        {
            isInitialized = true;
            listStatInfoUI.Clear();
            content.RemoveAllChildren();
            foreach (var stat in stats)
            {
                var row = Objects.Copy(template, content);
                row.Initialize(stat);
                listStatInfoUI.Add(row);
            }
        }

        UpdateUI();
    }

    public void UpdateUI() => listStatInfoUI.ForEach(row => row.UpdateUI());

    /// <summary>
    /// The old rows stay on screen and in the list; the next Initialize removes them before it
    /// copies new ones.
    /// </summary>
    public void Reset() => isInitialized = false;
}
