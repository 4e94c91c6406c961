using System.Globalization;

namespace Engine.Audio;

/// <summary>A frequency, written in content as hertz (<c>440</c>) or as a note (<c>A4</c>, <c>F#5</c>, <c>Bb2</c>).</summary>
public record struct Pitch(float Hertz) : IReadsContent
{
    private const int ConcertA = 69;

    /// <summary>The pitch of a key of the keyboard, where middle C is 60.</summary>
    public static Pitch OfKey(int key) => new(440f * Ratio(key - ConcertA));

    public static float Ratio(float semitones) => MathF.Pow(2f, semitones / 12f);

    public void Read(ContentValue value) => this = Parse(value.Text, value);

    internal static Pitch Parse(string text, ContentValue source)
    {
        if (float.TryParse(text, CultureInfo.InvariantCulture, out float hertz) && hertz > 0f)
        {
            return new Pitch(hertz);
        }

        return TryReadLetter(text, out int semitone, out string rest) && rest is [>= '0' and <= '9']
            ? OfKey(KeyOf(semitone, rest[0] - '0'))
            : throw source.Error($"'{text}' is neither a frequency nor a note such as F#4");
    }

    internal static int KeyOf(int semitone, int octave) => 12 * (octave + 1) + semitone;

    /// <summary>Reads the letter and accidental that begin a note or a chord, as semitones above C.</summary>
    internal static bool TryReadLetter(string text, out int semitone, out string rest)
    {
        (semitone, rest) = (0, text);
        if (text is not [>= 'A' and <= 'G', ..])
        {
            return false;
        }

        int accidental = text switch { [_, '#', ..] => 1, [_, 'b', ..] => -1, _ => 0 };
        semitone = "C D EF G A B".IndexOf(text[0], StringComparison.Ordinal) + accidental;
        rest = text[(accidental == 0 ? 1 : 2)..];
        return true;
    }
}
