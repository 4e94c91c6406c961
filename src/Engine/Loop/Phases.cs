namespace Engine;

/// <summary>The tags of the frame loop's phases and of the steps that run component hooks.</summary>
public static class Phases
{
    public struct TimeUpdate;

    public struct Initialization;

    public struct EarlyUpdate;

    public struct FirstFrames;

    public struct FixedUpdate;

    public struct FixedStepHooks;

    public struct Update;

    public struct FrameHooks;

    public struct Routines;

    public struct LateUpdate;

    public struct LateFrameHooks;

    public struct EndOfFrame;
}
