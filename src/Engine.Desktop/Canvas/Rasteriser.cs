using Engine.UI;
using SkiaSharp;

namespace Engine.Desktop;

/// <summary>Draws sprites and glyphs into premultiplied RGBA bitmaps.</summary>
internal sealed class Rasteriser(FontShaper fonts)
{
    /// <summary>The sprite with one more pixel on every side that repeats its edge.</summary>
    public SKBitmap Picture(Sprite sprite, int width, int height)
    {
        var bitmap = Blank(width + 2, height + 2);
        if (Drawings.Of(sprite.Svg) is { } picture)
        {
            using var canvas = new SKCanvas(bitmap);
            canvas.Translate(1, 1);
            canvas.Scale(width / picture.CullRect.Width, height / picture.CullRect.Height);
            canvas.DrawPicture(picture);
        }

        RepeatEdges(bitmap);
        return bitmap;
    }

    /// <summary>The glyph in white with a clear margin around it, or nothing for a blank one.</summary>
    /// <param name="key">The glyph and its size.</param>
    /// <param name="offset">From the pen to the bitmap's bottom-left corner, y up.</param>
    public SKBitmap? Glyph(GlyphKey key, out Vector2 offset)
    {
        using var font = new SKFont(fonts.Typeface(key.Face), key.EmPixels) { Hinting = SKFontHinting.None };
        using var path = font.GetGlyphPath((ushort)key.Glyph);
        offset = default;
        if (path is null || path.IsEmpty)
        {
            return null;
        }

        var bounds = SKRectI.Ceiling(SKRect.Inflate(path.TightBounds, key.Spread + key.Shift + 1.5f, key.Spread + 1.5f), outwards: true);
        offset = new Vector2(bounds.Left, -bounds.Bottom);

        var bitmap = Blank(bounds.Width, bounds.Height);
        using var canvas = new SKCanvas(bitmap);
        using var paint = new SKPaint
        {
            Color = SKColors.White,
            IsAntialias = true,
            Style = key.Spread > 0 ? SKPaintStyle.StrokeAndFill : SKPaintStyle.Fill,
            StrokeWidth = key.Spread * 2,
            StrokeJoin = SKStrokeJoin.Round,
        };
        canvas.Translate(key.Shift - bounds.Left, -bounds.Top);
        canvas.DrawPath(path, paint);
        return bitmap;
    }

    private static SKBitmap Blank(int width, int height)
    {
        var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        bitmap.Erase(SKColors.Transparent);
        return bitmap;
    }

    private static unsafe void RepeatEdges(SKBitmap bitmap)
    {
        var width = bitmap.Width;
        var pixels = new Span<uint>((void*)bitmap.GetPixels(), width * bitmap.Height);
        for (var row = 0; row < pixels.Length; row += width)
        {
            (pixels[row], pixels[row + width - 1]) = (pixels[row + 1], pixels[row + width - 2]);
        }

        pixels.Slice(width, width).CopyTo(pixels);
        pixels[^(2 * width)..^width].CopyTo(pixels[^width..]);
    }
}
