/*
 * Sets a mark's sprite, sizes the image to it, and places the rect by its anchored position, then
 * turns it.
 */
using Engine.UI;

namespace Fletchway;

/// <summary>A boss's mark on the progress bar.</summary>
public class ProgressIconUI : GameComponent
{
    [Authored] private Image imgIcon = null!;

    public void Initialize(Sprite? icon, Vector2 position, Quaternion rotation)
    {
        imgIcon.Sprite = icon;
        imgIcon.SizeToSprite();
        RequireComponent<UIRect>().AnchoredPosition = position;
        Transform.Rotation = rotation;
    }
}
