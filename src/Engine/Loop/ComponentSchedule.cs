/*
 * Keeps one queue per hook, so that running a hook visits just the components that override it.
 * Refresh moves a component between the queues and has to be called again when its IsLive changes,
 * because the passes themselves don't look at that. The component's own Ticket remembers its
 * places, so leaving a queue takes no search. Leaving puts a null there, which CloseGaps removes
 * once the pass over that queue ends.
 */
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Engine;

/// <summary>Calls the per-frame hooks of the enabled components that override them, in the order they were enabled.</summary>
internal static class ComponentSchedule
{
    private const int FirstFrame = 0;
    private const int FixedStep = 1;
    private const int Frame = 2;
    private const int LateFrame = 3;
    private const int HookCount = 4;

    /// <summary>
    /// Indexed by the hook constants above, so the order here must match theirs.
    /// </summary>
    private static readonly string[] HookNames =
    [
        nameof(SceneComponent.OnFirstFrame), nameof(SceneComponent.OnFixedStep),
        nameof(SceneComponent.OnFrame), nameof(SceneComponent.OnLateFrame),
    ];

    /// <summary>
    /// Outlasts a reset, since what a type overrides stays the same for the whole process.
    /// </summary>
    private static readonly Dictionary<Type, bool[]> Overrides = [];
    private static readonly List<SceneComponent?>[] Queues = [[], [], [], []];

    static ComponentSchedule() => Runtime.OnReset(() => Array.ForEach(Queues, queue => queue.Clear()));

    /// <summary>Puts a component in the queues that its state calls for, and takes it out of the others.</summary>
    public static void Refresh(SceneComponent component)
    {
        ref var ticket = ref component.Ticket;
        var hooks = ticket.Hooks ??= OverridesOf(component.GetType());
        var awaitsFirstFrame = hooks[FirstFrame] && !ticket.HadFirstFrame;
        for (var hook = 0; hook < HookCount; hook++)
        {
            // Until its first frame has run, a component that overrides OnFirstFrame stands in
            // that queue alone; afterwards it stands in those of its other hooks.
            var wanted = component.IsLive && hooks[hook] && awaitsFirstFrame == (hook == FirstFrame);
            ref var place = ref ticket.Places[hook];
            if (wanted && place == 0)
            {
                Queues[hook].Add(component);
                place = Queues[hook].Count;
            }
            else if (!wanted && place != 0)
            {
                // Removing the entry would shift later components away from their recorded places,
                // and under a running pass.
                Queues[hook][place - 1] = null;
                place = 0;
            }
        }
    }

    public static void RunFirstFrames()
    {
        // What a first frame enables gets its own first frame before anything is updated.
        do
        {
            Run(FirstFrame, static component =>
            {
                // Done before the call, so that a hook that throws isn't run again and the loop
                // can end.
                component.Ticket.HadFirstFrame = true;
                Refresh(component);
                component.OnFirstFrame();
            });
        }
        while (Queues[FirstFrame].Count > 0);
    }

    public static void RunFixedStep() => Run(FixedStep, static component => component.OnFixedStep());

    public static void RunFrame() => Run(Frame, static component => component.OnFrame());

    public static void RunLateFrame() => Run(LateFrame, static component => component.OnLateFrame());

    private static void Run(int hook, Action<SceneComponent> call)
    {
        var queue = Queues[hook];
        // The count is taken once: what a hook enqueues meanwhile waits for the next pass.
        for (int i = 0, count = queue.Count; i < count; i++)
        {
            if (queue[i] is { } component)
            {
                Log.Guard(component, call);
            }
        }

        CloseGaps(hook);
    }

    private static void CloseGaps(int hook)
    {
        var queue = Queues[hook];
        var kept = 0;
        for (var i = 0; i < queue.Count; i++)
        {
            if (queue[i] is { } component)
            {
                // Order is kept: in [A, null, B], B moves to index 1 and its place drops from 3 to
                // 2.
                queue[kept++] = component;
                component.Ticket.Places[hook] = kept;
            }
        }

        queue.RemoveRange(kept, queue.Count - kept);
    }

    private static bool[] OverridesOf(Type type)
    {
        if (!Overrides.TryGetValue(type, out var hooks))
        {
            Overrides[type] = hooks = new bool[HookCount];
            for (var hook = 0; hook < HookCount; hook++)
            {
                var method = type.GetMethod(HookNames[hook], BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes);
                // The lookup finds the most derived version, so SceneComponent as declaring type
                // means no override.
                hooks[hook] = method?.DeclaringType != typeof(SceneComponent);
            }
        }

        return hooks;
    }

    /// <summary>A component's standing in the schedule.</summary>
    internal struct Ticket
    {
        public bool[]? Hooks;
        public bool HadFirstFrame;
        public QueuePlaces Places;
    }

    /// <summary>The place in each queue, counted from 1; 0 is not queued.</summary>
    [InlineArray(HookCount)]
    internal struct QueuePlaces
    {
        /// <summary>
        /// The runtime repeats this field HookCount times; a new ticket holds zeros and is thus in
        /// no queue.
        /// </summary>
        private int first;
    }
}
