/*
 * Gives each rune one glyph whose advance is looked up in a small table, as a fraction of the font
 * size, and ignores the font it is given.
 */
using System.Text;

namespace Engine.UI;

/// <summary>Lays text out without fonts, by the usual widths of the built-in typeface's letters.</summary>
internal sealed class EstimatingShaper : TextShaper
{
    public override void Shape(ReadOnlySpan<char> text, Font? font, List<ShapedGlyph> glyphs)
    {
        var index = 0;
        foreach (var rune in text.EnumerateRunes())
        {
            glyphs.Add(new ShapedGlyph(0, rune.Value, index, Width(rune), Vector2.Zero));
            // Counts UTF-16 units, so a rune made of a surrogate pair moves the index by two.
            index += rune.Utf16SequenceLength;
        }
    }

    /// <summary>
    /// The first matching arm wins, so the listed letters must precede the general tests: 'I' gets
    /// 0.28, not the 0.69 of other capitals.
    /// </summary>
    private static float Width(Rune rune) => rune.Value switch
    {
        ' ' => 0.23f,
        'i' or 'j' or 'l' or 'I' or '.' or ',' or ':' or ';' or '!' or '\'' => 0.28f,
        'f' or 'r' or 't' or '(' or ')' or '/' => 0.39f,
        'm' or 'w' or 'M' or 'W' or '%' => 0.91f,
        >= TextLayout.FirstIdeograph => 1,
        _ when Rune.IsUpper(rune) => 0.69f,
        _ when Rune.IsDigit(rune) => 0.64f,
        _ => 0.59f,
    };
}
