namespace Engine.Animation;

/// <summary>A change of clip that a layer makes by itself: on a bool parameter or, without one, when the clip has played through.</summary>
public sealed class AnimatorTransition
{
    /// <summary>The clip it leaves; any other than <see cref="To"/> when empty.</summary>
    public string? From;

    public string To = null!;

    /// <summary>The parameter that has to be true.</summary>
    public string? When;

    /// <summary>The parameter that has to be false.</summary>
    public string? Unless;

    public float Fade = 0.15f;

    internal bool IsDue(AnimationClip? clip, double time, HashSet<string> trueParameters)
    {
        if (From is null ? clip?.Name == To : clip?.Name != From)
        {
            return false;
        }

        return When is null && Unless is null
            ? time >= clip?.Length
            : (When is null || trueParameters.Contains(When)) && (Unless is null || !trueParameters.Contains(Unless));
    }
}
