namespace Lumora.Sound;

/// <summary>Names one playing of a sound. It is only a name: raise it on a channel to pause, resume, stop or finish the sound.</summary>
public readonly struct AudioHandle(int value, Audio? audio) : IEquatable<AudioHandle>
{
    public static readonly AudioHandle invalid = new(-1, null);

    public readonly int value = value;
    public readonly Audio? audio = audio;

    public static bool operator ==(AudioHandle left, AudioHandle right) => left.Equals(right);

    public static bool operator !=(AudioHandle left, AudioHandle right) => !left.Equals(right);

    public bool Equals(AudioHandle other) => value == other.value && ReferenceEquals(audio, other.audio);

    public override bool Equals(object? obj) => obj is AudioHandle other && Equals(other);

    public override int GetHashCode() => value.GetHashCode() ^ (audio?.GetHashCode() ?? 0);

    /// <summary>Does nothing; raise the handle on the pause channel.</summary>
    public void Pause()
    {
    }

    /// <summary>Does nothing; raise the handle on the resume channel.</summary>
    public void Resume()
    {
    }

    /// <summary>Does nothing; raise the handle on the stop channel.</summary>
    public void Stop()
    {
    }

    /// <summary>Does nothing; raise the handle on the finish channel.</summary>
    public void Finish()
    {
    }
}
