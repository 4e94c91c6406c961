namespace Engine.Animation;

/// <summary>Plays one clip at a time, and fades each in over whatever was showing.</summary>
internal sealed class ClipMixer
{
    private const int MostAtOnce = 4;

    // Oldest first. Outgoing clips play on underneath, so that a fade that interrupts a fade does not jump.
    private readonly Playback[] playbacks = new Playback[MostAtOnce];
    private int count;

    /// <summary>Seconds of the newest clip played so far, over all its loops.</summary>
    public double Time => count > 0 ? playbacks[count - 1].Time : 0;

    /// <summary>Starts <paramref name="clip"/>; with none, fades to the pose of the layers below.</summary>
    public void Play(AnimationClip? clip, bool loop, float fadeSeconds)
    {
        var kept = fadeSeconds <= 0 ? 0 : int.Min(count, MostAtOnce - 1);
        DropOldest(count - kept);
        playbacks[count++] = new Playback { Clip = clip, Loop = loop, Speed = 1, FadeSeconds = fadeSeconds };
    }

    public void Clear() => count = 0;

    /// <summary>Moves on, with the newest clip at <paramref name="speed"/>, and answers whether the pose changed.</summary>
    public bool Advance(float seconds, float speed = 1)
    {
        if (count == 0)
        {
            return false;
        }

        playbacks[count - 1].Speed = speed;
        var changed = false;
        for (var i = count - 1; i >= 0; i--)
        {
            ref var playback = ref playbacks[i];
            changed |= !playback.IsSettled;
            playback.Time += seconds * playback.Speed;
            playback.Age += seconds;
            if (i > 0 && playback.Age >= playback.FadeSeconds)
            {
                DropOldest(i);
                break;
            }
        }

        return changed && seconds > 0;
    }

    /// <summary>Lays the clips over <paramref name="pose"/>. Joints that a clip does not name keep what they have.</summary>
    public void Apply(Span<JointPose> pose, float weight, Dictionary<AnimationClip, BoundClip> bindings)
    {
        if (count == 0 || weight <= 0)
        {
            return;
        }

        if (count == 1 && weight >= 1 && playbacks[0].Fade >= 1)
        {
            playbacks[0].Write(pose, bindings);
            return;
        }

        Span<JointPose> mixed = stackalloc JointPose[pose.Length];
        Span<JointPose> single = stackalloc JointPose[pose.Length];
        pose.CopyTo(mixed);
        foreach (ref var playback in playbacks.AsSpan(0, count))
        {
            pose.CopyTo(single);
            playback.Write(single, bindings);
            JointPose.Blend(mixed, single, playback.Fade);
        }

        JointPose.Blend(pose, mixed, float.Min(weight, 1));
    }

    private void DropOldest(int dropped)
    {
        count -= dropped;
        playbacks.AsSpan(dropped, count).CopyTo(playbacks);
    }

    private struct Playback
    {
        public AnimationClip? Clip;
        public bool Loop;
        public float Speed;
        public double Time;
        public float Age;
        public float FadeSeconds;

        public readonly float Fade => Age >= FadeSeconds ? 1 : Age / FadeSeconds;

        public readonly bool IsSettled => Age >= FadeSeconds && (Clip is null || (!Loop && Time >= Clip.Length));

        public readonly void Write(Span<JointPose> pose, Dictionary<AnimationClip, BoundClip> bindings)
        {
            if (Clip is not null)
            {
                var laps = Time / Clip.Length;
                bindings[Clip].Write(pose, (float)(Loop ? laps % 1 : double.Min(laps, 1)));
            }
        }
    }
}
