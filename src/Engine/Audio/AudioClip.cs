namespace Engine.Audio;

/// <summary>A sound or a tune, kept as a recipe and synthesised off the game thread when there is something to play it on.</summary>
public sealed class AudioClip : DataAsset
{
    /// <summary>Clips up to this long are made as they load, so that a first shot isn't late. Tunes wait until they are played.</summary>
    private const float LongestEffect = 6f;

    public Track[] tracks = [];

    /// <summary>Beats a minute; at the default a beat is a second.</summary>
    public float tempo = 60f;

    /// <summary>Makes the clip a seamless loop of this many beats.</summary>
    public float beats;
    public ChordProgression chords = new();
    public float beatsPerBar = 4f;

    /// <summary>Semitones by which every note is raised.</summary>
    public float transpose;

    /// <summary>How loud the loudest moment is made, so that the gains of the tracks only matter against each other.</summary>
    public float level = 0.12f;

    private float? length;
    private Task<StereoSample[]>? synthesis;

    /// <summary>Seconds, known without synthesising.</summary>
    public float Length => length ??= IsSeamless ? beats * SecondsPerBeat : tracks.Select(t => Score.End(this, t)).DefaultIfEmpty().Max();

    public bool IsSeamless => beats > 0f;

    internal float SecondsPerBeat => 60f / tempo;

    internal bool IsSynthesisStarted => synthesis != null;

    /// <summary>The samples, made on the first request and shared by all who ask.</summary>
    public Task<StereoSample[]> Synthesise() => synthesis ??= StartSynthesis();

    protected internal override void OnAuthored()
    {
        if (tempo <= 0f || tracks.Any(track => track.step <= 0f || MathF.Abs(track.pan) > 1f))
        {
            throw new FormatException("A recipe needs a tempo and steps above 0, and pans from -1 to 1.");
        }
    }

    protected override void OnEnabled()
    {
        if (AudioSystem.Mixer != null && Length <= LongestEffect)
        {
            Synthesise();
        }
    }

    private Task<StereoSample[]> StartSynthesis()
    {
        // Settled here, so that the other thread only reads the recipe.
        _ = Length;
        return Task.Run(() => Synthesiser.Render(this));
    }
}
