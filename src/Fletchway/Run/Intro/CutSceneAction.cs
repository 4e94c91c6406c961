/*
 * Receives events from the clip and plays the sound whose method bears the event's name.
 */
using Engine.Animation;
using Lumora.Sound;

namespace Fletchway;

/// <summary>Plays the sounds that the cut scene's clip calls for by name.</summary>
public class CutSceneAction : SceneComponent, IClipListener
{
    [Authored] private AudioComponent audioZombieCrowd = null!;
    [Authored] private AudioComponent audioCarDrfit = null!;
    [Authored] private AudioComponent audioCarAcceleration = null!;
    [Authored] private AudioComponent audioEffectBoom = null!;

    public void PlaySoundZombieCrowd() => audioZombieCrowd.Play();

    public void PlaySoundCarDrfit() => audioCarDrfit.Play();

    public void PlaySoundCarAcceleration() => audioCarAcceleration.Play();

    public void PlaySoundEffectBoom() => audioEffectBoom.Play();

    void IClipListener.OnClipEvent(string name)
    {
        // The names in the clip must equal these method names exactly. Renaming a method also
        // changes the name expected here, and a clip that still sends the old one falls to the
        // default case, which plays nothing and raises no error.
        Action? play = name switch
        {
            nameof(PlaySoundZombieCrowd) => PlaySoundZombieCrowd,
            nameof(PlaySoundCarDrfit) => PlaySoundCarDrfit,
            nameof(PlaySoundCarAcceleration) => PlaySoundCarAcceleration,
            nameof(PlaySoundEffectBoom) => PlaySoundEffectBoom,
            _ => null,
        };
        play?.Invoke();
    }
}
