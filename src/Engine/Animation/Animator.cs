namespace Engine.Animation;

/// <summary>Plays clips on the objects below it, which the clips name as joints. Switching it off starts it afresh.</summary>
/// <remarks>Far from every camera its time and events go on, but its joints stay where they are.</remarks>
public sealed class Animator : SceneComponent
{
    private static readonly List<Animator?> Live = [];

    // Layer 0 is written directly on the component, as most animators have no other.
    [Authored] private List<AnimationClip> clips = [];
    [Authored] private bool autoPlay = true;
    [Authored] private Dictionary<string, string> speeds = [];
    [Authored] private List<AnimatorTransition> transitions = [];

    /// <summary>The value at which a float parameter starts, and plays its clips at their own pace; 1 unless given here.</summary>
    [Authored] private Dictionary<string, float> usual = [];

    /// <summary>Layers 1 and up.</summary>
    [Authored] private AnimatorLayer[] layers = [];

    private readonly Dictionary<string, float> floats = [];
    private readonly List<IClipListener> listeners = [];
    private LayerPlayer[]? players;
    private Rig? rig;
    private ViewRange viewRange;
    private bool needsPose = true;
    private bool knowsListeners;

    static Animator() => Runtime.OnReset(Live.Clear);

    [Authored]
    public float Speed { get; set => field = float.Max(value, 0); } = 1;

    /// <summary>Runs on the real clock, and so goes on while the game is paused.</summary>
    [Authored]
    public bool UnscaledTime { get; set; }

    /// <summary>The clips of all layers.</summary>
    public IReadOnlyList<AnimationClip> Clips => field ??= [.. Players.SelectMany(player => player.Layer.Clips).Distinct()];

    internal HashSet<string> TrueParameters { get; } = [];

    private LayerPlayer[] Players => players ??= [.. AllLayers().Select(layer => new LayerPlayer(this, layer))];

    /// <summary>Fades into a clip from its start, even if it is the one playing. Layer -1 is the first that has the clip.</summary>
    public void CrossFade(string clipName, float seconds, int layer = -1)
    {
        for (var i = 0; i < Players.Length; i++)
        {
            if ((layer < 0 || layer == i) && Players[i].Layer.Find(clipName) is { } clip)
            {
                Players[i].Play(clip, seconds);
                needsPose = true;
                return;
            }
        }

        Log.Error($"The animator of '{Transform.Path}' has no clip '{clipName}' on layer {layer}.", this);
    }

    /// <summary>At weight 0 a layer plays on unseen, and its events are silent. A layer that does not exist is passed over.</summary>
    public void SetLayerWeight(int layer, float weight)
    {
        if (layer >= 0 && layer < Players.Length)
        {
            Players[layer].Weight = weight;
            needsPose = true;
        }
    }

    public float GetFloat(string parameter) => floats.GetValueOrDefault(parameter, usual.GetValueOrDefault(parameter, 1));

    internal float PaceOf(string parameter) => GetFloat(parameter) / usual.GetValueOrDefault(parameter, 1);

    public void SetFloat(string parameter, float value) => floats[parameter] = value;

    public void SetBool(string parameter, bool value)
    {
        if (value)
        {
            TrueParameters.Add(parameter);
        }
        else
        {
            TrueParameters.Remove(parameter);
        }
    }

    internal static void StepAll()
    {
        // Events switch animators on and off, so those that leave are only struck out until the walk is over.
        for (int i = 0, count = Live.Count; i < count; i++)
        {
            Live[i]?.Step();
        }

        Live.RemoveAll(static animator => animator is null);
    }

    internal void Announce(string eventName)
    {
        if (!knowsListeners)
        {
            FindListeners();
        }

        for (var i = 0; i < listeners.Count && IsLive; i++)
        {
            if (listeners[i] is SceneComponent { IsDestroyed: false })
            {
                Log.Guard((Listener: listeners[i], Name: eventName), static call => call.Listener.OnClipEvent(call.Name));
            }
        }
    }

    protected internal override void OnAuthored()
    {
        foreach (var layer in AllLayers())
        {
            layer.CheckClipNames();
        }
    }

    protected override void OnEnabled() => Live.Add(this);

    protected override void OnDisabled()
    {
        Live[Live.LastIndexOf(this)] = null;
        floats.Clear();
        TrueParameters.Clear();
        foreach (var player in players ?? [])
        {
            player.Reset();
        }

        rig?.Pose([]);
        (viewRange, needsPose, knowsListeners) = (default, true, false);
    }

    private IEnumerable<AnimatorLayer> AllLayers() =>
        layers.Prepend(new AnimatorLayer { Clips = clips, AutoPlay = autoPlay, Speeds = speeds, Transitions = transitions });

    private void Step()
    {
        var seconds = (UnscaledTime ? Time.UnscaledDelta : Time.Delta) * Speed;
        foreach (var player in Players)
        {
            needsPose |= player.Advance(seconds);
            if (!IsLive)
            {
                return;
            }
        }

        if (needsPose && viewRange.Covers(Transform))
        {
            needsPose = false;
            (rig ??= new Rig(Transform, Clips)).Pose(Players);
        }
    }

    // Listeners above count too, as a model often hangs below its actor; one with an animator of its own is another figure.
    private void FindListeners()
    {
        knowsListeners = true;
        listeners.Clear();
        for (var node = Transform; node is not null && (node == Transform || node.GetComponent<Animator>() is null); node = node.Parent)
        {
            node.SceneObject.GetComponents(listeners);
        }
    }
}
