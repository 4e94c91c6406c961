using Engine.Animation;

namespace Fletchway;

/// <summary>A chest's lid.</summary>
public class ChestOpen : AnimatorPlay
{
    /// <summary>How long an opened chest stays before it goes back to its pool.</summary>
    internal const float Linger = 1;

    [Authored] private AnimationClip animIdle = null!;
    [Authored] private AnimationClip animOpen = null!;

    public void Idle() => Play(animIdle.Name);

    /// <summary>Opens, even while the game is paused.</summary>
    public void Open() => Play(animOpen.Name, isUnScaleTime: true);

    protected override void OnCreated() => Initialize();

    protected override void OnEnabled() => Idle();

    protected override void OnDestroyed() => Clear();
}
