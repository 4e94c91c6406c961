namespace Engine.Audio;

/// <summary>The raw tone that an oscillator makes.</summary>
public enum Waveform
{
    Sine,
    Triangle,
    Square,
    Pulse,
    Saw,
    Noise,
}
