/*
 * Copies a template row for each card in the source and keeps the rows in a list, through which
 * they are updated and unsubscribed together. DefaultUI needs the source that Initialize sets, and
 * UpdateUI then fills in each row's state.
 */
namespace Fletchway;

/// <summary>Every card, the unlocked ones first.</summary>
public class ColectionUI : GameComponent
{
    private readonly List<CardSkillItemUI> listItem = [];

    [Authored] private Transform content = null!;
    [Authored] private CardSkillItemUI template = null!;

    private CardSkillSourceData source = null!;

    public void Initialize(CardSkillSourceData source)
    {
        this.source = source;
        DefaultUI();
    }

    /// <summary>Builds the rows anew; a card that gets one has been seen.</summary>
    public void DefaultUI()
    {
        listItem.Clear();
        content.RemoveAllChildren(force: true);
        foreach (var card in source.ListViewData)
        {
            if (card.IsUnlock)
            {
                // Clears the card's new mark in the save; a locked card is left as it is.
                card.View();
            }

            var item = Objects.Copy(template, content);
            item.Initialize(card);
            listItem.Add(item);
        }
    }

    public void UpdateUI() => listItem.ForEach(item => item.UpdateUI());

    public void Clear() => listItem.ForEach(item => item.Clear());

    /// <summary>
    /// The rows stay in place but no longer follow their cards; DefaultUI has to build new ones for
    /// that.
    /// </summary>
    protected override void OnDisabled() => Clear();
}
