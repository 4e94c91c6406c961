namespace Engine.Audio;

/// <summary>Makes a waveform one sample at a time, with its edges rounded so that high notes don't alias.</summary>
internal struct Oscillator(Waveform wave, float phase, Random noise)
{
    private const float PulseWidth = 0.25f;

    /// <param name="advance">Cycles a sample.</param>
    /// <param name="shift">Cycles by which a modulator displaces this sample.</param>
    public float Next(float advance, float shift)
    {
        float t = Fraction(phase + shift);
        phase = Fraction(phase + advance);
        return wave switch
        {
            Waveform.Sine => MathF.Sin(MathF.Tau * t),
            Waveform.Triangle => 1f - 4f * MathF.Abs(Fraction(t + 0.25f) - 0.5f),
            Waveform.Square => Saw(t, advance) - Saw(Fraction(t + 0.5f), advance),
            Waveform.Pulse => Saw(t, advance) - Saw(Fraction(t + PulseWidth), advance),
            Waveform.Saw => Saw(t, advance),
            _ => 2f * noise.NextSingle() - 1f,
        };
    }

    private static float Fraction(float value) => value - MathF.Floor(value);

    private static float Saw(float t, float advance)
    {
        float afterEdge = float.Max(0f, 1f - t / advance);
        float beforeEdge = float.Max(0f, 1f - (1f - t) / advance);
        return 2f * t - 1f + afterEdge * afterEdge - beforeEdge * beforeEdge;
    }
}
