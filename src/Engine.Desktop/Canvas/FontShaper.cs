/*
 * Cuts text into runs that share a face and shapes each run with HarfBuzz. Shape picks the primary
 * face from the font's family and weight, FaceFor finds a face for each character, and ShapeRun
 * appends the glyphs. Glyphs carry an index into the list of faces, which Typeface resolves later,
 * so entries must keep their places. The buffer and the caches are reused from call to call, so an
 * instance serves one thread at a time.
 */
using System.Globalization;
using System.Text;
using Engine.UI;
using SkiaSharp;
using SkiaSharp.HarfBuzz;
using Font = Engine.UI.Font;

namespace Engine.Desktop;

/// <summary>Shapes text with HarfBuzz, in a label's typeface where it has the characters and in system fonts where not.</summary>
/// <remarks>It needs no window: a test that measures text sets <see cref="TextShaper.Current"/> to one of these.</remarks>
public sealed class FontShaper : TextShaper
{
    /// <summary>
    /// HarfBuzz works in whole numbers at this scale, and dividing by it gives fractions of an em
    /// that suit any text size: an advance of 2048 becomes 0.5.
    /// </summary>
    private const int UnitsPerEm = 4096;

    private readonly List<Face> faces = [];
    private readonly Dictionary<(string? Family, FontWeight Weight), int> primaries = [];
    private readonly Dictionary<(int Primary, Rune Rune), int> choices = [];
    private readonly HarfBuzzSharp.Buffer buffer = new();

    public override void Shape(ReadOnlySpan<char> text, Font? font, List<ShapedGlyph> glyphs)
    {
        var primary = PrimaryFace(font?.Family, font?.Weight ?? FontWeight.Bold);
        var (runStart, runFace, index) = (0, primary, 0);
        foreach (var rune in text.EnumerateRunes())
        {
            // A joining character takes the run's face without a check that the face has it, since
            // a mark must be shaped together with its base letter.
            var face = JoinsPrevious(rune) ? runFace : FaceFor(primary, rune);
            if (face != runFace)
            {
                // If the very first character needs another face, this run is 0..0 and adds
                // nothing.
                ShapeRun(text, runStart..index, runFace, glyphs);
                (runStart, runFace) = (index, face);
            }

            // Runs are measured in UTF-16 units, so a character outside the basic plane counts as
            // 2.
            index += rune.Utf16SequenceLength;
        }

        // The last run is still open when the loop ends.
        ShapeRun(text, runStart.., runFace, glyphs);
    }

    internal SKTypeface Typeface(int face) => faces[face].Typeface;

    // Spaces stay in their run as well, so that the words of a right-to-left phrase keep their order.
    private static bool JoinsPrevious(Rune rune) => Rune.GetUnicodeCategory(rune)
        is UnicodeCategory.NonSpacingMark or UnicodeCategory.Format or UnicodeCategory.Control || rune.Value == ' ';

    private static SKFontStyle StyleOf(FontWeight weight) => weight == FontWeight.Regular ? SKFontStyle.Normal : SKFontStyle.Bold;

    private void ShapeRun(ReadOnlySpan<char> text, Range run, int face, List<ShapedGlyph> glyphs)
    {
        var (start, length) = run.GetOffsetAndLength(text.Length);
        if (length == 0)
        {
            return;
        }

        buffer.ClearContents();
        // Passing the whole text with a range lets HarfBuzz see the letters around the run, and
        // makes clusters count from the start of the text rather than of the run.
        buffer.AddUtf16(text, start, length);
        buffer.GuessSegmentProperties();
        faces[face].Shaper.Shape(buffer);

        var infos = buffer.GetGlyphInfoSpan();
        var positions = buffer.GetGlyphPositionSpan();
        for (var i = 0; i < infos.Length; i++)
        {
            var offset = new Vector2(positions[i].XOffset, positions[i].YOffset) / UnitsPerEm;
            var advance = (float)positions[i].XAdvance / UnitsPerEm;
            glyphs.Add(new ShapedGlyph(face, (int)infos[i].Codepoint, (int)infos[i].Cluster, advance, offset));
        }
    }

    private int PrimaryFace(string? family, FontWeight weight)
    {
        if (!primaries.TryGetValue((family, weight), out var face))
        {
            // No family, or one for which no match is found, leads to Inter in the same weight.
            var installed = family is null ? null : SKFontManager.Default.MatchFamily(family, StyleOf(weight));
            primaries[(family, weight)] = face = Add(installed ?? InterFonts.Load(weight));
        }

        return face;
    }

    private int FaceFor(int primary, Rune rune)
    {
        if (!choices.TryGetValue((primary, rune), out var face))
        {
            // The answer is cached even when no face has the character, so the system is asked
            // only once for each primary face and character.
            choices[(primary, rune)] = face = faces[primary].Shaper.TryGetGlyph(rune.Value, out _) ? primary : Fallback(primary, rune);
        }

        return face;
    }

    private int Fallback(int primary, Rune rune)
    {
        // Faces already loaded are tried first, in the order they were added and whatever their
        // weight.
        var known = faces.FindIndex(face => face.Shaper.TryGetGlyph(rune.Value, out _));
        if (known >= 0)
        {
            return known;
        }

        var installed = SKFontManager.Default.MatchCharacter(null, faces[primary].Typeface.FontStyle, null, rune.Value);
        // With no match anywhere, the primary face stays and shows its missing-glyph shape.
        return installed is null ? primary : Add(installed);
    }

    private int Add(SKTypeface typeface)
    {
        // HarfBuzz counts references, so the font keeps the face and its data alive after these
        // two are disposed. The index picks one face out of a collection file.
        using var file = typeface.OpenStream(out var index).ToHarfBuzzBlob();
        using var face = new HarfBuzzSharp.Face(file, index);
        var shaper = new HarfBuzzSharp.Font(face);
        shaper.SetScale(UnitsPerEm, UnitsPerEm);
        shaper.SetFunctionsOpenType();
        faces.Add(new Face(typeface, shaper));
        return faces.Count - 1;
    }

    private sealed record Face(SKTypeface Typeface, HarfBuzzSharp.Font Shaper);
}
