namespace Engine.Audio;

/// <summary>Turns a recipe into stereo samples; it shares no state, so any thread may run it.</summary>
internal sealed class Synthesiser
{
    private const float HighestPeak = 0.9f;
    private const int LoudnessWindow = AudioMixer.SampleRate / 10;
    private const int FadeFrames = AudioMixer.SampleRate / 200;

    private readonly AudioClip clip;
    private readonly Vector2[] mix;
    private readonly float[] room;
    private readonly Random noise = new(1);

    private Synthesiser(AudioClip clip)
    {
        this.clip = clip;
        mix = new Vector2[int.Max(1, Frames(clip.Length))];
        room = new float[mix.Length];
    }

    public static StereoSample[] Render(AudioClip clip)
    {
        var synthesiser = new Synthesiser(clip);
        foreach (var track in clip.tracks)
        {
            synthesiser.Play(track);
        }

        synthesiser.AddRoom();
        return synthesiser.Master();
    }

    private static int Frames(float seconds) => (int)MathF.Round(seconds * AudioMixer.SampleRate);

    private void Play(Track track)
    {
        // A tune has hundreds of notes but only a handful of different ones.
        var rendered = new Dictionary<(float Hertz, float Held), float[]>();
        foreach (var (start, held, hertz, strength) in Score.Of(clip, track))
        {
            if (!rendered.TryGetValue((hertz, held), out float[]? note))
            {
                rendered[(hertz, held)] = note = NoteRenderer.Render(track, hertz, held, noise);
            }

            float gain = track.gain * strength;
            Place(note, start, gain, track.pan, track.reverb);
            for (int repeat = 1; repeat <= Score.EchoRepeats && track.echo > 0f; repeat++)
            {
                gain *= track.echo;
                Place(note, start + repeat * track.echoBeats * clip.SecondsPerBeat, gain, repeat % 2 == 0 ? 0.6f : -0.6f, track.reverb);
            }
        }
    }

    /// <summary>What rings past the end of a loop sounds over its beginning, which is why the seam can't be heard.</summary>
    private void Place(float[] note, float start, float gain, float pan, float reverb)
    {
        var ears = gain * Vector2.SquareRoot(new Vector2(1f - pan, 1f + pan));
        int first = Frames(start);
        int count = clip.IsSeamless ? note.Length : int.Min(note.Length, mix.Length - first);
        for (int i = 0; i < count; i++)
        {
            int frame = (first + i) % mix.Length;
            mix[frame] += note[i] * ears;
            room[frame] += note[i] * gain * reverb;
        }
    }

    private void AddRoom()
    {
        var (left, right) = (new Reverb(0), new Reverb(26));

        // The room of a loop is still ringing from the previous time round.
        int leadIn = clip.IsSeamless ? Frames(3f * Reverb.TailSeconds) : 0;
        for (int frame = -leadIn; frame < mix.Length; frame++)
        {
            float sent = room[(frame % mix.Length + mix.Length) % mix.Length];
            var ringing = new Vector2(left.Next(sent), right.Next(sent));
            if (frame >= 0)
            {
                mix[frame] += ringing;
            }
        }
    }

    private StereoSample[] Master()
    {
        float peak = mix.Max(frame => float.Max(MathF.Abs(frame.X), MathF.Abs(frame.Y)));
        float gain = peak > 0f ? float.Min(clip.level / Loudness(), HighestPeak / peak) : 0f;
        var samples = new StereoSample[mix.Length];
        for (int frame = 0; frame < mix.Length; frame++)
        {
            float fade = clip.IsSeamless ? 1f : float.Min(1f, (float)(mix.Length - 1 - frame) / FadeFrames);
            samples[frame] = StereoSample.From(mix[frame] * gain * fade);
        }

        return samples;
    }

    /// <summary>The root mean square of the loudest tenth of a second, which is near to what an ear judges by.</summary>
    private float Loudness()
    {
        double energy = 0, most = 0;
        for (int frame = 0; frame < mix.Length; frame++)
        {
            energy += mix[frame].LengthSquared() - (frame >= LoudnessWindow ? mix[frame - LoudnessWindow].LengthSquared() : 0f);
            most = double.Max(most, energy);
        }

        return (float)double.Sqrt(most / (2 * LoudnessWindow));
    }
}
