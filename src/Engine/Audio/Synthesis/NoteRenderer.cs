/*
 * Renders one note into a mono buffer at the mixer's rate. Render makes fresh oscillators and
 * filters, then passes each sample through the tone, its detuned twin, drive, low-pass and
 * high-pass, in that order. Envelope and tremolo scale the result last, so the filters see the
 * note at full level.
 */
namespace Engine.Audio;

/// <summary>Plays one note on a track's instrument: oscillators, saturation, filters, envelope.</summary>
internal static class NoteRenderer
{
    /// <summary>Slides and wobbles are slow, so they are worked out only once in this many samples.</summary>
    private const int ControlInterval = 16;

    /// <summary>A decay is over when it has fallen by 40 dB, which is this many time constants.</summary>
    private const float DecayConstants = 4.6f;

    public static float[] Render(Track track, float hertz, float held, Random noise)
    {
        var samples = new float[(int)((held + track.release) * AudioMixer.SampleRate)];
        var main = new Oscillator(track.wave, 0f, noise);
        var twin = new Oscillator(track.wave, 0.3f, noise);
        var modulator = new Oscillator(Waveform.Sine, 0f, noise);
        var lowpass = new Filter(track.resonance);
        var highpass = new Filter(0.7f);
        highpass.Tune(track.highpass ?? 0f);
        float twinRatio = Pitch.Ratio(track.detune / 100f);
        float advance = 0f;

        for (int i = 0; i < samples.Length; i++)
        {
            float time = (float)i / AudioMixer.SampleRate;
            // The first pass, at sample 0, always enters here, so the advance and the low-pass are
            // set before their first use.
            if (i % ControlInterval == 0)
            {
                float slide = float.Min(1f, time / (track.glide ?? held));
                advance = hertz * Bend(track, time, slide) / AudioMixer.SampleRate;
                lowpass.Tune(track.lowpass is { } cutoff ? Sweep(cutoff, track.lowpassTo ?? cutoff, slide) : 0f);
            }

            float level = Envelope(track, time, held);
            // The envelope also scales the modulation, so the tone grows purer as the note fades;
            // dividing by tau turns radians into the cycles that Next takes.
            float shift = track.fm > 0f ? modulator.Next(advance * track.fm, 0f) * track.fmDepth * level / MathF.Tau : 0f;
            float sample = main.Next(advance, shift);
            sample = track.detune != 0f ? 0.6f * (sample + twin.Next(advance * twinRatio, shift)) : sample;
            sample = track.drive > 0f ? MathF.Tanh(sample * track.drive) : sample;
            sample = track.lowpass.HasValue ? lowpass.Next(sample).Low : sample;
            sample = track.highpass.HasValue ? highpass.Next(sample).High : sample;
            samples[i] = sample * level * Flutter(track, time);
        }

        return samples;
    }

    /// <summary>
    /// Moves by equal ratios, as the ear hears pitch: from 200 to 800, halfway gives 400. Both ends
    /// must be above 0.
    /// </summary>
    private static float Sweep(float from, float to, float progress) => from * MathF.Pow(to / from, progress);

    private static float Bend(Track track, float time, float slide)
    {
        float wobble = Pitch.Ratio(track.vibrato * MathF.Sin(MathF.Tau * track.rate * time));
        return track.to is { } target ? wobble * Sweep(1f, target.Hertz / track.pitch.Hertz, slide) : wobble;
    }

    /// <summary>
    /// A tremolo of 0.4 swings the volume between 1 and 0.6, starting at 1.
    /// </summary>
    private static float Flutter(Track track, float time) =>
        track.tremolo > 0f ? 1f - track.tremolo * (0.5f - 0.5f * MathF.Cos(MathF.Tau * track.rate * time)) : 1f;

    /// <summary>
    /// Multiplies a linear attack, an exponential fall towards the sustain level and a squared
    /// release that reaches 0 where the buffer ends. An attack of 0 never divides, since time is
    /// never below it.
    /// </summary>
    private static float Envelope(Track track, float time, float held)
    {
        float rise = time < track.attack ? time / track.attack : 1f;
        float fall = MathF.Exp(-DecayConstants * float.Max(0f, time - track.attack) / (track.decay ?? held));
        float letGo = time > held ? 1f - (time - held) / track.release : 1f;
        return rise * float.Lerp(track.sustain, 1f, fall) * letGo * letGo;
    }
}
