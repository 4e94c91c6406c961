using Engine.UI;

namespace Fletchway;

/// <summary>An icon whose picture is chosen in code.</summary>
public sealed class ImageUI : GameComponent
{
    [Authored] private Image icon = null!;
    [Authored] private bool isNativeSize = true;

    public void UpdateUI(Sprite? sprite)
    {
        icon.Sprite = sprite;
        if (isNativeSize)
        {
            icon.SizeToSprite();
        }
    }
}
