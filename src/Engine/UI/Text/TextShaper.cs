namespace Engine.UI;

/// <summary>A glyph chosen for the text at <paramref name="Index"/>; lengths are fractions of the font size.</summary>
public readonly record struct ShapedGlyph(int Face, int Glyph, int Index, float Advance, Vector2 Offset);

/// <summary>Turns characters into glyphs. A window puts real fonts here; without one, widths are estimated.</summary>
public abstract class TextShaper
{
    /// <summary>Outlasts a reset, as the window does.</summary>
    public static TextShaper Current { get; set; } = new EstimatingShaper();

    /// <summary>Appends the glyphs of a text in the order in which they are drawn; a line break gets a glyph too.</summary>
    public abstract void Shape(ReadOnlySpan<char> text, Font? font, List<ShapedGlyph> glyphs);
}
