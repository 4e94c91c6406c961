namespace Engine.Animation;

/// <summary>One layer of one animator at play: its clip, its events and its transitions.</summary>
internal sealed class LayerPlayer
{
    private readonly Animator animator;
    private readonly AnimatorLayer layer;
    private string? speedParameter;
    private int plays;

    public LayerPlayer(Animator animator, AnimatorLayer layer)
    {
        (this.animator, this.layer) = (animator, layer);
        Reset();
    }

    public AnimatorLayer Layer => layer;

    public ClipMixer Mixer { get; } = new();

    public AnimationClip? Clip { get; private set; }

    public float Weight { get; set; }

    public void Reset()
    {
        Mixer.Clear();
        (Clip, speedParameter, Weight) = (null, null, layer.Weight);
        plays++;
        if (layer.AutoPlay && layer.Clips.Count > 0)
        {
            Play(layer.Clips[0], 0);
        }
    }

    public void Play(AnimationClip clip, float fadeSeconds)
    {
        Clip = clip;
        plays++;
        speedParameter = layer.Speeds.GetValueOrDefault(clip.Name);
        Mixer.Play(clip, clip.Loop, fadeSeconds);
    }

    /// <summary>Answers whether the pose changed.</summary>
    public bool Advance(float seconds)
    {
        if (layer.Transitions.Count > 0)
        {
            TakeDueTransition();
        }

        var from = Mixer.Time;
        var changed = Mixer.Advance(seconds, speedParameter is null ? 1 : float.Max(0, animator.PaceOf(speedParameter)));
        if (Clip is { Events.Count: > 0 } && Mixer.Time > from)
        {
            AnnounceEvents(Clip, from, Mixer.Time);
        }

        return changed && Weight > 0;
    }

    private void TakeDueTransition()
    {
        foreach (var transition in layer.Transitions)
        {
            if (transition.IsDue(Clip, Mixer.Time, animator.TrueParameters))
            {
                Play(layer.Find(transition.To)!, transition.Fade);
                return;
            }
        }
    }

    private void AnnounceEvents(AnimationClip clip, double from, double to)
    {
        // A fast attack can loop several times in one frame, and each loop owes an arrow.
        // The lap before is included for an event on its very end.
        var (firstLap, lastLap) = clip.Loop ? (long.Max(0, (long)(from / clip.Length) - 1), (long)(to / clip.Length)) : (0, 0);
        var play = plays;
        for (var lap = firstLap; lap <= lastLap; lap++)
        {
            for (var i = 0; i < clip.Events.Count; i++)
            {
                // A listener may have played another clip, or hidden the layer.
                var time = lap * (double)clip.Length + clip.Events[i].Time;
                if (time >= from && time < to && play == plays && Weight > 0)
                {
                    animator.Announce(clip.Events[i].Name);
                }
            }
        }
    }
}
