namespace Engine.Audio;

/// <summary>The host's seam for sound: whatever drains the mixer. A host without one plays in silence, at no cost.</summary>
public abstract class AudioOutput
{
    public AudioMixer Mixer { get; } = new();

    /// <summary>Tells an output that has no clock of its own how long the last frame took.</summary>
    protected internal virtual void Advance(float seconds)
    {
    }
}
