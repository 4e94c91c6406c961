using Engine.UI;
using Silk.NET.OpenGL;
using SkiaSharp;

namespace Engine.Desktop;

/// <summary>The one texture of every picture and glyph in use, each rasterised when first drawn. When full, it starts over.</summary>
/// <param name="gl">The window's context.</param>
/// <param name="rasteriser">Makes the pixels.</param>
/// <param name="beforeClearing">Draws whatever still refers to the old contents.</param>
internal sealed class CanvasAtlas(GL gl, Rasteriser rasteriser, Action beforeClearing)
{
    private const int UsualSide = 2048;
    private const int LargestSide = 8192;
    private const int WhiteSide = 4;

    /// <summary>Filling up again within this many frames means that one screen needs more room than there is.</summary>
    private const int CrowdedFrames = 10;

    private readonly Dictionary<(Sprite, int, int), AtlasRegion> pictures = [];
    private readonly Dictionary<GlyphKey, GlyphPicture> glyphs = [];
    private ShelfPacker packer = new(0);
    private int side;
    private int framesSinceClearing;

    public uint Texture { get; private set; }

    /// <summary>The first thing placed after each clearing is a white square, so it never moves.</summary>
    public Vector2 White => new(WhiteSide / 2);

    public void BeginFrame(Vector2 viewport)
    {
        framesSinceClearing++;

        // A picture may take half the side, and one that covers the viewport should stay sharp.
        var needed = int.Clamp((int)BitOperations.RoundUpToPowerOf2((uint)viewport.Y * 2), UsualSide, UsualSide * 2);
        if (needed > side)
        {
            Clear(needed);
        }
    }

    public AtlasRegion Picture(Sprite sprite, int width, int height)
    {
        (width, height) = (int.Min(width, side / 2 - 2), int.Min(height, side / 2 - 2));
        if (!pictures.TryGetValue((sprite, width, height), out var region))
        {
            using var bitmap = rasteriser.Picture(sprite, width, height);
            region = Inside(bitmap);
            pictures[(sprite, width, height)] = region;
        }

        return region;
    }

    public GlyphPicture Glyph(GlyphKey key)
    {
        if (!glyphs.TryGetValue(key, out var glyph))
        {
            using var bitmap = rasteriser.Glyph(key, out var offset);
            glyph = bitmap is null ? default : new GlyphPicture(Inside(bitmap), offset + Vector2.One);
            glyphs[key] = glyph;
        }

        return glyph;
    }

    /// <summary>Places a bitmap, and leaves its outermost pixels for filtering to read in place of a neighbour's.</summary>
    private AtlasRegion Inside(SKBitmap bitmap) => new(Place(bitmap) + Vector2.One, new Vector2(bitmap.Width - 2, bitmap.Height - 2));

    private Vector2 Place(SKBitmap bitmap)
    {
        (int X, int Y) corner;
        while (!packer.TryPlace(bitmap.Width, bitmap.Height, out corner))
        {
            beforeClearing();
            Clear(framesSinceClearing < CrowdedFrames ? int.Min(side * 2, LargestSide) : side);
        }

        var (width, height) = ((uint)bitmap.Width, (uint)bitmap.Height);
        gl.BindTexture(TextureTarget.Texture2D, Texture);
        gl.TexSubImage2D<byte>(
            TextureTarget.Texture2D, 0, corner.X, corner.Y, width, height, PixelFormat.Rgba, PixelType.UnsignedByte, bitmap.GetPixelSpan());
        return new Vector2(corner.X, corner.Y);
    }

    private void Clear(int newSide)
    {
        if (newSide != side)
        {
            gl.DeleteTexture(Texture);
            Texture = gl.CreateTexture<byte>(newSide, newSide, PixelFormat.Rgba, PixelType.UnsignedByte, default);
        }

        (side, packer, framesSinceClearing) = (newSide, new ShelfPacker(newSide), 0);
        pictures.Clear();
        glyphs.Clear();

        using var white = new SKBitmap(WhiteSide, WhiteSide, SKColorType.Rgba8888, SKAlphaType.Premul);
        white.Erase(SKColors.White);
        Place(white);
    }
}
