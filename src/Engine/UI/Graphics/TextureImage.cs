/*
 * Draws the texture as one plain tinted rectangle per pixel, so the cost grows with the pixel
 * count.
 */
using Engine.Rendering;

namespace Engine.UI;

/// <summary>Stretches a texture's small grid of colours over its rect.</summary>
public sealed class TextureImage : Graphic
{
    [Authored]
    public Texture? Texture { get; set; }

    protected internal override void Paint(CanvasPainter painter)
    {
        if (Texture is null)
        {
            return;
        }

        var area = Rect.Rect;
        var cell = area.Size / new Vector2(Texture.Width, Texture.Height);
        for (int i = 0; i < Texture.Pixels.Length; i++)
        {
            // Row 0 lies at the bottom of the area: with a width of 4, index 6 is row 1, column 2.
            var (row, column) = int.DivRem(i, Texture.Width);
            var place = new Rect(area.X + column * cell.X, area.Y + row * cell.Y, cell.X, cell.Y);
            var color = Texture.Pixels[i] * Color;
            // Must precede Picture, which colours its corners from the latest tint.
            painter.Tint(color, color, place);
            painter.Picture(null, place);
        }
    }
}
