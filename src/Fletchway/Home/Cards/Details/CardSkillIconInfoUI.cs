/*
 * Keeps the card given to Initialize and copies its texts into the labels when UpdateUI runs, so
 * Initialize must come first for each card.
 */
using Engine.UI;

namespace Fletchway;

/// <summary>A card's name, type and description.</summary>
public class CardSkillIconInfoUI : GameComponent
{
    [Authored] private Label txtName = null!;
    [Authored] private Label txtType = null!;
    [Authored] private Label txtDesc = null!;

    private CardSkillData data = null!;

    public void Initialize(CardSkillData data) => this.data = data;

    public void UpdateUI() => (txtName.Text, txtType.Text, txtDesc.Text) = (data.Name, data.CardTypeName, data.Desc);
}
