/*
 * Builds one row for each level of a card and fills the rows from the card's values. Initialize
 * makes the rows, and UpdateUI only fills them, so a different card needs Initialize again.
 */
using Engine.UI;

namespace Fletchway;

/// <summary>What a card does at each of its levels, with the current one marked.</summary>
public class CardSkillUpgradeInfoUI : GameComponent
{
    private readonly List<CardSkillUpgradeInfoItemUI> listItem = [];

    [Authored] private Phrase formatCountUpgrade = "{0}/{1}";
    [Authored] private Label txtCountUpgrade = null!;
    [Authored] private Transform content = null!;
    [Authored] private CardSkillUpgradeInfoItemUI template = null!;

    private CardSkillData data = null!;

    public void Initialize(CardSkillData data)
    {
        this.data = data;
        DefaultUI();
    }

    public void DefaultUI()
    {
        // Cards can differ in their number of levels, so the old rows go before new ones are made.
        listItem.Clear();
        content.RemoveAllChildren();
        for (var i = 0; i < data.ValueCount; i++)
        {
            listItem.Add(Objects.Copy(template, content));
        }
    }

    public void UpdateUI()
    {
        for (var i = 0; i < listItem.Count; i++)
        {
            // Levels count from 1 and the rows from 0: at level 2 the row with i = 1 is marked,
            // and it shows the number 2.
            listItem[i].UpdateUI(data.Level == i + 1, data.GetDescUpgrade(data.GetValueByIndex(i), data.GetTimeByIndex(i)), i + 1);
        }

        txtCountUpgrade.Text = formatCountUpgrade.Fill(data.Level, data.ValueCount);
    }
}
