using Engine.UI;
using Lumora.SceneFlow;

namespace Fletchway;

/// <summary>One sub-tab of the talents: the rows of one kind of item.</summary>
public class PlayerStatUpgradeTapUI : GameComponent
{
    private readonly List<PlayerStatUpgradeItemUI> listItem = [];

    [Authored] private PlayerStatUpgradeBaseSource source = null!;
    [Authored] private SceneObject broad = null!;
    [Authored] private UIRect content = null!;
    [Authored] private PlayerStatUpgradeItemUI itemTemplate = null!;

    public bool IsCanUpgrade =>
        source.ListData.Exists(talent => !talent.IsMax && (talent.IsUnlock ? talent.Coin : talent.CoinUnlock) <= UserData.GetCurrentCoin());

    /// <summary>Builds the rows at the first call, and then also points the tutorial at the first that the player can afford.</summary>
    public void Initialize(ButtonTutorialUI? upgradeTutorial)
    {
        if (listItem.Count == 0)
        {
            BuildRows();
            PointAtAffordableRow(upgradeTutorial);
        }

        UpdateUI();
    }

    public void UpdateUI() => listItem.ForEach(row => row.UpdateUI());

    public void Active(bool isActive)
    {
        broad.SetActive(isActive);
        if (isActive)
        {
            UpdateUI();
        }
    }

    private void BuildRows()
    {
        content.RemoveAllChildren(force: true);
        foreach (var talent in source.ListData)
        {
            listItem.Add(Objects.Copy(itemTemplate, content));
            listItem[^1].Initialize(talent);
        }
    }

    private void PointAtAffordableRow(ButtonTutorialUI? tutorial)
    {
        var row = listItem.Find(each => each.Data is { IsUnlock: true, IsMax: false } && each.Data.Coin <= UserData.GetCurrentCoin());
        if (tutorial is not null && row is not null)
        {
            // The tutorial notes where the row stands, which can't wait for the end of the frame.
            ((UIRect)Transform).LayOutNow();
            tutorial.SetButton(row.SceneObject);
            tutorial.Show();
        }
    }
}
