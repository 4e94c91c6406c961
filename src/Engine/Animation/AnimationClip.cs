namespace Engine.Animation;

/// <summary>Keyframed motion of named joints away from their rest pose, with named events along the way.</summary>
public sealed class AnimationClip : DataAsset
{
    /// <summary>What animators know the clip by; its address when left out.</summary>
    [Authored] private string? name;

    [Authored] private float length = 1;
    [Authored] private bool loop;

    /// <summary>Event names by their moment, from 0 to 1.</summary>
    [Authored] private Dictionary<float, string[]> events = [];

    [Authored] private Dictionary<string, JointMotion> joints = [];

    /// <summary>In seconds.</summary>
    public float Length => length;

    public bool Loop => loop;

    /// <summary>In the order they happen.</summary>
    public IReadOnlyList<ClipEvent> Events { get; private set; } = [];

    internal Dictionary<string, JointMotion> Joints => joints;

    protected internal override void OnAuthored()
    {
        if (length <= 0 || events.Keys.Any(moment => moment is < 0 or > 1))
        {
            throw new FormatException("A clip needs a length above 0, and its events lie at moments from 0 to 1.");
        }

        Name = name ?? Name;
        var inOrder = events.OrderBy(pair => pair.Key);
        Events = [.. inOrder.SelectMany(pair => pair.Value, (pair, each) => new ClipEvent(each, pair.Key * length))];
        foreach (var motion in joints.Values)
        {
            motion.Prepare(loop, joints);
        }
    }
}
