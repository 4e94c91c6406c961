namespace Engine.Audio;

/// <summary>
/// A row of equal steps, a word each: a note (<c>E4</c>), a tone of the current chord (<c>1</c> to <c>9</c>), several joined by
/// <c>+</c>, a hard or soft hit at the track's own pitch (<c>x</c>, <c>o</c>), a hold (<c>-</c>) or a rest (<c>.</c>).
/// Bar lines (<c>|</c>) are only for the reader.
/// </summary>
public sealed class NotePattern : IReadsContent
{
    private const float SoftHit = 0.45f;

    internal Note[] Notes { get; private set; } = [new Note(0, 1, null, 0, 1f)];

    internal int StepCount { get; private set; } = 1;

    public void Read(ContentValue value)
    {
        string[] words = Words(value.Text);
        var notes = new List<Note>();
        for (int step = 0; step < words.Length; step++)
        {
            if (words[step] is not ("." or "-"))
            {
                int held = 1 + words.Skip(step + 1).TakeWhile(word => word == "-").Count();
                notes.AddRange(words[step].Split('+').Select(word => ParseNote(word, step, held, value)));
            }
        }

        Notes = notes.Count > 0 ? [.. notes] : throw value.Error("a pattern needs at least one note");
        StepCount = words.Length;
    }

    internal static string[] Words(string text) => text.Split([' ', '\n', '|'], StringSplitOptions.RemoveEmptyEntries);

    private static Note ParseNote(string word, int step, int held, ContentValue source) => word switch
    {
        "x" => new Note(step, held, null, 0, 1f),
        "o" => new Note(step, held, null, 0, SoftHit),
        [>= '1' and <= '9'] => new Note(step, held, null, word[0] - '0', 1f),
        _ => new Note(step, held, Pitch.Parse(word, source), 0, 1f),
    };

    /// <summary>Sounds at its pitch if it has one, else on its chord tone if that isn't 0, else at the track's pitch.</summary>
    internal readonly record struct Note(int Step, int Held, Pitch? Pitch, int ChordTone, float Strength);
}
