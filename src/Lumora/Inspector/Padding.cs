/*
 * Insets a rectangle by its margins, while the offsets move it without resizing: Left 4 and Right
 * 6 turn width 100 into 90.
 */
namespace Lumora.Solvane;

/// <summary>The inner margins of a container.</summary>
public record struct Padding(float Top, float Bottom, float Left, float Right, float XOffset = 0, float YOffset = 0, float Space = 0)
{
    public readonly Rect PaddingRect(Rect rect) =>
        new(rect.X + Left + XOffset, rect.Y + Top + YOffset, rect.Width - Right - Left, rect.Height - Bottom - Top);

    public readonly float GetHeightDifference() => Space + Bottom + YOffset;
}
