/*
 * Takes the place of a real atlas and renderer: CanvasPainter asks it for picture and glyph
 * regions and hands it the polygons, which tests then read.
 */
using Engine.UI;

namespace Engine.Tests;

/// <summary>Keeps what the screen's canvases paint.</summary>
internal sealed class RecordingSurface : CanvasSurface
{
    public List<CanvasVertex[]> Polygons { get; } = [];

    /// <summary>
    /// A set, so a size requested in many frames is kept once.
    /// </summary>
    public HashSet<(int Width, int Height)> PictureSizes { get; } = [];

    public override Vector2 White => Vector2.Zero;

    public static List<CanvasVertex[]> Paint()
    {
        var surface = new RecordingSurface();
        new CanvasPainter(surface).PaintScreen();
        return surface.Polygons;
    }

    public override AtlasRegion Picture(Sprite sprite, int width, int height)
    {
        PictureSizes.Add((width, height));
        return new AtlasRegion(Vector2.Zero, new Vector2(width, height));
    }

    public override GlyphPicture Glyph(GlyphKey key) => new(new AtlasRegion(Vector2.Zero, Vector2.One), Vector2.Zero);

    /// <summary>
    /// The span is valid only during the call, so its corners are copied.
    /// </summary>
    public override void Add(ReadOnlySpan<CanvasVertex> polygon) => Polygons.Add(polygon.ToArray());
}
