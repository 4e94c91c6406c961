namespace Engine.UI;

/// <summary>What graphics draw with. Coordinates are local to the graphic; masks, group alpha and effects are applied here.</summary>
public sealed partial class CanvasPainter(CanvasSurface surface)
{
    private const int CornerSteps = 5;
    private const float SmallText = 30;

    /// <summary>
    /// The longest side, in atlas pixels, of a picture whose size on the screen never rests. Such a picture sweeps through the
    /// powers of two as it nears the camera, and past this a few of them would fill the atlas while it flies by, softened anyway.
    /// </summary>
    private const float MostPixelsInMotion = 512;

    private readonly ClipStack clips = new();

    private Graphic graphic = null!;
    private Matrix4x4 toWorld;
    private Vector4 shade;
    private Vector4 effects;
    private Vector3 shineBand;
    private Vector4 topTint;
    private Vector4 bottomTint;
    private (float Bottom, float Height) tintSpan;

    /// <summary>Colours the pictures and glyphs that follow, from the top of <paramref name="span"/> to its bottom.</summary>
    public void Tint(Color top, Color bottom, Rect span)
    {
        (topTint, bottomTint) = (top.ToVector4() * shade, bottom.ToVector4() * shade);
        tintSpan = (span.Y, float.Max(span.Height, 0.001f));
    }

    /// <summary>
    /// Draws a sprite (plain colour, without one) on any four corners: its bottom left, bottom right, top right and top left.
    /// </summary>
    public void Quad(Sprite? sprite, Vector2 a, Vector2 b, Vector2 c, Vector2 d, Color tint, bool additive = false)
    {
        var region = new AtlasRegion(surface.White, Vector2.Zero);
        if (sprite is not null)
        {
            var stretch = float.Max(Vector2.Distance(a, b) / sprite.Size.X, Vector2.Distance(a, d) / sprite.Size.Y);
            region = Rasterise(sprite, InMotion(sprite, new Vector2(RasterScale.Stepped(stretch * pixelsPerUnit))));
        }

        Tint(tint, tint, default);
        effects.Z = additive ? 1 : 0;
        Add(a, b, c, d, region);
        effects.Z = 0;
    }

    /// <summary>Stretches a sprite over an area; a sliced one keeps its corners, scaled by <paramref name="cornerScale"/>.</summary>
    public void Picture(Sprite? sprite, Rect area, float cornerScale = 1)
    {
        if (sprite is null)
        {
            Add(area.Min, area.Max, new AtlasRegion(surface.White, Vector2.Zero));
        }
        else if (sprite.IsSliced)
        {
            Slices(sprite, area, cornerScale);
        }
        else
        {
            var region = Rasterise(sprite, InMotion(sprite, ChooseScale(area.Size / sprite.Size)));
            var corner = Snap(area.Min);
            Add(corner, corner + SnapSize(area.Size), region);
        }
    }

    /// <summary>Repeats a sprite over an area, from its top-left corner.</summary>
    public void Tiles(Sprite sprite, Rect area, float scale)
    {
        var region = Rasterise(sprite, ChooseScale(new Vector2(scale)));
        var tile = SnapSize(Vector2.Max(sprite.Size * scale, new Vector2(8)));
        var start = Snap(new Vector2(area.X, area.Max.Y));
        using var clip = Clip(area);
        for (var y = start.Y; y > area.Y; y -= tile.Y)
        {
            for (var x = start.X; x < area.Max.X; x += tile.X)
            {
                Add(new Vector2(x, y - tile.Y), new Vector2(x + tile.X, y), region);
            }
        }
    }

    /// <summary>Keeps what follows inside an area, until the answer is disposed.</summary>
    public ClipScope Clip(Rect area, float cornerRadius = 0)
    {
        var scope = new ClipScope(clips);
        var radius = float.Min(cornerRadius, float.Min(area.Width, area.Height) / 2);
        var steps = radius > 0 ? CornerSteps * 4 : 4;
        for (var step = 0; step < steps; step++)
        {
            var (sin, cos) = float.SinCosPi(2f * step / steps);
            var outward = new Vector2(cos, sin);
            var cornerCentre = area.Center + Vector2.CopySign(area.Size / 2 - new Vector2(radius), outward);
            ClipAlong(cornerCentre + outward * radius, -outward);
        }

        return scope;
    }

    /// <summary>Keeps what follows on one side of the line through a point, until the answer is disposed.</summary>
    public ClipScope ClipAlong(Vector2 point, Vector2 inward)
    {
        var scope = new ClipScope(clips);
        var along = Vector3.TransformNormal(new Vector3(-inward.Y, inward.X, 0), toWorld);
        var across = Vector3.TransformNormal(new Vector3(inward, 0), toWorld);
        var normal = across * along.LengthSquared() - along * Vector3.Dot(across, along);
        clips.Push(new Plane(normal, -Vector3.Dot(normal, ToWorld(point))));
        return scope;
    }

    /// <summary>The size in pixels at which to rasterise the current label's em.</summary>
    internal float EmPixels(float fontSize) => float.Clamp(MathF.Round(ChooseScale(new Vector2(fontSize)).Y * 4) / 4, 1, 256);

    internal void Glyph(GlyphKey key, Vector2 pen, float fontSize)
    {
        if (isOnPixelGrid)
        {
            // Whole pixels keep letters sharp but space small ones unevenly, so those have a picture for each third of a pixel.
            var steps = key.EmPixels < SmallText ? 3 : 1;
            var x = MathF.Round((pen.X * pixelsPerUnit + toWorld.M41) * steps) / steps;
            key = key with { Shift = MathF.Round((x - MathF.Floor(x)) * steps) / steps };
            pen = new Vector2((MathF.Floor(x) - toWorld.M41) / pixelsPerUnit, Snap(pen).Y);
        }

        var (region, offset) = surface.Glyph(key);
        if (region.Size.X > 0)
        {
            var unitsPerPixel = isOnPixelGrid ? 1 / pixelsPerUnit : fontSize / key.EmPixels;
            var corner = pen + offset * unitsPerPixel;
            Add(corner, corner + region.Size * unitsPerPixel, region);
        }
    }

    /// <summary>Moves a point onto the nearest pixel corner while the graphic rests upright, which keeps its edges sharp.</summary>
    private Vector2 Snap(Vector2 point)
    {
        var origin = new Vector2(toWorld.M41, toWorld.M42);
        return isOnPixelGrid ? (Vector2.Round(point * pixelsPerUnit + origin + new Vector2(0.01f)) - origin) / pixelsPerUnit : point;
    }

    private Vector2 SnapSize(Vector2 size) =>
        isOnPixelGrid ? Vector2.Max(Vector2.Round(size * pixelsPerUnit), Vector2.One) / pixelsPerUnit : size;

    private void Slices(Sprite sprite, Rect area, float cornerScale)
    {
        // In an area too small for them the corners shrink evenly, and so stay round.
        var room = area.Size / Vector2.Max(sprite.Border.Total, Vector2.One);
        var scale = float.Min(cornerScale, float.Min(room.X, room.Y));
        var region = Rasterise(sprite, ChooseScale(new Vector2(scale)));

        var border = sprite.Border;
        var (low, high) = (new Vector2(border.Left, border.Bottom), new Vector2(border.Right, border.Top));
        var (min, max) = (Snap(area.Min), Snap(area.Max));
        var innerMin = Snap(min + low * scale);
        ReadOnlySpan<Vector2> edges = [min, innerMin, Vector2.Max(Snap(max - high * scale), innerMin), max];

        var texelsPerUnit = region.Size / sprite.Size;
        ReadOnlySpan<Vector2> texels =
            [Vector2.Zero, Vector2.Round(low * texelsPerUnit), region.Size - Vector2.Round(high * texelsPerUnit), region.Size];
        for (var row = 0; row < 3; row++)
        {
            for (var column = 0; column < 3; column++)
            {
                var corner = region.Corner + new Vector2(texels[column].X, region.Size.Y - texels[row + 1].Y);
                var size = new Vector2(texels[column + 1].X - texels[column].X, texels[row + 1].Y - texels[row].Y);
                Add(new(edges[column].X, edges[row].Y), new(edges[column + 1].X, edges[row + 1].Y), new AtlasRegion(corner, size));
            }
        }
    }

    private Vector2 InMotion(Sprite sprite, Vector2 scale)
    {
        var longest = float.Max(sprite.Size.X * scale.X, sprite.Size.Y * scale.Y);
        return view is null || longest <= MostPixelsInMotion ? scale : scale * (MostPixelsInMotion / longest);
    }

    private AtlasRegion Rasterise(Sprite sprite, Vector2 scale)
    {
        var pixels = Vector2.Clamp(Vector2.Round(sprite.Size * scale), Vector2.One, new Vector2(short.MaxValue));
        return surface.Picture(sprite, (int)pixels.X, (int)pixels.Y);
    }

    private Vector2 ChooseScale(Vector2 localScale)
    {
        var wanted = localScale * pixelsPerUnit;
        if (view is not null)
        {
            return new Vector2(RasterScale.Stepped(wanted.X), RasterScale.Stepped(wanted.Y));
        }

        var chosen = graphic.RasterScale.Choose(wanted, localScale * Canvas.ScaleFactor);
        isOnPixelGrid = graphic.RasterScale.IsExact && IsUpright;
        return chosen;
    }

    private void Add(Vector2 min, Vector2 max, AtlasRegion region)
    {
        if (max.X > min.X && max.Y > min.Y)
        {
            Add(min, new Vector2(max.X, min.Y), max, new Vector2(min.X, max.Y), region);
        }
    }

    private void Add(Vector2 a, Vector2 b, Vector2 c, Vector2 d, AtlasRegion region)
    {
        if (topTint.W <= 0 && bottomTint.W <= 0)
        {
            return;
        }

        var (topLeft, bottomRight) = (region.Corner, region.Corner + region.Size);
        var packedEffects = Color.From(effects).ToRgba32();
        ReadOnlySpan<CanvasVertex> quad =
        [
            Vertex(a, new Vector2(topLeft.X, bottomRight.Y), packedEffects),
            Vertex(b, bottomRight, packedEffects),
            Vertex(c, new Vector2(bottomRight.X, topLeft.Y), packedEffects),
            Vertex(d, topLeft, packedEffects),
        ];
        if (clips.Cut(quad) is { Length: > 2 } visible)
        {
            surface.Add(visible);
        }
    }

    private CanvasVertex Vertex(Vector2 point, Vector2 texel, uint packedEffects)
    {
        var tint = Vector4.Lerp(bottomTint, topTint, float.Clamp((point.Y - tintSpan.Bottom) / tintSpan.Height, 0, 1));
        var shine = Vector3.Dot(new Vector3(point, 1), shineBand);
        return new CanvasVertex(ToWorld(point), texel, Color.From(tint).ToRgba32(), packedEffects, shine);
    }

    private Vector3 ToWorld(Vector2 point) => Vector3.Transform(new Vector3(point, 0), toWorld);
}
