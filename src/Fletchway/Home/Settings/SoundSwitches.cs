/*
 * Holds the on and off logic for music and sound effects in one asset that several screens can
 * share. A flip writes the volume and then raises the matching audio event. While the asset is
 * enabled, a change to either volume, from here or elsewhere, is passed on through Changed.
 */
using Lumora.Scriptable;
using Lumora.Sound;

namespace Fletchway;

/// <summary>Switches the music and the sound effects between full volume and silence.</summary>
public sealed class SoundSwitches : DataAsset
{
    [Authored] private FloatVariable musicVolume = null!;
    [Authored] private FloatVariable sfxVolume = null!;
    [Authored] private ScriptableEventAudioHandle eventPauseMusic = null!;
    [Authored] private ScriptableEventAudioHandle eventResumeMusic = null!;
    [Authored] private ScriptableEventNoParam eventStopAllSfx = null!;

    /// <summary>Told when either volume changes, whoever changed it.</summary>
    public event Action? Changed;

    public bool IsMusicOn => IsOn(musicVolume);

    public bool IsSoundOn => IsOn(sfxVolume);

    public void FlipMusic()
    {
        // The next line reads IsMusicOn again and gets the new state: from 1 the volume becomes 0
        // and the pause event is raised, from 0 it becomes 1 and resume is raised.
        musicVolume.Value = IsMusicOn ? 0 : 1;
        (IsMusicOn ? eventResumeMusic : eventPauseMusic).Raise(AudioHandle.invalid);
    }

    public void FlipSound()
    {
        sfxVolume.Value = IsSoundOn ? 0 : 1;
        // Tests the state after the flip, so the stop event goes out when effects have just been
        // switched off.
        if (!IsSoundOn)
        {
            eventStopAllSfx.Raise();
        }
    }

    protected override void OnEnabled()
    {
        musicVolume.OnValueChanged += OnVolumeChanged;
        sfxVolume.OnValueChanged += OnVolumeChanged;
    }

    protected override void OnDisabled()
    {
        musicVolume.OnValueChanged -= OnVolumeChanged;
        sfxVolume.OnValueChanged -= OnVolumeChanged;
    }

    /// <summary>
    /// The tolerance absorbs float rounding. A partial volume such as 0.5 counts as off, so the
    /// next flip raises it to 1.
    /// </summary>
    private static bool IsOn(FloatVariable volume) => Lumora.Math.Approximately(volume.Value, 1);

    private void OnVolumeChanged(float volume) => Changed?.Invoke();
}
