using System.Runtime.InteropServices;

namespace Engine.Audio;

/// <summary>An output that records the mix in step with the frames, however fast they run.</summary>
public sealed class AudioCapture : AudioOutput
{
    private readonly List<StereoSample> recorded = [];
    private double seconds;

    public ReadOnlySpan<StereoSample> Samples => CollectionsMarshal.AsSpan(recorded);

    public void Save(string path) => WavFile.Write(path, Samples);

    protected internal override void Advance(float seconds)
    {
        this.seconds += seconds;
        int from = recorded.Count;
        CollectionsMarshal.SetCount(recorded, (int)(this.seconds * AudioMixer.SampleRate));
        Mixer.WaitForSynthesis();
        Mixer.Render(CollectionsMarshal.AsSpan(recorded)[from..]);
    }
}
