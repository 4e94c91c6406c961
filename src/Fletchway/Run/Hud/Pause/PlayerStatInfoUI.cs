/*
 * Initialize only stores the stat; nothing reaches the labels until UpdateUI, which also copes
 * with a stat that was never set.
 */
using Engine.UI;

namespace Fletchway;

/// <summary>A row with a stat's name and value.</summary>
public class PlayerStatInfoUI : GameComponent
{
    [Authored] private Label txtName = null!;
    [Authored] private Label txtValue = null!;

    private PlayerStatData? statData;

    public void Initialize(PlayerStatData statData) => this.statData = statData;

    public void UpdateUI()
    {
        txtName.Text = statData?.StatName ?? "";
        txtValue.Text = statData?.ValueUI ?? "";
    }
}
