/*
 * Holds the registered sources and, on each Step, advances them before the host's audio, both by
 * unscaled time; a runtime reset empties the list and restores the switches.
 */
namespace Engine.Audio;

/// <summary>The master switches of sound, and the step of the frame that moves every source on.</summary>
public static class AudioSystem
{
    private static readonly List<AudioSource> sources = [];

    static AudioSystem() => Runtime.OnReset(() =>
    {
        sources.Clear();
        Paused = false;
        Volume = 1f;
    });

    public static bool Paused { get; set; }

    public static float Volume { get; set; } = 1f;

    internal static AudioMixer? Mixer => Runtime.Host.Audio?.Mixer;

    internal static void Add(AudioSource source) => sources.Add(source);

    internal static void Remove(AudioSource source) => sources.Remove(source);

    internal static void Step()
    {
        // A source must not be added or removed from within Advance, because changing the list
        // makes this loop throw.
        foreach (var source in sources)
        {
            source.Advance(Time.UnscaledDelta);
        }

        Runtime.Host.Audio?.Advance(Time.UnscaledDelta);
    }
}
