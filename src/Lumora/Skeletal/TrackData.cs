namespace Lumora.Skeletal;

/// <summary>One link of a chain of animations.</summary>
public sealed class TrackData
{
    public string trackName = "";

    /// <summary>Whether a play lasts <see cref="duration"/> seconds instead of the animation's own length.</summary>
    public bool overrideDuration;

    public float duration;
    public uint loopCount;
}
