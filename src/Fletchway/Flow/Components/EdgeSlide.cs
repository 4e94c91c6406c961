using Engine.Tweening;
using Engine.UI;

namespace Lumora.SceneFlow;

/// <summary>Moves interface elements to and from an edge of the screen.</summary>
internal static class EdgeSlide
{
    /// <summary>Tweens the one coordinate that leads to the edge towards that of <paramref name="end"/>.</summary>
    public static void Slide(this UIRect target, EFourDirection direction, Vector2 end, float duration)
    {
        if (direction is EFourDirection.Top or EFourDirection.Down)
        {
            Tween.Value(target.AnchoredPosition.Y, end.Y, duration, target.SetAnchoredPositionY).OwnedBy(target);
        }
        else if (direction is EFourDirection.Left or EFourDirection.Right)
        {
            Tween.AnchoredPositionX(target, end.X, duration);
        }
    }
}
