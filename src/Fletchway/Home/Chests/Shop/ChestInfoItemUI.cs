using Engine.UI;

namespace Fletchway;

/// <summary>One thing that a chest may hold: coins, or cards of a rarity.</summary>
public class ChestInfoItemUI : GameComponent
{
    [Authored] private ImageUI card = null!;
    [Authored] private Label txtName = null!;
    [Authored] private Label txtCount = null!;

    public void UpdateUI(Sprite? cardIcon, string name, int count)
    {
        card.UpdateUI(cardIcon);
        txtName.Text = name;
        UpdateText("{0}%".Fill(count));
    }

    public void UpdateText(string text) => txtCount.Text = text;
}
