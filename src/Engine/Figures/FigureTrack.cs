using Engine.Animation;

namespace Engine.Figures;

/// <summary>Plays a figure's animations one after another. A track overrides the tracks before it on the bones that it moves.</summary>
public sealed class FigureTrack
{
    private readonly Queue<Entry> queue = new();
    private readonly FigureData data;
    private bool isBusy;

    internal FigureTrack(FigureData data) => this.data = data;

    /// <summary>The animation that is playing, or has played and holds its last pose.</summary>
    public AnimationClip? Current { get; private set; }

    public bool IsLooping { get; private set; }

    internal ClipMixer Mixer { get; } = new();

    /// <summary>Plays an animation now, and drops those that were waiting. An unknown name changes nothing.</summary>
    public void Play(string animation, bool loop, float mix = 0)
    {
        if (Find(animation) is { } clip)
        {
            queue.Clear();
            Begin(new Entry(clip, loop, 0, mix));
        }
    }

    /// <summary>Plays an animation <paramref name="delay"/> seconds after the one before began or, at 0, when that has ended.</summary>
    public void Enqueue(string animation, bool loop, float delay = 0, float mix = 0)
    {
        if (Find(animation) is { } clip)
        {
            Enqueue(new Entry(clip, loop, delay, mix));
        }
    }

    /// <summary>Queues a return to the pose of the tracks before this one.</summary>
    public void EnqueueEmpty(float delay = 0, float mix = 0) => Enqueue(new Entry(null, false, delay, mix));

    public void Clear()
    {
        queue.Clear();
        Mixer.Clear();
        (Current, IsLooping, isBusy) = (null, false, false);
    }

    internal void Advance(float seconds)
    {
        Mixer.Advance(seconds);
        while (queue.TryPeek(out var next) && Mixer.Time - next.Delay is >= 0 and var overdue)
        {
            Begin(queue.Dequeue());
            Mixer.Advance((float)overdue);
        }
    }

    private void Enqueue(Entry entry)
    {
        if (!isBusy)
        {
            Begin(entry.Delay > 0 ? default : entry);
            if (entry.Delay <= 0)
            {
                return;
            }
        }

        queue.Enqueue(entry.Delay > 0 ? entry : entry with { Delay = EndOfLastEntry() });
    }

    private float EndOfLastEntry()
    {
        if (queue.Count > 0)
        {
            return queue.Last().Clip?.Length ?? 0;
        }

        // A loop is left at the end of the lap it is in.
        var (length, played) = (Current?.Length ?? 0, (float)Mixer.Time);
        return IsLooping ? length * (MathF.Floor(played / length) + 1) : float.Max(length, played);
    }

    private void Begin(Entry entry)
    {
        (Current, IsLooping, isBusy) = (entry.Clip, entry.Loop, true);
        Mixer.Play(entry.Clip, entry.Loop, entry.Mix);
    }

    private AnimationClip? Find(string animation)
    {
        var clip = data.FindAnimation(animation);
        if (clip is null)
        {
            Log.Warning($"The figure '{data.Name}' has no animation '{animation}'.");
        }

        return clip;
    }

    private readonly record struct Entry(AnimationClip? Clip, bool Loop, float Delay, float Mix);
}
