namespace Engine;

/// <summary>The game's clocks, in seconds: the scaled one that a pause stops, and the real one that it doesn't.</summary>
public static class Time
{
    public const float FixedDelta = 1f / 60;

    /// <summary>A stall counts as a frame of this length, so that the game does not leap.</summary>
    public const float LongestFrame = 0.1f;

    // Keeps frames that last one fixed step, give or take rounding, at one step each.
    private const double StepTolerance = 1e-4;

    private static double now;
    private static double unscaledNow;
    private static double fixedBacklog;
    private static float frameDelta;

    static Time() => Runtime.OnReset(() =>
    {
        now = unscaledNow = fixedBacklog = frameDelta = UnscaledDelta = FrameCount = 0;
        (Scale, InFixedStep) = (1, false);
    });

    public static float Scale { get; set => field = float.Max(value, 0); } = 1;

    /// <summary>The scaled length of this frame, or of the fixed step while one runs.</summary>
    public static float Delta => InFixedStep ? FixedDelta : frameDelta;

    public static float UnscaledDelta { get; private set; }

    public static float Now => (float)now;

    public static float UnscaledNow => (float)unscaledNow;

    public static int FrameCount { get; private set; }

    public static bool InFixedStep { get; private set; }

    internal static void Advance(float realSeconds)
    {
        FrameCount++;
        UnscaledDelta = float.Min(realSeconds, LongestFrame);
        frameDelta = UnscaledDelta * Scale;
        unscaledNow += realSeconds;
        now += frameDelta;
        fixedBacklog += frameDelta;
    }

    internal static bool TakeFixedStep()
    {
        InFixedStep = Scale > 0 && fixedBacklog >= FixedDelta - StepTolerance;
        if (InFixedStep)
        {
            fixedBacklog -= FixedDelta;
        }

        return InFixedStep;
    }
}
