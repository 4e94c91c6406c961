/*
 * Splits a signal into low-pass and high-pass parts, one sample a call, with two states carried
 * between calls.
 */
namespace Engine.Audio;

/// <summary>A two-pole state-variable filter, which stays stable while its cut-off is swept.</summary>
internal struct Filter(float resonance)
{
    private readonly float damping = 1f / resonance;
    private float slope;
    private float bandState;
    private float lowState;

    /// <summary>
    /// The cap at 0.45 of the sample rate keeps the tangent away from its pole at one half.
    /// </summary>
    public void Tune(float hertz) => slope = MathF.Tan(MathF.PI * float.Min(hertz / AudioMixer.SampleRate, 0.45f));

    public (float Low, float High) Next(float input)
    {
        float high = (input - (damping + slope) * bandState - lowState) / (1f + slope * (damping + slope));
        float band = slope * high + bandState;
        float low = slope * band + lowState;
        bandState = band + slope * high;
        lowState = low + slope * band;
        return (low, high);
    }
}
