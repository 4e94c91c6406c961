using Engine.UI;

namespace Fletchway;

/// <summary>One level of a card, in the look of the current level or of any other.</summary>
public class CardSkillUpgradeInfoItemUI : GameComponent
{
    [Authored] private ObjActive objActive = null!;
    [Authored] private Label txtDescActive = null!;
    [Authored] private Label txtDescDeactive = null!;
    [Authored] private Label txtCountActive = null!;
    [Authored] private Label txtCountDeactive = null!;

    public void UpdateUI(bool isActive, string text, int index)
    {
        objActive.UpdateUI(isActive);
        txtDescActive.Text = txtDescDeactive.Text = text;
        txtCountActive.Text = txtCountDeactive.Text = "{0}".Fill(index);
    }
}
