using Engine.Animation;
using Lumora.Sound;

namespace Fletchway;

/// <summary>A bow that the player can choose. What it leaves empty stays as it was.</summary>
public class WeaponSelectData : DataAsset
{
    [Authored] private string name = "";
    [Authored] private AnimationClip? animationClipRun;

    [Authored] public SceneObject WeaponTemplate { get; private set; } = null!;

    [Authored] public AnimationClip? AnimationClipDie { get; private set; }

    [Authored] public Audio? WeaponFireAudio { get; private set; }

    [Authored] public PlayerItemPool? WeaponPool { get; private set; }

    public new string Name => name;

    public AnimationClip? AnimationClipAttack => animationClipRun;
}
