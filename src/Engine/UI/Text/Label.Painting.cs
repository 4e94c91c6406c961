namespace Engine.UI;

// Where the lines and the caret fall in the rect, and how they are painted.
public sealed partial class Label
{
    /// <summary>Capitals, not the whole em, are centred in a line: that is what the eye takes for the middle.</summary>
    private const float CapHeight = 0.73f;

    /// <summary>The part of its rect that the lines of text take up, in its own space; of no size when there is no text.</summary>
    public Rect TextBounds
    {
        get
        {
            Fit();
            var block = layout.Glyphs.IsEmpty ? Vector2.Zero : new Vector2(layout.Width, layout.Height(LineSpacing)) * fittedSize;
            return new Rect(Rect.Rect.Min + (Rect.Size - block) * Align.Fraction(), block);
        }
    }

    /// <summary>The character before which an input field's caret is drawn.</summary>
    internal int? Caret { get; set; }

    /// <summary>The gap between characters of the first line that is nearest to a local x.</summary>
    internal int IndexAt(float x)
    {
        var pen = LineStart(0).X;
        foreach (var glyph in layout.Glyphs)
        {
            if (x < pen + glyph.Advance * fittedSize / 2)
            {
                return glyph.Index;
            }

            pen += glyph.Advance * fittedSize;
        }

        return characters.Count;
    }

    protected internal override void Paint(CanvasPainter painter)
    {
        var emPixels = painter.EmPixels(FittedSize);
        var body = Font?.Thicken ?? 0;
        if (Shadow > 0)
        {
            PaintGlyphs(painter, emPixels, body + Outline, Shadow, isBackdrop: true);
        }

        if (Outline > 0)
        {
            PaintGlyphs(painter, emPixels, body + Outline, 0, isBackdrop: true);
        }

        PaintGlyphs(painter, emPixels, body, 0, isBackdrop: false);
        if (Caret is { } caret)
        {
            PaintCaret(painter, caret);
        }
    }

    private Vector2 LineStart(int line)
    {
        var lines = Fit().layout.Lines;
        var block = new Vector2(lines.IsEmpty ? 0 : lines[line].Width, float.Max(layout.Height(LineSpacing), 1)) * fittedSize;
        var corner = Rect.Rect.Min + (Rect.Size - block) * Align.Fraction();
        return new Vector2(corner.X, corner.Y + block.Y - ((1 + CapHeight) / 2 + line * LineSpacing) * fittedSize);
    }

    private void PaintGlyphs(CanvasPainter painter, float emPixels, float spread, float drop, bool isBackdrop)
    {
        // The outline fades faster than the letters, or overlapping outlines would show through them as a dark smudge.
        var backdrop = OutlineColor with { A = OutlineColor.A * Color.A * Color.A };
        for (var index = 0; index < layout.Lines.Length; index++)
        {
            var line = layout.Lines[index];
            var pen = LineStart(index) - new Vector2(0, drop * fittedSize);
            var capitals = new Rect(0, pen.Y, 0, CapHeight * fittedSize);
            foreach (var glyph in layout.Glyphs[line.Start..line.End])
            {
                var own = isBackdrop ? backdrop : layout.ColorOf(glyph) * (Color.White with { A = Color.A });
                painter.Tint(own ?? Color, own ?? (BottomColor ?? Color) with { A = Color.A }, capitals);
                var key = new GlyphKey(glyph.Face, glyph.Glyph, emPixels, spread * emPixels);
                painter.Glyph(key, pen + glyph.Offset * fittedSize, fittedSize);
                pen.X += glyph.Advance * fittedSize;
            }
        }
    }

    private void PaintCaret(CanvasPainter painter, int caret)
    {
        var pen = LineStart(0);
        foreach (var glyph in layout.Glyphs)
        {
            pen.X += glyph.Index < caret ? glyph.Advance * fittedSize : 0;
        }

        painter.Tint(Color, Color, default);
        painter.Picture(null, new Rect(pen.X, pen.Y - 0.2f * fittedSize, 0.08f * fittedSize, 1.12f * fittedSize));
    }
}
