using Engine.UI;

namespace Fletchway;

/// <summary>A row with a gift that was taken, and how often.</summary>
public class PlayerUpgradeSelectItemUI : GameComponent
{
    [Authored] private Image icon = null!;
    [Authored] private Label txtDesc = null!;
    [Authored] private Label txtCount = null!;

    public void Initialize(Sprite? sprite, string desc, int count)
    {
        icon.Sprite = sprite;
        icon.SizeToSprite();
        txtDesc.Text = desc;
        txtCount.SceneObject.SetActive(count > 1);
        txtCount.SetNumber(count);
    }
}
