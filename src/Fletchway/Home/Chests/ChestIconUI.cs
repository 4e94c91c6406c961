/*
 * Copies a chest's picture and name when called and keeps no chest, so later changes need another
 * call.
 */
using Engine.UI;

namespace Fletchway;

/// <summary>A chest's picture and name.</summary>
public class ChestIconUI : GameComponent
{
    [Authored] private ImageUI iconUI = null!;
    [Authored] private Label txtName = null!;

    public void UpdateUI(ChestData data)
    {
        iconUI.UpdateUI(data.Icon);
        txtName.Text = data.Name;
    }
}
