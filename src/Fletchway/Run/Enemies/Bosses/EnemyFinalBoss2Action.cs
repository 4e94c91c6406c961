/*
 * Plays the boss's sounds from animation clips: OnClipEvent matches an event's name to one of the
 * public methods' names and plays the same sound as that method.
 */
using Engine.Animation;
using Lumora.Sound;

namespace Fletchway;

/// <summary>The final boss's sounds, each played by the clip event of its method's name.</summary>
public class EnemyFinalBoss2Action : SceneComponent, IClipListener
{
    [Authored] private AudioComponent audioRun = null!;
    [Authored] private AudioComponent audioFastAttack = null!;
    [Authored] private AudioComponent audioStrongAttack = null!;
    [Authored] private AudioComponent audioSlashAttack = null!;

    public void PlaySoundRun() => audioRun.Play();

    public void PlaySoundFastAttack() => audioFastAttack.Play();

    public void PlaySoundStrongAttack() => audioStrongAttack.Play();

    public void PlaySoundSlashAttack() => audioSlashAttack.Play();

    /// <summary>
    /// The names come from nameof, so renaming a method also changes the event name that clips must
    /// send. An unknown name gives null and plays nothing.
    /// </summary>
    void IClipListener.OnClipEvent(string eventName) => (eventName switch
    {
        nameof(PlaySoundRun) => audioRun,
        nameof(PlaySoundFastAttack) => audioFastAttack,
        nameof(PlaySoundStrongAttack) => audioStrongAttack,
        nameof(PlaySoundSlashAttack) => audioSlashAttack,
        _ => null,
    })?.Play();
}
