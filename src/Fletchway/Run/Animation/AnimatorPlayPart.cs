using Engine.Animation;

namespace Fletchway;

/// <summary>One clip on one layer, so that a figure can run, attack and die independently.</summary>
public class AnimatorPlayPart : AnimatorPlay
{
    [Authored] private AnimationClip animationClip = null!;
    [Authored] private int layer = AnyLayer;

    private AnimationClip animationClipCurrent = null!;
    private int layerCurrent = AnyLayer;

    public override void Initialize()
    {
        base.Initialize();
        (animationClipCurrent, layerCurrent) = (animationClip, layer);
    }

    public void SetAnimation(AnimationClip animationClip) => animationClipCurrent = animationClip;

    public void SetLayer(int layer)
    {
        layerCurrent = layer;
        Resume();
    }

    public DelayHandle? Play(float animationSpeed = 1, Action? actionCompleted = null, bool isUnScaleTime = false) =>
        Play(animationClipCurrent.Name, animationSpeed, layerCurrent, actionCompleted, isUnScaleTime);

    public void Play(int count, Action? actionPartComplete, Action? actionCompleted, bool isUnScaleTime = false) =>
        Play(animationClipCurrent.Name, count, actionPartComplete, actionCompleted, isUnScaleTime);

    public void SetLayerWeight(float value) => SetLayerWeight(layerCurrent, value);

    /// <summary>Hides the part, which plays on underneath.</summary>
    public void Pasue() => SetLayerWeight(0);

    public void Resume() => SetLayerWeight(1);

    /// <summary>Makes the clip run <paramref name="speed"/> times a second.</summary>
    public override void UpdateSpeedPerSecond(float speed, string parameter, float durationTime = 1) =>
        UpdateSpeed(animationClipCurrent.Length * speed, parameter);
}

/// <summary>A figure's running.</summary>
public class Run : AnimatorPlayPart;

/// <summary>A figure's attack.</summary>
public class Attack : AnimatorPlayPart;

/// <summary>A figure's death.</summary>
public class Die : AnimatorPlayPart;
