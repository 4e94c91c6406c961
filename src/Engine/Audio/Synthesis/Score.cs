namespace Engine.Audio;

/// <summary>Lays the patterns of a recipe out in time.</summary>
internal static class Score
{
    public const int EchoRepeats = 3;

    /// <summary>A note lets go a little before the next step, so that repeated notes are heard apart.</summary>
    private const float Legato = 0.92f;

    /// <summary>Beats by which steps such as 0.33333 may fall short of the bar line they are meant for.</summary>
    private const float Rounding = 0.002f;

    public static IEnumerable<Entry> Of(AudioClip clip, Track track)
    {
        float patternBeats = track.notes.StepCount * track.step;
        float end = (track.until ?? (clip.IsSeamless ? clip.beats : track.at + patternBeats)) - Rounding;
        for (int round = 0; track.at + round * patternBeats < end; round++)
        {
            foreach (var note in track.notes.Notes)
            {
                float beat = track.at + round * patternBeats + note.Step * track.step;
                if (beat < end)
                {
                    float hertz = PitchOf(note, beat, clip, track).Hertz * Pitch.Ratio(clip.transpose);
                    float held = track.length ?? note.Held * track.step * clip.SecondsPerBeat * Legato;
                    yield return new Entry(beat * clip.SecondsPerBeat, held, hertz, note.Strength);
                }
            }
        }
    }

    /// <summary>When the last trace of a track has died away.</summary>
    public static float End(AudioClip clip, Track track)
    {
        float lastNote = Of(clip, track).Select(entry => entry.Start + entry.Held).DefaultIfEmpty().Max() + track.release;
        float echoes = track.echo > 0f ? EchoRepeats * track.echoBeats * clip.SecondsPerBeat : 0f;
        return lastNote + echoes + (track.reverb > 0f ? Reverb.TailSeconds : 0f);
    }

    private static Pitch PitchOf(NotePattern.Note note, float beat, AudioClip clip, Track track)
    {
        int bar = (int)((beat + Rounding) / clip.beatsPerBar);
        return note.Pitch ?? (note.ChordTone > 0 ? clip.chords.Tone(bar, note.ChordTone, track.octave) : track.pitch);
    }

    public readonly record struct Entry(float Start, float Held, float Hertz, float Strength);
}
