/*
 * Ties the runners of GameLoop to the engine's own frame, so that the engine calls them without
 * any further driving. Init makes one tagged system for each timing through Point and hands them
 * over in pairs: Enclose puts a pair at the two ends of a phase, Flank puts it around a single
 * step inside a phase. After that, registering with GameLoop only changes the contents of the
 * runners, and the tree stays as it is.
 */
using static Lumora.FrameLoop.FrameLoopHelper;
using static Lumora.FrameLoop.FrameLoopTiming;

namespace Lumora.FrameLoop;

// Where the twelve points go in the engine's tree of phases.
public static partial class GameLoop
{
    [BootStep]
    internal static void Init()
    {
        // Quit disposes the targets that are still registered when the runtime stops.
        Runtime.Quitting += Quit;
        var root = Engine.FrameLoop.Root;
        Enclose<Phases.TimeUpdate>(root, Point<GameLoopPreTimeUpdate>(PreTimeUpdate), Point<GameLoopPostTimeUpdate>(PostTimeUpdate));
        Enclose<Phases.Initialization>(
            root, Point<GameLoopPreInitialization>(PreInitialization), Point<GameLoopPostInitialization>(PostInitialization));
        // The start points surround the first-frame step, so PreStart runs before new components
        // get that callback and PostStart after it.
        Flank<Phases.EarlyUpdate, Phases.FirstFrames>(root, Point<GameLoopPreStart>(PreStart), Point<GameLoopPostStart>(PostStart));
        Flank<Phases.FixedUpdate, Phases.FixedStepHooks>(
            root, Point<GameLoopPreFixedUpdate>(PreFixedUpdate), Point<GameLoopPostFixedUpdate>(PostFixedUpdate));
        Flank<Phases.Update, Phases.FrameHooks>(root, Point<GameLoopPreUpdate>(PreUpdate), Point<GameLoopPostUpdate>(PostUpdate));
        Flank<Phases.LateUpdate, Phases.LateFrameHooks>(
            root, Point<GameLoopPreLateUpdate>(PreLateUpdate), Point<GameLoopPostLateUpdate>(PostLateUpdate));
    }

    /// <summary>
    /// The enum value serves as the index into LoopRunners, so the values must stay contiguous from
    /// zero: PreStart, 4, takes the fifth runner. The delegate is bound to that runner object.
    /// </summary>
    private static LoopPhase Point<TTag>(FrameLoopTiming timing) => CreateLoopSystem<TTag>(LoopRunners[(int)timing].Run);

    /// <summary>
    /// Looks only among the direct children of the root, and uses the index unchecked, so the phase
    /// has to be there.
    /// </summary>
    private static LoopPhase Phase<TTag>(LoopPhase root) => root.Children[FindLoopSystemIndex(typeof(TTag), root.Children)];

    /// <summary>Makes two points the first and the last step of a phase.</summary>
    private static void Enclose<TPhase>(LoopPhase root, LoopPhase first, LoopPhase last)
    {
        // Index 0 puts the point ahead of the steps that the phase already has.
        InsertSubSystem(Phase<TPhase>(root), 0, first);
        AppendSubSystem(Phase<TPhase>(root), last);
    }

    /// <summary>Puts two points on either side of one step of a phase.</summary>
    private static void Flank<TPhase, TStep>(LoopPhase root, LoopPhase before, LoopPhase after)
    {
        // Both places are found by the type of the step and not by a number, so the first
        // insertion may shift the step without misplacing the second.
        InsertSubSystem(Phase<TPhase>(root), typeof(TStep), InsertPosition.Before, before);
        InsertSubSystem(Phase<TPhase>(root), typeof(TStep), InsertPosition.After, after);
    }

    // The tags by which the points can be found in the tree.
    public readonly struct GameLoopPreTimeUpdate;
    public readonly struct GameLoopPostTimeUpdate;
    public readonly struct GameLoopPreInitialization;
    public readonly struct GameLoopPostInitialization;
    public readonly struct GameLoopPreStart;
    public readonly struct GameLoopPostStart;
    public readonly struct GameLoopPreFixedUpdate;
    public readonly struct GameLoopPostFixedUpdate;
    public readonly struct GameLoopPreUpdate;
    public readonly struct GameLoopPostUpdate;
    public readonly struct GameLoopPreLateUpdate;
    public readonly struct GameLoopPostLateUpdate;
}
