using System.Runtime.InteropServices;

namespace Engine.UI;

/// <summary>A run of glyphs on one baseline; its width is a multiple of the font size.</summary>
internal readonly record struct TextLine(int Start, int End, float Width);

/// <summary>A text as glyphs, broken into lines. Lengths are multiples of the font size, so one shaping serves every size.</summary>
internal sealed class TextLayout
{
    public const int FirstIdeograph = 0x2E80;

    private const float Slack = 0.001f;

    private readonly List<char> characters = [];
    private readonly List<Color?> colors = [];
    private readonly List<ShapedGlyph> glyphs = [];
    private readonly List<TextLine> lines = [];

    public ReadOnlySpan<ShapedGlyph> Glyphs => CollectionsMarshal.AsSpan(glyphs);

    public ReadOnlySpan<TextLine> Lines => CollectionsMarshal.AsSpan(lines);

    public float Width { get; private set; }

    /// <summary>Whether the last breaking had to cut through a word.</summary>
    public bool SplitsWord { get; private set; }

    public Color? ColorOf(ShapedGlyph glyph) => glyph.Index < colors.Count ? colors[glyph.Index] : null;

    public float Height(float lineSpacing) => lines.Count == 0 ? 0 : 1 + (lines.Count - 1) * lineSpacing;

    public void Shape(ReadOnlySpan<char> text, bool hasMarkup, Font? font)
    {
        characters.Clear();
        colors.Clear();
        glyphs.Clear();
        if (hasMarkup && text.Contains('<'))
        {
            ColorMarkup.Strip(text, characters, colors);
        }
        else
        {
            characters.AddRange(text);
        }

        TextShaper.Current.Shape(CollectionsMarshal.AsSpan(characters), font, glyphs);
        if (font is { Thicken: > 0 })
        {
            foreach (ref var glyph in CollectionsMarshal.AsSpan(glyphs))
            {
                var room = glyph.Advance > 0 ? font.Thicken * 1.5f : 0;
                glyph = glyph with { Advance = glyph.Advance + room, Offset = glyph.Offset + new Vector2(room / 2, 0) };
            }
        }
    }

    public void BreakLines(float maxWidth)
    {
        lines.Clear();
        (Width, SplitsWord) = (0, false);
        for (var start = 0; start < glyphs.Count;)
        {
            var (end, next) = FindLineEnd(start, maxWidth + Slack);
            var width = 0f;
            foreach (var glyph in Glyphs[start..end])
            {
                width += glyph.Advance;
            }

            lines.Add(new TextLine(start, end, width));
            Width = float.Max(Width, width);
            start = next;
        }
    }

    private (int End, int Next) FindLineEnd(int start, float maxWidth)
    {
        (int End, int Next)? lastChance = null;
        var width = 0f;
        for (var i = start; i < glyphs.Count; i++)
        {
            var character = CharacterAt(i);
            if (character == '\n')
            {
                return (i, i + 1);
            }

            if (character == ' ')
            {
                lastChance = (lastChance?.Next == i ? lastChance.Value.End : i, i + 1);
            }
            else if (i > start && lastChance?.Next != i && CanBreakBefore(i))
            {
                lastChance = (i, i);
            }

            width += glyphs[i].Advance;
            if (width > maxWidth && character != ' ' && i > start)
            {
                SplitsWord |= lastChance is null;
                return lastChance ?? (i, i);
            }
        }

        return (glyphs.Count, glyphs.Count);
    }

    // Chinese and Japanese have no spaces, and break before any letter; Korean (from U+AC00) has them.
    private bool CanBreakBefore(int i) =>
        char.IsLetter(CharacterAt(i)) && (CharacterAt(i - 1) == '-' || (int)CharacterAt(i) is >= FirstIdeograph and < 0xAC00);

    private char CharacterAt(int glyph) => characters[glyphs[glyph].Index];
}
