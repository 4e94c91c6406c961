namespace Engine.Audio;

/// <summary>One instrument of a recipe and what it plays; times are in seconds unless they say beats.</summary>
public sealed class Track
{
    public Waveform wave;
    public Pitch pitch = new(440f);

    /// <summary>Where the pitch slides to; the notes of a pattern slide by the same interval.</summary>
    public Pitch? to;

    /// <summary>How long the slides of pitch and low-pass take; the whole note if not given.</summary>
    public float? glide;

    /// <summary>Cents between two oscillators, for a wider tone.</summary>
    public float detune;

    /// <summary>The frequency of a modulating sine, as a multiple of the pitch: whole for reeds and strings, broken for bells.</summary>
    public float fm;
    public float fmDepth = 1f;

    /// <summary>Semitones of wobble.</summary>
    public float vibrato;

    /// <summary>The share of the volume that flutters.</summary>
    public float tremolo;

    /// <summary>Hertz of the vibrato and the tremolo.</summary>
    public float rate = 5.5f;

    /// <summary>How long a note is held; as long as its steps if not given.</summary>
    public float? length;
    public float attack = 0.004f;

    /// <summary>How long the fall to the sustain level takes; the whole note if not given.</summary>
    public float? decay;
    public float sustain;
    public float release = 0.03f;

    public float? lowpass;
    public float? lowpassTo;
    public float? highpass;
    public float resonance = 0.7f;

    /// <summary>Gain into a soft saturation; 0 leaves the tone clean.</summary>
    public float drive;

    public float gain = 1f;
    public float pan;

    /// <summary>The share sent to the room.</summary>
    public float reverb;

    /// <summary>How loud each repeat is against the one before.</summary>
    public float echo;
    public float echoBeats = 0.75f;

    public NotePattern notes = new();

    /// <summary>Beats a step.</summary>
    public float step = 0.5f;

    /// <summary>The octave of the pattern's chord tones.</summary>
    public int octave = 4;

    /// <summary>The beat on which the track comes in.</summary>
    public float at;

    /// <summary>The beat up to which the pattern repeats; if not given it fills a loop, and plays once in any other clip.</summary>
    public float? until;
}
