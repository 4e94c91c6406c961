namespace Engine.Audio;

/// <summary>Sums the playing voices into one signal that never clips; the game steers it while an output's thread drains it.</summary>
public sealed class AudioMixer
{
    public const int SampleRate = 44_100;

    /// <summary>Starts, stops and volume changes are spread over 5 ms, because a jump is heard as a click.</summary>
    private const float RampPerSample = 200f / SampleRate;
    private const float Ceiling = 0.95f;
    private const float RecoveryPerSample = 1f + 3f / SampleRate;

    private readonly Lock gate = new();
    private readonly Vector2[] block = new Vector2[256];
    private Voice[] voices = new Voice[32];
    private int voiceCount;
    private int lastVoiceId;
    private float limiter = 1f;

    /// <summary>Fills <paramref name="output"/> with the next stretch of the mix.</summary>
    public void Render(Span<StereoSample> output)
    {
        lock (gate)
        {
            for (int done = 0; done < output.Length; done += block.Length)
            {
                var sum = block.AsSpan(0, int.Min(block.Length, output.Length - done));
                SumVoices(sum);
                Limit(sum, output[done..]);
            }
        }
    }

    /// <summary>Blocks until every voice has its samples. A device never does: there a voice is silent until then.</summary>
    internal void WaitForSynthesis()
    {
        for (int i = 0; i < voiceCount; i++)
        {
            voices[i].Samples.Wait();
        }
    }

    /// <returns>The id of the new voice, which is never 0.</returns>
    internal int Start(AudioClip clip, float time, float volume, bool loop)
    {
        int frame = (int)(time * SampleRate);
        var voice = new Voice { Id = ++lastVoiceId, Samples = clip.Synthesise(), Frame = frame, Volume = volume, Loop = loop };

        // An effect has an attack of its own, which a ramp would blunt.
        voice.Gain = time == 0f && !clip.IsSeamless ? volume : 0f;
        lock (gate)
        {
            if (voiceCount == voices.Length)
            {
                Array.Resize(ref voices, 2 * voiceCount);
            }

            voices[voiceCount++] = voice;
        }

        return voice.Id;
    }

    internal void Adjust(int id, float volume, bool loop) => Steer(id, volume, loop, stopping: false);

    internal void Stop(int id, bool loop) => Steer(id, 0f, loop, stopping: true);

    private void Steer(int id, float volume, bool loop, bool stopping)
    {
        lock (gate)
        {
            foreach (ref var voice in voices.AsSpan(0, voiceCount))
            {
                if (voice.Id == id)
                {
                    (voice.Volume, voice.Loop, voice.Stopping) = (volume, loop, stopping);
                }
            }
        }
    }

    private void SumVoices(Span<Vector2> sum)
    {
        sum.Clear();
        for (int i = voiceCount - 1; i >= 0; i--)
        {
            if (!voices[i].AddTo(sum))
            {
                voices[i] = voices[--voiceCount];
                voices[voiceCount] = default;
            }
        }
    }

    /// <summary>Turns everything down at once when a peak would pass the ceiling, and back up slowly.</summary>
    private void Limit(ReadOnlySpan<Vector2> sum, Span<StereoSample> output)
    {
        for (int i = 0; i < sum.Length; i++)
        {
            float peak = float.Max(MathF.Abs(sum[i].X), MathF.Abs(sum[i].Y));
            limiter = float.Min(float.Min(limiter * RecoveryPerSample, 1f), Ceiling / peak);
            output[i] = StereoSample.From(sum[i] * limiter);
        }
    }

    private struct Voice
    {
        public int Id;
        public Task<StereoSample[]> Samples;
        public int Frame;
        public float Volume;
        public float Gain;
        public bool Loop;
        public bool Stopping;

        /// <returns>Whether there is more to come.</returns>
        public bool AddTo(Span<Vector2> sum)
        {
            if (!Samples.IsCompletedSuccessfully)
            {
                return !Stopping && !Samples.IsFaulted;
            }

            var samples = Samples.Result;
            foreach (ref var level in sum)
            {
                if (Frame >= samples.Length)
                {
                    if (!Loop)
                    {
                        return false;
                    }

                    Frame = 0;
                }

                Gain = Scalar.MoveTowards(Gain, Volume, RampPerSample);
                level += samples[Frame++].Level * Gain;
            }

            return !Stopping || Gain > 0f;
        }
    }
}
