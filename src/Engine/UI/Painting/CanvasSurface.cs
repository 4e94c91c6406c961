namespace Engine.UI;

/// <summary>A rectangle of the atlas in its pixels, whose y points down.</summary>
public readonly record struct AtlasRegion(Vector2 Corner, Vector2 Size);

/// <summary>A glyph in the atlas, and how far its picture's bottom-left corner lies from the pen, in pixels.</summary>
public readonly record struct GlyphPicture(AtlasRegion Region, Vector2 Offset);

/// <summary>A glyph's picture: swollen by <paramref name="Spread"/> pixels, and moved right by <paramref name="Shift"/> of one.</summary>
public readonly record struct GlyphKey(int Face, int Glyph, float EmPixels, float Spread, float Shift = 0);

/// <summary>What a window gives the canvas to draw with: one atlas of pictures and glyphs, and somewhere to send triangles.</summary>
public abstract class CanvasSurface
{
    /// <summary>A texel of solid white.</summary>
    public abstract Vector2 White { get; }

    public abstract AtlasRegion Picture(Sprite sprite, int width, int height);

    public abstract GlyphPicture Glyph(GlyphKey key);

    /// <summary>Adds a convex polygon.</summary>
    public abstract void Add(ReadOnlySpan<CanvasVertex> polygon);
}
