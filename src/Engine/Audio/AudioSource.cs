namespace Engine.Audio;

/// <summary>Plays a clip. It keeps its own position on the real clock, so the game runs the same with or without a device.</summary>
public sealed class AudioSource : SceneComponent
{
    private const int NoVoice = 0;

    private State state;
    private float position;
    private int voice;

    private enum State
    {
        Stopped,
        Playing,
        Paused,
    }

    /// <summary>Changing it stops the source.</summary>
    [Authored]
    public AudioClip? Clip
    {
        get;
        set
        {
            if (field != value)
            {
                Stop();
                field = value;
            }
        }
    }

    [Authored]
    public bool Loop { get; set; }

    [Authored]
    public float Volume { get; set => field = Scalar.Clamp01(value); } = 1f;

    [Authored]
    public bool PlayOnEnable { get; set; }

    /// <summary>Plays on while <see cref="AudioSystem.Paused"/> is set.</summary>
    [Authored]
    public bool IgnoresMasterPause { get; set; }

    [Authored]
    public bool IgnoresMasterVolume { get; set; }

    public bool IsPlaying => state == State.Playing;

    public bool IsPaused => state == State.Paused;

    /// <summary>Seconds into the clip; setting it seeks.</summary>
    public float Position
    {
        get => position;
        set
        {
            position = float.Clamp(value, 0f, Clip?.Length ?? 0f);
            Silence();
        }
    }

    /// <summary>Plays from the start, or from where a stopped source was sought to.</summary>
    public void Play()
    {
        if (state != State.Stopped)
        {
            Stop();
        }

        state = Clip != null && IsLive ? State.Playing : State.Stopped;
    }

    public void Pause()
    {
        if (IsPlaying)
        {
            state = State.Paused;
            Silence();
        }
    }

    public void Resume()
    {
        if (IsPaused)
        {
            state = State.Playing;
        }
    }

    public void Stop()
    {
        state = State.Stopped;
        Position = 0f;
    }

    /// <summary>Hands the mixer what the frame decided, so a play, a seek and a volume set one after another start one voice.</summary>
    internal void Advance(float seconds)
    {
        if (!IsPlaying || (AudioSystem.Paused && !IgnoresMasterPause))
        {
            Silence();
            return;
        }

        var clip = Clip!;
        Sound(clip);
        position += seconds;
        if (position < clip.Length)
        {
            return;
        }

        if (Loop && clip.Length > 0f)
        {
            position %= clip.Length;
        }
        else
        {
            // The device is a little behind the frames: the voice is left to play out.
            voice = NoVoice;
            Stop();
        }
    }

    protected override void OnEnabled()
    {
        AudioSystem.Add(this);
        if (PlayOnEnable)
        {
            Play();
        }
    }

    protected override void OnDisabled()
    {
        Stop();
        AudioSystem.Remove(this);
    }

    private void Sound(AudioClip clip)
    {
        float volume = IgnoresMasterVolume ? Volume : Volume * AudioSystem.Volume;
        if (voice == NoVoice)
        {
            voice = AudioSystem.Mixer?.Start(clip, position, volume, Loop) ?? NoVoice;
        }
        else
        {
            AudioSystem.Mixer?.Adjust(voice, volume, Loop);
        }
    }

    private void Silence()
    {
        if (voice != NoVoice)
        {
            AudioSystem.Mixer?.Stop(voice, Loop);
            voice = NoVoice;
        }
    }
}
