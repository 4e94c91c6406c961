namespace Engine.Animation;

/// <summary>Clips of which one plays at a time. A layer overrides the layers before it on the joints that its clip names.</summary>
public sealed class AnimatorLayer
{
    public List<AnimationClip> Clips = [];
    public float Weight = 1;

    /// <summary>Whether the first clip plays by itself.</summary>
    public bool AutoPlay;

    /// <summary>The float parameter that multiplies a clip's speed, by the clip's name. A parameter is 1 until it is set.</summary>
    public Dictionary<string, string> Speeds = [];

    public List<AnimatorTransition> Transitions = [];

    internal AnimationClip? Find(string name)
    {
        foreach (var clip in Clips)
        {
            if (clip.Name == name)
            {
                return clip;
            }
        }

        return null;
    }

    internal void CheckClipNames()
    {
        var names = Speeds.Keys.Concat(Transitions.SelectMany(transition => new[] { transition.From ?? transition.To, transition.To }));
        if (names.FirstOrDefault(name => Find(name) is null) is { } unknown)
        {
            throw new FormatException($"The layer has no clip '{unknown}'.");
        }
    }
}
