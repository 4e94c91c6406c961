/*
 * Puts a name, a description and a sprite on one item's widgets, and sizes the image after the
 * sprite is set.
 */
using Engine.UI;

namespace Fletchway;

/// <summary>One item of the merge panel.</summary>
public class MergeItemUI : GameComponent
{
    [Authored] private Label txtName = null!;
    [Authored] private Label txtDesc = null!;
    [Authored] private Image image = null!;

    public void UpdateUI(string name, string desc, Sprite? sprite)
    {
        txtName.Text = name;
        txtDesc.Text = desc;
        image.Sprite = sprite;
        image.SizeToSprite();
    }
}
