/*
 * Shapes one string that mixes characters the built-in typeface has and lacks, then compares the
 * face chosen for each glyph.
 */
using Engine.UI;
using SkiaSharp;

namespace Engine.Desktop.Tests;

public sealed class FontShaperTests
{
    [Fact]
    public void A_character_that_the_typeface_lacks_comes_from_a_system_font_and_one_that_no_font_has_stays_in_the_typeface()
    {
        var shaper = new FontShaper();
        List<ShapedGlyph> glyphs = [];

        // The knight is missing from the built-in typeface; a machine without any font that has it can't show this.
        shaper.Shape("a♞b\U0010FFFD", new Engine.UI.Font { Weight = FontWeight.SemiBold }, glyphs);
        var system = SKFontManager.Default.MatchCharacter('♞');

        // The last character takes two UTF-16 units, so five chars must give four glyphs.
        Assert.Equal(4, glyphs.Count);
        Assert.Equal(glyphs[0].Face, glyphs[2].Face);
        Assert.Equal(glyphs[0].Face, glyphs[3].Face);
        Assert.Equal("Inter", shaper.Typeface(glyphs[0].Face).FamilyName);
        if (system is not null)
        {
            // Without a system font for the knight there is no fallback to compare, so these
            // checks are skipped.
            Assert.NotEqual(glyphs[0].Face, glyphs[1].Face);
            Assert.Equal(system.FamilyName, shaper.Typeface(glyphs[1].Face).FamilyName);
            Assert.True(glyphs[1] is { Glyph: > 0, Advance: > 0 });
        }
    }
}
