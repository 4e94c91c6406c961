/*
 * Swaps the background and icon of a tab button between an active and an inactive pair of sprites.
 * OutfitView calls Active on the chosen tab and Deactive on the others, and both end in Show.
 */
using Engine.UI;

namespace Lumora.SceneFlow;

/// <summary>The two looks of a tab button.</summary>
public class TabView : GameComponent
{
    [Authored] private Image imageTab = null!;
    [Authored] private Image imageIcon = null!;
    [Authored] private Sprite bgTabActive = null!;
    [Authored] private Sprite bgTabUnactive = null!;
    [Authored] private Sprite iconActive = null!;
    [Authored] private Sprite iconUnactive = null!;

    public void Active(bool forceNativeSize) => Show(bgTabActive, iconActive, forceNativeSize);

    public void Deactive(bool forceNativeSize) => Show(bgTabUnactive, iconUnactive, forceNativeSize);

    private void Show(Sprite tab, Sprite icon, bool forceNativeSize)
    {
        (imageTab.Sprite, imageIcon.Sprite) = (tab, icon);
        if (forceNativeSize)
        {
            // Sizing follows the swap, so the images take the size of the sprites just assigned.
            imageTab.SizeToSprite();
            imageIcon.SizeToSprite();
        }
    }
}
