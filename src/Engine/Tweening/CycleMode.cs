namespace Engine.Tweening;

/// <summary>How a repeating tween gets from the end of one cycle to the next.</summary>
public enum CycleMode
{
    /// <summary>Jumps back to the start.</summary>
    Restart,

    /// <summary>Plays every second cycle backwards.</summary>
    BackAndForth,
}
