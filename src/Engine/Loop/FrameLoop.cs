/*
 * Builds the order of work in a frame as a tree of LoopPhase nodes and keeps the current tree in
 * Root. The groups have no work of their own; the leaves call static step methods, and a node runs
 * its children in list order. That order carries data: the clock advances first, so that later
 * steps see this frame's times, and destroyed objects are freed only after hooks, routines and
 * audio have run.
 */
using Engine.Animation;
using Engine.Audio;
using Engine.Particles;
using Engine.Physics;
using Engine.Rendering;
using Engine.Tweening;
using Engine.UI;

namespace Engine;

/// <summary>The tree of phases that every frame runs; it can be read, extended and replaced.</summary>
public static class FrameLoop
{
    /// <summary>
    /// A reset puts a new default tree in Root, which drops phases that were inserted or replaced.
    /// </summary>
    static FrameLoop() => Runtime.OnReset(() => Root = CreateDefault());

    public static LoopPhase Root { get; set; } = CreateDefault();

    /// <summary>
    /// FixedUpdate sets RepeatWhile, so it runs zero or more times a frame: 0.05 s of backlog gives
    /// three steps of 1/60 s. RoutineRunner tags two steps, and Find from the root returns the one
    /// under Routines.
    /// </summary>
    public static LoopPhase CreateDefault() => Phase<LoopPhase>(
        Phase<Phases.TimeUpdate>(
            new LoopPhase(typeof(Time), Runtime.AdvanceClock),
            new LoopPhase(typeof(DebugLines), DebugLines.Expire),
            new LoopPhase(typeof(IndirectDraw), IndirectDraw.Expire)),
        Phase<Phases.Initialization>(
            new LoopPhase(typeof(Scenes), Scenes.RunPending)),
        Phase<Phases.EarlyUpdate>(
            new LoopPhase(typeof(InputQueue), InputQueue.Step),
            new LoopPhase(typeof(Canvas), Canvas.FitAllToViewport),
            new LoopPhase(typeof(Phases.FirstFrames), ComponentSchedule.RunFirstFrames),
            new LoopPhase(typeof(Pointers), Pointers.Step)),
        new LoopPhase(typeof(Phases.FixedUpdate))
        {
            RepeatWhile = Time.TakeFixedStep,
            Children =
            [
                new LoopPhase(typeof(Phases.FixedStepHooks), ComponentSchedule.RunFixedStep),
                new LoopPhase(typeof(Triggers), Triggers.Step),
            ],
        },
        Phase<Phases.Update>(
            new LoopPhase(typeof(Phases.FrameHooks), ComponentSchedule.RunFrame)),
        Phase<Phases.Routines>(
            new LoopPhase(typeof(RoutineRunner), RoutineRunner.RunFrame),
            new LoopPhase(typeof(GameThread), GameThread.RunPending)),
        Phase<Phases.LateUpdate>(
            new LoopPhase(typeof(TweenRunner), TweenRunner.Step),
            new LoopPhase(typeof(Animator), Animator.StepAll),
            new LoopPhase(typeof(Phases.LateFrameHooks), ComponentSchedule.RunLateFrame)),
        Phase<Phases.EndOfFrame>(
            new LoopPhase(typeof(ParticleEmitter), ParticleEmitter.StepAll),
            new LoopPhase(typeof(Trail), Trail.StepAll),
            new LoopPhase(typeof(RoutineRunner), RoutineRunner.RunEndOfFrame),
            new LoopPhase(typeof(AudioSystem), AudioSystem.Step),
            new LoopPhase(typeof(Objects), Objects.FreeDestroyed),
            new LoopPhase(typeof(LayoutPass), LayoutPass.RunPending)));

    private static LoopPhase Phase<TTag>(params LoopPhase[] steps) => new(typeof(TTag)) { Children = [.. steps] };
}
