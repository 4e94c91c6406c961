namespace Engine.UI;

/// <summary>How an image lays its sprite into its rect. A sprite with a border is nine-sliced in all but <see cref="Tiled"/>.</summary>
public enum ImageType
{
    /// <summary>As large as fits without distortion.</summary>
    Fitted,
    Stretched,
    Tiled,

    /// <summary>Stretched, and shown up to <see cref="Image.FillAmount"/>.</summary>
    Filled,

    /// <summary>As small as covers the rect without distortion; the rest is cut off.</summary>
    Covering,
}

/// <summary>The way in which a filled image grows; the radial ones start at the top.</summary>
public enum FillDirection
{
    Right,
    Left,
    Up,
    Down,
    Clockwise,
    CounterClockwise,
}

/// <summary>Draws a tinted sprite, or a plain rectangle when it has none.</summary>
public sealed class Image : Graphic
{
    public Image() => BlocksPointer = true;

    [Authored]
    public Sprite? Sprite { get; set; }

    [Authored]
    public ImageType Type { get; set; }

    [Authored]
    public FillDirection Fill { get; set; }

    [Authored]
    public float FillAmount { get; set => field = value > 0 ? float.Min(value, 1) : 0; } = 1;

    /// <summary>Scales the corners of a sliced sprite and the tiles of a tiled one.</summary>
    [Authored]
    public float DetailScale { get; set; } = 1;

    public void SizeToSprite()
    {
        if (Sprite is not null)
        {
            Rect.Size = Sprite.Size;
        }
    }

    protected internal override void Paint(CanvasPainter painter)
    {
        var area = Rect.Rect;
        if (area.Width <= 0 || area.Height <= 0)
        {
            return;
        }

        painter.Tint(Color, BottomColor ?? Color, area);
        switch (Type)
        {
            case ImageType.Filled when FillAmount < 1:
                PaintFilled(painter, area);
                break;
            case ImageType.Tiled when Sprite is not null:
                painter.Tiles(Sprite, area, DetailScale);
                break;
            case ImageType.Fitted or ImageType.Covering when Sprite is { IsSliced: false }:
                PaintUndistorted(painter, Sprite, area);
                break;
            default:
                painter.Picture(Sprite, area, DetailScale);
                break;
        }
    }

    private void PaintUndistorted(CanvasPainter painter, Sprite sprite, Rect area)
    {
        var ratio = area.Size / sprite.Size;
        var size = sprite.Size * (Type == ImageType.Fitted ? float.Min(ratio.X, ratio.Y) : float.Max(ratio.X, ratio.Y));
        using var clip = Type == ImageType.Covering ? painter.Clip(area) : default;
        painter.Picture(sprite, new Rect(area.Center - size / 2, size));
    }

    private void PaintFilled(CanvasPainter painter, Rect area)
    {
        if (FillAmount == 0)
        {
            return;
        }

        if (Fill is FillDirection.Clockwise or FillDirection.CounterClockwise)
        {
            var turn = Fill == FillDirection.Clockwise ? MathF.Tau : -MathF.Tau;
            PaintSector(painter, area, 0, float.Min(FillAmount, 0.5f) * turn);
            if (FillAmount > 0.5f)
            {
                PaintSector(painter, area, turn / 2, FillAmount * turn);
            }

            return;
        }

        // A sliced bar keeps its rounded end, down to the length at which its two ends meet.
        var ends = Sprite is { IsSliced: true } ? Sprite.Border.Total * DetailScale / area.Size : Vector2.One;
        var shortest = float.Min(Fill is FillDirection.Right or FillDirection.Left ? ends.X : ends.Y, 1);
        using var clip = FillAmount < shortest ? painter.Clip(Portion(area, FillAmount)) : default;
        painter.Picture(Sprite, Portion(area, float.Max(FillAmount, shortest)), DetailScale);
    }

    private Rect Portion(Rect area, float amount) => Fill switch
    {
        FillDirection.Right => new Rect(area.X, area.Y, area.Width * amount, area.Height),
        FillDirection.Left => new Rect(area.X + area.Width * (1 - amount), area.Y, area.Width * amount, area.Height),
        FillDirection.Up => new Rect(area.X, area.Y, area.Width, area.Height * amount),
        _ => new Rect(area.X, area.Y + area.Height * (1 - amount), area.Width, area.Height * amount),
    };

    // A sector of at most half a turn is convex, so two straight cuts make it. Angles run clockwise from the top.
    private void PaintSector(CanvasPainter painter, Rect area, float from, float to)
    {
        var (first, last) = (float.Min(from, to), float.Max(from, to));
        using var start = painter.ClipAlong(area.Center, new Vector2(MathF.Cos(first), -MathF.Sin(first)));
        using var end = painter.ClipAlong(area.Center, new Vector2(-MathF.Cos(last), MathF.Sin(last)));
        painter.Picture(Sprite, area, DetailScale);
    }
}
