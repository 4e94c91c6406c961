namespace Engine.Audio;

/// <summary>The harmony of a tune, one major or minor chord a bar: <c>Am F C G</c>.</summary>
public sealed class ChordProgression : IReadsContent
{
    private (int Root, bool Minor)[] bars = [(0, false)];

    public void Read(ContentValue value)
    {
        bars = [.. NotePattern.Words(value.Text).Select(word => ParseChord(word, value))];
        if (bars.Length == 0)
        {
            throw value.Error("a progression needs at least one chord");
        }
    }

    /// <summary>A tone of a bar's chord: 1, 2 and 3 are root, third and fifth, 4 to 6 the same an octave up, and so on.</summary>
    internal Pitch Tone(int bar, int tone, int octave)
    {
        var (root, minor) = bars[bar % bars.Length];
        var (octavesUp, place) = int.DivRem(tone - 1, 3);
        int interval = place switch { 0 => 0, 1 => minor ? 3 : 4, _ => 7 };

        // Roots from G up are taken from the octave below, which keeps an accompaniment in one register.
        return Pitch.OfKey(Pitch.KeyOf(root >= 7 ? root - 12 : root, octave + octavesUp) + interval);
    }

    private static (int Root, bool Minor) ParseChord(string word, ContentValue source) =>
        Pitch.TryReadLetter(word, out int root, out string rest) && rest is "" or "m"
            ? (root, rest == "m")
            : throw source.Error($"'{word}' is not a chord such as C or F#m");
}
